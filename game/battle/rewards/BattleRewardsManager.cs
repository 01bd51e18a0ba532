using Engine.Core;
using Game.Economy;

namespace Game.Battle;

/// <summary>
/// Grants the reward of the battle just ended, unless the battle cool-down holds it back; a granted reward starts
/// the next cool-down.
/// </summary>
public class BattleRewardsManager : Component
{
    public BattleTeamSO? playerTeam;
    public BattleManager? battleManager;
    public BattleRewardsContainerSO? battleRewardsContainer;
    public RewardData? currentBattleReward;
    public BattleLimitationSaveBattleResourcesAction? saveBattleResources;
    public int _multiplierForRewardsData = 3;

    public void SetRewards(Action callback)
    {
        battleRewardsContainer?.SetRewardData(currentBattleReward);
        saveBattleResources?.AddRewards(currentBattleReward);
        if (saveBattleResources != null && !saveBattleResources.ShouldGiveRewards())
        {
            callback();
            return;
        }
        var reward = battleRewardsContainer?.GetRewardData() ?? currentBattleReward ?? new RewardData();
        if (RewardsManager.get == null)
        {
            Debug.LogError("No rewards service in the battle: its reward is not granted");
            callback();
            return;
        }
        reward.ClaimRewards(() =>
        {
            // The cool-down only starts once a reward has been granted.
            BattleLimitationManager.get?.StartNewLimitation();
            callback();
        }, 1);
    }

    public void ClearRewards() => battleRewardsContainer?.ClearRewardData();

    public void InjectRewardData(RewardData rewardData)
    {
        currentBattleReward = rewardData;
        battleRewardsContainer?.ClearRewardData();
    }
}
