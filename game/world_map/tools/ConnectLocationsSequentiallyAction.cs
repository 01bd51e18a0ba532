/*
 * Passes the positions of the listed transforms, without the null entries, to a line renderer at
 * start; the points are copies, so Connect must run again after a location moves.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.WorldMap;

/// <summary>A line through a list of locations, in list order.</summary>
public class ConnectLocationsSequentiallyAction : Component
{
    public List<Transform> locations = new();
    public LineRenderer? lineRenderer;

    protected override void Start() => Connect();

    public void Connect()
    {
        if (lineRenderer == null) return;
        var points = locations.Where(t => t != null).Select(t => t.Position).ToArray();
        lineRenderer.SetPositions(points);
    }
}
