using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A worker job's timer: how many workers and the workplace building's identifier ("INFINITE" for a parked job).</summary>
public class WorkerTaskInstance : TaskInstance
{
    public int requiredWorkers = 1;
    public UniqueIdentifierData? workplaceUniqueIdentifier;
}

public class WorkersPersistency : IPersistenData
{
    public List<WorkerTaskInstance> workerTaks = new();
}

