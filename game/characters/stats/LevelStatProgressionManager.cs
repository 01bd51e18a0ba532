/*
 * Applies the stat growth for one level to a property container, using the formulas and amounts
 * held in the stats asset. It does not change the level itself, so the caller has to do that, and
 * must call once for each level gained.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>The growth of one level gained: abilities up by their per-level amount, coin reward scaled.</summary>
public class LevelStatProgressionManager : Component
{
    public PropertySO? levelProperty;
    public List<PropertySO> properties = new();
    public float increasePercentage = 0.3f;
    public float initialValueIfZero = 1;
    public CharacterStatsManagerSO? characterStatsManager;

    public void IncreasePropertyBasedOnLevel(IPropertyContainer c)
    {
        if (characterStatsManager == null)
        {
            Debug.LogError("No stats asset on the level progression");
            return;
        }
        // The two helpers assume the stats asset is present, so they must only be reached after
        // the check above.
        UpgradeProperties(c);
        UpgradeCoinReward(c);
    }

    void UpgradeProperties(IPropertyContainer c)
    {
        characterStatsManager!.AddStrength(c);
        characterStatsManager.AddSpeed(c);
        characterStatsManager.AddDexterity(c);
    }

    void UpgradeCoinReward(IPropertyContainer c)
    {
        var stats = characterStatsManager!;
        // The reward compounds on its stored, rounded value: with a multiplier of 1.5, 5 becomes
        // 7.5, stored as 8, and the next level gives 12.
        stats.SetCoinRewardAttribute(c, stats.coinsMultiplier * stats.GetCoinRewardAttribute(c));
    }
}
