using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The map's one scale: a map coordinate is the world (x, y) times the distance between the two markers.</summary>
public class MapCoordinatesManager : Singleton<MapCoordinatesManager>
{
    public Transform? mapCoordinatesOrigin;
    public Transform? mapCooordinatesUnit;
    public float coordinatesRatio;
    public float radiusData;
    public Color originCoordinate;
    public Color unitCoordinate;

    protected override void Awake()
    {
        base.Awake();
        CalculateCoordinateRatio();
    }

    // Every frame, so moving a marker rescales the map at once.
    protected override void Update() => CalculateCoordinateRatio();

    public void CalculateCoordinateRatio()
    {
        if (mapCoordinatesOrigin == null || mapCooordinatesUnit == null) return;
        coordinatesRatio = System.Numerics.Vector3.Distance(mapCooordinatesUnit.Position, mapCoordinatesOrigin.Position);
    }

    public float GetConvertionRatio() => coordinatesRatio;

    /// <summary>The ratio of the scene's manager; 1 without one, and 1 (logged once) for markers on one point, which would divide by zero.</summary>
    public static float CurrentRatio
    {
        get
        {
            var ratio = get?.GetConvertionRatio() ?? 1f;
            if (ratio > 0f && float.IsFinite(ratio)) return ratio;
            if (!_zeroReported)
            {
                _zeroReported = true;
                Debug.LogError("The map's coordinate markers stand on one point; map coordinates use a ratio of 1");
            }
            return 1f;
        }
    }

    static bool _zeroReported;
}
