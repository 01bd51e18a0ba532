/*
 * Follows a play from the selection panel through the snap to a pass that is caught, dropped or
 * intercepted. OnThePanel brings the development scene to a waiting panel, Press picks a play, and
 * Snapped builds on both to hand back a running play; most match tests start from one of these and
 * then step frames until an event or flag changes. The rest call the static rules of
 * SuperpassAction and ShooterManager directly, with plain numbers. Helpers return a live host,
 * which the calling test must dispose.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Match;
using Game.Progression;
using Tarvik;

namespace Game.Tests.MatchRun;

public class PlayAndPassTests
{
    /// <summary>The development play's scene, held on its play panel: nothing is pressed for the test.</summary>
    internal static (EngineHost host, GameManager game) OnThePanel()
    {
        var host = MatchRunTestKit.Host();
        host.LoadScene(MatchRunScenes.DevPlay);
        var director = EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;
        // Pushes the director's own timer far out of reach, so the panel stays up until a test
        // presses something.
        director.secondsOnPanel = 10_000f;
        // The characters and the input come up over several frames, so readiness is polled in two
        // stages: eight controllers first, then the enemy-holding component and enabled inputs.
        // Pressing a play earlier would act on a half-built match.
        Assert.True(host.StepUntil(() => director.currentGame?.charManager?.GetAllCharacterControllers().Count == 8, 120));
        Assert.True(host.StepUntil(() => EngineObject.FindFirstObjectByType<DisableAllEnemiesUntillFirstPlayerReady>() != null
            && director.currentGame!._inputManager!.InputsEnabled, 60));
        return (host, director.currentGame!);
    }

    /// <summary>
    /// Sorted by sibling index because the search gives no layout order, and tests rely on the
    /// first entry being the top button. Inactive buttons are left out, so the list is empty once
    /// the panel closes.
    /// </summary>
    static List<PlaySelectionController> Buttons() =>
        EngineObject.FindObjectsByType<PlaySelectionController>().Where(b => b.GameObject.ActiveInHierarchy)
            .OrderBy(b => b.Transform.GetSiblingIndex()).ToList();

    /// <summary>
    /// Null picks the run button, whose modelPlay is null and so yields a null name. A name with no
    /// active button makes First throw. The click event is invoked directly, without checking
    /// Interactable.
    /// </summary>
    internal static void Press(string? playName) =>
        Buttons().First(b => (b.modelPlay?.GetName() ?? null) == playName).buttonPlay!.OnClick.Invoke();

    /// <summary>
    /// Walks one pass play from panel to snap, checking at each stage that the next one cannot
    /// start early: no preparation without a choice, no second choice, and no snap until the
    /// players have made their preparation moves.
    /// </summary>
    [Fact]
    public void ThePanelListsTheRunButtonThenUnlockedThenLockedPlaysAndASecondChoiceIsIgnored()
    {
        var (host, game) = OnThePanel();
        using var _ = host;
        var buttons = Buttons();
        Assert.Null(buttons[0].modelPlay);
        Assert.Equal(new[] { "Slant Flood", "Hook and Post", "Deep Cross", "Wheel Screen" }, buttons.Skip(1).Select(b => b.modelPlay!.GetName()));
        var locked = buttons.Where(b => b.modelPlay?.initialUnlocked == false).ToList();
        Assert.All(locked, b => Assert.Equal("", b.namePlay!.Content));
        Assert.All(locked, b => Assert.True(b.lockImage!.GameObject.ActiveSelf));
        Assert.All(locked, b => Assert.False(b.buttonPlay!.Interactable));

        var snap = EngineObject.FindFirstObjectByType<SnapBallAction>()!;
        var shooter = game.shooter!;
        int snaps = 0;
        shooter.OnBallSnappedToQB.AddListener(() => snaps++);
        // Before a choice the snap button has nothing to snap.
        snap.PressSnapButton();
        host.Step(5);
        Assert.Equal(0, snap.PlayersDoPreparationMovements);

        Press("Slant Flood");
        var slant = snap.playToPerform;
        // Calls the handler directly because the panel no longer offers a second button; the first
        // play must remain the one to perform.
        snap.OnPlaySelected(MatchRunTestKit.Get<SuperpassPlaySO>("play_hook_post"));
        Assert.Same(slant, snap.playToPerform);
        Assert.Equal("Slant Flood", slant!.GetName());
        Assert.False(buttons[0].GameObject.ActiveInHierarchy);

        var pack = game._tarvikTheatre!.GetTeamPlayersPack()!;
        var rivals = game._tarvikTheatre.GetEnemyPlayersPack()!;
        host.Step(2);
        // The linemen first; the quarterback never walks a preparation route.
        Assert.Equal(pack.characterControllersDefense.Count, snap.PlayersDoPreparationMovements);
        Assert.All(pack.characterControllersQB, q => Assert.Equal(CharacterControllerState.QUARTERBACK, q.state));
        Assert.True(host.StepUntil(() => snap.PlayersDoPreparationMovements > pack.characterControllersDefense.Count, 300));
        // The total is the team's linemen, the rival linemen and the receivers. The quarterback
        // adds nothing to it, so it stays below the full player count.
        Assert.Equal(pack.characterControllersDefense.Count + rivals.enemyControllersDefense.Count + pack.characterControllersOffense.Count,
            snap.PlayersDoPreparationMovements);

        var quarterback = pack.characterControllersQB[0];
        float? thrownAt = null, landedAt = null;
        var line = game._tarvikTheatre.scrimmeageManager!.GetScrimmeageLineTransform()!;
        // Registered separately from the counter to record the moment the ball reaches the
        // quarterback, the end point of the flight measured below.
        shooter.OnBallSnappedToQB.AddListener(() => landedAt = Time.TimeSinceStart);
        Assert.True(host.StepUntil(() =>
        {
            // A ball without a parent may still be lying on the line, so it counts as thrown only
            // once it has also left that spot. By then it has moved for one frame, hence the start
            // is taken one DeltaTime earlier.
            if (thrownAt == null && shooter.ball!.Parent == null && Vector3.Distance(shooter.ball.Position, line.Position) > 1e-4f) thrownAt = Time.TimeSinceStart - Time.DeltaTime;
            return snaps > 0;
        }, 600));
        host.Step(10);
        // The ten extra frames before this would expose a repeated snap event. The snap itself
        // must not count as a pass.
        Assert.Equal(1, snaps);
        Assert.Equal(0, shooter.totalPasses);
        // The flight from line to hand lasts half a second; the 0.04 tolerance absorbs the
        // frame-sized error in both readings.
        Assert.Equal(0.5f, landedAt!.Value - thrownAt!.Value, 0.04f);
        Assert.Same(quarterback.DynamicCharacter!.handBallPosition, shooter.ball!.Parent);
        Assert.Equal(PlayerTemplates.HandAnchorName, shooter.ball.Parent!.Name);
        Assert.True(game.charManager!.playerStartedMoving);
        Assert.True(game._inputManager!._joystickController!.isUnlocked);
        Assert.All(pack.characterControllersOffense, r => Assert.NotEmpty(r.wayPointsToRun));
        Assert.True(EngineObject.FindFirstObjectByType<SuperpassAction>()!.ButtonsLettersPanel!.ActiveSelf);
    }

    /// <summary>A play chosen on the panel and snapped; the receivers are on their routes.</summary>
    internal static (EngineHost host, GameManager game, SuperpassAction chooser) Snapped(string? play = "Slant Flood")
    {
        var (host, game) = OnThePanel();
        bool snapped = false;
        // Subscribed before the press so that the snap cannot slip by unseen.
        game.shooter!.OnBallSnappedToQB.AddListener(() => snapped = true);
        Press(play);
        Assert.True(host.StepUntil(() => snapped, 900));
        host.Step(20);
        return (host, game, EngineObject.FindFirstObjectByType<SuperpassAction>()!);
    }

    /// <summary>
    /// Covers a completed pass in full: one throw despite two key presses, the slow motion around
    /// it, and the handover of ball, control and state to the receiver. Z stands for the first
    /// receiver in the offense list.
    /// </summary>
    [Fact]
    public void ZPressedTwiceThrowsOnceOnTheThrowTimelineAndTheReceiverBecomesTheCarrier()
    {
        var (host, game, chooser) = Snapped();
        using var _ = host;
        var shooter = game.shooter!;
        var receiver = game._tarvikTheatre!.GetTeamPlayersPack()!.characterControllersOffense[0];
        float pressedAt = 0f, doneAt = -1f, scaleAtThrow = -1f;
        int done = 0, finished = 0;
        float finishedReal = -1f;
        shooter.OnQuarterbackPaseDone.AddListener(r =>
        {
            done++;
            doneAt = Time.TimeSinceStart;
            scaleAtThrow = Time.TimeScale;
            Assert.Same(receiver, r);
        });
        shooter.OnQuarterbackPassFinished.AddListener(_ =>
        {
            finished++;
            finishedReal = Time.UnscaledTime;
        });
        pressedAt = Time.TimeSinceStart;
        host.PressKey(Key.Z);
        host.PressKey(Key.Z);
        Assert.True(host.StepUntil(() => finished > 0, 300));
        // The throw comes 0.48 to 0.55 seconds after the key press, not on the press itself, so a
        // second press during the wind-up has time to cause trouble.
        Assert.Equal(0.515f, doneAt - pressedAt, 0.035f);
        Assert.Equal(0.45f, scaleAtThrow);
        Assert.True(host.StepUntil(() => Time.TimeScale == 1f, 60));
        // Measured in unscaled time, since scaled time runs slowly until the scale is back at 1.
        // The limit is 0.2 seconds plus one and a half frames at 60 per second, about 0.225 in
        // all.
        Assert.True(Time.UnscaledTime - finishedReal <= 0.2f + 1.5f / 60f);
        host.Step(30);
        // Checked only after 30 more frames, so a late second throw would show up here.
        Assert.Equal(1, done);
        Assert.Equal(1, finished);
        Assert.Equal(1, shooter.totalPasses);
        Assert.True(chooser.makePass);
        Assert.Same(receiver, game.charManager!.currentCharacter);
        Assert.Same(receiver.DynamicCharacter, shooter.character);
        Assert.Equal(CharacterControllerState.DYNAMIC, receiver.state);
        Assert.Same(receiver.DynamicCharacter!.handBallPosition, shooter.ball!.Parent);
        Assert.True(game._tarvikTheatre.scrimmeageManager!.GetScrimmeageLineSurpassed());
        // The other receivers run off the play.
        Assert.All(game._tarvikTheatre.GetTeamPlayersPack()!.characterControllersOffense.Where(p => p != receiver),
            p => Assert.Equal(CharacterControllerState.GOAWAY, p.state));
    }

    /// <summary>
    /// The same key would throw in the test above. Focus on the text field has to keep it from the
    /// receiver chooser, and the 60 frames waited are longer than the half second a throw takes to
    /// leave the hand.
    /// </summary>
    [Fact]
    public void KeysTypedIntoAFieldPickNoReceiver()
    {
        var (host, game, chooser) = Snapped();
        using var _ = host;
        var canvas = UiFactory.Canvas("Chat");
        var field = UiFactory.InputField(canvas.GameObject);
        field.ActivateInputField();
        host.PressKey(Key.Z);
        host.Step(60);
        Assert.False(chooser.makePass);
        Assert.Equal(0, game.shooter!.totalPasses);
    }

    /// <summary>
    /// Two separate refusals. In a run play the letter panel is hidden and the X key throws
    /// nothing; after EndGame even a direct MakePass call, which skips the chooser, must leave the
    /// pass count at zero.
    /// </summary>
    [Fact]
    public void MakePassOutsideAPlayDoesNothingAndTheRunPlayKeepsTheBallWithTheQuarterback()
    {
        var (host, game, chooser) = Snapped(null);
        using var _ = host;
        var pack = game._tarvikTheatre!.GetTeamPlayersPack()!;
        Assert.False(chooser.ButtonsLettersPanel!.ActiveSelf);
        host.PressKey(Key.X);
        host.Step(60);
        Assert.Equal(0, game.shooter!.totalPasses);
        Assert.Same(pack.characterControllersQB[0].DynamicCharacter, game.shooter.character);
        Assert.False(game._tarvikTheatre.scrimmeageManager!.LineMesh!.Enabled);

        game.EndGame(false, false);
        game.shooter.MakePass(pack.characterControllersOffense[0]);
        host.Step(90);
        Assert.Equal(0, game.shooter.totalPasses);
    }

    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(1f, 0f, 0)]
    [InlineData(-1f, 0f, 2)]
    public void ASwipePicksTheReceiverWhoseDirectionFromTheQuarterbackIsClosest(float swipeX, float swipeY, int expected)
    {
        // Straight up is the field's +x; screen right is +z as the play camera looks.
        var receivers = new[] { new Vector3(5f, 0f, 5f), new Vector3(5f, 0f, 0.5f), new Vector3(3f, 0f, -4f) };
        // Directions are measured from the quarterback at x = 1, giving offsets (4, 5), (4, 0.5)
        // and (2, -4) in x and z. For an upward swipe they lie about 51, 7 and 63 degrees off, so
        // index 1 wins. A swipe right leaves index 0 closest at about 39 degrees, a swipe left
        // index 2 at about 27.
        Assert.Equal(expected, SuperpassAction.NearestToSwipe(new Vector2(swipeX, swipeY), new Vector3(1f, 0f, 0f), receivers));
    }

    [Fact]
    public void TwoReceiversAtTheSameAngleGoToTheOneListedFirst()
    {
        var receivers = new[] { new Vector3(2f, 0f, 0f), new Vector3(6f, 0f, 0f), new Vector3(1f, 0f, 3f) };
        // The first two receivers are both exactly on the swipe's direction and the third is about
        // 72 degrees off, so the tie must resolve to index 0.
        Assert.Equal(0, SuperpassAction.NearestToSwipe(new Vector2(0f, 1f), Vector3.Zero, receivers));
    }

    /// <summary>
    /// With multiplier 0.165 and dexterity 100 the reach is 16.5. At distance 3 the sum is (1 -
    /// 3/16.5) * 3 + 0.027225 * 100 = 2.45455 + 2.7225 = 5.17705. The edge itself, 16.5, already
    /// gives 0. At distance 0 the first term vanishes and 0.027225 * 50 = 1.36125 remains.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.165f, 100f, 5.17705f)]
    [InlineData(16.5f, 0.165f, 100f, 0f)]
    [InlineData(20f, 0.165f, 100f, 0f)]
    [InlineData(0f, 0.165f, 50f, 1.36125f)]
    public void AnEasyPassStartsPartWayWithinTheQuarterbacksReach(float distance, float multiplier, float dexterity, float expected)
    {
        // (1 − d/(m·x))·d + m²·x inside the reach, nothing beyond it.
        Assert.Equal(expected, ShooterManager.EasyPassStart(distance, multiplier, dexterity), 3);
    }

    [Fact]
    public void APanelAtTheScreensCornerIsPulledInsideAndLifted()
    {
        // On a 1080 by 1920 screen the point is held between one eighth (135, 240) and four fifths
        // (864, 1536) of each side. The lift of 40 is added after that, so the result may end
        // above the upper bound.
        Assert.Equal(new Vector3(135f, 240f + 40f, 0f), ShooterManager.PanelPoint(Vector3.Zero, 1080, 1920, new Vector3(0f, 40f, 0f)));
        Assert.Equal(new Vector3(864f, 1536f + 40f, 0f), ShooterManager.PanelPoint(new Vector3(5000f, 5000f, 0f), 1080, 1920, new Vector3(0f, 40f, 0f)));
    }

    [Fact]
    public void ACatchAtItsNeedIsAlwaysGoodAndAtNothingAboutOneInTwenty()
    {
        // The fixed seed makes the 10,000 rolls repeat from run to run, so the 4 to 6 percent band
        // cannot fail by chance.
        GameRandom.Seed(11);
        int good = 0;
        for (int i = 0; i < 10_000; i++)
        {
            float roll = GameRandom.Range(0f, 100f);
            Assert.True(ShooterManager.IsGoodCatch(100f, roll));
            if (ShooterManager.IsGoodCatch(0f, roll)) good++;
        }
        Assert.InRange(good, 400, 600);
    }

    /// <summary>
    /// A miss must end the play with its own fail reason and without the pass-finished event, which
    /// would otherwise hand control to the receiver.
    /// </summary>
    [Fact]
    public void ABallThatFallsShortEndsThePlayAsIncomplete()
    {
        var (host, game, chooser) = Snapped();
        using var _ = host;
        var receiver = game._tarvikTheatre!.GetTeamPlayersPack()!.characterControllersOffense[1];
        // The receiver's hands under the turf: the ball's arc ends below the ground.
        receiver.DynamicCharacter!.handBallPosition!.Position = receiver.Transform.Position + new Vector3(0f, -4f, 0f);
        int finished = 0;
        game.shooter!.OnQuarterbackPassFinished.AddListener(_ => finished++);
        chooser.ClickOnCharacterButton("B");
        // Accepts either a decided play or a stopped one, since the outcome can be settled before
        // play stops.
        Assert.True(host.StepUntil(() => game.IsPlayDecided || !game.areWePlaying, 300));
        Assert.False(game.isWin);
        Assert.Equal(SendTarvikAnalytics.KilledByIncomplete, game.GetFailReason());
        Assert.Equal(0, finished);
        host.Step(30);
        // The quarterback's own wind-down still sends it off the play afterwards.
        var quarterbacks = game._tarvikTheatre.GetTeamPlayersPack()!.characterControllersQB;
        Assert.All(game.charManager!.GetAllCharacterControllers().Where(p => !quarterbacks.Contains(p)), p => Assert.Equal(CharacterControllerState.NOTHING, p.state));
        // The throw slows time, so this guards against an incomplete pass leaving the match in
        // slow motion.
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Puts a defender in the ball's path during flight and expects a lost play, with the ball in
    /// that defender's right hand.
    /// </summary>
    [Fact]
    public void ADefenderOnTheBallsWayInterceptsIt()
    {
        var (host, game, chooser) = Snapped();
        using var _ = host;
        var shooter = game.shooter!;
        var defender = game.charManager!.GetEnemyControllers().First(d => EngineObject.IsAlive(d));
        bool thrown = false;
        shooter.OnQuarterbackPaseDone.AddListener(_ => thrown = true);
        chooser.ClickOnCharacterButton("A");
        Assert.True(host.StepUntil(() => thrown, 120));
        var brain = defender.GetComponentInChildren<NFLPlayerAI>()!;
        // The defender is moved again on each frame because the ball keeps travelling; a single
        // placement would soon be left behind.
        Assert.True(host.StepUntil(() =>
        {
            // The defender steps into the ray that looks back from the ball toward the thrower.
            if (shooter.passingBall)
            {
                // Unit vector from the ball toward a point 0.25 above the thrower's position. The
                // defender is set 0.3 along it and then 0.5 lower, so that its body rather than
                // its base meets the ray.
                var back = Vector3.Normalize(shooter.character!.Transform.Position + new Vector3(0f, 0.25f, 0f) - shooter.ball!.Position);
                brain.Transform.Position = shooter.ball.Position + back * 0.3f - new Vector3(0f, 0.5f, 0f);
            }
            return !game.areWePlaying;
        }, 120));
        Assert.False(game.isWin);
        Assert.Equal(SendTarvikAnalytics.KilledByIntercept, game.GetFailReason());
        Assert.Same(brain.rightHandPosition, shooter.ball!.Parent);
        // The pass's timing circle goes with the play, and none comes after it over the lost play's panel.
        host.Step(2);
        // Shortly after the loss, inactive circles and the template are tolerated; one second
        // later the search must find none.
        Assert.DoesNotContain(EngineObject.FindObjectsByType<ReceivePassTimingCircle>(), c => c.GameObject.ActiveInHierarchy && c.GameObject.Name != "PassCircleTemplate");
        host.StepSeconds(1f);
        Assert.Empty(EngineObject.FindObjectsByType<ReceivePassTimingCircle>());
    }

    sealed class Tapped(object target) : IRaySelectable
    {
        /// <summary>
        /// Gives the wrapped object when it is of the requested type and null otherwise, so the
        /// click handler can probe for several kinds of target.
        /// </summary>
        public T? GetObject<T>() where T : class => target as T;
    }

    /// <summary>
    /// The run play offers wings instead of lettered buttons. After the snap each option has a wing
    /// standing one unit above the ground, an active marker at its offset and a trail; tapping a
    /// wing throws to it and switches off the first option's wing.
    /// </summary>
    [Fact]
    public void TheRunPlaysSnapRaisesTheWingsAndATapOnOneThrowsItTheBall()
    {
        var (host, game, chooser) = Snapped(null);
        using var _ = host;
        var options = EngineObject.FindObjectsByType<SuperpassSpawnOption>();
        Assert.Equal(3, options.Count);
        Assert.All(options, o => Assert.Equal(FieldBuilder.Ground + 1f, o.wingCharacter!.Transform.Position.Y, 3));
        Assert.All(options, o => Assert.Equal(o.wingCharacter!.Transform.Position + o.offsetUp, o.ExclamationCanvas!.Transform.Position));
        Assert.All(options, o => Assert.True(o.ExclamationCanvas!.GameObject.ActiveSelf));
        Assert.All(options, o => Assert.NotEmpty(o.trailRenderer!.trailsParent!.Children));
        Assert.False(chooser.ButtonsLettersPanel!.ActiveSelf);

        var wing = options[1].wingCharacter!;
        int finished = 0;
        // Counts only a pass that ends with the tapped wing; a catch by anyone else would leave
        // the wait below to run out.
        game.shooter!.OnQuarterbackPassFinished.AddListener(r => finished += r == wing ? 1 : 0);
        // Raises the click event with the wing already resolved, so no pointer position or ray is
        // involved.
        game._inputManager!.OnClicked.Invoke(new Tapped(wing));
        Assert.True(host.StepUntil(() => finished > 0, 300));
        Assert.Equal(1, game.shooter.totalPasses);
        Assert.Same(wing.DynamicCharacter, game.shooter.character);
        Assert.False(options[0].wingCharacter!.GameObject.ActiveSelf);
        Assert.True(wing.GameObject.ActiveSelf);
    }
}
