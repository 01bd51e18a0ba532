/*
 * Keeps trigger names with their times and turns them into markers when the director asks.
 * TimelineDirector.Play collects and sorts the markers, then fires them as playback reaches their
 * times, and firing sets the trigger on the animator.
 */
using Engine.Core;

namespace Engine.Animation;

/// <summary>Sets triggers on an animator at given times.</summary>
public sealed class AnimatorTriggerTrack : TimelineTrack
{
    readonly List<(float time, string trigger)> _keys = new();

    public AnimatorTriggerTrack(Animator? target) { Target = target; }

    public Animator? Target { get; set; }
    public IReadOnlyList<(float time, string trigger)> Keys => _keys;
    public override float End => _keys.Count == 0 ? 0f : _keys.Max(k => k.time);

    public AnimatorTriggerTrack Add(float time, string trigger)
    {
        _keys.Add((time, trigger));
        return this;
    }

    /// <summary>
    /// Play copies these into the director's own list, so a key added during playback waits for the
    /// next Play.
    /// </summary>
    internal override IEnumerable<TimelineMarker> Markers => _keys.Select(k => (TimelineMarker)new TriggerMarker(this, k.time, k.trigger));

    sealed class TriggerMarker : TimelineMarker
    {
        /// <summary>
        /// Kept so Fire reads the track's Target at that moment; a Target changed after Play still
        /// counts.
        /// </summary>
        readonly AnimatorTriggerTrack _track;
        readonly string _trigger;

        public TriggerMarker(AnimatorTriggerTrack track, float time, string trigger) : base(time)
        {
            _track = track;
            _trigger = trigger;
        }

        public override void Fire(TimelineDirector director)
        {
            if (EngineObject.IsAlive(_track.Target)) _track.Target!.SetTrigger(_trigger);
            else Debug.LogWarning($"Timeline on '{director.Name}': trigger \"{_trigger}\" has no animator to set");
        }
    }
}
