using Engine;

namespace Game;

/// <summary>Registers every scene of the game; the foundation's first scene comes first (build index 0).</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes)
    {
        var options = new FoundationSceneOptions();
        // The start-up restore loads the creatures and the tutorial before the first-run decision.
        options.LoadingSavers.Add(go => go.AddComponent<CharacterPersistencyManager>().characterInstancesList = LoadingSettingsSO.Current.characterInstancesList);
        options.LoadingSavers.Add(go => go.AddComponent<FunnelPersistencyManager>().funnelGlobal = LoadingSettingsSO.Current.funnelGlobal);
        FoundationScenes.Register(scenes, options);
    }
}
