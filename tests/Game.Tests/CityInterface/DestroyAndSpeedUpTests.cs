/*
 * Checks what destroying a building gives back and what speeding up its construction costs. Each
 * test loads the city through the shared kit, builds or picks a building and runs the option that
 * the menu holds, then compares the wallet before and after. The wallet is reached through static
 * calls, so balances are noted or reset just before the action under test. The speed-up tests also
 * follow the panel as the countdown runs, is bought out or ends by itself.
 */
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The destroy refund and the speed-up price, payment and closing.</summary>
public class DestroyAndSpeedUpTests
{
    [Fact]
    public void DestroyRefundsHalfOfEveryCostPaidAlongTheChainAndTheMenuShowedEachResourcesSum()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        var record = cottage.GetBuildingInstance()!;
        // Known costs replace those the construction recorded, as if several stages had been paid
        // for; the repeated coin entry forces the refund to add up within a resource.
        record.acumulatedCosts.Clear();
        record.acumulatedCosts.Add(new Specification { specification = Coins, specificationNumber = 100 });
        record.acumulatedCosts.Add(new Specification { specification = Coins, specificationNumber = 40 });
        record.acumulatedCosts.Add(new Specification { specification = Gems, specificationNumber = 6 });
        int coins = Wallet.GetResourceAmount(Coins), gems = Wallet.GetResourceAmount(Gems);
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        // The refund is half of each resource's total: coins (100 + 40) / 2 = 70, gems 6 / 2 = 3.
        var option = kit.Menu.currentOptions.Single(o => o.optionName == "Destroy");
        // One amount per resource, not coins and gems added together.
        Assert.Equal("+70 ¢ +3 ◆", option.overText);

        kit.Menu.ExecuteBuildingOption(option);
        host.Step(2);
        Assert.Equal(coins + 70, Wallet.GetResourceAmount(Coins));
        Assert.Equal(gems + 3, Wallet.GetResourceAmount(Gems));
        Assert.DoesNotContain(cottage, kit.Buildings.buildingControllers);
        Assert.Null(kit.Menu.currentSelectedBuilding);
        // The record's own entries are left as they were.
        Assert.Equal(100f, record.acumulatedCosts[0].specificationNumber);
    }

    /// <summary>
    /// At one unit per 60 s, 59 s falls below one and is raised to 1, 90 s gives 1.5 and reads as
    /// 1, 150 s gives 2.5 and reads as 2, and 0 s still costs 1.
    /// </summary>
    [Theory]
    [InlineData(59f, 1)]
    [InlineData(90f, 1)]
    [InlineData(150f, 2)]
    [InlineData(0f, 1)]
    public void TheSpeedUpPriceIsOneUnitAMinuteAndNeverLessThanOne(float remaining, int price)
    {
        using var host = Create();
        var kit = LoadCity(host);
        var option = kit.Menu.optionImplementations.OfType<SpeedUpOption>().Single();
        Assert.Equal(price, (int)MathF.Truncate(option.Cost(remaining)));
    }

    [Fact]
    public void BuyingWithExactlyThePriceFinishesTheBuildingAndTheCountdownRunsLive()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manor = Build(kit, "house_manor", 2, 9);
        // A new building is not under construction at once, so the host is stepped until it is;
        // picking it earlier could offer other options.
        Assert.True(host.StepUntil(() => manor.isBeeingConstrued, 30));
        kit.Buildings.OnPick(manor.Transform);
        host.Step(2);
        var option = kit.Menu.currentOptions.Single(o => o.optionName == "Speed up");
        Assert.Equal("Speed up", kit.Menu.buildingOptionsGUI!.optionButtons[0].optionNameText!.Content);
        kit.Menu.ExecuteBuildingOption(option);
        host.Step(2);
        var speedUp = kit.Menu.optionImplementations.OfType<SpeedUpOption>().Single();
        var gui = speedUp.speedUpGUI!;
        Assert.True(gui.IsShowing());
        // A moment under three minutes: under three units.
        Assert.Equal("2", gui.resourceAmountPanel!.priceText!.Content);
        Assert.Equal("2m 59s", gui.timeRemaining!.Content);
        // 70 s off 2m 59s leaves 1m 49s, or 109 s, which is about 1.8 units and so a price of 1.
        // The open panel has to follow both figures by itself.
        host.StepSeconds(70f);
        Assert.Equal("1m 49s", gui.timeRemaining.Content);
        Assert.Equal("1", gui.resourceAmountPanel.priceText.Content);

        // Empties the wallet, then adds the single gem the price now asks for, so a purchase that
        // demanded more than the price would fail here.
        Wallet.SubstractResources(Gems, Wallet.GetResourceAmount(Gems));
        Wallet.AddResource(Gems, 1);
        gui.buyButton!.OnClick.Invoke();
        Assert.Equal(0, Wallet.GetResourceAmount(Gems));
        Assert.True(host.StepUntil(() => manor.isBuildingConstructed, 60));
        Assert.False(gui.IsShowing());
    }

    [Fact]
    public void ThePanelClosesWhenTheConstructionEndsAndAFinishedBuildingIsNeverCharged()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Assert.True(host.StepUntil(() => cottage.isBeeingConstrued, 30));
        var speedUp = kit.Menu.optionImplementations.OfType<SpeedUpOption>().Single();
        // Runs the option directly with an empty menu entry, so the panel depends on the building
        // passed in and not on a menu selection.
        speedUp.ExecuteOption(cottage, new MenuOptionInstance());
        host.Step(2);
        Assert.True(speedUp.speedUpGUI!.IsShowing());
        // Makes the purchase affordable, so an unchanged balance at the end means the finished
        // building was refused, not that gems were lacking.
        Wallet.AddResource(Gems, 5);
        int gems = Wallet.GetResourceAmount(Gems);
        host.StepSeconds(21f);
        Assert.True(host.StepUntil(() => cottage.isBuildingConstructed, 120));
        host.Step(2);
        Assert.False(speedUp.speedUpGUI.IsShowing());
        // Presses the button of the closed panel, which still has its handler; the charge must be
        // stopped by the state of the building.
        speedUp.speedUpGUI.buyButton!.OnClick.Invoke();
        Assert.Equal(gems, Wallet.GetResourceAmount(Gems));
    }
}
