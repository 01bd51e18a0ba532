/*
 * Wires a line-up screen to three optional components: the card factory, the hand and the avatar
 * positioner. ShowCards runs the main path: the factory makes the cards, the hand lays them out,
 * and the caller gets them back. Start relays the positioner's events without their arguments, and
 * the queries pass through, giving an empty list when the component behind them is null.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>What line-up screens call: the card factory, the hand and the avatar positioner together.</summary>
public class CardsDragAndDropManager : Component
{
    public CardAvatarPositioner? cardAvatarPositioner;
    public CardContainerGUI? cardContainerGUI;
    public CardsManager? cardsManager;
    public GameEvent OnCardPositioned = new();
    public GameEvent OnCardRemoved = new();

    /// <summary>
    /// The positioner must be assigned before Start runs, since the relays are attached once here.
    /// </summary>
    protected override void Start()
    {
        cardAvatarPositioner?.OnCardPositioned.AddListener(_ => OnCardPositioned.Invoke());
        cardAvatarPositioner?.OnCardRemoved.AddListener((_, _) => OnCardRemoved.Invoke());
    }

    public List<CardController> ShowCards(List<ICardRepresentable> representables)
    {
        var cards = GetNewCards<BattleCardRepresentationTeamBuilding>(representables);
        Setup(cards);
        return cards;
    }

    public List<CardController> GetNewCards<T>(List<ICardRepresentable> representables) where T : ICardRepresentation =>
        cardsManager?.GetNewCards<T>(representables) ?? new List<CardController>();

    public void Setup(List<CardController> cards) => cardContainerGUI?.Setup(cards);

    public List<ICardAvatarSlot> GetDEFSlots() => cardAvatarPositioner?.GetDefenseSlots() ?? new List<ICardAvatarSlot>();

    public List<ICardAvatarSlot> GetOFFSlots() => cardAvatarPositioner?.GetOffenseSlots() ?? new List<ICardAvatarSlot>();

    public List<ICardAvatarSlot> GetQBSlots() => cardAvatarPositioner?.GetQBSlots() ?? new List<ICardAvatarSlot>();

    public CardAvatarPositioner? GetCardAvatarPositioner() => cardAvatarPositioner;

    /// <summary>
    /// OfType drops the cards that have no representable, so the result can be shorter than the
    /// positioner's own list.
    /// </summary>
    public List<ICardRepresentable> GetSelectedCards() =>
        cardAvatarPositioner?.GetSelectedCards().Select(c => c.GetCardRepresentable()).OfType<ICardRepresentable>().ToList() ?? new List<ICardRepresentable>();

    public List<CardController> GetCurrentCards() => cardsManager?.GetCurrentCards() ?? new List<CardController>();
}
