/*
 * Runs the headquarters' endless refill cycle: a timed task, a reward shown on the building, a
 * wait for the tap, then the next task. StartBuildingSequence starts the Refill coroutine, which
 * holds back until HeadquarterManager reports that saved data is loaded. Refill and
 * OnBuildingTypeClick meet through claimingRewardsBool and the state machine: Refill raises them
 * when a reward is ready, and the click grants it and lowers them. The building also registers
 * with the manager and offers its transform as a work station.
 */
using System.Collections;
using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>A place workers gather at.</summary>
public interface IWorkStation
{
    WorkStationData GetWorkstationData();
}

/// <summary>The headquarters fills it with its own transform.</summary>
public class WorkStationData
{
    public Transform? transform;
}

/// <summary>The headquarters: every reload period a reward waits on it until the player taps it.</summary>
public class HeadquarterBuilding : IBuildingType, IWorkStation
{
    public WorkStationData workStationData = new();
    public BuildingControllerHUD? hudController;
    public RewardData rewardData = new();
    public StateMachine headquarterStateMachine = new();
    public string claimingRewards = "ClaimingRewards";
    public string isEmpty = "EmptyBuilding";
    public bool claimingRewardsBool;
    public TaskInstance? currentBuildingTask;
    public HeadquarterBuildingSO? headquarterBuilding;
    public float currentWaitTime;
    public float elapsedTime;
    public bool isProcessingEnergy;
    /// <summary>The saved refill's own start, kept exactly so a restore does not shift it by the truncated fraction.</summary>
    [NonSaved] public DateTime? restoredStartTime;

    /// <summary>
    /// Set by the task's finish listener and polled by Refill.
    /// </summary>
    bool _refillFinished;

    protected override void Awake()
    {
        HeadquarterManager.Current?.SetCurrentHeadquarter(this);
        workStationData.transform = Transform;
        hudController ??= GetComponentInChildren<BuildingControllerHUD>(true);
        // A click on the HUD takes the same path as a tap on the building, so the reward can be
        // claimed from either.
        hudController?.OnClickedOverEvent.AddListener(() =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable() => HeadquarterManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HeadquarterManager.Current is { } manager) manager.Remove(this);
    }

    /// <summary>
    /// Takes the running task down with the building, since the coroutine that would have removed
    /// it ends too.
    /// </summary>
    protected override void OnDestroy() => currentBuildingTask?.RemoveTask();

    public WorkStationData GetWorkstationData() => workStationData;

    public float GetCurrentWaitTime() => currentWaitTime;

    public void SetupCurrentWaitTime(float seconds) => currentWaitTime = seconds;

    public override void StartBuildingSequence()
    {
        headquarterBuilding = GetBuildingTypeModel<HeadquarterBuildingSO>();
        if (headquarterBuilding != null) StartCoroutine(Refill());
    }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        return options;
    }

    /// <summary>
    /// The single entry that Refill adds and reuses each round; null until the coroutine has got
    /// that far.
    /// </summary>
    Specification? RefillReward => rewardData.rewardsToClaim.Count > 0 ? rewardData.rewardsToClaim[0] : null;

    /// <summary>
    /// Waits for the manager's isPersistencyLoaded before the first round, so that elapsedTime and
    /// restoredStartTime set until then are used. Without a current manager it keeps waiting.
    /// </summary>
    IEnumerator Refill()
    {
        yield return null;
        var kind = headquarterBuilding!;
        // A new entry starting at 0, so that adding and clearing the amount never alters the
        // kind's own targetSpecification.
        rewardData.rewardsToClaim.Add(new Specification { specification = kind.targetSpecification.specification, specificationNumber = 0 });
        while (!(HeadquarterManager.Current?.isPersistencyLoaded ?? false)) yield return null;
        while (true)
        {
            currentWaitTime = kind.GetWaitTime();
            float amount = kind.GetSpecificationAmount();
            isProcessingEnergy = true;
            // Reset before the task starts; a true left from the previous round would end the wait
            // at once.
            _refillFinished = false;
            currentBuildingTask = kind.constructionTask != null ? kind.constructionTask.GetInstance() : new TaskInstance { accelerator = 1 };
            currentBuildingTask.Setup(Transform);
            currentBuildingTask.AddOnFinishListener(() => _refillFinished = true);
            // With a wait of 100 and an elapsedTime of 30 set beforehand, the first round calls
            // StartTask(100, 30) and the next StartTask(100, 0).
            currentBuildingTask.StartTask(currentWaitTime, elapsedTime);
            // Assigned after StartTask so that the exact saved start is the one that stands, then
            // cleared so that later rounds keep their own.
            if (restoredStartTime is { } start) currentBuildingTask.startTime = start;
            restoredStartTime = null;
            elapsedTime = 0;
            while (!_refillFinished) yield return null;
            currentBuildingTask.RemoveTask();

            // The amount goes in before the notification, which shows this same list. With an
            // amount of 50 the entry goes 0, 50, and back to 0 after the claim.
            if (RefillReward is { } reward) reward.specificationNumber += amount;
            hudController?.ShowRewardNotification(rewardData.rewardsToClaim);
            VibrationManager.Light();
            isClickable = true;
            headquarterStateMachine.SetStateActive(claimingRewards);
            claimingRewardsBool = true;
            while (claimingRewardsBool) yield return null;
            yield return null;
            // Emptied only after the claim has paid out; otherwise the next refill would add to an
            // amount already granted.
            if (RefillReward is { } spent) spent.specificationNumber = 0;
            isClickable = false;
            headquarterStateMachine.SetStateActive(isEmpty);
            isProcessingEnergy = false;
        }
    }

    /// <summary>Claims a waiting refill; does nothing while none waits.</summary>
    public override void OnBuildingTypeClick()
    {
        if (!headquarterStateMachine.IsActiveState(claimingRewards)) return;
        // Leaving the claiming state right away blocks a second tap while the claim effect still
        // plays, before Claim has run.
        headquarterStateMachine.SetStateActive(isEmpty);
        rewardData.ShowClaimEffect(Transform);
        void Claim()
        {
            if (RewardsManager.get == null) Debug.LogError("No rewards manager: the headquarters' refill is not granted");
            // The popped elements are the start points; asking the display for a fresh one would clear them mid-fade.
            rewardData.ClaimRewards(ClaimHUD.PoppedOf(hudController?.claimHUD) ?? hudController?.GetTravelersOrigins() ?? new List<IGUITravelersOrigin>());
            // Lowered only after the rewards are claimed, because Refill zeroes the amount once it
            // sees this flag drop.
            claimingRewardsBool = false;
        }
        // With a HUD, Claim is handed to the effect as its callback; without one it runs
        // immediately.
        if (hudController != null) hudController.ShowClaimEffect(rewardData.rewardsToClaim, Claim);
        else Claim();
        hudController?.HideNotifications();
    }

    public bool IsWaitingForClaim() => claimingRewardsBool;
}
