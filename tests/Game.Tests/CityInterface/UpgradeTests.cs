/*
 * Checks the upgrade option from opening its panel to replacing the building on its slot. Each
 * test builds and constructs a building, runs the option directly, presses the panel's button
 * through its click event and steps the host before reading the result. An upgrade creates a new
 * building, so the tests look it up again by slot instead of keeping the old reference. Prices
 * belong to the kind upgraded to, and the two tests that change them put them back afterwards.
 */
using Game.City;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The upgrade option: the panel, the payment and the replacement on the same slot with the history of the chain.</summary>
public class UpgradeTests
{
    static UpgradeBuildingOption Upgrade(CitySceneKit kit) => kit.Menu.optionImplementations.OfType<UpgradeBuildingOption>().Single();

    /// <summary>
    /// Finds the building by the slot it stands on. Single also fails if the old building were
    /// still registered there beside its replacement.
    /// </summary>
    static BuildingController At(CitySceneKit kit, int lane, int slot) =>
        kit.Buildings.buildingControllers.Single(b => kit.Battlefield.GetLaneSlotAt(b.Transform) == kit.Lanes.GetLaneSlot(lane, slot));


    /// <summary>
    /// Goes from cottage to townhouse to manor, checking that the list of earlier kinds and the
    /// paid costs both survive the second replacement.
    /// </summary>
    [Fact]
    public void UpgradingTwiceCarriesTheChainNewestFirstAndEveryCostPaidAlongIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        // Copied into a new list, so it still holds the cottage's entries after that building is
        // replaced.
        var paidForCottage = cottage.GetBuildingInstance()!.acumulatedCosts.ToList();
        Assert.NotEmpty(paidForCottage);
        Wallet.AddResource(Coins, 2000);
        // Read after the coins are added, so the check below sees just the 300 taken for the
        // townhouse.
        int coins = Wallet.GetResourceAmount(Coins);

        var upgrade = Upgrade(kit);
        upgrade.ExecuteOption(cottage, Kind("house_cottage").upgradeData.upgradeOption!.GetMenuOptionInstance());
        host.Step(2);
        var gui = upgrade.buildingUpgradeGUI!;
        Assert.Equal("Upgrade Cottage", gui.panelConfigurartion.titleText!.Content);
        Assert.Equal("2", gui.fromLevel!.levelText!.Content);
        Assert.Equal("4", gui.toLevel!.levelText!.Content);
        Assert.Equal("300", gui.upgradeCost!.priceText!.Content);
        gui.upgradeButton!.OnClick.Invoke();
        host.Step(2);

        var townhouse = At(kit, 2, 9);
        Assert.Equal("house_townhouse", townhouse.GetBuildingModel()!.id);
        Assert.DoesNotContain(cottage, kit.Buildings.buildingControllers);
        Assert.Equal(coins - 300, Wallet.GetResourceAmount(Coins));
        Assert.Equal(new[] { Kind("house_cottage") }, townhouse.GetBuildingInstance()!.upgradedFrom);
        Assert.False(gui.IsShowing());
        Construct(host, townhouse, 60f);
        // The manor needs a headquarters of level 2.
        var hq = upgrade.UpgradeBuildingTo(Headquarters(kit).GetComponent<BuildingController>()!, Kind("hq_level2"))!;
        Construct(host, hq, 150f);

