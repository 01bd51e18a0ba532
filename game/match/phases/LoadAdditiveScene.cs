using System.Collections;
using Engine.Core;

namespace Game;

/// <summary>Loads a scene additively and makes it the active one; unloads it again.</summary>
public class LoadAdditiveScene : Component
{
    public GameSceneSO? _gameSceneSO;
    public bool _isSceneLoaded;

    public void LoadScene(Action? onFinish) => LoadSceneTroughSceneManager(onFinish);

    public void LoadSceneTroughSceneManager(Action? onFinish) => StartCoroutine(Load(onFinish));

    IEnumerator Load(Action? onFinish)
    {
        var name = _gameSceneSO?.sceneName;
        var operation = string.IsNullOrEmpty(name) ? null : Runtime.Current.Scenes.LoadSceneAsync(name, LoadSceneMode.Additive);
        if (operation == null)
        {
            Debug.LogError($"The scene loader on {Name} has no scene to load");
            yield break;
        }
        yield return operation;
        if (Runtime.Current.Scenes.GetSceneByName(name!) is { } scene) Runtime.Current.Scenes.SetActiveScene(scene);
        _isSceneLoaded = true;
        onFinish?.Invoke();
    }

    public void UnloadScene(Action? onFinish) => UnloadSceneThroughSceneManager(onFinish);

    public void UnloadSceneThroughSceneManager(Action? onFinish)
    {
        var name = _gameSceneSO?.sceneName;
        if (!_isSceneLoaded || string.IsNullOrEmpty(name) || !Runtime.Current.Scenes.IsSceneLoaded(name))
        {
            onFinish?.Invoke();
            return;
        }
        _isSceneLoaded = false;
        var operation = Runtime.Current.Scenes.UnloadSceneAsync(name);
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
