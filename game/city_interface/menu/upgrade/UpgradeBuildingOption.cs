using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The upgrade option: a panel with the current and next level and the next kind's price; a purchase replaces the
/// building by the next kind on the same slot, carrying what was paid so far and the kinds it came from.
/// </summary>
public class UpgradeBuildingOption : IBuildingMenuOptionImplementation
{
    public const string TitlePrefix = "Upgrade ";

    public BuildingUpgradeGUI? buildingUpgradeGUI;
    public BattlefieldManager? battlefieldManager;
    public BuildingsManager? buildingsManager;
    public ResourcesManager? resourcesManager;
    public HeadquarterManager? headquarterManager;
    public PropertySO? levelProperty;
    public BuildOnGridAction? buildOnGridAction;
    public List<IUpgradeHelper> upgradeHelpers = new();
    public PremiumCurrencyTransactionEventSO? payWithPremiumCurrency;
    [NonSaved] public BuildingController? currentSelectedBuildingController;
    [NonSaved] public BuildingSO? currentUpgradeBuildign;
    [NonSaved] public GameEvent<BuildingSO> OnBuildingUpgraded = new();

    ResourcesManager? Wallet => resourcesManager != null ? resourcesManager : ResourcesManager.get;

    protected override void Start()
    {
        buildingUpgradeGUI?.OnUpgradePurchase.AddListener(() =>
        {
            if (currentSelectedBuildingController?.GetBuildingModel()?.upgradeData is not { nextBuilding: { } target } upgrade) return;
            // Refused, not paid, while the headquarters' level is below what the next kind needs.
            if (!CheckIfIsLevelAdvancePermitted(upgrade)) return;
            TryProcessUpgradePurchase(target);
        });
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        var kind = building.GetBuildingModel();
        if (kind == null) return;
        var upgrade = kind.GetBuildingUpgradeData();
        if (upgrade.hasUpgrade && upgrade.nextBuilding is { } next)
        {
            currentSelectedBuildingController = building;
            currentUpgradeBuildign = next;
            var data = new BuildingUpgradeGUIData
            {
                name = TitlePrefix + kind.GetBuildingName(),
                buildingSprite = kind.GetSprite(),
                fromLevel = LevelOf(building.GetBuildingInstance()),
                toLevel = next.GetProperty(levelProperty),
                upgradeCost = next.GetPurchaseAmount(),
                isUpgradePermitted = headquarterManager?.CheckIfIsLevelAdvancePermitted(upgrade) ?? true,
            };
            buildingUpgradeGUI?.Setup(data);
            // The headquarters' level limits the next kind: the panel says so and its button stays unpressable.
            buildingUpgradeGUI?.CheckNotEnoughTempleLimitFeedbackl(data);
            if (data.isUpgradePermitted) buildingUpgradeGUI?.SetUpgradeAffordable();
            else buildingUpgradeGUI?.SetUpgradeUnaffordable();
        }
        HideOptions();
    }

    int LevelOf(BuildingInstance? record)
    {
        if (record == null || levelProperty == null) return 0;
        foreach (var p in record.properties)
            if (p != null && ReferenceEquals(p.propertyModel, levelProperty)) return (int)MathF.Truncate(p.propertyValue);
        return 0;
    }

    /// <summary>Pays every cost of the next kind, from the wallet or through the premium exchange, then upgrades.</summary>
    public void TryProcessUpgradePurchase(BuildingSO target) => PayRemaining(target, new HashSet<int>());

    // Each short resource is bought in turn; the upgrade happens only once every cost is covered.
    void PayRemaining(BuildingSO target, HashSet<int> covered)
    {
        var wallet = Wallet;
        var costs = target.GetPurchaseAmounts();
        int shortIndex = -1;
        for (int i = 0; i < costs.Count; i++)
        {
            if (covered.Contains(i) || costs[i] == null || costs[i].amount <= 0) continue;
            if (wallet == null || !wallet.PlayerCanAfford(costs[i]))
            {
                shortIndex = i;
                break;
            }
        }
        if (shortIndex < 0)
        {
            for (int i = 0; i < costs.Count; i++)
                if (!covered.Contains(i) && costs[i] != null && costs[i].amount > 0) wallet?.SubstractResources(costs[i]);
            UpgradeBuildingAndHidePanel(target);
            return;
        }
        if (payWithPremiumCurrency == null)
        {
            Debug.LogWarning($"The upgrade to {target.id} cannot be paid: no premium exchange in the scene");
            return;
        }
        payWithPremiumCurrency.RaiseEvent(new PremiumCurrencyTransactionInfo
        {
            desiredResourceAmount = costs[shortIndex],
            onPaymentProcessed = () =>
            {
                covered.Add(shortIndex);
                PayRemaining(target, covered);
            },
        });
    }

    public void UpgradeBuildingAndHidePanel(BuildingSO target)
    {
        if (currentSelectedBuildingController is { } building && IsAlive(building)) UpgradeBuildingTo(building, target);
        buildingUpgradeGUI?.HidePanel();
        OnBuildingUpgraded.Invoke(target);
    }

    /// <summary>Destroys the building for upgrade and builds the target kind on its slot with the old record's history.</summary>
    public BuildingController? UpgradeBuildingTo(BuildingController building, BuildingSO target)
    {
        var slot = battlefieldManager?.GetLaneSlotAt(building.Transform);
        var oldRecord = building.GetBuildingInstance();
        var oldKind = building.GetBuildingModel();
        var costs = oldRecord?.acumulatedCosts ?? new List<Specification>();
        var chain = oldRecord?.GetUpgradedFrom() ?? new List<BuildingSO>();
        if (slot == null || buildOnGridAction == null)
        {
            Debug.LogError($"{building.Name} cannot be upgraded: it stands on no grid slot");
            return null;
        }
        buildingsManager?.DestroyBuildingForUpgrade(building);
        var upgraded = buildOnGridAction.BuildOnGrid(target.GetNewBuildingTemplate(), slot);
        if (upgraded?.GetBuildingInstance() is not { } record) return upgraded;
        record.AddAcumulatedCosts(costs);
        var formerKinds = new List<BuildingSO>();
        if (oldKind != null) formerKinds.Add(oldKind);
        formerKinds.AddRange(chain);
        record.SetUpgradedFrom(formerKinds);
        SetupUpgradeHelper(building, upgraded);
        return upgraded;
    }

    public void SetupUpgradeHelper(BuildingController from, BuildingController to) => GetHelperFor(to)?.UpgradeFromTo(from, to);

    public IUpgradeHelper? GetHelperFor(BuildingController to) => upgradeHelpers.FirstOrDefault(h => h.IsRightUpgradeHelperFor(to));

    /// <summary>Whether the headquarters allows the upgrade; when not, the panel says so.</summary>
    public bool CheckIfIsLevelAdvancePermitted(BuildingUpgradeData upgradeData)
    {
        bool permitted = headquarterManager?.CheckIfIsLevelAdvancePermitted(upgradeData) ?? true;
        if (!permitted) buildingUpgradeGUI?.NotEnoughTempleLimitFeedback();
        return permitted;
    }

    public void ConfigureButtonDependingOnAffordability()
    {
        if (currentUpgradeBuildign == null || buildingUpgradeGUI == null) return;
        if (Wallet?.PlayerCanAfford(currentUpgradeBuildign) ?? false) buildingUpgradeGUI.SetUpgradeAffordable();
        else buildingUpgradeGUI.SetUpgradeUnaffordable();
    }
}
