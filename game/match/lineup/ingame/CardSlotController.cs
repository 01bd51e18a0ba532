/*
 * Holds the cards of one queue place in arrival order. SetCard places a card at once, while
 * AddCardFrom animates it in; both append it to the list. RemoveCard takes the oldest, so a slot
 * can briefly hold an outgoing card and its successor while the queue turns.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>One place of the card queue; its first card is the one shown, later ones wait behind it.</summary>
public class CardSlotController : Component
{
    public const float GlideSpeed = 500f;

    public int slotId;
    public List<CardController> cardControllers = new();

    public void SetSlotId(int i) => slotId = i;

    public void SetCard(CardController card)
    {
        card.Transform.SetParent(Transform, false);
        RectTransform.Of(card.GameObject).AnchoredPosition = Vector2.Zero;
        card.Transform.LocalPosition = Vector3.Zero;
        cardControllers.Add(card);
    }

    /// <summary>The card glides from where it stands to this slot at an even speed.</summary>
    public void AddCardFrom(CardController card)
    {
        var rect = RectTransform.Of(card.GameObject);
        // The offset is measured before the parent changes, since that moves the card and would
        // lose the glide's starting point.
        var from = rect.Rect.Center - RectTransform.Of(GameObject).Rect.Center;
        card.Transform.SetParent(Transform, false);
        // Stops a glide still running from an earlier move; otherwise two tweens would write the
        // same position. SetTarget below is what lets Kill find it.
        Tweens.Kill(card.Transform);
        var centre = new Vector2(0.5f, 0.5f);
        rect.SetAnchors(centre, centre);
        rect.AnchoredPosition = from;
        // Longer distances take proportionally longer: 250 units last half a second. OutSine slows
        // the card towards the end, so GlideSpeed is its average speed.
        float seconds = from.Length() / GlideSpeed;
        if (seconds <= 0f) rect.AnchoredPosition = Vector2.Zero;
        else Tweens.Value(0f, 1f, seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, Vector2.Zero, t)).SetEase(Ease.OutSine).SetTarget(card.Transform);
        cardControllers.Add(card);
    }

    /// <summary>
    /// Takes out the card that arrived first and moves it to the slot's grandparent, if there is
    /// one. An empty slot returns null.
    /// </summary>
    public CardController? RemoveCard()
    {
        if (cardControllers.Count == 0) return null;
        var card = cardControllers[0];
        cardControllers.RemoveAt(0);
        var holder = Transform.Parent?.Parent;
        if (holder != null) card.Transform.SetParent(holder, false);
        return card;
    }

    public CardController? GetCard() => cardControllers.Count > 0 ? cardControllers[0] : null;

    public bool IsEmpty() => cardControllers.Count == 0;
}
