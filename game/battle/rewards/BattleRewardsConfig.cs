namespace Game.Battle;

/// <summary>The reward lines of one outcome.</summary>
public class BattleRewardsConfig
{
    public List<BattleReward> baseRewards = new();

    public List<BattleReward> GetRewards() => baseRewards;
}
