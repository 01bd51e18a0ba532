/*
 * Connects the storage button to the storage panel and keeps the badge count in step with the
 * player's creatures. The count is never adjusted up or down: each event leads to UpdateButton,
 * which works out the list of unhoused creatures again through GetCharacterInstances. A click uses
 * the same list, so the badge and the opened panel agree. References that are not set are skipped,
 * or treated as empty lists.
 */
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's way into the storage: its button lists the player's creatures that no habitat holds, best overall
/// rating first, and counts them on its badge.
/// </summary>
public class ShowStorage : Component
{
    public EmptyEventSO? onPersistencyLoaded;
    public StorageManager? storageManager;
    public CharacterContainerInstanceListSO? characterContainersList;
    public CharacterInstancesListSO? characterInstancesList;
    public HabitatManager? habitatManager;
    public PropertySO? levelProperty;
    public PropertySO? speedProperty;
    public PropertySO? strengthProperty;
    public PropertySO? dexterityProperty;
    public CharacterStatsManagerSO? characterStatsManager;
    public ShowStorageButton? showStorageButton;

    /// <summary>
    /// Listens to the button and the habitats once; OnDisable leaves these listeners in place. The
    /// closing call sets the first count, as the events report only changes.
    /// </summary>
    protected override void Start()
    {
        showStorageButton?.OnButtonClickedEvent.AddListener(ShowStorageCharacter);
        habitatManager?.OnCharacterContainerPositioned.AddListener(UpdateButton);
        habitatManager?.OnCharacterPositioned.AddListener(UpdateButton);
        habitatManager?.GetOnBuildingRemovedEvent().AddListener(UpdateButton);
        UpdateButton();
    }

    /// <summary>
    /// Listens to the lists and the loading event only while enabled. The fields must be assigned
    /// before this runs, since a list set later would not be heard.
    /// </summary>
    protected override void OnEnable()
    {
        characterContainersList?.OnInstanceAdded.AddListener(UpdateButton);
        characterContainersList?.OnInstanceRemoved.AddListener(UpdateButton);
        // The badge counts creatures, so a creature bought or hatched counts at once too.
        characterInstancesList?.OnInstanceAdded.AddListener(UpdateButton);
        characterInstancesList?.OnInstanceRemoved.AddListener(UpdateButton);
        onPersistencyLoaded?.AddEmptyListener(UpdateButton);
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a listener added there must be removed here, or it would be
    /// added again on the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        characterContainersList?.OnInstanceAdded.RemoveListener(UpdateButton);
        characterContainersList?.OnInstanceRemoved.RemoveListener(UpdateButton);
        characterInstancesList?.OnInstanceAdded.RemoveListener(UpdateButton);
        characterInstancesList?.OnInstanceRemoved.RemoveListener(UpdateButton);
        onPersistencyLoaded?.RemoveEmptyListener(UpdateButton);
    }

    /// <summary>The creatures with their overall rating (the whole mean of the three converted abilities), best first.</summary>
    public void ShowStorageCharacter()
    {
        // Ratings are refreshed just before sorting: converted abilities of 60, 75 and 90 give (60
        // + 75 + 90) / 3 = 75. Without a stats manager the creatures keep the rating they had.
        var creatures = GetCharacterInstances();
        if (characterStatsManager is { } stats)
            foreach (var creature in creatures)
                creature.SetOVR((stats.GetConvertedStrength(creature) + stats.GetConvertedSpeed(creature) + stats.GetConvertedDexterity(creature)) / 3);
        // The sort is stable, so creatures with equal ratings stay in list order.
        var sorted = creatures.OrderByDescending(c => c.GetOVR()).Cast<IStorageElement>().ToList();
        if (storageManager != null) storageManager.ShowStorage(sorted, null);
        else Debug.LogError($"The storage button on {Name} has no storage to open");
        UpdateButton();
    }

    public void UpdateButton() => UpdateButton(GetCharacterInstances().Count);

    public void UpdateButton(int amount) => showStorageButton?.UpdateButtonNumber(amount);

    /// <summary>
    /// Points out the newest creature in the storage; with no last creature or no storage it does
    /// nothing.
    /// </summary>
    public void HiglightLastAddedCharacter()
    {
        if (characterInstancesList?.GetLastInstanceAdded() is { } last) storageManager?.HiglightElement(last);
    }

    /// <summary>
    /// Drops null entries but, unlike GetCharacterInstances, does not check the habitats, so housed
    /// eggs are included.
    /// </summary>
    public List<CharacterContainerInstance> GetCharacterContainers() =>
        characterContainersList?.GetInstances().Where(e => e != null).ToList() ?? new List<CharacterContainerInstance>();

    /// <summary>The player's creatures that no habitat holds, in list order.</summary>
    public List<CharacterInstance> GetCharacterInstances()
    {
        // Without a habitat manager nothing counts as housed and the player's whole list is
        // returned.
        var housed = habitatManager?.GetAllCharacterInstanceInHabitat() ?? new List<CharacterInstance>();
        return characterInstancesList?.GetInstances().Where(c => c != null && !housed.Contains(c)).ToList() ?? new List<CharacterInstance>();
    }
}
