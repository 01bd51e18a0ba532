using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>An apartment's saved state, beside its own copy of the building record.</summary>
public class ApartmentPack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public ContractSO? selectedBuildingTask;
    public TaskInstance? taskInstance;
    public bool isEmpty = true;
}
