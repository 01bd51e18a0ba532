using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>
/// Claims an arrived squad's row: works out what its members carry of the location's rewards, grants it and
/// saves, then frees the members, refills the location and removes the squad; the popup only shows what came.
/// </summary>
public class ClaimLocationRewardsForTravellersAction : Component
{
    public ShowClaimRewardsGUIAction? showClaimRewardsAction;
    public MapTravellerTypeSO? recollectorDragonsTravellerType;
    public MapTravellerTasksManager? tasksManager;
    public MapTravellersManager? mapTravellersManager;
    public RewardsManager? rewardsManager;
    public CharacterInstancesListSO? charactersOnMap;
    public CharacterInstancesListSO? occupiedCharactersOnMap;
    public ResourcesManager? resourcesManager;
    public float showResourcesDuration = 3;
    [NonSaved] Routine? showingRoutine;
    public PropertySO? capacityProperty;
    public PropertyToSpecificationSO? findPropertyToResourceEquivalence;
    public PropertyListSO? findProperties;
    [NonSaved] public GameEvent OnClaimedReward = new();
    [NonSaved] public MapLocationSOEvent OnClaimedRewardOnLocation = new();

    /// <summary>Told of each location claimed, before the save, so a count kept elsewhere is saved with the rewards.</summary>
    public static Action<MapLocationSO>? LocationClaimed { get; set; }

    protected override void Start()
    {
        resourcesManager?.HideResourcesPanel();
        tasksManager?.OnClaimTask.AddListener(ClaimTaskLogic);
    }

    public void ClaimTaskLogic(MapTravellerTask task)
    {
        if (mapTravellersManager?.GetTaskToTraveller(task) is not MapTravellerController traveller) return;
        if (!IfIsRecollectorTravellerType(traveller)) return;
        var location = traveller.GetTravellerData().targetTransform?.GameObject.GetComponent<MapLocationController>();
        // A squad at a location with nothing to give still goes, and its row with it, or the row would stay for good.
        if (location != null && location.GetMapLocationInstance().HasRewards())
        {
            var members = GetAllControllers(traveller);
            var model = location.GetMapLocationInstance().mapLocationModel;
            var rewards = GenerateFinalRewards(model?.locationSpecifications ?? new List<Specification>(), members);
            // Granted and saved before anything changes, so closing the game with the popup up loses nothing.
            var bundle = new RewardData();
            foreach (var reward in rewards) bundle.AddReward(reward);
            if (rewardsManager != null) rewardsManager.ClaimReward(bundle);
            else Debug.LogError("The map has no rewards manager; the squad's rewards are lost");
            location.GetMapLocationInstance().OnLocationEmpty.Invoke(location.GetMapLocationInstance());
            tasksManager?.mapTravellerTasksGUI?.RemoveTask(task);
            ClearTravellers(traveller.GetTravellerData());
            if (model != null) LocationClaimed?.Invoke(model);
            SaveAllOnSpecificCase.get?.SaveAll();
            OnClaimedReward.Invoke();
            if (model != null) OnClaimedRewardOnLocation.Invoke(model);
            if (showClaimRewardsAction != null)
                showClaimRewardsAction.ShowClaimRewardsPanel(rewards, () =>
                {
                    showClaimRewardsAction.HideClaimRewardsPanel();
                    ShowHideResources();
                });
        }
        else tasksManager?.mapTravellerTasksGUI?.RemoveTask(task);
        mapTravellersManager.DestroyTraveller(traveller);
    }

    public List<Specification> GenerateFinalRewards(List<Specification> specifications, List<MapTravellerCharacterController> members)
    {
        var carried = new Dictionary<Engine.Assets.DataAsset, float>();
        foreach (var member in members)
        {
            var record = member?.GetCharacterInstance();
            if (record == null) continue;
            foreach (var property in findProperties?.propertyList ?? new List<PropertySO>())
            {
                var kind = findPropertyToResourceEquivalence?.GetSpecificationFrom(property);
                if (kind == null) continue;
                carried[kind] = carried.GetValueOrDefault(kind) + record.GetProperty(property);
            }
        }
        var result = new List<Specification>();
        foreach (var specification in specifications)
        {
            if (specification?.specification is not { } kind) continue;
            float amount = carried.TryGetValue(kind, out var carry)
                ? carry < 0f ? 0f : Math.Min(carry, specification.specificationNumber)
                : Math.Min(0f, specification.specificationNumber);
            // Whole amounts: the grant takes the whole part, and the popup shows what is granted.
            amount = WholeAmounts.Truncate(amount);
            if (amount > 0f) result.Add(new Specification(kind, amount));
        }
        return result;
    }

    public List<MapTravellerCharacterController> GetAllControllers(MapTravellerController traveller) =>
        traveller.GetTravellerData().cargo
            .Where(c => c != null && IsAlive(c.GameObject))
            .Select(c => c.GameObject.GetComponent<MapTravellerCharacterController>())
            .Where(c => c != null)
            .Select(c => c!)
            .ToList();

    public bool IfIsRecollectorTravellerType(IMapTraveller traveller) => traveller.GetTravellerType() == recollectorDragonsTravellerType;

    public void ClearTravellers(TravellerData travellerData)
    {
        if (occupiedCharactersOnMap == null) return;
        foreach (var cargo in travellerData.cargo)
        {
            if (cargo == null || !IsAlive(cargo.GameObject) || cargo.GameObject.GetComponent<MapTravellerCharacterController>()?.GetCharacterInstance() is not { } record) continue;
            var uid = record.GetUniqueIdentifierData();
            var occupied = occupiedCharactersOnMap.GetInstances().FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(uid) == true);
            if (occupied != null) occupiedCharactersOnMap.Remove(occupied);
        }
    }

    public void ShowHideResources()
    {
        if (showingRoutine != null) StopCoroutine(showingRoutine);
        showingRoutine = StartCoroutine(ShowingResources());
    }

    IEnumerator ShowingResources()
    {
        resourcesManager?.ShowResourcesPanel();
        yield return new WaitForSeconds(showResourcesDuration);
        resourcesManager?.HideResourcesPanel();
        showingRoutine = null;
    }

    public float CalculateFullCapacity(List<MapTravellerCharacterController> members) =>
        members.Sum(m => m?.GetCharacterInstance()?.GetProperty(capacityProperty) ?? 0f);
}
