using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// A running animation of a value over time. It waits out its delay, takes its start value from the current one,
/// plays its loops and completes (and is then gone). The <see cref="TweenRunner"/> drives it every frame unless it
/// sits in a <see cref="Sequence"/>, which drives it instead. Settings are the fluent methods in <see cref="TweenSettings"/>.
/// A routine can yield it (or <see cref="WaitForCompletion"/>) to wait until it completes or is killed.
/// </summary>
public abstract class Tween : IYieldInstruction, INeverCopied
{
    // Fixed steps summed as floats land a hair off loop ends; closer than this counts as on them.
    const double SnapTolerance = 1e-6;

    object? _target;
    object? _ownerPart;
    GameObject? _lifeObject;
    EngineObject? _lifeOther;
    double _time;
    double _delayLeft;
    int _completedLoops;
    bool _started, _complete, _killed, _paused, _awaited;
    Action? _onStart, _onUpdate, _onStepComplete, _onComplete, _onKill;

    private protected Tween(float duration)
    {
        if (!(duration >= 0f))
        {
            Debug.LogWarning($"A tween got a duration of {duration}; it will take no time");
            duration = 0f;
        }
        Duration = duration;
        var runner = TweenRunner.Find(create: true);
        if (runner == null)
        {
            Debug.LogError("A tween was made with no engine running; it will do nothing");
            _killed = true;
            return;
        }
        runner.Add(this);
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;
    public bool IsRelative { get; private set; }
    public bool IsUnscaled { get; internal set; }
    public object? Target => _target;
    public object? Id { get; internal set; }
    /// <summary>The sequence that drives this tween, if it was placed in one.</summary>
    public Sequence? Sequence { get; internal set; }

    /// <summary>False once killed, completed, or stopped because its target went away.</summary>
    public bool IsActive => !_killed;
    public bool IsPlaying => !_killed && !_complete && !_paused && (Sequence == null || Sequence.IsPlaying);
    public bool IsComplete => _complete;
    public bool IsPaused => _paused;
    public int CompletedLoops => _completedLoops;
    internal bool Started => _started;

    /// <summary>Seconds into the current loop.</summary>
    public float Elapsed
    {
        get
        {
            if (Duration <= 0f) return 0f;
            if (_complete) return Duration;
            return (float)Math.Max(0.0, _time - LoopAt(_time, Duration) * (double)Duration);
        }
    }

    public float ElapsedPercentage => Duration > 0f ? Elapsed / Duration : _complete ? 1f : 0f;

    public IYieldInstruction WaitForCompletion() => this;

    bool IYieldInstruction.KeepWaiting
    {
        get
        {
            _awaited = true;
            return !_killed && !_complete;
        }
    }

    public override string ToString() => _target == null ? GetType().Name : $"{GetType().Name} on {_target}";

    // ---- control ----

    /// <summary>Jumps to the end (of the current loop when looping for ever) and fires the completion callbacks.</summary>
    public void Complete()
    {
        if (_killed || _complete) return;
        if (TargetGone) { End(); return; }
        _delayLeft = 0;
        GoTo(_time, finish: true);
    }

    /// <summary>Stops the tween where it is (or at its end, completed, when asked); OnKill fires either way.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_complete)
        {
            Complete();
            if (_killed) return;
        }
        End();
    }

    internal void SetPaused(bool paused)
    {
        if (!_killed) _paused = paused;
    }

    internal void RestartFromTop()
    {
        if (_killed) return;
        if (Sequence != null)
        {
            Debug.LogWarning($"{this} is driven by a sequence; restart the sequence instead");
            return;
        }
        _paused = false;
        _delayLeft = Delay;
        if (_started) Rewind();
    }

    // ---- settings ----

    internal void SetDelay(float seconds)
    {
        if (!CanChangeLength("delay")) return;
        Delay = Math.Max(0f, seconds);
        if (!_started) _delayLeft = Delay;
    }

    internal void SetLoops(int count, LoopType type)
    {
        if (!CanChangeLength("loops")) return;
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
    }

