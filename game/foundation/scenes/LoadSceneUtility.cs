using Engine.Core;

namespace Game.Foundation;

/// <summary>Loads one scene in single mode, replacing all scenes.</summary>
public class LoadSceneUtility : Component
{
    public GameSceneSO? targetScene;

    public void LoadScene()
    {
        if (targetScene == null || LoadAdditiveSceneUtility.CheckSceneIsLoaded(targetScene.sceneName)) return;
        Runtime.Current.Scenes.LoadSceneAsync(targetScene.sceneName, LoadSceneMode.Single);
    }
}
