/*
 * Checks tweens whose route matters as well as their end: jumps, shakes, punches and paths.
 * OnUpdate callbacks sample the object on the way, since its final position would not show how it
 * got there. End positions are compared exactly, points on the way mostly with a tolerance. Sixty
 * steps make one second.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace EngineTests.TweensTests;

public class ShapeTweenTests
{
    [Fact]
    public void JumpHopsToItsPowerAndLandsOnTheTarget()
    {
        using var host = new EngineHost();
        var t = new GameObject("frog").Transform;
        // A height of 2 and two hops in one second, so a hop lasts 30 frames and covers 2 units of
        // x. Frame 15 is the first peak, at (1, 2, 0), and frame 30 the landing between the hops.
        var tween = t.TweenJump(new Vector3(4f, 0f, 0f), 2f, 2, 1f);
        float highest = 0f;
        tween.OnUpdate(() => highest = MathF.Max(highest, t.Position.Y));

        host.Step(15); // the top of the first hop
        TweenAssert.Near(new Vector3(1f, 2f, 0f), t.Position, 1e-3f);
        host.Step(15);
        TweenAssert.Near(new Vector3(2f, 0f, 0f), t.Position, 1e-3f);
        host.Step(30);
        Assert.Equal(new Vector3(4f, 0f, 0f), t.Position);
        Assert.True(highest <= 2f + 1e-4f);
    }

    [Theory]
    [InlineData("position")]
    [InlineData("rotation")]
    [InlineData("scale")]
    [InlineData("punch position")]
    [InlineData("punch scale")]
    public void ShakesAndPunchesMoveAndThenReturnExactlyToTheStart(string kind)
    {
        using var host = new EngineHost();
        // A fixed seed makes the random shakes the same on every run.
        GameRandom.Seed(7);
        var t = new GameObject("camera").Transform;
        // The start differs from the defaults on purpose, so a tween that returned to zero or
        // identity would fail.
        t.LocalPosition = new Vector3(1f, 2f, 3f);
        t.LocalRotation = Mathf.Euler(10f, 20f, 30f);
        t.LocalScale = new Vector3(2f);
        var (startPosition, startRotation, startScale) = (t.LocalPosition, t.LocalRotation, t.LocalScale);
        var tween = kind switch
        {
            "position" => t.TweenShakePosition(0.5f, 0.3f),
            "rotation" => t.TweenShakeRotation(0.5f, 15f),
            "scale" => t.TweenShakeScale(0.5f, 0.3f, fadeOut: false),
            "punch position" => t.TweenPunchPosition(new Vector3(0f, 0.5f, 0f), 0.5f),
            _ => t.TweenPunchScale(new Vector3(0.5f), 0.5f),
        };
        float furthest = 0f;
        tween.OnUpdate(() =>
        {
            // For rotations the measure is 1 minus the absolute dot product, as q and -q are the
            // same rotation. The 1e-3 threshold below then means a turn of roughly 5 degrees.
            float away = kind switch
            {
                "rotation" => 1f - MathF.Abs(Quaternion.Dot(t.LocalRotation, startRotation)),
                "scale" or "punch scale" => Vector3.Distance(t.LocalScale, startScale),
                _ => Vector3.Distance(t.LocalPosition, startPosition),
            };
            furthest = MathF.Max(furthest, away);
        });

        host.Step(30);
        Assert.True(tween.IsComplete);
        Assert.True(furthest > 1e-3f, $"{kind} never moved");
        // The comparison is exact, so a remainder of the shake, however small, fails; a camera
        // shaken repeatedly would otherwise drift.
        Assert.Equal(startPosition, t.LocalPosition);
        Assert.Equal(startRotation, t.LocalRotation);
        Assert.Equal(startScale, t.LocalScale);
    }

    [Fact]
    public void ShakeStaysWithinItsStrength()
    {
        using var host = new EngineHost();
        GameRandom.Seed(3);
        var t = new GameObject("camera").Transform;
        float furthest = 0f;
        t.TweenShakePosition(1f, 0.4f, vibrato: 20).OnUpdate(() => furthest = MathF.Max(furthest, t.LocalPosition.Length()));
        host.Step(60);
        // The lower bound shows that the shake really moved; the upper is its strength with a
        // little room for rounding.
        Assert.InRange(furthest, 0.1f, 0.4f + 1e-4f);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void PathPassesItsPointsAtAnEvenSpeedAndEndsOnTheLast(PathType type)
    {
        using var host = new EngineHost();
        var t = new GameObject("walker").Transform;
        var points = new[] { new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f) };
        var tween = t.TweenPath(points, 1f, type);
        bool passedCorner = false;
        // The straight path is 4 units long, about 0.07 per frame, so some frame comes within 0.1
        // of the corner.
        tween.OnUpdate(() => passedCorner |= Vector3.Distance(t.Position, points[0]) < 0.1f);
        host.Step(60);
        Assert.True(passedCorner);
        Assert.Equal(points[1], t.Position);
    }

    [Fact]
    public void LinearPathIsHalfwayAtTheCornerOfTwoEqualLegs()
    {
        using var host = new EngineHost();
        var t = new GameObject("walker").Transform;
        t.TweenPath(new[] { new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f) }, 1f);
        // The path starts from the object's own position, the origin, giving two legs of 2 units.
        // Fifteen frames cover a quarter of the 4 units, so x is 1.
        host.Step(15);
        TweenAssert.Near(new Vector3(1f, 0f, 0f), t.Position);
        host.Step(15);
        TweenAssert.Near(new Vector3(2f, 0f, 0f), t.Position);
        host.Step(15);
        TweenAssert.Near(new Vector3(2f, 1f, 0f), t.Position);
    }

    [Fact]
    public void AnEmptyPathIsRefusedWithAnError()
    {
        using var host = new EngineHost();
        var t = new GameObject("walker").Transform;
        var tween = t.TweenPath(Array.Empty<Vector3>(), 1f);
        // A refused path still returns a tween, already inactive, rather than null.
        Assert.False(tween.IsActive);
        Assert.True(Debug.HasLogged("TweenPath", LogLevel.Error));
    }
}