        upgrade.ExecuteOption(townhouse, Kind("house_townhouse").upgradeData.upgradeOption!.GetMenuOptionInstance());
        host.Step(2);
        gui.upgradeButton.OnClick.Invoke();
        host.Step(2);
        var manor = At(kit, 2, 9);
        var record = manor.GetBuildingInstance()!;
        Assert.Equal("house_manor", record.model!.id);
        // The newest kind comes first, so the townhouse precedes the cottage. The costs below run
        // the other way, oldest first.
        Assert.Equal(new[] { Kind("house_townhouse"), Kind("house_cottage") }, record.upgradedFrom);
        // The same cost entries, the cottage's first, then the townhouse's.
        Assert.Equal(paidForCottage.Count + 1, record.acumulatedCosts.Count);
        for (int i = 0; i < paidForCottage.Count; i++) Assert.Same(paidForCottage[i], record.acumulatedCosts[i]);
        Assert.Same(Kind("house_townhouse").purchaseCosts[0].resourceConfiguration, record.acumulatedCosts[^1].specification);
    }

    /// <summary>
    /// Tries the same upgrade before and after the headquarters rises, with enough coins both
    /// times, so that the level is what decides.
    /// </summary>
    [Fact]
    public void AnUpgradeAboveTheHeadquartersLevelIsRefusedWithItsMessageUntilTheHeadquartersRises()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var townhouse = Build(kit, "house_townhouse", 2, 9);
        Construct(host, townhouse, 60f);
        Wallet.AddResource(Coins, 5000);
        int coins = Wallet.GetResourceAmount(Coins);
        var upgrade = Upgrade(kit);
        var gui = upgrade.buildingUpgradeGUI!;
        var toManor = Kind("house_townhouse").upgradeData.upgradeOption!.GetMenuOptionInstance();

        upgrade.ExecuteOption(townhouse, toManor);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, gui.notEnoughtTempleLimitFeedback!.Alpha, 3);
        Assert.False(gui.upgradeButton!.Interactable);
        // Invoking the event directly bypasses the disabled button, so the upgrade itself has to
        // refuse as well.
        gui.upgradeButton.OnClick.Invoke();
        host.Step(2);
        Assert.Equal("house_townhouse", At(kit, 2, 9).GetBuildingModel()!.id);
        Assert.Equal(coins, Wallet.GetResourceAmount(Coins));
        gui.HidePanel();

        var hq = upgrade.UpgradeBuildingTo(Headquarters(kit).GetComponent<BuildingController>()!, Kind("hq_level2"))!;
        Construct(host, hq, 150f);
        // The option is run again with the same instance, so the panel must judge the headquarters
        // level anew each time it opens.
        upgrade.ExecuteOption(townhouse, toManor);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, gui.notEnoughtTempleLimitFeedback.Alpha, 3);
        Assert.True(gui.upgradeButton.Interactable);
        gui.upgradeButton.OnClick.Invoke();
        host.Step(2);
        Assert.Equal("house_manor", At(kit, 2, 9).GetBuildingModel()!.id);
    }

    /// <summary>
    /// The price is 300 coins and 5 gems. The first case meets it exactly, and the others fall one
    /// gem or one coin short.
    /// </summary>
    [Theory]
    [InlineData(300, 5, true)]
    [InlineData(300, 4, false)]
    [InlineData(299, 5, false)]
    public void ATwoResourcePriceNeedsBothAmountsAndTakesBoth(int coins, int gems, bool upgradedAtOnce)
    {
        using var host = Create();
        var kit = LoadCity(host);
        var townhouse = Kind("house_townhouse");
        // The kind is shared content, so its price is copied here and restored in the finally
        // block, even when an assertion fails.
        var price = townhouse.purchaseCosts.ToList();
        try
        {
            townhouse.purchaseCosts = new List<ResourceAmount> { new(Coins, 300), new(Gems, 5) };
            var cottage = Build(kit, "house_cottage", 2, 9);
            Construct(host, cottage, 30f);
            // Both balances are emptied after the cottage is built, so the wallet holds exactly
            // the amounts of the case.
            Wallet.SubstractResources(Coins, Wallet.GetResourceAmount(Coins));
            Wallet.SubstractResources(Gems, Wallet.GetResourceAmount(Gems));
            Wallet.AddResource(Coins, coins);
            Wallet.AddResource(Gems, gems);
            var requests = new List<PremiumCurrencyTransactionInfo>();
            Upgrade(kit).payWithPremiumCurrency!.AddListener(requests.Add);

            Upgrade(kit).ExecuteOption(cottage, Kind("house_cottage").upgradeData.upgradeOption!.GetMenuOptionInstance());
            host.Step(2);
            Upgrade(kit).buildingUpgradeGUI!.upgradeButton!.OnClick.Invoke();
            host.Step(2);
            Assert.Equal(upgradedAtOnce ? "house_townhouse" : "house_cottage", At(kit, 2, 9).GetBuildingModel()!.id);
            if (upgradedAtOnce)
            {
                Assert.Empty(requests);
                Assert.Equal(0, Wallet.GetResourceAmount(Coins));
                Assert.Equal(0, Wallet.GetResourceAmount(Gems));
            }
            else
            {
                // Nothing changes until the exchange has been paid; the short resource is the one asked for.
                var request = Assert.Single(requests);
                // With 300 coins and 4 gems the gems are asked for; with 299 coins and 5 gems, the
                // coins.
                Assert.Same(coins < 300 ? Coins : Gems, request.desiredResourceAmount!.resourceConfiguration);
                Assert.Equal(coins, Wallet.GetResourceAmount(Coins));
                Assert.Equal(gems, Wallet.GetResourceAmount(Gems));
            }
        }
        finally { townhouse.purchaseCosts = price; }
    }

    /// <summary>
    /// Starts with no coins and 8 gems against a price of 300 coins and 5 gems. The click must ask
    /// for the coins and wait, and the callback then finishes the upgrade.
    /// </summary>
    [Fact]
    public void AfterThePremiumPaymentEveryOtherCostIsTestedAndPaidBeforeTheUpgrade()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var townhouse = Kind("house_townhouse");
        var price = townhouse.purchaseCosts.ToList();
        try
        {
            townhouse.purchaseCosts = new List<ResourceAmount> { new(Coins, 300), new(Gems, 5) };
            var cottage = Build(kit, "house_cottage", 2, 9);
            Construct(host, cottage, 30f);
            Wallet.SubstractResources(Coins, Wallet.GetResourceAmount(Coins));
            Wallet.SubstractResources(Gems, Wallet.GetResourceAmount(Gems));
            Wallet.AddResource(Gems, 8);
            var requests = new List<PremiumCurrencyTransactionInfo>();
            Upgrade(kit).payWithPremiumCurrency!.AddListener(requests.Add);
            int upgraded = 0;
            Upgrade(kit).OnBuildingUpgraded.AddListener(_ => upgraded++);

            Upgrade(kit).ExecuteOption(cottage, Kind("house_cottage").upgradeData.upgradeOption!.GetMenuOptionInstance());
            host.Step(2);
            Upgrade(kit).buildingUpgradeGUI!.upgradeButton!.OnClick.Invoke();
            // The request is read without a step in between, so the click has to raise it at once.
            var coinsRequest = requests[^1];
            Assert.Same(Coins, coinsRequest.desiredResourceAmount!.resourceConfiguration);
            Assert.Equal(0, upgraded);

            // The exchange covered the coins (here: taking 3 gems); the 5 gems of the price are still owed and taken.
            Wallet.SubstractResources(Gems, 3);
            // Stands for the exchange reporting success. The upgrade goes on from here and takes
            // the remaining cost.
            coinsRequest.onPaymentProcessed!();
            host.Step(2);
            Assert.Equal(1, upgraded);
            // 8 gems less 3 for the exchange leaves 5, and the price takes those, so none remain.
            Assert.Equal(0, Wallet.GetResourceAmount(Gems));
            Assert.Equal("house_townhouse", At(kit, 2, 9).GetBuildingModel()!.id);
        }
        finally { townhouse.purchaseCosts = price; }
    }

    /// <summary>
    /// The manor is picked first so that the menu has a selection to lose. Running the option must
    /// clear it although no panel opens.
    /// </summary>
    [Fact]
    public void AKindWithoutUpgradeOpensNothingButStillClosesTheMenu()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manor = Build(kit, "house_manor", 2, 9);
        Construct(host, manor, 300f);
        kit.Buildings.OnPick(manor.Transform);
        host.Step(2);
        Assert.Same(manor, kit.Menu.currentSelectedBuilding);
        // An empty option instance is passed, since this kind has no upgrade to take one from.
        Upgrade(kit).ExecuteOption(manor, new MenuOptionInstance());
        host.Step(2);
        Assert.Null(kit.Menu.currentSelectedBuilding);
        Assert.False(Upgrade(kit).buildingUpgradeGUI!.IsShowing());
    }
}
