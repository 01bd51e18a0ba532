/*
 * Places targetPlaceholder on the line between two markers every frame, once all four references
 * are set, and writes the markers' distance to resultingTime. DebugCoordinate moves the markers,
 * and the next Update shows the result.
 */
using System.Numerics;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>A developer aid: a marker a given number of map units short of a destination, and the distance there.</summary>
public class MapTravellerDebuggerManager : Component
{
    public MapTravellersManager? mapTravellersManager;
    public SimpleCoordinatePlaceholder? origin;
    public SimpleCoordinatePlaceholder? destination;
    public SimpleCoordinatePlaceholder? targetPlaceholder;
    /// <summary>
    /// Passed as the distance argument of GetPositionBetweenPoints, so it is in map units and not
    /// in seconds.
    /// </summary>
    public float time;
    /// <summary>
    /// Holds the result of Coordinate.Distance, a length and not a duration.
    /// </summary>
    public float resultingTime;
    public float travellerDebugger = 0.5f;

    protected override void Update()
    {
        if (mapTravellersManager == null || origin == null || destination == null || targetPlaceholder == null) return;
        var point = mapTravellersManager.GetPositionBetweenPoints(origin.coordinates, destination.coordinates, time, 1f);
        targetPlaceholder.Transform.Position = new Vector3(point.X, point.Y, 0f);
        resultingTime = Coordinate.Distance(origin.coordinates, destination.coordinates);
    }

    /// <summary>
    /// A marker moves only if its coordinate carries a transform; time is replaced in either case.
    /// </summary>
    public void DebugCoordinate(Coordinate originCoordinate, Coordinate destinationCoordinate, float newTime)
    {
        if (origin != null && originCoordinate.transform != null) origin.Transform.Position = originCoordinate.transform.Position;
        if (destination != null && destinationCoordinate.transform != null) destination.Transform.Position = destinationCoordinate.transform.Position;
        time = newTime;
    }
}
