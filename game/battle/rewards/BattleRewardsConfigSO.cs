using Engine.Assets;

namespace Game.Battle;

/// <summary>The battle's rewards from a headquarters level on: one list for a victory, one for a defeat.</summary>
public class BattleRewardsConfigSO : DataAsset
{
    public int minimumHeadquarterLevel;
    public BattleRewardsConfig victoryConfig = new();
    public BattleRewardsConfig looseConfig = new();

    public int GetHeadquarterLevelRequirement() => minimumHeadquarterLevel;

    public List<BattleReward> GetVictoryRewardsConfiguration() => victoryConfig.GetRewards();

    public List<BattleReward> GetDefeatRewardsConfiguration() => looseConfig.GetRewards();
}
