/*
 * Plays the ball-kicking game on a headless engine host and checks its rules from swipe to result.
 * KickTestKit.Host builds the scene and gives back a function that finds its parts, from which
 * tests reach the manager and, through it, the goal counter, environment, swipe detector, wind and
 * result text. In a full turn, Start shows a configuration, Flick kicks a ball, Judge or the
 * ball's own flight fills a slot of the counter, and the manager then shows the result and reports
 * the end. Other tests set fields and call one component directly, to pin a threshold, an angle or
 * a text format. Sixty steps make one second, so step counts below can be read as times.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Match;

namespace Game.Tests.Kicking;

public class KickGameTests
{
    /// <summary>
    /// Exactly half is a loss: 2 goals of 4 do not exceed 2, while 2 of 3 exceed 1.5 and 3 of 5
    /// exceed 2.5.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(5, 2, false)]
    [InlineData(4, 2, false)]
    [InlineData(3, 2, true)]
    public void TheTurnIsWonWithMoreGoalsThanHalfTheBalls(int balls, int goals, bool won)
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        int scored = 0;
        var starsLost = new List<StarTypeSO?>();
        manager.OnPlayerScored.AddListener(() => scored++);
        manager.OnKickStarLost.AddListener(starsLost.Add);
        var kickStar = DataAsset.Create<StarTypeSO>("star_kick_test");
        // The manager and the stars manager must hold the same star object, since the star to
        // unpick is matched by reference in the last check.
        manager._kickStarType = kickStar;
        var stars = new GameObject("Stars").AddComponent<Tarvik.StarsManager>();
        stars.shootStar = kickStar;
        host.Step();
        // Picked beforehand, so a lost turn has something to take away and a won turn something to
        // keep.
        stars.SetPickedStar(kickStar, true);
        bool finished = false;
        manager.OnKickBallGameplayFinished.AddListener(() => finished = true);
        KickTestKit.Start(host, manager, KickTestKit.Configuration(balls));
        for (int i = 0; i < balls; i++)
        {
            KickTestKit.Flick(host);
            // The first balls are judged goals and the rest misses, so the outcome depends on the
            // count alone and not on where a ball really flies.
            KickTestKit.Judge(manager, KickTestKit.LastKicked(manager), goal: i < goals);
            host.Step(10);
        }
        // The target transform stays null until a result is shown, so it serves both as the signal
        // to wait for and as the record of which text was chosen.
        Assert.True(host.StepUntil(() => manager._kickBallGUI!._targetTransform != null, 60));
        Assert.Equal(won ? manager._kickBallGUI!._goalText : manager._kickBallGUI!._failText, manager._kickBallGUI!._targetTransform);
        Assert.Equal(won ? 1 : 0, scored);
        // The star is unpicked only once the result text has been shown for its time.
        host.StepSeconds(manager._timeAfterThrowing - 0.2f);
        Assert.Empty(starsLost);
        Assert.True(host.StepUntil(() => finished, 60));
        Assert.Equal(won ? 0 : 1, starsLost.Count);
        Assert.Equal(won, stars.starDatas.Single(s => ReferenceEquals(s._starType, kickStar))._isPicked);
    }

    [Fact]
    public void EachJudgementFillsTheOldestOpenSlotAndTheResultWaitsForTheLastBallAtMostThreeSeconds()
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        var counter = manager._kickBallGoalCounter!;
        int finishedReports = 0;
        counter.OnCurrentBallsFinished.AddListener(() => finishedReports++);
        KickTestKit.Start(host, manager, KickTestKit.Configuration(5));
        var balls = new List<KickBallController>();
        for (int i = 0; i < 5; i++)
        {
            KickTestKit.Flick(host);
            balls.Add(KickTestKit.LastKicked(manager));
            // Balls four and five are left unjudged, so two are in the air when the last kick is
            // done.
            if (i < 3) KickTestKit.Judge(manager, balls[i], goal: true);
        }
        Assert.Equal(5, counter.GetCurrentBall());
        // A slot counts as used from the kick on, not from the judgement: the fourth is used here
        // although its ball is still open.
        Assert.All(counter._kickBallGoalCounterData.kickBallGoals.Take(4), g => Assert.True(g.isUsed));
        // The fifth ball lands while the fourth is in the air: the fourth slot takes its judgement.
        KickTestKit.Judge(manager, balls[4], goal: false);
        Assert.Equal(1, finishedReports);
        // Slots are filled in order of judgement, not by which ball was judged: the fifth ball's
        // miss lands in index 3 and index 4 stays neutral.
        Assert.True(counter._kickBallGoalCounterData.kickBallGoals[3].isWrong);
        Assert.True(counter._kickBallGoalCounterData.kickBallGoals[4].IsNeutral());
        // The fourth is never judged by a trigger here: it is lost after its flight limit, the result follows.
        balls[3]._maxFlightTime = 100f;
        balls[3]._rigidbody!.IsKinematic = true;
        // Still waiting at 2.5 s; the next 0.7 s crosses the three-second cap. Three goals of five
        // are enough, so the goal text is the one expected despite the open slot.
        host.StepSeconds(2.5f);
        Assert.Null(manager._kickBallGUI!._targetTransform);
        host.StepSeconds(0.7f);
        Assert.Equal(manager._kickBallGUI!._goalText, manager._kickBallGUI!._targetTransform);
    }

    [Fact]
    public void TheQueueHandsOutNoBallAfterItsLimitAndASwipeThenKicksNothing()
    {
        using var host = KickTestKit.Host(out var parts);
        var spawner = parts().Manager._kickBallEnvironment!._kickBallSpawner!;
        // Refills the queue, so that the five balls counted next start from a full supply.
        spawner.ResetBallController();
        var handed = Enumerable.Range(0, 5).Select(_ => spawner.GetBall()).ToList();
        Assert.All(handed, Assert.NotNull);
        Assert.Equal(5, handed.Distinct().Count());
        Assert.Null(spawner.GetBall());
        // GetBall used up the same queue that a throw draws from, so the throw reports false
        // instead of failing on a missing ball.
        Assert.False(parts().Manager._kickBallEnvironment!.TryThrowKickBall(Vector3.UnitZ));
    }

    [Fact]
    public void ABallThatLeavesTheFieldUntouchedIsJudgedAMissAndTheTurnEnds()
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        // No volume is left to catch it.
        foreach (var trigger in manager._kickBallEnvironment!._kickBallDetector!._failTrigger) trigger.GameObject.SetActive(false);
        manager._kickBallEnvironment!._kickBallDetector!._goalTrigger!.GameObject.SetActive(false);
        bool finished = false;
        manager.OnKickBallGameplayFinished.AddListener(() => finished = true);
        KickTestKit.Start(host, manager, KickTestKit.Configuration(1));
        KickTestKit.Flick(host);
        var ball = KickTestKit.LastKicked(manager);
        Assert.True(host.StepUntil(() => ball.IsAlreadyEvaluated(), 60 * 5));
        Assert.True(manager._kickBallGoalCounter!._kickBallGoalCounterData.kickBallGoals[0].isWrong);
        Assert.True(host.StepUntil(() => finished, 60 * 5));
        // One ball and no goal: 0 is not more than 0.5, so the turn is lost.
        Assert.False(manager._lastGameWon);
    }

    /// <summary>
    /// The limit is exclusive: a distance of exactly 3 does nothing, 3.01 fires.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.01f, true)]
    public void TheSwipeFiresOnlyPastItsMinimumDistance(float distance, bool fires)
    {
        using var host = KickTestKit.Host(out var parts);
        var swipe = parts().Manager._swipeDetector!._kickBallSwipeGUI!;
        int fired = 0;
        swipe.OnSwipedThreshold.AddListener(() => fired++);
        // Positions are set by hand and the check is called directly, so the exact distance is
        // tested without rounding from pointer input.
        swipe._initialPosition = Vector3.Zero;
        swipe._currentPosition = new Vector3(0f, distance, 0f);
        swipe.CheckIfSwipeThresholdOvercomed();
        swipe._currentPosition = new Vector3(distance, 0f, 0f);
        swipe.CheckIfSwipeThresholdOvercomed();
        // Two checks past the limit, one upward and one sideways, still give a single event: after
        // firing, the swipe stays spent.
        Assert.Equal(fires ? 1 : 0, fired);
        if (!fires) return;
        // Going on to twice the distance must not fire again either, or one long drag would kick
        // several balls.
        swipe._currentPosition = new Vector3(0f, distance * 2f, 0f);
        swipe.CheckIfSwipeThresholdOvercomed();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void ALongDragKicksOnceAPressAndAThresholdPassedWhileDetectionIsOffIsLost()
    {
        using var host = KickTestKit.Host(out var parts);
        var detector = parts().Manager._swipeDetector!;
        // The swipe lives with the kick field, shown while kicking.
        detector.GameObject.SetActive(true);
        host.Step();
        int kicks = 0;
        detector.OnSwipeThresholdOvercomed.AddListener(() => kicks++);
        // The pointer is kept down, so this press passes the threshold while detection is still
        // off.
        host.Drag(new Vector2(540f, 1800f), new Vector2(540f, 200f), 20, release: false);
        detector.ActivateSwipeDetection();
        // Detection is on now, but the press has already spent its threshold, so dragging back and
        // letting go kicks nothing. A fresh press is needed, as the next drag shows.
        host.Drag(new Vector2(540f, 200f), new Vector2(540f, 1800f), 20);
        Assert.Equal(0, kicks);
        host.Drag(new Vector2(540f, 1800f), new Vector2(300f, 100f), 30);
        Assert.Equal(1, kicks);
        host.Drag(new Vector2(540f, 1800f), new Vector2(540f, 100f), 30);
        Assert.Equal(2, kicks);
        // The drag is measured on the plane in front of the camera: screen right is the wind's +z.
        host.Drag(new Vector2(540f, 1000f), new Vector2(1000f, 1000f), 30, release: false);
        Assert.True(detector.GetSwipeDirection().Z > 2f);
        host.Input.Release();
        host.Step();
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void TheWindPushesAlongItsSideEveryStepAndShowsItsIndicator(bool right, float sign)
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        var controller = manager._kickBallWind!._kickBallWindController!;
        manager._kickBallEnvironment!.ShowEnvironment(KickTestKit.Configuration());
        manager._kickBallWind.ShowWind(KickTestKit.Configuration(right: right, wind: 2f));
        Assert.Equal(new Vector3(0f, 0f, 2f * sign), controller.GetWindForce());
        // Mind the names: a push to the right switches on the object in _windLeft and switches off
        // the one in _windRight.
        Assert.Equal(right, controller._windLeft!.ActiveSelf);
        Assert.Equal(!right, controller._windRight!.ActiveSelf);
        // The panel's arrow points to the wind's side of the screen (right is +z), drawn unmirrored.
        host.Step();
        var arrow = manager._kickBallWind._windGUI!._windDirection!.GetComponentInChildren<Engine.UI.Text>()!;
        Assert.Equal(right ? ">" : "<", arrow.Content);
        Assert.True(arrow.RectTransform.UiScale.X > 0f);
        var ball = (KickBallController)controller._kickBallWindTargets[0];
        // Made dynamic and weightless, so that the wind is the only force expected to change its
        // velocity.
        ball._rigidbody!.IsKinematic = false;
        ball._rigidbody.UseGravity = false;
        host.Step(30);
        // Half a second of a steady push: close to force / mass × time, along the wind's side only.
        Assert.InRange(ball._rigidbody.Velocity.Z * sign, 0.9f * 2f * 0.5f / ball._rigidbody.Mass, 1.01f * 2f * 0.5f / ball._rigidbody.Mass);
    }

    [Fact]
    public void ACalmWindPushesNothingButStillShowsItsPanel()
    {
        using var host = KickTestKit.Host(out var parts);
        var wind = parts().Manager._kickBallWind!;
        parts().Manager._kickBallEnvironment!.ShowEnvironment(KickTestKit.Configuration());
        wind.ShowWind(KickTestKit.Configuration(wind: 0f));
        var ball = (KickBallController)wind._kickBallWindController!._kickBallWindTargets[0];
        ball._rigidbody!.IsKinematic = false;
        ball._rigidbody.UseGravity = false;
        host.Step(30);
        // Compared exactly, without tolerance: a strength of zero must add no velocity whatever
        // over the 30 steps.
        Assert.Equal(Vector3.Zero, ball._rigidbody.Velocity);
        Assert.True(wind._windGUI!.isShowing);
        Assert.Equal("0.0 mph", wind._windGUI._windStrength!.Content);
    }

    [Theory]
    [InlineData(",")]
    [InlineData("·")]
    [InlineData(".")]
    public void TheWindStrengthHasOneDecimalWhateverTheCulture(string separator)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is taken before its separator is
            // changed.
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.NumberFormat.NumberDecimalSeparator = separator;
            CultureInfo.CurrentCulture = culture;
            using var host = new EngineHost();
            var gui = new Engine.Core.GameObject("wind").AddComponent<KickBallWindGUI>();
            Assert.Equal("3.0 mph", gui.GetWindStregthFormatted(3f));
            // Rounded to one decimal, not cut off: 2.46 becomes 2.5, where cutting would give 2.4.
            Assert.Equal("2.5 mph", gui.GetWindStregthFormatted(2.46f));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void ThePostSwaysAlongTheWindsAxis()
    {
        using var host = KickTestKit.Host(out var parts);
        var post = parts().Manager._kickBallEnvironment!._kickBallGoalPost!;
        post.AssignConfigurationValues(KickTestKit.Configuration(amplitude: 10f, frequency: 1f));
        // A quarter second at frequency 1 is a quarter of a swing, where the offset reaches its
        // full amplitude of 10. Taking off the original position leaves only the sway.
        var at = post.GetPositionAt(0.25f) - post._originalPosition;
        Assert.Equal(10f, at.Z, 3);
        Assert.Equal(0f, at.X, 3);
    }

    [Fact]
    public void TheRingMovesOverTheNextBallsSlotAfterEachKick()
    {
        using var host = KickTestKit.Host(out var parts);
        var manager = parts().Manager;
        KickTestKit.Start(host, manager, KickTestKit.Configuration(5));
        var list = manager._kickBallGoalCounter!._kickBallCounterGUI!._counterList!;
        // Compares by laid-out rectangles, because ring and slots are separate elements whose
        // local positions need not share an origin.
        Engine.Core.Rect RectOf(Engine.Core.Component c) => Engine.UI.RectTransform.Of(c.GameObject).Rect;
        var ring = list._kickBallCounterHightlight!;
        Assert.Equal(RectOf(list._counterItems[0]).Center, RectOf(ring).Center);
        KickTestKit.Flick(host);
        // The ring takes time to travel, so it is given 0.4 s and then only has to be within half
        // a unit of the second slot.
        host.StepSeconds(0.4f);
        var centre = RectOf(ring).Center;
        Assert.True(Vector2.Distance(RectOf(list._counterItems[1]).Center, centre) < 0.5f, $"ring at {centre}");
    }

    [Fact]
    public void AGoalJudgedOnAKickedSlotShowsBothMarks()
    {
        using var host = new EngineHost();
        var item = new Engine.Core.GameObject("slot").AddComponent<KickBAllGoalCounterItem>();
        // The component is created bare, so its three mark objects are supplied by hand before
        // Setup switches them.
        item._usedSceneObject = new Engine.Core.GameObject("used");
        item._correctSceneObject = new Engine.Core.GameObject("goal");
        item._wrongSceneObject = new Engine.Core.GameObject("miss");
        // Set up as an untouched slot first, so the second call has to turn the marks on from the
        // neutral state.
        item.Setup(new KickBallGoal());
        item.Setup(new KickBallGoal { isUsed = true, isCorrect = true });
        Assert.True(item._usedSceneObject.ActiveSelf);
        Assert.True(item._correctSceneObject.ActiveSelf);
        Assert.False(item._wrongSceneObject.ActiveSelf);
    }

    /// <summary>
    /// Whole turns are added or removed: 350 - 360 = -10 and -190 + 360 = 170. The upper end
    /// belongs to the range, so 180 stays 180 and does not become -180.
    /// </summary>
    [Theory]
    [InlineData(350f, -10f)]
    [InlineData(180f, 180f)]
    [InlineData(-190f, 170f)]
    public void TheArrowsAngleLiesAboveMinusHalfATurnAndUpToHalfATurn(float degrees, float expected) =>
        Assert.Equal(expected, ArrowTimerGUI.ToSignedAngle(degrees), 3);
}
