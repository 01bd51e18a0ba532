/*
 * Runs a market inside a full city scene, from its first takings to a restart. A test creates a
 * host, loads the city, and sets the worker count where takings matter, before Market places and
 * constructs the building, because production begins once it stands. Time then moves only through
 * the host's steps, and the takings are read from the building's own reward store, apart from the
 * coins in the wallet. Coins change when a collection has run its course, so the tests step the
 * host between a tap and the wallet check.
 */
using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The market: takings from the workers, the cap and its collection, the decorations around it, tenants nearby, a restart.</summary>
public class CommerceTests
{
    static ResourceConfigurationSO Workers => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    /// <summary>
    /// The wallet is changed by a difference, so the count ends at n whatever it held before: with
    /// 3 workers held, n = 0 adds -3.
    /// </summary>
    static void SetWorkers(int n) => Wallet.AddResource(Workers, n - Wallet.GetResourceAmount(Workers));

    /// <summary>
    /// Returns the market finished and running: it is placed, constructed, and given three more
    /// frames before its behaviour is fetched. The default place, lane 2 slot 13, is the one the
    /// reach tests measure their neighbours from, so moving it would change which of them count.
    /// </summary>
    static CommerceBuilding Market(Engine.Hosting.EngineHost host, CitySceneKit kit, int lane = 2, int slot = 13)
    {
        var controller = Build(kit, "commerce_market", lane, slot);
        Construct(host, controller, 10f);
        host.Step(3);
        return (CommerceBuilding)controller.GetBuildingType()!;
    }

    /// <summary>
    /// The takings not yet collected, read from the first reward. Coins already paid out are not in
    /// this figure.
    /// </summary>
    static float Store(CommerceBuilding market) => market.rewardData.rewardsToClaim[0].specificationNumber;

