/*
 * Plays whole kick games by swipe and reads the score from the goal counter once the balls are
 * evaluated. Kick runs a single ball and turns its result into a bool, which the wind theory
 * compares with its table. The other two tests play their own games: one spends three balls on
 * flicks that lead away from the goal, the other follows the kick star through a goal and into the
 * next showing of the field.
 */
using System.Numerics;
using Game.Match;

namespace Game.Tests.Kicking;

/// <summary>The real flight: the field's tuning lets a good flick score while the wind punishes a careless one.</summary>
public class KickTuningTests
{
    /// <summary>
    /// With one ball the correct count is 0 or 1, so false means a miss. A ball that is never
    /// evaluated fails the assertion on the wait instead of passing for a miss.
    /// </summary>
    static bool Kick(float side, bool right, float wind, float amplitude = 0f)
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        KickTestKit.Start(host, manager, KickTestKit.Configuration(1, amplitude, 0.3f, right, wind));
        KickTestKit.Flick(host, side);
        Assert.True(host.StepUntil(() => manager._kickBallGoalCounter!.AreAllBallsEvaluated(), 60 * 6));
        return manager._kickBallGoalCounter!._kickBallGoalCounterData.GetCorrectBalls() == 1;
    }

    /// <summary>
    /// In calm air a lean of 250 pixels still scores and one of 700 does not. With a wind of 1.3 to
    /// the right the straight flick misses and a lean of -400 scores; at 2.2 to the left it takes
    /// +550.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f, true)]
    [InlineData(250f, true, 0f, true)]
    [InlineData(700f, true, 0f, false)]
    [InlineData(-700f, true, 0f, false)]
    [InlineData(0f, true, 1.3f, false)]
    [InlineData(-400f, true, 1.3f, true)]
    [InlineData(0f, false, 2.2f, false)]
    [InlineData(550f, false, 2.2f, true)]
    [InlineData(-550f, true, 2.2f, true)]
    public void AStraightFlickScoresInCalmAirAndTheWindMustBeAimedAgainst(float side, bool right, float wind, bool goal) =>
        Assert.Equal(goal, Kick(side, right, wind));

    /// <summary>Flicks down, flat across and aslant toward the player: none goes toward the goal.</summary>
    [Theory]
    [InlineData(540f, 600f, 540f, 1600f)]
    [InlineData(40f, 960f, 1040f, 960f)]
    [InlineData(1040f, 900f, 40f, 1000f)]
    [InlineData(800f, 700f, 300f, 1700f)]
    public void AFlickAwayFromTheGoalMisses(float fromX, float fromY, float toX, float toY)
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        KickTestKit.Start(host, manager, KickTestKit.Configuration(3));
        for (int i = 0; i < 3; i++)
        {
            host.Swipe(new Vector2(fromX, fromY), new Vector2(toX, toY), 6);
            host.StepSeconds(0.5f);
        }
        // Each wrong flick still uses up a ball, so the count stands at 3 before the flights are
        // judged.
        Assert.Equal(3, manager._kickBallGoalCounter!.GetCurrentBall());
        Assert.True(host.StepUntil(() => manager._kickBallGoalCounter!.AreAllBallsEvaluated(), 60 * 8));
        Assert.Equal(0, manager._kickBallGoalCounter!._kickBallGoalCounterData.GetCorrectBalls());
        Assert.False(KickBallController.IsTowardGoal(KickTestKit.LastKicked(manager)._debugIinputDirection));
    }

    [Fact]
    public void AKickThroughTheHeartOfTheGoalTakesTheKickStarAndTheNextGameShowsItWhole()
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        var kickStar = Engine.Assets.DataAsset.Create<StarTypeSO>("star_kick_test");
        var stars = new Engine.Core.GameObject("Stars").AddComponent<Tarvik.StarsManager>();
        // The same asset instance goes to the manager and to the star below, since the picked
        // record is later found by reference.
        stars.shootStar = kickStar;
        var star = parts().Star;
        star.starType = kickStar;
        stars.kickStar = star;
        host.Step();
        Assert.False(star.GameObject.ActiveSelf);

        KickTestKit.Start(host, manager, KickTestKit.Configuration(1));
        Assert.True(star.GameObject.ActiveInHierarchy);
        KickTestKit.Flick(host);
        Assert.True(host.StepUntil(() => manager._kickBallGoalCounter!.AreAllBallsEvaluated(), 60 * 6));
        Assert.True(stars.starDatas.Single(s => ReferenceEquals(s._starType, kickStar))._isPicked);
        // Time passes after the pick before the field is hidden and shown again, so a scale left
        // over from the pick would fail the last check.
        host.StepSeconds(1.2f);

        manager._kickBallEnvironment!.HideEnvironment();
        manager._kickBallEnvironment.ShowEnvironment(KickTestKit.Configuration(1));
        Assert.True(star.GameObject.ActiveInHierarchy);
        Assert.Equal(star.shownScale, star.Transform.LocalScale);
    }
}
