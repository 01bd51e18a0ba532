using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>An item of the interface that can be dragged and springs back to where it started.</summary>
public class DraggableItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
{
    public int itemId;
    public Camera? camera;
    public float tweenDuration = 1f;
    public Ease returnEaseType = Ease.OutQuad;
    public Vector3 startPos;
    public Vector3 difference;
    public bool beginDrag;
    [NonSaved] public Tween? tweener;
    public DataAsset? item;

    /// <summary>The item being dragged, shared by all items.</summary>
    public static DataAsset? current;
    public static bool dragging;

    protected override void Start()
    {
        startPos = Transform.Position;
        LoadItemWithId(itemId);
    }

    public virtual void LoadItemWithId(int id) { }

    public virtual void OnPointerDown(PointerEventData e) { }

    public virtual void OnBeginDrag(PointerEventData e)
    {
        beginDrag = true;
        current = item;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (!ReferenceEquals(current, item)) return;
        var pointer = PointerWorld(e);
        if (beginDrag)
        {
            beginDrag = false;
            difference = Transform.Position - pointer;
            tweener?.Kill();
            dragging = true;
        }
        Transform.Position = new Vector3(pointer.X + difference.X, pointer.Y + difference.Y, Transform.Position.Z);
    }

    public virtual void OnEndDrag(PointerEventData e) => StartCoroutine(EndDrag());

    IEnumerator EndDrag()
    {
        yield return null;
        current = null;
        if (!dragging) yield break;
        tweener = Transform.TweenMove(startPos, tweenDuration).SetEase(returnEaseType);
        dragging = false;
    }

    // The pointer at the item's own depth: the camera's point for a world item, the canvas point for an interface one.
    Vector3 PointerWorld(PointerEventData e)
    {
        if (camera == null) return new Vector3(e.Position.X, e.Position.Y, Transform.Position.Z);
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        return camera.ScreenToWorldPoint(e.ScreenPosition, depth);
    }
}

/// <summary>Premium food that can be dragged; its purchase and timers were never wired.</summary>
public class PremiumDraggableFood : DraggableItem
{
    public int hoursToNextFeed = 48;
    public int hoursToNextCaress = 48;
    public int goldMultiplier = 3;
    public Text? count;

    public void OnItemPurchased(string productId) { }

    public override void OnEndDrag(PointerEventData e)
    {
        base.OnEndDrag(e);
        StartCoroutine(WaitAFrame());
    }

    static IEnumerator WaitAFrame()
    {
        yield return null;
    }
}
