namespace Engine.Animation;

/// <summary>One lane of a timeline. State tracks set their targets for a time; marker tracks fire things as time passes.</summary>
public abstract class TimelineTrack
{
    public string Name { get; set; } = "";
    /// <summary>A muted track is neither evaluated nor fires its markers.</summary>
    public bool Muted { get; set; }

    /// <summary>The latest time this track uses.</summary>
    public abstract float End { get; }

    /// <summary>Remembers what the track will change, before the first evaluation of a play.</summary>
    internal virtual void Capture() { }

    /// <summary>Puts the targets in their state at <paramref name="time"/>.</summary>
    internal virtual void Evaluate(float time, float duration) { }

    /// <summary>Puts back what <see cref="Capture"/> remembered.</summary>
    internal virtual void Restore() { }

    internal virtual IEnumerable<TimelineMarker> Markers => Array.Empty<TimelineMarker>();
}

/// <summary>Something a track does once when playback passes its time.</summary>
internal abstract class TimelineMarker
{
    protected TimelineMarker(float time) { Time = time; }
    public float Time { get; }
    public abstract void Fire(TimelineDirector director);
}
