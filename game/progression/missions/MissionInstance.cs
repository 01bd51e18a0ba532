using Engine.Assets;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A mission's record; its reward bundle and completion event come back from the constructor.</summary>
public class MissionInstance : IInstance<MissionInstance>, IUniqueIdentifier
{
    public UniqueIdentifierData? uid;
    public MissionSO? model;
    public List<MissionTargetInstance> missionTargets = new();
    public bool isCompleted;
    public bool isNew = true;
    [NonSaved] public RewardData rewardData = new();
    public GameEvent<MissionInstance> OnMissionCompleted = new();

    public DataAsset? GetModel() => model;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uid;
}
