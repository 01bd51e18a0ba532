/*
 * A coroutine drives the building through two states: gathering, where each step adds earnings to
 * the store, and claiming, where a full store waits to be collected. The store is the first entry
 * of rewardData and exists only once StartBuildingSequence has run. A tap and the collect option
 * both go through PlayClaim, whose callback pays out, zeroes the store and returns the state to
 * gathering, which lets the coroutine go on. Pausing works through taskInstance, whose running
 * state the loop checks before each step.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A commerce building: earns its resource step by step into a capped store, at a rate set by the workers in the
/// wallet; a full store waits for a tap (or the collect option) and is paid out with flying icons. It takes no
/// decoration bonus: the apartments and farms do.
/// </summary>
public class CommerceBuilding : IBuildingType, IRewardBank, ITaskable, IInfluenceArea
{
    public BonusableData bonusableData = new();
    public RewardData rewardData = new();
    public CommerceBuildingSO? commerceBuildingSO;
    public BuildingControllerHUD? hudController;
    public StateMachine commerceStateMachine = new();
    public string gatheringRewards = "GatheringRewards";
    public string claimingRewards = "ClaimingRewards";
    public Collider? clickCollider;
    public bool claimingReward;
    public TaskInstance? taskInstance;
    public MenuOptionInstance? collectMenuOptionInstance;
    /// <summary>
    /// Seeds the store when the sequence starts, so an amount given to SetRewardAmount beforehand
    /// is kept. Gathering does not write back to it; GetCurrentREwardAmount reads the live store.
    /// </summary>
    public int currentRewardAmount;

    protected override void Awake()
    {
        bonusableData.Setup(Transform);
        // Never worked out for a market: a fresh bonus of 1 would read as +100 %.
        bonusableData.SetBonus(0f);
        // Turned on by the sequence only while a full store waits, and off again after the claim.
        isClickable = false;
        hudController ??= GetComponentInChildren<BuildingControllerHUD>(true);
        hudController?.OnClickedOverEvent.AddListener(() =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable() => CommerceManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (CommerceManager.Current is { } manager) manager.Remove(this);
    }

    protected override void OnDestroy() => taskInstance?.RemoveTask();

    public bool FetchBuildingCommerce()
    {
        // Looked up on first need and kept, so the range and the cap can be asked for before the
        // sequence has started.
        commerceBuildingSO ??= GetBuildingTypeModel<CommerceBuildingSO>();
        return commerceBuildingSO != null;
    }

    public CommerceBuildingSO? GetCommerceSO() => commerceBuildingSO;

    public override void StartBuildingSequence()
    {
        // Without a model nothing starts, which is what lets BuildingSequence use
        // commerceBuildingSO unchecked.
        if (FetchBuildingCommerce()) StartCoroutine(BuildingSequence());
    }

    /// <summary>
    /// Null until the sequence has added its reward, so callers must handle a building that has no
    /// store yet.
    /// </summary>
    Specification? Store => rewardData.rewardsToClaim.Count > 0 ? rewardData.rewardsToClaim[0] : null;

    /// <summary>
    /// Reads the state, not the amount: a store set to its cap by SetRewardAmount counts as full
    /// only after the next gathering step.
    /// </summary>
    public bool IsFull => commerceStateMachine.IsActiveState(claimingRewards);

    IEnumerator BuildingSequence()
    {
        var kind = commerceBuildingSO!;
        commerceStateMachine.SetStateActive(gatheringRewards);
        // The loop reads only whether this task is running; the earnings come from the kind's base
        // time and rate, not from the task.
        taskInstance = kind.commerceTask != null ? kind.commerceTask.GetInstance() : new TaskInstance { accelerator = 1 };
        taskInstance.Setup(Transform);
        taskInstance.StartInfiniteTask();
        collectMenuOptionInstance = kind.collectMoneyOption?.GetMenuOptionInstance();
        // Cleared first so that the new entry lands at index 0, where Store looks for it.
        rewardData.ClearRewards();
        rewardData.AddReward(new Specification(kind.resourceToCollect, currentRewardAmount));
        var step = new WaitForSeconds(kind.resourceGenerationBaseTime);
        while (true)
        {
            yield return null;
            while (!taskInstance.IsRunning()) yield return null;
            // Running is checked before this wait, not after it, so a pause that comes during a
            // step takes effect from the next one.
            yield return step;
            if (Store is not { } store) continue;
            // Each step earns for exactly the time just waited: 4 workers, a 2 second step and a
            // rate of 0.5 add 4 × 2 × 0.5 = 4.
            float amount = store.specificationNumber + GetRewardBasedOnTime(kind.resourceGenerationBaseTime);
            store.specificationNumber = Math.Clamp(amount, 0f, kind.maxResourceToStore);
            collectMenuOptionInstance?.Update("", FormatAmount(store.specificationNumber));
            // The exact float comparison holds because Clamp returns the cap itself: with a cap of
            // 100, 98 + 4 becomes 100, not 102.
            if (store.specificationNumber != kind.maxResourceToStore) continue;
            // The loop stays parked below until a claim sets the state back to gathering, so a
            // full store earns nothing while it waits.
            commerceStateMachine.SetStateActive(claimingRewards);
            hudController?.ShowRewardNotification(rewardData.rewardsToClaim);
            isClickable = true;
            while (commerceStateMachine.IsActiveState(claimingRewards)) yield return null;
            isClickable = false;
        }
    }

    /// <summary>
    /// Rounds to a whole number without a decimal point: 12.6 shows as "13", while
    /// GetCurrentREwardAmount cuts it to 12.
    /// </summary>
    static string FormatAmount(float amount) => amount.ToString("0.", CultureInfo.InvariantCulture);

    /// <summary>What the given seconds earn: workers in the wallet × seconds × the kind's rate.</summary>
    public float GetRewardBasedOnTime(float seconds)
    {
        // Counts the whole wallet's workers, not the tenants nearby, so the building's position
        // has no effect; without a manager it earns 0.
        float workers = CommerceManager.Current?.GetNearTenants() ?? 0;
        return workers * seconds * (commerceBuildingSO?.resourcesPerTenantOverTime ?? 0f);
    }

    /// <summary>Sets the store, within its cap: a long absence earns a full store, never more.</summary>
    public void SetRewardAmount(float amount)
    {
        // The cap applies only when the model is found; otherwise the amount is taken as given.
        if (FetchBuildingCommerce()) amount = Math.Clamp(amount, 0f, commerceBuildingSO!.maxResourceToStore);
        if (Store is { } store) store.specificationNumber = amount;
        currentRewardAmount = (int)amount;
    }

    public int GetCurrentREwardAmount() => Store is { } store ? (int)store.specificationNumber : 0;

    /// <summary>A tap on the full building collects it.</summary>
    public override void OnBuildingTypeClick()
    {
        if (!commerceStateMachine.IsActiveState(claimingRewards)) return;
        rewardData.ShowClaimEffect(Transform);
        void Claim(List<IGUITravelersOrigin> origins)
        {
            // Paid before the zeroing, since the amounts to grant sit in the same entries.
            rewardData.ClaimRewards(origins);
            foreach (var s in rewardData.rewardsToClaim) s.specificationNumber = 0;
            claimingReward = false;
            commerceStateMachine.SetStateActive(gatheringRewards);
        }
        PlayClaim(Claim);
        hudController?.HideNotifications();
    }

    /// <summary>Collects the store whatever it holds (the collect option), then calls back.</summary>
    public void ClearRewards(Action? onCollected)
    {
        void Claim(List<IGUITravelersOrigin> origins)
        {
            // There is no state check here, so a partly filled store is paid too, with what it
            // holds when this callback runs.
            rewardData.ShowClaimEffect(Transform);
            rewardData.ClaimRewards(origins);
            if (Store is { } store)
            {
                store.specificationNumber = 0;
                collectMenuOptionInstance?.Update("", FormatAmount(0));
            }
            // Called even without a store, so the option is never left waiting.
            onCollected?.Invoke();
            // Releases the sequence if the store was full; if it was still gathering, the state
            // stays as it was.
            commerceStateMachine.SetStateActive(gatheringRewards);
        }
        PlayClaim(Claim);
        hudController?.HideNotifications();
    }

    void PlayClaim(Action<List<IGUITravelersOrigin>> claim)
    {
        claimingReward = true;
        if (RewardsManager.get == null) Debug.LogError($"No rewards manager: what {currentBuilding?.GetBuildingName()} earned is not granted");
        // With a HUD the claim runs as the effect's callback, and the icons' origins are read only
        // then. Without one it runs at once, inside this call, with no origins.
        if (hudController != null) hudController.ShowClaimEffect(rewardData.rewardsToClaim, () => claim(hudController.GetTravelersOrigins()));
        else claim(new List<IGUITravelersOrigin>());
    }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        AddCoomerceOptions(options);
        return options;
    }

    public void AddCoomerceOptions(List<MenuOptionInstance> options)
    {
        // Any amount above zero offers the option, even 0.4, which its label shows as "0".
        if (isFinishedBuilding && collectMenuOptionInstance != null && (Store?.specificationNumber ?? 0f) > 0f)
            options.Add(collectMenuOptionInstance);
    }

    public Vector3 GetCenterPosition() => Transform.Position;

    public float GetInfluenceAreaRadius() => FetchBuildingCommerce() ? commerceBuildingSO!.commerceRange : 0f;

    public bool ShowsNumber() => true;

    public RewardData GetRewardData() => rewardData;

    public BonusableData GetBonusableData() => bonusableData;

    public void ResumeTasks() => taskInstance?.ResumeTask();

    public void PauseTasks() => taskInstance?.PauseTask();
}
