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
    // The same list the line-up room leaves out, so a creature away on the map plays no match either.
    public const string OccupiedCreatures = "occupied_creatures";
    public const string FormationRoomScene = "scene_map_formation_room";
    public const string SquadCreatures = "map_squad_creatures";
    public const string CurrentLocation = "map_current_location";
    public const string SavedLocations = "map_saved_locations";
    public const string Scene = "scene_world_map";

    public static T? Find<T>(string id) where T : DataAsset
    {
        if (Assets.TryGet<T>(id, out var asset)) return asset;
        Debug.LogError($"The world map misses its content {id}");
        return null;
    }
}
