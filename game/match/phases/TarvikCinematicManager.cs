using System.Collections;
using Engine.Core;

namespace Game;

/// <summary>Loads a cinematic scene additively, makes it the active one on request and unloads it.</summary>
public class TarvikCinematicManager : Component
{
    public GameSceneSO? _loadedCinematic;
    public bool _isLoaded;

    public void LoadCinematic(GameSceneSO? scene, Action? onFinished)
    {
        if (scene == null || string.IsNullOrEmpty(scene.sceneName))
        {
            Debug.LogError("A cinematic without a scene cannot be loaded");
            return;
        }
        _loadedCinematic = scene;
        _isLoaded = false;
        StartCoroutine(Load(scene.sceneName, onFinished));
    }

    IEnumerator Load(string name, Action? onFinished)
    {
        var operation = Runtime.Current.Scenes.LoadSceneAsync(name, LoadSceneMode.Additive);
        if (operation == null) yield break;
        yield return operation;
        _isLoaded = true;
        onFinished?.Invoke();
    }

    public void ActivateCinematic() => StartCoroutine(Activate());

    IEnumerator Activate()
    {
        yield return new WaitUntil(() => _isLoaded || _loadedCinematic == null);
        if (_loadedCinematic != null && Runtime.Current.Scenes.GetSceneByName(_loadedCinematic.sceneName) is { } scene)
            Runtime.Current.Scenes.SetActiveScene(scene);
    }

    public void UnloadCinematic(GameSceneSO? scene, Action? onFinished)
    {
        var target = scene ?? _loadedCinematic;
        if (target == null || !Runtime.Current.Scenes.IsSceneLoaded(target.sceneName))
        {
            onFinished?.Invoke();
            return;
        }
        if (ReferenceEquals(target, _loadedCinematic)) _loadedCinematic = null;
        var operation = Runtime.Current.Scenes.UnloadSceneAsync(target.sceneName);
        if (operation == null) onFinished?.Invoke();
        else StartCoroutine(AfterUnload(operation, onFinished));
    }

    static IEnumerator AfterUnload(SceneOperation operation, Action? onFinished)
    {
        yield return operation;
        onFinished?.Invoke();
    }
}
