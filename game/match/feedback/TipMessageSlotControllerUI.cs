/*
 * Keeps one tip slot's occupant and turns its two placeholders into flat world positions. A slot
 * counts as free while no view is assigned; both position getters go through PlaceOf.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>One screen slot of the tips: the view now using it, and its off-screen and on-screen places.</summary>
public class TipMessageSlotControllerUI : Component
{
    public TipMessageControllerUI? assignedMessageController;
    public RectTransform? outPlaceholder;
    public RectTransform? inPlaceholder;

    public bool IsFree() => assignedMessageController == null;

    public void FreeSlot() => assignedMessageController = null;

    /// <summary>
    /// Overwrites any view already held, so a caller needs to ask IsFree first.
    /// </summary>
    public void OccupySlot(TipMessageControllerUI view) => assignedMessageController = view;

    public TipMessageControllerUI? GetMessageController() => assignedMessageController;

    public Vector2 GetInPlaceholderPosition() => PlaceOf(inPlaceholder);

    public Vector2 GetOutPlaceholderPosition() => PlaceOf(outPlaceholder);

    Vector2 PlaceOf(RectTransform? placeholder)
    {
        // Without a placeholder the slot's own position is used; the depth is dropped because tips
        // are placed in two dimensions.
        var p = UiPositions.GetWorld(placeholder != null ? placeholder.Transform : Transform);
        return new Vector2(p.X, p.Y);
    }
}
