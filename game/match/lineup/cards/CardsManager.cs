/*
 * Hands out set-up cards and records each one in currentCards. GetNewCards calls GetNewCard once
 * per creature, which drains the pre-made list before it copies the template. Nothing here takes
 * cards out of currentCards, so it can hold destroyed ones, and DisableCards checks each before
 * touching it.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>Makes one card per creature: pre-made cards first, then copies of the template.</summary>
public class CardsManager : Component
{
    public CardController? cardControllerTemplate;
    public List<CardController> _preInstantiatedCards = new();
    public List<CardController> currentCards = new();

    public CardController? GetNewCard<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        CardController? card = null;
        while (card == null && _preInstantiatedCards.Count > 0)
        {
            // A destroyed entry is dropped and set back to null, so the loop tries the next one.
            card = _preInstantiatedCards[0];
            _preInstantiatedCards.RemoveAt(0);
            if (!IsAlive(card)) card = null;
        }
        if (card == null)
        {
            if (cardControllerTemplate == null)
            {
                Debug.LogError("The card factory has no card template");
                return null;
            }
            card = EngineObject.Instantiate(cardControllerTemplate, Transform);
        }
        card.GameObject.SetActive(true);
        card.Setup<T>(representable);
        card.GameObject.Name += representable.GetCardName();
        currentCards.Add(card);
        return card;
    }

    public List<CardController> GetNewCards<T>(IEnumerable<ICardRepresentable> representables) where T : ICardRepresentation
    {
        var cards = new List<CardController>();
        foreach (var r in representables)
        {
            var card = GetNewCard<T>(r);
            // A creature that got no card is skipped, so the result can be shorter than the input
            // and indexes need not match.
            if (card != null) cards.Add(card);
        }
        return cards;
    }

    /// <summary>
    /// Hands out the live list, not a copy.
    /// </summary>
    public List<CardController> GetCurrentCards() => currentCards;

    /// <summary>Placed avatars can no longer be picked up.</summary>
    public void DisableCards()
    {
        foreach (var card in currentCards)
            if (IsAlive(card)) card.DisableCard();
    }
}
