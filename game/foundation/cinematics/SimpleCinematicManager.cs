using System.Collections;
using Engine.Animation;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Plays a cut-scene on the timeline director of its object and tells the caller when it has played to its
/// end. A watch ends exactly once: at the end, or early when the sequence is stopped or replaced.
/// </summary>
public class SimpleCinematicManager : Component
{
    public TimelineDirector? director;

    [NonSaved] Watch? _watch;

    sealed class Watch
    {
        public TimelineDirector Director = null!;
        public TimelineAsset Asset = null!;
        public Action Callback = null!;
        public Routine? Routine;
        public Action? OnStopped;
    }

    public TimelineDirector? Director
    {
        get
        {
            if (director == null || director.IsDestroyed) director = GetComponent<TimelineDirector>();
            return director;
        }
    }

    public void PlaySequence(TimelineAsset? playable, Action? onSequenceEnded)
    {
        var d = Director;
        if (d == null || playable == null)
        {
            Debug.LogWarning(d == null
                ? $"{Name} has no timeline director to play a sequence on"
                : $"{Name} was asked to play no sequence");
            onSequenceEnded?.Invoke();
            return;
        }
        // The replaced sequence's caller hears its end after the new one is set up, so it may start another.
        var replaced = DetachWatch();
        if (d.State != TimelinePlayState.Stopped) d.Stop();
        d.Asset = playable;
        d.Play();
        if (onSequenceEnded != null) StartWatch(d, playable, onSequenceEnded);
        replaced?.Invoke();
    }

    public void Stop()
    {
        var stopped = DetachWatch();
        Director?.Stop();
        stopped?.Invoke();
    }

    public void GoToEnd()
    {
        var d = Director;
        if (d?.Asset == null) return;
        d.Time = d.Asset.Duration;
    }

    void StartWatch(TimelineDirector d, TimelineAsset asset, Action callback)
    {
        var watch = new Watch { Director = d, Asset = asset, Callback = callback };
        _watch = watch;
        // A director that plays to its end without holding resets its time at once: its stop notice ends the watch too.
        watch.OnStopped = () => { if (_watch == watch) EndWatch(); };
        d.Stopped.AddListener(watch.OnStopped);
        if (IsActiveAndEnabled) watch.Routine = StartCoroutine(WatchEnd(d, watch));
    }

    IEnumerator WatchEnd(TimelineDirector d, Watch watch)
    {
        while (watch.Asset.Duration - d.Time > 0f) yield return null;
        if (_watch == watch) EndWatch();
    }

    void EndWatch() => DetachWatch()?.Invoke();

    /// <summary>Forgets the running watch and returns its callback.</summary>
    Action? DetachWatch()
    {
        var watch = _watch;
        if (watch == null) return null;
        _watch = null;
        watch.Routine?.Stop();
        if (watch.OnStopped != null && !watch.Director.IsDestroyed) watch.Director.Stopped.RemoveListener(watch.OnStopped);
        return watch.Callback;
    }
}
