using Engine.Assets;
using Engine.Core;
using Engine.Storage;

namespace Game.Foundation;

/// <summary>Keeps the first-run marker and performs the full wipe the data versioning asks for.</summary>
public class DeletePersistencyIfNoTutorialCompleted : Component
{
    public const string firstRunKey = "IsThisTheFirstRun";

    public PersistencyManager? persistencyManager;
    public DataAsset? currentSequence;
    public ITutorialProgress? funnelGlobalSO;
    public ScenesManager? scenesManager;
    public GameSceneSO? gameplayScene;
    public IStartUpAnalytics? analyticsAnchor;
    public ReloadGameOnFocus? reloadGameOnFocus;
    public bool statusChecked;
    public EmptyEventSO? onPersistenceLoaded;
    public GameEvent OnAllGameDeleted = new();

    protected override void OnEnable() => onPersistenceLoaded?.AddEmptyListener(ExecuteOneTimeCheck);

    protected override void OnDisable() => onPersistenceLoaded?.RemoveEmptyListener(ExecuteOneTimeCheck);

    protected override void Start() => reloadGameOnFocus?.OnGameReloaded.AddListener(CheckDeleteAndRestartIfNoTutorialCompleted);

    protected override void OnDestroy()
    {
        if (reloadGameOnFocus != null) reloadGameOnFocus.OnGameReloaded.RemoveListener(CheckDeleteAndRestartIfNoTutorialCompleted);
    }

    public static bool IsThisFirstRun() => !Prefs.HasKey(firstRunKey);

    public void SetFirstRunCompletede()
    {
        Prefs.SetInt(firstRunKey, 1);
        Prefs.Save();
    }

    public void ExecuteOneTimeCheck()
    {
        if (statusChecked) return;
        statusChecked = true;
        CheckDeleteAndRestartIfNoTutorialCompleted();
    }

    /// <summary>After the first run the tutorial state is asked for and nothing is done with it.</summary>
    public void CheckDeleteAndRestartIfNoTutorialCompleted()
    {
        if (IsThisFirstRun()) SetFirstRunCompletede();
        else _ = funnelGlobalSO?.IsGlobalFunnelFinnished();
    }

    public void DeleteAllDataAndReloadGame()
    {
        var manager = persistencyManager != null && IsAlive(persistencyManager) ? persistencyManager : PersistencyManager.get;
        if (manager != null) manager.DeleteAll();
        else Debug.LogError("No persistency manager: saved data could not be wiped");
        analyticsAnchor?.AllDataDeleted();
        // During start-up nothing is restored yet and the loading sequence picks the first scene from the wiped
        // data; reloading the game scene now would cut that sequence short.
        if (StartLoadingSequence.IsStartUpRunning()) Debug.Log("Saved data wiped during start-up; the start-up goes on without a reload");
        else if (reloadGameOnFocus != null) reloadGameOnFocus.ReloadGame();
        SetFirstRunCompletede();
        OnAllGameDeleted.Invoke();
    }
}
