using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.WorldMap;

namespace Game;

/// <summary>Registers every scene of the game; the foundation's first scene comes first (build index 0).</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes)
    {
        var options = StartUpWiring.AddTo(new FoundationSceneOptions());
        // The start-up restore loads the creatures, the tutorial and the wallet before the first-run decision.
        options.LoadingSavers.Add(go => go.AddComponent<CharacterPersistencyManager>().characterInstancesList = LoadingSettingsSO.Current.PlayerCreatures());
        options.LoadingSavers.Add(go => go.AddComponent<CharacterContainerPersistencyManager>().characterContainerInstancesList = EconomyContent.PlayerEggList);
        options.LoadingSavers.Add(go => go.AddComponent<FunnelPersistencyManager>().funnelGlobal = LoadingSettingsSO.Current.TutorialFunnel());
        options.LoadingSavers.Add(go => ResourceBarBuilder.AddWalletSaver(go));
        options.LoadingSavers.Add(go => go.AddComponent<PlaysPersistencyManager>().playSelectionInstancesList = Assets.Get<PlaySelectionInstancesListSO>("plays_owned"));
        options.LoadingSavers.Add(go => go.AddComponent<ComplementsPersistencyManager>().complementsInstanceList = Assets.Get<PlayerComplementInstancesListSO>(CitySceneKit.PlayerComplements));
        options.LoadingSavers.Add(ProfileSaverAndPlayer);
        ProgressionComposition.AddStartUp(options);
        WorldMapComposition.AddStartUp(options);
        BattleComposition.AddStartUp(options);
        FoundationScenes.Register(scenes, options);
        LoadingMinigameView.RegisterPreview(scenes);
        Quillon.QuillonScene.Register(scenes);
        StoryEngine.Use(new DialogueStoryEngine());
        // The first run, the city, then every other subsystem's scenes.
        FirstRunScenes.Register(scenes);
        scenes.Register(FoundationScenes.Gameplay, _ => GameplayScene.Build(CityComposition.Gameplay()));
        EconomyScenes.Register(scenes, EconomyComposition.Options());
        CreatureViewerScene.Register(scenes);
        // The sanctuary changes creatures, which the city's saver keeps.
        var sanctuary = new SanctuarySceneOptions();
        sanctuary.Savers.Add(go => go.AddComponent<CharacterPersistencyManager>().characterInstancesList = LoadingSettingsSO.Current.PlayerCreatures());
        sanctuary.Additions.Add(AnalyticsKit.AddToSanctuary);
        SanctuaryScene.Register(scenes, sanctuary);
        RunTurnScene.Register(scenes);
        Tarvik.MatchRunScenes.Register(scenes);
        LineupRoomScene.Register(scenes);
        // The room is an overlay over the city; alone it stands with a development squad.
        DevSceneCatalog.Current.MarkHosted(LineupRoomScene.Name);
        // The breeding room too: it hands its pair to the city's breeding building.
        BreedingRoomScene.Register(scenes);
        DevSceneCatalog.Current.MarkHosted(BreedingRoomScene.Name);
        // The run turn is loaded into a match; alone its camera has no formation to frame.
        DevSceneCatalog.Current.MarkHosted(RunTurnScene.Name);
        MatchScene.Register(scenes);
        MatchCinematicScenes.Register(scenes);
        OpponentTurnPreviewScene.Register(scenes);
        KickTurnPreviewScene.Register(scenes);
        EndEvaluationPreviewScene.Register(scenes);
        BuildingPanelsPreviewScene.Register(scenes);
        BuildingSnapshotsScene.Register(scenes);
        WorldMapScene.Register(scenes);
        BattleScene.Register(scenes);
        BattleDevScene.Register(scenes);
    }

    /// <summary>The profile saver, and the player manager that makes the first-run profile once the restore is done.</summary>
    static void ProfileSaverAndPlayer(GameObject go)
    {
        var profiles = Engine.Assets.Assets.Get<PlayerProfilesListSO>("player_profiles");
        go.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = profiles;
        var player = go.AddComponent<PlayerManager>();
        player.playerProfilesList = profiles;
        player.playerProfileModel = profiles?.playerProfile;
        player.onPersistencyLoaded = LoadingSettingsSO.Current.onPersistencyLoaded;
    }
}
