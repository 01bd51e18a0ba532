/*
 * Describes a state machine through a building API and holds no playback state: current states,
 * times and parameter values live in each animator. States and transitions refer to each other by
 * name, and a target name is looked up only when its transition is tried, so they can be added in
 * any order. Validate reports names that lead nowhere when an animator starts, but does not stop
 * it from running.
 */
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// The state machine an animator runs: parameters, states, transitions and the default state.
/// Shared by every animator that uses it (copies of a creature keep the same controller).
/// </summary>
public sealed partial class AnimatorController : ISharedResource
{
    readonly List<AnimatorParameter> _parameters = new();
    /// <summary>
    /// The dictionary serves lookup by name and the list keeps the order of adding, which decides
    /// the fallback default. GetOrCreate fills both together.
    /// </summary>
    readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    readonly List<AnimatorState> _stateOrder = new();
    /// <summary>
    /// Order is priority: an animator takes the first transition that qualifies, and tries the
    /// any-state list before this one.
    /// </summary>
    readonly List<AnimatorTransition> _transitions = new();
    readonly List<AnimatorTransition> _anyTransitions = new();

    public string Name { get; set; } = "Controller";
    /// <summary>The state entered when an animator starts; the first state added when unset.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorState> States => _stateOrder;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyTransitions;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        // Adding a name again replaces the earlier parameter and moves it to the end, so names
        // stay unique.
        _parameters.RemoveAll(p => p.Name == name);
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorParameter? GetParameter(string name) => _parameters.Find(p => p.Name == name);

    public AnimatorState AddState(string name, IAnimationClip? clip, bool loop = true, float speed = 1f)
    {
        // Reusing a name reconfigures the existing state object, keeping its events and its place
        // in the order, and animators already playing it see the change.
        var state = GetOrCreate(name);
        state.Clip = clip;
        // Must be cleared, because a state with a blend ignores its clip. A null clip is allowed:
        // the state then lasts 1 s per cycle and poses nothing.
        state.Blend = null;
        state.Loop = loop;
        state.Speed = speed;
        return state;
    }

    /// <summary>A state whose clip comes from the procedural library by name (controllers built from data).</summary>
    public AnimatorState AddState(string name, string clipName, bool loop = true, float speed = 1f) =>
        AddState(name, ProceduralClipLibrary.Get(clipName), loop, speed);

    public AnimatorState AddBlendState(string name, BlendTree1D blend, float speed = 1f)
    {
        var state = GetOrCreate(name);
        state.Clip = null;
        state.Blend = blend;
        state.Loop = true;
        state.Speed = speed;
        return state;
    }

    AnimatorState GetOrCreate(string name)
    {
        if (_states.TryGetValue(name, out var s)) return s;
        s = new AnimatorState(name);
        _states[name] = s;
        _stateOrder.Add(s);
        return s;
    }

    public AnimatorState? GetState(string name) => _states.TryGetValue(name, out var s) ? s : null;
    public bool HasState(string name) => _states.ContainsKey(name);

    public AnimatorTransition AddTransition(string from, string to, float duration = 0.25f)
    {
        // A negative duration is raised to 0, an instant switch. The result is returned so that
        // conditions or an exit time can be chained on; with neither, animators ignore the
        // transition.
        var t = new AnimatorTransition(from, to, duration);
        _transitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to, float duration = 0.25f)
    {
        // The null source is what marks it as leaving from any state.
        var t = new AnimatorTransition(null, to, duration);
        _anyTransitions.Add(t);
        return t;
    }

    /// <summary>
    /// A DefaultState that names no state gives null rather than falling back to the first; the
    /// animator then poses nothing until a state is played by name.
    /// </summary>
    internal AnimatorState? ResolveDefault() =>
        DefaultState != null ? GetState(DefaultState) : _stateOrder.Count > 0 ? _stateOrder[0] : null;

    /// <summary>Problems an animator reports once when it starts with this controller.</summary>
    internal IEnumerable<string> Validate()
    {
        // Runs lazily as the caller enumerates. Each text lacks the controller's name, which the
        // animator puts in front, and also serves as its key for warning only once.
        if (_stateOrder.Count == 0) yield return "has no states";
        else if (DefaultState != null && !HasState(DefaultState)) yield return $"default state \"{DefaultState}\" does not exist";
        foreach (var t in _transitions.Concat(_anyTransitions))
        {
            if (!HasState(t.To)) yield return $"transition {t} goes to a missing state";
            // Any-state transitions have no source to check.
            if (t.From != null && !HasState(t.From)) yield return $"transition {t} leaves a missing state";
            if (t.Conditions.Count == 0 && !t.HasExitTime) yield return $"transition {t} has neither conditions nor an exit time and is ignored";
            foreach (var c in t.Conditions)
                if (GetParameter(c.Parameter) == null) yield return $"transition {t} uses the missing parameter \"{c.Parameter}\"";
        }
    }
}
