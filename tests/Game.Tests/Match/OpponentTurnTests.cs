/*
 * Checks the rival's turn at three levels. The first tests build a column of step cards by hand in
 * a bare EngineHost and look at slot order, timing and card positions. The next ones play whole
 * matches through MatchTestKit with scripted steps and compare the announced steps, the score, the
 * rival's name and the start of the turn's slide. The last test plays the same turn twice, with a
 * quick and a late tap on "continue", and expects the same score.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Foundation;
using Game.Match;

namespace Game.Tests.Match;

public class OpponentTurnTests
{
    /// <summary>
    /// The id doubles as the description, and the tests recognise a revealed step by that id.
    /// </summary>
    static OpponentStepSO Step(string id, int score, bool final = false)
    {
        var step = DataAsset.Create<OpponentStepSO>(id);
        step._stepDescription = id;
        step._stepScore = score;
        step._isOpponentFinalStep = final;
        return step;
    }

    /// <summary>
    /// Builds the slots without scene content. Each card starts at its slot's origin, and its
    /// hiding place lies 500 units along x, so shown and hidden positions are easy to tell apart.
    /// </summary>
    static OpponentStepsGUI Column(int slots)
    {
        var column = new GameObject("Column").AddComponent<OpponentStepsGUI>();
        for (int i = 0; i < slots; i++)
        {
            var slot = column.GameObject.Child($"Slot{i}").AddComponent<OpponentStepSlot>();
            var card = slot.GameObject.Child("Card");
            var hide = slot.GameObject.Child("Hide");
            hide.Transform.LocalPosition = new System.Numerics.Vector3(500f, 0f, 0f);
            var panel = card.AddComponent<OpponentStepPanel>();
            panel._hidePlaceholder = hide.Transform;
            slot._opponentStepPanel = panel;
            column._slots.Add(slot);
        }
        return column;
    }

    /// <summary>
    /// With 3 slots and 4 steps, s3 finds no place and neither does the final step. With 2 steps
    /// the final one takes slot 2, and with none it takes slot 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4, new[] { "s0", "s1", "s2" }, new[] { 0, 1, 2 })]
    [InlineData(3, 2, new[] { "s0", "s1", "final" }, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new[] { "final" }, new[] { 0 })]
    public void StepsFillTheSlotsInOrderAndTheFinalStepTakesTheFirstFreeOne(int slots, int steps, string[] revealed, int[] slotOfEach)
    {
        using var host = new EngineHost();
        var column = Column(slots);
        var shown = new List<string>();
        column.OnSlotShown.AddListener(s => shown.Add(s.id));
        var list = Enumerable.Range(0, steps).Select(i => Step($"s{i}", i)).ToList();

        column.Setup(list);
        bool done = false;
        // The final step is added only after the first sequence has ended, and a second sequence
        // then reveals it. The expected list holds each id once, so the second pass must not
        // announce the earlier cards again.
        column.StartCoroutine(Run());
        System.Collections.IEnumerator Run()
        {
            yield return column.ShowSequence();
            column.Add(new List<OpponentStepSO> { Step("final", 6, true) });
            yield return column.ShowSequence();
            done = true;
        }
        Assert.True(host.StepUntil(() => done, 600));

        Assert.Equal(revealed, shown);
        // Finds each announced step in the slot that holds it now, which checks the place as well
        // as the order.
        Assert.Equal(slotOfEach, shown.Select(id => column._slots.FindIndex(s => s.GetCurrentStep()?.id == id)));
        Assert.All(column._slots.Take(revealed.Length), s => Assert.True(s.IsShown()));
    }

    [Fact]
    public void AnEmptyStepListRevealsNothingAndFinishesOneFrameAfterThePanelsDelay()
    {
        using var host = new EngineHost();
        var gui = new GameObject("Panel").AddComponent<OpponentPhaseGameplayGUI>();
        gui._opponentStepGUI = Column(3);
        int announced = 0;
        gui.OnStepShown.AddListener(_ => announced++);
        bool finished = false;
        host.Step();
        gui.Show(new List<OpponentStepSO>(), null, () => finished = true);
        float start = Time.TimeSinceStart;
        Assert.True(host.StepUntil(() => finished, 200));
        // The lower bound shows that the panel's delay is kept even with nothing to reveal; the
        // upper one leaves room for the closing frame but not for a card's own time.
        Assert.InRange(Time.TimeSinceStart - start, 0.7f, 0.8f);
        Assert.Equal(0, announced);
    }

    [Fact]
    public void AHiddenCardWaitsAtItsPlaceholdersLocalPlaceBesideItsSlot()
    {
        using var host = new EngineHost();
        var column = Column(1);
        // Moves the column away from the origin, so that a card placed in world space instead of
        // local space would end up off by (100, 200).
        column.Transform.Position = new System.Numerics.Vector3(100f, 200f, 0f);
        var slot = column._slots[0];
        slot.Setup(Step("a", 0));
        slot.Show();
        // Gives the card time to finish its move; the position is compared exactly, so a move
        // still under way would fail.
        host.Step(30);
        Assert.Equal(System.Numerics.Vector3.Zero, slot._opponentStepPanel!.Transform.LocalPosition);
        slot.SetEmpty();
        host.Step(30);
        Assert.Equal(new System.Numerics.Vector3(500f, 0f, 0f), slot._opponentStepPanel.Transform.LocalPosition);
    }

    /// <summary>
    /// The three plain steps are worth 3 + 0 + 2 = 5. The success step adds 6 and the fail step
    /// adds nothing, so a turn is worth 11 or 5 depending on how it ends.
    /// </summary>
    static OpponentStepsSO Script(bool forcedFail, GameSceneSO? finalCinematic)
    {
        var script = DataAsset.Create<OpponentStepsSO>("script_test_" + forcedFail);
        script._opponentSteps = new List<OpponentStepSO> { Step("a", 3), Step("b", 0), Step("c", 2) };
        script.successStep = Step("success", 6, true);
        script.failStep = Step("fail", 0, true);
        script.successStep._cinematicScene = finalCinematic;
        script.failStep._cinematicScene = finalCinematic;
        script.forcedFail = forcedFail;
        return script;
    }

    /// <summary>
    /// With forcedFail true the turn is expected to end in the success step and 11 points, with
    /// false in the fail step and 5.
    /// </summary>
    [Theory]
    [InlineData(true, 11, "success")]
    [InlineData(false, 5, "fail")]
    public void TheOpponentScoresTheSumOfItsRevealedStepsAndHandsTheTurnBack(bool forcedFail, int expected, string final)
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        var level = MatchTestKit.Level("opponent_only_" + forcedFail, "opponent");
        // No final cinematic: the final step is still revealed and scored, and the turn goes on.
        level._opponentSteps = new List<OpponentStepsSO> { Script(forcedFail, null) };
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var turn = MatchTestKit.Find<OpponentPhaseGameplay>();
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var board = MatchTestKit.Get<ScoreBoardSO>("match_score_board");
        var announced = new List<string>();
        turn.OnOpponentScored.AddListener(s => announced.Add(s.id));
        var rounds = MatchTestKit.Find<RoundsPhase>();
        bool finished = false;
        // The condition holds on to its result once true, so a later reset of gameplayFinished
        // cannot undo it. Asking for an announced step keeps it from ending before the rival has
        // played.
        Assert.True(MatchTestKit.Play(host, () => finished = finished || (rounds.gameplayFinished && announced.Count > 0)));

        Assert.Equal(new[] { "a", "b", "c", final }, announced);
        Assert.Equal(expected, board._opponentSide._score);
        Assert.True(phaseData.IsUserTurn());
        Assert.True(Debug.HasLogged("NO final cinematic stablished"));
    }

    [Fact]
    public void ARivalInColoursSwappedFromTheUsersIsNamedOnItsTurnAsOnTheVersus()
    {
        using var host = MatchTestKit.Host();
        // The user plays in the rival's own colours, so the rival is dressed in another team's.
        MatchTestKit.User().playerTeam = MatchTestKit.Get<ElementSO>("element_water");
        var level = MatchTestKit.Level("opponent_named", "opponent");
        level._opponentSteps = new List<OpponentStepsSO> { Script(false, null) };
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var turn = MatchTestKit.Find<OpponentPhaseGameplay>();
        bool scored = false;
        turn.OnOpponentScored.AddListener(_ => scored = true);
        Assert.True(MatchTestKit.Play(host, () => scored));

        var rival = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").GetEnemyPlayer()!;
        Assert.Equal("HARBOUR ROOKIES", rival.GetName());
        Assert.NotSame(MatchTestKit.Get<ElementSO>("element_water"), rival.GetTeam());
        // The label must use the rival's own name, although the team it is dressed in is not its
        // usual one.
        Assert.Equal("HARBOUR ROOKIES turn", MatchTestKit.Find<OpponentPhaseGameplayGUI>()._nameTeam!.Content);
    }

    [Fact]
    public void TheClearCallbackRunsAsTheEnemySlideStartsBeforeItsMiddle()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("opp_clear", "opponent"));
        host.LoadScene(MatchScene.Name);
        host.Step();
        var turn = MatchTestKit.Find<OpponentPhaseGameplay>();
        var view = MatchTestKit.Find<PlayerTransitionViewController>();
        bool middle = false;
        view.OnMiddleTransition.AddListener(() => middle = true);
        // Null means the callback has not run yet, which the wait below relies on; true or false
        // is what was seen at the moment of the call.
        bool? slideOn = null, middleSeen = null;
        // Starts the turn directly, without going through the rounds, so only its clear callback
        // is observed.
        turn.StartGameplay(null, () =>
        {
            slideOn = view._userTransitionSlide!.GameObject.ActiveSelf;
            middleSeen = middle;
        });
        Assert.True(host.StepUntil(() => slideOn != null, 5));
        Assert.True(slideOn);
        Assert.False(middleSeen);
    }

    /// <summary>
    /// The first level's rival turn alone, its drive's circles left untouched, with "continue" tapped as soon as it
    /// shows after the turn or only some seconds later; the rival's score when the match's turns are over.
    /// </summary>
    static int RivalScoreWhenContinueIsTappedAfter(float seconds)
    {
        // Steps the match by its own loop instead of MatchTestKit.Play, because Play taps any
        // visible prompt on a fixed beat and would spoil the chosen delay.
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        var first = MatchTestKit.Get<GlobalLevelSO>("level_01");
        var level = MatchTestKit.Level("rival_drive", "opponent");
        level._minigameCirclesConfiguration = first._minigameCirclesConfiguration;
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var turn = MatchTestKit.Find<OpponentPhaseGameplay>();
        var rounds = MatchTestKit.Find<RoundsPhase>();
        var tap = MatchTestKit.Find<TapToContinueManager>();
        var minigame = EngineObject.FindObjectsByType<TimingCinematicMinigame>(true).Single();
        bool scored = false;
        turn.OnOpponentScored.AddListener(_ => scored = true);
        float? shownAt = null;
        bool circlesRan = false;
        for (int i = 0; i < 6000 && !rounds.gameplayFinished; i++)
        {
            // Remembers that circles were present at some point, since the list may be empty again
            // by the end. Without this check an equal score could come from a drive that had no
            // circles at all.
            circlesRan |= minigame.TapingCirclesList.Count > 0;
            // Forgetting the time whenever the prompt is hidden makes the delay count from the
            // start of the current showing, not from an earlier one.
            if (!tap._tapToContinueGUI!.isShowing) shownAt = null;
            else if (!scored) { if (host.Frame % 30 == 0) host.Tap(540, 900); }
            else
            {
                // Measured in unscaled time, so a change of the game's time scale does not stretch
                // or shorten the wait.
                shownAt ??= Time.UnscaledTime;
                if (Time.UnscaledTime - shownAt >= seconds) host.Tap(540, 900);
            }
            host.Step();
        }
        // The loop also ends after 6000 frames, so this tells a finished turn from one that ran
        // out of frames.
        Assert.True(rounds.gameplayFinished);
        Assert.True(circlesRan);
        // A turn that gave up waiting for something would log such an error and could still finish
        // with a score.
        Assert.DoesNotContain(MatchTestKit.Errors(), e => e.Contains("did not come"));
        return MatchTestKit.Get<ScoreBoardSO>("match_score_board")._opponentSide._score;
    }

    [Fact]
    public void TheRivalsTurnScoresTheSameHoweverSoonContinueIsTapped()
    {
        // The field goal's 3 and one point for each of the drive's three rings left untouched.
        Assert.Equal(6, RivalScoreWhenContinueIsTappedAfter(0f));
        Assert.Equal(6, RivalScoreWhenContinueIsTappedAfter(10f));
    }
}
