using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The city's way to the eggs the player owns (granted by rewards, chests and the daily calendar): its entry button
/// shows how many are waiting and opens their list; opening one draws its creature, adds it to the player's
/// creatures, takes the egg off the list and plays the opening screen, which saves the game.
/// </summary>
public class PlayerEggsManager : Component
{
    public ISimpleButton? eggsButton;
    public PlayerEggsGUI? eggsGUI;
    public CharacterContainerInstanceListSO? eggs;
    public CharacterInstancesListSO? characters;
    public HatchCharacterFromCharacterContainerAction? hatch;
    public CharacterContainerOpeningManager? opening;

    protected override void Start()
    {
        eggsButton?.OnButtonClickedEvent.AddListener(ShowEggs);
        if (eggsGUI != null)
        {
            eggsGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => eggsGUI.HidePanel());
            eggsGUI.OnEggChosen.AddListener(egg => OpenEgg(egg));
        }
        if (eggs != null)
        {
            eggs.OnInstanceAdded.AddListener(Refresh);
            eggs.OnInstanceRemoved.AddListener(Refresh);
        }
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (eggs == null) return;
        eggs.OnInstanceAdded.RemoveListener(Refresh);
        eggs.OnInstanceRemoved.RemoveListener(Refresh);
    }

    public int EggCount => eggs?.GetCount() ?? 0;

    public void ShowEggs()
    {
        if (eggsGUI == null) return;
        eggsGUI.Setup(eggs?.GetInstances() ?? new List<CharacterContainerInstance>());
        eggsGUI.ShowPanel();
    }

    /// <summary>
    /// Opens one of the player's eggs. An egg that carries its own creature kind hatches that kind; any other
    /// draws a kind of its rarity. Refused (false) for an egg the player does not hold or while another opens.
    /// </summary>
    public bool OpenEgg(CharacterContainerInstance? egg)
    {
        if (egg == null || eggs == null || !eggs.ContainsInstance(egg))
        {
            Debug.LogWarning("The egg to open is not among the player's eggs");
            return false;
        }
        if (opening != null && opening.IsShowing) return false;
        if (hatch == null)
        {
            Debug.LogError($"The egg list on {Name} has nothing to draw creatures with");
            return false;
        }
        var creature = egg.characterModel is { } kind ? hatch.GetNewCharacter(kind) : hatch.GetNewCharacterFromContainer(egg);
        if (creature == null) return false;
        eggs.Remove(egg);
        characters?.Add(creature);
        if (opening != null) opening.Show(egg, creature, null);
        else SaveAllOnSpecificCase.get?.SaveAll();
        return true;
    }

    void Refresh()
    {
        int count = EggCount;
        if (eggsButton != null)
        {
            if (count > 0) eggsButton.SetupNotification(count);
            else eggsButton.HideNotification();
        }
        if (eggsGUI != null && eggsGUI.isShowing) eggsGUI.Setup(eggs?.GetInstances() ?? new List<CharacterContainerInstance>());
    }
}
