/*
 * Handles the menu option of an occupied hatchery slot. ExecuteOption finds the slot behind the
 * option, remembers it with its hatchery and creature, and opens the panel. The panel's buttons
 * then act on those remembered fields, so ExecuteOption has to run before a claim or sale can do
 * anything. Both outcomes end in RemoveEgg, which frees the slot and forgets the selection,
 * followed by a save.
 */
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A hatchery's place: shows its egg or hatched creature; the creature goes to a free habitat through the
/// selection mode, or is sold.
/// </summary>
public class InspectHatchOption : IBuildingMenuOptionImplementation
{
    public const string NoFreeHabitatsMessage = "No free habitats";
    public const string WarningTitle = "Warning";

    public CharacterInstancesListSO? characterInstances;
    public CharacterContainerInstanceListSO? characterContainerInstances;
    public HatcheryGUI? hatcheryGUI;
    public LabelSO? occupiedLabel;
    public PutCharacterOnHabitatAction? putCharacterOnHabitat;
    public HelperPanelsManager? helperPanelsManager;
    public RewardsManager? rewardsManager;
    [NonSaved] public HatcherySlot? currentHatcherySlot;
    [NonSaved] public HatcheryBuilding? currentHatcheryBuilding;
    [NonSaved] public CharacterInstance? currentCharacter;

    protected override void Start()
    {
        if (hatcheryGUI == null) return;
        hatcheryGUI.OnPlacePressed.AddListener(() =>
        {
            // The claim comes first and the panel closes whatever its result: with no free habitat
            // the warning appears and the creature stays in its slot.
            ClaimCurrentCharacter();
            hatcheryGUI.HidePanel();
        });
        hatcheryGUI.OnSellPressed.AddListener(SellCurrentCharacter);
        hatcheryGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => hatcheryGUI.HidePanel());
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HatcheryBuilding hatchery) return;
        var slot = hatchery.GetHatcherySlot(option);
        if (slot == null) return;
        currentHatcheryBuilding = hatchery;
        currentHatcherySlot = slot;
        // Null while the egg is still hatching, which makes ClaimCurrentCharacter return at once.
        currentCharacter = slot.generatedCharacter;
        hatcheryGUI?.ShowPanel(slot);
    }

    /// <summary>Into a free habitat of its elements; the player's creature only once it is placed.</summary>
    public void ClaimCurrentCharacter()
    {
        // Copied to locals because the placement callback may run after the fields have changed;
        // it must remove the egg this claim started with.
        var creature = currentCharacter;
        var slot = currentHatcherySlot;
        var hatchery = currentHatcheryBuilding;
        if (creature == null || slot == null || hatchery == null) return;
        if (putCharacterOnHabitat == null || !putCharacterOnHabitat.IsFreeHabitat(creature))
        {
            helperPanelsManager?.ShowListPanel(SimpleListPanelData.SimpleMessage(NoFreeHabitatsMessage, WarningTitle));
            return;
        }
        putCharacterOnHabitat.PutCharacterOnHabitat(creature, placed =>
        {
            // A placement that did not happen leaves slot, egg and creature untouched, so the
            // player can try again.
            if (!placed) return;
            RemoveEgg(hatchery, slot);
            characterInstances?.Add(creature);
            SaveAllOnSpecificCase.get?.SaveAll();
        });
    }

    /// <summary>The creature is given up for the hatchery's sell reward.</summary>
    public void SellCurrentCharacter()
    {
        var slot = currentHatcherySlot;
        var hatchery = currentHatcheryBuilding;
        if (slot == null || hatchery == null || !slot.isFinished) return;
        var reward = new RewardData();
        // Each reward is cloned so that the claim works on copies and not on the list shared by
        // all hatcheries of this kind.
        foreach (var s in (hatchery.currentBuilding as HatcheryBuildingSO)?.sellCreatureRewards ?? new List<Specification>())
            if (s != null) reward.AddReward(s.Clone());
        var manager = rewardsManager != null && IsAlive(rewardsManager) ? rewardsManager : RewardsManager.get;
        manager?.ClaimReward(reward);
        RemoveEgg(hatchery, slot);
        hatcheryGUI?.HidePanel();
        // Saved after both the payout and the removal, so the stored state never has one without
        // the other.
        SaveAllOnSpecificCase.get?.SaveAll();
        ResetOptions();
    }

    public void RemoveEgg(HatcheryBuilding hatchery, HatcherySlot slot)
    {
        hatchery.RemoveHatcherySlot(slot);
        var egg = slot.characterContainerInstance;
        egg?.GetLabelData().RemoveLabel(occupiedLabel);
        if (egg != null) characterContainerInstances?.Remove(egg);
        // Clearing the selection makes a repeated press harmless: a claim stops at the null
        // creature and a sale at the null slot.
        currentHatcherySlot = null;
        currentCharacter = null;
    }
}
