using Engine.Core;

namespace Game.Progression;

/// <summary>A counter: bound to one statistic, which it adds to, subtracts from or sets.</summary>
public class IPlayerStatisticsImplementation : Component
{
    public PlayerStatSO? influencedStat;
    public PlayerStatisticsSO? playerStatistic;

    public void CountEvent(int amount) => playerStatistic?.AddPlayerStat(influencedStat, amount);

    public void SubstractEvent(int amount) => playerStatistic?.RemovePlayerStat(influencedStat, amount);

    public void SetPlayerStat(int value) => playerStatistic?.SetPlayerStat(influencedStat, value);

    public int GetPlayerStat() => playerStatistic?.GetPlayerStatistic(influencedStat) ?? 0;
}
