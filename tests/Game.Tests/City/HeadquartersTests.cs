/*
 * Covers what the headquarters governs in a loaded city: which upgrades are allowed, how many
 * buildings of a kind may stand, and a refill of coins that comes with time. The permission and
 * limit tests question the headquarters manager directly, then check that the shop rows and the
 * purchase obey the same limit. The refill tests run the clock past a refill and claim it by
 * calling the building or by a real tap on the screen. Claimed coins reach the wallet some frames
 * later, so the host is stepped before the wallet is read.
 */
using Game.City;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The headquarters: the level it allows others to reach, its limits and its timed refill.</summary>
public class HeadquartersTests
{
    [Theory]
    [InlineData(2, false, false, "level 2 is above the headquarters' level 1")]
    [InlineData(1, false, true, "level 1 is within it")]
    [InlineData(5, true, true, "the headquarters itself always may")]
    public void UpgradesGoUpToTheHeadquartersLevelAndTheHeadquartersAlwaysMayOnceBuilt(int level, bool toHeadquarters, bool permitted, string why)
    {
        using var host = Create();
        var kit = LoadCity(host);
        // Level and next building are set apart from each other, so the case with level 5 shows
        // that leading to a headquarters is what permits it, whatever the number.
        var probe = new BuildingUpgradeData { nextBuilding = toHeadquarters ? Kind("hq_level2") : Kind("house_manor"), representingLevel = level };
        Assert.True(kit.Headquarters.CheckIfIsLevelAdvancePermitted(probe) == permitted, why);
    }

    [Fact]
    public void AHeadquartersUnderConstructionRefusesEveryUpgrade()
    {
        using var host = Create();
        var kit = LoadCity(host);
        // The flag is cleared by hand to put the standing headquarters back into the state of one
        // still being built.
        Headquarters(kit).isFinishedBuilding = false;
        Assert.False(kit.Headquarters.CheckIfIsLevelAdvancePermitted(Kind("hq_level1").upgradeData));
        // Level 0 would pass any comparison of levels, so this refusal comes from the unfinished
        // headquarters itself.
        Assert.False(kit.Headquarters.CheckIfIsLevelAdvancePermitted(new BuildingUpgradeData { representingLevel = 0 }));
    }

    [Fact]
    public void TheRefillWaitsOnTheBuildingUntilTappedAndNeverGrowsBeyondOneAmount()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var hq = Headquarters(kit);
        int coins = Wallet.GetResourceAmount(Coins);
        host.StepSeconds(61f);
        Assert.True(hq.IsWaitingForClaim());
        Assert.True(hq.IsClickableActivated());
        host.StepSeconds(61f);
        // Twice the waiting time has passed, yet the store holds one amount of 25 and not 50.
        Assert.Equal(25f, hq.rewardData.rewardsToClaim[0].specificationNumber);
        hq.OnBuildingTypeClick();
        // The refill is granted once its popped amount has shown.
        host.StepSeconds(1f);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
        Assert.False(hq.IsWaitingForClaim());
        Assert.Equal(0f, hq.rewardData.rewardsToClaim[0].specificationNumber);
        // A second tap with nothing waiting must pay nothing, so the coins stay at one refill more
        // than at the start.
        hq.OnBuildingTypeClick();
        host.StepSeconds(0.5f);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
    }

    [Fact]
    public void ATapOnTheHeadquartersClaimsAWaitingRefillInsteadOfOpeningItsMenu()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var hq = Headquarters(kit);
        int coins = Wallet.GetResourceAmount(Coins);
        host.StepSeconds(61f);
        var camera = InputManager.FetchMainCamera()!;
        // A point on the building, a little off its origin, is projected to the screen so that the
        // tap takes the whole way through input and picking, unlike the direct call in the test
        // above.
        var screen = camera.WorldToScreenPoint(hq.Transform.Position + new System.Numerics.Vector3(0.5f, 0.2f, -0.5f));
        host.Tap(screen.X, screen.Y);
        host.StepSeconds(1f);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
        // No building in the menu means the tap was used up by the claim.
        Assert.Null(kit.Menu.currentBuilding);
    }

    [Fact]
    public void AKindAtItsLimitIsLockedInTheShopAndRefusedAtPurchase()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var tower = Kind("house_tower");
        Assert.Equal(1, kit.Headquarters.GetBuildingLimit(tower));
        Assert.False(kit.Headquarters.IsAtBuildingLimit(tower));
        Build(kit, "house_tower", 5, 14);
        Assert.True(kit.Headquarters.IsAtBuildingLimit(tower));
        Assert.DoesNotContain(tower, kit.Headquarters.FilterList(new List<BuildingSO> { tower, Kind("house_cabin") }));
        // The row is built after the tower stands, so it shows the count and the lock as they are
        // now: 1/1 is one standing of one allowed.
        var row = kit.Shop.BuildSubOptions(Assets().First(o => o.id == "shop_landmarks")).First(r => r.shopable == tower);
        Assert.True(row.isLocked);
        Assert.Equal("1/1", row.subtiitle);
        // Plenty of coins are given so that a lack of money is not what stops the purchase.
        Wallet.AddResource(Coins, 5000);
        int before = Wallet.GetResourceAmount(Coins);
        kit.Buy.Purchase(tower);
        host.Step(5);
        Assert.Equal(before, Wallet.GetResourceAmount(Coins));
        // The refusal must leave no trace: the coins are as before and there is still one tower.
        Assert.Equal(1, kit.Buildings.CountAllBuildingsOfType(tower));
    }

    /// <summary>
    /// Within this class the bare name Assets means this method, so the engine's class has to be
    /// written out in full.
    /// </summary>
    static IEnumerable<ShopOptionSO> Assets() => Engine.Assets.Assets.All<ShopOptionSO>();
}