    // A sequence sizes its slots when a tween is placed, so later length changes would break its timeline.
    bool CanChangeLength(string what)
    {
        if (Sequence == null) return true;
        Debug.LogWarning($"Set the {what} of {this} before placing it in a sequence; it is ignored now");
        return false;
    }

    internal void SetRelative(bool relative)
    {
        IsRelative = relative;
        OnRelativeChanged();
    }

    internal void SetFrom()
    {
        if (_started)
        {
            Debug.LogWarning($"From() on {this} comes too late: it has already started");
            return;
        }
        ApplyFrom();
    }

    internal void AddOnStart(Action? cb) => _onStart += cb;
    internal void AddOnUpdate(Action? cb) => _onUpdate += cb;
    internal void AddOnStepComplete(Action? cb) => _onStepComplete += cb;
    internal void AddOnComplete(Action? cb) => _onComplete += cb;
    internal void AddOnKill(Action? cb) => _onKill += cb;

    internal void LimitToOneLoop() => Loops = 1;

    // ---- targets ----

    /// <summary>Ties the tween to a transform: the object is the target, the transform also matches.</summary>
    internal void BindTo(Transform transform)
    {
        _target = transform.GameObject;
        _ownerPart = transform;
        _lifeObject = transform.GameObject;
        _lifeOther = null;
    }

    /// <summary>Ties the tween to what it animates: a component's object is the target and the component also matches.</summary>
    internal void BindTo(object owner)
    {
        if (owner is Transform t) { BindTo(t); return; }
        SetTarget(owner);
        if (owner is Component c && _lifeObject != null)
        {
            _target = _lifeObject;
            _ownerPart = c;
        }
    }

    internal void SetTarget(object? target)
    {
        _target = target;
        _ownerPart = null;
        _lifeObject = null;
        _lifeOther = null;
        switch (target)
        {
            case GameObject go: _lifeObject = go; break;
            case Transform t: _lifeObject = t.GameObject; break;
            case Component c:
                _lifeOther = c;
                try { _lifeObject = c.GameObject; }
                catch (InvalidOperationException) { } // not attached: only the component itself can go
                break;
            case EngineObject o: _lifeOther = o; break;
        }
    }

    internal bool Matches(object target) =>
        ReferenceEquals(_target, target) || ReferenceEquals(_ownerPart, target) || (Id != null && Id.Equals(target));

    /// <summary>True once the target, or an object above it, was destroyed or asked to be.</summary>
    internal bool TargetGone
    {
        get
        {
            if (_lifeOther != null && _lifeOther.IsDestroyRequested) return true;
            for (var t = _lifeObject?.Transform; t != null; t = t.Parent)
                if (t.GameObject.IsDestroyRequested) return true;
            return false;
        }
    }

    // ---- playing ----

