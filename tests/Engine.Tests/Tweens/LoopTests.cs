/*
 * Checks how tweens repeat, restart and pause, mostly by driving a plain float through a getter
 * and setter. Half a second is 30 host steps, so frame counts translate directly into loop
 * positions. Step callbacks count finished loops, while OnComplete marks the end of the whole
 * tween.
 */
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class LoopTests
{
    // A half-second linear run of a number from 0 to 1; frame 40 is a third of the way into the second loop.
    [Theory]
    [InlineData(LoopType.Restart, 3, 1f / 3f, 1f)]
    [InlineData(LoopType.Yoyo, 2, 2f / 3f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2f / 3f, 1f)]
    [InlineData(LoopType.Incremental, 3, 4f / 3f, 3f)]
    public void FiniteLoops(LoopType type, int loops, float atFrame40, float end)
    {
        using var host = new EngineHost();
        float value = 0f;
        int steps = 0, completes = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f)
            .SetEase(Ease.Linear)
            .SetLoops(loops, type)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completes++);

        host.Step(30);
        // On the boundary frame the value rests at the end of the first loop and has not jumped to
        // the start of the second.
        Assert.Equal(1f, value, 4);
        Assert.Equal(1, steps);
        Assert.Equal(1, tween.CompletedLoops);

        host.Step(10);
        // Ten of 30 frames into loop two: Restart gives 1/3, Yoyo runs back to 1 - 1/3 = 2/3, and
        // Incremental adds to the first loop for 1 + 1/3 = 4/3.
        Assert.Equal(atFrame40, value, 4);

        // Stops one frame short of the end. With 3 loops that is 49 more steps after the first 40,
        // so frame 89 of 90.
        host.Step(30 * loops - 41);
        Assert.True(tween.IsActive);
        Assert.Equal(loops - 1, steps);
        host.Step(1);
        Assert.Equal(end, value);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void InfiniteLoopsCountEveryLoopAndNeverComplete()
    {
        using var host = new EngineHost();
        float value = 0f;
        int steps = 0, completes = 0, kills = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f)
            .SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completes++)
            .OnKill(() => kills++);

        // 100 frames are three full loops of 30 and ten frames of the fourth.
        host.Step(100);
        Assert.Equal(3, steps);
        Assert.True(tween.IsPlaying);

        tween.Kill();
        host.Step(60);
        Assert.Equal(3, steps);
        Assert.Equal(0, completes);
        Assert.Equal(1, kills);
    }

    [Fact]
    public void CompletingAnEndlessTweenFinishesTheCurrentLoop()
    {
        using var host = new EngineHost();
        float value = 0f;
        int completes = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f)
            .SetLoops(-1, LoopType.Incremental)
            .OnComplete(() => completes++);

        host.Step(40); // into the second loop
        tween.Complete();
        // Incremental loops each add 1, so the end of the second loop is 2.
        Assert.Equal(2f, value);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void RestartGoesBackToTheStartAndThroughTheDelayAgain()
    {
        using var host = new EngineHost();
        float value = 0f;
        int starts = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f).SetDelay(0.25f).OnStart(() => starts++);

        host.Step(30);
        Assert.True(value > 0f);
        tween.Restart();
        Assert.Equal(0f, value);
        // The delay is 15 frames, so after 14 the value has not moved. The 46 that follow cover
        // the rest of the delay and the 30-frame run.
        host.Step(14);
        Assert.Equal(0f, value);
        host.Step(46);
        Assert.Equal(1f, value);
        // OnStart does not fire again after a restart.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void PauseHoldsAndPlayCarriesOn()
    {
        using var host = new EngineHost();
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear);
        host.Step(15);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        // A paused tween leaves the playing count but keeps its place; the 60 steps below would
        // otherwise finish it.
        Assert.Equal(0, Tweens.PlayingCount);
        host.Step(60);
        Assert.Equal(0.5f, value, 4);
        Assert.Equal(0.5f, tween.ElapsedPercentage, 4);
        tween.Play();
        host.Step(15);
        Assert.Equal(1f, value);
    }
}
