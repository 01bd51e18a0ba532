using System.Collections;
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Plays a battle cinematic in a scene of its own on top of the current one: covers the screen, loads the scene,
/// hands the creatures to its manager, and at its end covers the screen again, unloads it and calls back.
/// </summary>
public class CinematicManager : PersistentSingleton<CinematicManager>
{
    /// <summary>Real seconds a loaded cinematic scene is given to show its manager before it is given up.</summary>
    public const float ManagerTimeout = 10f;

    public Cinematic cinematicConfig = new();

    protected override void Update()
    {
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.Alpha0)) StartCinematic(cinematicConfig, () => { });
    }

    public void StartCinematic(Cinematic config, Action callback) => StartCoroutine(Play(config, callback, cover: true));

    public void StartCinematicAfterFade(Cinematic config, Action callback) => StartCoroutine(Play(config, callback, cover: false));

    IEnumerator Play(Cinematic config, Action callback, bool cover)
    {
        var scene = config.scene;
        if (scene == null || string.IsNullOrEmpty(scene.sceneName))
        {
            Debug.LogWarning("A battle cinematic was asked for without a scene; it is skipped");
            callback();
            yield break;
        }
        var fader = FaderController.get;
        if (cover)
        {
            while (fader != null && fader.IsFading()) yield return null;
            yield return Fade(fader, inward: true, 1f);
        }
        var scenes = Runtime.Current.Scenes;
        var previous = scenes.ActiveScene;
        bool loaded = false;
        var op = scenes.LoadSceneAsync(scene.sceneName, LoadSceneMode.Additive);
        if (op == null)
        {
            Debug.LogError($"The cinematic scene \"{scene.sceneName}\" could not be loaded; it is skipped");
            yield return Fade(fader, inward: false, 1f);
            callback();
            yield break;
        }
        op.Completed += _ => loaded = true;
        while (!loaded) yield return null;
        if (scenes.GetSceneByName(scene.sceneName) is { } cinematicScene) scenes.SetActiveScene(cinematicScene);
        yield return new WaitForSecondsRealtime(1f);

        CinematicSceneManager? manager = null;
        float waited = 0f;
        while ((manager = Find()) == null)
        {
            if (waited >= ManagerTimeout)
            {
                Debug.LogError($"The cinematic scene \"{scene.sceneName}\" has no cinematic manager; it is closed after {ManagerTimeout} s");
                Finish(scene.sceneName, previous, fader, callback);
                yield break;
            }
            yield return new WaitForSecondsRealtime(0.1f);
            waited += 0.1f;
        }
        bool finished = false;
        manager.Initialize(config, _ =>
        {
            if (finished) return;
            finished = true;
            Finish(scene.sceneName, previous, fader, callback);
        });
    }

    static CinematicSceneManager? Find() => Runtime.Current.Scenes.FindComponents<CinematicSceneManager>(false).FirstOrDefault(m => m.IsActiveAndEnabled);

    /// <summary>Covers the screen for a quarter second, unloads the cinematic, gives the scene below back and uncovers it.</summary>
    void Finish(string sceneName, Scene? previous, FaderController? fader, Action callback) => StartCoroutine(Close(sceneName, previous, fader, callback));

    IEnumerator Close(string sceneName, Scene? previous, FaderController? fader, Action callback)
    {
        yield return Fade(fader, inward: true, 0.25f);
        var scenes = Runtime.Current.Scenes;
        var op = scenes.IsSceneLoaded(sceneName) ? scenes.UnloadSceneAsync(sceneName) : null;
        bool unloaded = op == null;
        if (op != null) op.Completed += _ => unloaded = true;
        while (!unloaded) yield return null;
        if (previous is { IsLoaded: true }) scenes.SetActiveScene(previous);
        yield return Fade(fader, inward: false, 1f);
        callback();
    }

    /// <summary>
    /// One fade of the screen, waited for; a fade another caller starts meanwhile cuts it short, so the wait gives up
    /// a little after the fade's own length.
    /// </summary>
    static IEnumerator Fade(FaderController? fader, bool inward, float seconds)
    {
        if (fader == null) yield break;
        bool done = false;
        if (inward) fader.FadeIn(seconds, () => done = true);
        else fader.FadeOut(seconds, () => done = true);
        float waited = 0f;
        while (!done && waited < seconds + 1f)
        {
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
    }

}
