/*
 * Breeds one pair at a time. BreedCharacters puts the pair in a new BreedingSlot and starts
 * BreedingSequence, which runs the timer, makes the egg and raises OnCharacterContainerBreed. The
 * state machine only separates construction from ready; whether the building is free, breeding or
 * holding an egg follows from rewardClaimed and the slot's isFinished. GetMenuOptions reads the
 * same two sources to offer a new breeding or the current slot's option.
 */
using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A breeding building: breeds two of the player's creatures into an egg on a real-time timer, one pair at a time.</summary>
public class BreedingBuilding : IBuildingType, ITaskable
{
    public const string RetrieveText = "Retrieve Dragon";

    public BreedingBuildingSO? breedingBuildingSO;
    public bool stateMachineInitialized;
    public StateMachine apartmentStateMachine = new();
    public string inConstruction = "InConstruction";
    public string readyToFarmEggs = "ReadyToFarmEggs";
    /// <summary>
    /// True means the building is free. BreedCharacters sets it to false, and it stays so after the
    /// egg is bred, until RemoveBreedingSlot is called.
    /// </summary>
    public bool rewardClaimed = true;
    public BreedingSlot breedingSlot = new();
    [NonSaved] public BreedingSlotEvent OnCharacterContainerBreed = new();
    [NonSaved] public BreedingSlotEvent OnStartBreeding = new();

    protected override void Awake()
    {
        // If StartBuildingSequence has already run, the ready state is kept and not put back to
        // construction.
        if (!stateMachineInitialized) apartmentStateMachine.SetStateActive(inConstruction);
        breedingSlot.isFinished = true;
    }

    protected override void OnEnable() => BreedingManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        BreedingManager.Current?.Remove(this);
    }

    protected override void OnDestroy() => breedingSlot.taskInstance?.RemoveTask();

    bool FetchModel()
    {
        breedingBuildingSO = GetBuildingTypeModel<BreedingBuildingSO>();
        return breedingBuildingSO != null;
    }

    public override void StartBuildingSequence()
    {
        apartmentStateMachine.SetStateActive(readyToFarmEggs);
        stateMachineInitialized = true;
    }

    public void BreedCharacters(CharacterInstance origin, CharacterInstance target) => BreedCharacters(origin, target, 0, null);

    /// <summary>
    /// Starts a breeding of the pair; a breeding restored from the save gives the time already gone and, once
    /// bred, the egg it had.
    /// </summary>
    public void BreedCharacters(CharacterInstance? origin, CharacterInstance? target, double elapsed, CharacterContainerInstance? bred)
    {
        // Without its kind the building has no length or timer to breed with, so the call ends
        // here and the current slot stays as it was.
        if (!FetchModel()) return;
        var slot = new BreedingSlot
        {
            originCharacter = origin,
            targetCharacter = target,
            menuOptionInstance = breedingBuildingSO!.inspectBreedOption?.GetMenuOptionInstance(),
            isFinished = false,
            targetTime = breedingBuildingSO.breedingTime,
        };
        // The old slot's timer is removed while it can still be reached; after the next line
        // OnDestroy and the pause methods see only the new slot.
        breedingSlot.taskInstance?.RemoveTask();
        breedingSlot = slot;
        rewardClaimed = false;
        StartCoroutine(BreedingSequence(slot, elapsed, bred));
    }

    IEnumerator BreedingSequence(BreedingSlot slot, double elapsed, CharacterContainerInstance? bred)
    {
        OnStartBreeding.Invoke(slot);
        // While breeding, the option shows the remaining time that the slot's ElapsedTime setter
        // writes; the flag is turned off again once the egg is there.
        if (slot.menuOptionInstance != null) slot.menuOptionInstance.usesOverText = true;
        bool done = false;
        var timer = breedingBuildingSO!.breedingTask != null ? breedingBuildingSO.breedingTask.GetInstance() : new TaskInstance { accelerator = 1 };
        slot.taskInstance = timer;
        timer.Setup(Transform);
        timer.AddOnUpdateListener(() => slot.ElapsedTime = timer.GetElapsedTime());
        timer.AddOnFinishListener(() => done = true);
        // Longer gone than the breeding lasts: it ends at the timer's next step.
        elapsed = Math.Clamp(elapsed, 0, slot.targetTime);
        timer.StartTask(slot.targetTime, elapsed);
        slot.ElapsedTime = elapsed;
        UpdateCallback();
        while (!done) yield return null;
        timer.RemoveTask();
        // An egg restored from the save is used as it is; a new one is made only when none was
        // given. It can still be null, when there is no manager or the table has no kind for the
        // pair.
        slot.generatedCharacter = bred ?? BreedingManager.Current?.BreedCharacters(slot.originCharacter, slot.targetCharacter);
        if (slot.menuOptionInstance != null)
        {
            slot.menuOptionInstance.usesOverText = false;
            slot.menuOptionInstance.optionName = RetrieveText;
        }
        slot.isFinished = true;
        // After this reset GetRemainingTime gives the whole breeding length again, so isFinished
        // is what tells that a slot is done.
        slot.ElapsedTime = 0;
        OnCharacterContainerBreed.Invoke(slot);
        UpdateCallback();
    }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        // The breeding options need both a finished building and its kind; before that the menu
        // holds just the building's own and the global options.
        if (!IsFinishedConstruction() || !FetchModel()) return options;
        if (rewardClaimed)
        {
            if (breedingBuildingSO!.breedOption != null) options.Add(breedingBuildingSO.breedOption.GetMenuOptionInstance());
        }
        else if (breedingSlot.menuOptionInstance != null) options.Add(breedingSlot.menuOptionInstance);
        return options;
    }

    /// <summary>
    /// Compares by reference, so an equal copy of a parent does not count. The slot is kept after a
    /// claim, so the last pair still matches until a new breeding replaces it.
    /// </summary>
    public bool ContainsCharacter(CharacterInstance? character) =>
        character != null && (ReferenceEquals(breedingSlot.originCharacter, character) || ReferenceEquals(breedingSlot.targetCharacter, character));

    public BreedingSlot GetBreedingSlot() => breedingSlot;

    public void RemoveBreedingSlot() => rewardClaimed = true;

    /// <summary>
    /// A bred egg that waits to be claimed is not breeding: rewardClaimed is false by then, but
    /// isFinished is true.
    /// </summary>
    public bool IsBreeding() => !rewardClaimed && !breedingSlot.isFinished;

    public bool IsFinishedConstruction() => !apartmentStateMachine.IsActiveState(inConstruction);

    public void ResumeTasks() => breedingSlot.taskInstance?.ResumeTask();

    public void PauseTasks() => breedingSlot.taskInstance?.PauseTask();
}
