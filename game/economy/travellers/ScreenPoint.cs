using System.Numerics;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>Placing and moving a widget by a point on the screen, whatever its parent's place.</summary>
internal static class ScreenPoint
{
    public static Vector2 Of(RectTransform rt)
    {
        var r = rt.Rect;
        return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    public static void Place(RectTransform rt, Vector2 point)
    {
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = point - ParentOrigin(rt) - PivotOffset(rt);
    }

    /// <summary>Moves the widget so its centre reaches the point; the tween's target is the widget.</summary>
    public static Tween MoveTo(RectTransform rt, Vector2 point, float duration)
    {
        var target = point - ParentOrigin(rt) - PivotOffset(rt);
        return Tweens.To(() => new Vector3(rt.AnchoredPosition, 0f), v => rt.AnchoredPosition = new Vector2(v.X, v.Y),
            new Vector3(target, 0f), duration).SetTarget(rt);
    }

    /// <summary>Moves the widget by an offset from where it stands.</summary>
    public static Tween MoveBy(RectTransform rt, Vector2 offset, float duration) =>
        MoveTo(rt, Of(rt) + offset, duration);

    static Vector2 ParentOrigin(RectTransform rt)
    {
        var parent = rt.ParentRect;
        return parent == null ? Vector2.Zero : parent.LayoutRect.Position;
    }

    // The centre, not the pivot, is what lands on the point.
    static Vector2 PivotOffset(RectTransform rt) => (new Vector2(0.5f, 0.5f) - rt.Pivot) * rt.SizeDelta;
}
