using Engine.Rendering;
using Game.Economy;

namespace Game.WorldMap;

/// <summary>What the formation room's panel shows of a location: each pair is the location's amount, then the squad's.</summary>
public class MapFormationInfo
{
    public string mapFormationName = "";
    public string mapLocationDescription = "";
    public Sprite? locationBackground;
    public List<SpecificationPair> specifications = new();
}
