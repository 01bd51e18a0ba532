using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Waits one frame, then for the visual-novel engine, then four more frames: long enough for the restore to
/// be over before the first-run test.
/// </summary>
public class LoadStoryEngineAndWaitForPersistency : LoadingOperation
{
    public const int FramesAfterStoryEngine = 4;

    static readonly RunScopedFlag lockedOperation = new();

    public string _waitForStoryEngine = "";
    public bool blockLoading;

    protected override void OnOperationStart()
    {
        if (lockedOperation.Value || (Application.IsEditor && blockLoading)) return;
        lockedOperation.Value = true;
        StartCoroutine(Wait());
    }

    IEnumerator Wait()
    {
        yield return null;
        OperationDescription = _waitForStoryEngine;
        var engine = StoryEngine.Current;
        yield return new WaitUntil(() => engine.IsInitialized);
        yield return new WaitForFrames(FramesAfterStoryEngine);
        lockedOperation.Value = false;
        EndOperation();
    }

    // A routine stopped with its scene would keep the step locked for the rest of the run.
    protected override void OnDisable() => lockedOperation.Value = false;

    protected override void OnEndOperation() { }
}
