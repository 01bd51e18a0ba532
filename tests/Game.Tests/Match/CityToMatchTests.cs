/*
 * Plays the way from the city to a match and back as a user would, with taps on the fight button,
 * the map node and the line-up room. The first test wins level 1, checks wallet, record, save file
 * and map, then starts level 2; the second stops after the map and inspects the line-up and its
 * rating. The helpers depend on order: PlayFromTheMap must run in the city, and
 * FightFromTheLineUpRoom after it, once a level has been chosen.
 */
using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.Tests.Foundation;

namespace Game.Tests.Match;

public class CityToMatchTests
{
    /// <summary>The fight button opens the level map, then the node of the level is clicked.</summary>
    static void PlayFromTheMap(Engine.Hosting.EngineHost host, int level)
    {
        host.Tap(EventSystem.Current.FindInteractable(LevelProgressionView.FightButtonName)!.Value.ScreenCenter);
        // The map needs time to open before its node can be found; reading Value throws if the
        // button is not there.
        host.StepSeconds(1f);
        host.Tap(EventSystem.Current.FindInteractable($"LevelNodeButton{level}")!.Value.ScreenCenter);
        host.StepSeconds(0.5f);
    }

    [Fact]
    public void FromTheCityAMatchIsPlayedAndThePlayerComesBackWithTheRewardThenTheNextLevelPlays()
    {
        using var host = FoundationTestHost.BootGame();
        var settings = LoadingSettingsSO.Current;
        // Straight from the first run's start to the city, as its end would lead there.
        PersistencyManager.get!.EndFirstRun();
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay, 600));
        var user = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles").GetUnique()!;
        Assert.Equal("YOU", user.playerName);
        var wallet = MatchTestKit.Get<ResourceDisplayListSO>("player_wallet");
        var coins = MatchTestKit.Get<ResourceConfigurationSO>("resource_coins");
        // Read after the city has loaded and before the match, so the check below measures only
        // what the match paid.
        int before = wallet.GetResourceAmount(coins);
        // A whole team to line up: four guards, three receivers, a quarterback.
        foreach (var kind in new[] { "kind_magmaw", "kind_bouldrake", "kind_crestwave", "kind_magmaw", "kind_zephyrine", "kind_cinderwisp", "kind_thornet", "kind_verdantor" })
            settings.PlayerCreatures()!.Add(MatchTestKit.Get<CharacterSO>(kind).NewCharacterInstance());

        PlayFromTheMap(host, 1);
        FightFromTheLineUpRoom(host);
        // The level's record exists as soon as the match has started. The same object is kept and
        // must turn to won after the match.
        var level = user.levelsPassed.Single();
        Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_01"), level.globalLevelSO);
        // Waits for the scene change to finish as well as for the city to be active, since the
        // taps that follow need a settled scene. Each kick is told to score.
        Assert.True(MatchTestKit.Play(host, () => host.ActiveScene() == FoundationScenes.Gameplay && ScenesManager.get is { IsChangingScene: false }, kickScores: () => true));

        Assert.Equal(before + 200, wallet.GetResourceAmount(coins));
        Assert.True(level.isWinned);
        // Loads the file again instead of asking the live profile, so a win that was recorded but
        // not saved would fail.
        var saved = SaveFile.Load<GlobalDataToSave>("MegaGlobalData")!;
        Assert.True(saved.playerProfilePersistency!.playerProfilesInstances[0].levelsPassed[0].isWinned);

        // Back in the city the map shows the cleared level and the next one as current.
        var map = EngineObject.FindFirstObjectByType<LevelProgressionManager>()!;
        PlayFromTheMap(host, 2);
        var nodes = map._levelProgressionNodeList!._levelProgressionNode;
        Assert.Same(nodes[0]._stateClearImage, ((Image)nodes[0]._button!.TargetGraphic!).Sprite);
        Assert.True(nodes[0]._ScoreLetterText!.GameObject.ActiveSelf);
        FightFromTheLineUpRoom(host);
        Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_02"), MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").GetCurrentGlobalLevelInstance()!.globalLevelSO);
        Assert.Equal(2, user.levelsPassed.Count);
        // Only errors containing this text fail the test; other logged errors are let through
        // here.
        Assert.DoesNotContain(MatchTestKit.Errors(), e => e.Contains("did not come within"));
    }

    [Fact]
    public void ALevelAskedForFromTheMapLinesUpFourGuardsThreeReceiversAndTheQuarterbackAndRatesThem()
    {
        using var host = FoundationTestHost.BootGame();
        var settings = LoadingSettingsSO.Current;
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay, 600));
        var user = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles").GetUnique()!;
        // Mixed up, with one receiver too many: the line-up takes each role's best.
        foreach (var kind in new[] { "kind_verdantor", "kind_zephyrine", "kind_magmaw", "kind_cinderwisp", "kind_bouldrake", "kind_thornet", "kind_crestwave", "kind_magmaw", "kind_zephyrine" })
            settings.PlayerCreatures()!.Add(MatchTestKit.Get<CharacterSO>(kind).NewCharacterInstance());
        // Emptying the line-up and setting the rating to 00 makes sure that what is checked below
        // was produced by choosing the level.
        var lineUp = MatchTestKit.Get<BattleDataSO>("battle_data").playerCharacterInstances!;
        lineUp.instances = new List<CharacterInstance>();
        user.playerTeamOVR = "00";

        PlayFromTheMap(host, 1);
        // Nine creatures were added in mixed order: four guards, four receivers and one
        // quarterback. One receiver is left out and the other eight are sorted by role.
        Assert.Equal(new[] { "role_guard", "role_guard", "role_guard", "role_guard", "role_receiver", "role_receiver", "role_receiver", "role_quarterback" },
            lineUp.instances.Select(c => c.GetCardPosition()?.id));
        Assert.All(lineUp.instances, c => Assert.Contains(c, settings.PlayerCreatures()!.instances));
        // The expected text is worked out from the chosen line-up with the same rating code. The
        // next check rules out that it merely equals the 00 set above.
        Assert.Equal(LineupRating.Text(LineupRating.Of(MatchTestKit.Get<CharacterStatsManagerSO>("character_stats"), lineUp.instances)), user.playerTeamOVR);
        Assert.NotEqual("00", user.playerTeamOVR);
    }

    /// <summary>The room opens over the city filled by rating; its fight sends exactly that line-up into the match.</summary>
    static void FightFromTheLineUpRoom(Engine.Hosting.EngineHost host)
    {
        Assert.True(host.RunUntilSettledIn(LineupRoomScene.Name, 600));
        host.Step(10);
        // ToList takes a copy before the fight is tapped; without it the last comparison could be
        // the list against itself.
        var lineUp = MatchTestKit.Get<BattleDataSO>("battle_data").playerCharacterInstances!.instances.ToList();
        Assert.Equal(8, lineUp.Count);
        host.Tap(EventSystem.Current.FindInteractable("Fight")!.Value.ScreenCenter);
        Assert.True(host.RunUntilSettledIn(MatchScene.Name, 600));
        Assert.Equal(lineUp, MatchTestKit.Get<BattleDataSO>("battle_data").playerCharacterInstances!.instances);
    }
}
