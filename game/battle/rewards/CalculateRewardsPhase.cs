/*
 * Turns the reward lines for the player's headquarters level into amounts and stores them in the
 * battle data. Both outcomes are worked out whoever won, and BattleResultsManager picks one
 * afterwards. That class also calls CalculateRewards directly, so the sum may run more than once
 * for a battle.
 */
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Battle;

/// <summary>Works out the battle's victory and defeat rewards for the player's headquarters level and the enemies faced.</summary>
public class CalculateRewardsPhase : IPhase
{
    public PlayerProfilesListSO? playerProfile;
    public BattleRewardsConfigListSO? rewardConfigurations;
    public BattleDataSO? battleData;
    public PropertySO? levelProperty;
    public ResourceConfigurationSO? coinsResource;
    public ResourceConfigurationSO? xpResource;

    public override void PhaseLogic()
    {
        CalculateRewards();
        EndPhase();
    }

    public void CalculateRewards()
    {
        if (battleData == null) return;
        int level = playerProfile?.GetUnique()?.headquarterLevel ?? 0;
        var config = rewardConfigurations?.GetRewardsConfiguration(level);
        if (config == null)
        {
            Debug.LogWarning("The battle has no reward configuration");
            return;
        }
        // The stored object is reused and emptied first, so a second run replaces the amounts
        // instead of doubling them.
        battleData.winRewardData ??= new RewardData();
        battleData.winRewardData.ClearRewards();
        battleData.winRewardData.AddReward(GetRewards(config.GetVictoryRewardsConfiguration()));
        battleData.looseRewardData ??= new RewardData();
        battleData.looseRewardData.ClearRewards();
        battleData.looseRewardData.AddReward(GetRewards(config.GetDefeatRewardsConfiguration()));
    }

    public List<Specification> GetRewards(List<BattleReward> baseRewards)
    {
        var enemies = battleData?.GetEnemyCharactersOnBattle()?.instances ?? new List<CharacterInstance>();
        var rewards = new List<Specification>(baseRewards.Count);
        foreach (var reward in baseRewards)
        {
            float amount = reward.baseAmount;
            foreach (var enemy in enemies)
            {
                if (enemy == null) continue;
                // The cast comes before the division, so only whole intervals count, and an
                // interval of 0 skips the division. With base 100, 10 per enemy, 5 per interval
                // and an interval of 10, one enemy of level 25 gives q = 2 and a total of 100 + 10
                // + 5 * 2 = 120.
                int q = reward.enemyLevelIntervalForExtraAmount == 0 ? 0 : (int)enemy.GetProperty(levelProperty) / reward.enemyLevelIntervalForExtraAmount;
                amount += reward.extraBaseAmountPerEnemy + reward.extraAmountPerEnemyEachLevelInterval * q;
            }
            rewards.Add(new Specification(reward.resource, amount));
        }
        return rewards;
    }
}
