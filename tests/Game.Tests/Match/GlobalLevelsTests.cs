/*
 * Covers which level a player is on and whom they meet there: adding the next level record,
 * wrapping past the end of lists, merging stars and choosing the rival's team. The records in the
 * user's levelsPassed drive the progression, while the phase data says whether a level is forced.
 * GlobalLevelManager reads both when it starts, so the tests set them first and then let
 * StartManager create the component and step the host. Some rules are also checked directly on the
 * records and lists.
 */
using Engine.Assets;
using Engine.Core;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Match;

public class GlobalLevelsTests
{
    /// <summary>
    /// Returns the list together with its levels, so that tests can compare records with the level
    /// assets by name.
    /// </summary>
    static (GlobalLevelSOList list, GlobalLevelSO a, GlobalLevelSO b, GlobalLevelSO c) ThreeLevels()
    {
        var list = DataAsset.Create<GlobalLevelSOList>("abc");
        var levels = new[] { "A", "B", "C" }.Select(id => MatchTestKit.Level(id, "run")).ToArray();
        list._levels.AddRange(levels);
        return (list, levels[0], levels[1], levels[2]);
    }

    /// <summary>A level manager started in a scene, as the home and match scenes start it.</summary>
    static GlobalLevelManager StartManager(Engine.Hosting.EngineHost host, GlobalLevelSOList list)
    {
        var manager = new GameObject("Levels").AddComponent<GlobalLevelManager>();
        manager.targetLevels = list;
        manager._phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        manager._playerProfiles = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
        manager._scoreBoardSO = MatchTestKit.Get<ScoreBoardSO>("match_score_board");
        manager._roundsSO = MatchTestKit.Get<RoundsSO>("match_rounds");
        manager._defaultPlayerProfile = MatchTestKit.Get<PlayerProfileSO>("profile_default");
        // The manager does its start-up work in this step, so the fields above have to be filled
        // before it.
        host.Step();
        return manager;
    }

    [Fact]
    public void TheNextLevelIsAddedOnAFirstRunAndAfterAWinButNotWhenAnOlderLevelIsReplayed()
    {
        using var host = MatchTestKit.Host();
        var (list, a, b, c) = ThreeLevels();
        var user = MatchTestKit.User();
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        // Without a forced level the manager has to work out the next one from the records, which
        // is the case under test.
        phaseData.SetDontForceLevel();

        var manager = StartManager(host, list);
        Assert.Equal(new[] { a }, user.levelsPassed.Select(r => r.globalLevelSO));
        Assert.True(user.levelsPassed[0].isUnlocked && user.levelsPassed[0].isCurrentlevel);
        // The map covers all three levels: A is the user's own record, B and C have no record yet
        // and appear locked. Level numbers count from 1.
        var map = manager.GetGlobalLevelInstances();
        Assert.Equal(new[] { 1, 2, 3 }, map.Select(r => r.levelNumber));
        Assert.Same(user.levelsPassed[0], map[0]);
        Assert.False(map[1].isUnlocked || map[2].isUnlocked);
        Assert.Equal(1, manager.GetCurrentGlobalLevelIndex());

        user.levelsPassed[0].SetIsWinned();
        // The old manager is destroyed and a new one started, as happens when a scene is loaded
        // again; the new start sees the win and adds B.
        Engine.Core.EngineObject.Destroy(manager.GameObject);
        StartManager(host, list);
        Assert.Equal(new[] { a, b }, user.levelsPassed.Select(r => r.globalLevelSO));
        Assert.False(user.levelsPassed[0].isCurrentlevel);
        Assert.True(user.levelsPassed[1].isUnlocked && user.levelsPassed[1].isCurrentlevel);

        // Replaying the won A while B is the last record, unwon: only the last record is looked at.
        phaseData.SetForceLevel(user.levelsPassed[0]);
        StartManager(host, list);
        Assert.Equal(new[] { a, b }, user.levelsPassed.Select(r => r.globalLevelSO));
        _ = c;
    }

    [Fact]
    public void EveryLevelRecordedAddsNothingAndLeavesNoLevelCurrent()
    {
        using var host = MatchTestKit.Host();
        var (list, _, _, _) = ThreeLevels();
        var user = MatchTestKit.User();
        // Three calls record A, B and C in turn. The fourth has nothing left to add, returns null
        // and still clears the current mark from C.
        for (int i = 0; i < 3; i++) GlobalLevelManager.AddNextLevel(list, user);
        Assert.Null(GlobalLevelManager.AddNextLevel(list, user));
        Assert.Equal(3, user.levelsPassed.Count);
        Assert.DoesNotContain(user.levelsPassed, r => r.isCurrentlevel);
    }

