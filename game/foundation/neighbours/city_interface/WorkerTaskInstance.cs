namespace Game;

/// <summary>A worker job's timer: how many workers and the workplace building's identifier ("INFINITE" for a parked job).</summary>
public partial class WorkerTaskInstance : TaskInstance
{
    public int requiredWorkers = 1;
    public UniqueIdentifierData? workplaceUniqueIdentifier;
}

public partial class WorkersPersistency : IPersistenData
{
    public List<WorkerTaskInstance> workerTaks = new();
}

/// <summary>The settings' save data; not a member of the record, so a save skips it.</summary>
public partial class SettingsPersistencyData : IPersistenData
{
}
