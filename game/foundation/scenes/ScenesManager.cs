/*
 * Runs scene swaps, overlays, reloads and restarts one after another, most of them behind a shared
 * screen fade. The scene channels and direct callers reach Request, which starts a change at once
 * or queues it as a delegate. Each step of a change is started by the callback of the step before:
 * fade in, load, switch of the active scene, fade out. A started change has to end in EndChange,
 * which starts the next queued one or clears _changing; a path that skipped it would leave later
 * requests waiting. LoadScene and the other plain operations do not queue, so a direct call can
 * overlap a running change.
 */
using System.Collections;
using Engine.Core;
using Engine.Tweens;

namespace Game.Foundation;

/// <summary>
/// Answers every scene request. A normal change fades the screen, loads the target additively, makes it active and
/// unloads every other scene; an overlay loads on top and gives the previous scene back when it goes. A request
/// that arrives while a change runs waits for it to finish, so two changes never interleave their fades and loads.
/// </summary>
public class ScenesManager : PersistentSingleton<ScenesManager>
{
    public LoadAdditiveSceneUtility? loadAdditiveSceneUtility;
    public GameSceneSO? mainGameScene;
    public string mainScene = "Gameplay";
    public GameEvent OnPreloadScene = new();
    public GameSceneEventSO? loadScene;
    public GameSceneEventSO? loadSceneTemporal;
    public GameSceneEventSO? unloadSceneTemporal;
    public EmptyEventSO? restartScene;
    public GameSceneEventSO? onSceneLoaded;
    public GameSceneEventSO? onSceneUnloaded;
    public GameSceneSO? currentGameScene;
    /// <summary>
    /// LoadTemporalScene stores the scene under the overlay here; while it is null,
    /// UnloadTemporalScene falls back to mainGameScene.
    /// </summary>
    public GameSceneSO? previousGamescene;
    public float fadeTime = 0.15f;
    public float fadeTimeTemporal = 0.05f;

    public const float RestartFadeTime = 0.1f;

    /// <summary>
    /// First in, first out. The text serves the log only, and start must lead to EndChange sooner
    /// or later.
    /// </summary>
    readonly Queue<(string what, Action start)> _waiting = new();
    /// <summary>
    /// Stays true from one queued change to the next, so a new request cannot slip in ahead of
    /// those already waiting.
    /// </summary>
    bool _changing;

    /// <summary>True from a request until its fade out ends.</summary>
    public bool IsChangingScene => _changing;

    public int WaitingRequests => _waiting.Count;

