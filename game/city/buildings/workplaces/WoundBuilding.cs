/*
 * Heals a wound with workers and reports when it is done. The component enters itself in
 * WoundBuildingsManager when enabled, and offers its send-workers option while its workplace is
 * free. OnWorkStarted starts the Healing coroutine, which runs a timed task, shows it on the HUD,
 * closes the work on workplaceData and raises OnWoundHealed, on which the manager takes the
 * building down. Time, workers and damage come from the kind behind Model.
 */
using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A wound site on the city grid, a workplace: workers sent to it heal it in the kind's time, with a bar over it,
/// and then it is gone. Meanwhile it takes its damage from the main dragon's energy.
/// </summary>
public class WoundBuilding : IBuildingType, IWorkplace, IWound, IMeteorBuilding
{
    public WorkplaceData workplaceData = new();
    public BuildingControllerHUD? buildingHUD;
    public MeteorData meteorData = new();
    public WoundBuildingSO? woundBuildingModel;
    public StateMachine woundStateMachine = new();
    public string isEmpty = "EmptyBuilding";
    public string havingWorkers = "Having Workers";
    public TaskInstance? currentLocalInstance;
    [NonSaved] public GameEvent OnWoundHealed = new();
    [NonSaved] public GameEvent OnStartHealingWound = new();

    protected override void OnEnable() => WoundBuildingsManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (WoundBuildingsManager.Current is { } manager) manager.Remove(this);
    }

    protected override void Start()
    {
        workplaceData.Setup(Transform);
        buildingHUD ??= GetComponentInChildren<BuildingControllerHUD>(true);
    }

    /// <summary>
    /// Removes the task of a healing cut short, since the coroutine's own RemoveTask is then not
    /// reached.
    /// </summary>
    protected override void OnDestroy() => currentLocalInstance?.RemoveTask();

    /// <summary>
    /// Cached on first success; while currentBuilding is unset or of another kind the result is
    /// null and the next call tries again.
    /// </summary>
    WoundBuildingSO? Model => woundBuildingModel ??= currentBuilding as WoundBuildingSO;

    /// <summary>How much maximum energy the wound takes from the main dragon.</summary>
    public float GetWoundDamage() => Model?.woundDamageValue ?? 0f;

    public WorkplaceData GetWorkplaceData()
    {
        // Time and workers are written anew on each call, so callers get the kind's current
        // values; without a kind the data keeps what it had.
        if (Model is { } kind)
        {
            workplaceData.SetWorkplaceTimeCompletion(kind.timeToHealValue);
            workplaceData.SetWorkers(kind.requiredWorkers);
        }
        return workplaceData;
    }

    public MeteorData GetMeteorData()
    {
        meteorData.buildingAvatar = buildingAvatar ?? GetComponentInChildren<IBuildingAvatar>(true);
        return meteorData;
    }

    public UniqueIdentifierData? GetUniqueIdentifierData() => currentBuildingInstance?.uniqueIdentifierData;

    public override void StartBuildingSequence() { }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        if (workplaceData.IsFree() && Model?.GetWorkersOption() is { } send) options.Add(send);
        return options;
    }

    /// <summary>
    /// Empty because the end of healing comes from the task listener in Healing, not from the
    /// callback handed to PutToWork.
    /// </summary>
    public void OnWorkFinished() { }

    public void OnWorkStarted(float elapsedSeconds) => StartCoroutine(Healing(elapsedSeconds));

    IEnumerator Healing(float elapsedSeconds)
    {
        yield return null;
        var data = GetWorkplaceData();
        bool healed = false;
        currentLocalInstance?.RemoveTask();
        currentLocalInstance = new TaskInstance();
        currentLocalInstance.Setup(Transform);
        // The listener only sets the captured local; the loop below polls it once a frame, so the
        // closing steps run inside the coroutine.
        currentLocalInstance.AddOnFinishListener(() => healed = true);
        currentLocalInstance.StartTask(data.GetWorkplaceTimeCompletion(), elapsedSeconds);
        woundStateMachine.SetStateActive(havingWorkers);
        if (buildingHUD != null)
        {
            buildingHUD.ShowWorkers(data.GetWorkersNeeded());
            buildingHUD.SetContractMode();
            buildingHUD.SetName(currentBuilding?.GetBuildingName() ?? "");
            buildingHUD.SetProgressBar(currentLocalInstance);
        }
        UpdateCallback();
        OnStartHealingWound.Invoke();
        while (!healed) yield return null;
        currentLocalInstance.RemoveTask();
        buildingHUD?.HideWorkerNotification();
        data.OnFinishWorkplace();
        buildingHUD?.ShowCelebrationEffect();
        // Raised last: the manager's listener destroys this building, so the workplace and HUD
        // must be finished with first.
        OnWoundHealed.Invoke();
    }
}
