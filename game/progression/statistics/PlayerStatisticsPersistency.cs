/*
 * Wraps the statistics record for saving; the getter returns the live object.
 */
using Game.Foundation;

namespace Game.Progression;

public class PlayerStatisticsPersistency : IPersistenData
{
    public PlayerStatisticsData playerStatisticsData = new();

    public PlayerStatisticsData GetPlayerStatistcsData() => playerStatisticsData;
}
