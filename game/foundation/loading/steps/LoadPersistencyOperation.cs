using Engine.Core;

namespace Game.Foundation;

/// <summary>Starts the restore of the saved game and ends at once.</summary>
public class LoadPersistencyOperation : LoadingOperation
{
    public IPersistencyLoader? buildingPersistenceManager;

    protected override void OnOperationStart()
    {
        if (buildingPersistenceManager != null) buildingPersistenceManager.LoadPersistence();
        else Debug.LogError("No restore component is set; the saved game is not restored");
        EndOperation();
    }

    protected override void OnEndOperation() { }
}
