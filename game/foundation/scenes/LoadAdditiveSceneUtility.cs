/*
 * Adds a scene beside those already loaded, removes it again or makes it the active one, through
 * the runtime's scene manager. The target is a field that the overloads taking a scene to load
 * replace, and later calls rely on it. A held load has two stages: LoadSceneNotActivate starts it
 * and reports when it is far enough along, then ActivateScene lets it finish.
 */
using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Loads or unloads one scene additively, or holds a load before activation.</summary>
public class LoadAdditiveSceneUtility : Component
{
    public GameSceneSO? targetScene;
    public bool loadOnStart;
    SceneOperation? _currentAsyncOperation;

    static SceneManager Scenes => Runtime.Current.Scenes;

    protected override void Start() => StartCoroutine(LoadOnStart());

    IEnumerator LoadOnStart()
    {
        // The flag is read after two frames, so code that adds this component can still set it and
        // the target.
        yield return new WaitForFrames(2);
        if (loadOnStart) LoadScene(null);
    }

    /// <summary>False when the load could not even be requested (no target, or a scene the engine does not know).</summary>
    public bool LoadScene(Action? onSceneLoaded)
    {
        if (targetScene == null)
        {
            Debug.LogError($"{Name} has no scene to load");
            return false;
        }
        if (CheckSceneIsLoaded(targetScene.sceneName))
        {
            // For a scene that is already loaded the callback runs at once, before this method
            // returns.
            onSceneLoaded?.Invoke();
            return true;
        }
        var op = Scenes.LoadSceneAsync(targetScene.sceneName, LoadSceneMode.Additive);
        // The callback is not kept in this case; the false result is the caller's only sign.
        if (op == null) return false;
        if (onSceneLoaded != null) op.Completed += _ => onSceneLoaded();
        return true;
    }

    public bool LoadScene(GameSceneSO gameScene, Action? finalAction)
    {
        targetScene = gameScene;
        return LoadScene(finalAction);
    }

    /// <summary>Every scene of the desktop build is local, so the remote form is the same additive load, activated on load.</summary>
    public void LoadAdditiveThroughAddressable(Action? onSceneLoaded, string sceneName)
    {
        // Unlike LoadScene, this leaves targetScene alone and does not check whether the scene is
        // already loaded.
        var op = Scenes.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
        if (op != null && onSceneLoaded != null) op.Completed += _ => onSceneLoaded();
    }

    public void LoadSceneNotActivate(GameSceneSO gameScene, Action? finalAction)
    {
        targetScene = gameScene;
        var op = Scenes.LoadSceneAsync(gameScene.sceneName, LoadSceneMode.Additive);
        if (op == null) return;
        op.AllowSceneActivation = false;
        // Only one held load is remembered, so activate it before starting another.
        _currentAsyncOperation = op;
        StartCoroutine(WaitForHeldLoad(op, finalAction));
    }

    static IEnumerator WaitForHeldLoad(SceneOperation op, Action? finalAction)
    {
        // Waits for 0.8 rather than full progress, since activation is still being held back.
        yield return new WaitUntil(() => op.Progress >= 0.8f);
        finalAction?.Invoke();
    }

    public void ActivateScene()
    {
        if (_currentAsyncOperation != null) _currentAsyncOperation.AllowSceneActivation = true;
    }

    public void UnloadScene(GameSceneSO? scene = null, Action? onFinish = null)
    {
        scene ??= targetScene;
        // None of these early returns calls onFinish, so a caller must not wait for it
        // unconditionally.
        if (scene == null || !CheckSceneIsLoaded(scene.sceneName) || IsActiveScene()) return;
        var op = Scenes.UnloadSceneAsync(scene.sceneName);
        if (op != null && onFinish != null) op.Completed += _ => onFinish();
    }

    public bool IsActiveScene() => targetScene != null && Scenes.ActiveScene?.Name == targetScene.sceneName;

    public static bool CheckSceneIsLoaded(string sceneName) => Runtime.Current.Scenes.IsSceneLoaded(sceneName);

    public void SetAsMainScene()
    {
        // When no scene of that name is found, the active scene stays as it is.
        if (targetScene != null && Scenes.GetSceneByName(targetScene.sceneName) is { } scene) Scenes.SetActiveScene(scene);
    }
}
