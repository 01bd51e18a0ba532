using Engine.Assets;

namespace Game.Battle;

/// <summary>The battle's reward configurations by headquarters level.</summary>
public class BattleRewardsConfigListSO : DataAsset
{
    [NotEmpty]
    public List<BattleRewardsConfigSO> rewardConfigurations = new();

    /// <summary>The configuration with the highest minimum not above the level; the lowest when every minimum is above it.</summary>
    public BattleRewardsConfigSO? GetRewardsConfiguration(int currentHeadquarterLevel)
    {
        rewardConfigurations.Sort((a, b) => a.minimumHeadquarterLevel.CompareTo(b.minimumHeadquarterLevel));
        if (rewardConfigurations.Count == 0) return null;
        var answer = rewardConfigurations[0];
        foreach (var config in rewardConfigurations)
        {
            if (config.minimumHeadquarterLevel > currentHeadquarterLevel) break;
            answer = config;
        }
        return answer;
    }
}
