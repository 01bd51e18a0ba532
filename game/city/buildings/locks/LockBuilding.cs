/*
 * Runs a lock from its buy option to the signal that its removal has ended. While enabled, the
 * lock is registered with LockBuildingManager, which prices the option and listens for the finish
 * event. Either RemoveBuilding overload starts a timer and hands it to the Removal coroutine,
 * which shows the progress, waits for the timer and raises OnLockBuildingExpansionFinished; the
 * manager's listener then has the building destroyed.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A lock: bought away, it shows its removal timer, celebrates and is destroyed, freeing its slots.</summary>
public class LockBuilding : IBuildingType, ITaskable
{
    public const string UnlockingText = "Unlocking expansion";

    public LockBuildingSO? model;
    public BuildingControllerHUD? hudController;
    public TaskInstance? taskInstance;
    public bool isRemoving;
    [NonSaved] public GameEvent OnLockBuildingExpansionFinished = new();

    /// <summary>
    /// Set by the timer's finish listener and polled by Removal, which clears it before adding that
    /// listener.
    /// </summary>
    bool _removalFinished;

    protected override void Awake() => hudController ??= GetComponentInChildren<BuildingControllerHUD>(true);

    protected override void OnEnable() => LockBuildingManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (LockBuildingManager.Current is { } manager) manager.Remove(this);
    }

    protected override void OnDestroy() => taskInstance?.RemoveTask();

    LockBuildingSO? Model() => model ??= GetBuildingTypeModel<LockBuildingSO>();

    public bool IsRemoving() => isRemoving;

    public override void StartBuildingSequence() { }

    public void ResumeTasks() { }

    public void PauseTasks() { }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = new List<MenuOptionInstance>();
        var kind = Model();
        // A lock already under removal offers nothing, so a newly built menu cannot sell it twice.
        if (isRemoving || kind?.unlockOption == null) return options;
        var option = kind.unlockOption.GetMenuOptionInstance();
        var cost = LockBuildingManager.Current?.GetCurrentExpansionCost();
        // The text is a format with the cost as its one number: "Pay {0}" and a cost of 50 give
        // "Pay 50", and a missing cost gives 0. A malformed text is only logged, and the option is
        // still added with the text it came with.
        try { option.overText = string.Format(CultureInfo.InvariantCulture, kind.unlockOption.overText ?? "", cost?.specificationNumber ?? 0f); }
        catch (FormatException) { Debug.LogWarning($"The unlock option's text \"{kind.unlockOption.overText}\" is not a format with one number"); }
        options.Add(option);
        return options;
    }

    /// <summary>Starts a new removal, after the expansion was paid.</summary>
    public void RemoveBuilding()
    {
        var kind = Model();
        var timer = kind?.expansionUnlockTask != null ? kind.expansionUnlockTask.GetInstance() : new TaskInstance { accelerator = 1 };
        timer.StartTask(kind?.timeCostToRemove ?? 30f, 0);
        StartCoroutine(Removal(timer));
    }

    /// <summary>Resumes a saved removal: the time since its saved start counts, the closed game's included.</summary>
    public void RemoveBuilding(TaskInstance saved)
    {
        saved.StartTask();
        StartCoroutine(Removal(saved));
    }

    IEnumerator Removal(TaskInstance timer)
    {
        // Set before the first yield, because the manager leaves removing locks out of its count
        // and so moves the price on: with 5 entries, 3 standing locks use index 1 and 2 use index
        // 2.
        isRemoving = true;
        yield return null;
        taskInstance = timer;
        _removalFinished = false;
        hudController?.ShowTextMessage(UnlockingText);
        timer.Setup(Transform);
        timer.AddOnFinishListener(() => _removalFinished = true);
        if (hudController != null)
        {
            hudController.SetContractMode();
            hudController.SetName(Model()?.GetBuildingName() ?? "");
            hudController.SetProgressBar(timer);
        }
        while (!_removalFinished) yield return null;
        timer.RemoveTask();
        hudController?.ShowCelebrationEffect();
        OnLockBuildingExpansionFinished.Invoke();
        UpdateCallback();
    }
}
