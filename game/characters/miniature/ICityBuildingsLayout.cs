using System.Numerics;
using Engine.Core;

namespace Game.Characters;

/// <summary>The city's buildings as the miniature sees them (the city plugs its buildings registry in).</summary>
public interface ICityBuildingsLayout
{
    /// <summary>Each building in registration order: its local position and the simple-representation template of its kind.</summary>
    IEnumerable<(Vector3 localPosition, GameObject? simpleTemplate)> GetBuildings();
}
