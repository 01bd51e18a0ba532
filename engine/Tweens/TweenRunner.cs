using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Advances every tween that is not in a sequence once a frame, by scaled time or, for unscaled tweens, real time.
/// Tweens made during the pass start next frame; killed ones leave the list after the pass, so a callback may kill anything.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    static readonly Predicate<Tween> Finished = t => !t.IsActive || t.Sequence != null;

    readonly List<Tween> _tweens = new();
    bool _resumeRoutines;

    public FrameStage Stage => FrameStage.Update;

    /// <summary>Tweens still to play (running, paused or waiting out a delay), sequences counted once.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t.IsActive && t.Sequence == null) n++;
            return n;
        }
    }

    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t.IsPlaying && t.Sequence == null) n++;
            return n;
        }
    }

    internal static TweenRunner? Find(bool create)
    {
        if (!Runtime.HasCurrent) return null;
        return create ? Runtime.Current.GetService<TweenRunner>() : Runtime.Current.FindService<TweenRunner>();
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A routine may be waiting on a tween that just ended.</summary>
    internal void ResumeWaitingRoutines() => _resumeRoutines = true;

    public void Tick()
    {
        float scaled = Time.DeltaTime;
        float unscaled = Time.UnscaledDeltaTime;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.IsPaused || tween.Sequence != null) continue;
            try
            {
                if (tween.TargetGone) tween.End();
                else tween.Advance(tween.IsUnscaled ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Debug.LogError($"{tween} failed and was stopped: {e}");
                tween.End();
            }
        }
        _tweens.RemoveAll(Finished);

        // Routines ran before this pass; without a second look a routine waiting on a tween would go on a frame late.
        if (_resumeRoutines && Runtime.HasCurrent)
        {
            _resumeRoutines = false;
            Runtime.Current.Routines.Tick(false);
        }
    }

    /// <summary>Kills the tweens whose target, transform, component or id is <paramref name="target"/>, inside sequences too.</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Sequence != null) continue;
            if (tween.Matches(target)) { tween.Kill(complete); killed++; }
            else if (tween is Sequence s) killed += s.KillMatching(target, complete);
        }
        return killed;
    }

    public int KillAll(bool complete = false)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Sequence != null) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsActive || tween.Sequence != null) continue;
            if (tween.Matches(target)) return true;
            if (tween is Sequence s && s.HasMatching(target)) return true;
        }
        return false;
    }
}
