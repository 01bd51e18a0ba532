using Engine.Assets;

namespace Game.WorldMap;

/// <summary>A kind of traveller (the main dragon, the squads).</summary>
public class MapTravellerTypeSO : DataAsset
{
}
