using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>A row of pickable cards (the main-dragon choice).</summary>
public class CardContainerSelectorGUI : Component
{
    public HorizontalLayoutGroup? cardsContainer;

    public void AddCard(CardController card)
    {
        if (cardsContainer != null) card.Transform.SetParent(cardsContainer.Transform, false);
    }
}
