/*
 * Counts removed wound and loot buildings, told apart by the component they carry.
 */
using Game.City;

namespace Game.Progression;

/// <summary>Counts the meteor wounds healed and the loot claimed, as their buildings go.</summary>
public class MeteorsFixedPlayerStatisticsManager : IPlayerStatisticsManager
{
    public SimplePlayerStatisticCounter? woundsHealed;
    public SimplePlayerStatisticCounter? lootClaimed;
    public WoundBuildingsManager? woundsManager;
    public LootBuildingsManager? lootBuildingsManager;

    bool _initialized;

    public override void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        // One registry and one listener serve both kinds; the loot manager's is used only when the
        // wounds manager gives none.
        var registry = woundsManager?.buildingsManager ?? lootBuildingsManager?.buildingsManager;
        registry?.OnBuildingRemoved.AddListener(building =>
        {
            if (building == null) return;
            // Wounds are tested first, so a building with both components counts as a wound only.
            if (building.GetComponent<WoundBuilding>() != null) woundsHealed?.CountEvent(1);
            else if (building.GetComponent<LootBuilding>() != null) lootClaimed?.CountEvent(1);
        });
    }
}
