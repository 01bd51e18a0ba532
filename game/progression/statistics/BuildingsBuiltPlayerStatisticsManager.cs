/*
 * Feeds two lists of building counters from the claim and removal events, once Initialize has
 * subscribed. A claim may count a new building and writes its level to the upgrade counters; a
 * removal lowers the built counters only.
 */
using Game.Characters;
using Game.City;

namespace Game.Progression;

/// <summary>Counts buildings built per kind when their construction is claimed, their levels, and takes removed ones off.</summary>
public class BuildingsBuiltPlayerStatisticsManager : IPlayerStatisticsManager
{
    public BuildingsManager? buildingsManager;
    public List<BuildingsBuiltPlayerStatisticCounter> buildingsBuiltPlayerStatistic = new();
    public List<BuildingsBuiltPlayerStatisticCounter> buildingsUpgradedPlayerStatistic = new();
    public PropertySO? levelProperty;

    bool _initialized;

    public override void Initialize()
    {
        // Without a manager the flag stays unset, so a later call can still subscribe.
        if (_initialized || buildingsManager == null) return;
        _initialized = true;
        buildingsManager.OnBuildingConstructionRewardsClaimed.AddListener(OnBuilt);
        buildingsManager.OnBuildingRemoved.AddListener(OnRemoved);
    }

    void OnBuilt(BuildingController building)
    {
        var model = building?.GetBuildingModel();
        int level = model?.GetProperty(levelProperty) ?? 0;
        // A higher level is an upgrade of a building already counted: level 3 leaves the built
        // count alone.
        if (level is 0 or 1)
            foreach (var counter in buildingsBuiltPlayerStatistic)
                if (counter != null && counter.IsOfType(model)) counter.CountEvent(1);
        // Written rather than added, so the counter holds the level of the latest claim.
        foreach (var counter in buildingsUpgradedPlayerStatistic)
            if (counter != null && counter.IsOfType(model)) counter.SetPlayerStat(level);
    }

    void OnRemoved(BuildingController building)
    {
        var model = building?.GetBuildingModel();
        foreach (var counter in buildingsBuiltPlayerStatistic)
            if (counter != null && counter.IsOfType(model)) counter.SubstractEvent(1);
    }
}
