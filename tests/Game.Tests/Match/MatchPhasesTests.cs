/*
 * Plays the match scene headless and checks how its phases and turns follow one another, from the
 * intro through versus, coin toss and rounds to the results. Each test makes a host and a user
 * through MatchTestKit, forces a level record, and only then loads the scene, so the level is in
 * place before the first frame. It then finds the scene's components and moves time on, with
 * StepUntil for plain waiting or with Play where taps, runs and kicks are needed. Outcomes are
 * read from the components and from shared assets such as the phase data, the rounds and the score
 * board.
 */
using Engine.Core;
using Game.Foundation;
using Game.Match;
using Tarvik;

namespace Game.Tests.Match;

public class MatchPhasesTests
{
    [Fact]
    public void ALevelWithoutAnIntroEndsSetupAndIntroInTheSequencersFirstFrame()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Get<GlobalLevelSO>("level_01"));
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        // Stays -1 until a scene load is reported, so the frame comparison below cannot pass by
        // accident when the event is missed.
        int loaded = -1;
        host.Scenes.SceneLoaded += (_, _) => loaded = host.Frame;
        host.LoadScene(MatchScene.Name);
        var phases = MatchTestKit.Find<PhaseManager>();
        host.StepUntil(() => phases.CurrentPhase != null, 5);

        // Set-up, the intro cinematic and the intro all ended in the sequencer's first frame: versus is running.
        Assert.IsType<ShowVersusPhase>(phases.CurrentPhase);
        // The first phase seen from outside is already versus in the very frame of the load; a
        // phase that took even one frame to end would make these numbers differ.
        Assert.Equal(loaded, host.Frame);
        Assert.Same(user, phaseData.GetUserPlayer());
        Assert.Equal("HARBOUR ROOKIES", phaseData.GetEnemyPlayer()!.playerName);
        Assert.False(MatchTestKit.Find<CinematicIntroPhase>()._isCinematic);
        Assert.Empty(MatchTestKit.Errors());
    }

    [Fact]
    public void TheThirdLevelOpensWithItsCheerleadersInTheUsersKitBehindTheUsersSlide()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        // The team is chosen before the scene loads, because the cheerleaders' materials are
        // compared with this team's kit further down.
        user.playerTeam = MatchTestKit.Get<Game.Characters.ElementSO>("element_water");
        MatchTestKit.Force(MatchTestKit.Get<GlobalLevelSO>("level_03"));
        host.LoadScene(MatchScene.Name);
        var phases = MatchTestKit.Find<PhaseManager>();
        Assert.True(host.StepUntil(() => phases.CurrentPhase != null, 5));
        Assert.IsType<CinematicIntroPhase>(phases.CurrentPhase);
        Assert.True(MatchTestKit.Find<CinematicIntroPhase>()._isCinematic);

        // A loaded scene is not enough: the helper must also exist and be active before its
        // controllers can be inspected.
        Assert.True(host.StepUntil(() => host.Scenes.IsSceneLoaded(MatchCinematicScenes.Cheerleaders)
            && EngineObject.FindFirstObjectByType<TarvikCinematicHelper>() is { } h && h.IsActiveAndEnabled, 120));
        var helper = EngineObject.FindFirstObjectByType<TarvikCinematicHelper>()!;
        host.Step();
        var kit = user.playerTeam.GetMaterials();
        Assert.Equal(7 * 3 + 1, helper.allyControllers.Count);
        // Compares by reference, so a controller holding its own copy of the kit material fails
        // even if it looks the same.
        Assert.All(helper.allyControllers, c => Assert.Same(kit[0], c.variableRenderersByTeam[0].SharedMaterial));
        Assert.IsType<CinematicIntroPhase>(phases.CurrentPhase);
        // Either following phase is accepted, as the point here is only that the cinematic ends by
        // itself. The scene's unloading gets its own wait, since it may come some frames after the
        // phase change.
        Assert.True(host.StepUntil(() => phases.CurrentPhase is ShowInitialIntroPhase or ShowVersusPhase, 200));
        Assert.True(host.StepUntil(() => !host.Scenes.IsSceneLoaded(MatchCinematicScenes.Cheerleaders), 90));
        Assert.Empty(MatchTestKit.Errors());
    }

    [Fact]
    public void TheCoinTossTakesItsStarterFromTheLevelAndWaitsForATapOnTheRoundsOverview()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        var level = MatchTestKit.Level("toss_enemy", "opponent");
        // MatchTestKit.Level sets this to true, so it has to be turned off before the match to
        // make the rival the starter.
        level._startsPlayer = false;
        MatchTestKit.Force(level);
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        host.LoadScene(MatchScene.Name);
        var phases = MatchTestKit.Find<PhaseManager>();
        var versus = MatchTestKit.Find<VersusGameplayViewController>();

        Assert.True(host.StepUntil(() => versus._currentViewSO != null, 5));
        Assert.Equal(phaseData.GetEnemyPlayer()!.playerName, versus._currentViewSO!.rightSide.playerName);
        Assert.Equal(phaseData.GetUserPlayer()!.playerName, versus._currentViewSO.leftSide.playerName);
        Assert.True(host.StepUntil(() => phases.CurrentPhase is ThrowCoinPhase, 400));
        Assert.True(phaseData.IsOpponentsTurn());
        // The starter is the rival, and the coin's two teams follow the same order: team1 is the
        // starter's sprite and team2 the user's.
        Assert.Same(phaseData.GetEnemyPlayer(), phaseData._initialPlayer);
        var coin = MatchTestKit.Find<ThrowCoinPhase>()._coinThrowGameplayViewSO!;
        Assert.Same(phaseData.GetEnemyPlayer()!.GetTeam()!.GetSprite(), coin.team1);
        Assert.Same(phaseData.GetUserPlayer()!.GetTeam()!.GetSprite(), coin.team2);

        var tap = MatchTestKit.Find<TapToContinueManager>();
        Assert.True(host.StepUntil(() => tap._tapToContinueGUI!.isShowing, 600));
        // With the prompt up, 300 further frames pass without input. The phase must still be the
        // coin toss after them, which shows that the tap below, and not a timer, moves the match
        // on.
        host.Step(300);
        Assert.IsType<ThrowCoinPhase>(phases.CurrentPhase);
        host.Tap(540, 900);
        Assert.True(host.StepUntil(() => phases.CurrentPhase is RoundsPhase, 5));
    }

    [Fact]
    public void StepsOpponentRunKickPlayAsStepsTwoToFourOfThree()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("three_steps", "opponent", "run", "kick"));
        host.LoadScene(MatchScene.Name);
        var rounds = MatchTestKit.Get<RoundsSO>("match_rounds");
        var roundsPhase = MatchTestKit.Find<RoundsPhase>();
        var roundsPanel = MatchTestKit.Find<RoundsGUI>();
        var tap = MatchTestKit.Find<TapToContinueManager>();
        // One entry for each turn, with the step counter as it stood when the turn was first
        // noticed. With three steps the expected counters are 2, 3 and 4 against a maximum of 3,
        // so the counter has moved past a step by the time its turn is seen.
        var seen = new List<(string turn, int step, int max)>();
        var panelAfterTurn = new List<bool>();
        IPhaseGameplay? current = null;
        bool prompt = false;

        // Play calls this condition before each frame it steps, so it also serves as a probe that
        // watches the turns and the prompt while the match runs.
        Assert.True(MatchTestKit.Play(host, () =>
        {
            if (roundsPhase._currentPhaseGameplay != current && roundsPhase._currentPhaseGameplay is { } turn)
            {
                current = turn;
                seen.Add((turn.GetType().Name, rounds._currentStepRound, rounds._maxStepRounds));
            }
            // Records the panel only on the frame a prompt appears, not on each frame it stays up.
            // The check on current leaves out prompts shown before the first turn, such as the one
            // at the coin toss.
            if (current != null && tap._tapToContinueGUI!.isShowing && !prompt) panelAfterTurn.Add(roundsPanel.isShowing);
            prompt = tap._tapToContinueGUI!.isShowing;
            return MatchTestKit.Find<PhaseManager>().CurrentPhase is ResultsPhase;
        }, kickScores: () => true));

        Assert.Equal(new[] { ("OpponentPhaseGameplay", 2, 3), ("PlayerPhaseGameplay", 3, 3), ("KickPhaseGameplay", 4, 3) }, seen);
        // The rounds panel shows only while the step counter has not passed the last step.
        Assert.Equal(new[] { true, true, false }, panelAfterTurn);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void ADrawAfterTheStepsIsSettledByOneMoreKick(bool tieBreakScores, int user, int opponent)
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        var level = MatchTestKit.Level("draw", "kick");
        // A single ball keeps the regular turn to one kick, so the second call of kickScores is
        // the tie-break.
        level._kickBallConfiguration._givenBalls = 1;
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var board = MatchTestKit.Get<ScoreBoardSO>("match_score_board");
        var kicks = 0;
        bool bannerShown = false;
        var banner = MatchTestKit.Find<TiebreakerGUI>();

        // The regular kick misses, so the steps end 0 to 0 and the tie-break kick decides.
        Assert.True(MatchTestKit.Play(host, () =>
        {
            bannerShown |= banner.isShowing;
            // The counter rises on each judged kick. The first call compares 0 with 1 and misses;
            // the second compares 1 with 1 and returns tieBreakScores.
            return MatchTestKit.Find<PhaseManager>().CurrentPhase is ResultsPhase;
        }, kickScores: () => kicks++ == 1 && tieBreakScores));

        Assert.Equal(2, kicks);
        Assert.True(bannerShown);
        // A missed tie-break does not leave the draw standing: the point goes to the opponent, so
        // the board reads 0 to 1 and the user is not the winner.
        Assert.Equal((user, opponent), (board._userSide._score, board._opponentSide._score));
        Assert.Equal(tieBreakScores, MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").IsUserPlayerWinner());
    }

    [Fact]
    public void TheRunTurnPlaysInAFreshRunTurnSceneClearedAtTheNextTurnsTransition()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("run_then_kick", "run", "kick"));
        host.LoadScene(MatchScene.Name);
        var roundsPhase = MatchTestKit.Find<RoundsPhase>();

        // Waits for the game to be playing as well as for the scene, since the level view read
        // below belongs to a run that has begun.
        Assert.True(MatchTestKit.Play(host, () => host.Scenes.IsSceneLoaded(RunTurnScene.Name) && GameManager.get?.areWePlaying == true));
        Assert.Equal(RunTurnScene.Name, host.Scenes.ActiveScene!.Name);
        // Strips the object's prefix and clone suffix, leaving the bare template name to compare
        // with the one MatchTestKit.Level puts into the level.
        Assert.Equal(LevelViewTemplates.StandardName, ((LevelManager)GameManager.get!._levelManager!)._currentLevelView!.Name.Replace("LevelView_", "").Replace("(Clone)", "").Trim());
        Assert.True(MatchTestKit.Play(host, () => roundsPhase._currentPhaseGameplay is KickPhaseGameplay));
        // The run-turn scene outlives its turn: it is still loaded when the kick turn becomes
        // current, and only the wait that follows sees it go.
        Assert.True(host.Scenes.IsSceneLoaded(RunTurnScene.Name));
        Assert.True(MatchTestKit.Play(host, () => !host.Scenes.IsSceneLoaded(RunTurnScene.Name), maxFrames: 200));
        // Play wins runs and misses kicks unless told otherwise, so these 6 points come from the
        // run alone.
        Assert.Equal(6, MatchTestKit.Get<ScoreBoardSO>("match_score_board")._userSide._score);
    }

    [Fact]
    public void UnloadingTheRunTurnSceneMakesTheMatchSceneActiveFirstWhateverElseIsLoaded()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("unload_order", "kick"));
        host.LoadScene(MatchScene.Name);
        var loader = MatchTestKit.Find<LoadAdditiveScene>();
        bool loaded = false, unloaded = false;
        loader.LoadSceneTroughSceneManager(() => loaded = true);
        Assert.True(host.StepUntil(() => loaded, 10));
        Assert.Equal(RunTurnScene.Name, host.Scenes.ActiveScene!.Name);
        // A cinematic loaded on top and made active meanwhile does not keep the active place.
        host.LoadScene(MatchCinematicScenes.Drive, LoadSceneMode.Additive);
        host.Scenes.SetActiveScene(host.Scenes.GetSceneByName(MatchCinematicScenes.Drive));
        loader.UnloadScene(() => unloaded = true);
        // A second request while the first unload is still pending, this time without a callback.
        // It must neither raise an error nor keep the first request's callback from running.
        loader.UnloadScene(null);
        Assert.True(host.StepUntil(() => unloaded, 10));
        Assert.False(host.Scenes.IsSceneLoaded(RunTurnScene.Name));
        Assert.Equal(MatchScene.Name, host.Scenes.ActiveScene!.Name);
        Assert.False(loader._isSceneLoaded);
    }

    [Fact]
    public void ARunTurnWhoseSceneNeverLoadsIsLoggedWithItsNameAndTheMatchGoesOn()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("no_run_scene", "run", "kick"));
        host.LoadScene(MatchScene.Name);
        // Without a scene asset the load cannot complete, which leaves the turn waiting until its
        // own time limit ends it.
        MatchTestKit.Find<LoadAdditiveScene>()._gameSceneSO = null;
        var roundsPhase = MatchTestKit.Find<RoundsPhase>();

        Assert.True(MatchTestKit.Play(host, () => roundsPhase._currentPhaseGameplay is KickPhaseGameplay));
        Assert.Contains(MatchTestKit.Errors(), e => e.StartsWith("PlayerPhaseGameplay: the run-turn scene's load did not come within 10 s"));
        // Reaching the kick turn shows the failed run was skipped; reaching the results shows the
        // rest of the match was not harmed by it.
        Assert.True(MatchTestKit.Play(host, () => MatchTestKit.Find<PhaseManager>().CurrentPhase is ResultsPhase));
    }
}
