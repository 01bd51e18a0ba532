/*
 * Lays the hand's cards out in cells and watches the held card cross the edge marked by minPoint.
 * Setup rebuilds the cells and listens to each card. A drag makes its card currentCard, and Update
 * then compares its height with the edge and raises an event at each crossing. Letting go clears
 * currentCard, which ends the watch.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// The hand: a horizontal scroll view of cells holding the cards. It tells when the held card leaves the hand's zone
/// upward (it then stands on the field as its avatar) and when it comes back.
/// </summary>
public class CardContainerGUI : Component
{
    public RectTransform? cardsParent;
    public CardSlot? cardSlot;
    public RectTransform? dragParent;
    public RectTransform? scrollView;
    public RectTransform? minPoint;
    public CardController? currentCard;
    public bool isInside = true;
    public Dictionary<CardController, CardSlot> cardToSlot = new();
    public CardControllerEvent onCardOutOfUIZone = new();
    public CardControllerEvent OnCardInsideOfUIZone = new();
    public CardControllerEvent OnCardPicked = new();
    public CardRemovedEvent OnCardRemoved = new();

    /// <summary>
    /// Keeps the very delegates given to each card, so the next Setup can remove them and a reused
    /// card does not report twice.
    /// </summary>
    readonly List<(CardController card, Action<CardController> dragged, Action<CardController, bool> removed)> _listening = new();

    public void Setup(List<CardController> cards)
    {
        foreach (var (card, dragged, removed) in _listening)
        {
            if (!IsAlive(card)) continue;
            card.OnCardBeingDragged.RemoveListener(dragged);
            card.OnCardRemoved.RemoveListener(removed);
        }
        _listening.Clear();
        cardToSlot = new Dictionary<CardController, CardSlot>();
        if (cardsParent != null)
            foreach (var child in cardsParent.Transform.Children.ToArray())
            {
                // Cards that go round again are kept; only the old cells go.
                foreach (var card in cards)
                    if (card.Transform.Parent == child) card.Transform.SetParent(Transform, false);
                EngineObject.Destroy(child.GameObject);
            }
        foreach (var card in cards)
        {
            // Without a cell template or a parent no card is placed, and none is listened to.
            if (cardSlot == null || cardsParent == null) break;
            var cell = EngineObject.Instantiate(cardSlot, cardsParent.Transform);
            cell.GameObject.SetActive(true);
            cell.SetChild(card);
            RectTransform.Of(card.GameObject).AnchoredPosition = System.Numerics.Vector2.Zero;
            cardToSlot[card] = cell;
            if (card.dragHandler != null)
            {
                card.dragHandler.customerScrollRect = scrollView;
                card.dragHandler.dragParent = dragParent;
            }
            Action<CardController> dragged = c =>
            {
                // The side is read at pick-up, so that a card lifted above the edge raises no
                // false crossing. With the edge at 600 and the card at 450, isInside starts false;
                // the inside event comes once the card passes 600.
                currentCard = c;
                isInside = !IsAboveEdge(c);
                OnCardPicked.Invoke(c);
            };
            Action<CardController, bool> removed = (c, force) =>
            {
                // Cleared before the event, so listeners already see an empty hand and Update
                // stops watching.
                currentCard = null;
                OnCardRemoved.Invoke(c, force);
            };
            card.OnCardBeingDragged.AddListener(dragged);
            card.OnCardRemoved.AddListener(removed);
            _listening.Add((card, dragged, removed));
        }
    }

    public void PositionCard(CardController card) => card.ReturnToHand();

    protected override void Update()
    {
        var card = currentCard;
        if (card == null || !IsAlive(card) || minPoint == null) return;
        // isInside flips before the event is raised, so each crossing is told once and not in
        // every frame.
        if (isInside && IsAboveEdge(card))
        {
            isInside = false;
            onCardOutOfUIZone.Invoke(card);
        }
        else if (!isInside && IsBelowEdge(card))
        {
            isInside = true;
            OnCardInsideOfUIZone.Invoke(card);
        }
    }

    // Screen rows grow downward: above the edge is a smaller y.
    float CardHeight(CardController card) => RectTransform.Of(card.GameObject).Rect.Center.Y;

    /// <summary>
    /// Needs minPoint set; the two tests below check it before they read this.
    /// </summary>
    float EdgeHeight => minPoint!.Rect.Center.Y;

    /// <summary>
    /// Both tests are strict, so a card exactly on the edge is on neither side and isInside keeps
    /// its value. With no minPoint both are false.
    /// </summary>
    bool IsAboveEdge(CardController card) => minPoint != null && CardHeight(card) < EdgeHeight;

    bool IsBelowEdge(CardController card) => minPoint != null && CardHeight(card) > EdgeHeight;
}
