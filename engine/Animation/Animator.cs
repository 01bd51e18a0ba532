/*
 * Holds the playback state of one object's animation, while the controller it reads stays a plain
 * description. Setup is lazy: the first evaluation, Play, CrossFade or current-state query loads
 * the parameter defaults, builds the rig and enters the default state. After that AnimatorSystem
 * calls Evaluate each frame, which advances the current state and any incoming one, then looks for
 * a transition, then poses the rig. Time is counted in cycles of a state rather than seconds, and
 * events are found by comparing the time before and after a step. Setters only store parameter
 * values; transitions and blends read them at evaluation.
 */
using Engine.Core;

namespace Engine.Animation;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the object's rig: parameters drive transitions,
/// states pose the bones, cross-fades blend two states. Evaluated by <see cref="AnimatorSystem"/>.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// One slot serves every parameter type, and Type says which field counts; triggers use Bool as
    /// their "set" flag. Being a struct, it is copied out of the dictionary, so a setter must store
    /// the changed copy back.
    /// </summary>
    struct ParamValue
    {
        public AnimatorParameterType Type;
        public float Float;
        public int Int;
        public bool Bool;
    }

    AnimatorController? _controller;
    [NonSaved] Dictionary<string, ParamValue> _params = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys already reported, prefixed by kind ("p:", "t:", "s:", "v:") so that a parameter and a
    /// state with the same name don't silence each other. Swapping the controller does not clear
    /// it.
    /// </summary>
    [NonSaved] HashSet<string> _warned = new(StringComparer.Ordinal);
    [NonSaved] bool _paramsReady;
    [NonSaved] bool _started;
    [NonSaved] Rig? _rig;
    [NonSaved] AnimatorState? _current;
    [NonSaved] AnimatorState? _next;
    /// <summary>
    /// Measured in cycles, not seconds: 2.25 means a quarter of the way through the third cycle.
    /// </summary>
    [NonSaved] float _currentTime;
    [NonSaved] float _nextTime;
    /// <summary>
    /// Both fade values are in seconds, but the elapsed part grows by a delta already multiplied by
    /// Speed, so at Speed 2 a 0.3 s fade takes 0.15 s.
    /// </summary>
    [NonSaved] float _fadeElapsed;
    [NonSaved] float _fadeDuration;

    public float Speed = 1f;
    public AnimatorUpdateMode UpdateMode = AnimatorUpdateMode.Normal;
    /// <summary>The state name each time a state begins to play (at the start of its cross-fade).</summary>
    public GameEvent<string> OnStateEntered = new();
    /// <summary>Every state event reached, by name, after the object's receivers have heard it.</summary>
    public GameEvent<string> OnClipEvent = new();

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Assigning the same controller keeps playback as it is. A different one drops the
            // states and, at the next use, reloads the parameters from its defaults, so values set
            // before the swap are lost; the rig is kept.
            if (_controller == value) return;
            _controller = value;
            _paramsReady = false;
            _started = false;
            _current = _next = null;
        }
    }

    /// <summary>The bones this animator poses; built from the object's children the first time it runs.</summary>
    public Rig? Rig => _rig;
    public bool IsInTransition => _next != null;
    /// <summary>Normalized time of the current state; past 1 once a state has run longer than one cycle.</summary>
    public float NormalizedTime => _currentTime;
    /// <summary>Weight of the state being faded in (0..1); 0 when not in a transition.</summary>
    public float TransitionProgress => _next == null ? 0f : _fadeDuration <= 0f ? 1f : Mathf.Clamp01(_fadeElapsed / _fadeDuration);

    /// <summary>
    /// During a cross-fade this is still the state being left; the incoming one becomes current
    /// only when the fade completes.
    /// </summary>
    public string? GetCurrentStateName() { EnsureStarted(); return _current?.Name; }
    public string? GetNextStateName() => _next?.Name;
    public bool IsInState(string name) => GetCurrentStateName() == name;

    protected override void OnEnable() => Runtime.Current.GetService<AnimatorSystem>().Add(this);
    protected override void OnDisable() => Runtime.Current.FindService<AnimatorSystem>()?.Remove(this);

    // ---- parameters ----

    public void SetBool(string name, bool value) { if (Find(name, AnimatorParameterType.Bool, out var p)) { p.Bool = value; _params[name] = p; } }
    public void SetFloat(string name, float value) { if (Find(name, AnimatorParameterType.Float, out var p)) { p.Float = value; _params[name] = p; } }
    public void SetInteger(string name, int value) { if (Find(name, AnimatorParameterType.Int, out var p)) { p.Int = value; _params[name] = p; } }
    public void SetTrigger(string name) { if (Find(name, AnimatorParameterType.Trigger, out var p)) { p.Bool = true; _params[name] = p; } }
    public void ResetTrigger(string name) { if (Find(name, AnimatorParameterType.Trigger, out var p)) { p.Bool = false; _params[name] = p; } }
    public bool GetBool(string name) => Find(name, null, out var p) && p.Bool;
    public float GetFloat(string name) => Find(name, AnimatorParameterType.Float, out var p) ? p.Float : 0f;
    public int GetInteger(string name) => Find(name, AnimatorParameterType.Int, out var p) ? p.Int : 0;
    public bool HasParameter(string name) { EnsureParams(); return _params.ContainsKey(name); }

    /// <summary>
    /// Shared gate of the typed getters and setters: a missing name or wrong type gives one warning
    /// and false, so setters change nothing and getters return their default. A null type is
    /// GetBool's case, accepting both bools and triggers.
    /// </summary>
    bool Find(string name, AnimatorParameterType? type, out ParamValue value)
    {
        EnsureParams();
        if (!_params.TryGetValue(name, out value))
        {
            WarnOnce("p:" + name, $"Animator on '{Name}' has no parameter \"{name}\"");
            return false;
        }
        // Bools and triggers read the same flag.
        bool matches = type == null
            ? value.Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger
            : value.Type == type;
        if (!matches)
        {
            WarnOnce("t:" + name, $"Animator on '{Name}': parameter \"{name}\" is a {value.Type}, not a {type?.ToString() ?? "Bool"}");
            return false;
        }
        return true;
    }

    void WarnOnce(string key, string message)
    {
        if (_warned.Add(key)) Debug.LogWarning(message);
    }

    /// <summary>
    /// Copies the controller's defaults once, so a parameter added to the controller later is
    /// unknown here until the controller is swapped. Ints round half to even (a default of 2.5
    /// becomes 2), and a trigger starts unset whatever its default.
    /// </summary>
    void EnsureParams()
    {
        if (_paramsReady) return;
        _paramsReady = true;
        _params.Clear();
        if (_controller == null) return;
        foreach (var p in _controller.Parameters)
            _params[p.Name] = new ParamValue
            {
                Type = p.Type,
                Float = p.DefaultValue,
                Int = (int)MathF.Round(p.DefaultValue),
                Bool = p.Type != AnimatorParameterType.Trigger && p.DefaultValue != 0f,
            };
    }

    /// <summary>
    /// Passed to states as a delegate so that a blend can read its parameter; an int is widened, so
    /// it can drive a blend too.
    /// </summary>
    float FloatParam(string name)
    {
        if (!_params.TryGetValue(name, out var p))
        {
            WarnOnce("p:" + name, $"Animator on '{Name}' has no parameter \"{name}\"");
            return 0f;
        }
        return p.Type == AnimatorParameterType.Int ? p.Int : p.Float;
    }

    // ---- playing ----

    /// <summary>Jumps to a state at once, cancelling any cross-fade.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        // Starting first matters: otherwise a later start would enter the default state over the
        // one requested here.
        EnsureStarted();
        var state = Lookup(stateName);
        if (state == null) return;
        _next = null;
        Enter(state, normalizedTime, asNext: false);
    }

    /// <summary>Fades from the current state to another over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration)
    {
        EnsureStarted();
        var state = Lookup(stateName);
        if (state == null) return;
        // With nothing to fade from, or no time to fade in, this becomes a jump. Otherwise a call
        // made during a fade replaces the incoming state and starts a new fade from the current
        // one.
        if (_current == null || duration <= 0f) { Play(stateName); return; }
        BeginTransition(state, duration);
    }

    AnimatorState? Lookup(string stateName)
    {
        var state = _controller?.GetState(stateName);
        if (state == null) WarnOnce("s:" + stateName, $"Animator on '{Name}' has no state \"{stateName}\"");
        return state;
    }

    void EnsureStarted()
    {
        EnsureParams();
        if (_started) return;
        // Set before anything is entered, because entering raises events whose handlers may ask
        // for the current state and come back here.
        _started = true;
        _rig ??= Rig.Build(Transform);
        if (_controller == null) return;
        foreach (var problem in _controller.Validate()) WarnOnce("v:" + problem, $"Animator controller '{_controller.Name}' {problem}");
        var def = _controller.ResolveDefault();
        if (def != null) Enter(def, 0f, asNext: false);
    }

    /// <summary>Builds the rig again from the current bones, taking their pose as the bind pose.</summary>
    public void RebuildRig() => _rig = Rig.Build(Transform);

    void Enter(AnimatorState state, float normalizedTime, bool asNext)
    {
        if (asNext) _nextTime = normalizedTime;
        else { _current = state; _currentTime = normalizedTime; }
        // FireEvents excludes the start of its window, so the window opens slightly early; an
        // event placed exactly at the start time, such as 0 on a fresh state, is then heard.
        FireEvents(state, normalizedTime - 1e-5f, normalizedTime);
        OnStateEntered.Invoke(state.Name);
    }

    void BeginTransition(AnimatorState to, float duration)
    {
        _fadeElapsed = 0f;
        _fadeDuration = duration;
        // Assigned before Enter so that handlers already see the transition. The null check in
        // CompleteTransition covers a handler that calls Play and thereby cancels it.
        _next = to;
        Enter(to, 0f, asNext: true);
        if (duration <= 0f) CompleteTransition();
    }

    void CompleteTransition()
    {
        if (_next == null) return;
        _current = _next;
        // The time reached during the fade carries over, so the new state continues instead of
        // restarting.
        _currentTime = _nextTime;
        _next = null;
    }

    /// <summary>One frame: advance the states, take a transition, pose the rig.</summary>
    internal void Evaluate()
    {
        EnsureStarted();
        if (_current == null || _rig == null) return;
        float dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;

        Advance(_current, ref _currentTime, dt);
        if (_next != null)
        {
            Advance(_next, ref _nextTime, dt);
            _fadeElapsed += dt;
            if (_fadeElapsed >= _fadeDuration) CompleteTransition();
        }
        // Controller transitions wait while a fade runs; only Play or CrossFade can cut in. A fade
        // that ended just above allows a new transition in the same frame.
        if (_next == null) TryTransitions();
        Pose();
    }

    void Advance(AnimatorState state, ref float normalized, float dt)
    {
        if (dt == 0f) return;
        float before = normalized;
        // Length is at least a small positive number, so the division holds. For example, 0.02 s
        // of a 0.8 s clip at speed 1 adds 0.025 cycles.
        normalized += dt * state.Speed / state.Length(FloatParam);
        // Backward play wraps in a loop (-0.25 becomes 0.75) and stops at 0 otherwise. There is no
        // upper wrap, which lets exit times above 1 count whole cycles.
        if (normalized < 0f) normalized = state.Loop ? normalized - MathF.Floor(normalized) : 0f;
        FireEvents(state, before, normalized);
    }

    void TryTransitions()
    {
        // Any-state transitions go first, each list in the order added, and the first one taken
        // ends the search. Skipping those that lead to the current state keeps a bool that stays
        // true from restarting it every frame.
        if (_controller == null || _current == null) return;
        foreach (var t in _controller.AnyStateTransitions)
            if (t.To != _current.Name || t.CanTransitionToSelf)
                if (TryTake(t)) return;
        foreach (var t in _controller.Transitions)
            if (t.From == _current.Name && TryTake(t)) return;
    }

    bool TryTake(AnimatorTransition t)
    {
        if (t.Conditions.Count == 0 && !t.HasExitTime) return false;
        if (t.HasExitTime && _currentTime < t.ExitTime) return false;
        foreach (var c in t.Conditions)
            if (!Holds(c)) return false;
        var to = _controller!.GetState(t.To);
        if (to == null) return false;
        // Triggers are consumed only once the transition is certain, so one that fails a check
        // stays set for a later frame. Resetting before BeginTransition keeps a trigger that an
        // entry handler sets again.
        foreach (var c in t.Conditions)
            if (c.Mode == AnimatorConditionMode.Trigger) ResetTrigger(c.Parameter);
        BeginTransition(to, t.Duration);
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        // An unknown parameter fails every mode, even False.
        if (!_params.TryGetValue(c.Parameter, out var p)) return false;
        float number = p.Type == AnimatorParameterType.Int ? p.Int : p.Float;
        return c.Mode switch
        {
            AnimatorConditionMode.True => p.Bool,
            AnimatorConditionMode.False => !p.Bool,
            AnimatorConditionMode.Trigger => p.Type == AnimatorParameterType.Trigger && p.Bool,
            AnimatorConditionMode.Greater => number > c.Threshold,
            AnimatorConditionMode.Less => number < c.Threshold,
            AnimatorConditionMode.Equals => p.Type == AnimatorParameterType.Int ? p.Int == (int)MathF.Round(c.Threshold) : number == c.Threshold,
            _ => false,
        };
    }

    void Pose()
    {
        var rig = _rig!;
        rig.ClearPose();
        // The two weights add up to 1: 0.075 s into a 0.3 s fade, the incoming state gets 0.25 and
        // the current one 0.75.
        float w = TransitionProgress;
        _current!.Sample(rig, _currentTime, _next == null ? 1f : 1f - w, FloatParam);
        _next?.Sample(rig, _nextTime, w, FloatParam);
        rig.ApplyPose();
    }

    // ---- state events ----

    void FireEvents(AnimatorState state, float from, float to)
    {
        // The window excludes from and includes to, so an event on the boundary between two frames
        // fires once.
        if (state.Events.Count == 0 || to <= from) return;
        float length = state.Length(FloatParam);
        if (!state.Loop)
        {
            foreach (var e in state.Events)
            {
                float at = e.Time / length;
                if (at > from && at <= to) Raise(e.Name);
            }
            return;
        }
        // A looping state reaches each event once per cycle; a huge step fires at most a few cycles.
        int first = (int)MathF.Floor(from);
        // At most five cycles are scanned, and events beyond them are dropped. Example: an event
        // at 0.5 s of a 2 s loop sits at 0.25, so a step from 0.9 to 1.3 scans cycles 0 and 1 and
        // fires it at 1.25.
        int last = Math.Min((int)MathF.Floor(to), first + 4);
        for (int cycle = first; cycle <= last; cycle++)
            foreach (var e in state.Events)
            {
                float at = cycle + e.Time / length;
                if (at > from && at <= to) Raise(e.Name);
            }
    }

    void Raise(string name)
    {
        foreach (var receiver in GameObject.GetComponents<IAnimationEventReceiver>())
        {
            // Caught per receiver, so one that throws does not keep the others or OnClipEvent from
            // hearing the event.
            try { receiver.OnAnimationEvent(name); }
            catch (Exception e) { Debug.LogError($"Animation event \"{name}\" on '{Name}' failed: {e}"); }
        }
        OnClipEvent.Invoke(name);
    }
}
