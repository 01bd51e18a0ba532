/*
 * Converts between world positions and map coordinates with the ratio of MapCoordinatesManager,
 * and measures distances in map units.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>A map position; with a transform it follows that object and is read fresh each time.</summary>
public class Coordinate
{
    public Transform? transform;
    public Vector2 mapCoordinate;

    public Vector2 MapCoordinate
    {
        get
        {
            // Once the followed object is gone, the last coordinate read from it stays valid.
            if (transform == null || !EngineObject.IsAlive(transform.GameObject)) return mapCoordinate;
            float ratio = MapCoordinatesManager.CurrentRatio;
            var p = transform.Position;
            mapCoordinate = new Vector2(p.X * ratio, p.Y * ratio);
            return mapCoordinate;
        }
        set
        {
            // Only the object is moved here; the stored field catches up at the next read.
            if (transform != null) transform.Position = ConvertCoordinatesToPosition(value.X, value.Y);
        }
    }

    public void Setup(Transform? newTransform)
    {
        transform = newTransform;
        // Reads the property just for its side effect of refreshing the stored field.
        _ = MapCoordinate;
    }

    public static float Distance(Coordinate a, Coordinate b) => Vector2.Distance(a.MapCoordinate, b.MapCoordinate);

    public static float ConvertedDistance(Coordinate a, Coordinate b) => Distance(a, b);

    /// <summary>
    /// Steps back from the target: target (10, 0), direction (1, 0), distance 4 and time 0.5 give
    /// (8, 0), and time 0 gives the target itself.
    /// </summary>
    public static Vector2 PositionFromTimeAndDistance(Coordinate target, float directionX, float directionY, float distance, float time) =>
        target.MapCoordinate - new Vector2(directionX, directionY) * (distance * time);

    public static Vector3 ConvertCoordinatesToPosition(float x, float y)
    {
        // Undoes the getter's scaling: at ratio 2, world (3, 4) reads as (6, 8) and comes back as
        // (3, 4, 0).
        float ratio = MapCoordinatesManager.CurrentRatio;
        return new Vector3(x / ratio, y / ratio, 0f);
    }

    /// <summary>
    /// Compares the stored fields without refreshing them from their transforms.
    /// </summary>
    public static bool IsSameLocation(Coordinate a, Coordinate b) =>
        a.mapCoordinate == b.mapCoordinate || Vector2.Distance(a.mapCoordinate, b.mapCoordinate) < 0.3f;

    public string GetCoordinateText()
    {
        var p = MapCoordinate;
        return string.Format(CultureInfo.CurrentCulture, "X: {0} Y: {1}", p.X, p.Y);
    }
}
