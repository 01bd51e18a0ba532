/*
 * Listens to the shop and to the building upgrade option, and sends a CITYBUILDING event for the
 * asset concerned. Start attaches both listeners, so the two managers must be assigned before it
 * runs; a missing one is skipped. Both routes meet in Send, which takes the event's class from
 * ModelToClass and its value from the asset's name.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>Reports every purchase in the shop and every building upgrade, classed by the kind of asset.</summary>
public class AnalyticsShopProgressionManager : Component
{
    [NonSaved] public BuyOnShopManager? buyOnShopManager;
    [NonSaved] public UpgradeBuildingOption? upgradeBuildingOption;
    public AnalyticsAnchorSO? analyticsAnchorSO;

    protected override void Start()
    {
        // When the purchase or its asset is null, Send still runs and reports COMPLETE with a null
        // name.
        buyOnShopManager?.OnShopableBought.AddListener(bought => Send(bought?.GetDataAsset()));
        upgradeBuildingOption?.OnBuildingUpgraded.AddListener(model => Send(model));
    }

    void Send(DataAsset? asset) =>
        analyticsAnchorSO?.SendProgressionEvent(AnalyticsProgressionMode.CITYBUILDING, ModelToClass(asset), asset?.Name);

    /// <summary>Each kind tested in turn, a later match replacing an earlier one; anything else is COMPLETE.</summary>
    public static AnalyticsProgressionClasss ModelToClass(object? asset)
    {
        // The tests are not exclusive, so their order matters: an asset whose type passed both the
        // house and the headquarter test would end as TEMPLE, because that test runs last.
        var answer = AnalyticsProgressionClasss.COMPLETE;
        if (asset is not DataAsset) return answer;
        if (asset is HouseBuildingSO) answer = AnalyticsProgressionClasss.HOUSE;
        if (asset is FarmBuildingSO) answer = AnalyticsProgressionClasss.FARM;
        if (asset is CommerceBuildingSO) answer = AnalyticsProgressionClasss.COMMERCE;
        if (asset is ApartmentBuildingSO) answer = AnalyticsProgressionClasss.HOTEL;
        if (asset is HabitatBuildingSO) answer = AnalyticsProgressionClasss.HABITAT;
        if (asset is DecorationBuildingSO) answer = AnalyticsProgressionClasss.DECORATION;
        if (asset is CharacterContainerSO) answer = AnalyticsProgressionClasss.SHOP_EGGS;
        if (asset is HeadquarterBuildingSO) answer = AnalyticsProgressionClasss.TEMPLE;
        return answer;
    }
}
