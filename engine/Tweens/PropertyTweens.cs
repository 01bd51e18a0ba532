/*
 * Builds tweens that drive one property through a getter and setter pair, and ties each to its
 * target so that kills by target and the destroyed-target check can find it; a null target gets an
 * inert tween instead.
 */
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Fades, tints and fills. On a component the target is its object; killing by the component works too.</summary>
public static class PropertyTweens
{
    public static Tween TweenFade(this IHasAlpha target, float to, float duration) =>
        target == null ? Tweens.Inert("TweenFade was called on nothing")
            : Bind(new FloatTween(() => target.Alpha, v => target.Alpha = v, to, duration), target);

    public static Tween TweenColor(this IHasColor target, Color to, float duration) =>
        target == null ? Tweens.Inert("TweenColor was called on nothing")
            : Bind(new ColorTween(() => target.Color, v => target.Color = v, to, duration), target);

    public static Tween TweenFill(this IHasFill target, float to, float duration) =>
        target == null ? Tweens.Inert("TweenFill was called on nothing")
            : Bind(new FloatTween(() => target.FillAmount, v => target.FillAmount = v, to, duration), target);

    static Tween Bind(Tween tween, object owner)
    {
        // The object-typed argument selects the general overload, which makes an attached
        // component's GameObject the target.
        tween.BindTo(owner);
        return tween;
    }
}
