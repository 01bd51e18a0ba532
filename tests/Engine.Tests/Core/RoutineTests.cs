/*
 * Checks when routines resume, measured in whole frames, and what ends them. Most tests call
 * Setup, which returns a host that has already run frame 1 together with a live runner component;
 * the caller disposes the host. Routines are started either directly, between frames, or through
 * the runner's field, which starts them inside the next Update. They note Time.FrameCount as they
 * go, and the tests compare those numbers after a fixed count of steps.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class RoutineTests
{
    /// <summary>
    /// Starts a routine from inside a frame on behalf of a test.
    /// </summary>
    sealed class Runner : Component
    {
        public IEnumerator? StartInUpdate;
        protected override void Update()
        {
            if (StartInUpdate == null) return;
            StartCoroutine(StartInUpdate);
            // Cleared so that the same enumerator isn't started again on the next frame.
            StartInUpdate = null;
        }
    }

    static (EngineHost host, Runner runner) Setup()
    {
        var host = new EngineHost();
        var runner = new GameObject("runner").AddComponent<Runner>();
        host.Step(); // frame 1: the runner has started
        return (host, runner);
    }

    /// <summary>
    /// Adds the frame before and after one wait, so the difference between the two numbers is the
    /// length of the wait. A single entry means that the routine is still waiting.
    /// </summary>
    static IEnumerator Record(List<int> frames, object? wait)
    {
        frames.Add(Time.FrameCount);
        yield return wait;
        frames.Add(Time.FrameCount);
    }

    /// <summary>
    /// Pairs a kind of wait with the frames it should take at 60 frames a second: 0.5 seconds is 30
    /// frames and 0.25 is 15. Waits of zero frames or zero seconds still cost one frame, and only
    /// the end-of-frame wait resumes on the frame that yielded it.
    /// </summary>
    public static IEnumerable<object?[]> Waits() => new[]
    {
        new object?[] { "null", 1 },
        new object?[] { "frames2", 2 },
        new object?[] { "frames16", 16 },
        new object?[] { "frames0", 1 },
        new object?[] { "seconds0.5", 30 },
        new object?[] { "seconds0", 1 },
        new object?[] { "realtime0.25", 15 },
        new object?[] { "until", 5 },
        new object?[] { "endOfFrame", 0 },
    };

    /// <summary>
    /// Builds the wait while the test runs, because the "until" condition needs the frame on which
    /// the routine will start.
    /// </summary>
    static object? MakeWait(string kind, int startFrame) => kind switch
    {
        "null" => null,
        "frames2" => new WaitForFrames(2),
        "frames16" => new WaitForFrames(16),
        "frames0" => new WaitForFrames(0),
        "seconds0.5" => new WaitForSeconds(0.5f),
        "seconds0" => new WaitForSeconds(0f),
        "realtime0.25" => new WaitForSecondsRealtime(0.25f),
        "until" => new WaitUntil(() => Time.FrameCount >= startFrame + 5),
        "endOfFrame" => WaitForEndOfFrame.Instance,
        _ => throw new ArgumentException(kind),
    };

    /// <summary>The frame on which each wait resumes, counted from the frame the routine yielded it.</summary>
    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitResumesOnItsFrame(string kind, int framesLater)
    {
        var (host, runner) = Setup();
        using var _ = host;
        host.FrameDelta = 1f / 60f;
        var frames = new List<int>();
        // Started from an Update, as game code does.
        runner.StartInUpdate = Record(frames, MakeWait(kind, Time.FrameCount + 1));
        // Enough for the longest wait in the table, 30 frames.
        host.Step(40);
        Assert.Equal(2, frames.Count);
        Assert.Equal(framesLater, frames[1] - frames[0]);
    }

    /// <summary>
    /// Starts its routine from Start, ahead of its own first Update, and logs both to show how they
    /// interleave.
    /// </summary>
    sealed class StartsInStart : Component
    {
        public readonly List<string> Log = new();

        protected override void Start() => StartCoroutine(Body());

        protected override void Update() => Log.Add($"update {Time.FrameCount}");

        IEnumerator Body()
        {
            Log.Add($"started {Time.FrameCount}");
            yield return null;
            Log.Add($"null {Time.FrameCount}");
            yield return new WaitForFrames(2);
            Log.Add($"two frames {Time.FrameCount}");
        }
    }

    /// <summary>
    /// The first yield must not resume on frame 1 even though Update is still to come. On a shared
    /// frame Update runs before the routine resumes, and the two-frame wait yielded on frame 2 ends
    /// on frame 4.
    /// </summary>
    [Fact]
    public void ARoutineStartedInStartResumesFromTheNextFrame()
    {
        using var host = new EngineHost();
        var c = new GameObject("s").AddComponent<StartsInStart>();
        host.Step(4);
        Assert.Equal(new[] { "started 1", "update 1", "update 2", "null 2", "update 3", "update 4", "two frames 4" }, c.Log);
    }

    /// <summary>
    /// The routines start 10 frames apart and must each wait a full 30. That works only if the
    /// elapsed time is kept per routine and not in the shared wait object.
    /// </summary>
    [Fact]
    public void OneWaitObjectCanBeYieldedByManyRoutines()
    {
        var (host, runner) = Setup();
        using var _ = host;
        var shared = new WaitForSeconds(0.5f);
        var first = new List<int>();
        var second = new List<int>();
        runner.StartCoroutine(Record(first, shared));
        host.Step(10);
        runner.StartCoroutine(Record(second, shared));
        host.Step(40);
        Assert.Equal(30, first[1] - first[0]);
        Assert.Equal(30, second[1] - second[0]);
    }

    /// <summary>
    /// The drawing callback and the routine write to one log, so its order proves that the routine
    /// resumes after drawing. Frame 4 has no "end" entry because the body has finished.
    /// </summary>
    [Fact]
    public void EndOfFrameComesAfterLateUpdateAndDrawing()
    {
        var (host, runner) = Setup();
        using var _ = host;
        var log = new List<string>();
        host.Draw = () => log.Add($"draw {Time.FrameCount}");
        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            log.Add($"end {Time.FrameCount}");
            // Yielded while the frame ends: the end of the next one.
            yield return WaitForEndOfFrame.Instance;
            log.Add($"end {Time.FrameCount}");
        }
        runner.StartInUpdate = Body();
        host.Step(3);
        Assert.Equal(new[] { "draw 2", "end 2", "draw 3", "end 3", "draw 4" }, log);
    }

    /// <summary>
    /// A tenth of a second takes about 6 frames. After 30 frames at scale zero the real-time wait
    /// is over and the scaled one hasn't moved; 10 frames at normal scale then finish it.
    /// </summary>
    [Fact]
    public void TimeScaleZeroPausesScaledWaitsOnly()
    {
        var (host, runner) = Setup();
        using var _ = host;
        var scaled = new List<int>();
        var real = new List<int>();
        Time.TimeScale = 0f;
        runner.StartCoroutine(Record(scaled, new WaitForSeconds(0.1f)));
        runner.StartCoroutine(Record(real, new WaitForSecondsRealtime(0.1f)));
        host.Step(30);
        Assert.Single(scaled);
        Assert.Equal(2, real.Count);
        Time.TimeScale = 1f;
        host.Step(10);
        Assert.Equal(2, scaled.Count);
    }

    /// <summary>
    /// Covers both ways to wait for another routine: yielding the enumerator itself and yielding a
    /// handle from StartCoroutine. Either way the parent goes on in the frame the child ends,
    /// without losing one.
    /// </summary>
    [Fact]
    public void NestedRoutineResumesParentOnTheFrameItEnds()
    {
        var (host, runner) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator Child()
        {
            log.Add($"child start {Time.FrameCount}");
            yield return null;
            log.Add($"child end {Time.FrameCount}");
        }
        IEnumerator Parent()
        {
            log.Add($"parent {Time.FrameCount}");
            yield return Child();
            log.Add($"parent resumed {Time.FrameCount}");
            // The child's body runs up to its first yield inside this call, so "child start 2" is
            // logged before the parent yields.
            var r = runner.StartCoroutine(Child());
            yield return r;
            log.Add($"parent after routine {Time.FrameCount}");
        }
        runner.StartCoroutine(Parent());
        host.Step(5);
        Assert.Equal(new[] { "parent 1", "child start 1", "child end 2", "parent resumed 2", "child start 2", "child end 3", "parent after routine 3" }, log);
    }

    /// <summary>
    /// An exception ends only the routine that threw it and is logged as an error; Step doesn't
    /// throw. The loop still ticks on frames 2 and 3, which with the tick at the start makes 3.
    /// </summary>
    [Fact]
    public void StopCoroutineAndExceptionsEndTheRoutine()
    {
        var (host, runner) = Setup();
        using var _ = host;
        int ticks = 0;
        IEnumerator Loop() { while (true) { ticks++; yield return null; } }
        IEnumerator Throws() { yield return null; throw new InvalidOperationException("boom"); }
        var r = runner.StartCoroutine(Loop());
        runner.StartCoroutine(Throws());
        host.Step(2);
        runner.StopCoroutine(r);
        host.Step(2);
        Assert.Equal(3, ticks);
        Assert.False(r.IsRunning);
        Assert.True(Debug.HasLogged("boom", LogLevel.Error));
    }

    /// <summary>
    /// The only tick is the one made inside StartCoroutine. Once its owner is marked for
    /// destruction, the loop isn't resumed on the next frame.
    /// </summary>
    [Fact]
    public void DestroyingTheOwnerStopsItsRoutines()
    {
        var (host, runner) = Setup();
        using var _ = host;
        int ticks = 0;
        IEnumerator Loop() { while (true) { ticks++; yield return null; } }
        runner.StartCoroutine(Loop());
        EngineObject.Destroy(runner.GameObject);
        host.Step(3);
        Assert.Equal(1, ticks);
    }
}
