/*
 * Checks how a play opens and ends through the game manager, on a run-turn scene loaded without a
 * window. Most tests call OpenPlay, which hooks counters to the manager's events and starts the
 * play, then call EndGame in different orders and compare the counters with the manager's flags.
 * The listeners have to be added before StartGame, or the start itself would go uncounted. Later
 * tests cover the time scale, the fail reason, the delayed start and the clearing of the players.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Progression;
using Tarvik;

namespace Game.Tests.MatchRun;

public class EndGameTests
{
    /// <summary>
    /// A class rather than a struct, so the listeners and the test that receives it update and read
    /// the same counters.
    /// </summary>
    sealed class Counts
    {
        public int Ended, Touchdowns, Started;
    }

    static (GameManager game, Counts counts) OpenPlay(EngineHost host)
    {
        var game = MatchRunTestKit.LoadRunTurn(host);
        var counts = new Counts();
        game.OnEndGameCalled.AddListener(() => counts.Ended++);
        game.OnLevelTouchdown.AddListener(() => counts.Touchdowns++);
        game.OnGameStart.AddListener(() => counts.Started++);
        game.StartGame();
        return (game, counts);
    }

    /// <summary>
    /// The first result stands: the loss raises the end event once, and the win that follows adds
    /// neither an end nor a touchdown.
    /// </summary>
    [Fact]
    public void ALossIsFinalAndALaterWinRaisesNothing()
    {
        using var host = MatchRunTestKit.Host();
        var (game, counts) = OpenPlay(host);

        game.EndGame(false, false);
        Assert.Equal(1, counts.Ended);
        Assert.False(game.isWin);
        Assert.True(game.gameLostWhileChecking);
        Assert.False(game.areWePlaying);

        // Slowed on purpose, so the final check shows that the refused calls still bring time back
        // to 1.
        Time.TimeScale = 0.45f;
        game.EndGame(true, true);
        game.EndGame(false, false);

        Assert.Equal(1, counts.Ended);
        Assert.Equal(0, counts.Touchdowns);
        Assert.False(game.isWin);
        Assert.False(game.gameEnded);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Reaching the end zone comes first, so the loss that follows raises no event and the later
    /// win is still counted in full.
    /// </summary>
    [Fact]
    public void ATackleDuringTheTouchdownCannotTurnTheWinIntoALoss()
    {
        using var host = MatchRunTestKit.Host();
        var (game, counts) = OpenPlay(host);

        game.DynamicMainCharacterReachesEndZone();
        game.areWePlaying = false;
        game.EndGame(false, false);
        Assert.Equal(0, counts.Ended);

        game.EndGame(true, true);
        Assert.Equal(1, counts.Ended);
        Assert.Equal(1, counts.Touchdowns);
        Assert.True(game.isWin);
        Assert.True(game.gameEnded);
        Assert.False(game.gameLostWhileChecking);
    }

    [Fact]
    public void EndingSwitchesTheJoystickOffEveryTime()
    {
        using var host = MatchRunTestKit.Host();
        var (game, _) = OpenPlay(host);
        var joystick = game._inputManager!._joystickController!;

        game._inputManager.EnableAllInputs();
        game.EndGame(false, false);
        Assert.False(joystick.IsEnabled);
        // Switched on again so the second call has something to turn off, although the play is
        // already decided by then.
        game._inputManager.EnableJoystick();
        game.EndGame(true, true);
        Assert.False(joystick.IsEnabled);
    }

    [Fact]
    public void APlayOpensOnce()
    {
        using var host = MatchRunTestKit.Host();
        var (game, counts) = OpenPlay(host);

        game.StartGame();

        Assert.Equal(1, counts.Started);
        Assert.True(game.areWePlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchModeSetsTheNormalTimeScaleWhateverItIsGiven(bool isOn)
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        // Starts away from 0.7, so the expected value can only come from the call under test.
        Time.TimeScale = 1f;

        game.ToggleSwitchMode(isOn);

        Assert.Equal(0.7f, Time.TimeScale);
    }

    [Fact]
    public void TheFailReasonIsTheRecordersOrUndeterminedWithoutOne()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var recorder = SendTarvikAnalytics.get!;

        // With a recorder that has been told nothing, the reason is already KILLED; UNDETERMINED
        // needs the recorder to be gone.
        Assert.Equal("KILLED", game.GetFailReason());
        recorder.SetKilledByIntercept();
        Assert.Equal("KILLED_BY_INTERCEPT", game.GetFailReason());
        EngineObject.Destroy(recorder.GameObject);
        // Destruction is given a frame to take effect before the reason is read again.
        host.Step();
        Assert.Equal("UNDETERMINED", game.GetFailReason());
    }

    /// <summary>
    /// InitGame alone is not enough: five frames pass without a play, and it opens within ten
    /// frames of the level view being loaded, with the carrier already accelerating.
    /// </summary>
    [Fact]
    public void TheDelayedStartWaitsForTheCarrierThenOpensThePlay()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LineUp(4, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);

        game.InitGame();
        host.Step(5);
        Assert.False(game.areWePlaying);

        MatchRunTestKit.LoadLevelView(host, game);
        Assert.True(host.StepUntil(() => game.areWePlaying, 10));
        Assert.True(game.shooter!.character!.accelerating);
    }

    [Fact]
    public void ClearingThePlayRemovesEveryPlayerAndDefender()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LineUp(4, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(5);

        game.ClearGameplay();
        // The removed objects are looked for only after a frame has run, so destruction has had
        // time to complete.
        host.Step();

        Assert.Empty(EngineObject.FindObjectsByType<DynamicMainCharacter>(true));
        Assert.Empty(EngineObject.FindObjectsByType<NFLPlayerAI>(true));
    }
}
