/*
 * Checks that tweens end without errors when the object they move is destroyed under them. The
 * first test has a helper component destroy the target, its parent or just the tweened component
 * in the middle of a frame; the second destroys an object from outside while a sequence is playing
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;


public class TargetLifetimeTests
{
    sealed class Destroyer : Component
    {
        public EngineObject? Victim;
        public int AtFrame;

        protected override void Update()
        {
            // Destroying from Update puts the request inside a running frame, ahead of that
            // frame's tweens.
            if (Time.FrameCount == AtFrame) Destroy(Victim);
        }
    }

    [Theory]
    [InlineData("object")]
    [InlineData("parent")]
    [InlineData("component")]
    public void ADestroyedTargetStopsQuietly(string destroyed)
    {
        using var host = new EngineHost();
        var parent = new GameObject("parent");
        var child = parent.Child("child");
        var swatch = child.AddComponent<Swatch>();
        int completes = 0, updatesAfter = 0;
        bool gone = false;
        var tween = destroyed == "component"
            ? swatch.TweenFade(0f, 1f)
            : child.Transform.TweenMoveX(5f, 1f);
        tween.OnComplete(() => completes++).OnUpdate(() => { if (gone) updatesAfter++; });
        var destroyer = new GameObject("destroyer").AddComponent<Destroyer>();
        destroyer.Victim = destroyed switch { "object" => child, "parent" => parent, _ => swatch };
        destroyer.AtFrame = 20;

        host.Step(19);
        gone = true; // from frame 20, whose Update asks for the destroy before tweens run
        // By frame 79 the one-second tween would have completed, so a zero count means that it was
        // stopped, not merely unfinished.
        host.Step(60);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, completes);
        Assert.Equal(0, updatesAfter);
        TweenAssert.NothingWrongLogged();
    }

    [Fact]
    public void ADestroyedTweenInsideASequenceIsSkippedAndTheRestPlays()
    {
        using var host = new EngineHost();
        var doomed = new GameObject("doomed");
        var keeper = new GameObject("keeper").Transform;
        var seq = Tweens.Sequence()
            .Append(doomed.Transform.TweenMoveX(1f, 0.5f))
            .Append(keeper.TweenMoveX(1f, 0.5f));
        host.Step(10);
        EngineObject.Destroy(doomed);
        // This makes 60 frames in all, the sequence's full second, so the second move still ends
        // on time.
        host.Step(50);
        Assert.True(seq.IsComplete);
        Assert.Equal(new Vector3(1f, 0f, 0f), keeper.Position);
        TweenAssert.NothingWrongLogged();
    }
}
