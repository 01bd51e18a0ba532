using Engine.Assets;
using Game.Economy;

namespace Game.Battle;

/// <summary>The reward to grant after a match or a battle; it keeps the last one for the closing screen.</summary>
public class BattleRewardsContainerSO : DataAsset, IRewardBank
{
    public RewardData rewardData = new();

    public void SetRewardData(RewardData? reward) => rewardData = new RewardData { rewardsToClaim = new List<Specification>(reward?.rewardsToClaim ?? new List<Specification>()) };

    public RewardData GetRewardData() => rewardData;

    public bool HasRewards() => rewardData.rewardsToClaim.Count > 0;

    public void ClearRewardData() => rewardData.rewardsToClaim.Clear();
}
