using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The match's one service for cinematic scenes: loads one on top of the match with its activation held back,
/// lets it activate on request and unloads it. A new load replaces the held one, which is let through and unloaded
/// at once so it neither blocks the load queue nor stays behind.
/// </summary>
public class TarvikCinematicManager : Singleton<TarvikCinematicManager>
{
    public LoadAdditiveSceneUtility? _loadAdditiveSceneUtility;
    public TarvikCinematicHelper? _currentCinematicHelper;
    [NonSaved] public GameEvent OnCinematicHelperLoaded = new();

    GameSceneSO? _held;
    bool _heldActivated;

    protected override void Awake()
    {
        base.Awake();
        if (_loadAdditiveSceneUtility == null) _loadAdditiveSceneUtility = GameObject.AddComponent<LoadAdditiveSceneUtility>();
    }

    protected override void OnEnable() => OnCinematicHelperLoaded.AddListener(Nothing);

    protected override void OnDisable() => OnCinematicHelperLoaded.RemoveListener(Nothing);

    static void Nothing() { }

    public void LoadCinematic(GameSceneSO? targetSceneSO, Action? onFinished)
    {
        if (targetSceneSO == null || string.IsNullOrEmpty(targetSceneSO.sceneName) || _loadAdditiveSceneUtility == null)
        {
            Debug.LogError("A cinematic without a scene cannot be loaded");
            return;
        }
        if (_held != null && !_heldActivated && !ReferenceEquals(_held, targetSceneSO)) DropHeld(_held);
        _held = targetSceneSO;
        _heldActivated = false;
        StartCoroutine(Load(targetSceneSO, onFinished));
    }

    IEnumerator Load(GameSceneSO target, Action? onFinished)
    {
        bool loaded = false;
        _loadAdditiveSceneUtility!.LoadSceneNotActivate(target, () => loaded = true);
        yield return new WaitUntil(() => loaded);
        onFinished?.Invoke();
    }

    // The replaced operation still holds the queue: it is let through and its scene unloaded once it is in.
    void DropHeld(GameSceneSO stale)
    {
        _loadAdditiveSceneUtility?.ActivateScene();
        StartCoroutine(UnloadWhenLoaded(stale));
    }

    static IEnumerator UnloadWhenLoaded(GameSceneSO stale)
    {
        yield return new WaitUntil(() => Runtime.Current.Scenes.IsSceneLoaded(stale.sceneName));
        Runtime.Current.Scenes.UnloadSceneAsync(stale.sceneName);
    }

    /// <summary>The scene loaded last activates (at once, or as soon as its load is ready).</summary>
    public void ActivateCinematic()
    {
        _heldActivated = true;
        _loadAdditiveSceneUtility?.ActivateScene();
    }

    public void UnloadCinematic(GameSceneSO? gameScene, Action? onFinished) => StartCoroutine(Unload(gameScene, onFinished));

    IEnumerator Unload(GameSceneSO? gameScene, Action? onFinished)
    {
        _loadAdditiveSceneUtility?.UnloadScene(gameScene, onFinished);
        yield return null;
    }

    public void SetCurrentHelper(TarvikCinematicHelper helper) => _currentCinematicHelper = helper;
}
