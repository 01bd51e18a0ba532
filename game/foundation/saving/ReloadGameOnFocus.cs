/*
 * Measures how long the application goes without focus and reloads the game scene when that
 * exceeds a limit. Losing focus stores the time and sets a flag; the next gain clears the flag,
 * compares the elapsed seconds with the limit and may call ReloadGame. ReloadGame is public, so it
 * can also be run without any focus change.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Reloads the game scene when focus comes back after a long absence.</summary>
public class ReloadGameOnFocus : Component
{
    public ScenesManager? scenesManager;
    public GameSceneSO? loadGameScene;
    public float maxSecondsDisconnected = 60;
    public DateTime lostFocusTime = DateTime.MinValue;
    public float _editorTime = 3;
    public bool _activateInEditor = true;
    public GameEvent OnGameReloaded = new();

    // Only an absence that began while this component watched counts; the desktop window gains focus at start.
    bool _lossRecorded;

    protected override void OnEnable() => Application.FocusChanged += OnApplicationFocus;

    protected override void OnDisable() => Application.FocusChanged -= OnApplicationFocus;

    void OnApplicationFocus(bool focused)
    {
        if (Application.IsEditor && !_activateInEditor) return;
        if (!focused)
        {
            lostFocusTime = Clock.Now;
            _lossRecorded = true;
            return;
        }
        if (!_lossRecorded) return;
        _lossRecorded = false;
        var seconds = (Clock.Now - lostFocusTime).TotalSeconds;
        var limit = Application.IsEditor ? _editorTime : maxSecondsDisconnected;
        // The test is strict: with the default limit of 60, an absence of exactly 60 s does not
        // reload and 61 s does.
        if (seconds > limit) ReloadGame();
    }

    public void ReloadGame()
    {
        // A destroyed manager counts as missing, so the shared one takes its place.
        var manager = scenesManager != null && IsAlive(scenesManager) ? scenesManager : ScenesManager.get;
        if (manager == null || loadGameScene == null)
        {
            Debug.LogError("The game scene cannot be reloaded: no scene manager or no game scene set");
            return;
        }
        manager.ReloadScene(loadGameScene, () => { });
        // Raised as soon as the reload is requested, without waiting for the callback given to
        // ReloadScene.
        OnGameReloaded.Invoke();
    }
}
