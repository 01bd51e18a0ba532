using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Tweens of a transform. Their target is the transform's object; killing by the transform works too.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform transform, Vector3 to, float duration) =>
        Bind(transform, "TweenMove", t => new Vector3Tween(() => t.Position, v => t.Position = v, to, duration));

    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Bind(transform, "TweenLocalMove", t => new Vector3Tween(() => t.LocalPosition, v => t.LocalPosition = v, to, duration));

    public static Tween TweenMoveX(this Transform transform, float to, float duration) =>
        Bind(transform, "TweenMoveX", t => new FloatTween(() => t.Position.X, v => t.Position = t.Position with { X = v }, to, duration));

    public static Tween TweenMoveY(this Transform transform, float to, float duration) =>
        Bind(transform, "TweenMoveY", t => new FloatTween(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, to, duration));

    public static Tween TweenMoveZ(this Transform transform, float to, float duration) =>
        Bind(transform, "TweenMoveZ", t => new FloatTween(() => t.Position.Z, v => t.Position = t.Position with { Z = v }, to, duration));

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Bind(transform, "TweenScale", t => new Vector3Tween(() => t.LocalScale, v => t.LocalScale = v, to, duration));

    public static Tween TweenScale(this Transform transform, float to, float duration) => transform.TweenScale(new Vector3(to), duration);

    /// <summary>Turns to world Euler angles (degrees) the short way; relative, by exactly the given angles.</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 euler, float duration) =>
        Bind(transform, "TweenRotate", t => new EulerTween(() => t.EulerAngles, v => t.Rotation = Mathf.Euler(v), euler, duration));

    public static Tween TweenLocalRotate(this Transform transform, Vector3 euler, float duration) =>
        Bind(transform, "TweenLocalRotate", t => new EulerTween(() => t.LocalEulerAngles, v => t.LocalRotation = Mathf.Euler(v), euler, duration));

    public static Tween TweenRotateQuaternion(this Transform transform, Quaternion to, float duration) =>
        Bind(transform, "TweenRotateQuaternion", t => new QuaternionTween(() => t.Rotation, v => t.Rotation = v, to, duration));

    /// <summary>Hops to a world point: <paramref name="jumps"/> arcs, each <paramref name="power"/> high.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float power, int jumps, float duration) =>
        Bind(transform, "TweenJump", t => new JumpTween(t, to, power, jumps, duration));

    /// <summary>Moves from where it is through world points at an even speed.</summary>
    public static Tween TweenPath(this Transform transform, Vector3[] points, float duration, PathType type = PathType.Linear)
    {
        if (points == null || points.Length == 0) return Tweens.Inert("TweenPath needs at least one point");
        return Bind(transform, "TweenPath", t => new PathTween(t, points, type, duration));
    }

    /// <summary>Shakes the local position and comes back to it. Vibrato is shakes per second; randomness is in degrees (0..180).</summary>
    public static Tween TweenShakePosition(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Bind(transform, "TweenShakePosition", t => new ShakeTween(t, ShakeChannel.Position, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees.</summary>
    public static Tween TweenShakeRotation(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Bind(transform, "TweenShakeRotation", t => new ShakeTween(t, ShakeChannel.Rotation, duration, strength, vibrato, randomness, fadeOut));

    public static Tween TweenShakeScale(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Bind(transform, "TweenShakeScale", t => new ShakeTween(t, ShakeChannel.Scale, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Kicks the local scale by <paramref name="punch"/> and wobbles back; elasticity 0..1 is how far it swings past the start.</summary>
    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Bind(transform, "TweenPunchScale", t => new PunchTween(t, true, punch, duration, vibrato, elasticity));

    public static Tween TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Bind(transform, "TweenPunchPosition", t => new PunchTween(t, false, punch, duration, vibrato, elasticity));

    static Tween Bind(Transform transform, string name, Func<Transform, Tween> make)
    {
        if (transform == null) return Tweens.Inert($"{name} was called on no transform");
        var tween = make(transform);
        tween.BindTo(transform);
        return tween;
    }
}
