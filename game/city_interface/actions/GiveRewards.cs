using Engine.Core;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>A scene-wired reward: claimed with the reward popup, then announced.</summary>
public class GiveRewards : Component, IRewardBank
{
    public RewardData rewardData = new();
    [NonSaved] public GameEvent OnRewardsClaimed = new();

    public void ClaimRewards() => rewardData.ClaimRewards(OnRewardsClaimed.Invoke, 1);

    public RewardData GetRewardData() => rewardData;
}
