using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Tweens of anything reachable through a getter and a setter, delays, sequences, and killing by target.</summary>
public static class Tweens
{
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        getter == null || setter == null ? Inert("Tweens.To needs a getter and a setter") : new FloatTween(getter, setter, to, duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        getter == null || setter == null ? Inert("Tweens.To needs a getter and a setter") : new Vector3Tween(getter, setter, to, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        getter == null || setter == null ? Inert("Tweens.To needs a getter and a setter") : new ColorTween(getter, setter, to, duration);

    /// <summary>Runs a number from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onUpdate"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onUpdate)
    {
        if (onUpdate == null) return Inert("Tweens.Value needs a callback");
        float value = from;
        return new FloatTween(() => value, v => { value = v; onUpdate(v); }, to, duration);
    }

    /// <summary>Calls back after a number of seconds.</summary>
    public static Tween Delay(float duration, Action callback)
    {
        var tween = new IntervalTween(duration);
        tween.AddOnComplete(callback);
        return tween;
    }

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween whose target (or transform, component or id) is <paramref name="target"/>; the count killed.</summary>
    public static int Kill(object target, bool complete = false) =>
        target == null ? 0 : TweenRunner.Find(create: false)?.Kill(target, complete) ?? 0;

    public static int KillAll(bool complete = false) => TweenRunner.Find(create: false)?.KillAll(complete) ?? 0;

    public static bool IsTweening(object target) => target != null && (TweenRunner.Find(create: false)?.IsTweening(target) ?? false);

    public static int PlayingCount => TweenRunner.Find(create: false)?.PlayingCount ?? 0;

    /// <summary>A tween that does nothing, for a call that could not make a real one.</summary>
    internal static Tween Inert(string problem)
    {
        Debug.LogError(problem);
        var tween = new IntervalTween(0f);
        tween.End();
        return tween;
    }
}
