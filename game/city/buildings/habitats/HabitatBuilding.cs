/*
 * Runs two kinds of timed work over one list of places, currentSlots. BuildingSequence is an
 * endless coroutine that adds each creature's output to the store, stops at the cap and waits
 * until ClearRewards puts the state back. Placing goes through a coroutine that builds a slot with
 * ConfigureSlot and adds it with AddNewSlot; an egg's slot carries its own timer, whose finish
 * calls OnEggHatched. ClaimCharacter then swaps that slot for a creature's slot.
 * StartBuildingSequence has to run first, since it creates the store entry that the other store
 * methods use.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A habitat: houses creatures and eggs in its places. Its creatures fill a capped store step by step, which a
/// tap on the full habitat (or the collect option) pays out; an egg hatches in its place on a real-time timer and
/// its creature is claimed into the same habitat.
/// </summary>
public class HabitatBuilding : IBuildingType, ITaskable, IRewardBank
{
    public const string NewEggText = "New egg";
    public const string NullCharacterMessage = "Character Instance Positioning/Reconstruction is null";
    public const string NullCharacterContainerMessage = "Character Container Instance Positioning/Reconstruction is null";
    public const string ListenerFailurePrefix = "ORVANE ERROR:[on habitat. Possibly null pointer on event launchment] ";

    public HabitatBuildingSO? habitatBuildingSO;
    public RewardData rewardData = new();
    public BuildingControllerHUD? buildingHUD;
    public HabitatBuildingAvatar? habitatAvatar;
    public StateMachine habitatStateMachine = new();
    public string inConstruction = "InConstruction";
    public string readyToBeHabitated = "ReadyToBeHabitated";
    public string claimingRewards = "ClaimingRewards";
    /// <summary>
    /// An egg's place also holds its drawn creature in character, so isCharacterContainer, not a
    /// null test, tells eggs from creatures.
    /// </summary>
    public List<HabitatSlot> currentSlots = new();
    /// <summary>
    /// Gates production only; each place has a timer of its own.
    /// </summary>
    public TaskInstance? taskInstance;
    /// <summary>
    /// Null until BuildingSequence creates it, and one instance is kept so its amount can be
    /// updated in place.
    /// </summary>
    public MenuOptionInstance? collectMenuOptionInstance;
    [NonSaved] public HabitatSlotEvent onAddedHabitatDragon = new();
    [NonSaved] public HabitatSlotEvent OnRemovedSlot = new();
    [NonSaved] public GameEvent OnHabitatCharacterContainerReady = new();
    [NonSaved] public CharacterContainerInstanceEvent OnCharacterContainerClaimed = new();
    [NonSaved] public GameEvent OnPositionedCharacter = new();
    [NonSaved] public GameEvent OnPositionedCharacterContainer = new();

    /// <summary>Set when an upgrade hands the places to the next habitat, whose timers they then are.</summary>
    [NonSaved] public bool slotsHandedOver;

    protected override void Awake()
    {
        habitatStateMachine.SetStateActive(inConstruction);
        isClickable = false;
        buildingHUD ??= GetComponentInChildren<BuildingControllerHUD>(true);
        buildingHUD?.OnClickedOverEvent.AddListener(() =>
        {
            OnBuildingTypeClick();
            OnHudClicked.Invoke();
        });
    }

    protected override void OnEnable() => HabitatManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        HabitatManager.Current?.Remove(this);
    }

    protected override void OnDestroy()
    {
        taskInstance?.RemoveTask();
        // After a handover the places' timers still run for the next habitat, so removing them
        // here would stop its eggs from hatching.
        if (slotsHandedOver) return;
        foreach (var slot in currentSlots) slot.taskInstance?.RemoveTask();
    }

    /// <summary>
    /// Reads the model again on each call and overwrites the field, so code after a true result can
    /// use habitatBuildingSO without a null test.
    /// </summary>
    bool FetchModel()
    {
        habitatBuildingSO = GetBuildingTypeModel<HabitatBuildingSO>();
        return habitatBuildingSO != null;
    }

    /// <summary>
    /// Each read looks the avatar up again and refreshes habitatAvatar, so a replaced avatar is
    /// picked up; the child search runs only when buildingAvatar isn't of the habitat type.
    /// </summary>
    HabitatBuildingAvatar? Avatar => habitatAvatar = buildingAvatar as HabitatBuildingAvatar ?? GetComponentInChildren<HabitatBuildingAvatar>(true);

    /// <summary>
    /// The store is the first reward entry. It is null before BuildingSequence adds one, and
    /// callers treat that as nothing stored.
    /// </summary>
    Specification? Store => rewardData.rewardsToClaim.Count > 0 ? rewardData.rewardsToClaim[0] : null;

    public override void StartBuildingSequence()
    {
        if (FetchModel()) StartCoroutine(BuildingSequence());
    }

    /// <summary>
    /// Adds one step of output per pass. With 2 creatures, a rate of 3 and a base time of 10, each
    /// creature makes 30 and a step adds 60; under a cap of 100 the store goes 0, 60, then 120 cut
    /// to 100, and the claiming wait begins.
    /// </summary>
    IEnumerator BuildingSequence()
    {
        var kind = habitatBuildingSO!;
        habitatStateMachine.SetStateActive(readyToBeHabitated);
        UpdateInitialSlots();
        taskInstance = kind.habitatTask != null ? kind.habitatTask.GetInstance() : new TaskInstance { accelerator = 1 };
        taskInstance.Setup(Transform);
        taskInstance.StartInfiniteTask();
        collectMenuOptionInstance = kind.collectExperienceOption?.GetMenuOptionInstance();
        // An entry that already exists is kept, so its amount isn't reset and no second entry
        // appears.
        if (!rewardData.HasRewards()) rewardData.AddReward(new Specification(kind.GetHabitatResource(), 0f));
        var step = new WaitForSeconds(kind.resourceGenerationBaseTime);
        while (true)
        {
            // Before each step the loop waits until the manager allows production and the
            // habitat's timer runs. Both are tested before the step's wait, not during it.
            yield return null;
            while (!(HabitatManager.Current?.ShouldContinueGeneratingEnergy() ?? true)) yield return null;
            while (!taskInstance.IsRunning()) yield return null;
            yield return step;
            UpdateCallback();
            if (Store is not { } store) continue;
            float produced = kind.GetResourceAmountPerDragonAndPerTime() * kind.resourceGenerationBaseTime;
            // Eggs take a place but produce nothing until their creature is claimed.
            foreach (var slot in currentSlots)
                if (!slot.isCharacterContainer) store.specificationNumber += produced;
            store.specificationNumber = Math.Clamp(store.specificationNumber, 0f, kind.maxResourceToStore);
            ShowStoredAmount();
            // Exact comparison works here because the clamp returns the cap itself once it is
            // reached; below the cap the loop simply goes on.
            if (store.specificationNumber != kind.maxResourceToStore) continue;
            // From here a tap collects the store. The loop rests until Claim, inside ClearRewards,
            // leaves this state, so nothing is produced while the store is full.
            habitatStateMachine.SetStateActive(claimingRewards);
            isClickable = true;
            buildingHUD?.ShowRewardNotification(rewardData.rewardsToClaim);
            while (habitatStateMachine.IsActiveState(claimingRewards)) yield return null;
            isClickable = false;
        }
    }

    /// <summary>
    /// Shows the amount rounded to a whole number without a decimal point, so 12.6 reads "13",
    /// whatever the system's language.
    /// </summary>
    void ShowStoredAmount() => collectMenuOptionInstance?.Update("", (Store?.specificationNumber ?? 0f).ToString("0.", CultureInfo.InvariantCulture));

    /// <summary>Shows every place on the avatar again when it does not show them all (a new avatar after an upgrade).</summary>
    public void UpdateInitialSlots()
    {
        var avatar = Avatar;
        // Equal counts are taken to mean the avatar is up to date; otherwise it is cleared first
        // so that no place is shown twice.
        if (avatar == null || avatar.FilledSlots() == currentSlots.Count) return;
        avatar.ClearSlots();
        foreach (var slot in currentSlots) avatar.AddSlot(slot, HabitatManager.Current?.GetInvisibleMaterial());
    }

    // Placing

    public void PlaceCharacter(CharacterInstance? character, float elapsed) => StartCoroutine(PlaceCharacterSequence(character, elapsed));

    public void PlaceCharacter(CharacterContainerInstance? egg, float elapsed) => PlaceCharacter(egg, elapsed, null);

    /// <summary>An egg, with the creature it will give when that was drawn already (a place restored from the save).</summary>
    public void PlaceCharacter(CharacterContainerInstance? egg, float elapsed, CharacterInstance? drawn) =>
        StartCoroutine(PlaceCharacterContainerSequence(egg, elapsed, drawn));

    /// <summary>
    /// The slot is in the list before the one-frame wait, so listeners of OnPositionedCharacter
    /// find the creature already housed. A null creature or a missing model ends the sequence with
    /// no place added.
    /// </summary>
    IEnumerator PlaceCharacterSequence(CharacterInstance? character, float elapsed)
    {
        if (character == null)
        {
            Debug.LogError(NullCharacterMessage);
            yield break;
        }
        if (!FetchModel()) yield break;
        AddNewSlot(ConfigureSlot(character, elapsed));
        yield return null;
        OnPositionedCharacter.Invoke();
    }

    IEnumerator PlaceCharacterContainerSequence(CharacterContainerInstance? egg, float elapsed, CharacterInstance? drawn)
    {
        if (egg == null)
        {
            Debug.LogError(NullCharacterContainerMessage);
            yield break;
        }
        if (!FetchModel()) yield break;
        AddNewSlot(ConfigureSlot(egg, elapsed, drawn));
        yield return null;
        // By now the egg is placed, so a listener that throws is logged and doesn't break the
        // sequence.
        try { OnPositionedCharacterContainer.Invoke(); }
        catch (Exception e) { Debug.LogError(ListenerFailurePrefix + e.Message); }
    }

    /// <summary>
    /// Builds a creature's place without adding it to the list. The model must have been fetched
    /// before the call, as both placing sequences do.
    /// </summary>
    public HabitatSlot ConfigureSlot(CharacterInstance character, float elapsed)
    {
        var kind = habitatBuildingSO!;
        // A new creature's identifier is filled on its first read: read now, the saved place names it.
        character.GetUniqueIdentifierData()?.GetUID();
        var slot = new HabitatSlot { character = character };
        var option = kind.inspectDragonOption?.GetMenuOptionInstance();
        // Asked once, when the place is built; the same answer blocks the menu option of a
        // creature on a mission.
        slot.isCharacterOnMission = HabitatManager.Current?.IsCharacterOnMission(character) ?? false;
        if (option != null)
        {
            option.usesOverText = true;
            option.overText = character.GetName();
            option.optionSprite = character.GetSprite();
            option.isBlocked = slot.isCharacterOnMission;
        }
        slot.menuOptionInstance = option;
        slot.taskInstance = kind.habitatTask != null ? kind.habitatTask.GetInstance() : new TaskInstance { accelerator = 1 };
        slot.taskInstance.Setup(Transform);
        slot.taskInstance.StartInfiniteTask();
        return slot;
    }

    /// <summary>
    /// Builds an egg's place and starts its hatching timer. Like the creature's version it needs
    /// the model fetched first and leaves adding the slot to the caller.
    /// </summary>
    public HabitatSlot ConfigureSlot(CharacterContainerInstance egg, float elapsed, CharacterInstance? drawn = null)
    {
        var kind = habitatBuildingSO!;
        // An egg from an older save may lack its identifier, by which its place is saved.
        egg.uniqueIdentifier ??= new UniqueIdentifierData();
        // An egg without its definition gets a duration of 0.
        float duration = egg.characterContainerSO?.GetTimeToHatch() ?? 0f;
        var slot = new HabitatSlot
        {
            isCharacterContainer = true,
            characterContainerInstance = egg,
            characterContainerDuration = duration,
            targetTime = duration,
            // The creature is drawn (and counted) once, when the egg is first placed.
            character = drawn ?? HabitatManager.Current?.GetNewCharacterFromCharacterContainer(egg),
        };
        var option = kind.inspectDragonOption?.GetMenuOptionInstance();
        if (option != null)
        {
            option.usesOverText = true;
            option.overText = NewEggText;
            option.optionSprite = egg.GetSprite();
        }
        slot.menuOptionInstance = option;
        var timer = kind.habitatTask != null ? kind.habitatTask.GetInstance() : new TaskInstance { accelerator = 1 };
        slot.taskInstance = timer;
        timer.Setup(Transform);
        // The option is read from the slot at each update, not captured, because hatching replaces
        // it.
        timer.AddOnUpdateListener(() => slot.menuOptionInstance?.Update("", TaskInstance.GetFormattedTime(timer.GetRemainingTime())));
        // The listeners are attached before the start, so a finish raised by StartTask itself is
        // heard too.
        timer.AddOnFinishListener(() => OnEggHatched(slot));
        // Elapsed time shortens the wait: a duration of 600 with 450 elapsed leaves 150 to go.
        timer.StartTask(duration, elapsed);
        return slot;
    }

    /// <summary>
    /// Swaps the place's option for the collecting one, whose execution finds this slot again
    /// through GetHabitatSlot. The slot still counts as an egg, so it produces nothing until
    /// ClaimCharacter replaces it.
    /// </summary>
    void OnEggHatched(HabitatSlot slot)
    {
        slot.isFinished = true;
        slot.elapsedTime = slot.targetTime;
        var claim = habitatBuildingSO?.collectCharacterContainerOption?.GetMenuOptionInstance();
        if (claim != null) claim.optionSprite = slot.characterContainerInstance?.GetSprite();
        slot.menuOptionInstance = claim;
        UpdateCallback();
        // A place handed over in an upgrade keeps this listener, so the habitat may be gone when
        // the egg hatches; its avatar is touched only while it is alive.
        if (IsAlive(this)) Avatar?.GetAvatarSlot(slot)?.PlayHatchFeedback();
        OnHabitatCharacterContainerReady.Invoke();
    }

    /// <summary>Turns a hatched egg's place into a place of its creature, in this same habitat.</summary>
    public void ClaimCharacter(CharacterInstance character)
    {
        // The egg is announced before the removal, because the slot that links it to the creature
        // can't be found afterwards.
        if (GetSlotFrom(character)?.characterContainerInstance is { } egg) OnCharacterContainerClaimed.Invoke(egg);
        // Removing first also ends the egg's timer and frees the place that the creature then
        // takes.
        RemoveCharacter(character);
        PlaceCharacter(character, 0f);
        UpdateCallback();
    }

    /// <summary>
    /// Avatar and list grow together, which keeps the count that UpdateInitialSlots compares equal;
    /// the event comes last so listeners see the slot in the list.
    /// </summary>
    public void AddNewSlot(HabitatSlot slot)
    {
        Avatar?.AddSlot(slot, HabitatManager.Current?.GetInvisibleMaterial());
        currentSlots.Add(slot);
        onAddedHabitatDragon.Invoke(slot);
    }

    /// <summary>
    /// The slot leaves the list before OnRemovedSlot, so a listener that counts free places already
    /// sees this one as free.
    /// </summary>
    public void RemoveSlot(HabitatSlot slot)
    {
        currentSlots.Remove(slot);
        // An endless place timer would run on for ever without its place.
        slot.taskInstance?.RemoveTask();
        Avatar?.RemoveSlot(slot);
        OnRemovedSlot.Invoke(slot);
    }

    /// <summary>
    /// Does nothing when the creature has no place here.
    /// </summary>
    public void RemoveCharacter(CharacterInstance character)
    {
        if (GetSlotFrom(character) is { } slot) RemoveSlot(slot);
    }

    // The store

    /// <summary>A tap on the full habitat collects its store.</summary>
    public override void OnBuildingTypeClick()
    {
        if (habitatStateMachine.IsActiveState(claimingRewards)) ClearRewards();
    }

    /// <summary>Collects the store: the display's claim sequence, then the icons fly to the bar and the store is empty.</summary>
    public void ClearRewards()
    {
        rewardData.ShowClaimEffect(Transform);
        void Claim(List<IGUITravelersOrigin> origins)
        {
            // The claim comes before the zeroing, since the amount to grant is read from the same
            // entry. The entry itself stays, because BuildingSequence goes on adding to it.
            rewardData.ClaimRewards(origins);
            if (Store is { } store) store.specificationNumber = 0f;
            ShowStoredAmount();
            // Leaving the claiming state is what releases BuildingSequence's wait; on a store that
            // wasn't full, the state is simply set again.
            habitatStateMachine.SetStateActive(readyToBeHabitated);
        }
        if (RewardsManager.get == null) Debug.LogError($"No rewards manager: what {currentBuilding?.GetBuildingName()} stored is not granted");
        var hud = buildingHUD;
        // With a display, Claim is passed on as a callback and uses its icon origins; without one
        // it runs at once with no origins.
        if (hud != null) hud.ShowClaimEffect(rewardData.rewardsToClaim, () => Claim(hud.GetTravelersOrigins()));
        else Claim(new List<IGUITravelersOrigin>());
        hud?.HideNotifications();
    }

    /// <summary>After a load: the saved store plus what the creatures made since the save, within the cap.</summary>
    public void SetupRewardData(RewardData? saved, float seconds)
    {
        if (Store is not { } store || !FetchModel()) return;
        var kind = habitatBuildingSO!;
        float amount = saved != null && saved.HasRewards() ? saved.rewardsToClaim[0].specificationNumber : 0f;
        foreach (var slot in currentSlots)
            if (!slot.isCharacterContainer) amount += kind.GetResourceAmountPerDragonAndPerTime() * seconds;
        // A full store doesn't enter the claiming state here; the next production step finds it at
        // the cap and does that.
        store.specificationNumber = Math.Clamp(amount, 0f, kind.maxResourceToStore);
        ShowStoredAmount();
    }

    public float GetStoredAmount() => Store?.specificationNumber ?? 0f;

    public RewardData GetRewardData() => rewardData;

    // Menu

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        // The places, the free places and the store are the habitat's own options.
        AddHabitatOptions(options);
        return options;
    }

    /// <summary>
    /// Adds the occupied places first, then one placing option per free place, then the store. A
    /// habitat in construction or without a model adds nothing.
    /// </summary>
    public void AddHabitatOptions(List<MenuOptionInstance> options)
    {
        if (!IsFinishedConstruction() || !FetchModel()) return;
        foreach (var slot in currentSlots)
            if (slot.menuOptionInstance != null) options.Add(slot.menuOptionInstance);
        if (habitatBuildingSO!.placeDragonOption != null)
            for (int i = 0; i < GetFreeSlots(); i++) options.Add(habitatBuildingSO.placeDragonOption.GetMenuOptionInstance());
        // Collecting is offered only above 2, so an almost empty store doesn't show up in the
        // menu.
        if (collectMenuOptionInstance != null && GetStoredAmount() > 2f) options.Add(collectMenuOptionInstance);
    }

    // Queries

    public int GetFreeSlots() => (habitatBuildingSO ?? currentBuilding as HabitatBuildingSO)?.maxSlotOptions - currentSlots.Count ?? 0;

    /// <summary>
    /// Compares by reference, so an equal copy isn't found, while the creature drawn for an
    /// unclaimed egg is.
    /// </summary>
    public bool ContainsCharacter(CharacterInstance? character) => character != null && currentSlots.Any(s => ReferenceEquals(s.character, character));

    public bool ContainsCharacterContainer(CharacterContainerInstance? egg) =>
        egg != null && currentSlots.Any(s => ReferenceEquals(s.characterContainerInstance, egg));

    /// <summary>
    /// Matches the very option instance shown in the menu, which is how an executed option leads
    /// back to its place.
    /// </summary>
    public HabitatSlot? GetHabitatSlot(MenuOptionInstance? option) =>
        option == null ? null : currentSlots.FirstOrDefault(s => ReferenceEquals(s.menuOptionInstance, option));

    public HabitatSlot? GetHabitatSlotFromOption(MenuOptionInstance? option) => GetHabitatSlot(option);

    public HabitatSlot? GetSlotFrom(CharacterInstance? character) => currentSlots.FirstOrDefault(s => ReferenceEquals(s.character, character));

    /// <summary>
    /// Leaves out creatures still tied to an egg, although their slots already hold them.
    /// </summary>
    public List<CharacterInstance> GetCharacterInstances() =>
        currentSlots.Where(s => !s.isCharacterContainer && s.character != null).Select(s => s.character!).ToList();

    public List<CharacterContainerInstance> GetCharacterContainerInstances() =>
        currentSlots.Where(s => s.isCharacterContainer && s.characterContainerInstance != null).Select(s => s.characterContainerInstance!).ToList();

    public List<HabitatSlot> GetHabitatSlots() => currentSlots;

    public HabitatBuildingSO? GetHabitatModel() => FetchModel() ? habitatBuildingSO : null;

    /// <summary>
    /// False when the habitat has no model.
    /// </summary>
    public bool IsCompatibleWith(List<ElementSO>? elements) => GetHabitatModel()?.IsCompatibleWith(elements) ?? false;

    public bool IsFinishedConstruction() => !habitatStateMachine.IsActiveState(inConstruction);

    // Timers

    public void ResumeTasks() => taskInstance?.ResumeTask();

    public void PauseTasks() => taskInstance?.PauseTask();
}
