using Game.Economy;

namespace Game.Battle;

/// <summary>One reward line: a base amount that grows with the number and the levels of the enemy creatures.</summary>
public class BattleReward
{
    public ResourceConfigurationSO? resource;
    public float baseAmount;
    public float extraBaseAmountPerEnemy;
    public float extraAmountPerEnemyEachLevelInterval;
    /// <summary>0 leaves the enemies' levels out.</summary>
    public int enemyLevelIntervalForExtraAmount;
}
