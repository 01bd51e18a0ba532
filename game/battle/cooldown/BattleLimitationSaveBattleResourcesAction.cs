using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Whether battle rewards may be granted now, and the list every battle reward is added to.</summary>
public class BattleLimitationSaveBattleResourcesAction : Component
{
    public ResourceDisplayListSO? battleResources;
    public TaskSO? battleLimitationTaskModel;

    public bool ShouldGiveRewards() => battleLimitationTaskModel == null || TasksManager.get?.GetTaskInstanceOfType(battleLimitationTaskModel) == null;

    public void AddRewards(RewardData? rewardData)
    {
        if (battleResources == null || rewardData == null) return;
        foreach (var specification in rewardData.GetRewardsToClaim())
            if (specification?.specification is ResourceConfigurationSO kind) battleResources.AddResource(kind, specification.GetIntNumber());
    }
}
