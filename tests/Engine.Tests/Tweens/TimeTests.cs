/*
 * Checks how tweens follow the scaled clock and how coroutines wait on them. Tests create an
 * EngineHost, start tweens, advance whole frames with Step and then read the results, with 60
 * frames making one second. The waiting tests pass a tween, or its WaitForCompletion object, to a
 * Waiter, which stores the frame on which its routine got past the wait.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class TimeTests
{
    [Fact]
    public void ATimeScaleOfZeroHoldsScaledTweensOnly()
    {
        // Both tweens last 60 frames. With the scale at 0 after frame 10, the unscaled one
        // finishes during the next 50 while the scaled one keeps its value.
        using var host = new EngineHost();
        float scaled = 0f, unscaled = 0f;
        var held = Tweens.To(() => scaled, v => scaled = v, 1f, 1f);
        var free = Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetUpdate(true);
        host.Step(10);
        float before = scaled;
        Time.TimeScale = 0f;
        host.Step(50);
        Assert.Equal(before, scaled);
        Assert.Equal(1f, unscaled);
        Assert.True(free.IsComplete);
        Assert.True(held.IsPlaying);

        Time.TimeScale = 1f;
        // The 50 frames still owed complete the held tween, so the pause cost it no progress.
        host.Step(50);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void ARoutineWaitingForATweenGoesOnTheFrameItCompletes()
    {
        using var host = new EngineHost();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var direct = new GameObject("direct").AddComponent<Waiter>();
        int completedFrame = -1;
        var tween = Tweens.Delay(0.5f, () => completedFrame = Time.FrameCount);
        waiter.WaitFor(tween.WaitForCompletion());
        direct.WaitFor(tween);

        // 29 frames are just short of 0.5 s, so nothing may have resumed yet.
        host.Step(29);
        Assert.Equal(-1, waiter.ResumedFrame);
        host.Step(5);
        Assert.Equal(30, completedFrame);
        Assert.Equal(30, waiter.ResumedFrame);
        Assert.Equal(30, direct.ResumedFrame);
    }

    [Fact]
    public void ARoutineWaitingForAKilledTweenGoesOnToo()
    {
        using var host = new EngineHost();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var tween = Tweens.Delay(5f, () => { }).SetLoops(-1);
        waiter.WaitFor(tween.WaitForCompletion());
        host.Step(10);
        // The delay cannot run out in 11 frames, so only Kill can release the waiter, on the next
        // frame.
        tween.Kill();
        host.Step(1);
        Assert.Equal(11, waiter.ResumedFrame);
    }

    [Fact]
    public void ARoutineWaitingForATweenInASequenceGoesOnWhenThatTweenCompletes()
    {
        using var host = new EngineHost();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var first = Tweens.Delay(0.25f, () => { });
        var seq = Tweens.Sequence().Append(first).AppendInterval(1f);
        waiter.WaitFor(first);
        host.Step(20);
        // 0.25 s is 15 frames, while the whole sequence needs 75.
        Assert.Equal(15, waiter.ResumedFrame);
        Assert.True(seq.IsPlaying);
    }
}
