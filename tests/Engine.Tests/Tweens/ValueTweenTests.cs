/*
 * Checks the values that tweens produce: exact ends, easing, delays, relative and reversed runs,
 * and rotation. Tests start a tween under a fresh EngineHost, advance it by a counted number of
 * frames and compare the target's value, with 60 frames to the second. The theory gets its tween
 * from Make together with a predicate that tells whether the end was reached, so one body covers
 * float, vector and colour targets. Rotations are compared through TweenAssert, which allows a
 * small tolerance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class ValueTweenTests
{
    /// <summary>
    /// Builds a one-second tween for the given kind and pairs it with an exact test of its end
    /// value. The lambdas capture the locals, so value, colour and seen live on after the return.
    /// The one-axis moves expect the caller to have put the object at (1, 2, 3) first, since they
    /// also check that the other two axes stay put. An unknown kind throws.
    /// </summary>
    static (Tween tween, Func<bool> reached) Make(string kind, GameObject go, Swatch swatch)
    {
        var t = go.Transform;
        var target = new Vector3(4f, -2f, 7f);
        float value = 0f;
        var colour = Color.Black;
        switch (kind)
        {
            case "move": return (t.TweenMove(target, 1f), () => t.Position == target);
            case "local move": return (t.TweenLocalMove(target, 1f), () => t.LocalPosition == target);
            case "move x": return (t.TweenMoveX(9f, 1f), () => t.Position == new Vector3(9f, 2f, 3f));
            case "move y": return (t.TweenMoveY(9f, 1f), () => t.Position == new Vector3(1f, 9f, 3f));
            case "move z": return (t.TweenMoveZ(9f, 1f), () => t.Position == new Vector3(1f, 2f, 9f));
            case "scale": return (t.TweenScale(target, 1f), () => t.LocalScale == target);
            case "uniform scale": return (t.TweenScale(2.5f, 1f), () => t.LocalScale == new Vector3(2.5f));
            case "fade": return (swatch.TweenFade(0.25f, 1f), () => swatch.Alpha == 0.25f);
            case "colour": return (swatch.TweenColor(Color.FromHtml("#336699"), 1f), () => swatch.Color == Color.FromHtml("#336699"));
            case "fill": return (swatch.TweenFill(0.8f, 1f), () => swatch.FillAmount == 0.8f);
            case "to float": return (Tweens.To(() => value, v => value = v, 3f, 1f), () => value == 3f);
            case "to vector": return (Tweens.To(() => t.LocalScale, v => t.LocalScale = v, target, 1f), () => t.LocalScale == target);
            case "to colour": return (Tweens.To(() => colour, c => colour = c, Color.Red, 1f), () => colour == Color.Red);
            case "value":
                // NaN equals no number, so the predicate stays false until the setter has
                // delivered 20.
                float seen = float.NaN;
                return (Tweens.Value(10f, 20f, 1f, v => seen = v), () => seen == 20f);
            default: throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("move")]
    [InlineData("local move")]
    [InlineData("move x")]
    [InlineData("move y")]
    [InlineData("move z")]
    [InlineData("scale")]
    [InlineData("uniform scale")]
    [InlineData("fade")]
    [InlineData("colour")]
    [InlineData("fill")]
    [InlineData("to float")]
    [InlineData("to vector")]
    [InlineData("to colour")]
    [InlineData("value")]
    public void ReachesItsEndExactlyAtItsDuration(string kind)
    {
        using var host = new EngineHost();
        var go = new GameObject("thing");
        go.Transform.Position = new Vector3(1f, 2f, 3f);
        var swatch = go.AddComponent<Swatch>();
        int completed = 0;
        var (tween, reached) = Make(kind, go, swatch);
        tween.OnComplete(() => completed++);

        // One frame short of the 60 that make up the second, the exact comparison must still fail.
        host.Step(59);
        Assert.False(reached());
        Assert.True(tween.IsPlaying);

        host.Step(1);
        Assert.True(reached());
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(1, completed);

        // Frames after completion must neither shift the value nor run the callback a second time.
        host.Step(5);
        Assert.True(reached());
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ValueRunsFromItsOwnStartThroughTheEase()
    {
        using var host = new EngineHost();
        var seen = new List<float>();
        Tweens.Value(10f, 20f, 1f, seen.Add).SetEase(Ease.InQuad);
        host.Step(30);
        // Half way, the quadratic ease gives 0.5 * 0.5 = 0.25, so the value is 10 + 0.25 * 10 =
        // 12.5.
        Assert.Equal(12.5f, seen[^1], 3);
    }

    [Fact]
    public void DelayWaitsAndTheStartIsTakenWhenTheDelayIsOver()
    {
        using var host = new EngineHost();
        var t = new GameObject("mover").Transform;
        int started = 0;
        var tween = t.TweenMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started++);

        host.Step(10);
        t.Position = new Vector3(6f, 0f, 0f); // moved by something else while the tween waits
        // 29 frames have now run, one less than the delay, so the tween has neither started nor
        // overwritten the outside move.
        host.Step(19);
        Assert.Equal(0, started);
        Assert.Equal(6f, t.Position.X);

        host.Step(31); // the delay ended at frame 30; half of the move since
        Assert.Equal(1, started);
        // The start was read as 6 when the delay ended: 6 + 0.5 * (10 - 6) = 8. A start taken at
        // creation, 0, would give 5 here.
        Assert.Equal(8f, t.Position.X, 3);

        // This brings the total to 89 frames. Delay and move together need 30 + 60 = 90, so the
        // tween is still active until the next one.
        host.Step(29);
        Assert.True(tween.IsActive);
        host.Step(1);
        Assert.Equal(10f, t.Position.X);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void RelativeEndIsTheStartPlusTheGivenChange()
    {
        using var host = new EngineHost();
        var t = new GameObject("mover").At(new Vector3(2f, 1f, 0f)).Transform;
        t.TweenMoveX(3f, 0.5f).SetRelative();
        t.TweenScale(new Vector3(1f, 2f, 3f), 0.5f).SetRelative();
        host.Step(30);
        Assert.Equal(new Vector3(5f, 1f, 0f), t.Position);
        // The scale begins at one on each axis, so the changes 1, 2 and 3 end at 2, 3 and 4.
        Assert.Equal(new Vector3(2f, 3f, 4f), t.LocalScale);
    }

    [Fact]
    public void FromShowsTheGivenValueAtOnceAndEndsOnTheCurrentOne()
    {
        using var host = new EngineHost();
        var go = new GameObject("popup");
        var swatch = go.AddComponent<Swatch>();
        go.Transform.TweenScale(0f, 0.5f).SetDelay(0.25f).From();
        swatch.TweenFade(0f, 0.5f).From();

        // No frame has run yet, so From itself must write the value, even for the tween that still
        // has a delay.
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        Assert.Equal(0f, swatch.Alpha);
        host.Step(15);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale); // still in its delay
        // 45 frames cover the 0.25 s delay and the 0.5 s scale. The fade, having no delay, was
        // done after 30.
        host.Step(30);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(1f, swatch.Alpha);
    }

    [Fact]
    public void RelativeFromStartsOffsetFromTheCurrentValue()
    {
        using var host = new EngineHost();
        var t = new GameObject("slider").At(new Vector3(2f, 0f, 0f)).Transform;
        // SetRelative comes after From and still changes what is shown: the start becomes 2 + 3 =
        // 5 before any frame runs, and the tween travels back to 2.
        t.TweenMoveX(3f, 0.5f).From().SetRelative();
        Assert.Equal(5f, t.Position.X);
        host.Step(30);
        Assert.Equal(2f, t.Position.X);
    }

    [Fact]
    public void RotateTurnsTheShortWayUnlessRelative()
    {
        using var host = new EngineHost();
        var shortWay = new GameObject("a").Transform;
        shortWay.EulerAngles = new Vector3(0f, 350f, 0f);
        // From 350 to 10 degrees the short way is 20 degrees through 0, so half way is the
        // identity. The long way would be at 180 there.
        shortWay.TweenRotate(new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);
        var spin = new GameObject("b").Transform;
        // As an absolute target, 360 degrees is the same rotation as the start. Only a relative
        // turn makes a full spin, which is at 180 half way.
        spin.TweenLocalRotate(new Vector3(0f, 360f, 0f), 1f).SetRelative().SetEase(Ease.Linear);

        host.Step(30);
        TweenAssert.Near(Quaternion.Identity, shortWay.Rotation);
        TweenAssert.Near(Mathf.Euler(0f, 180f, 0f), spin.LocalRotation);

        host.Step(30);
        TweenAssert.Near(Mathf.Euler(0f, 10f, 0f), shortWay.Rotation);
        // A full turn may arrive as the negated quaternion, which is the same rotation. Near takes
        // the absolute value of the dot product, so either sign passes.
        TweenAssert.Near(Quaternion.Identity, spin.LocalRotation);
    }

    [Fact]
    public void QuaternionRotateEndsOnTheGivenRotation()
    {
        using var host = new EngineHost();
        var t = new GameObject("turner").Transform;
        var to = Mathf.Euler(30f, 60f, 90f);
        t.TweenRotateQuaternion(to, 0.5f);
        host.Step(30);
        TweenAssert.Near(to, t.Rotation);
    }
}
