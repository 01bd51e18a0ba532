using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A developer aid: K works out the distance between two coordinates and the point that far short of the second.</summary>
public class CoordinateTestingAction : Component
{
    public Coordinate coordinateA = new();
    public Coordinate coordinateB = new();

    protected override void Update()
    {
        if (!DeveloperTools.IsOn || !Input.GetKeyDown(Key.K)) return;
        float distance = Coordinate.Distance(coordinateA, coordinateB);
        var point = MapTravellersManager.get?.GetPositionBetweenPoints(coordinateA, coordinateB, distance, 1f);
        Debug.Log($"Coordinates {coordinateA.GetCoordinateText()} to {coordinateB.GetCoordinateText()}: {distance} map units, short of the second at {point}");
    }
}
