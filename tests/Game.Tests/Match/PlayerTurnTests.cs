/*
 * Drives the turn-transition view and whole match scenes frame by frame, checking the slide's
 * direction, timing and pausing, the replay of a lost play, the run star and the texts of a
 * finished play. The transition tests build the view on its own canvas and feed it a fresh data
 * asset. The match tests force a small level, load the match scene and then either let a helper
 * play it or loop by hand: read the state, tap or end a play, step one frame. Each test opens its
 * host before building anything, and attaches its listeners before the steps whose events they
 * record.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Match;
using Tarvik;

namespace Game.Tests.Match;

public class PlayerTurnTests
{
    /// <summary>The match's transition view; the slide a left-to-right view (the user's) runs.</summary>
    static (PlayerTransitionViewController view, RectTransform slide) Transition()
    {
        var canvas = UiFactory.Canvas("TransitionCanvas", 60).GameObject;
        var view = MatchInterface.Transition(canvas);
        return (view, view._enemyTransitionSlide!.GetComponent<RectTransform>()!);
    }

    /// <summary>
    /// A right-to-left view runs the user slide from the right placeholder to the left one;
    /// otherwise the enemy slide runs from left to right. Both rows matter, since a view that mixed
    /// up slides or ends could still pass one of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachDirectionRunsItsOwnSlideFromItsEndInTheTeamsColoursAndEmblem(bool rightToLeft)
    {
        using var host = new EngineHost();
        var (view, _) = Transition();
        var data = DataAssetFor();
        data._bacgroundColor = new Engine.Core.Color(0.8f, 0.2f, 0.1f);
        data._teamSprite = Engine.Rendering.Sprite.Solid(Engine.Core.Color.White);
        data._isRightToLeft = rightToLeft;
        var slide = rightToLeft ? view._userTransitionSlide! : view._enemyTransitionSlide!;
        var other = rightToLeft ? view._enemyTransitionSlide! : view._userTransitionSlide!;
        var (from, to) = rightToLeft ? (view._rightPlaceholder!, view._leftPlaceholder!) : (view._leftPlaceholder!, view._rightPlaceholder!);
        host.Step();
        view.Show(data);
        host.Step();
        Assert.Same(slide.Transform, view._globalSceneObject);
        Assert.True(slide.GameObject.ActiveSelf);
        Assert.False(other.GameObject.ActiveSelf);
        Assert.Same(data._teamSprite, slide._teamImage!.Sprite);
        Assert.All(slide._backgroundImages, i => Assert.Equal((0.8f, 0.2f, 0.1f), (i.Color.r, i.Color.g, i.Color.b)));
        float start = Game.Foundation.UiPositions.GetWorld(from).X, end = Game.Foundation.UiPositions.GetWorld(to).X;
        // One frame of a 60-frame slide covers about 1.7% of the way, so the 5% margin accepts the
        // first movement but not a start from the wrong end.
        Assert.True(MathF.Abs(Game.Foundation.UiPositions.GetWorld(slide.Transform).X - start) < MathF.Abs(end - start) * 0.05f);
        // With the step after Show this makes 30 frames, half of the one-second slide. The 3%
        // margin below is a little under two frames of travel.
        host.Step(29);
        // Half-way the slide stands over the screen's middle.
        Assert.Equal((start + end) / 2f, Game.Foundation.UiPositions.GetWorld(slide.Transform).X, MathF.Abs(end - start) * 0.03f);
    }

    /// <summary>
    /// Both rows slide for the same number of frames: the paused one does 12, stands for 45, then
    /// does 28 - 12 = 16 more. The checks after that are shared, with only the paused frames
    /// subtracted.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 45)]
    public void TheMiddleComesAfterHalfASecondOfUnpausedSlidingAndTheSlideHidesAtOneSecond(int pauseAt, int pausedFrames)
    {
        using var host = new EngineHost();
        var (view, slide) = Transition();
        // -1 means the event has not been heard; the listener stores the frame so that the timing
        // can be measured afterwards.
        int middleFrame = -1;
        view.OnMiddleTransition.AddListener(() => middleFrame = host.Frame);
        host.Step();
        int start = host.Frame;
        view.Show(DataAssetFor());
        if (pausedFrames > 0)
        {
            host.Step(pauseAt);
            view.Pause();
            host.Step(pausedFrames);
            // 12 + 45 = 57 frames have passed since Show, well beyond the middle at 30, so this
            // fails if paused time counts as sliding.
            Assert.Equal(-1, middleFrame);
            Assert.True(slide.GameObject.ActiveSelf);
            view.Play();
            host.Step(28 - pauseAt);
        }
        else host.Step(28);
        Assert.Equal(-1, middleFrame);
        host.Step(4);
        // 60 steps a second: the first frame past 0.5 s of sliding.
        Assert.InRange(middleFrame - start - pausedFrames, 30, 31);
        // 28 + 4 + 26 = 58 sliding frames, just short of one second; the last four steps bring it
        // to 62, just past it.
        host.Step(26);
        Assert.True(slide.GameObject.ActiveSelf);
        host.Step(4);
        Assert.False(slide.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Pause and Play are called before any Show, so neither may throw or bring up a slide.
    /// </summary>
    [Fact]
    public void PauseAndPlayWithoutASlideDoNothing()
    {
        using var host = new EngineHost();
        var (view, slide) = Transition();
        view.Pause();
        view.Play();
        host.Step(5);
        Assert.False(slide.GameObject.ActiveSelf);
    }

    static PlayerTransitionViewSO DataAssetFor() => Engine.Assets.DataAsset.Create<PlayerTransitionViewSO>("transition_test");

    /// <summary>
    /// With the second try on, a lost play gives one retry and a second start. Losing again makes
    /// two fails and passes the turn on; winning gives one fail, one touchdown and the user keeps
    /// the turn. With it off, the first loss ends the turn after a single start.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { false, false }, 2, 1, 2, 0, false)]
    [InlineData(true, new[] { false, true }, 1, 1, 2, 1, true)]
    [InlineData(false, new[] { false }, 1, 0, 1, 0, false)]
    public void ALostPlayIsReplayedOnceWhenTheSecondTryIsOn(bool secondTry, bool[] plays, int fails, int retries, int starts, int touchdowns, bool userKeepsTurn)
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        // The outcomes go into the level's name, as in second_try_FalseTrue, so each row forces a
        // level of its own name.
        MatchTestKit.Force(MatchTestKit.Level("second_try_" + string.Join("", plays), "run"));
        host.LoadScene(MatchScene.Name);
        var turn = MatchTestKit.Find<PlayerPhaseGameplay>();
        turn._enableSecondTry = secondTry;
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var badge = MatchTestKit.Find<RepeatHideManagerGUI>();
        int failed = 0, retried = 0, started = 0, scored = 0;
        bool badgeShown = false;
        turn.OnPlayerFail.AddListener(() => failed++);
        turn.OnPlayerRetry.AddListener(() => retried++);
        turn.OnGameStarted.AddListener(() => started++);
        turn.OnPlayerTouchdown.AddListener(() => scored++);
        var rounds = MatchTestKit.Find<RoundsPhase>();
        var tap = MatchTestKit.Find<TapToContinueManager>();
        int next = 0;
        bool userTurnAtEnd = false;
        // Waits for this turn to be the current phase as well as for the finished flag, which
        // alone could belong to another phase. The frame cap only stops a stuck match from looping
        // forever; the asserts then judge what was reached.
        for (int i = 0; i < 8000 && !(rounds._currentPhaseGameplay == turn && rounds.gameplayFinished); i++)
        {
            // The badge is visible only for a while, so a sighting on any frame is kept.
            badgeShown |= badge.panelConfigurartion.panelTransform!.GameObject.ActiveSelf;
            var game = GameManager.get;
            // Ends each play with the next listed outcome once the runner moves. This relies on
            // the playing state dropping after EndGame: if it stayed on, the next frame would
            // spend the second outcome on the same play.
            if (game != null && game.areWePlaying && game.charManager!.playerStartedMoving && next < plays.Length) game.EndGame(plays[next++], true);
            if (host.Frame % 20 == 10 && EventSystem.Current.FindInteractable("RunPlay") is { } run) host.Tap(run.ScreenCenter);
            if (tap._tapToContinueGUI!.isShowing && host.Frame % 30 == 0)
            {
                // Read before the tap moves the match on, and overwritten at each prompt, so the
                // value left is that of the last prompt answered.
                userTurnAtEnd = phaseData.IsUserTurn();
                host.Tap(540, 900);
            }
            host.Step();
        }

        Assert.Equal(plays.Length, next);
        Assert.Equal((fails, retries, starts, touchdowns), (failed, retried, started, scored));
        Assert.Equal(userKeepsTurn, userTurnAtEnd);
        Assert.Equal(secondTry, badgeShown);
    }

    /// <summary>
    /// The star's state is sampled at the moment each run starts. A missing manager or star is
    /// recorded as false, the same as a hidden one.
    /// </summary>
    [Fact]
    public void TheFirstRunTurnKeepsTheFieldsRunStarHiddenAndTheSecondPutsItOut()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("two_runs", "run", "run"));
        host.LoadScene(MatchScene.Name);
        var turn = MatchTestKit.Find<PlayerPhaseGameplay>();
        var onField = new List<bool>();
        turn.OnGameStarted.AddListener(() => onField.Add(StarsManager.get?.runStar is { } star && star.GameObject.ActiveInHierarchy));
        var rounds = MatchTestKit.Find<RoundsPhase>();
        Assert.True(MatchTestKit.Play(host, () => rounds.gameplayFinished));
        Assert.Equal(new[] { false, true }, onField);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlaysTextsAreGoneOnceTheQuarterPanelTakesTheScreen(bool win)
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("texts_" + win, "run", "kick"));
        host.LoadScene(MatchScene.Name);
        var tap = MatchTestKit.Find<TapToContinueManager>();
        var rounds = MatchTestKit.Find<RoundsGUI>();
        Text[] shown = Array.Empty<Text>();
        // The prompt alone is not enough, because the coin toss shows one too; texts must have
        // been captured first.
        bool Covered() => shown.Length > 0 && tap._tapToContinueGUI!.isShowing;
        for (int i = 0; i < 4000 && !Covered(); i++)
        {
            var game = GameManager.get;
            // The empty array doubles as the "not ended yet" flag, so the play is ended only once.
            if (shown.Length == 0 && game != null && game.areWePlaying && game.charManager!.playerStartedMoving)
            {
                var ui = game.uiManager!;
                // As the play ends: a touchdown and a rough landing, or the tackle.
                if (win)
                {
                    game.MakeTouchdownMessage();
                    ui.ShowFeedbackMessage(2);
                    game.EndGame(true, true);
                }
                else
                {
                    ui.MakeTackledMessage();
                    game.EndGame(false, true);
                }
                // Captured before the next step, while the texts are still switched on. The order
                // of concatenation is the order the expected contents are listed in below.
                shown = ui._touchdownCached.Concat(ui.indicatorFeedbackMessages).Append(ui.tackledMessage!).Where(t => t.GameObject.ActiveSelf).ToArray();
            }
            if (host.Frame % 20 == 10 && EventSystem.Current.FindInteractable("RunPlay") is { } run) host.Tap(run.ScreenCenter);
            // The coin toss's prompt, before the play.
            if (shown.Length == 0 && tap._tapToContinueGUI!.isShowing && host.Frame % 30 == 0) host.Tap(540, 900);
            host.Step();
        }

        Assert.True(Covered());
        Assert.True(rounds.isShowing);
        Assert.Equal(win ? new[] { "Touchdown!", "Rough landing" } : new[] { "Tackled!" }, shown.Select(t => t.Content));
        // The capture used ActiveSelf, but this asks for ActiveInHierarchy: a text also counts as
        // gone when a parent is hidden.
        Assert.All(shown, t => Assert.False(t.GameObject.ActiveInHierarchy, t.Content));
    }
}
