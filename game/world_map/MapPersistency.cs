/*
 * Groups the map's plain persisted records: the locations, the main dragon's flight, the other
 * travellers and the creatures that are occupied.
 */
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

public class LocationInstancesPersistency : IPersistenData
{
    public List<MapLocationInstance> mapLocationInstances = new();
}

/// <summary>
/// The flight is null until one has been recorded, so readers must check for it.
/// </summary>
public class MainTravellerInstancePersistency : IPersistenData
{
    public TravellerMajorUnitData? travellerUnitData;
}

public class TravellerInstancesPersistency : IPersistenData
{
    public List<TravellerUnitData> travellerInstances = new();
}

public class OccupiedTravellerInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> travellerInstances = new();
}

/// <summary>Not a member of the record, so a save skips it.</summary>
public class MapTravellersSaveData : IPersistenData
{
}
