/*
 * Tests when the cinematic manager calls back the caller of a sequence: at its natural end, after
 * a jump to the end, on a stop, on a replacement, and when there is no director to play it. Each
 * test starts a sequence with a callback that counts or logs, steps the host's clock and checks
 * the count. The rule behind them is one callback per started sequence, so the tests run on well
 * past the end to catch a second one.
 */
using Engine.Animation;
using Engine.Core;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class CinematicTests
{
    /// <summary>
    /// The manager plays through a director on its own object, so both components go on the same
    /// one.
    /// </summary>
    static SimpleCinematicManager Manager()
    {
        var go = new GameObject("Cinematic");
        go.AddComponent<TimelineDirector>();
        return go.AddComponent<SimpleCinematicManager>();
    }

    static TimelineAsset Sequence(float seconds, string name = "Sequence") => new() { Name = name, Duration = seconds };

    [Fact]
    public void TheCallbackRunsOnceOnTheFirstFrameAtOrAfterTheEnd()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = Manager();
        host.Step();
        int ended = 0;
        float endedAt = -1f;
        float start = Time.TimeSinceStart;

        manager.PlaySequence(Sequence(3f), () => { ended++; endedAt = Time.TimeSinceStart - start; });
        host.StepSeconds(2.9f);
        Assert.Equal(0, ended);
        host.StepSeconds(0.2f);
        Assert.Equal(1, ended);
        // The end is noticed on a frame, not between two, so the callback may come up to a frame
        // late. The upper limit allows one and a half frames at 60 per second, the lower one a
        // little rounding.
        Assert.InRange(endedAt, 3f - 1e-3f, 3f + 1.5f / 60f);
        host.StepSeconds(5f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void GoingToTheEndCallsBackOnTheNextFrame()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = Manager();
        host.Step();
        int ended = 0;
        manager.PlaySequence(Sequence(10f), () => ended++);
        host.StepSeconds(1f);

        // The jump itself calls nobody. The end is noticed when the next frame runs, so the count
        // is still 0 here.
        manager.GoToEnd();
        Assert.Equal(0, ended);
        host.Step();
        Assert.Equal(1, ended);
        // Twelve seconds go past the natural end at 10, which must not call back again.
        host.StepSeconds(12f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AStoppedSequenceCallsBackOnceAtOnce()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = Manager();
        host.Step();
        int ended = 0;
        manager.PlaySequence(Sequence(3f), () => ended++);
        host.StepSeconds(1f);

        // Unlike the jump to the end, a stop calls back inside the call, before any frame runs.
        manager.Stop();
        Assert.Equal(1, ended);
        Assert.False(manager.Director!.IsPlaying);

        // Playing it again later cannot call the old caller a second time.
        manager.PlaySequence(Sequence(1f), null);
        host.StepSeconds(2f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AReplacedSequenceCallsBackItsCallerAndTheNewOneEndsOnItsOwn()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = Manager();
        host.Step();
        var log = new List<string>();
        var intro = Sequence(3f, "Intro");
        var results = Sequence(2f, "Results");
        manager.PlaySequence(intro, () => log.Add("intro"));
        host.StepSeconds(1f);

        // The replaced caller is told inside this call, so whoever waits for the intro is not left
        // hanging.
        manager.PlaySequence(results, () => log.Add("results"));
        Assert.Equal(new[] { "intro" }, log);
        Assert.Same(results, manager.Director!.Asset);

        // Results started at 1 s and lasts 2 s, so it ends at 3 s. This step reaches 2.5 s, where
        // the log still holds the intro alone, and the next reaches 3.5 s.
        host.StepSeconds(1.5f);
        Assert.Equal(new[] { "intro" }, log);
        host.StepSeconds(1f);
        Assert.Equal(new[] { "intro", "results" }, log);
        host.StepSeconds(5f);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void AManagerWithoutADirectorCallsBackAndWarns()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = new GameObject("Bare").AddComponent<SimpleCinematicManager>();
        int ended = 0;

        // No frame is stepped here: without a director the callback comes at once, so the caller's
        // flow goes on.
        manager.PlaySequence(Sequence(1f), () => ended++);

        Assert.Equal(1, ended);
        Assert.True(Debug.HasLogged("no timeline director", LogLevel.Warning));
    }
}
