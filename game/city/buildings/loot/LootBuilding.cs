/*
 * Drives a loot pile from idle, through digging, to rewards that wait for a claim. OnWorkStarted
 * runs the Work coroutine, which waits twice: for the timer's finish listener, then for
 * claimingRrewardsBool to be cleared. OnBuildingTypeClick, reached from the HUD as well, leaves
 * the claiming state and plays the claim, whose callback clears that flag. Work then empties the
 * rewards, finishes the workplace and raises OnPlayerClaimedLoot, on which the loot manager has
 * the pile destroyed.
 */
using System.Collections;
using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A loot pile, a workplace: workers sent to it dig for the kind's time under a bar, then it says "Loot finished"
/// and holds its rewards; a tap claims them and the pile is gone.
/// </summary>
public class LootBuilding : IBuildingType, IWorkplace, IRewardBank, IMeteorBuilding
{
    public const string LootFinishedText = "Loot finished";

    public WorkplaceData workplaceData = new();
    public BuildingControllerHUD? buildingHUD;
    public RewardData rewardData = new();
    public MeteorData meteorData = new();
    public LootBuildingSO? lootBuildingModel;
    public StateMachine lootStateMachine = new();
    public string isEmpty = "EmptyBuilding";
    public string havingWorkers = "HavingWorkers";
    public string claimingRewards = "ClaimingRewards";
    /// <summary>
    /// True from the moment the rewards are ready until the claim's callback runs; meanwhile Work
    /// waits on it and GetMenuOptions leaves out the send-workers option.
    /// </summary>
    public bool claimingRrewardsBool;
    public TaskInstance? currentLocalInstance;
    [NonSaved] public GameEvent OnPlayerClaimedLoot = new();
    [NonSaved] public GameEvent OnPlayerMiningLoot = new();

    protected override void Awake()
    {
        buildingHUD ??= GetComponentInChildren<BuildingControllerHUD>(true);
        buildingHUD?.OnClickedOverEvent.AddListener(() =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable() => LootBuildingsManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (LootBuildingsManager.Current is { } manager) manager.Remove(this);
    }

    protected override void Start()
    {
        workplaceData.Setup(Transform);
        Model();
    }

    protected override void OnDestroy() => currentLocalInstance?.RemoveTask();

    /// <summary>
    /// Keeps the kind once found; while currentBuilding is not a LootBuildingSO the result is null
    /// and the next call looks again.
    /// </summary>
    LootBuildingSO? Model() => lootBuildingModel ??= currentBuilding as LootBuildingSO;

    public WorkplaceData GetWorkplaceData()
    {
        if (Model() is { } kind)
        {
            // Written on each call, so a known kind's time and worker count replace whatever
            // workplaceData held.
            workplaceData.SetWorkplaceTimeCompletion(kind.timeToClaim);
            workplaceData.SetWorkers(kind.requiredWorkers);
        }
        return workplaceData;
    }

    public UniqueIdentifierData? GetUniqueIdentifierData() => currentBuildingInstance?.uniqueIdentifierData;

    public RewardData GetRewardData() => rewardData;

    public MeteorData GetMeteorData()
    {
        meteorData.buildingAvatar = buildingAvatar ?? GetComponentInChildren<IBuildingAvatar>(true);
        return meteorData;
    }

    public override void StartBuildingSequence() { }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        if (workplaceData.IsFree() && !claimingRrewardsBool && Model()?.GetWorkerMenuOption() is { } send) options.Add(send);
        return options;
    }

    public void OnWorkFinished() { }

    public void OnWorkStarted(float elapsedSeconds) => StartCoroutine(Work(elapsedSeconds));

    IEnumerator Work(float elapsedSeconds)
    {
        var data = GetWorkplaceData();
        bool done = false;
        currentLocalInstance?.RemoveTask();
        currentLocalInstance = new TaskInstance();
        currentLocalInstance.Setup(Transform);
        // Added before StartTask, so that a finish raised during the start, should the elapsed
        // time already cover the work, would not be missed.
        currentLocalInstance.AddOnFinishListener(() => done = true);
        currentLocalInstance.StartTask(data.GetWorkplaceTimeCompletion(), elapsedSeconds);
        lootStateMachine.SetStateActive(havingWorkers);
        if (buildingHUD != null)
        {
            buildingHUD.SetContractMode();
            buildingHUD.SetName(currentBuilding?.GetBuildingName() ?? "");
            buildingHUD.SetProgressBar(currentLocalInstance);
            buildingHUD.ShowWorkers(data.GetWorkersNeeded());
        }
        UpdateCallback();
        OnPlayerMiningLoot.Invoke();
        while (!done) yield return null;
        currentLocalInstance.RemoveTask();

        buildingHUD?.ShowTextMessage(LootFinishedText);
        buildingHUD?.ShowCelebrationEffect();
        // Cleared before filling, so the pile holds one set of the kind's rewards. The entries are
        // cloned because lootRewards belongs to the kind, which other piles can share.
        rewardData.ClearRewards();
        rewardData.AddReward(Model()?.lootRewards.Select(s => s.Clone()).ToList());
        buildingHUD?.ShowRewardNotification(rewardData.rewardsToClaim);
        lootStateMachine.SetStateActive(claimingRewards);
        isClickable = true;
        claimingRrewardsBool = true;
        while (claimingRrewardsBool) yield return null;

        isClickable = false;
        buildingHUD?.HideWorkerNotification();
        rewardData.ClearRewards();
        data.OnFinishWorkplace();
        OnPlayerClaimedLoot.Invoke();
    }

    /// <summary>Claims only while the rewards wait; a tap before the work is done does nothing.</summary>
    public override void OnBuildingTypeClick()
    {
        if (!lootStateMachine.IsActiveState(claimingRewards)) return;
        // Leaving the claiming state first makes a second tap fail the check above while the claim
        // is still playing, so the rewards are claimed once.
        lootStateMachine.SetStateActive(isEmpty);
        rewardData.ShowClaimEffect(Transform);
        // Work goes on only after this callback, and it is Work that clears the rewards, so
        // rewardData is still filled when the claim starts to play.
        ProductionClaim.Play(buildingHUD, rewardData, () => claimingRrewardsBool = false);
    }
}
