using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The city's way to the eggs the player owns (granted by rewards, chests and the daily calendar): its entry button
/// shows how many are waiting and opens their list. An egg hatches in a habitat or the hatchery, with its time:
/// a row leads to the building where the egg lies, or to one with room for it, whose menu places it.
/// </summary>
public class PlayerEggsManager : Component
{
    public ISimpleButton? eggsButton;
    public PlayerEggsGUI? eggsGUI;
    public CharacterContainerInstanceListSO? eggs;
    public ShowEggPlaceAction? eggPlace;

    protected override void Start()
    {
        eggsButton?.OnButtonClickedEvent.AddListener(ShowEggs);
        if (eggsGUI != null)
        {
            eggsGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => eggsGUI.HidePanel());
            eggsGUI.OnEggChosen.AddListener(egg => PlaceEgg(egg));
            eggsGUI.isPlaced = egg => Place?.IsPlaced(egg) ?? false;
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

    ShowEggPlaceAction? Place => eggPlace != null && IsAlive(eggPlace) ? eggPlace : eggPlace = FindFirstObjectByType<ShowEggPlaceAction>();

    /// <summary>Closes the list and shows where the egg hatches; false for an egg the player does not hold, or with no place for it.</summary>
    public bool PlaceEgg(CharacterContainerInstance? egg)
    {
        if (egg == null || eggs == null || !eggs.ContainsInstance(egg))
        {
            Debug.LogWarning("The egg to place is not among the player's eggs");
            return false;
        }
        eggsGUI?.HidePanel();
        if (Place is { } place) return place.ShowPlaceFor(egg);
        Debug.LogError($"The egg list on {Name} has no way to the habitats");
        return false;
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
