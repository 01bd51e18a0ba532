/*
 * Checks the pass-timing circles, in which a dynamic ring shrinks towards a target, and the fading
 * circle. The grading and the spawn times are plain functions tested with tables. The other tests
 * activate a circle, step the host and call its tap method directly, counting what its events
 * report.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Match;

namespace Game.Tests.Match;

public class TimingCircleTests
{
    /// <summary>
    /// With a threshold of 0.2 a tenth is 0.02. Up to one tenth scores 0.20, just above it 0.18,
    /// two tenths 0.10 and five tenths 0.04; anything wider gets 0.02.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.20f)]
    [InlineData(0.02f, 0.20f)]
    [InlineData(0.0222f, 0.18f)]
    [InlineData(0.04f, 0.10f)]
    [InlineData(0.1f, 0.04f)]
    [InlineData(0.1001f, 0.02f)]
    [InlineData(0.2f, 0.02f)]
    public void AHitIsGradedInTenthsOfTheThreshold(float difference, float score)
    {
        Assert.Equal(score, ReceivePassTimingCircle.ScoreFor(difference, 0.2f), 4);
    }

    /// <summary>
    /// Part n of the flight ends at n / fractions, so 2 and 3 of 4 give 0.5 and 0.75. Numbers
    /// outside 1 to fractions are dropped, and zero fractions give an empty result.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2, 3 }, new[] { 0.5f, 0.75f })]
    [InlineData(4, new[] { 0, 5, 4 }, new[] { 1f })]
    [InlineData(0, new[] { 1 }, new float[0])]
    public void PassCirclesAppearAtTheEndOfTheirPartOfTheFlight(int fractions, int[] spawn, float[] at)
    {
        Assert.Equal(at, PassTimingCirclesManager.SpawnFractions(fractions, spawn));
    }

    static ReceivePassTimingCircle Circle()
    {
        var canvas = UiFactory.Canvas("Circles");
        var go = new GameObject("Circle");
        go.Transform.SetParent(canvas.Transform, false);
        var circle = go.AddComponent<ReceivePassTimingCircle>();
        circle.target = UiFactory.Image(go, "Target", Color.White);
        circle.dynamic = UiFactory.Image(go, "Dynamic", Color.White);
        circle.dynamic.GameObject.SetActive(false);
        return circle;
    }

    [Fact]
    public void APassCircleIgnoresTapsBeforeItShrinksAndGradesTheFirstOneAfter()
    {
        using var host = new EngineHost();
        var circle = Circle();
        var scores = new List<float>();
        circle.OnSucceedCircle.AddListener(scores.Add);
        host.Step(60);
        circle.ActivateCircle();
        host.Step(20);
        // The circle is active but has not started to shrink, so this tap must neither stop it nor
        // use up its one grading.
        circle.CalculateCircleSize();
        Assert.False(circle.StopCircles);
        Assert.True(host.StepUntil(() => circle.startedCircle, 60));
        // Within 0.02 the hit earns the top score; the second tap after it must add nothing.
        Assert.True(host.StepUntil(() => MathF.Abs(circle.dynamic!.Transform.LocalScale.X - circle.target!.Transform.LocalScale.X) <= 0.02f, 600));
        circle.CalculateCircleSize();
        circle.CalculateCircleSize();
        Assert.True(circle.StopCircles);
        Assert.Equal(new[] { 0.20f }, scores);
    }

    [Fact]
    public void AnUntouchedPassCircleIsAMissOnceItsRingPassesWellInside()
    {
        using var host = new EngineHost();
        var circle = Circle();
        var misses = 0;
        circle.OnFailedCircle.AddListener(_ => misses++);
        host.Step(60);
        circle.ActivateCircle();
        Assert.True(host.StepUntil(() => circle.StopCircles, 600));
        Assert.Equal(1, misses);
        // The miss is raised while the ring still has some size, not when it reaches zero.
        Assert.True(circle.dynamic!.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void AFadingCircleCountsOneTapOnly()
    {
        using var host = new EngineHost();
        var circle = new GameObject("Fading").AddComponent<ReceivePassFadingCircle>();
        var results = new List<bool>();
        circle.OnDataGetCircle.AddListener(results.Add);
        host.Step();
        circle.ActivateCircle(0.5f);
        circle.SetSucceedMinigame();
        circle.SetSucceedMinigame();
        // 40 frames outlast the 0.5 seconds given to the circle, so the third tap comes after its
        // time.
        host.Step(40);
        circle.SetSucceedMinigame();
        Assert.Equal(new[] { true }, results);
    }
}
