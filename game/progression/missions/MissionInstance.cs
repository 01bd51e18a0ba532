/*
 * Keeps one mission's own state, namely its id, targets and the completed and new flags, and reads
 * everything designed, such as title, scripts and rewards, from its model. Without a model the
 * getters answer with empty or null values instead of failing. MissionInstancesListSO listens to
 * OnMissionCompleted to pass completions on.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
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
    [NonSaved] public GameEvent<MissionInstance> OnMissionCompleted = new();

    /// <summary>
    /// Sets the flag before raising the event, so listeners already see the mission as completed. A
    /// second call raises the event again.
    /// </summary>
    public void SetCompleted()
    {
        isCompleted = true;
        OnMissionCompleted.Invoke(this);
    }

    public RewardData GetRewardData()
    {
        // Copies the list, so claiming from the bundle cannot remove rewards from the design. Each
        // call refills the same bundle.
        rewardData.rewardsToClaim = new List<Specification>(model?.missionRewards ?? new List<Specification>());
        return rewardData;
    }

    public void SetIsNew(bool value) => isNew = value;

    public void Print() { }

    public bool IsCompleted() => isCompleted;

    public bool IsNewMission() => isNew;

    public string GetMissionTitle() => model?.GetMissionTitle() ?? "";

    public string GetMissionTip() => model?.GetMissionTip() ?? "";

    public string? GetFinalScript() => model?.GetFinalScript();

    public List<MissionSO> GetNextMissions() => model?.GetNextMissions() ?? new List<MissionSO>();

    public List<MissionTargetInstance> GetMissionTargetInstances() => missionTargets;

    public Sprite? GetMissionImage() => model?.GetMissionImage();

    public PersonSO? GetTargetPerson() => model?.GetMissionPerson();

    public DataAsset? GetModel() => model;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uid;
}
