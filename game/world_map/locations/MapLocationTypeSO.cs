using Engine.Assets;

namespace Game.WorldMap;

/// <summary>The kind of a location (a planet, a satellite).</summary>
public class MapLocationTypeSO : DataAsset
{
}
