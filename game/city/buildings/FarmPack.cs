using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A farm's saved state, beside its own copy of the building record.</summary>
public class FarmPack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public PlantTaskSO? selectedBuildingTask;
    public TaskInstance? taskInstance;
    public bool isEmpty = true;
}
