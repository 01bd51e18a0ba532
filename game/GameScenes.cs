using Engine.Core;


namespace Game;

/// <summary>Registers every scene of the game; the foundation's first scene comes first (build index 0).</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes)
    {
        var options = new FoundationSceneOptions();
        // The start-up restore loads the creatures, the tutorial and the wallet before the first-run decision.
        options.LoadingSavers.Add(go => go.AddComponent<CharacterPersistencyManager>().characterInstancesList = LoadingSettingsSO.Current.characterInstancesList);
        options.LoadingSavers.Add(go => go.AddComponent<FunnelPersistencyManager>().funnelGlobal = LoadingSettingsSO.Current.funnelGlobal);
        options.LoadingSavers.Add(go => ResourceBarBuilder.AddWalletSaver(go));
        FoundationScenes.Register(scenes, options);
        // The placeholders become the scenes built so far (same names, same build order).
        scenes.Register(FoundationScenes.Presentation, _ => PresentationPlaceholder.Build());
        scenes.Register(FoundationScenes.Gameplay, _ => GameplayScene.Build());
        EconomyScenes.Register(scenes);
        CreatureViewerScene.Register(scenes);
        Tarvik.MatchRunScenes.Register(scenes);
        // The run turn is loaded into a match; alone its camera has no formation to frame.
        DevSceneCatalog.Current.MarkHosted(Tarvik.RunTurnScene.Name);
    }
}
