using Engine.Core;

namespace Game.CityInterface;

/// <summary>A scene action slot for sending workers; the send-workers option does the sending.</summary>
public class PutWorkerToWorkAction : Component
{
    public void PutWorkersToWork() { }
}
