/*
 * Checks the circle-tapping minigame at three levels: the whole minigame on areas and templates
 * built by Fixture, a single circle with fixed ring sizes built by Judged, and a real match scene.
 * The minigame is given its configuration, started, and then spawns its circles over the following
 * frames. Each circle reports a hit or a miss through its events, and the minigame raises one
 * result after a delay. One further test covers the helper that hands an intercepted ball to an
 * arm.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Match;

namespace Game.Tests.Match;

public class TimingMinigameTests
{
    /// <summary>A minigame with plain areas at x = 10, 20, 30… and one bare circle template per type.</summary>
    static TimingCinematicMinigame Fixture(int areas, int circles, bool withTemplate = true)
    {
        var type = DataAsset.Create<TimingCinematicMinigameTypeSO>("plain");
        var config = DataAsset.Create<TimingCinematicMinigameConfigurationSO>("circles");
        // The same type is listed once per circle, so a single template serves them all.
        for (int i = 0; i < circles; i++) config.TimingCinematicCirclesMinigameList.Add(type);
        var game = new GameObject("Minigame").AddComponent<TimingCinematicMinigame>();
        for (int i = 0; i < areas; i++)
        {
            var area = new GameObject($"Area{i + 1}");
            area.Transform.SetParent(game.Transform, false);
            // The position encodes the area's number, which lets AreaOf read it back from a
            // circle: x = 20 is area 2.
            area.Transform.Position = new Vector3((i + 1) * 10f, 0f, 0f);
            area.AddComponent<TimingCinematicPanelLimits>();
        }
        if (withTemplate)
        {
            var template = GameObject.CreateTemplate("Circle");
            template.AddComponent<TimingCircleMinigamesCircle>().CircleType = type;
            game.TapingCirclesListTypes.Add(template);
        }
        game.SetCirclesConfiguration(config);
        return game;
    }

    static int AreaOf(TimingCircleMinigamesCircle circle) => (int)MathF.Round(circle.Transform.Position.X / 10f);

    /// <summary>
    /// The draws are random, so the rules are checked over 40 seeds: the first circle never takes
    /// the last area, each area is used once, and exactly one circle has the star, never the last
    /// one.
    /// </summary>
    [Fact]
    public void AreasAndTheStarAreDrawnSoTheLastOfEachIsLeftForLast()
    {
        using var host = new EngineHost();
        for (int seed = 0; seed < 40; seed++)
        {
            // Seeded before the fixture is built, so a failing pass can be repeated from its seed.
            GameRandom.Seed(seed);
            var game = Fixture(3, 3);
            game.StartMinigame();
            host.Step(6);
            var spawned = game.TapingCirclesList.ToList();
            Assert.Equal(3, spawned.Count);
            Assert.NotEqual(3, AreaOf(spawned[0]));
            Assert.Equal(new[] { 1, 2, 3 }, spawned.Select(AreaOf).Order());
            Assert.Single(spawned, c => c.starCircle);
            Assert.False(spawned[^1].starCircle);
            Assert.Empty(game.panelLimitsList);
            EngineObject.Destroy(game.GameObject);
        }

        // With one area and one circle the last is also the only one, so it has to be allowed
        // after all.
        var single = Fixture(1, 1);
        single.StartMinigame();
        host.Step(4);
        Assert.True(single.TapingCirclesList.Single().starCircle);
    }

    /// <summary>
    /// Two circles use two of the three areas and leave one. The second start adds all three again,
    /// 1 + 3 = 4, and is checked before a step lets new circles take any.
    /// </summary>
    [Fact]
    public void ASecondRunAppendsTheAreasToThoseLeftOver()
    {
        using var host = new EngineHost();
        var game = Fixture(3, 2);
        game.StartMinigame();
        host.Step(6);
        Assert.Single(game.panelLimitsList);
        game.StartMinigame();
        Assert.Equal(4, game.panelLimitsList.Count);
    }

    /// <summary>
    /// Spare areas are fine, but each circle needs an area of its own and a template of its type. A
    /// refused set-up logs the problem, spawns nothing and raises no result.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true, "2 circles but 3 free areas")]
    [InlineData(2, 3, true, "3 circles but 2 free areas")]
    [InlineData(3, 2, false, "no circle template for the type plain of circle 1")]
    public void ASetUpThatCannotRunIsReportedAndNotStarted(int areas, int circles, bool template, string problem)
    {
        using var host = new EngineHost();
        // The first row is a set-up that runs; the others are refused.
        bool runs = areas >= circles && template;
        var game = Fixture(areas, circles, template);
        bool finished = false;
        game.OnMinigameFinished.AddListener(_ => finished = true);
        game.StartMinigame();
        host.Step(8);
        Assert.Equal(runs ? circles : 0, game.TapingCirclesList.Count);
        Assert.Equal(!runs, Debug.HasLogged(problem));
        Assert.False(finished);
    }

    [Fact]
    public void TheResultComesItsDelayAfterTheLastCircleAndTheCirclesGo()
    {
        using var host = new EngineHost();
        var game = Fixture(2, 2);
        game.secondsToDelayOnEndMinigame = 1f;
        var results = new List<bool>();
        game.OnMinigameFinished.AddListener(results.Add);
        game.StartMinigame();
        host.Step(6);
        // A copy, because the minigame empties its own list and the circles are still needed for
        // the last check.
        var circles = game.TapingCirclesList.ToList();
        circles[0].OnFailedCircle.Invoke();
        circles[1].OnFailedCircle.Invoke();
        host.StepSeconds(0.9f);
        Assert.Empty(results);
        // The list is cleared before the result is raised, not together with it.
        Assert.Empty(game.TapingCirclesList);
        // 0.9 + 0.2 = 1.1 seconds, just past the delay of one.
        host.StepSeconds(0.2f);
        // Two circles need one hit.
        Assert.Equal(new[] { false }, results);
        host.StepSeconds(0.5f);
        Assert.All(circles, c => Assert.False(EngineObject.IsAlive(c)));
    }

    /// <summary>A circle with a target and a shrinking ring at fixed scales, effects named by kind, its taps open.</summary>
    static TimingCircleMinigamesCircle Judged(float target, float dynamic)
    {
        var circle = new GameObject("Circle").AddComponent<TimingCircleMinigamesCircle>();
        var canvas = UiFactory.Canvas("Circles");
        circle.Transform.SetParent(canvas.Transform, false);
        circle.target = UiFactory.Image(circle.GameObject, "Target", Color.White);
        circle.dynamic = UiFactory.Image(circle.GameObject, "Dynamic", Color.White);
        circle.target.Transform.LocalScale = new Vector3(target);
        circle.dynamic.Transform.LocalScale = new Vector3(dynamic);
        // This threshold, its fifth (0.0625) and the edge cases' scales are exact in binary, so
        // 0.8125 - 0.5 equals the threshold without rounding and tests the edge itself.
        circle.tresholdSuccess = 0.3125f;
        circle.successParticles = Effect("Hit");
        circle.successPerfectParticles = Effect("Perfect");
        circle.errorParticlesFast = Effect("Early");
        circle.errorParticlesSlow = Effect("Late");
        // Opens the taps without ActivateCircle, so the ring stays at the scale given here.
        circle.startedCircle = true;
        return circle;
    }

    static GameObject Effect(string name)
    {
        var effect = GameObject.CreateTemplate(name);
        // The image is what lets a test find the spawned effect among the circle's children.
        effect.AddComponent<Image>();
        return effect;
    }

    /// <summary>
    /// A ring larger than the target by more than the threshold is early, a smaller one late:
    /// 0.8126 and 0.1874 are both 0.3126 away from 0.5. Both edges count as inside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8125f, "Hit")]
    [InlineData(0.5f, 0.5625f, "Perfect")]
    [InlineData(0.5f, 0.4375f, "Perfect")]
    [InlineData(0.5f, 0.8126f, "Early")]
    [InlineData(0.5f, 1.5f, "Early")]
    [InlineData(0.5f, 0.1874f, "Late")]
    public void ATapIsAHitWithinTheThresholdAndPerfectWithinAFifthOfIt(float target, float dynamic, string outcome)
    {
        using var host = new EngineHost();
        var circle = Judged(target, dynamic);
        var heard = new List<string>();
        circle.OnSucceedCircle.AddListener(() => heard.Add("hit"));
        circle.OnFailedCircle.AddListener(() => heard.Add("miss"));
        circle.CalculateCircleSize();
        // The second tap must not be heard, nor spawn a second effect.
        circle.CalculateCircleSize();
        Assert.Equal(new[] { outcome is "Hit" or "Perfect" ? "hit" : "miss" }, heard);
        // Inactive children are searched too, and matching the start of the name allows for a
        // suffix on the copy.
        Assert.Single(circle.GetComponentsInChildren<Image>(true), i => i.GameObject.Name.StartsWith(outcome));
    }

    [Fact]
    public void TheStarCircleReportsAStarHitAndShowsWhetherTheStarWasEarnedBefore()
    {
        using var host = new EngineHost();
        foreach (bool picked in new[] { false, true })
        {
            // Equal rings make the tap a certain hit, so only the way it is reported is under
            // test.
            var circle = Judged(0.5f, 0.5f);
            circle.star = new GameObject("Star");
            circle.star.SetActive(false);
            circle.starFilled = UiFactory.Image(circle.GameObject, "Filled", Color.White);
            circle.starFaded = UiFactory.Image(circle.GameObject, "Faded", Color.White);
            circle.starFilled.GameObject.SetActive(false);
            circle.starFaded.GameObject.SetActive(false);
            var heard = new List<string>();
            circle.OnSucceedCircle.AddListener(() => heard.Add("hit"));
            circle.OnSucceedStarCircle.AddListener(() => heard.Add("star"));
            // A star earned before is shown faded, a new one filled.
            circle.SetStarCircle(picked);
            Assert.True(circle.star.ActiveSelf);
            Assert.Equal(picked, circle.starFaded.GameObject.ActiveSelf);
            Assert.Equal(!picked, circle.starFilled.GameObject.ActiveSelf);
            circle.CalculateCircleSize();
            // The star event takes the place of the ordinary hit event, so a listener to hits
            // alone would miss this circle.
            Assert.Equal(new[] { "star" }, heard);
        }
    }

    [Fact]
    public void AnUntouchedRingIsAMissOnceItHasPassedWellInsideTheTarget()
    {
        using var host = new EngineHost();
        var circle = Judged(0.7f, 0f);
        circle.tresholdSuccess = 0.2f;
        // Hides the ring and closes the taps that Judged had opened, so that ActivateCircle runs
        // the circle from its normal start.
        circle.dynamic!.GameObject.SetActive(false);
        circle.startedCircle = false;
        int misses = 0;
        circle.OnFailedCircle.AddListener(() => misses++);
        host.Step(60);
        circle.ActivateCircle();
        Assert.True(host.StepUntil(() => circle.StopCircles, 600));
        Assert.Equal(1, misses);
        // The default target is above 1.75 × the threshold, so the miss comes before the ring is gone.
        Assert.True(circle.dynamic.Transform.LocalScale.X > 0f);
        // With a target of 0.7 and a threshold of 0.2 the ring has to be below 0.7 - 0.35 = 0.35.
        Assert.True(circle.target!.Transform.LocalScale.X > circle.dynamic.Transform.LocalScale.X + 1.75f * circle.tresholdSuccess);
    }

    [Fact]
    public void TheInterceptingArmTakesTheBallWhereItIs()
    {
        using var host = new EngineHost();
        var arm = new GameObject("Arm");
        arm.Transform.Position = new Vector3(2f, 1f, 0f);
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(2.2f, 1.1f, 0.3f);
        var fixer = new GameObject("Fixer").AddComponent<CinematicPassInterceptedFixer>();
        fixer.delaySeconds = 0.5f;
        fixer.ball = ball.Transform;
        fixer.playerRightArm = arm.Transform;
        // 0.4 seconds is before the delay of 0.5 and the next 0.2 takes it past.
        host.StepSeconds(0.4f);
        Assert.Null(ball.Transform.Parent);
        host.StepSeconds(0.2f);
        Assert.Same(arm.Transform, ball.Transform.Parent);
        // The ball keeps its world position when it gets its new parent and does not jump to the
        // arm; from then on it follows, 0.3 + 5 = 5.3.
        Assert.Equal(new Vector3(2.2f, 1.1f, 0.3f), ball.Transform.Position);
        arm.Transform.Position += new Vector3(0f, 0f, 5f);
        Assert.Equal(5.3f, ball.Transform.Position.Z, 4);
    }

    [Fact]
    public void TheRivalsDriveInAMatchPlaysTheLevelsCirclesAndTapsOnThemCount()
    {
        using var host = MatchTestKit.Host();
        var level = MatchTestKit.Get<GlobalLevelSO>("level_02");
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var game = MatchTestKit.Find<CinematicMinigamesManager>().cinematicMinigameExecutors.OfType<TimingCinematicMinigame>().Single();
        var configured = level.GetTimingCinematicMinigameConfiguration()!.TimingCinematicCirclesMinigameList.Count;
        // Integer division, so an odd number of circles is rounded down.
        Assert.Equal(configured / 2, game.minimumSuccessCirclesToWin);

        Assert.True(MatchTestKit.Play(host, () => game.TapingCirclesList.Count == configured, maxFrames: 3000));
        Assert.True(host.Scenes.IsSceneLoaded(MatchCinematicScenes.Drive));
        var results = new List<bool>();
        game.OnMinigameFinished.AddListener(results.Add);
        // The player taps each ring as it meets its target.
        var circles = game.TapingCirclesList.ToList();
        // Each pass either taps one ready ring or steps a frame, until every circle has been
        // decided or the cap is reached.
        for (int i = 0; i < 1200 && circles.Any(c => !c.StopCircles); i++)
        {
            // Ready means shrunk below 90% of its starting size, so that it is really on its way,
            // and within a third of the threshold, which leaves a margin for the tap to land as a
            // hit.
            var ready = circles.FirstOrDefault(c => !c.StopCircles && c.dynamic!.GameObject.ActiveSelf
                && c.dynamic.Transform.LocalScale.X < c.sizeDynamic * 0.9f && TimingRings.Difference(c.dynamic, c.target) <= c.tresholdSuccess / 3f);
            if (ready != null) host.Tap(ready.baseButton!.GetComponent<RectTransform>()!.Rect.Center);
            else host.Step();
        }
        Assert.All(circles, c => Assert.True(c.StopCircles));
        // Every ring was tapped on time, so all must count, not just the minimum needed to win.
        Assert.Equal(configured, game.successCircles);
        Assert.True(host.StepUntil(() => results.Count > 0, 120));
        Assert.Equal(new[] { true }, results);
        // The runner puts the minigame away a little after its result.
        Assert.True(host.StepUntil(() => !game.GameObject.ActiveSelf, 240));
    }
}
