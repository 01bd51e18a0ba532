using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>On Android it waits one frame; elsewhere it ends at once.</summary>
public class LoadAssetBundlesOperation : LoadingOperation
{
    protected override void OnOperationStart()
    {
        if (Application.Platform == RuntimePlatform.Android) StartCoroutine(EndNextFrame());
        else EndOperation();
    }

    IEnumerator EndNextFrame()
    {
        yield return null;
        EndOperation();
    }

    protected override void OnEndOperation() { }
}
