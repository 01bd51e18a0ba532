namespace Game.Foundation;

/// <summary>Unloads the loading scene unless it is the active one (then the scene change takes it away).</summary>
public class UnloadLoadingSceneOperation : LoadingOperation
{
    public LoadAdditiveSceneUtility? loadingScene;

    protected override void OnOperationStart()
    {
        if (loadingScene != null && !loadingScene.IsActiveScene()) loadingScene.UnloadScene();
        EndOperation();
    }

    // The city's worker walkers are switched off here once the workers subsystem brings them.
    protected override void OnEndOperation() { }
}
