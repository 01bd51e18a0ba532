namespace Engine.Core;

/// <summary>Frame time of the running engine. Scaled time stops at a time scale of 0; unscaled time does not.</summary>
public static class Time
{
    /// <summary>Upper bound of one frame's delta, so a stall or a minimise does not jump the game.</summary>
    public const float MaximumDeltaTime = 0.1f;

    static TimeState S => Runtime.HasCurrent ? Runtime.Current.TimeState : TimeState.Empty;

    public static float DeltaTime => S.DeltaTime;
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;
    public static float TimeScale { get => S.TimeScale; set => S.TimeScale = Math.Max(0f, value); }
    public static int FrameCount => S.FrameCount;
    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => S.Time;
    public static float UnscaledTime => S.UnscaledTime;
    public static float RealtimeSinceStartup => S.Realtime;
}

public sealed class TimeState
{
    internal static readonly TimeState Empty = new();
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public int FrameCount { get; internal set; }
    public float Time { get; internal set; }
    public float UnscaledTime { get; internal set; }
    public float Realtime { get; internal set; }

    internal void BeginFrame(float rawDelta)
    {
        FrameCount++;
        Realtime += rawDelta;
        UnscaledDeltaTime = Math.Clamp(rawDelta, 0f, global::Engine.Core.Time.MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }
}

/// <summary>The wall clock used by everything that keeps dates; a test can set and move it.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>The machine's clock moved on (or back) by a fixed span: a restart "later" without waiting.</summary>
public sealed class OffsetClock : IClock
{
    readonly IClock _inner;

    public OffsetClock(IClock inner, TimeSpan offset)
    {
        _inner = inner;
        Offset = offset;
    }

    public TimeSpan Offset { get; }
    public DateTime Now => _inner.Now + Offset;
}

public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) { Now = start; }
    public DateTime Now { get; set; }
    public void Advance(TimeSpan span) => Now += span;
}

public static class Clock
{
    public static DateTime Now => Runtime.HasCurrent ? Runtime.Current.Clock.Now : DateTime.Now;
    public static DateTime UtcNow => Now.ToUniversalTime();
    public static DateTime Today => Now.Date;
}
