/*
 * Holds the world map's save data: locations, the main traveller, the other travellers and the
 * occupied ones. The lists start empty, but the main traveller is null until one is set.
 */
namespace Game;

public partial class LocationInstancesPersistency : IPersistenData
{
    public List<MapLocationInstance> mapLocationInstances = new();
}

public partial class MainTravellerInstancePersistency : IPersistenData
{
    public TravellerMajorUnitData? travellerUnitData;
}

public partial class TravellerInstancesPersistency : IPersistenData
{
    public List<TravellerUnitData> travellerInstances = new();
}

public partial class OccupiedTravellerInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> travellerInstances = new();
}

/// <summary>Not a member of the record, so a save skips it.</summary>
public partial class MapTravellersSaveData : IPersistenData
{
}
