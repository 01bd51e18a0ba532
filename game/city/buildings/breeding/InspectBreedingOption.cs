/*
 * Opening the option on a breeding building remembers that building and its egg and shows the slot
 * in the panel. The panel's claim button then runs ClaimCurrentEgg, which works on those two
 * remembered values, so ExecuteOption has to come first. The egg goes to the player only from the
 * placement callback, which also frees the parents, empties the slot and saves.
 */
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A breeding's own option: shows the pair and, once bred, their egg, which is claimed into a free habitat.</summary>
public class InspectBreedingOption : IBuildingMenuOptionImplementation
{
    public const string NoEmptySlotsMessage = "You need empty slots in a habitat!";
    public const string NoHabitatsMessage = "No habitats available of the dragon type";
    public const string WarningTitle = "Warning";

    public BreedingGUI? breedingGUI;
    public CharacterContainerInstanceListSO? characterContainersInstancesList;
    public HatcheryManager? hatcheryManager;
    public HabitatManager? habitatManager;
    public LabelSO? isOccupiedLabel;
    public HelperPanelsManager? helperPanels;
    public PutCharacterOnHabitatAction? putCharacterOnHabitatAction;
    [NonSaved] public BreedingBuilding? currentBreedingBuilding;
    [NonSaved] public CharacterContainerInstance? currentGeneratedCharacterContainer;

    protected override void Start()
    {
        if (breedingGUI == null) return;
        breedingGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => breedingGUI.HidePanel());
        breedingGUI.OnClaimPreseed.AddListener(() =>
        {
            ClaimCurrentEgg();
            breedingGUI.HidePanel();
        });
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not BreedingBuilding breeding) return;
        currentBreedingBuilding = breeding;
        // Read once, when the panel opens: without an egg at that moment this is null and a claim
        // returns at once.
        currentGeneratedCharacterContainer = breeding.GetBreedingSlot().generatedCharacter;
        breedingGUI?.ShowPanel(breeding.GetBreedingSlot());
    }

    /// <summary>Into a free habitat of the egg's elements; the player's egg only once it is placed.</summary>
    public void ClaimCurrentEgg()
    {
        // Local copies, so the callback below finishes the claim for this building and egg even if
        // another breeding has been opened meanwhile.
        var breeding = currentBreedingBuilding;
        var egg = currentGeneratedCharacterContainer;
        if (breeding == null || egg == null) return;
        var habitats = habitatManager != null && IsAlive(habitatManager) ? habitatManager : HabitatManager.Current;
        // A missing habitat manager or placement action gets the same message as a lack of free
        // habitats; in each case the egg stays in its slot.
        if (habitats == null || habitats.GetAllFreeHabitatsFor(egg.GetElements()).Count == 0 || putCharacterOnHabitatAction == null)
            helperPanels?.ShowListPanel(SimpleListPanelData.SimpleMessage(NoEmptySlotsMessage, WarningTitle));
        else
            putCharacterOnHabitatAction.PutCharacterContainerOnHabitat(egg, placed =>
            {
                if (!placed)
                {
                    helperPanels?.ShowListPanel(SimpleListPanelData.SimpleMessage(NoHabitatsMessage, WarningTitle));
                    return;
                }
                // The parents are reached through the slot, so their occupied labels go before
                // RemoveBreedingSlot. Saving comes last, to record freed parents, owned egg and
                // empty slot together.
                var slot = breeding.GetBreedingSlot();
                slot.originCharacter?.GetLabelData().RemoveLabel(isOccupiedLabel);
                slot.targetCharacter?.GetLabelData().RemoveLabel(isOccupiedLabel);
                characterContainersInstancesList?.Add(egg);
                breeding.RemoveBreedingSlot();
                currentGeneratedCharacterContainer = null;
                SaveAllOnSpecificCase.get?.SaveAll();
            });
        ResetOptions();
    }
}
