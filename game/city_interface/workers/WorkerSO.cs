using Engine.Assets;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The kind of the busy workers' records.</summary>
public class WorkerSO : InstanceModelSO<WorkerInstance>
{
    public override WorkerInstance GetInstance() => new();
}

/// <summary>One busy worker.</summary>
public class WorkerInstance : IInstance<WorkerInstance>
{
    public WorkerSO? model;

    public DataAsset? GetModel() => model;
}
