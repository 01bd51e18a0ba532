/*
 * Plays whole battles through the scene system and checks how they start, end and hand over to the
 * next scene. A battle is entered through the development scene or the kit's LoadBattle, stepped
 * until an event or scene change is seen, and left by claiming the results. The scene to go back
 * to is kept in the shared battle data, or is the gameplay scene when none is set there. Each wait
 * has a frame limit, so a battle that hangs fails the test instead of blocking it.
 */
using Engine.Core;
using Engine.Storage;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class BattleFlowTests
{
    [Fact]
    public void The_development_battle_is_fought_to_its_end_and_left_for_the_default_scene()
    {
        using var host = Host();
        // A bare scene under the gameplay name gives the battle a place to go without opening the
        // real city.
        host.RegisterScene(FoundationScenes.Gameplay, _ => new GameObject("City"));
        // A fixed seed, set before the scene loads, makes the random choices of the battle repeat
        // from run to run.
        GameRandom.Seed(7);
        host.LoadScene(BattleDevScene.Name);
        var battle = EngineObject.FindFirstObjectByType<BattleManager>()!;
        var results = EngineObject.FindFirstObjectByType<BattleResultsManager>()!;
        var skills = EngineObject.FindFirstObjectByType<SkillManager>()!;
        var used = new HashSet<string>();
        skills.OnSkillExecuted.AddListener(s => used.Add(s.skillModel!.id));
        int deaths = 0;
        // The units do not exist yet, so the death listener is attached to each one as it is
        // spawned; this must happen before the first step below.
        EngineObject.FindFirstObjectByType<BattleInitializer>()!.OnUnitSpawned.AddListener(u => u.OnBattleUnitDie().AddListener(_ => deaths++));
        var ends = new List<BattleTeamSO>();
        battle.OnBattleEnded.AddListener(ends.Add);

        Assert.True(host.StepUntil(() => ends.Count > 0, 60 * 300));
        Assert.Contains("skill_meteor_fall", used);
        Assert.True(deaths >= 4);
        // Either side may win: the test takes the winner from the event and expects just the
        // matching panel.
        bool won = ReferenceEquals(ends[0], PlayerTeam);
        var ui = results.battleResultsUI!;
        Assert.Equal(won, ui.winResultsPanel!.ActiveSelf);
        Assert.Equal(!won, ui.looseResultsPanel!.ActiveSelf);
        ClaimResults(host);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay, 60 * 10));
        Assert.Empty(Errors());
        // Nothing of the player's was saved or spent.
        Assert.False(SaveFile.KeyExists("MegaGlobalData"));
    }

    [Fact]
    public void The_battle_goes_back_to_the_scene_it_was_entered_from_once()
    {
        using var host = Host();
        host.RegisterScene("WorldMap", _ => new GameObject("Map"));
        var parts = LoadBattle(host, new List<CharacterInstance> { Creature("kind_magmaw", skills: new[] { "skill_claw_strike" }) }, new List<CharacterInstance>());
        var map = Engine.Assets.DataAsset.Create<GameSceneSO>("scene_map");
        map.sceneName = "WorldMap";
        // The target may be set while the battle is already loaded, as it is read only when the
        // battle is left.
        Data.SetTargetSceneAfterBattle(map);
        ClaimResults(host);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == "WorldMap", 60 * 15));
        // Using the target clears it, so a later battle does not go back to the map by mistake.
        Assert.Null(Data.GetTargetSceneAfterBattle());
        Assert.NotNull(parts);
    }

    [Fact]
    public void The_developer_overlay_opens_both_battle_scenes()
    {
        using var host = new Engine.Hosting.EngineHost();
        GameScenes.Register(host.Scenes);
        Assert.Equal(BattleScene.Name, DevSceneCatalog.Current.OpenTarget(BattleScene.Name));
        Assert.Equal(BattleDevScene.Name, DevSceneCatalog.Current.OpenTarget(BattleDevScene.Name));
    }

    [Fact]
    public void Each_development_visit_fights_the_next_enemy_team()
    {
        using var host = Host();
        var seen = new List<CharacterInstance>();
        // Three enemy teams take turns, so visits 0, 1 and 2 differ and visit 3 meets the team of
        // visit 0 again. The player's side is the same on each visit.
        for (int visit = 0; visit < 4; visit++)
        {
            BattleDevScene.Fill(visit);
            seen.Add(Data.GetEnemyCharactersOnBattle()!.instances[0]);
            Assert.Equal(Get<CharacterInstancesListSO>("battle_dev_allies").instances, Data.GetPlayerCharactersOnBattle()!.instances);
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.Same(seen[0], seen[3]);
    }

    [Fact]
    public void Opened_over_the_city_the_development_battle_goes_back_to_the_city()
    {
        using var host = FirstRun.FirstRunKit.Game();
        var settings = LoadingSettingsSO.Current;
        var dragon = Get<CharacterSO>("dragon_marindra").GetInstance();
        settings.PlayerCreatures()!.SetUnique(dragon);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        Assert.True(host.StepUntil(() => host.Scenes.IsSceneLoaded("Loading"), 300));
        // The dragon is put in again when the saved data reports loaded, so the test does not
        // depend on what loading leaves in the list. The listener has to be added once the Loading
        // scene is open and before that event comes.
        Action keepDragon = () => settings.PlayerCreatures()!.SetUnique(dragon);
        settings.onPersistencyLoaded!.AddEmptyListener(keepDragon);
        Assert.True(FirstRun.FirstRunKit.Settle(host, FoundationScenes.Gameplay));
        // The listener must go before the battle: the way back would otherwise reset the list to
        // the lone dragon and spoil the comparison at the end.
        settings.onPersistencyLoaded.RemoveEmptyListener(keepDragon);
        // The city gives a new player's dragon its team a moment after it opens.
        Assert.True(host.StepUntil(() => settings.PlayerCreatures()!.instances.Count == 8, 300));
        // Identifiers are kept rather than the instances, since the list is filled anew on the way
        // back.
        var creatures = settings.PlayerCreatures()!.instances.Select(c => c.uid!.GetUID()).ToList();

        // As the overlay's scene list opens it.
        GameRandom.Seed(7);
        host.Scenes.LoadSceneAsync(DevSceneCatalog.Current.OpenTarget(BattleDevScene.Name)!);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == BattleDevScene.Name, 60));
        // Opening the battle over the city records the city as the scene to go back to.
        Assert.Equal(FoundationScenes.Gameplay, Data.GetTargetSceneAfterBattle()!.sceneName);
        var battle = EngineObject.FindFirstObjectByType<BattleManager>()!;
        bool ended = false;
        battle.OnBattleEnded.AddListener(_ => ended = true);
        Assert.True(host.StepUntil(() => ended, 60 * 300));
        ClaimResults(host);
        Assert.True(FirstRun.FirstRunKit.Settle(host, FoundationScenes.Gameplay));
        Assert.Null(Data.GetTargetSceneAfterBattle());
        // The city came back from the save with the same creatures, none of them sent into the battle.
        Assert.Equal(creatures, settings.PlayerCreatures()!.instances.Select(c => c.uid!.GetUID()));
        Assert.Empty(Errors());
    }
}
