using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Tarvik;

/// <summary>
/// The singleton of one play: loads the level view, places the formations, opens the play and decides it, once,
/// as a win or a loss.
/// </summary>
public class GameManager : Singleton<GameManager>
{
    public const string Undetermined = "UNDETERMINED";

    public UIManager? uiManager;
    public CharactersManager? charManager;
    public ShooterManager? shooter;
    public EmojiBubbleController? bubbleController;
    public FinalSceneManager? finalScene;
    public InputManager? _inputManager;
    public InitialTheatricalGameplayManager? _tarvikTheatre;
    public PlayerCardsManager? _playerCardsManager;
    public IRunLevel? _levelManager;
    public VirtualCamera? _tarvikCamera;
    public VirtualCamera? _tarvikResultsCamera;
    public bool areWePlaying;
    public MeshRenderer? globalMapLimitsMesh;
    public Bounds globalMapLimits;
    public WorldSpaceCanvasController? worldSpaceCanvas;
    public bool gameLostWhileChecking;
    public bool gameEnded;
    public bool isWin = true;
    public float normalTimeScale = 0.7f;
    public GameEvent OnGameStart = new();
    public GameEvent OnEndGameCalled = new();
    public GameEvent OnLevelTouchdown = new();
    public GameEvent OnPerfectTouchdownScored = new();
    public GameEvent OnMakeTouchdownMessage = new();
    public GameEvent OnPlayerReachedEndZone = new();
    // Set once OnEndGameCalled has been raised: a play is decided exactly once.
    bool _playDecided;

    public bool IsPlayDecided => _playDecided;

    protected override void Awake()
    {
        base.Awake();
        OnLevelTouchdown.AddListener(() => gameEnded = true);
        if (globalMapLimitsMesh != null) globalMapLimits = globalMapLimitsMesh.Bounds;
    }

    // The run-turn scene goes after every play: whatever slowed the play must not slow what comes next.
    protected override void OnDestroy() => Time.TimeScale = 1f;

    public void LoadLevel()
    {
        if (_levelManager == null)
        {
            Debug.LogError("The game manager has no level manager");
            return;
        }
        _levelManager.LoadLevel(_ => _tarvikTheatre?.OnAllUnitsSpawned.Invoke());
    }

    public void PositionTeams() => _tarvikTheatre?.PositionFormations(_tarvikTheatre.teamFormationObject, _tarvikTheatre.rivalFormationObject);

    public VirtualCamera? GetMainCamera() => _tarvikCamera;

    public void InitGame() => StartCoroutine(DelayedStart());

    IEnumerator DelayedStart()
    {
        yield return null;
        yield return new WaitUntil(() => shooter != null && IsAlive(shooter.character));
        shooter!.character!.StartMovement();
        StartGame();
    }

    public void StartGame()
    {
        if (areWePlaying) return;
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        FollowCamera.get?.ChangeInitialOffset();
        areWePlaying = true;
        OnGameStart.Invoke();
    }

    /// <summary>
    /// Decides the play. Once it is decided, later calls only put the time scale back and switch the joystick off,
    /// so a win can never follow a loss.
    /// </summary>
    public void EndGame(bool win, bool bypassPlayfilter)
    {
        Time.TimeScale = 1f;
        _inputManager?.DisableJoystick();
        if (_playDecided) return;
        if (win) OnLevelTouchdown.Invoke();
        if (!areWePlaying && !bypassPlayfilter) return;

        if (!win)
        {
            gameLostWhileChecking = true;
            uiManager?.ShowResults(false);
        }
        else if (gameLostWhileChecking)
        {
            uiManager?.ShowResults(false);
        }
        else
        {
            StartCoroutine(ShowResultsCamera());
            FollowCamera.get?.ShakeRotation();
            FollowCamera.get?.ShakePosition();
            shooter?.character?.ShowFinalCharacterParticles();
        }

        isWin = win;
        areWePlaying = false;
        _playDecided = true;
        OnEndGameCalled.Invoke();
    }

    IEnumerator ShowResultsCamera()
    {
        yield return new WaitForSeconds(1f);
        if (_tarvikResultsCamera == null || !IsAlive(_tarvikResultsCamera)) yield break;
        _tarvikResultsCamera.Transform.SetParent(null, true);
        _tarvikResultsCamera.GameObject.SetActive(true);
    }

    public void DynamicMainCharacterReachesEndZone()
    {
        _inputManager?.DisableJoystick();
        OnPlayerReachedEndZone.Invoke();
    }

    public void MakeTouchdownMessage()
    {
        uiManager?.MakeTouchdownMessage();
        OnMakeTouchdownMessage.Invoke();
    }

    /// <summary>The reason the match analytics recorded, or "UNDETERMINED" when the scene has no recorder.</summary>
    public string GetFailReason() => SendTarvikAnalytics.get?.GetFailReason() ?? Undetermined;

    public void ClearGameplay()
    {
        var current = charManager?.currentCharacter;
        if (current != null && IsAlive(current)) Destroy(current.GameObject);
        foreach (var carrier in EngineObject.FindObjectsByType<DynamicMainCharacter>(true)) Destroy(carrier.GameObject);
        foreach (var defender in EngineObject.FindObjectsByType<NFLPlayerAI>(true)) Destroy(defender.GameObject);
    }

    public void DeactivateCards() => _playerCardsManager?.Disable();

    /// <summary>Sets the engine's time scale to <see cref="normalTimeScale"/>, whatever <paramref name="isOn"/> says.</summary>
    public void ToggleSwitchMode(bool isOn) => Time.TimeScale = normalTimeScale;

    public IRunLevel? GetLevelManager() => _levelManager;

    public void ShowFinalSceneResults()
    {
    }
}
