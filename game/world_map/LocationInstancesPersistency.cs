/*
 * Keeps the list of the map's location instances as persisted data.
 */
using Game.Foundation;

namespace Game.WorldMap;

public class LocationInstancesPersistency : IPersistenData
{
    public List<MapLocationInstance> mapLocationInstances = new();
}
