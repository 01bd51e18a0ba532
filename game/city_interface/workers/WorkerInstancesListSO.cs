using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The busy workers, one record per worker object at a workplace or parked.</summary>
public class WorkerInstancesListSO : InstancesListSO<WorkerInstance>
{
    public WorkerSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}
