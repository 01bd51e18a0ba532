using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A hatched egg's place: its creature joins the player's creatures in that habitat, with the egg's opening.</summary>
public class ClaimHabitatCharacterContainerOption : IBuildingMenuOptionImplementation
{
    public HabitatGUI? habitatGUI;
    public CharacterInstancesListSO? mainCharactersList;
    public CharacterContainerOpeningManager? _characterContainerOpeningManager;

    protected override void Start() => habitatGUI?.panelConfigurartion.onCloseButtonPressed.AddListener(() => habitatGUI.HidePanel());

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HabitatBuilding habitat) return;
        if (habitat.GetHabitatSlot(option) is not { character: { } creature } slot) return;
        var egg = slot.characterContainerInstance;
        habitat.ClaimCharacter(creature);
        mainCharactersList?.Add(creature);
        // The opening saves at once, with the creature in its habitat and the egg gone.
        var opening = _characterContainerOpeningManager != null && IsAlive(_characterContainerOpeningManager)
            ? _characterContainerOpeningManager
            : _characterContainerOpeningManager = FindFirstObjectByType<CharacterContainerOpeningManager>();
        if (opening != null) opening.Show(egg, creature, null);
        else SaveAllOnSpecificCase.get?.SaveAll();
        VibrationManager.Light();
    }
}
