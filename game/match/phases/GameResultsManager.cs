/*
 * Picks the win or loss rewards of the pack whose range holds the player's level, adds the coins
 * and stores the result in rewardsContainer, where ChooseNextScenePhase finds its reward lines.
 */
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Economy;

namespace Game.Match;

/// <summary>Builds a reward from the level pack of the player's level (win or loss), plus 10 coins, into the reward holder.</summary>
public class GameResultsManager : Component
{
    public BattleRewardsContainerSO? rewardsContainer;
    public PropertySO? coinsRewardsProperty;
    public ResourceConfigurationSO? coinsResource;
    public LevelPacksListSO? _levelRewards;
    public ResourceDisplayListSO? _resourcesDisplay;
    public ResourceConfigurationSO? _levelResource;

    public void SetupRewards(bool win)
    {
        int level = _resourcesDisplay?.GetResourceAmount(_levelResource) ?? 0;
        var pack = _levelRewards?.GetLevelPackWithinRange(level);
        var source = win ? pack?.winRewards : pack?.looseRewards;
        // The list is copied so that adding the coins doesn't lengthen the pack's own list with
        // each match. Without a pack, the coins are the only reward.
        var reward = new RewardData { rewardsToClaim = new List<Specification>(source?.rewardsToClaim ?? new List<Specification>()) };
        reward.rewardsToClaim.Add(new Specification { specification = coinsResource, specificationNumber = 10, specificationText = "coins" });
        rewardsContainer?.SetRewardData(reward);
    }
}
