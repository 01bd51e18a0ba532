/*
 * Sums creature power for either side and writes the total to that side's panel.
 */
using Engine.Core;
using Game.Characters;
using Game.Economy;

namespace Game.Match;

/// <summary>The total power of the line-up and of the enemy.</summary>
public class BattleFormationPowerCalculator : Component
{
    public CharacterStatsManagerSO? _characterStatsManagerSO;
    public ResourceAmountPanel? resourceAmountFriends;
    public ResourceAmountPanel? resourceAmountEnemy;

    /// <summary>
    /// Each power is cut to a whole number before the sum: 10.9 and 10.9 give 20, not 21. Null
    /// creatures are skipped, and a missing stats manager makes the total 0.
    /// </summary>
    public int Total(List<CharacterInstance> list) =>
        list.Where(c => c != null).Sum(c => (int)(_characterStatsManagerSO?.GetPower(c) ?? 0f));

    public void Setup(ResourceAmountPanel? panel, List<CharacterInstance> list) => panel?.Setup(Total(list));

    public void SetupFriends(List<CharacterInstance> list) => Setup(resourceAmountFriends, list);

    public void SetupEnemies(List<CharacterInstance> list) => Setup(resourceAmountEnemy, list);
}
