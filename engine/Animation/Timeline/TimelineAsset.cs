namespace Engine.Animation;

/// <summary>A sequence: tracks laid out over a duration, played by a <see cref="TimelineDirector"/>.</summary>
public sealed class TimelineAsset
{
    readonly List<TimelineTrack> _tracks = new();
    float _duration;

    public string Name { get; set; } = "Timeline";
    public IReadOnlyList<TimelineTrack> Tracks => _tracks;

    /// <summary>Seconds; when left at 0, the end of the last track.</summary>
    public float Duration
    {
        get => _duration > 0f ? _duration : _tracks.Count == 0 ? 0f : _tracks.Max(t => t.End);
        set => _duration = Math.Max(0f, value);
    }

    public T Add<T>(T track) where T : TimelineTrack
    {
        _tracks.Add(track);
        return track;
    }

    public void Remove(TimelineTrack track) => _tracks.Remove(track);
}
