/*
 * Plain data holders without logic: each pack pairs a building record with the progress its kind
 * needs, such as slots, a chosen task or a running one. Nothing here keeps the fields consistent,
 * so code that changes one must update the others.
 */
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

// The per-kind state of one live building, saved beside its own copy of the building record.

public class HabitatPack
{
    public BuildingInstance? buildingInstance;
    public List<HabitatSlot> habitatSlots = new();
    public RewardData habitatReward = new();
    public DateTime saveTime;
}

public class ApartmentPack
{
    public BuildingInstance? buildingInstance;
    public ContractSO? selectedBuildingTask;
    public TaskInstance? taskInstance;
    /// <summary>
    /// Starts true to agree with the two task fields, which start null.
    /// </summary>
    public bool isEmpty = true;
}

public class FarmPack
{
    public BuildingInstance? buildingInstance;
    public PlantTaskSO? selectedBuildingTask;
    public TaskInstance? taskInstance;
    public bool isEmpty = true;
}

public class CommercePack
{
    public BuildingInstance? buildingInstance;
    public TaskInstance? taskInstance;
    public int currentReward;
}

public class HeadquarterPack
{
    public BuildingInstance? buildingInstance;
    public TaskInstance? taskInstance;
    public bool isProcessingEnergy;
}

public class LockPack
{
    public BuildingInstance? buildingInstance;
    public bool isRemoving;
    /// <summary>
    /// Null until a task is assigned, independently of isRemoving.
    /// </summary>
    public TaskInstance? taskInstance;
}
