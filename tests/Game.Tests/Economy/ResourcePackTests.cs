/*
 * Follows the pack shop from opening to grant. Raising the need-more-resources event with a kind,
 * or tapping that kind's row in the bar, opens a popup listing its packs, and tapping a pack
 * starts a payment suited to its cost. Coins, gems and a video advert each appear as a cost, and
 * missing coins lead on to the premium exchange. What was bought reaches the wallet only when the
 * claim panel is closed, so the tests tap its close button before they count.
 */
using Game.Economy;

namespace Game.Tests.Economy;

public class ResourcePackTests
{
    /// <summary>
    /// Returns the popup whether or not it opened, so the caller has to check isShowing where that
    /// matters. The thirty frames let it settle before its buttons are tapped.
    /// </summary>
    static SpecificationShopGUI OpenFor(RewardsKit kit, string kind)
    {
        RewardsKit.Get<ResourceConfigurationSOEventSO>(EconomyContent.NeedMoreResources).RaiseEvent(RewardsKit.Kind(kind));
        kit.Host.Step(30);
        return kit.Parts.Packs._resourcesShopGUI!;
    }

    /// <summary>
    /// Rows come in hierarchy order, so index 0 is the first pack listed, the one the purchase
    /// tests tap.
    /// </summary>
    static SpecificationShopPanelController[] Rows(SpecificationShopGUI gui) =>
        gui._panelsParent!.GameObject.GetComponentsInChildren<SpecificationShopPanelController>().ToArray();

    [Fact]
    public void TappingTheKeyRowOfTheBarOpensTheKeyPacks()
    {
        using var kit = new RewardsKit();
        var keys = RewardsKit.Kind(EconomyContent.Keys);
        // Reading the amount is enough to give keys a row in the bar, even with none held.
        kit.Wallet.GetResourceAmount(keys);
        kit.Host.Step(5);
        var row = (ResourcePanelController)kit.Resources.GetResourceFrame(keys)!;

        kit.TapButton(row.ResourcePanelButton!);
        kit.Host.Step(30);

        var gui = kit.Parts.Packs._resourcesShopGUI!;
        Assert.True(gui.isShowing);
        Assert.Equal(new[] { "Key pouch: 2 keys", "Watch a video: 1 key" }, Rows(gui).Select(r => r._panelText!.Content));
    }

    [Fact]
    public void AKindWithoutPacksOpensNothing()
    {
        using var kit = new RewardsKit();
        var gui = OpenFor(kit, EconomyContent.Workers);
        Assert.False(gui.isShowing);
    }

    [Fact]
    public void AnAffordablePackTakesItsCostAndGrantsWhatItSellsBehindThePopup()
    {
        using var kit = new RewardsKit();
        kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Coins), 350);
        var gui = OpenFor(kit, EconomyContent.Keys);

        kit.TapButton(Rows(gui)[0]._purchaseButton!);
        kit.Host.Step(30);
        Assert.Equal(50, kit.Amount(EconomyContent.Coins));
        // The 300 coins are gone, but the keys wait for the claim panel to be closed.
        Assert.Equal(0, kit.Amount(EconomyContent.Keys));
        kit.TapButton(kit.Parts.ClaimPanel.closeButton!);

        Assert.Equal(2, kit.Amount(EconomyContent.Keys));
        // The pack is a shared asset, so granting it must leave its own number at 2; otherwise the
        // next purchase would sell a different amount.
        Assert.Equal(2f, RewardsKit.Get<SpecificationPurchaseInfoInstanceListSO>("packs_for_keys").instances[0].specificationToPurchase!.specificationNumber);
        kit.Host.Step(30);
        Assert.False(gui.isShowing);
    }

    [Fact]
    public void AShortPackPaymentGoesThroughThePremiumExchange()
    {
        using var kit = new RewardsKit();
        kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Coins), 280);
        kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Gems), 20);
        var gui = OpenFor(kit, EconomyContent.Keys);

        kit.TapButton(Rows(gui)[0]._purchaseButton!);
        kit.Host.Step(30);
        var premium = kit.Parts.Premium.premiumCurrencyGUI!;
        Assert.Equal("280/300", premium.transactionText!.Content);
        kit.TapButton(premium.buyButton!);
        kit.Host.Step(30);
        kit.TapButton(kit.Parts.ClaimPanel.closeButton!);

        // The 20 missing coins cost 10 gems. All 280 coins and those 10 gems are taken, and the
        // pack brings 2 keys.
        Assert.Equal((0, 10, 2), (kit.Amount(EconomyContent.Coins), kit.Amount(EconomyContent.Gems), kit.Amount(EconomyContent.Keys)));
    }

    [Fact]
    public void AVideoPackGrantsAfterTheAdvert()
    {
        using var kit = new RewardsKit();
        var gui = OpenFor(kit, EconomyContent.Gems);

        kit.TapButton(Rows(gui)[0]._purchaseButton!);
        // The wait has to outlast the advert, since the claim panel comes up only after it has
        // ended.
        kit.Host.StepSeconds(2.2f);
        kit.Host.Step(30);
        kit.TapButton(kit.Parts.ClaimPanel.closeButton!);

        Assert.Equal(2, kit.Amount(EconomyContent.Gems));
    }

    [Fact]
    public void AnOfferNoExecutorPaysIsReportedAndTheShopStaysOpen()
    {
        using var kit = new RewardsKit();
        var gui = OpenFor(kit, EconomyContent.Keys);
        // Workers are a real kind, but no payment executor accepts them as a cost, so the purchase
        // ends in a logged error and not in an exception.
        var offer = new SpecificationPurchaseInfo { resourceAmountToSpend = new ResourceAmount(RewardsKit.Kind(EconomyContent.Workers), 1) };

        kit.Parts.Packs.TryPurchaseSpecification(offer);

        Assert.Contains("NO EXECUTOR FOUND", RewardsKit.Errors());
        kit.Host.Step(30);
        Assert.True(gui.isShowing);
    }

    [Fact]
    public void APackThePlayerCannotPayInPremiumFailsWithoutTakingAnything()
    {
        using var kit = new RewardsKit();
        kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Gems), 3);
        var gui = OpenFor(kit, EconomyContent.Coins);

        kit.TapButton(Rows(gui)[0]._purchaseButton!);
        kit.Host.Step(30);

        Assert.Equal((3, 0), (kit.Amount(EconomyContent.Gems), kit.Amount(EconomyContent.Coins)));
        Assert.True(gui.isShowing);
        // Coin packs are paid in gems, and a shortage of gems must not open the exchange, which
        // itself takes gems.
        Assert.False(kit.Parts.Premium.premiumCurrencyGUI!.isShowing);
    }
}