    /// <summary>One frame of a tween the runner drives.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f && _started) return;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > SnapTolerance) return;
            dt = (float)Math.Max(0.0, -_delayLeft);
            _delayLeft = 0;
        }
        GoTo(_time + dt);
    }

    /// <summary>
    /// Moves the play head to <paramref name="time"/> seconds after the delay (across loops), renders there and fires
    /// the start, update, loop and completion callbacks on the way. A sequence moves its tweens backwards too.
    /// </summary>
    internal void GoTo(double time, bool finish = false)
    {
        if (_killed) return;
        bool first = !_started;
        if (first)
        {
            _started = true;
            Startup();
            Fire(_onStart, "OnStart");
            if (_killed) return;
        }
        double d = Duration;
        if (d <= 0)
        {
            // Nothing to play through or loop: it ends at once.
            if (_complete) return;
            _time = 0;
            Render(0, 0);
            Fire(_onUpdate, "OnUpdate");
            if (Interrupted(0)) return;
            EndLoops(1);
            return;
        }

        int lastLoop = Loops < 0 ? int.MaxValue : Loops - 1;
        if (finish && Loops < 0) lastLoop = LoopAt(_time, d);
        double end = lastLoop == int.MaxValue ? double.PositiveInfinity : (lastLoop + 1.0) * d;
        time = finish ? end : Snap(Math.Max(0.0, time), d);
        if (time > end) time = end;

        double prev = _time;
        if (!first && time == prev && !finish) return;
        _time = time;
        int loop = LoopAt(time, d);
        double local = time - loop * d;

        if (time < prev)
        {
            _complete = false;
            _completedLoops = LoopsDone(time, d);
            Render(local, loop);
            Fire(_onUpdate, "OnUpdate");
            return;
        }

        // Loops that ended before the one shown now: show each end, as a sequence's callbacks need.
        for (int passed = LoopsDone(prev, d); passed < loop; passed++)
        {
            Render(d, passed);
            if (Interrupted(time)) return;
            _completedLoops = passed + 1;
            Fire(_onStepComplete, "OnStepComplete");
            if (Interrupted(time)) return;
        }

        Render(local, loop);
        Fire(_onUpdate, "OnUpdate");
        if (Interrupted(time)) return;
        if (time >= end) { EndLoops(lastLoop + 1); return; }
        int done = LoopsDone(time, d);
        if (done > _completedLoops)
        {
            _completedLoops = done;
            Fire(_onStepComplete, "OnStepComplete");
        }
    }

    // A callback killed, completed or restarted the tween while it was being moved.
    bool Interrupted(double time) => _killed || _complete || _time != time;

    void EndLoops(int loops)
    {
        _completedLoops = loops;
        Fire(_onStepComplete, "OnStepComplete");
        if (_killed || _complete) return;
        _complete = true;
        Fire(_onComplete, "OnComplete");
        if (!_complete) return; // restarted from its own callback
        if (Sequence == null) End();
        else if (_awaited) TweenRunner.Find(create: false)?.ResumeWaitingRoutines();
    }

    /// <summary>Back to the start of the first loop, showing the start value; no callbacks.</summary>
    internal void Rewind()
    {
        _time = 0;
        _complete = false;
        _completedLoops = 0;
        if (_started) RewindRender();
    }

    /// <summary>Gone for good: OnKill fires and waiting routines go on.</summary>
    internal void End()
    {
        if (_killed) return;
        _killed = true;
        OnEnded();
        Fire(_onKill, "OnKill");
        if (_awaited) TweenRunner.Find(create: false)?.ResumeWaitingRoutines();
    }

    internal void Fire(Action? callback, string name)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogError($"{name} of {this} failed: {e}"); }
    }

    /// <summary>The loop a time falls in; a loop's own end still belongs to it.</summary>
    static int LoopAt(double time, double loopDuration)
    {
        int done = LoopsDone(time, loopDuration);
        return done > 0 && time == done * loopDuration ? done - 1 : done;
    }

    static int LoopsDone(double time, double loopDuration)
    {
        double loops = Math.Floor(time / loopDuration + 1e-9);
        return loops >= int.MaxValue - 1 ? int.MaxValue - 1 : (int)loops;
    }

    static double Snap(double time, double loopDuration)
    {
        double k = Math.Round(time / loopDuration);
        return Math.Abs(time - k * loopDuration) <= SnapTolerance * Math.Max(1.0, loopDuration) ? k * loopDuration : time;
    }

    // ---- what each kind of tween does ----

    /// <summary>Takes the start values; runs once, when the tween first starts.</summary>
    private protected virtual void Startup() { }

    /// <summary>Shows the tween <paramref name="local"/> seconds into loop <paramref name="loop"/> (0-based).</summary>
    private protected abstract void Render(double local, int loop);

    private protected virtual void RewindRender() => Render(0, 0);

    private protected virtual void ApplyFrom() =>
        Debug.LogWarning($"From() does not apply to {GetType().Name}; it plays as usual");

    private protected virtual void OnRelativeChanged() { }

    private protected virtual void OnEnded() { }

    /// <summary>Eased progress 0..1 for a point in a loop, played backwards on the yoyo's return loops.</summary>
    private protected float Progress(double local, int loop)
    {
        float p = Duration > 0f ? (float)(local / Duration) : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) p = 1f - p;
        return EaseFunctions.Evaluate(Ease, p);
    }

    /// <summary>How many times the change is added on top, for incremental loops.</summary>
    private protected int Increments(int loop) => LoopType == LoopType.Incremental ? loop : 0;
}
