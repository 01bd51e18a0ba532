using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A worker job's timer: how many workers and the workplace building's identifier ("INFINITE" for a parked job).</summary>
public class WorkerTaskInstance : TaskInstance
{
    public const string InfiniteIdentifier = "INFINITE";

    public int requiredWorkers = 1;
    public UniqueIdentifierData? workplaceUniqueIdentifier;

    public UniqueIdentifierData? GetWorkplaceUniqueIdentifier() => workplaceUniqueIdentifier;
}

/// <summary>The jobs in progress, as the save record holds them.</summary>
public class WorkersPersistency : IPersistenData
{
    public List<WorkerTaskInstance> workerTaks = new();
}
