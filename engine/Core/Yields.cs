namespace Engine.Core;

/// <summary>A wait a routine can yield; the routine resumes on the first routine pass where KeepWaiting is false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

// The waits below hold only their length: each routine keeps its own deadline, so one cached wait can be
// yielded by many routines at once.

/// <summary>Waits scaled seconds: resumes on the first frame whose game time reaches start + seconds (never the same frame).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}

/// <summary>Waits real seconds, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}

/// <summary>Waits N frames (at least 1): yielded on frame F it resumes on frame F+N (the same as N plain frame yields).</summary>
public sealed class WaitForFrames
{
    public WaitForFrames(int frames) { Frames = Math.Max(1, frames); }
    public int Frames { get; }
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