    /// <summary>
    /// A worker earns 0.5 a second: 4 workers over 3 s make 4 × 0.5 × 3 = 6, and 10 over 5 s make
    /// 25. The cases stay well under the cap of 60, so a full store cannot cut the result short.
    /// </summary>
    [Theory]
    [InlineData(0, 3f, 0f)]
    [InlineData(4, 3f, 6f)]
    [InlineData(10, 5f, 25f)]
    public void EachStepEarnsWorkersTimesTheRate(int workers, float seconds, float expected)
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(workers);
        var market = Market(host, kit);
        // The market has already run for some frames inside Market, so the gain is measured as a
        // difference and not from zero.
        float before = Store(market);
        // The extra 0.05 s lets the last whole step land inside the window, yet is too short for
        // another one.
        host.StepSeconds(seconds + 0.05f);
        Assert.Equal(expected, Store(market) - before, 3);
        Assert.False(market.IsFull);
    }

    [Fact]
    public void AFullStoreWaitsForATapThenPaysOutAndProductionGoesOn()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(50);
        var market = Market(host, kit);
        int coins = Wallet.GetResourceAmount(Coins);
        // 25 a step: full (60) on the third step, and no more while it waits.
        host.StepSeconds(6f);
        Assert.True(market.IsFull);
        // Three steps of 25 would make 75, so an exact 60 shows that the last step is cut to the
        // cap.
        Assert.Equal(60f, Store(market));
        Assert.True(market.isClickable);
        Assert.Contains(market.GetMenuOptions(), o => o.optionName == "Collect");

        market.OnBuildingTypeClick();
        // Paid once the display's popped amount has shown.
        host.StepSeconds(1f);
        Assert.Equal(coins + 60, Wallet.GetResourceAmount(Coins));
        Assert.False(market.IsFull);
        Assert.False(market.isClickable);
        host.StepSeconds(1f);
        // Two seconds have run since the tap, and one or two steps of 25 fall into them depending
        // on where the tap lay between steps. Exact equality would tie the test to that timing.
        Assert.InRange(Store(market), 25f, 50f);
    }

    [Fact]
    public void TheCollectOptionIsOfferedWithSomethingStoredAndPaysItOnce()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(0);
        var market = Market(host, kit);
        var controller = kit.Buildings.BuildingTypeToBuildingController(market)!;
        // Without workers the store stays at zero, and an empty store must not offer a collection.
        Assert.DoesNotContain(market.GetMenuOptions(), o => o.optionName == "Collect");
        SetWorkers(2);
        // 2 workers × 0.5 × 2 s = 2, which is also the number the option shows as its text.
        host.StepSeconds(2.05f);
        var option = Assert.Single(market.GetMenuOptions(), o => o.optionName == "Collect");
        Assert.Equal("2", option.overText);

        var collect = kit.Menu.GetComponent<ClaimCommerceRewards>()!;
        int coins = Wallet.GetResourceAmount(Coins);
        collect.ExecuteOption(controller, option);
        // The same option is run twice before any frame passes, as a double tap would. The second
        // run must find nothing to pay, or the wallet would gain 4 instead of 2.
        collect.ExecuteOption(controller, option);
        host.StepSeconds(1f);
        Assert.False(collect.isCurrentSequence);
        Assert.Equal(coins + 2, Wallet.GetResourceAmount(Coins));
    }

    [Fact]
    public void DecorationsInReachAreItsInfluencersButLeaveTheTakingsAsTheyAre()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(10);
        var market = Market(host, kit);
        // The fountain (+5 %) reaches 3 units, the lamp (+1 %) 1 unit; the far lamp is out of reach.
        Build(kit, "deco_fountain", 4, 13);
        Build(kit, "deco_lamp", 2, 12);
        Build(kit, "deco_lamp", 8, 8);
        host.Step();

        // The bonus is the apartments' and the farms': a market earns its workers × rate, and shows no bonus.
        Assert.Equal(5f, market.GetRewardBasedOnTime(1f), 3);
        // Had the two decorations in reach counted, the 5 above would be 5 × 1.06 = 5.3, and the
        // bonus here 0.06.
        Assert.Equal(0f, market.GetBonusableData().currentBonus);
        // The list is compared in order, the fountain before the nearer lamp, which is the order
        // they were built in.
        Assert.Equal(new[] { "+5%", "+1%" }, market.GetBonusableData().GetInfluencers().Select(i => i.GetInfluenceDescription()));
        Assert.Equal(2, market.GetBonusableData().GetInfluencersBuildings().Count);
    }

    [Fact]
    public void TheInfluenceAreaCountsTheTenantsOfHousesWithinHalfItsRangeAndFollowsAMove()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var market = Market(host, kit);
        Build(kit, "house_cabin", 3, 13);     // 1 tenant, in reach
        Build(kit, "house_cottage", 2, 15);   // 2 tenants, in reach
        Build(kit, "deco_oak", 1, 13);        // no tenants
        Build(kit, "house_cottage", 9, 14);   // out of reach
        host.Step();
        Assert.Equal(3, kit.Commerce.GetNearTenants(market));
        // The oak stands in reach as well, but it holds no tenants, so the two houses alone are
        // listed.
        Assert.Equal(2, kit.Commerce.FetchIContainsTenantsBuildingControllers(market).Count);

        var controller = kit.Buildings.BuildingTypeToBuildingController(market)!;
        var area = kit.BuildOnGrid.buildingAttachmentsManager!.influenceAreaController!;
        kit.BuildOnGrid.buildingAttachmentsManager.AttachInfluenceArea(controller);
        host.Step();
        Assert.Equal("3", area.tenants!.Text);
        Assert.True(area.content!.ActiveSelf);

        // Carried far off, the area counts again within two frames.
        controller.Transform.Position = kit.Lanes.GetLaneSlot(9, 13)!.Transform.Position;
        host.Step(3);
        // From lane 9 slot 13 the cottage at lane 9 slot 14 is the one house in reach, hence 2.
        // The building was moved by its transform alone, so the area has to measure from where it
        // stands and not from the slot it fills.
        Assert.Equal("2", area.tenants.Text);
    }

    /// <summary>Closed for 20 s: 2 workers × 0.5 × 20 more; closed for an hour: full, and never above the cap.</summary>
    [Theory]
    [InlineData(20, 24.5f, 26.5f)]
    [InlineData(3600, 60f, 60f)]
    public void AfterARestartTheStoreHoldsWhatWasSavedPlusWhatTheClosedTimeEarnedUpToItsCap(int closedSeconds, float least, float most)
    {
        // A new folder for each case keeps saves of other runs out, while both hosts below share
        // it.
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-commerce-" + Guid.NewGuid().ToString("N"));
        try
        {
            DateTime end;
            string id;
            // The first session is closed at the end of this block, before the second opens the
            // same folder. The end time and the identifier are declared outside because they must
            // outlive it.
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                SetWorkers(2);
                var market = Market(first, kit);
                first.StepSeconds(5.05f);
                Assert.Equal(5f, Store(market), 3);
                // The second host builds its own objects, so the saved identifier is the link by
                // which the same market is found again.
                id = kit.Buildings.BuildingTypeToBuildingController(market)!.buildingInstance!.uniqueIdentifierData!.uid;
                first.Runtime.App.SetFocus(false);
                end = Clock.Now;
            }
            // The second clock starts the closed time after the first one ended. With 5 saved and
            // 1 earned a second, 20 s give about 25, and the bounds leave room for a step at
            // either side; an hour would give 3605 and is cut to 60.
            using var second = Create(folder, end + TimeSpan.FromSeconds(closedSeconds));
            var again = LoadCity(second);
            var restored = (CommerceBuilding)again.Buildings.GetBuildingOfId(new UniqueIdentifierData(id))!.GetBuildingType()!;
            Assert.InRange(Store(restored), least, most);
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }
}
