/*
 * Stores the player's amounts per statistic, which the counters write to and read from. Add,
 * remove and set raise the update event after the change; clearing, raising all and replacing the
 * record do not.
 */
using Engine.Assets;
using Engine.Core;
using Game.Economy;

namespace Game.Progression;

/// <summary>The player's statistics store; every change but a clear or the developers' raise announces itself.</summary>
public class PlayerStatisticsSO : DataAsset
{
    public PlayerStatisticsData playerStatisticsData = new();
    [NonSaved] public GameEvent OnPlayerStatisticsUpdated = new();

    public void AddPlayerStat(PlayerStatSO? stat, float amount)
    {
        // A null statistic changes nothing, yet the event is still raised.
        if (stat != null) playerStatisticsData.AddProperty(stat, amount);
        OnPlayerStatisticsUpdated.Invoke();
    }

    /// <summary>No lower bound; a statistic never counted stays absent.</summary>
    public void RemovePlayerStat(PlayerStatSO? stat, float amount)
    {
        if (stat != null) playerStatisticsData.SubstractProperty(stat, amount);
        OnPlayerStatisticsUpdated.Invoke();
    }

    public void SetPlayerStat(PlayerStatSO? stat, float value)
    {
        if (stat != null) playerStatisticsData.SetProperty(stat, value);
        OnPlayerStatisticsUpdated.Invoke();
    }

    public int GetPlayerStatistic(PlayerStatSO? stat) => WholeAmounts.Truncate(playerStatisticsData.GetProperty(stat));

    public void Clear() => playerStatisticsData.Clear();

    public void UpgradeAllPlayerStats() => playerStatisticsData.UpgradeAllProperties(100);

    /// <summary>
    /// The live record, not a copy: the persistency manager saves this same object.
    /// </summary>
    public PlayerStatisticsData GetPlayerStatisticData() => playerStatisticsData;

    /// <summary>
    /// Null becomes an empty record. Listeners are not told of the swap.
    /// </summary>
    public void SetPlayerStatisticData(PlayerStatisticsData? data) => playerStatisticsData = data ?? new PlayerStatisticsData();
}
