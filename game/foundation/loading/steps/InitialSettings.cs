/*
 * A start-up step that ends 16 frames after the connection scene reports loaded, or 16 frames
 * after the attempt when it is missing or refused.
 */
using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Loads the connection scene additively, then waits 16 frames.</summary>
public class InitialSettings : LoadingOperation
{
    public const int FramesAfterConnectionScene = 16;

    public LoadAdditiveSceneUtility? internetConnectionScene;

    protected override void OnOperationStart()
    {
        // Both paths lead to EndLater, because StartLoadingSequence moves on only once
        // EndOperation is called.
        if (internetConnectionScene == null || !internetConnectionScene.LoadScene(() => StartCoroutine(EndLater())))
        {
            Debug.LogWarning("The connection scene could not be loaded; the start-up goes on without it");
            StartCoroutine(EndLater());
        }
    }

    IEnumerator EndLater()
    {
        yield return new WaitForFrames(FramesAfterConnectionScene);
        EndOperation();
    }

    protected override void OnEndOperation() { }
}
