/*
 * Exercises sequences: where tweens, gaps and callbacks land on the timeline, and how the timeline
 * plays forwards, backwards, nested and in loops. A sequence is built by chained calls before its
 * first step, after which it takes no more tweens. It then drives its children itself, so the
 * tests step the host and compare positions or a log of callback names. Sixty steps make one
 * second.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class SequenceTests
{
    [Fact]
    public void AppendedTweensRunOneAfterAnotherEachFromWhereTheLastLeftOff()
    {
        using var host = new EngineHost();
        var t = new GameObject("runner").Transform;
        var first = t.TweenMove(new Vector3(1f, 0f, 0f), 1f).SetEase(Ease.Linear);
        // Both moves are created while the object is at the origin. The second must take its start
        // when its turn comes: at frame 90 it gives (1, 0.5, 0), where a start taken now would
        // give (0.5, 0.5, 0).
        var second = t.TweenMove(new Vector3(1f, 1f, 0f), 1f).SetEase(Ease.Linear);
        var seq = Tweens.Sequence().Append(first).Append(second);

        Assert.Equal(2f, seq.Duration);
        Assert.Same(seq, first.Sequence);
        host.Step(30);
        Assert.Equal(1, Tweens.PlayingCount); // the sequence alone drives its tweens
        TweenAssert.Near(new Vector3(0.5f, 0f, 0f), t.Position);

        host.Step(60);
        TweenAssert.Near(new Vector3(1f, 0.5f, 0f), t.Position);
        Assert.True(first.IsComplete);

        // The pause holds the children as well; the 30 steps after Play are exactly what the
        // second move had left.
        seq.Pause();
        host.Step(30);
        TweenAssert.Near(new Vector3(1f, 0.5f, 0f), t.Position);
        seq.Play();
        host.Step(30);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void JoinInsertAndIntervalsPlaceTweensOnTheTimeline()
    {
        using var host = new EngineHost();
        var go = new GameObject("box");
        var swatch = go.AddComponent<Swatch>();
        var t = go.Transform;
        // The timeline in seconds: a gap from 0 to 0.5, move and scale together from 0.5 to 1.5,
        // the fade from 1 to 1.5, and a gap up to 2. Join shares the start of the tween appended
        // before it, while Insert takes an absolute time.
        var seq = Tweens.Sequence()
            .PrependInterval(0.5f)
            .Append(t.TweenMoveX(2f, 1f).SetEase(Ease.Linear))
            .Join(t.TweenScale(3f, 1f).SetEase(Ease.Linear))
            .Insert(1f, swatch.TweenFade(0f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f);
        Assert.Equal(2f, seq.Duration);

        host.Step(30);
        Assert.Equal(0f, t.Position.X);
        host.Step(30);
        // Frame 60 is one second in, halfway through the move and scale: x is 1 and the scale 1 +
        // (3 - 1) / 2 = 2. The fade is just about to begin, so alpha is still 1.
        Assert.Equal(1f, t.Position.X, 4);
        Assert.Equal(2f, t.LocalScale.X, 4);
        Assert.Equal(1f, swatch.Alpha, 4);
        host.Step(15);
        Assert.Equal(0.5f, swatch.Alpha, 4);
        host.Step(15);
        Assert.Equal(2f, t.Position.X);
        Assert.Equal(3f, t.LocalScale.X);
        Assert.Equal(0f, swatch.Alpha);
        Assert.True(seq.IsActive); // the trailing gap
        host.Step(30);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void PrependPutsATweenFirstAndMovesTheRestLater()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        var log = new List<string>();
        // The callback is added at time 0, and Prepend shifts it to 0.5. It falls due on the frame
        // where the prepended move ends, and the logged x=1 shows that the move is put on its end
        // value first.
        var seq = Tweens.Sequence()
            .AppendCallback(() => log.Add($"callback at x={t.Position.X}"))
            .Append(t.TweenMoveY(1f, 0.5f))
            .Prepend(t.TweenMoveX(1f, 0.5f));
        Assert.Equal(1f, seq.Duration);
        host.Step(30);
        Assert.Equal(new[] { "callback at x=1" }, log);
        host.Step(30);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
    }

    /// <summary>
    /// Half a second long, with "quarter" added last but due at 0.25. "delay done" and "end" share
    /// the time 0.5 and must keep the order in which they were added.
    /// </summary>
    static Sequence Calls(List<string> log) => Tweens.Sequence()
        .AppendCallback(() => log.Add("start"))
        .Append(Tweens.Delay(0.5f, () => log.Add("delay done")))
        .AppendCallback(() => log.Add("end"))
        .InsertCallback(0.25f, () => log.Add("quarter"));

    /// <summary>
    /// On the Yoyo way back "quarter" and "start" fire again in reverse, but "end", which sits on
    /// the turning point, and the delay's callback do not.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, "start,quarter,delay done,end")]
    [InlineData(LoopType.Restart, 2, "start,quarter,delay done,end,start,quarter,delay done,end")]
    [InlineData(LoopType.Yoyo, 2, "start,quarter,delay done,end,quarter,start")]
    public void CallbacksFireOncePerPassInTimeOrder(LoopType type, int loops, string expected)
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var seq = Calls(log).SetLoops(loops, type);
        host.StepUntil(() => !seq.IsActive, 200);
        Assert.Equal(expected, string.Join(",", log));
    }

    [Fact]
    public void CallbacksStayInOrderWhenOneFrameCrossesThemAll()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var seq = Calls(log);
        host.Step();
        // One call jumps over what is left of the timeline, and must still fire its callbacks in
        // time order.
        seq.Complete();
        Assert.Equal("start,quarter,delay done,end", string.Join(",", log));
        // More frames add nothing to the log, so no callback fires twice.
        host.Step(60);
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void NestedSequencePlaysInsideItsParentAndRewindsWithEachLoop()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        var log = new List<string>();
        var inner = Tweens.Sequence()
            .Append(t.TweenMoveX(1f, 0.5f))
            .AppendCallback(() => log.Add("inner"));
        var outer = Tweens.Sequence()
            .AppendCallback(() => log.Add("outer start"))
            .Append(inner)
            .Append(t.TweenMoveY(1f, 0.5f))
            .AppendCallback(() => log.Add("outer end"))
            .SetLoops(2);
        // The inner sequence takes up 0.5 seconds like a tween of that length, and the duration is
        // that of one pass, without the second loop.
        Assert.Equal(1f, outer.Duration);

        host.Step(30);
        TweenAssert.Near(new Vector3(1f, 0f, 0f), t.Position);
        host.Step(30);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
        // One frame into the second pass both moves must be rewound: y is back at 0 although its
        // tween comes later in the pass, and x has barely left 0.
        host.Step(1);
        Assert.True(t.Position.X < 0.1f && t.Position.Y == 0f, $"back at the start, got {t.Position}");
        host.Step(59);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
        Assert.Equal("outer start,inner,outer end,outer start,inner,outer end", string.Join(",", log));
        Assert.False(outer.IsActive);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void YoyoSequencePlaysItsTweensBackwards()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        Tweens.Sequence()
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.Step(60);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
        // 45 frames back from the turn at frame 60 is 0.25 seconds on the timeline: the y move is
        // undone and the x move is half undone.
        host.Step(45);
        TweenAssert.Near(new Vector3(0.5f, 0f, 0f), t.Position);
        host.Step(15);
        Assert.Equal(Vector3.Zero, t.Position);
    }

    [Fact]
    public void BadPlacementsAreRefusedWithAWarning()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        var move = t.TweenMoveX(1f, 1f);
        var seq = Tweens.Sequence().Append(move);
        var other = Tweens.Sequence().Append(move);
        // The refused tween takes up no time in the second sequence; it stays in the first.
        Assert.Equal(0f, other.Duration);
        seq.Append(seq);
        Assert.True(Debug.HasLogged("already in a sequence", LogLevel.Warning));
        Assert.True(Debug.HasLogged("itself", LogLevel.Warning));

        // One step is enough to start the sequence, after which an append is refused and the
        // duration stays at 1.
        host.Step(1);
        seq.Append(t.TweenMoveY(1f, 1f));
        Assert.True(Debug.HasLogged("has started", LogLevel.Warning));
        Assert.Equal(1f, seq.Duration);
    }
}
