using Engine.Core;

namespace Engine.Animation;

public enum TimelinePlayState { Stopped, Playing, Paused }

public enum TimelineWrapMode
{
    /// <summary>Stops at the end and puts the activations back as they were before playing.</summary>
    None,
    /// <summary>Stops at the end and keeps the last frame.</summary>
    Hold,
    /// <summary>Starts over at the end.</summary>
    Loop,
}

public enum DirectorUpdateMode { GameTime, UnscaledGameTime }

/// <summary>
/// Plays a <see cref="TimelineAsset"/>: each frame it puts the state tracks at the current time and fires
/// every marker the time passed, once, in time order. Advanced by <see cref="TimelineSystem"/>.
/// </summary>
public sealed class TimelineDirector : Component
{
    [NonSaved] TimelinePlayState _state;
    [NonSaved] double _time;
    [NonSaved] int _nextMarker;
    [NonSaved] List<TimelineMarker> _markers = new();
    [NonSaved] bool _applied;
    [NonSaved] int _playFrame = -1;
    [NonSaved] int _generation;

    public TimelineAsset? Asset;
    public bool PlayOnAwake;
    public TimelineWrapMode WrapMode = TimelineWrapMode.None;
    public DirectorUpdateMode UpdateMode = DirectorUpdateMode.GameTime;
    /// <summary>Named signals of callback tracks.</summary>
    public GameEvent<string> OnSignal = new();
    /// <summary>Raised once per play: when the end is reached (unless looping) or when stopped.</summary>
    public GameEvent Stopped = new();

    public TimelinePlayState State => _state;
    public bool IsPlaying => _state == TimelinePlayState.Playing;
    public float Duration => Asset?.Duration ?? 0f;

    /// <summary>Playback time in seconds. Setting it puts the tracks at that time; markers it skips do not fire.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            if (Asset == null) return;
            _generation++;
            _time = Math.Clamp(value, 0f, Duration);
            _nextMarker = _markers.FindIndex(m => m.Time > _time);
            if (_nextMarker < 0) _nextMarker = _markers.Count;
            CaptureOnce();
            EvaluateTracks();
        }
    }

    protected override void OnEnable() => Runtime.Current.GetService<TimelineSystem>().Add(this);
    protected override void OnDisable() => Runtime.Current.FindService<TimelineSystem>()?.Remove(this);

    protected override void Start()
    {
        if (PlayOnAwake && _state == TimelinePlayState.Stopped && Asset != null) Play();
    }

    /// <summary>Plays from the start (restarting if already playing).</summary>
    public void Play()
    {
        if (Asset == null)
        {
            Debug.LogWarning($"Timeline director on '{Name}' has no timeline to play");
            return;
        }
        _generation++;
        CaptureOnce();
        _markers = Asset.Tracks.Where(t => !t.Muted).SelectMany(t => t.Markers).OrderBy(m => m.Time).ToList();
        _state = TimelinePlayState.Playing;
        _time = 0;
        _nextMarker = 0;
        // A play started inside a frame shows its first frame now and moves on from the next one.
        _playFrame = Runtime.Current.InFrame ? global::Engine.Core.Time.FrameCount : -1;
        EvaluateTracks();
        FireUpTo(0);
    }

    public void Pause()
    {
        if (_state == TimelinePlayState.Playing) _state = TimelinePlayState.Paused;
    }

    public void Resume()
    {
        if (_state != TimelinePlayState.Paused) return;
        _state = TimelinePlayState.Playing;
        _playFrame = Runtime.Current.InFrame ? global::Engine.Core.Time.FrameCount : -1;
    }

    /// <summary>Stops, puts activations back and raises <see cref="Stopped"/> if it was playing or paused.</summary>
    public void Stop()
    {
        bool wasRunning = _state != TimelinePlayState.Stopped;
        _generation++;
        _state = TimelinePlayState.Stopped;
        _time = 0;
        RestoreTracks();
        if (wasRunning) Stopped.Invoke();
    }

    /// <summary>Puts the tracks at the current time again.</summary>
    public void Evaluate()
    {
        if (Asset == null) return;
        CaptureOnce();
        EvaluateTracks();
    }

    internal void Tick()
    {
        if (_state != TimelinePlayState.Playing || Asset == null) return;
        if (_playFrame == global::Engine.Core.Time.FrameCount) return;
        _time += UpdateMode == DirectorUpdateMode.UnscaledGameTime ? global::Engine.Core.Time.UnscaledDeltaTime : global::Engine.Core.Time.DeltaTime;
        double duration = Duration;
        if (_time < duration - 1e-5)
        {
            EvaluateTracks();
            FireUpTo(_time);
            return;
        }

        int gen = _generation;
        if (WrapMode == TimelineWrapMode.Loop && duration > 0)
        {
            double over = _time - duration;
            _time = duration;
            FireUpTo(duration);
            if (gen != _generation) return;
            _time = over % duration;
            _nextMarker = 0;
            EvaluateTracks();
            FireUpTo(_time);
            return;
        }

        _time = duration;
        EvaluateTracks();
        FireUpTo(duration);
        if (gen != _generation) return;
        _generation++;
        _state = TimelinePlayState.Stopped;
        if (WrapMode == TimelineWrapMode.None)
        {
            _time = 0;
            RestoreTracks();
        }
        Stopped.Invoke();
    }

    void CaptureOnce()
    {
        if (_applied || Asset == null) return;
        _applied = true;
        foreach (var t in Asset.Tracks) t.Capture();
    }

    void RestoreTracks()
    {
        if (!_applied || Asset == null) return;
        _applied = false;
        foreach (var t in Asset.Tracks) t.Restore();
    }

    void EvaluateTracks()
    {
        float time = (float)_time, duration = Duration;
        foreach (var t in Asset!.Tracks)
            if (!t.Muted) t.Evaluate(time, duration);
    }

    void FireUpTo(double time)
    {
        int gen = _generation;
        while (_nextMarker < _markers.Count && _markers[_nextMarker].Time <= time + 1e-5)
        {
            _markers[_nextMarker++].Fire(this);
            // A marker that stopped, restarted or moved the timeline ends this pass.
            if (gen != _generation) return;
        }
    }
}
