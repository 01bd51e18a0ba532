using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's workforce, a resource of the wallet: a building that is finished brings its kind's worker capacity
/// (flying from the building to the resource bar) and a building that is removed takes it away again, so the
/// workers are the tenants of the houses that stand.
/// </summary>
public class WorkersManager : Component
{
    /// <summary>The content's building-kind property that says how many workers a building brings.</summary>
    public const string CapacityProperty = "prop_workers";

    public ResourcesManager? resourcesManager;
    public ResourceConfigurationSO? workerResource;
    public PropertySO? workerCapacitySO;
    public BuildingsManager? buildingsManager;
    public EmptyEventSO? onPersistenceLoaded;
    public int _latestAmountOfFans;

    // The wallet the workers live in when the scene has no wallet facade.
    public ResourceDisplayListSO? _resourcesDisplay;

    protected override void OnEnable() => onPersistenceLoaded?.AddEmptyListener(SetupWorkersManager);

    protected override void OnDisable()
    {
        onPersistenceLoaded?.RemoveEmptyListener(SetupWorkersManager);
        if (buildingsManager == null) return;
        buildingsManager.OnBuildingBuilt.RemoveListener(AddWorkersFromBuilding);
        buildingsManager.OnBuildingRemoved.RemoveListener(RemoveWorkersFromBuilding);
    }

    /// <summary>Once the saved city is back: the buildings restored finished already brought their workers.</summary>
    public void SetupWorkersManager()
    {
        if (buildingsManager == null) return;
        buildingsManager.OnBuildingBuilt.RemoveListener(AddWorkersFromBuilding);
        buildingsManager.OnBuildingRemoved.RemoveListener(RemoveWorkersFromBuilding);
        buildingsManager.OnBuildingBuilt.AddListener(AddWorkersFromBuilding);
        buildingsManager.OnBuildingRemoved.AddListener(RemoveWorkersFromBuilding);
    }

    public int GetCurrentWorkers() => Facade?.GetResourceAmount(workerResource) ?? _resourcesDisplay?.GetResourceAmount(workerResource) ?? 0;

    public int GetCapacity(BuildingController? building) => building?.GetBuildingModel()?.GetProperty(workerCapacitySO) ?? 0;

    /// <summary>The building's capacity into the wallet at once; its icons only show the workers arriving.</summary>
    public void AddWorkersFromBuilding(BuildingController building)
    {
        int capacity = GetCapacity(building);
        if (capacity <= 0 || workerResource == null) return;
        if (RewardsManager.get != null)
            new RewardData(new Specification(workerResource, capacity)).ClaimRewards(building.GetBuildingHUD()?.GetTravelersOrigins() ?? new List<IGUITravelersOrigin>());
        else if (Facade is { } facade) facade.AddResource(workerResource, capacity);
        else _resourcesDisplay?.AddResource(workerResource, capacity);
    }

    /// <summary>
    /// Takes the building's capacity back (the wallet stops at 0). A building removed before it was finished never
    /// brought any, so it takes none.
    /// </summary>
    public void RemoveWorkersFromBuilding(BuildingController building)
    {
        if (!building.isBuildingConstructed) return;
        int capacity = GetCapacity(building);
        if (capacity <= 0 || workerResource == null) return;
        if (Facade is { } facade) facade.SubstractResources(workerResource, capacity);
        else _resourcesDisplay?.SubstractResources(workerResource, capacity);
        _latestAmountOfFans = GetCurrentWorkers();
    }

    ResourcesManager? Facade => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
}
