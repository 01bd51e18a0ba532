using Engine.Core;

namespace Game;

/// <summary>Makes one card per creature, handing out cards placed in advance first.</summary>
public class CardsManager : Component
{
    public CardController? cardControllerTemplate;
    public List<CardController> _preInstantiatedCards = new();
    public List<CardController> currentCards = new();

    public CardController? GetNewCard<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        CardController? card;
        if (_preInstantiatedCards.Count > 0)
        {
            card = _preInstantiatedCards[0];
            _preInstantiatedCards.RemoveAt(0);
        }
        else if (cardControllerTemplate != null) card = Instantiate(cardControllerTemplate, Transform);
        else
        {
            Debug.LogError("The card factory has no card template");
            return null;
        }
        card.GameObject.SetActive(true);
        card.Setup<T>(representable);
        card.GameObject.Name += representable.GetCardName();
        currentCards.Add(card);
        return card;
    }

    public List<CardController> GetNewCards<T>(IEnumerable<ICardRepresentable> representables) where T : ICardRepresentation =>
        representables.Select(GetNewCard<T>).Where(c => c != null).Select(c => c!).ToList();

    public List<CardController> GetCurrentCards() => currentCards;
}
