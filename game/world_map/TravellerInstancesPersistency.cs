/*
 * Keeps the travelling units as persisted data; SetInstances adopts the caller's list without
 * copying it.
 */
using Game.Foundation;

namespace Game.WorldMap;

public class TravellerInstancesPersistency : IPersistenData
{
    public List<TravellerUnitData> travellerInstances = new();

    public void SetInstances(List<TravellerUnitData> units) => travellerInstances = units;
}