    [Fact]
    public void LevelViewsWrapWithTheirErrorAndTheLevelListRepeatsWithoutItsFirstLevels()
    {
        using var host = MatchTestKit.Host();
        var level = MatchTestKit.Level("views", "run");
        level._tarvikLevels = new List<string> { "Short", "Standard", "Long" };
        Assert.Equal("LevelView_Long", level.GetLevelView(2)!.Name);
        // Index 2 is the last valid one and must not log. This has to be checked before index 4,
        // which wraps to 4 % 3 = 1, Standard, and does log.
        Assert.False(Debug.HasLogged("Requireing level from tarvik that is greater that the list."));
        Assert.Equal("LevelView_Standard", level.GetLevelView(4)!.Name);
        Assert.True(Debug.HasLogged("Requireing level from tarvik that is greater that the list."));

        var list = DataAsset.Create<GlobalLevelSOList>("five");
        for (int i = 0; i < 5; i++) list._levels.Add(MatchTestKit.Level($"L{i}", "run"));
        // With five levels, numbers past the end repeat only the last two: 5 gives index 3, 6
        // gives 4 and 7 gives 3 again.
        Assert.Equal(new[] { 3, 4, 3 }, new[] { 5, 6, 7 }.Select(n => list._levels.IndexOf(list.GetLevelAt(n)!)));
    }

    [Fact]
    public void StarsAreMergedByKindAndAPickedStarIsNeverUnpicked()
    {
        using var host = MatchTestKit.Host();
        var run = MatchTestKit.Get<StarTypeSO>("star_run");
        var kick = MatchTestKit.Get<StarTypeSO>("star_kick");
        var record = MatchTestKit.Level("stars", "run").GetInstance();
        // The two calls report opposite picks. Run is picked only by the second and kick only by
        // the first, so both end up picked, still as two entries.
        record.SetStars(new List<StarData> { new() { _starType = run, _isPicked = false }, new() { _starType = kick, _isPicked = true } });
        record.SetStars(new List<StarData> { new() { _starType = run, _isPicked = true }, new() { _starType = kick, _isPicked = false } });
        Assert.Equal(new[] { (run, true), (kick, true) }, record.starsCollected.Select(s => (s._starType!, s._isPicked)));
        var copy = record.GetStars();
        // GetStars hands out new star objects, so a caller that changes them does not alter the
        // record.
        Assert.NotSame(record.starsCollected[0], copy[0]);
    }

    [Fact]
    public void AnEnemyInTheUsersColoursPlaysInTheDefaultTeam()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        var level = MatchTestKit.Level("embers", "run");
        level._enemyPlayerProfile = MatchTestKit.Get<PlayerProfileSO>("rival_embers");
        // Confirms the clash the test rests on: without the same team on both sides, the swap
        // below would prove nothing.
        Assert.Same(user.GetTeam(), level._enemyPlayerProfile.GetTeam());
        MatchTestKit.Force(level);
        // An empty list is enough here, as the forced level supplies the enemy.
        var manager = StartManager(host, DataAsset.Create<GlobalLevelSOList>("none"));
        var enemy = manager.GetCurrentEnemyInstance()!;
        Assert.Same(MatchTestKit.Get<PlayerProfileSO>("profile_default").GetTeam(), enemy.GetTeam());
        // Only the team is replaced; the rival keeps its own name.
        Assert.Equal("ASHEN EMBERS", enemy.playerName);
    }

    [Fact]
    public void NoRivalOfAnyLevelWearsTheUsersTeamWhateverTheUsersElement()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Get<GlobalLevelSO>("level_01"));
        host.LoadScene(MatchScene.Name);
        var manager = MatchTestKit.Find<GlobalLevelManager>();
        var teams = MatchTestKit.Get<Game.Characters.ElementListSO>("team_elements").elementList;
        var levels = MatchTestKit.Get<GlobalLevelSOList>("global_levels").GetLevels();
        // Guards the loops below, which would pass without checking anything if the team list were
        // empty.
        Assert.Equal(3, teams.Count);
        foreach (var team in teams)
        {
            // One manager serves all the combinations, so the rival has to be worked out anew on
            // each call from the user's present team and the forced level.
            user.playerTeam = team;
            foreach (var level in levels)
            {
                MatchTestKit.Force(level);
                var rival = manager.GetCurrentEnemyInstance()!;
                Assert.True(rival.GetTeam() != null && !ReferenceEquals(rival.GetTeam(), team), $"{level.id} against a {team.id} user plays in {rival.GetTeam()?.id}");
                // A rival of another team keeps its own.
                if (!ReferenceEquals(level._enemyPlayerProfile!.GetTeam(), team)) Assert.Same(level._enemyPlayerProfile.GetTeam(), rival.GetTeam());
            }
        }
        Assert.Empty(MatchTestKit.Errors());
    }
}
