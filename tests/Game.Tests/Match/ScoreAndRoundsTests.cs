/*
 * Checks the round titles, the scoring, the winner, the first turn and the tap prompt on assets
 * and components built in code, without loading the match scene. The board and results tests
 * create their manager on an inactive object, fill in its fields and only then switch it on, so
 * that it starts with everything it listens to in place. After that they raise the turns' events
 * or change scores and read the outcome from the shared assets.
 */
using Engine.Assets;
using Engine.Core;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Match;

public class ScoreAndRoundsTests
{
    /// <summary>
    /// Only the whole numbers 1, 2 and 3 have a suffix of their own. The last digit is not looked
    /// at, so 21 gives "th", as do zero and negative numbers.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(0, "th")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "th")]
    [InlineData(-1, "th")]
    public void TheRoundSuffix(int number, string suffix) => Assert.Equal(suffix, RoundsSO.GetSuffix(number));

    [Fact]
    public void TheRoundTitleCountsTheLastStepOfARoundAsOneMore()
    {
        var rounds = DataAsset.Create<RoundsSO>("rounds");
        Assert.Equal("1st Quarter", rounds.GetCurrentRoundString());
        // Step round 3 plus one for the last step gives the 4 in the title.
        rounds._currentStepRound = 3;
        rounds._isLastStepOfRound = true;
        Assert.Equal("4th Quarter", rounds.GetCurrentRoundString());
    }

    /// <summary>A score board manager over fresh assets, with the three turns it listens to.</summary>
    static (ScoreBoardManager manager, ScoreBoardSO board, OpponentPhaseGameplay opponent, PlayerPhaseGameplay player, KickBallManager kick) Board()
    {
        var go = new GameObject("Board");
        // Keeps the manager from starting while its fields are still null; it is switched on once
        // they are set.
        go.SetActive(false);
        var manager = go.AddComponent<ScoreBoardManager>();
        manager._scoreBoard = DataAsset.Create<ScoreBoardSO>("board");
        manager._rounds = DataAsset.Create<RoundsSO>("rounds");
        manager._heroPhaseData = DataAsset.Create<TarvikPhaseDataSO>("phase");
        manager._opponentsPhaseGameplay = new GameObject("Opponent").AddComponent<OpponentPhaseGameplay>();
        manager._playerPhaseGameplay = new GameObject("Player").AddComponent<PlayerPhaseGameplay>();
        manager._kickBallManager = new GameObject("Kick").AddComponent<KickBallManager>();
        // Scores other than zero, set before the manager starts, so that the test can tell a reset
        // from a board that was empty anyway.
        manager._scoreBoard.SetUserScore(9);
        manager._scoreBoard.SetOpponentScore(4);
        go.SetActive(true);
        return (manager, manager._scoreBoard, manager._opponentsPhaseGameplay, manager._playerPhaseGameplay, manager._kickBallManager);
    }

    [Fact]
    public void TheBoardStartsAtZeroAndAddsSixForATouchdownOneForAKickAndEachStepsScore()
    {
        using var host = MatchTestKit.Host();
        var (_, board, opponent, player, kick) = Board();
        Assert.Equal((0, 0), (board._userSide._score, board._opponentSide._score));
        int updates = 0;
        // Attached after Board has returned, so the reset to zero is not among the updates
        // counted.
        board.OnUpdatedScore.AddListener(() => updates++);

        // The user gets 6 + 1 = 7. The opponent gets 3 for the field goal and 0 for the quick
        // pass.
        player.OnPlayerTouchdown.Invoke();
        kick.OnPlayerScored.Invoke();
        opponent.OnOpponentScored.Invoke(MatchTestKit.Get<OpponentStepSO>("op_field_goal"));
        opponent.OnOpponentScored.Invoke(MatchTestKit.Get<OpponentStepSO>("op_quick_pass"));

        Assert.Equal((7, 3), (board._userSide._score, board._opponentSide._score));
        // A step that scores nothing still updates the board.
        Assert.Equal(4, updates);
        Assert.False(board.IsADraw());
        // At 7 to 7 the board is a draw and the user still counts as winning; the two answers do
        // not exclude each other.
        board.SetOpponentScore(7);
        Assert.True(board.IsADraw());
        Assert.True(board.IsUserWinning());
    }

    /// <summary>
    /// The manager keeps the phase's winner in step with each score change: the user at 0 to 0, the
    /// enemy at 0 to 3, the user again at 3 to 3.
    /// </summary>
    [Fact]
    public void TheWinnerFollowsTheScoreAndALevelScoreIsTheUsers()
    {
        using var host = MatchTestKit.Host();
        var phase = DataAsset.Create<TarvikPhaseDataSO>("phase");
        var user = new PlayerProfileInstance();
        var enemy = new PlayerProfileInstance();
        phase.SetUserPlayerProfile(user);
        phase.SetEnemyPlayerProfile(enemy);
        var board = DataAsset.Create<ScoreBoardSO>("board");
        var go = new GameObject("Results");
        go.SetActive(false);
        var results = go.AddComponent<ResultsManager>();
        results._tarvikPhaseData = phase;
        results._scoreBoard = board;
        go.SetActive(true);
        board.SetUserScore(0);
        Assert.True(phase.IsUserPlayerWinner());
        board.AddScoreForOpponent(3);
        Assert.Same(enemy, phase._winnerPlayer);
        board.AddScoreForUser(3);
        Assert.Same(user, phase._winnerPlayer);
    }

    /// <summary>
    /// The initial player also gets the current turn, and listeners hear of the two settings as a
    /// single event.
    /// </summary>
    [Fact]
    public void SettingTheInitialPlayerGivesTheTurnAndRaisesOneEvent()
    {
        var phase = DataAsset.Create<TarvikPhaseDataSO>("phase");
        var user = new PlayerProfileInstance();
        phase.SetUserPlayerProfile(user);
        phase.SetEnemyPlayerProfile(new PlayerProfileInstance());
        int raised = 0;
        phase.OnTurnConfigured.AddListener(() => raised++);
        phase.SetInitialPlayer(user);
        Assert.True(phase.IsUserTurn() && phase.IsUserInitialPlayer() && !phase.IsOpponentsTurn());
        Assert.Equal(1, raised);
    }

    [Fact]
    public void ATapPromptIgnoresAPressHeldWhenItOpensAndCallsBackAFrameAfterTheNextPress()
    {
        using var host = MatchTestKit.Host();
        var tap = new GameObject("Tap").AddComponent<TapToContinueManager>();
        int calledAt = -1;
        // The press is already down when the prompt opens. Neither holding it for 20 frames nor
        // letting it go may count as the tap.
        host.Input.Press(new System.Numerics.Vector2(100, 100));
        host.Step();
        tap.ShowTapToContinue(() => calledAt = host.Frame);
        host.Step(20);
        host.Input.Release();
        host.Step(5);
        Assert.Equal(-1, calledAt);
        host.Input.Press(new System.Numerics.Vector2(100, 100));
        host.Step();
        int pressed = host.Frame;
        // The callback is due one frame after the press was seen; the spare frames make a late one
        // show up as a wrong number, not as -1.
        host.Step(3);
        Assert.Equal(pressed + 1, calledAt);
    }
}
