/*
 * Follows a touchdown from the carrier crossing into the end zone, through the slowed final jump
 * and the swinging arrow, to the graded landing. The first three tests call the static rules for
 * bonus, grade and arrow angle directly. The play tests set up a carrier with NearTheEndZone, wait
 * in Reach until the play stops, and then step through the timed stages. The global time scale
 * ties these stages together: 0.05 at the crossing, 0.035 during the jump and 1 once the landing
 * is over.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

public class TouchdownTests
{
    /// <summary>
    /// The distance from the centre line counts, whichever side it is on. A bound belongs to the
    /// lower bonus: 0.74 still gives +50 while 0.75 gives +25, and 3.74 gives +10 while 3.75 gives
    /// +5. Only the +50 band uses jump index 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "+50", 0)]
    [InlineData(0.74f, "+50", 0)]
    [InlineData(-0.74f, "+50", 0)]
    [InlineData(0.75f, "+25", 1)]
    [InlineData(2.25f, "+10", 1)]
    [InlineData(-3.74f, "+10", 1)]
    [InlineData(3.75f, "+5", 1)]
    [InlineData(12f, "+5", 1)]
    public void TheBonusGrowsTowardTheCentreLineWithExclusiveBounds(float z, string text, int jumpIndex)
    {
        var bonus = CharacterWayPoint.BonusFor(z);
        Assert.Equal(text, bonus.text);
        Assert.Equal(jumpIndex, bonus.finalJumpIndex);
    }

    /// <summary>
    /// The sign of the angle is ignored and each limit belongs to the worse grade: 2.59 is Perfect
    /// but 2.6 is Normal, and 12.99 is Normal but 13 is Bad.
    /// </summary>
    [Theory]
    [InlineData(0f, DynamicMainCharacter.LandingGrade.Perfect)]
    [InlineData(-2.59f, DynamicMainCharacter.LandingGrade.Perfect)]
    [InlineData(2.6f, DynamicMainCharacter.LandingGrade.Normal)]
    [InlineData(-12.99f, DynamicMainCharacter.LandingGrade.Normal)]
    [InlineData(13f, DynamicMainCharacter.LandingGrade.Bad)]
    [InlineData(-40f, DynamicMainCharacter.LandingGrade.Bad)]
    public void TheArrowsAngleGradesTheLanding(float angle, DynamicMainCharacter.LandingGrade grade) =>
        Assert.Equal(grade, DynamicMainCharacter.GradeOf(angle));

    /// <summary>
    /// Angles above half a turn have 360 taken off, so 350 reads as -10 and 190 as -170. Read raw,
    /// an arrow 10 degrees to one side would count as 350, far past the 13 degrees where a landing
    /// turns bad.
    /// </summary>
    [Theory]
    [InlineData(350f, -10f)]
    [InlineData(190f, -170f)]
    [InlineData(10f, 10f)]
    public void TheArrowsAngleIsReadBetweenMinusAndPlusHalfATurn(float z, float read)
    {
        using var host = new EngineHost();
        var arrow = new GameObject("Arrow").Transform;
        arrow.LocalEulerAngles = new Vector3(0f, 0f, z);
        Assert.Equal(read, UIManager.GetZAngleFromIns(arrow), 2);
    }

    // A carrier running at the far end zone from a few units out.
    static (GameManager game, DynamicMainCharacter carrier, CharacterWayPoint endZone) NearTheEndZone(EngineHost host, float z = 0f)
    {
        // Starts 1.5 units short of the goal line, so the crossing comes within the steps that
        // Reach allows.
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(FieldBuilder.HalfLength - 1.5f, 0f, z), topSpeed: 8f);
        carrier.acceleration = 20f;
        var zone = new GameObject("EndZone");
        zone.Transform.Position = new Vector3(FieldBuilder.HalfLength + FieldBuilder.EndZoneDepth / 2f, 0f, 0f);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // The depth of 1 is only a starting value: the way point resizes the box on its first
        // step, which the crossing test checks.
        box.Size = new Vector3(1f, 3f, 2f * FieldBuilder.HalfWidth);
        var endZone = zone.AddComponent<CharacterWayPoint>();
        // The key stays down, so the carrier keeps running until a test releases it.
        host.Input.KeyDown(Key.W);
        return (game, carrier, endZone);
    }

    /// <summary>
    /// The end of play serves as the sign of the crossing, and the limit of 120 steps turns a
    /// carrier that never arrives into a clear failure.
    /// </summary>
    static void Reach(EngineHost host, GameManager game) =>
        Assert.True(host.StepUntil(() => !game.areWePlaying, 120), "the carrier never reached the end zone");

    [Fact]
    public void CrossingStartsTheFinalJumpOnceAndTheZoneIsSizedToItsDepth()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, endZone) = NearTheEndZone(host);
        int reached = 0;
        game.OnPlayerReachedEndZone.AddListener(() => reached++);
        host.Step();
        Assert.Equal(6.25f, endZone.GetComponent<BoxCollider>()!.Size.X);

        Reach(host, game);
        Assert.True(endZone._triggered);
        Assert.Equal(0.05f, Time.TimeScale, 3);
        Assert.Equal("Touchdown!", game.uiManager!._touchdownCached.Single(t => t.GameObject.ActiveSelf).Content);
        Assert.False(game._inputManager!._joystickController!.IsEnabled);
        var popup = game.worldSpaceCanvas!.GetComponentsInChildren<Engine.Rendering.TextMesh>().Single(t => t.GameObject.ActiveSelf);
        Assert.Equal("+50", popup.Text);

        // Another carrier crossing later changes nothing.
        var other = MatchRunTestKit.LonePlayer(new Vector3(FieldBuilder.HalfLength + 3f, 0f, 2f));
        // Makes the newcomer the active carrier and reopens play, so that the zone's earlier
        // trigger is what must prevent a second start. A repeat would raise the count to 2.
        game.shooter!.character = other.DynamicCharacter;
        game.areWePlaying = true;
        host.Step(3);
        game.areWePlaying = false;
        Assert.Equal(1, reached);
    }

    [Fact]
    public void TapsBeforeTheArrowAreIgnoredAndWithoutATapTheLandingIsGradedAfterItsWindow()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, _) = NearTheEndZone(host);
        int ended = 0;
        game.OnEndGameCalled.AddListener(() => ended++);
        Reach(host, game);
        host.Input.KeyUp(Key.W);
        var panel = game.uiManager!.endGamePanel!;

        // This tap comes during the jump, before the arrow's panel is shown. The one at 0.8
        // seconds is still too early, and neither may end the slow motion.
        host.StepSeconds(0.3f);
        host.Tap(new Vector2(540f, 900f));
        host.StepSeconds(0.5f);
        Assert.Equal(0.035f, Time.TimeScale, 3);
        Assert.True(carrier.doingFinalJump);
        host.Tap(new Vector2(540f, 900f));
        Assert.False(carrier.interrumptSlowMo);
        Assert.False(panel.ActiveSelf);

        Assert.True(host.StepUntil(() => panel.ActiveSelf, 40));
        // Without a tap the landing is still open 1.8 seconds after the panel appears and decided
        // by 2.0, so the window closes between the two. The end event must be raised once, not
        // again by the later steps.
        host.StepSeconds(1.8f);
        Assert.False(carrier.interrumptSlowMo);
        Assert.Equal(0, ended);
        host.StepSeconds(0.2f);

        Assert.True(carrier.interrumptSlowMo);
        Assert.True(game.isWin);
        Assert.Equal(1, ended);
        Assert.NotNull(carrier.LastGrade);
        host.StepSeconds(1.5f);
        Assert.False(carrier.camFollowingCharacter);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void ATapStopsTheArrowABadLandingIsStillAWinAndTheClockRunsAtFullSpeedAfterwards()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, _) = NearTheEndZone(host);
        var swing = game.uiManager!.indicatorArrow!.GameObject.GetComponent<ArrowSwing>()!;
        // So long a period keeps the arrow almost still for the few frames before the tap. The Bad
        // grade then needs it to rest at 13 degrees or more, within the amplitude of 20.
        swing.amplitude = 20f;
        swing.period = 1e6f;
        Reach(host, game);

        Assert.True(host.StepUntil(() => game.uiManager.endGamePanel!.ActiveSelf, 200));
        host.Step(2);
        host.Tap(new Vector2(540f, 900f));

        Assert.True(carrier.interrumptSlowMo);
        Assert.Equal(DynamicMainCharacter.LandingGrade.Bad, carrier.LastGrade);
        Assert.True(game.isWin);
        Assert.True(game.uiManager.indicatorFeedbackMessages[2].GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // Waiting three more seconds would reveal a slow-motion step still running after the tap
        // and lowering the clock again.
        host.StepSeconds(3f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(swing.Enabled);
    }

    [Fact]
    public void APerfectLandingRaisesItsEventAndShowsItsMessage()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, _) = NearTheEndZone(host);
        var swing = game.uiManager!.indicatorArrow!.GameObject.GetComponent<ArrowSwing>()!;
        // The arrow never leaves 1 degree either way, under the 2.6 limit, so the tap is Perfect
        // at whatever moment it lands.
        swing.amplitude = 1f;
        int perfect = 0;
        game.OnPerfectTouchdownScored.AddListener(() => perfect++);
        Reach(host, game);

        Assert.True(host.StepUntil(() => game.uiManager.endGamePanel!.ActiveSelf, 200));
        host.Step(2);
        host.Tap(new Vector2(540f, 900f));

        Assert.Equal(DynamicMainCharacter.LandingGrade.Perfect, carrier.LastGrade);
        Assert.Equal(1, perfect);
        Assert.True(game.uiManager.indicatorFeedbackMessages[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void UnloadingThePlaysSceneLeavesTheClockAtFullSpeed()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        // Sets the jump's slow motion by hand, as if the scene went away in the middle of it.
        // Checking that the game object is dead proves that the unload took place before the clock
        // is read.
        Time.TimeScale = 0.035f;

        host.Scenes.UnloadSceneAsync(RunTurnScene.Name);
        host.Step(2);

        Assert.False(EngineObject.IsAlive(game));
        Assert.Equal(1f, Time.TimeScale);
    }
}
