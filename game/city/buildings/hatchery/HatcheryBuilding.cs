/*
 * Runs the eggs of one hatchery, each in a HatcherySlot with its own timer and menu option.
 * HatchCharacterContainer creates the slot and starts HatchSequence, which waits for the timer,
 * stores the creature and marks the slot finished. The slot stays in currentSlots, and keeps its
 * place taken, until RemoveHatcherySlot is called. GetMenuOptions and GetFreeSlots both read that
 * list, while the state machine tells whether construction is over.
 */
using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A hatchery: each of its places hatches one egg on a real-time timer into its kind's own creature.</summary>
public class HatcheryBuilding : IBuildingType, ITaskable
{
    public const string RetrieveText = "Retrieve Dragon";

    public HatcheryBuildingSO? hatcheryBuildingSO;
    public StateMachine apartmentStateMachine = new();
    public string inConstruction = "InConstruction";
    public string readyToFarmEggs = "ReadyToFarmEggs";
    public List<HatcherySlot> currentSlots = new();
    [NonSaved] public HatcherySlotEvent OnStartHatching = new();
    [NonSaved] public HatcherySlotEvent OnFinishHatching = new();

    protected override void Awake() => apartmentStateMachine.SetStateActive(inConstruction);

    protected override void OnEnable() => HatcheryManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        HatcheryManager.Current?.Remove(this);
    }

    protected override void OnDestroy()
    {
        // The timers are separate task objects, so each is removed here along with its building.
        foreach (var slot in currentSlots) slot.taskInstance?.RemoveTask();
    }

    /// <summary>
    /// Reads the model again and reports whether it is a hatchery's; callers check the result
    /// before they use hatcheryBuildingSO without a null test.
    /// </summary>
    bool FetchModel()
    {
        hatcheryBuildingSO = GetBuildingTypeModel<HatcheryBuildingSO>();
        return hatcheryBuildingSO != null;
    }

    public override void StartBuildingSequence() => apartmentStateMachine.SetStateActive(readyToFarmEggs);

    public void HatchCharacterContainer(CharacterContainerInstance egg) => HatchCharacterContainer(egg, 0, null);

    /// <summary>
    /// Hatches an egg in a new place; a place restored from the save gives the time already gone and, once
    /// hatched, the creature it had.
    /// </summary>
    public HatcherySlot? HatchCharacterContainer(CharacterContainerInstance? egg, double elapsed, CharacterInstance? hatched)
    {
        if (egg == null || !FetchModel()) return null;
        // An egg from an older save may lack its identifier, by which its place is saved.
        egg.uniqueIdentifier ??= new UniqueIdentifierData();
        // An egg without a kind gets a target time of zero and so has nothing to wait for.
        var slot = new HatcherySlot { characterContainerInstance = egg, targetTime = egg.characterContainerSO?.GetTimeToHatch() ?? 0f };
        var option = hatcheryBuildingSO!.inspectHatchOption?.GetMenuOptionInstance();
        if (option != null)
        {
            option.usesOverText = true;
            option.optionSprite = egg.GetSprite();
        }
        slot.menuOptionInstance = option;
        // Listed before the sequence starts, so listeners of OnStartHatching already find the slot
        // and see its place as taken.
        currentSlots.Add(slot);
        StartCoroutine(HatchSequence(slot, elapsed, hatched));
        return slot;
    }

    IEnumerator HatchSequence(HatcherySlot slot, double elapsed, CharacterInstance? hatched)
    {
        OnStartHatching.Invoke(slot);
        bool done = false;
        // Without a configured task a plain timer with an accelerator of 1 does the counting.
        var timer = hatcheryBuildingSO!.hatchTask != null ? hatcheryBuildingSO.hatchTask.GetInstance() : new TaskInstance { accelerator = 1 };
        slot.taskInstance = timer;
        timer.Setup(Transform);
        // Both listeners are attached before StartTask, so a finish raised during the start is not
        // missed.
        timer.AddOnUpdateListener(() => slot.ElapsedTime = timer.GetElapsedTime());
        timer.AddOnFinishListener(() => done = true);
        // Longer gone than the egg takes: it hatches at the timer's next step.
        elapsed = Math.Clamp(elapsed, 0, slot.targetTime);
        // With a target of 600 and 9000 already gone, the clamp above makes the timer start at 600
        // of 600.
        timer.StartTask(slot.targetTime, elapsed);
        slot.ElapsedTime = elapsed;
        while (!done) yield return null;
        // A finished timer has nothing more to count.
        timer.RemoveTask();
        // A creature restored from the save is kept; the egg is opened only when there is none, so
        // a reload does not replace the creature.
        slot.generatedCharacter = hatched ?? HatcheryManager.Current?.OpenCharacterContainer(slot.characterContainerInstance);
        if (slot.menuOptionInstance != null)
        {
            slot.menuOptionInstance.usesOverText = false;
            slot.menuOptionInstance.optionName = RetrieveText;
        }
        // Set after the creature and before the event, so listeners find a complete slot. As the
        // elapsed time goes back to zero, this flag is what tells a hatched egg from one just
        // begun.
        slot.isFinished = true;
        slot.ElapsedTime = 0;
        OnFinishHatching.Invoke(slot);
        UpdateCallback();
    }

    /// <summary>
    /// The building's own and global options come first, then one per egg, then one per free place:
    /// with three places and one egg, one inspect and two place options. During construction only
    /// the first group is given.
    /// </summary>
    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        if (!IsFinishedConstruction() || !FetchModel()) return options;
        foreach (var slot in currentSlots)
            if (slot.menuOptionInstance != null) options.Add(slot.menuOptionInstance);
        if (hatcheryBuildingSO!.placeHatchOption != null)
            for (int i = 0; i < GetFreeSlots(); i++) options.Add(hatcheryBuildingSO.placeHatchOption.GetMenuOptionInstance());
        return options;
    }

    /// <summary>
    /// Matches the option object itself, so two eggs with the same text and picture are still told
    /// apart.
    /// </summary>
    public HatcherySlot? GetHatcherySlot(MenuOptionInstance? option) =>
        option == null ? null : currentSlots.FirstOrDefault(s => ReferenceEquals(s.menuOptionInstance, option));

    public void RemoveHatcherySlot(HatcherySlot slot) => currentSlots.Remove(slot);

    /// <summary>
    /// Before the model has been fetched the current building's is used, and without either there
    /// are no places. More eggs than places, such as three in two, give zero and not minus one.
    /// </summary>
    public int GetFreeSlots() => Math.Max(0, ((hatcheryBuildingSO ?? currentBuilding as HatcheryBuildingSO)?.maxSlots ?? 0) - currentSlots.Count);

    public bool ContainsCharacterContainer(CharacterContainerInstance? egg) =>
        egg != null && currentSlots.Any(s => ReferenceEquals(s.characterContainerInstance, egg));

    public bool IsFinishedConstruction() => !apartmentStateMachine.IsActiveState(inConstruction);

    public void ResumeTasks()
    {
        // A slot whose timer has not been created yet is skipped.
        foreach (var slot in currentSlots) slot.taskInstance?.ResumeTask();
    }

    public void PauseTasks()
    {
        foreach (var slot in currentSlots) slot.taskInstance?.PauseTask();
    }
}
