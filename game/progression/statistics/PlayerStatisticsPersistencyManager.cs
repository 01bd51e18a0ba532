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
        int dropped = loaded.playerStatisticsData.propertyAmounts.RemoveAll(p => p?.propertyModel == null);
        // A load never quietly loses part of the saved game: what it drops is logged.
        if (dropped > 0) Debug.LogWarning($"The saved statistics had {dropped} entries without a statistic; they were dropped");
        playerStatisticsPersistency = loaded;
        playerStatistics.SetPlayerStatisticData(loaded.playerStatisticsData);
    }

    public void ClearData() => playerStatistics?.Clear();
}
