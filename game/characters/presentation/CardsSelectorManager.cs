/*
 * Relays taps on the offered cards and on the select button to its listeners: Setup makes each
 * card pickable and shows it, a pick runs SelectCard, and MainDragonSelectionManager, as the
 * listener, keeps the choice.
 */
using Engine.Core;
using Engine.UI;
using Game.Match;

namespace Game.Characters;

/// <summary>The offered cards: a tap picks one and unlocks the select button.</summary>
public class CardsSelectorManager : Component
{
    public Button? selectButton;
    public CharacterInstancesListSO? selectedCharacter;
    public CardContainerSelectorGUI? cardContainerSelectorGUI;
    public GameEvent OnNextButtonPressed = new();
    public GameEvent<CardController> OnCardSelected = new();
    [NonSaved] public List<CardController> cardControllers = new();

    protected override void Awake() => selectButton?.OnClick.AddListener(OnNextButtonPressed.Invoke);

    public void Setup(List<CardController> cards)
    {
        foreach (var card in cards) ConfigureCard(card);
        cardControllers = cards;
    }

    public void ConfigureCard(CardController card)
    {
        card.SetPickable();
        card.OnCardPicked.AddListener(SelectCard);
        cardContainerSelectorGUI?.AddCard(card);
    }

    public void SelectCard(CardController card)
    {
        if (selectButton != null) selectButton.Interactable = true;
        OnCardSelected.Invoke(card);
    }

    /// <summary>
    /// The index follows the order of the list given to Setup and is -1 for a card outside it;
    /// MainDragonSelectionManager turns 0 to 2 into an analytics letter.
    /// </summary>
    public int GetCardIndex(CardController card) => cardControllers.IndexOf(card);
}
