using Engine.Assets;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>The ids of the world map's content.</summary>
public static class WorldMapContent
{
    public const string PlanetType = "location_planet";
    public const string SatelliteType = "location_satellite";
    public const string MainDragonType = "traveller_main_dragon";
    public const string SquadType = "traveller_squad";
    public const string Carrying = "map_carrying";
    public const string CarryingProperties = "map_carrying_properties";
    public const string OccupiedCreatures = "map_occupied_creatures";
    public const string SquadCreatures = "map_squad_creatures";
    public const string CurrentLocation = "map_current_location";
    public const string Scene = "scene_world_map";

    public static T? Find<T>(string id) where T : DataAsset
    {
        if (Assets.TryGet<T>(id, out var asset)) return asset;
        Debug.LogError($"The world map misses its content {id}");
        return null;
    }
}
