using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>The row the offered cards sit in.</summary>
public class CardContainerSelectorGUI : Component
{
    public HorizontalLayoutGroup? cardsContainer;

    public void AddCard(CardController card)
    {
        if (cardsContainer != null) card.Transform.SetParent(cardsContainer.Transform, false);
    }
}
