using System.Numerics;

namespace Game.Match;

/// <summary>One player's route: offsets from where the player stands when it starts each leg.</summary>
public class Waypoints
{
    public List<Vector3> waypoints = new();

    public List<Vector3> GetWaypoints() => waypoints;
}
