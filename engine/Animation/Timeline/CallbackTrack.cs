/*
 * Holds timed keys that either run a delegate or send a signal name, and wraps them as markers for
 * the director. TimelineDirector.Play takes the markers of unmuted tracks in time order, and
 * firing one calls its delegate or invokes the director's OnSignal.
 */
using Engine.Core;

namespace Engine.Animation;

/// <summary>Calls code, or raises a named signal through the director's <see cref="TimelineDirector.OnSignal"/>, at given times.</summary>
public sealed class CallbackTrack : TimelineTrack
{
    /// <summary>
    /// Add leaves signal null and AddSignal leaves callback null, which is how Fire tells the two
    /// kinds of key apart.
    /// </summary>
    readonly List<(float time, Action? callback, string? signal)> _keys = new();

    public IReadOnlyList<(float time, Action? callback, string? signal)> Keys => _keys;
    public override float End => _keys.Count == 0 ? 0f : _keys.Max(k => k.time);

    public CallbackTrack Add(float time, Action callback)
    {
        _keys.Add((time, callback, null));
        return this;
    }

    public CallbackTrack AddSignal(float time, string signal)
    {
        _keys.Add((time, null, signal));
        return this;
    }

    internal override IEnumerable<TimelineMarker> Markers => _keys.Select(k => (TimelineMarker)new CallbackMarker(k.time, k.callback, k.signal));

    sealed class CallbackMarker : TimelineMarker
    {
        readonly Action? _callback;
        readonly string? _signal;

        public CallbackMarker(float time, Action? callback, string? signal) : base(time)
        {
            _callback = callback;
            _signal = signal;
        }

        public override void Fire(TimelineDirector director)
        {
            if (_callback != null)
            {
                // An exception from the callback ends here as a logged error, so the director goes
                // on to the markers after it.
                try { _callback(); }
                catch (Exception e) { Debug.LogError($"Timeline callback at {Time:0.###}s on '{director.Name}' failed: {e}"); }
            }
            if (_signal != null) director.OnSignal.Invoke(_signal);
        }
    }
}
