using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Saves the statistics store's record itself, and on load makes the saved record the store's.</summary>
public class PlayerStatisticsPersistencyManager : Component, IPersistent
{
    public string persistencyKey = "PlayerStatisticsPersistency";
    public PlayerStatisticsPersistency playerStatisticsPersistency = new();
    public PlayerStatisticsSO? playerStatistics;

    public string GetKey() => persistencyKey;

    public IPersistenData? GetPersistentData()
    {
        if (playerStatistics == null) return null;
        playerStatisticsPersistency.playerStatisticsData = playerStatistics.GetPlayerStatisticData();
        return playerStatisticsPersistency;
    }

    public void LoadPersistency()
    {
        if (playerStatistics == null) return;
        var loaded = playerStatisticsPersistency.LoadData<PlayerStatisticsPersistency>(persistencyKey);
        if (loaded == null) return;
        loaded.playerStatisticsData ??= new PlayerStatisticsData();
        loaded.playerStatisticsData.propertyAmounts ??= new();
        loaded.playerStatisticsData.propertyAmounts.RemoveAll(p => p?.propertyModel == null);
        playerStatisticsPersistency = loaded;
        playerStatistics.SetPlayerStatisticData(loaded.playerStatisticsData);
    }

    public void ClearData() => playerStatistics?.Clear();
}
