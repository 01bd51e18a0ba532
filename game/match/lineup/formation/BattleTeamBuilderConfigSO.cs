using Engine.Assets;
using Game.Economy;

namespace Game.Match;

/// <summary>How an enemy team is built against the player's strongest creatures.</summary>
public class BattleTeamBuilderConfigSO : DataAsset
{
    /// <summary>Percent by which the enemy team's total power is below the player's reference power.</summary>
    [Range(0, 100)] public float formationPowerDifference;
    [Range(0, 100)] public float formationHealthDifference;
    [Range(0, 100)] public float powerRandomRange;
    [Range(0, 100)] public float healthRandomRange;
    [Range(0)] public int minEnemies;
    [Range(0)] public int maxEnemies;
    public int levelDifferenceFromTargetLevel = -1;
    [Range(0)] public int randomLevelDifferencePerEnemy = 1;
}

public class BattleTeamBuilderContainer
{
    public int unlockLevel;
    public BattleTeamBuilderConfigSO? config;
}

/// <summary>The team-builder configurations by the player level that unlocks them.</summary>
public class BattleTeamBuilderConfigListSO : DataAsset
{
    public ResourceDisplayListSO? resourceDisplays;
    public ResourceConfigurationSO? levelResource;
    public List<BattleTeamBuilderContainer> configs = new();

    /// <summary>The configuration with the highest unlock level not above the player's, else the lowest one.</summary>
    public BattleTeamBuilderConfigSO? GetCorrespondingConfig()
    {
        if (configs.Count == 0) return null;
        int level = resourceDisplays?.GetResourceAmount(levelResource) ?? 0;
        configs.Sort((a, b) => a.unlockLevel.CompareTo(b.unlockLevel));
        var result = configs[0].config;
        foreach (var entry in configs)
        {
            if (entry.unlockLevel > level) break;
            result = entry.config;
        }
        return result;
    }

    public List<BattleTeamBuilderContainer> GetConfigs() => configs;
}
