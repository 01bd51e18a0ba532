/*
 * Drives a farm through a state machine, from construction to empty, training, claiming and back
 * to empty. Both CompleteContract overloads prepare a timer and hand it to TaskRoutine, the
 * coroutine that makes the later state changes and waits twice: for the timer's finish, then for
 * the claim. The second wait ends when OnBuildingTypeClick's callback clears claimingRrewardsBool.
 * StartBuildingSequence must have taken the farm out of construction before the menu offers a
 * training.
 */
using System.Collections;
using Engine.Core;
using Engine.Physics;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A farm: runs one training at a time, chosen from its list and paid; at its end it says "Training completed" and
/// holds the training's reward, raised by the decorations in reach, until a tap collects it.
/// </summary>
public class FarmBuilding : IBuildingType, ITaskable, IBonusable
{
    public BuildingControllerHUD? hudController;
    public RewardData rewardData = new();
    public BonusableData bonusData = new();
    public PlantTaskSO? currentBuildingTask;
    public FarmBuildingSO? farmBuildingSO;
    public StateMachine apartmentStateMachine = new();
    public string inConstruction = "InConstruction";
    public string isEmpty = "EmptyBuilding";
    public string havingPlants = "HavingPlants";
    public string claimingRewards = "ClaimingRewards";
    /// <summary>
    /// True while TaskRoutine waits for the tap; clearing it lets the routine empty the reward and
    /// free the farm.
    /// </summary>
    public bool claimingRrewardsBool;
    public Collider? clickCollider;
    public TaskInstance? taskInstance;
    [NonSaved] public GameEvent OnFinishedContract = new();

    protected override void Awake()
    {
        bonusData.Setup(Transform);
        hudController ??= GetComponentInChildren<BuildingControllerHUD>(true);
        // A click on the display runs the same handler as a click on the building, then raises
        // OnHudClicked.
        ProductionTasks.WireHud(hudController, apartmentStateMachine, isEmpty, inConstruction, () =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable() => FarmsManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (FarmsManager.Current is { } manager) manager.Remove(this);
    }

    /// <summary>
    /// The timer is removed along with the farm, so it doesn't keep counting for a destroyed owner.
    /// </summary>
    protected override void OnDestroy() => taskInstance?.RemoveTask();

    public override void StartBuildingSequence()
    {
        isClickable = false;
        farmBuildingSO ??= currentBuilding as FarmBuildingSO;
        if (farmBuildingSO == null) Debug.LogError($"The farm {Name} has no farm kind: it offers no training");
        // Only a farm still in construction moves to empty, so a training or a waiting reward
        // isn't reset by this call.
        if (apartmentStateMachine.IsActiveState(inConstruction)) apartmentStateMachine.SetStateActive(isEmpty);
    }

    /// <summary>
    /// Construction counts as empty here, so a caller that wants to start a training must also ask
    /// IsFinishedConstruction.
    /// </summary>
    public bool IsEmpty() => apartmentStateMachine.IsActiveState(isEmpty) || apartmentStateMachine.IsActiveState(inConstruction);

    public bool IsFinishedConstruction() => !apartmentStateMachine.IsActiveState(inConstruction);

    /// <summary>
    /// Starts a newly paid training at zero elapsed time. A kind without a timer model gets a plain
    /// timer with accelerator 1.
    /// </summary>
    public void CompleteContract(PlantTaskSO task)
    {
        farmBuildingSO ??= currentBuilding as FarmBuildingSO;
        var timer = farmBuildingSO?.plantTask?.GetInstance() ?? new TaskInstance { accelerator = 1 };
        timer.StartTask(task.timeToComplete, 0);
        StartCoroutine(TaskRoutine(task, timer, true));
    }

    /// <summary>
    /// Continues with a timer that already exists, so no duration is passed and TaskRoutine doesn't
    /// save.
    /// </summary>
    public void CompleteContract(PlantTaskSO task, TaskInstance saved)
    {
        saved.StartTask();
        StartCoroutine(TaskRoutine(task, saved, false));
    }

    IEnumerator TaskRoutine(PlantTaskSO task, TaskInstance timer, bool signed)
    {
        // The farm still reads as empty until this frame has passed; task, timer and state then
        // change together.
        yield return null;
        currentBuildingTask = task;
        // The previous timer is removed before its reference is replaced, as nothing here could
        // reach it afterwards.
        taskInstance?.RemoveTask();
        taskInstance = timer;
        apartmentStateMachine.SetStateActive(havingPlants);
        bool done = false;
        timer.Setup(Transform);
        // The listener only sets a flag; the work after the finish stays in this coroutine, in
        // order.
        timer.AddOnFinishListener(() => done = true);
        ProductionTasks.ShowTimer(hudController, currentBuilding?.GetBuildingName() ?? "", timer);
        if (signed) ProductionTasks.Save();
        while (!done) yield return null;
        timer.RemoveTask();

        hudController?.ShowTextMessage(FarmsManager.Current?.GetTaskCompletedMessage() ?? FarmsManager.TaskCompletedMessage);
        hudController?.ShowCelebrationEffect();
        // The reward is filled before the notification reads it and before the claiming state lets
        // a tap collect it.
        ProductionTasks.FillReward(rewardData, this, task);
        hudController?.ShowRewardNotification(rewardData.rewardsToClaim);
        apartmentStateMachine.SetStateActive(claimingRewards);
        isClickable = true;
        if (clickCollider != null) clickCollider.Enabled = true;
        claimingRrewardsBool = true;
        while (claimingRrewardsBool) yield return null;

        // Reward and click are cleared before the state returns to empty, so the next training
        // starts with nothing left over.
        rewardData.ClearRewards();
        isClickable = false;
        if (clickCollider != null) clickCollider.Enabled = false;
        apartmentStateMachine.SetStateActive(isEmpty);
        OnFinishedContract.Invoke();
    }

    public override void OnBuildingTypeClick() =>
        ProductionClaim.OnTap(apartmentStateMachine, claimingRewards, havingPlants, rewardData, Transform, hudController, () => claimingRrewardsBool = false);

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        // Without it a farm could never start a training.
        AddContractOptions(options);
        return options;
    }

    /// <summary>
    /// Offers the training only on a finished, empty farm whose kind has an option for it; while
    /// training or claiming the list stays as it was.
    /// </summary>
    public void AddContractOptions(List<MenuOptionInstance> options)
    {
        farmBuildingSO ??= currentBuilding as FarmBuildingSO;
        if (isFinishedBuilding && apartmentStateMachine.IsActiveState(isEmpty) && farmBuildingSO?.plantOption != null)
            options.Add(farmBuildingSO.plantOption.GetMenuOptionInstance());
    }

    public RewardData GetRewardData() => rewardData;

    public BonusableData GetBonusableData() => bonusData;

    public void ResumeTasks() => taskInstance?.ResumeTask();

    public void PauseTasks() => taskInstance?.PauseTask();
}
