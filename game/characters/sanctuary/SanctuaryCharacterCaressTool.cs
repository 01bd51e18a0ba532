/*
 * Scales the tool as the draggable item reports being caught or dropped, then passes each event
 * on. Start subscribes once, so the item must be assigned before it runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Characters;

/// <summary>The stroking tool: it grows when picked up and shrinks back when put down, and tells the sanctuary both.</summary>
public class SanctuaryCharacterCaressTool : Component
{
    public const float ScaleSeconds = 0.3f;

    public SanctuaryDraggableItem? sanctuaryDraggableItem;
    public Vector3 targetScale = Vector3.One;
    /// <summary>
    /// The scale restored on dropping; it is a set value, not read from the transform.
    /// </summary>
    public Vector3 originalScale = Vector3.One;
    public GameEvent OnItemCached = new();
    public GameEvent OnItemRemoved = new();

    protected override void Start()
    {
        if (sanctuaryDraggableItem == null) return;
        sanctuaryDraggableItem.OnItemCatched.AddListener(Catched);
        sanctuaryDraggableItem.OnItemDropped.AddListener(Dropped);
    }

    void Catched()
    {
        // Not null here, because Start subscribes this handler only when an item is assigned.
        var item = sanctuaryDraggableItem!.Transform;
        Tweens.Kill(item);
        item.TweenScale(targetScale, ScaleSeconds).SetEase(Ease.OutBounce);
        OnItemCached.Invoke();
    }

    void Dropped()
    {
        var item = sanctuaryDraggableItem!.Transform;
        // Ends a growth still under way, so two tweens do not drive one scale.
        Tweens.Kill(item);
        item.TweenScale(originalScale, ScaleSeconds).SetEase(Ease.Linear);
        OnItemRemoved.Invoke();
    }
}
