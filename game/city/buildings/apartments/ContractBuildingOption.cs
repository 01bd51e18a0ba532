/*
 * Links the contract panel to the apartment whose option was used. ExecuteOption remembers that
 * apartment and fills the panel with its contracts; a later pick in the panel arrives at
 * OnTaskSelected, which checks the apartment again, takes the price and starts the contract.
 */
using Engine.Core;
using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>The apartment's contract option: opens the contract panel and signs the chosen contract when it can be paid.</summary>
public class ContractBuildingOption : IBuildingMenuOptionImplementation
{
    public ContractsGUI? contractGUI;
    public ResourcesManager? resourcesManager;
    public WorkersManager? workersManager;
    public ApartmentsManager? apartmentsManager;
    public ApartmentBuilding? currentApartmentBuilding;
    [NonSaved] public BuildingTaskEvent OnContractSigned = new();

    protected override void Start()
    {
        contractGUI?.OnTaskSelected.AddListener(OnTaskSelected);
        (apartmentsManager ?? ApartmentsManager.Current)?.OnApartmentContractCompleted.AddListener(_ => { });
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not ApartmentBuilding apartment || contractGUI == null) return;
        currentApartmentBuilding = apartment;
        var kind = apartment.apartment ?? apartment.currentBuilding as ApartmentBuildingSO;
        var bonus = apartment.GetBonusableData();
        // currentBonus is read just below, so it has to be worked out first for the rows to show
        // the present bonus.
        bonus.ConfigureBonusable(apartment);
        contractGUI.Setup(ProductionTasks.Rows(kind?.contracts ?? new List<ContractSO>(), Wallet(), bonus.currentBonus));
        HideOptions();
    }

    ResourcesManager? Wallet() => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    void OnTaskSelected(BuildingTaskSO task)
    {
        if (task is not ContractSO contract || currentApartmentBuilding == null || !IsAlive(currentApartmentBuilding) || contractGUI == null) return;
        // Both checks are needed, since IsEmpty is also true during construction.
        if (!currentApartmentBuilding.IsEmpty() || !currentApartmentBuilding.IsFinishedConstruction()) return;
        // The wallet may have changed since the rows were built, so the price is checked again
        // here. TryPay tests every amount before taking the first, so a refusal leaves the wallet
        // untouched.
        if (!ProductionTasks.TryPay(task, Wallet()))
        {
            contractGUI.SetResourcesUnaffordable(task);
            return;
        }
        currentApartmentBuilding.CompleteContract(contract);
        OnContractSigned.Invoke(task);
        contractGUI.HidePanel();
        ResetOptions();
    }
}
