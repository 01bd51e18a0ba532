/*
 * Takes a unit card into a slot, keeping its place on screen while it changes parent and then
 * sliding it to the slot's centre.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>One slot of a row of unit cards.</summary>
public class SlotPanelController : Component
{
    public bool isFilled;

    public void Fill(Transform card)
    {
        isFilled = true;
        card.SetParent(Transform, true);
        if (card.GameObject.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = Vector2.Zero;
        // Stops a move still running from an earlier slot, which would pull against the new one.
        Tweens.Kill(card, false);
        card.TweenLocalMove(Vector3.Zero, 0.3f);
    }

    public void Empty() => isFilled = false;

    public bool IsFilled() => isFilled;
}
