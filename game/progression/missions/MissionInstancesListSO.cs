using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A list of missions that relays each member's completion as its own.</summary>
public class MissionInstancesListSO : InstancesListSO<MissionInstance>
{
    public MissionSO? debugValue;
    [NonSaved] public GameEvent<MissionInstance> OnMissionCompleted = new();

    public override object? GetDebugValue() => debugValue;

    protected override void OnInstanceAddedMethod(MissionInstance instance) => Relay(instance);

    protected override void OnInstanceRemovedMethod(MissionInstance instance) => instance.OnMissionCompleted.RemoveListener(RelayCompleted);

    /// <summary>Missions put in place by a restore get the relay that an add would have given them.</summary>
    public void RelayAll()
    {
        foreach (var mission in instances) if (mission != null) Relay(mission);
    }

    void Relay(MissionInstance mission)
    {
        mission.OnMissionCompleted.RemoveListener(RelayCompleted);
        mission.OnMissionCompleted.AddListener(RelayCompleted);
    }

    void RelayCompleted(MissionInstance mission) => OnMissionCompleted.Invoke(mission);

    public void CompleteMissions()
    {
        foreach (var mission in instances.ToList()) mission?.SetCompleted();
    }
}
