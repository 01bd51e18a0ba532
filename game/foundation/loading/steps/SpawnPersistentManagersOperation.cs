using System.Collections;

namespace Game;

/// <summary>Brings up the scene of persistent managers; a failure shows its text and stops the start-up here.</summary>
public class SpawnPersistentManagersOperation : LoadingOperation
{
    public const string FailureText = "Global managers failed to load";

    protected override void OnOperationStart() => StartCoroutine(Spawn());

    IEnumerator Spawn()
    {
        yield return null;
        PersistentManagersLoader.Initialize(EndOperation, () => OperationDescription = FailureText);
    }

    protected override void OnEndOperation() { }
}
