/*
 * Runs an apartment through a state machine: construction, empty, tenants, reward waiting, then
 * empty again. Awake wires the bar and puts the machine in construction, the state
 * StartBuildingSequence later replaces with empty. Both CompleteContract overloads start a timer
 * and hand it to ContractRoutine, the coroutine that drives the other states. It waits on two
 * flags: a local one set when the timer finishes, and claimingRrewardsBool, cleared by the tap
 * that OnBuildingTypeClick passes on.
 */
using System.Collections;
using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// An apartment: while empty it signs one of its contracts, which runs on a real-time timer shown on its bar; at the
/// end it holds the contract's reward, raised by the decorations in reach, until a tap collects it.
/// </summary>
public class ApartmentBuilding : IBuildingType, IRewardBank, IBonusable, ITaskable
{
    public BuildingControllerHUD? hudController;
    public RewardData rewardData = new();
    public BonusableData bonusData = new();
    public ContractSO? currentBuildingTask;
    public ApartmentBuildingSO? apartment;
    public StateMachine apartmentStateMachine = new();
    public string inConstruction = "InConstruction";
    public string isEmpty = "EmptyBuilding";
    public string havingTenants = "HavingTenants";
    public string claimingRewards = "ClaimingRewards";
    public bool claimingRrewardsBool;
    public TaskInstance? taskInstance;
    [NonSaved] public GameEvent OnContractFinished = new();

    public const string TicketSoldText = "Ticket sold";

    protected override void Awake()
    {
        hudController ??= GetComponentInChildren<BuildingControllerHUD>(true);
        ProductionTasks.WireHud(hudController, apartmentStateMachine, isEmpty, inConstruction, () =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable()
    {
        ApartmentsManager.Current?.Add(this);
        bonusData.Setup(Transform);
    }

    protected override void OnDisable()
    {
        if (ApartmentsManager.Current is { } manager) manager.Remove(this);
    }

    protected override void OnDestroy() => taskInstance?.RemoveTask();

    public override void StartBuildingSequence()
    {
        isClickable = false;
        apartment ??= GetBuildingTypeModel<ApartmentBuildingSO>();
        // A contract resumed by the saver before the building finished keeps its state.
        if (apartmentStateMachine.IsActiveState(inConstruction)) apartmentStateMachine.SetStateActive(isEmpty);
    }

    /// <summary>
    /// Construction counts as empty here, so a caller that wants to sign a contract must check
    /// IsFinishedConstruction as well.
    /// </summary>
    public bool IsEmpty() => apartmentStateMachine.IsActiveState(isEmpty) || apartmentStateMachine.IsActiveState(inConstruction);

    public bool IsFinishedConstruction() => !apartmentStateMachine.IsActiveState(inConstruction);

    /// <summary>Signs a new contract: its timer starts now.</summary>
    public void CompleteContract(ContractSO contract)
    {
        apartment ??= currentBuilding as ApartmentBuildingSO;
        // A kind with no timer model still gets a plain timer with an accelerator of 1, so the
        // contract can run.
        var timer = apartment?.contractsTask?.GetInstance() ?? new TaskInstance { accelerator = 1 };
        timer.StartTask(contract.timeToComplete, 0);
        StartCoroutine(ContractRoutine(contract, timer, true));
    }

    /// <summary>Resumes a saved contract from its saved start, so it ran on while the game was closed.</summary>
    public void CompleteContract(ContractSO contract, TaskInstance saved)
    {
        saved.StartTask();
        StartCoroutine(ContractRoutine(contract, saved, false));
    }

    IEnumerator ContractRoutine(ContractSO contract, TaskInstance timer, bool signed)
    {
        // Nothing below has happened yet when CompleteContract returns: the contract, the timer
        // and the state are set only once the coroutine goes on.
        yield return null;
        currentBuildingTask = contract;
        // The earlier timer is removed before the field is overwritten, because OnDestroy,
        // PauseTasks and ResumeTasks reach only the timer held in it.
        taskInstance?.RemoveTask();
        taskInstance = timer;
        hudController?.ShowTextMessage(TicketSoldText);
        apartmentStateMachine.SetStateActive(havingTenants);
        bool done = false;
        timer.Setup(Transform);
        timer.AddOnFinishListener(() => done = true);
        ProductionTasks.ShowTimer(hudController, currentBuilding?.GetBuildingName() ?? "", timer);
        // The save comes after the contract, its timer and the tenants state are in place. A
        // resumed contract is not saved again here, as it has just come from a save.
        if (signed) ProductionTasks.Save();
        while (!done) yield return null;
        timer.RemoveTask();

        hudController?.ShowCelebrationEffect();
        // The bonus is worked out now, at the end of the contract, so decorations placed or
        // removed while it ran count. A reward of 100 with a bonus of 0.5 becomes 100 + 100 × 0.5
        // = 150. It is filled before the state changes, so a tap in the claiming state finds it
        // ready.
        ProductionTasks.FillReward(rewardData, this, contract);
        hudController?.ShowRewardNotification(rewardData.rewardsToClaim);
        apartmentStateMachine.SetStateActive(claimingRewards);
        isClickable = true;
        // Raised here and lowered by the callback given to ProductionClaim.OnTap; until then the
        // routine stays in the loop below and the apartment can't sign another contract.
        claimingRrewardsBool = true;
        while (claimingRrewardsBool) yield return null;

        rewardData.ClearRewards();
        isClickable = false;
        apartmentStateMachine.SetStateActive(isEmpty);
        // Listeners run when the apartment is already empty again and its reward cleared, so they
        // can't read the collected amounts from rewardData.
        OnContractFinished.Invoke();
        UpdateCallback();
    }

    /// <summary>A tap on the apartment with a reward waiting collects it.</summary>
    public override void OnBuildingTypeClick() =>
        ProductionClaim.OnTap(apartmentStateMachine, claimingRewards, havingTenants, rewardData, Transform, hudController, () => claimingRrewardsBool = false);

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        // Without it an apartment could never sign a contract.
        AddContractsOptions(options);
        return options;
    }

    /// <summary>
    /// Adds the option only to a finished, empty apartment whose kind has one, so it is missing
    /// while a contract runs or a reward waits.
    /// </summary>
    public void AddContractsOptions(List<MenuOptionInstance> options)
    {
        apartment ??= currentBuilding as ApartmentBuildingSO;
        if (isFinishedBuilding && apartmentStateMachine.IsActiveState(isEmpty) && apartment?.contractsMenuOption != null)
            options.Add(apartment.contractsMenuOption.GetMenuOptionInstance());
    }

    public RewardData GetRewardData() => rewardData;

    public BonusableData GetBonusableData() => bonusData;

    public void ResumeTasks() => taskInstance?.ResumeTask();

    public void PauseTasks() => taskInstance?.PauseTask();
}
