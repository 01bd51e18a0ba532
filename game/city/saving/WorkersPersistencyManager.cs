using System.Collections;
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves the jobs in progress as they are; after a load it lends the workers again, three frames later, each for
/// the time its job still has: a parked job is parked again, a job whose workplace is gone is dropped.
/// </summary>
public class WorkersPersistencyManager : Component, IPersistent
{
    public string workersPersistencyKey = "WorkersPersistencyKey";
    public WorkersPersistency workersPersistency = new();
    public WorkersManager? workersManager;
    public BuildingsManager? buildingsManager;

    bool _loadedOnce;

    public IPersistenData? GetPersistentData()
    {
        // A save made before the city came back must not drop the jobs the file still holds.
        if (!_loadedOnce || workersManager == null) return null;
        workersPersistency.workerTaks = workersManager.currentWorkerTasks;
        return workersPersistency;
    }

    public string GetKey() => workersPersistencyKey;

    public void LoadPersistency()
    {
        workersPersistency.workerTaks?.Clear();
        _loadedOnce = true;
        if (PersistencyManager.get == null) return;
        var loaded = workersPersistency.LoadData<WorkersPersistency>(workersPersistencyKey);
        if (loaded == null) return;
        loaded.workerTaks ??= new List<WorkerTaskInstance>();
        loaded.workerTaks.RemoveAll(t => t == null);
        workersPersistency = loaded;
        var saved = new List<WorkerTaskInstance>(loaded.workerTaks);
        if (saved.Count > 0) StartCoroutine(RestartTasks(saved));
    }

    IEnumerator RestartTasks(List<WorkerTaskInstance> saved)
    {
        yield return new WaitForFrames(3);
        if (workersManager == null) yield break;
        foreach (var task in saved)
        {
            if (task.isInfinite)
            {
                workersManager.PutToWorkNeverwhere(task.requiredWorkers);
                continue;
            }
            var building = (buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get)?.GetBuildingOfId(task.workplaceUniqueIdentifier);
            if (building?.GetBuildingType() is not IWorkplace workplace)
            {
                Debug.LogWarning($"A saved job of {task.requiredWorkers} workers has no workplace any more ({task.workplaceUniqueIdentifier?.uid ?? "no identifier"}); its workers are free");
                continue;
            }
            float elapsed = (float)task.GetTimeDifferenceFromNow();
            workplace.OnWorkStarted(elapsed);
            workersManager.PutToWork(task.requiredWorkers, workplace, workplace.OnWorkFinished, elapsed);
        }
    }

    public void ClearData() { }
}
