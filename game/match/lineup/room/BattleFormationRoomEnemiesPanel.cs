/*
 * Replaces the panel's content with the given cards and makes them undraggable.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>The enemy team shown as small cards.</summary>
public class BattleFormationRoomEnemiesPanel : Component
{
    public RectTransform? parentPanel;
    public List<CardController> cardControllers = new();

    public void Setup(List<CardController> cards)
    {
        // Must come before the parenting below, or the new cards would be destroyed with the old
        // ones.
        ClearPanel();
        cardControllers = cards;
        foreach (var card in cards)
        {
            if (parentPanel != null) card.Transform.SetParent(parentPanel.Transform, true);
            card.DeactivateDragHandler();
        }
    }

    public void ClearPanel()
    {
        if (parentPanel == null) return;
        // Loops over a copy, so destroying children cannot disturb the enumeration.
        foreach (var child in parentPanel.Transform.Children.ToArray()) EngineObject.Destroy(child.GameObject);
    }
}
