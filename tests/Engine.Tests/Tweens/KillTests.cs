/*
 * Covers the ways a tween ends early: killed directly, through its sequence, by target or id, all
 * at once, or from inside a callback, and what happens when user code throws. The tests start
 * tweens on a fresh host, step it, then check active flags, callback counts and the values left
 * behind. A frame is a sixtieth of a second, so 30 steps are half a second.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class KillTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void KillFiresOnKillAndOnlyCompletesWhenAsked(bool complete, int completes)
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        int completed = 0, killed = 0;
        var tween = t.TweenMoveX(10f, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        host.Step(30);
        // Read back rather than computed, so the test does not depend on the default ease.
        float halfway = t.Position.X;

        tween.Kill(complete);
        Assert.False(tween.IsActive);
        Assert.Equal(complete ? 10f : halfway, t.Position.X);
        // The extra half second would carry a surviving tween to its end, so it shows that the
        // kill is final and that neither callback fires again.
        host.Step(30);
        Assert.Equal(complete ? 10f : halfway, t.Position.X);
        Assert.Equal(completes, completed);
        Assert.Equal(1, killed);
    }

    [Fact]
    public void KillingASequenceKillsWhatIsInIt()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        int innerKilled = 0;
        var move = t.TweenMoveX(1f, 1f).OnKill(() => innerKilled++);
        var seq = Tweens.Sequence().Append(move);
        host.Step(10);
        // The kill reaches the inner tween, whose own OnKill fires once.
        seq.Kill();
        Assert.False(move.IsActive);
        Assert.Equal(1, innerKilled);
    }

    [Fact]
    public void KillByTargetFindsTheObjectItsTransformAndItsComponents()
    {
        using var host = new EngineHost();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var fadeA = a.AddComponent<Swatch>().TweenFade(0f, 1f);
        var moveA = a.Transform.TweenMoveX(5f, 1f);
        var moveB = b.Transform.TweenMoveX(5f, 1f);
        // One sequence holds a tween of each object, to show that a kill by target reaches inside
        // a sequence without ending the sequence itself.
        var nested = Tweens.Sequence().Append(a.Transform.TweenScale(2f, 1f)).Append(b.Transform.TweenScale(2f, 1f));
        // Transform and component tweens both carry the GameObject as target, which is why any of
        // the three can be used to find them.
        Assert.Same(a, moveA.Target);
        Assert.Same(a, fadeA.Target);
        Assert.True(Tweens.IsTweening(a.Transform));

        // The three are the fade, the move and the scale inside the sequence.
        Assert.Equal(3, Tweens.Kill(a));
        Assert.False(fadeA.IsActive);
        Assert.False(moveA.IsActive);
        Assert.True(moveB.IsActive);
        Assert.True(nested.IsActive);
        Assert.False(Tweens.IsTweening(a));

        // Likewise the move and the nested scale of b; asking again through the object then finds
        // nothing.
        Assert.Equal(2, Tweens.Kill(b.Transform));
        Assert.False(moveB.IsActive);
        Assert.Equal(0, Tweens.Kill(b));
    }

    [Fact]
    public void SetTargetAndIdAreWhatKillLooksFor()
    {
        using var host = new EngineHost();
        var owner = new object();
        var t = new GameObject("box").Transform;
        float v = 0f;
        var byTarget = Tweens.To(() => v, x => v = x, 1f, 1f).SetTarget(owner);
        var overridden = t.TweenMoveX(1f, 1f).SetTarget(owner);
        var byId = t.TweenMoveY(1f, 1f).SetId("intro");

        Assert.Equal(1, Tweens.Kill("intro"));
        Assert.False(byId.IsActive);
        Assert.Equal(0, Tweens.Kill(t)); // its own target was replaced
        // Counts the getter and setter tween, which was given this target, and the move whose own
        // target was replaced by it.
        Assert.Equal(2, Tweens.Kill(owner));
        Assert.False(byTarget.IsActive || overridden.IsActive);
    }

    [Fact]
    public void KillAllStopsEverything()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        t.TweenMoveX(1f, 1f);
        Tweens.Sequence().Append(t.TweenMoveY(1f, 1f));
        Tweens.Delay(1f, () => { });
        host.Step(1);
        // The three are the free move, the sequence and the delay. The move inside the sequence is
        // not counted, unlike in a kill by target.
        Assert.Equal(3, Tweens.PlayingCount);
        Assert.Equal(3, Tweens.KillAll());
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void KillingFromInsideCallbacksIsSafe()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        var later = t.TweenMoveY(1f, 1f);
        Tween? self = null;
        int updates = 0;
        // The lambda needs the tween it belongs to, so self is declared first and is assigned by
        // the time a host step runs the callback.
        self = t.TweenMoveX(1f, 1f).OnUpdate(() =>
        {
            updates++;
            later.Kill();
            self!.Kill();
            // A tenth of a second is six frames, so this falls within the ten steps below, long
            // before the one-second scale would end by itself.
            Tweens.Delay(0.1f, () => Tweens.KillAll(complete: true));
        });
        var survivor = t.TweenScale(2f, 1f);

        host.Step(1);
        Assert.Equal(1, updates);
        Assert.False(self.IsActive);
        Assert.False(later.IsActive);
        Assert.True(survivor.IsActive);
        host.Step(10);
        Assert.False(survivor.IsActive);
        Assert.Equal(new Vector3(2f), t.LocalScale); // completed by the delayed KillAll
        TweenAssert.NothingWrongLogged();
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheRunnerGoesOn()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        int completes = 0;
        // The callback throws on each update, yet the tween still reaches its end value and fires
        // OnComplete.
        var faulty = t.TweenMoveX(1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom")).OnComplete(() => completes++);
        var other = t.TweenMoveY(1f, 0.5f).OnComplete(() => completes++);
        host.Step(30);
        Assert.True(Debug.HasLogged("boom", LogLevel.Error));
        Assert.True(faulty.IsComplete && other.IsComplete);
        Assert.Equal(2, completes);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
    }

    [Fact]
    public void ASetterThatThrowsStopsOnlyItsTween()
    {
        using var host = new EngineHost();
        var t = new GameObject("box").Transform;
        // Unlike a throwing OnUpdate, a throwing setter ends its own tween, while the move beside
        // it finishes normally.
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 0.5f);
        var fine = t.TweenMoveX(1f, 0.5f);
        host.Step(30);
        Assert.True(Debug.HasLogged("bad setter", LogLevel.Error));
        Assert.False(broken.IsActive);
        Assert.True(fine.IsComplete);
    }
}
