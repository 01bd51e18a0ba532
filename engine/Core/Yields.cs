namespace Engine;

/// <summary>A wait a routine can yield; the routine resumes on the first routine pass where KeepWaiting is false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

/// <summary>Waits scaled seconds: resumes on the first frame whose game time reaches start + seconds (never the same frame).</summary>
public sealed class WaitForSeconds : IYieldInstruction
{
    readonly float _seconds;
    float _until = float.NaN;
    public WaitForSeconds(float seconds) { _seconds = seconds; }
    internal void Begin() => _until = Time.TimeSinceStart + _seconds;
    public bool KeepWaiting => float.IsNaN(_until) ? true : Time.TimeSinceStart < _until;
}

/// <summary>Waits real seconds, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime : IYieldInstruction
{
    readonly float _seconds;
    float _until = float.NaN;
    public WaitForSecondsRealtime(float seconds) { _seconds = seconds; }
    internal void Begin() => _until = Time.UnscaledTime + _seconds;
    public bool KeepWaiting => float.IsNaN(_until) ? true : Time.UnscaledTime < _until;
}

/// <summary>Waits N frames: yielded on frame F it resumes on frame F+N (the same as N plain frame yields).</summary>
public sealed class WaitForFrames : IYieldInstruction
{
    readonly int _frames;
    int _until = int.MaxValue;
    public WaitForFrames(int frames) { _frames = Math.Max(1, frames); }
    internal void Begin() => _until = Time.FrameCount + _frames;
    public bool KeepWaiting => Time.FrameCount < _until;
}

public sealed class WaitUntil : IYieldInstruction
{
    readonly Func<bool> _condition;
    public WaitUntil(Func<bool> condition) { _condition = condition; }
    public bool KeepWaiting => !_condition();
}

public sealed class WaitWhile : IYieldInstruction
{
    readonly Func<bool> _condition;
    public WaitWhile(Func<bool> condition) { _condition = condition; }
    public bool KeepWaiting => _condition();
}

/// <summary>Resumes after the frame was drawn, before objects destroyed this frame go.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
