using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// An on-screen stick: a press inside the base circle and a drag move the handle; Value is the offset from the
/// centre as a fraction of the radius (length up to 1, y up positive). It springs back to the centre on release.
/// </summary>
public sealed class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform? Handle;
    /// <summary>How far the handle travels, as a fraction of the base radius.</summary>
    public float HandleRange = 1f;
    public GameEvent<Vector2> OnDrag = new();
    public GameEvent OnPointerUp = new();

    [NonSaved] RectTransform? _rt;

    public Vector2 Value { get; private set; }
    public bool IsHeld { get; private set; }

    public RectTransform RectTransform => _rt != null && !_rt.IsDestroyed ? _rt : _rt = RectTransform.Of(GameObject);

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (!CanvasGroup.AllowsInteraction(GameObject)) return;
        IsHeld = true;
        e.UseDragThreshold = false;
        SetFrom(e.Position);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (IsHeld) SetFrom(e.Position);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => LetGo();

    /// <summary>
    /// Takes a pointer that was already held when the stick came up under it (its press went to something else):
    /// the stick leans toward <paramref name="p"/> as a drag would, and its owner moves it with <see cref="Follow"/>.
    /// </summary>
    public void Grab(Vector2 p)
    {
        if (!CanvasGroup.AllowsInteraction(GameObject)) return;
        IsHeld = true;
        SetFrom(p);
    }

    public void Follow(Vector2 p)
    {
        if (IsHeld) SetFrom(p);
    }

    /// <summary>Springs back to the centre as a release does.</summary>
    public void LetGo()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Value = Vector2.Zero;
        PlaceHandle();
        OnPointerUp.Invoke();
    }

    protected override void OnDisable()
    {
        IsHeld = false;
        Value = Vector2.Zero;
        PlaceHandle();
    }

    void SetFrom(Vector2 p)
    {
        var r = RectTransform.Rect;
        float radius = MathF.Max(1e-3f, MathF.Min(r.width, r.height) / 2f);
        var d = (p - r.Center) / radius;
        var v = new Vector2(d.X, -d.Y);
        if (v.LengthSquared() > 1f) v = Vector2.Normalize(v);
        Value = v;
        PlaceHandle();
        OnDrag.Invoke(v);
    }

    void PlaceHandle()
    {
        if (Handle == null || Handle.IsDestroyed) return;
        var size = RectTransform.LayoutRect.Size;
        float radius = MathF.Min(size.X, size.Y) / 2f * HandleRange;
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(0.5f, 0.5f);
        Handle.AnchoredPosition = new Vector2(Value.X, -Value.Y) * radius;
    }
}
