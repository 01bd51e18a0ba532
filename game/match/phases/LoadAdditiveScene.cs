using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// Loads the run-turn scene additively and makes it the active one; unloads it again with the match's own scene
/// made active first, so nothing made meanwhile lands in the scene that is going.
/// </summary>
public class LoadAdditiveScene : Component
{
    /// <summary>The scene by its registered address, for the asset-system forms.</summary>
    public string _targetScene = "";
    public GameSceneSO? _gameSceneSO;
    public bool _isSceneLoaded;
    [NonSaved] public Scene? _sceneInstance;

    public void LoadScene(Action? onFinish) => LoadSceneTroughSceneManager(onFinish);

    public void LoadSceneTroughSceneManager(Action? onFinish) => StartCoroutine(Load(_gameSceneSO?.sceneName, false, onFinish));

    public void LoadSceneTroughAssetSystem(Action? onFinish) => StartCoroutine(Load(_targetScene, true, onFinish));

    IEnumerator Load(string? name, bool keepInstance, Action? onFinish)
    {
        var operation = string.IsNullOrEmpty(name) ? null : Runtime.Current.Scenes.LoadSceneAsync(name, LoadSceneMode.Additive);
        if (operation == null)
        {
            Debug.LogError($"The scene loader on {Name} has no scene to load");
            yield break;
        }
        yield return operation;
        var scene = Runtime.Current.Scenes.GetSceneByName(name!);
        if (scene != null) Runtime.Current.Scenes.SetActiveScene(scene);
        if (keepInstance) _sceneInstance = scene;
        _isSceneLoaded = true;
        onFinish?.Invoke();
    }

    public void UnloadScene(Action? onFinish)
    {
        if (!_isSceneLoaded)
        {
            onFinish?.Invoke();
            return;
        }
        if (Transform.Root.GameObject.Scene is { } own) Runtime.Current.Scenes.SetActiveScene(own);
        UnloadSceneThroughSceneManager(onFinish);
    }

    public void UnloadSceneThroughSceneManager(Action? onFinish) => Unload(_gameSceneSO?.sceneName, onFinish);

    public void UnloadSceneThroughAssetSystem(Action? onFinish)
    {
        var name = _sceneInstance?.Name;
        _sceneInstance = null;
        Unload(name, onFinish);
    }

    /// <summary>The flag goes at once, so a second request while the scene is going only calls back.</summary>
    void Unload(string? name, Action? onFinish)
    {
        _isSceneLoaded = false;
        var operation = string.IsNullOrEmpty(name) || !Runtime.Current.Scenes.IsSceneLoaded(name) ? null : Runtime.Current.Scenes.UnloadSceneAsync(name);
        if (operation == null || !IsActiveAndEnabled)
        {
            onFinish?.Invoke();
            return;
        }
        StartCoroutine(AfterUnload(operation, onFinish));
    }

    static IEnumerator AfterUnload(SceneOperation operation, Action? onFinish)
    {
        yield return operation;
        onFinish?.Invoke();
    }
}
