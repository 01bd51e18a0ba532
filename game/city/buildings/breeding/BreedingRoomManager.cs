using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The breeding room: the player's creatures as cards, two slots for the pair, and the breed button once both are
/// placed and the price can be paid. Breeding pays, hands the pair to the city and closes the room; closing it
/// otherwise costs nothing.
/// </summary>
public class BreedingRoomManager : Component
{
    public GameSceneSO? homeScene;
    public GameSceneSO? currentScene;
    public CharacterInstancesListSO? allCharacters;
    public CharacterInstancesListSO? breedingCharacters;
    public BuildingInstancesListSO? currentBuilding;
    public BreedingRoomGUI? breedingRoomGUI;
    public GameSceneEventSO? unloadCurrentScene;
    public IBreedingCardKit? cardDragAndDropManager;
    public ResourceDisplayListSO? resourceDisplay;
    public ResourceAmount breedingCost = new(null, 0);

    bool _closing;

    protected override void Start()
    {
        SetupCards();
        if (breedingRoomGUI != null)
        {
            breedingRoomGUI.OnBreedButtonPressed.AddListener(Breed);
            breedingRoomGUI.OnCloseButtonPressed.AddListener(Close);
            breedingRoomGUI.Setup(breedingCost);
        }
        if (cardDragAndDropManager != null)
        {
            cardDragAndDropManager.CardPositioned.AddListener(UpdateBreedingStatus);
            cardDragAndDropManager.CardRemoved.AddListener(UpdateBreedingStatus);
        }
        UpdateBreedingStatus();
    }

    public void SetupCards() =>
        cardDragAndDropManager?.ShowCards(allCharacters?.GetInstances().Where(c => c != null).ToList() ?? new List<CharacterInstance>());

    public bool CanBreed() =>
        (cardDragAndDropManager?.GetSelectedCards().Count ?? 0) == 2 && (resourceDisplay?.PlayerCanAfford(breedingCost) ?? false);

    public void UpdateBreedingStatus()
    {
        if (breedingRoomGUI == null) return;
        if (CanBreed()) breedingRoomGUI.ShowBreedidngButton();
        else breedingRoomGUI.HideBreedingButton();
    }

    /// <summary>Pays, hands the pair over and closes the room; a second press while it closes does nothing.</summary>
    public void Breed()
    {
        if (_closing || !CanBreed()) return;
        _closing = true;
        breedingCharacters?.Clear();
        foreach (var creature in cardDragAndDropManager!.GetSelectedCards()) breedingCharacters?.Add(creature);
        resourceDisplay?.SubstractResources(breedingCost);
        unloadCurrentScene?.RaiseEvent(currentScene);
    }

    public void Close()
    {
        if (_closing) return;
        _closing = true;
        unloadCurrentScene?.RaiseEvent(currentScene);
    }
}
