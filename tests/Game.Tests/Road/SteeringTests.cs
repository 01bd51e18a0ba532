/*
 * Plays whole levels through the real scenes and checks that steering decides the outcome.
 * LevelFromTheCity.Play boots a host, prepares the player's save state, taps from the city through
 * the map and the line-up room into the match, then hands control to SteeringPlayer until the city
 * is back. The two test classes differ in the steers flag they pass, and judge the run by the
 * player's counters, the score board and the level's record.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.Tests.Foundation;
using Game.Tests.Match;

namespace Game.Tests.Road;

/// <summary>
/// Each of the first six levels played from the city as a new player comes to it (the chosen dragon and the team
/// the city gives, the levels before it won), through the map and the line-up room, to the results.
/// </summary>
internal static class LevelFromTheCity
{
    public static (SteeringPlayer player, ScoreBoardSO board, GlobalLevelInstance record) Play(int level, bool steers, int seed)
    {
        // Seeded before the boot, so that random draws made while the game starts already follow
        // the seed.
        GameRandom.Seed(seed);
        var host = FoundationTestHost.BootGame();
        try
        {
            var settings = LoadingSettingsSO.Current;
            PersistencyManager.get!.EndFirstRun();
            settings.PlayerCreatures()!.Add(MatchTestKit.Get<CharacterSO>("dragon_pyraxis").NewCharacterInstance());
            var user = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles").GetUnique()!;
            var levels = MatchTestKit.Get<GlobalLevelSOList>("global_levels");
            // Wins only the levels before the one under test: three passes for level 4, none for
            // level 1.
            for (int i = 1; i < level; i++) GlobalLevelManager.AddNextLevel(levels, user)!.SetIsWinned();
            settings.loadScene!.RaiseEvent(settings.gameplayScene);
            Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay, 600));
            // The eight include the dragon added above.
            Assert.Equal(8, settings.PlayerCreatures()!.instances.Count);
            host.Tap(EventSystem.Current.FindTappable(LevelProgressionView.FightButtonName)!.Value.ScreenCenter);
            host.StepSeconds(1f);
            host.Tap(EventSystem.Current.FindTappable($"LevelNodeButton{level}")!.Value.ScreenCenter);
            Assert.True(host.RunUntilSettledIn(LineupRoomScene.Name, 600));
            host.Step(10);
            host.Tap(EventSystem.Current.FindTappable("Fight")!.Value.ScreenCenter);
            Assert.True(host.RunUntilSettledIn(MatchScene.Name, 600));

            var player = new SteeringPlayer(host, steers);
            // The match scene is active at this point, so the condition can hold only after the
            // run has left it and the change to the city has finished.
            Assert.True(player.PlayUntil(() => host.ActiveScene() == FoundationScenes.Gameplay && ScenesManager.get is { IsChangingScene: false }, 20000), string.Join("\n", player.Log));
            // Levels count from 1 and the list from 0; Single also fails the test if the level has
            // no record or more than one.
            var record = user.levelsPassed.Single(r => r.globalLevelSO == levels.GetLevels()[level - 1]);
            return (player, MatchTestKit.Get<ScoreBoardSO>("match_score_board"), record);
        }
        finally
        {
            // Runs before the caller's asserts, which therefore read only the returned objects and
            // not the host.
            host.Dispose();
        }
    }

    public static string Told(SteeringPlayer player, ScoreBoardSO board) =>
        $"{board.UserSide.Score}-{board.OpponentSide.Score}\n{string.Join("\n", player.Log)}";
}

public class SteeringWinsTests
{
    public static TheoryData<int, int> LevelsAndSeeds()
    {
        // Six levels with two seeds each make twelve cases.
        var data = new TheoryData<int, int>();
        for (int level = 1; level <= 6; level++)
            foreach (int seed in new[] { 7, 31 })
                data.Add(level, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsAndSeeds))]
    public void APlayerWhoSteersRoundTheDefendersScoresEveryRunAndWinsTheLevel(int level, int seed)
    {
        var (player, board, record) = LevelFromTheCity.Play(level, steers: true, seed);
        // Tackles counts every play that ended without a win, whatever the reason; requiring a
        // touchdown keeps a match with no plays from passing.
        Assert.True(player.Tackles == 0 && player.Touchdowns > 0, LevelFromTheCity.Told(player, board));
        Assert.True(board.UserSide.Score > board.OpponentSide.Score, LevelFromTheCity.Told(player, board));
        Assert.True(record.isWinned);
    }
}

public class StraightRunTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ARunHeldStraightUpTheFieldIsTackledAndTheLevelIsLost(int level)
    {
        var (player, board, record) = LevelFromTheCity.Play(level, steers: false, 7);
        Assert.True(player.Touchdowns == 0 && player.Tackles > 0, LevelFromTheCity.Told(player, board));
        Assert.False(record.isWinned);
    }
}
