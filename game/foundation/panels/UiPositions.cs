using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Local and world positions that work for widgets too: a widget's local position is its anchored position and its
/// world position is its pivot on the screen; any other object uses its transform.
/// </summary>
public static class UiPositions
{
    public static Vector3 GetLocal(Transform t) =>
        t.GameObject.GetComponent<RectTransform>() is { } rt ? new Vector3(rt.AnchoredPosition, 0f) : t.LocalPosition;

    public static void SetLocal(Transform t, Vector3 value)
    {
        if (t.GameObject.GetComponent<RectTransform>() is { } rt) rt.AnchoredPosition = new Vector2(value.X, value.Y);
        else t.LocalPosition = value;
    }

    public static Vector3 GetWorld(Transform t)
    {
        if (t.GameObject.GetComponent<RectTransform>() is not { } rt) return t.Position;
        var r = rt.Rect;
        return new Vector3(r.Position + rt.Pivot * r.Size, 0f);
    }

    public static void SetWorld(Transform t, Vector3 value)
    {
        if (t.GameObject.GetComponent<RectTransform>() is not { } rt)
        {
            t.Position = value;
            return;
        }
        var delta = new Vector2(value.X, value.Y) - new Vector2(GetWorld(t).X, GetWorld(t).Y);
        var scale = rt.ParentRect?.UiScale ?? Vector2.One;
        rt.AnchoredPosition += delta / new Vector2(Safe(scale.X), Safe(scale.Y));
    }

    /// <summary>A move tween of the local or the world position, found and stopped through the transform.</summary>
    public static Tween TweenTo(Transform t, Vector3 to, float duration, bool local) =>
        (local
            ? Tweens.To(() => GetLocal(t), v => SetLocal(t, v), to, duration)
            : Tweens.To(() => GetWorld(t), v => SetWorld(t, v), to, duration)).SetTarget(t);

    static float Safe(float s) => MathF.Abs(s) < 1e-6f ? 1e-6f : s;
}
