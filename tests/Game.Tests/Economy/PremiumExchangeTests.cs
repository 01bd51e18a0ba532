/*
 * Exercises the offer to make up missing coins with gems. A raised event carries the price and a
 * continuation; a price the wallet covers is paid straight away, while a shortfall opens a popup
 * with the gem cost. The continuation must run once when the payment goes through, and not at all
 * if the popup is closed or the gems are too few. The cost rule is first tested by itself, then
 * through the popup and the wallet.
 */
using Game.Economy;

namespace Game.Tests.Economy;

public class PremiumExchangeTests
{
    /// <summary>Asks to pay 45 coins; the counter tells how often the purchase went on.</summary>
    static Func<int> Request(RewardsKit kit, int coins, int gems)
    {
        if (coins > 0) kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Coins), coins);
        if (gems > 0) kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Gems), gems);
        // The callback and the returned function share this variable, so a test that calls the
        // function after a later tap reads the count as it is then.
        int continued = 0;
        RewardsKit.Get<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction).RaiseEvent(new PremiumCurrencyTransactionInfo
        {
            desiredResourceAmount = new ResourceAmount(RewardsKit.Kind(EconomyContent.Coins), 45),
            onPaymentProcessed = () => continued++,
        });
        kit.Host.Step(30);
        return () => continued;
    }

    /// <summary>
    /// Half the shortfall is rounded to the nearest whole number, with ties going to the even one:
    /// 3 gives 1.5 and so 2, 5 gives 2.5 and also 2, 7 gives 3.5 and so 4. For 1, the 0.5 rounds
    /// down to 0 and the minimum of one gem takes over.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(100, 50)]
    public void AShortfallCostsHalfItsSizeRoundedToEvenAndAtLeastOne(int shortfall, int gems)
    {
        using var kit = new RewardsKit();
        Assert.Equal(gems, kit.Parts.Premium.GetPremiumCost(shortfall));
    }

    /// <summary>
    /// At one gem per ten coins, 25 gives 2.5 and rounds to 2, while 35 gives 3.5 and rounds to 4.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    public void ARateOfOnePremiumForTenRoundsTheSameWay(int shortfall, int gems)
    {
        using var kit = new RewardsKit();
        var premium = kit.Parts.Premium;
        premium.normalCurrency = 10f;
        premium.hardCurrencyEquivalence = 1f;
        Assert.Equal(gems, premium.GetPremiumCost(shortfall));
    }

    [Fact]
    public void FortyOfFortyFiveCostsTwoAndBuyingPaysBothThenContinues()
    {
        using var kit = new RewardsKit();
        var continued = Request(kit, 40, 5);

        var gui = kit.Parts.Premium.premiumCurrencyGUI!;
        Assert.True(gui.isShowing);
        Assert.Equal("40/45", gui.transactionText!.Content);
        Assert.Equal("2", gui.resourcePanelController!.priceText!.Content);
        Assert.True(gui.buyButton!.Interactable);

        kit.TapButton(gui.buyButton);

        Assert.Equal(1, continued());
        Assert.Equal(0, kit.Amount(EconomyContent.Coins));
        Assert.Equal(3, kit.Amount(EconomyContent.Gems));
        // A second tap on the same button must neither pay nor continue again.
        kit.TapButton(gui.buyButton);
        Assert.Equal(1, continued());
    }

    [Fact]
    public void WithoutEnoughPremiumTheBuyButtonIsOffAndNothingIsTaken()
    {
        using var kit = new RewardsKit();
        var continued = Request(kit, 10, 0);
        var gui = kit.Parts.Premium.premiumCurrencyGUI!;
        Assert.False(gui.buyButton!.Interactable);
        // Calling the payment directly goes past the disabled button, so the refusal has to come
        // from the payment itself. The 35 missing coins would cost 18 gems and none are held.
        kit.Parts.Premium.ProcessPayment();

        Assert.Equal(0, continued());
        Assert.Equal(10, kit.Amount(EconomyContent.Coins));
    }

    [Fact]
    public void ClosingThePopupDropsTheContinuation()
    {
        using var kit = new RewardsKit();
        var continued = Request(kit, 0, 50);
        var gui = kit.Parts.Premium.premiumCurrencyGUI!;

        kit.TapButton(gui.panelConfigurartion.closeButton!);
        kit.Host.Step(40);
        // The 50 gems would easily cover the 22 that 45 missing coins cost, so lack of funds
        // cannot be what stops this payment; closing the popup has to be.
        kit.Parts.Premium.ProcessPayment();

        Assert.False(gui.isShowing);
        Assert.Equal(0, continued());
        Assert.Equal(50, kit.Amount(EconomyContent.Gems));
    }

    [Fact]
    public void ACoveredPriceTakesOnlyThePriceAndNoPremium()
    {
        using var kit = new RewardsKit();
        var continued = Request(kit, 60, 5);

        Assert.Equal(1, continued());
        Assert.Equal(15, kit.Amount(EconomyContent.Coins));
        Assert.Equal(5, kit.Amount(EconomyContent.Gems));
        Assert.False(kit.Parts.Premium.premiumCurrencyGUI!.isShowing);
    }
}
