namespace Engine.Tweens;

/// <summary>The fluent settings and controls of a tween; each returns the tween it was called on.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween { tween.Ease = ease; return tween; }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween { tween.SetDelay(seconds); return tween; }

    /// <summary>Plays <paramref name="count"/> loops; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween { tween.SetLoops(count, type); return tween; }

    /// <summary>The end value is the start value plus the one given.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween { tween.SetRelative(relative); return tween; }

    /// <summary>Plays from the given value to the current one; the given value shows at once.</summary>
    public static T From<T>(this T tween) where T : Tween { tween.SetFrom(); return tween; }

    /// <summary>True: plays on real time, so a time scale of 0 does not stop it.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween { tween.IsUnscaled = unscaled; return tween; }

    /// <summary>What Tweens.Kill and IsTweening find it by; the tween also stops when this object is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween { tween.SetTarget(target); return tween; }

    public static T SetId<T>(this T tween, object? id) where T : Tween { tween.Id = id; return tween; }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween { tween.AddOnStart(callback); return tween; }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween { tween.AddOnUpdate(callback); return tween; }

    /// <summary>Fires at the end of every loop, the last one too.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween { tween.AddOnStepComplete(callback); return tween; }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween { tween.AddOnComplete(callback); return tween; }

    /// <summary>Fires when the tween goes: killed, completed, or stopped because its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween { tween.AddOnKill(callback); return tween; }

    public static T Play<T>(this T tween) where T : Tween { tween.SetPaused(false); return tween; }

    public static T Pause<T>(this T tween) where T : Tween { tween.SetPaused(true); return tween; }

    /// <summary>Back to the start value and through the delay again, while the tween is still active.</summary>
    public static T Restart<T>(this T tween) where T : Tween { tween.RestartFromTop(); return tween; }
}
