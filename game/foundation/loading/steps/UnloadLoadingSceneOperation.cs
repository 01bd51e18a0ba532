namespace Game.Foundation;

/// <summary>Unloads the loading scene unless it is the active one (then the scene change takes it away).</summary>
public class UnloadLoadingSceneOperation : LoadingOperation
{
    public LoadAdditiveSceneUtility? loadingScene;

    /// <summary>Switches off the city's worker figures active at the end of start-up; the composition sets it.</summary>
    public static Action? DeactivateWorkerFigures;

    protected override void OnOperationStart()
    {
        if (loadingScene != null && !loadingScene.IsActiveScene()) loadingScene.UnloadScene();
        EndOperation();
    }

    protected override void OnEndOperation() => DeactivateWorkerFigures?.Invoke();
}
