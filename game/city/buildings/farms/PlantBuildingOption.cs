/*
 * Links the training panel to the farm whose option was opened. ExecuteOption remembers the farm
 * and fills the panel; the panel's selection event later reaches OnTaskSelected, which checks the
 * farm again, takes the payment and starts the training.
 */
using Engine.Core;
using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>The farm's training option: opens the training panel and starts the chosen training when it can be paid.</summary>
public class PlantBuildingOption : IBuildingMenuOptionImplementation
{
    public PlantsGUI? contractGUI;
    public ResourcesManager? resourcesManager;
    public FarmsManager? farmsManager;
    public FarmBuilding? currentFarmBuilding;
    [NonSaved] public BuildingTaskEvent OnContractSigned = new();

    protected override void Start()
    {
        contractGUI?.OnTaskSelected.AddListener(OnTaskSelected);
        (farmsManager ?? FarmsManager.Current)?.OnBuildingContractFinsihed.AddListener(_ => { });
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not FarmBuilding farm || contractGUI == null) return;
        currentFarmBuilding = farm;
        // The farm fills farmBuildingSO lazily, so the current building is the fallback.
        var kind = farm.farmBuildingSO ?? farm.currentBuilding as FarmBuildingSO;
        var bonus = farm.GetBonusableData();
        // The bonus is worked out before the rows are built, because they are given currentBonus.
        bonus.ConfigureBonusable(farm);
        contractGUI.Setup(ProductionTasks.Rows(kind?.plantTasks ?? new List<PlantTaskSO>(), Wallet(), bonus.currentBonus));
        HideOptions();
    }

    /// <summary>
    /// A set reference may point to a destroyed manager, so it is used only while alive; otherwise
    /// the shared one serves.
    /// </summary>
    ResourcesManager? Wallet() => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    void OnTaskSelected(BuildingTaskSO task)
    {
        if (task is not PlantTaskSO plant || currentFarmBuilding == null || !IsAlive(currentFarmBuilding) || contractGUI == null) return;
        // The farm may have changed while the panel was open, and this runs before TryPay so a
        // refused farm costs nothing.
        if (!currentFarmBuilding.IsEmpty() || !currentFarmBuilding.IsFinishedConstruction()) return;
        if (!ProductionTasks.TryPay(task, Wallet()))
        {
            contractGUI.SetResourcesUnaffordable(task);
            return;
        }
        currentFarmBuilding.CompleteContract(plant);
        OnContractSigned.Invoke(task);
        contractGUI.HidePanel();
        ResetOptions();
    }
}
