/*
 * Checks the timing minigame's result and the manager that starts minigames by kind. The first
 * test reports circles straight to the game through ListenCircle, the second runs a game with no
 * circles through the manager. In both, the outcome arrives by callback within two frames, so each
 * test steps the host before asserting.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Match;

namespace Game.Tests.Match;

public class CinematicMinigameTests
{
    /// <summary>
    /// The entries share one type asset, since only their number matters to these tests.
    /// </summary>
    static TimingCinematicMinigameConfigurationSO Circles(int n)
    {
        var config = DataAsset.Create<TimingCinematicMinigameConfigurationSO>("circles_" + n);
        var type = DataAsset.Create<TimingCinematicMinigameTypeSO>("circle_type");
        for (int i = 0; i < n; i++) config.TimingCinematicCirclesMinigameList.Add(type);
        return config;
    }

    /// <summary>
    /// Half is rounded down: 5 circles need 2 hits and 1 circle needs 0, so a single miss still
    /// wins. The opponent gets circles minus hits, such as 5 - 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, 3)]
    [InlineData(5, 1, false, 4)]
    [InlineData(1, 0, true, 1)]
    [InlineData(1, 1, true, 0)]
    public void TheRunIsWonWithHalfItsCirclesHitAndEachMissScoresForTheOpponent(int circles, int hits, bool won, int opponentPoints)
    {
        using var host = MatchTestKit.Host();
        var board = MatchTestKit.Get<ScoreBoardSO>("match_score_board");
        board.SetOpponentScore(0);
        var manager = new GameObject("Board").AddComponent<ScoreBoardManager>();
        manager._scoreBoard = board;
        var game = new GameObject("Minigame").AddComponent<TimingCinematicMinigame>();
        game.scoreBoardManager = manager;
        game.SetCirclesConfiguration(Circles(circles));
        bool? result = null;
        game.OnMinigameFinished.AddListener(r => result = r);
        for (int i = 0; i < circles; i++) game.ListenCircle(i < hits, false);
        host.Step(2);
        Assert.Equal(won, result);
        Assert.Equal(opponentPoints, board._opponentSide._score);
    }

    [Fact]
    public void NoCirclesFinishAtOnceAsWonAndEachCallerHearsOnlyItsOwnRun()
    {
        using var host = new EngineHost();
        var kind = DataAsset.Create<CinematicMinigameSO>("minigame_timing");
        var manager = new GameObject("Minigames").AddComponent<CinematicMinigamesManager>();
        var game = new GameObject("Timing").AddComponent<TimingCinematicMinigame>();
        game.assignedMinigame = kind;
        game.SetCirclesConfiguration(Circles(0));
        manager.cinematicMinigameExecutors.Add(game);
        var first = new List<bool>();
        var second = new List<bool>();
        manager.ExecuteMinigame(kind, first.Add);
        host.Step(2);
        // The first list must still hold one result after this run, so the first caller's listener
        // may not outlive its own run.
        manager.ExecuteMinigame(kind, second.Add);
        host.Step(2);
        Assert.Equal(new[] { true }, first);
        Assert.Equal(new[] { true }, second);

        manager.ExecuteMinigame(DataAsset.Create<CinematicMinigameSO>("minigame_unknown"), first.Add);
        Assert.True(Debug.HasLogged("no executor plays the minigame minigame_unknown"));
    }
}