    static SceneManager Scenes => Runtime.Current.Scenes;

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate) return;
        // An assigned utility wins, then one on the same object, and only then is one added.
        // LoadSceneAdditive uses the field without a null check and relies on this.
        if (loadAdditiveSceneUtility == null) loadAdditiveSceneUtility = GetComponent<LoadAdditiveSceneUtility>() ?? AddComponent<LoadAdditiveSceneUtility>();
    }

    protected override void OnEnable()
    {
        loadScene?.AddListener(LoadSceneWithFade);
        loadSceneTemporal?.AddListener(LoadSceneTemporalWithFade);
        unloadSceneTemporal?.AddListener(UnloadTemporalSceneWithFade);
        restartScene?.AddEmptyListener(RestartScene);
    }

    /// <summary>
    /// Each removal mirrors a subscription of OnEnable; without it, disabling and enabling again
    /// would make one raised event request its change twice.
    /// </summary>
    protected override void OnDisable()
    {
        loadScene?.RemoveListener(LoadSceneWithFade);
        loadSceneTemporal?.RemoveListener(LoadSceneTemporalWithFade);
        unloadSceneTemporal?.RemoveListener(UnloadTemporalSceneWithFade);
        restartScene?.RemoveEmptyListener(RestartScene);
        // Routines stop with the component: a change in flight will not finish.
        _waiting.Clear();
        // No routine is left to call EndChange, so a flag still set here would make every request
        // after the next enable wait forever.
        _changing = false;
    }

    // ---- requests ----

    public void LoadSceneWithFade(GameSceneSO? gameScene)
    {
        if (gameScene == null) { Debug.LogError("A scene change was requested without a scene"); return; }
        Request($"load {gameScene.sceneName}", () => StartCoroutine(NormalChange(gameScene)));
    }

    public void LoadSceneTemporalWithFade(GameSceneSO? targetScene)
    {
        if (targetScene == null) { Debug.LogError("An overlay scene was requested without a scene"); return; }
        Request($"overlay {targetScene.sceneName}", () => StartCoroutine(OverlayLoad(targetScene)));
    }

    public void UnloadTemporalSceneWithFade(GameSceneSO? temporalScene)
    {
        if (temporalScene == null) { Debug.LogError("An overlay unload was requested without a scene"); return; }
        Request($"unload overlay {temporalScene.sceneName}", () => FadeIn(fadeTimeTemporal, () => UnloadTemporalScene(temporalScene, EndChange)));
    }

    public void RestartScene() => Request("restart", () => FadeIn(RestartFadeTime, Restart));

    void Request(string what, Action start)
    {
        if (_changing)
        {
            _waiting.Enqueue((what, start));
            Debug.Log($"Scene request \"{what}\" waits for the scene change in progress");
            return;
        }
        // Set before start runs, because start can go far within this call: without a fader,
        // FadeIn calls its callback at once, and a request raised from there must find the flag
        // set.
        _changing = true;
        start();
    }

    /// <summary>
    /// With two requests waiting, the first call starts one, the second call starts the other, and
    /// only the third clears the flag.
    /// </summary>
    void EndChange()
    {
        if (_waiting.Count > 0)
        {
            _waiting.Dequeue().start();
            return;
        }
        _changing = false;
    }

    // ---- the changes ----

    IEnumerator NormalChange(GameSceneSO gameScene)
    {
        yield return new WaitForFrames(2);
        FadeIn(fadeTime, () =>
        {
            OnPreloadScene.Invoke();
            // On success the load callback carries the change on. On false no callback is
            // expected, so this branch uncovers the screen and ends the change itself.
            if (!LoadScene(gameScene, () => StartCoroutine(FadeOutAfterTwoFrames())))
            {
                Debug.LogError($"The scene \"{gameScene.sceneName}\" could not be loaded; staying in the current scene");
                FadeOut(fadeTime, EndChange);
            }
        });
    }

    /// <summary>
    /// Gives the new scene two frames behind the covered screen before it is shown.
    /// </summary>
    IEnumerator FadeOutAfterTwoFrames()
    {
        yield return new WaitForFrames(2);
        FadeOut(fadeTime, EndChange);
    }

    IEnumerator OverlayLoad(GameSceneSO targetScene)
    {
        yield return new WaitForFrames(2);
        FadeIn(fadeTimeTemporal, () =>
        {
            OnPreloadScene.Invoke();
            // LoadTemporalScene fades out by itself and passes EndChange to that fade, so only the
            // refused load needs a fade out here.
            if (!LoadTemporalScene(targetScene, EndChange))
            {
                Debug.LogError($"The overlay scene \"{targetScene.sceneName}\" could not be loaded");
                FadeOut(fadeTimeTemporal, EndChange);
            }
        });
    }

    void Restart()
    {
        var active = Scenes.ActiveScene;
        // The reload goes by build index, and a negative one has no entry to load.
        if (active == null || active.BuildIndex < 0)
        {
            Debug.LogError("The active scene cannot be restarted: it is not a scene of the build");
            FadeOut(RestartFadeTime, EndChange);
            return;
        }
        // Single mode replaces all loaded scenes, so a restart needs no unloading of its own.
        Scenes.LoadSceneAsync(active.BuildIndex, LoadSceneMode.Single);
        FadeOut(RestartFadeTime, EndChange);
    }

    // ---- operations ----

    /// <summary>The swap without waits or fades; false when the load could not be requested.</summary>
    public bool LoadScene(GameSceneSO gameScene, Action? onEnd) =>
        LoadSceneAdditive(gameScene, () =>
        {
            // The target becomes active first, so the scene being left is no longer the active one
            // when its unload is requested.
            SetMainScene(gameScene);
            UnloadAllScenesExcept(gameScene);
            onEnd?.Invoke();
        });

    /// <summary>
    /// Loads the scene afresh, as the reload after an absence needs: a loaded copy is unloaded first, then the swap
    /// of <see cref="LoadScene"/>. It waits for a change in progress like any request.
    /// </summary>
    public void ReloadScene(GameSceneSO gameScene, Action? onEnd) => Request($"reload {gameScene.sceneName}", () =>
    {
        // The caller's callback runs before EndChange, so it is finished before a queued change
        // can start.
        void Done()
        {
            onEnd?.Invoke();
            EndChange();
        }
        void Swap()
        {
            // When the load is refused, onEnd is not called; only the queue moves on.
            if (LoadScene(gameScene, Done)) return;
            Debug.LogError($"The scene \"{gameScene.sceneName}\" could not be reloaded");
            EndChange();
        }
        // The operation is null both when no copy is loaded and when the unload was not started;
        // either way there is nothing to wait for and the swap follows at once.
        var op = Scenes.IsSceneLoaded(gameScene.sceneName) ? Scenes.UnloadSceneAsync(gameScene.sceneName) : null;
        if (op == null) Swap();
        else op.Completed += _ => Swap();
    });

    public bool LoadSceneAdditive(GameSceneSO gameScene) => LoadSceneAdditive(gameScene, null);

    public bool LoadSceneAdditive(GameSceneSO gameScene, Action? onLoaded)
    {
        currentGameScene = gameScene;
        var utility = loadAdditiveSceneUtility!;
        utility.targetScene = gameScene;
        return utility.LoadScene(() =>
        {
            // The callback comes before the channel, so listeners of onSceneLoaded run after the
            // scene was made active and, in a swap, after the unloading of the others was
            // requested.
            onLoaded?.Invoke();
            onSceneLoaded?.RaiseEvent(gameScene);
        });
    }

    public bool LoadTemporalScene(GameSceneSO targetScene, Action? onFinish)
    {
        // Has to come before LoadSceneAdditive, which overwrites currentGameScene with the
        // overlay.
        previousGamescene = currentGameScene;
        return LoadSceneAdditive(targetScene, () =>
        {
            SetMainScene(targetScene);
            FadeOut(fadeTimeTemporal, onFinish);
        });
    }

    public void UnloadTemporalScene(GameSceneSO temporalScene, Action? fadeoutCallback)
    {
        if (previousGamescene == null)
        {
            // With no scene to return to, the main scene is swapped in, which also unloads the
            // overlay. A missing main scene or a refused load still fades out, so the callback
            // runs and the queue goes on.
            if (mainGameScene == null || !LoadScene(mainGameScene, () => FadeOut(fadeTimeTemporal, fadeoutCallback)))
            {
                Debug.LogError("No main game scene to go back to from the overlay");
                FadeOut(fadeTimeTemporal, fadeoutCallback);
            }
            return;
        }
        // The scene below takes over as active before the overlay is unloaded, so the active scene
        // is not the one going away.
        SetMainScene(previousGamescene);
        currentGameScene = previousGamescene;
        if (!UnloadScene(temporalScene, () => FadeOut(fadeTimeTemporal, fadeoutCallback)))
            FadeOut(fadeTimeTemporal, fadeoutCallback);
    }

    public void SetMainScene(GameSceneSO gameScene)
    {
        var scene = Scenes.GetSceneByName(gameScene.sceneName);
        // A scene that is not loaded is not found by name, and the active scene then stays as it
        // was.
        if (scene != null) Scenes.SetActiveScene(scene);
    }

    public void UnloadAllScenesExcept(GameSceneSO gameScene) => UnloadAllScenesExcept(gameScene.sceneName);

    public void UnloadAllScenesExcept(string sceneName)
    {
        // Iterates over a copy, because unloading may change the list of loaded scenes during the
        // loop.
        foreach (var scene in Scenes.LoadedScenes.ToArray())
            if (scene.Name != sceneName) Scenes.UnloadSceneAsync(scene);
    }

    /// <summary>With a callback the unload is reported on the unload channel, with no scene; false when nothing was unloaded.</summary>
    public bool UnloadScene(GameSceneSO gameScene, Action? onSceneUnloadedCallback)
    {
        if (!Scenes.IsSceneLoaded(gameScene.sceneName))
        {
            Debug.LogError($"The scene \"{gameScene.sceneName}\" is not loaded and cannot be unloaded");
            return false;
        }
        var op = Scenes.UnloadSceneAsync(gameScene.sceneName);
        if (op == null) return false;
        if (onSceneUnloadedCallback != null)
            op.Completed += _ =>
            {
                onSceneUnloadedCallback();
                onSceneUnloaded?.RaiseEvent(null);
            };
        return true;
    }

    public bool IsSceneActive(GameSceneSO targetScene) => Scenes.ActiveScene?.Name == targetScene.sceneName;

    /// <summary>
    /// Goes around the queue, the fader and the load utility: it can overlap a running change,
    /// leaves currentGameScene untouched and does not raise onSceneLoaded. The lookup is by id
    /// here, not by sceneName.
    /// </summary>
    public void LoadInmediate(GameSceneSO gameScene)
    {
        var op = Scenes.LoadSceneAsync(gameScene.id, LoadSceneMode.Single);
        if (op == null) return;
        op.Completed += _ =>
        {
            SetMainScene(gameScene);
            UnloadAllScenesExcept(gameScene);
        };
    }

    // ---- fader ----

    // The fader is shared: a camera sequence or a cinematic may start its own fade during a change, which stops
    // ours without its completion. The change goes on when our fade goes, however it goes, so it always ends.
    static void FadeIn(float seconds, Action onFinish) =>
        OnFadeGone(FaderController.get?.FadeIn(seconds, null, 0), onFinish);

    static void FadeOut(float seconds, Action? onFinish) =>
        OnFadeGone(FaderController.get?.FadeOut(seconds, null, 0), onFinish);

    /// <summary>
    /// Without a fader there is no tween to wait for, so the next step runs immediately and scene
    /// changes work without fades.
    /// </summary>
    static void OnFadeGone(Tween? fade, Action? then)
    {
        if (fade == null) { then?.Invoke(); return; }
        // Lets the step run once even if the kill is reported again; a second EndChange would
        // start another queued change beside the running one.
        bool done = false;
        fade.OnKill(() =>
        {
            if (done) return;
            done = true;
            then?.Invoke();
        });
    }
}
