/*
 * Save record for the building instances: one list, empty until filled.
 */
using Game.Foundation;

namespace Game.City;

public class BuildingInstancesPersistency : IPersistenData
{
    public List<BuildingInstance> buildingInstances = new();
}
