using Engine.Core;

namespace Game.Foundation;

/// <summary>Requests the presentation scene on a first run (no creature and the tutorial not finished), else the gameplay scene.</summary>
public class LoadNextSceneOperation : LoadingOperation
{
    static readonly RunScopedFlag lockedOperation = new();

    public GameSceneEventSO? loadScene;
    public GameSceneSO? gameplayScene;
    public GameSceneSO? presentationScene;
    public bool _loadTarvikInitially;
    public IInstancesList? characterInstancesList;
    public IStartUpAnalytics? analyticsAnchor;
    public ITutorialProgress? funnelGlobal;
    public bool blockLoading;

    protected override void OnOperationStart()
    {
        if (lockedOperation.Value || (Application.IsEditor && blockLoading)) return;
        lockedOperation.Value = true;
        if (funnelGlobal == null || !funnelGlobal.IsFunnelStarted())
            analyticsAnchor?.SendLoadingFunnelEvent();
        bool firstRun = IsFirstExecution();
        // Until the first run ends nothing of it is saved: closed half-way, it starts again.
        if (firstRun && PersistencyManager.get is { } persistency) persistency.firstRunUnderway = true;
        var next = firstRun ? presentationScene : gameplayScene;
        if (loadScene == null || next == null) Debug.LogError("The first scene cannot be requested: the scene channel or the scene is not set");
        else loadScene.RaiseEvent(next);
        lockedOperation.Value = false;
        EndOperation();
    }

    public bool IsFirstExecution()
    {
        bool hasCreature = characterInstancesList != null && characterInstancesList.HasInstances();
        bool tutorialFinished = funnelGlobal != null && funnelGlobal.IsGlobalFunnelFinnished();
        return !hasCreature && !tutorialFinished;
    }

    protected override void OnEndOperation() { }
}
