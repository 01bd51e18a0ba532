/*
 * Lets the player choose a habitat for a creature or an egg by tapping it in the city. A Put
 * method stores the item and the callback, then the mode is switched on: matching habitats get
 * arrows and the building menu goes off. The selection listener, attached in Start, waits for a
 * tap on one of those habitats, places the item, answers the callback and restores the normal
 * mode. The fields between request and tap hold one pending request at a time.
 */
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The habitat-selection mode: arrows over the free habitats that can take a creature or an egg, the building
/// menu off, and a tap on one of them places it there, answers the caller and opens that habitat's menu.
/// </summary>
public class PutCharacterOnHabitatAction : Component
{
    public BuildingsManager? buildingsManager;
    public HabitatManager? habitatManager;
    public BuildingMenuOptionsManager? buildingMenuOptionsManager;
    public BuildingMenuOptionsManager? buildingMenuOoptionsManager;
    public BuildingAttachmentsManager? buildingAttachmentsManager;
    public StateMachine stateMachine = new();
    public string habitatSelectionMode = "HabitatSelectionMode";
    public string normalMode = "NormalMode";
    /// <summary>
    /// The habitats that had room when the mode was switched on; a tap is checked against this
    /// list, not against a fresh search.
    /// </summary>
    [NonSaved] public List<HabitatBuilding> targetBuildings = new();
    [NonSaved] public Action<bool>? currentCallback;
    [NonSaved] public CharacterInstance? currentCharacter;
    [NonSaved] public CharacterContainerInstance? currentCharacterContainer;

    protected override void Start()
    {
        stateMachine.SetStateActive(normalMode);
        Registry?.OnBuildingSelected.AddListener(OnBuildingSelected);
    }

    /// <summary>
    /// The assigned manager is used while it is alive, else the current global one; it is looked up
    /// at each use, so a destroyed manager is not kept.
    /// </summary>
    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    HabitatManager? Habitats => habitatManager != null && IsAlive(habitatManager) ? habitatManager : HabitatManager.Current;

    BuildingMenuOptionsManager? Menu => buildingMenuOptionsManager != null && IsAlive(buildingMenuOptionsManager) ? buildingMenuOptionsManager : BuildingMenuOptionsManager.get;

    public bool IsSelectionModeActive() => stateMachine.IsActiveState(habitatSelectionMode);

    public bool IsFreeHabitat(CharacterInstance? character) => Habitats?.IsFreeHabitatsFor(character) ?? false;

    public void PutCharacterOnHabitat(CharacterInstance? character, Action<bool>? callback)
    {
        // A null creature also ends here, since the manager finds no habitat for null. The refusal
        // answers false at once and leaves a request already pending untouched.
        if (!(Habitats?.IsFreeHabitatsFor(character) ?? false))
        {
            callback?.Invoke(false);
            return;
        }
        currentCallback = callback;
        currentCharacter = character;
        // Creature and egg exclude each other: the tap handler places whichever field is set, so a
        // leftover egg would be placed along with the creature.
        currentCharacterContainer = null;
        ActivatePlaceOnHabitatMode(character!.GetElements());
    }

    public void PutCharacterContainerOnHabitat(CharacterContainerInstance? egg, Action<bool>? callback)
    {
        if (!(Habitats?.IsFreeHabitatsFor(egg) ?? false))
        {
            callback?.Invoke(false);
            return;
        }
        currentCallback = callback;
        currentCharacterContainer = egg;
        currentCharacter = null;
        ActivatePlaceOnHabitatMode(egg!.GetElements());
    }

    public void ActivatePlaceOnHabitatMode(List<ElementSO> elements)
    {
        targetBuildings = Habitats?.GetAllFreeHabitatsFor(elements) ?? new List<HabitatBuilding>();
        stateMachine.SetStateActive(habitatSelectionMode);
        var registry = Registry;
        // A habitat without a controller gets no arrow but does not stop the others from getting
        // theirs.
        var controllers = targetBuildings.Select(h => registry?.BuildingTypeToBuildingController(h)).OfType<BuildingController>().ToList();
        buildingAttachmentsManager?.AttachArrowSignaling(controllers);
        Menu?.DeactivateMenu();
    }

    public void DeactivatePlaceOnHabitatMode()
    {
        stateMachine.SetStateActive(normalMode);
        buildingAttachmentsManager?.UnsetAttachments();
        Menu?.ActivateMenu();
    }

    void OnBuildingSelected(BuildingController building)
    {
        if (!IsSelectionModeActive() || building == null) return;
        // A tap on another building is ignored and the mode stays on, so the player can try again.
        if (building.GetBuildingType() is not HabitatBuilding habitat || !targetBuildings.Contains(habitat)) return;
        if (currentCharacterContainer != null) habitat.PlaceCharacter(currentCharacterContainer, 0f);
        if (currentCharacter != null) habitat.PlaceCharacter(currentCharacter, 0f);
        currentCharacter = null;
        currentCharacterContainer = null;
        var callback = currentCallback;
        // Emptied before the call, so one request's callback cannot be answered again by a later
        // tap.
        currentCallback = null;
        callback?.Invoke(true);
        // The menu was switched off for the selection, so it has to be active again before it
        // opens on the chosen habitat.
        DeactivatePlaceOnHabitatMode();
        Menu?.SelectAndShowBuildingMenu(building);
    }
}
