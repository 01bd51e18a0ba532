/*
 * Follows a purchase from the shop's Purchase call to what the player ends up with: a building in
 * move mode, a hatched creature or an unlocked play. Payment and refusal are settled within the
 * call, so tests check the wallet straight after it, while a building arrives only some frames
 * later. Several tests use that gap, stepping the host only when the delivery is wanted. The city
 * scene comes from CityTestKit, and balances are read from the shared Wallet.
 */
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>Buying a building: payment, the premium request, the vetoes, delivery into move mode and putting it down.</summary>
public class PurchaseTests
{
    [Fact]
    public void AnAffordableBuildingIsPaidDeliveredAtTheViewCentreIntoMoveModeAndSaved()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Wallet.AddResource(Coins, 300);
        int saves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        kit.Buy.Purchase(Kind("house_cottage"));
        Assert.Equal(200, Wallet.GetResourceAmount(Coins));
        // No frame has run since the purchase, so the payment of 100 and the save both happen
        // inside the call. A game closed before the delivery has the payment on record.
        Assert.Equal(1, saves);
        host.Step(6);
        var cottage = kit.Purchase.LastBuilt!;
        Assert.Equal(Kind("house_cottage"), cottage.currentBuildingSO);
        Assert.True(kit.Move.IsMoving());
        // While it is being moved, the cottage takes up no slots, and its construction does not
        // begin even after the second stepped below. Both wait until it is put down.
        Assert.Empty(kit.Battlefield.GetBuildingLaneSlots(cottage));
        host.StepSeconds(1f);
        Assert.False(cottage.isBeeingConstrued);
        Assert.Equal(1f, cottage.Transform.LocalScale.X, 3);
        kit.Move.TryBuildOnGridAndDeactivate();
        Assert.False(kit.Move.IsMoving());
        Assert.Single(kit.Battlefield.GetBuildingLaneSlots(cottage));
        host.StepSeconds(0.2f);
        Assert.True(cottage.isBeeingConstrued);
        Assert.True(saves >= 2);
    }

    [Fact]
    public void AnUnaffordableBuildingAsksThePremiumExchangeForItsFirstPriceOnlyAndIsDeliveredOncePaid()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var request = EconomyContent.Find<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction)!;
        PremiumCurrencyTransactionInfo? asked = null;
        // The listener only keeps the request. Nothing is paid until the test invokes the
        // request's callback, so the time in between can be checked.
        request.AddListener(info => asked = info);
        Wallet.AddResource(Coins, 50);
        kit.Buy.Purchase(Kind("house_cottage"));
        Assert.NotNull(asked);
        // The request names the full price of 100 and not the 50 coins that are missing.
        Assert.Equal((Coins, 100), (asked!.desiredResourceAmount!.resourceConfiguration!, asked.desiredResourceAmount.amount));
        Assert.Equal(50, Wallet.GetResourceAmount(Coins));
        host.Step(6);
        Assert.Null(kit.Purchase.LastBuilt);
        // Reporting the payment starts the delivery. The wallet still holds its 50 coins
        // afterwards, so the price is not taken from it a second time.
        asked.onPaymentProcessed!.Invoke();
        host.Step(6);
        Assert.NotNull(kit.Purchase.LastBuilt);
        Assert.Equal(50, Wallet.GetResourceAmount(Coins));
    }

    [Fact]
    public void WithNoRoomTheShopSaysNotEnoughSpaceClosesAndTakesNothing()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var rock = new GameObject("Rock");
        // Slots that the start city already uses keep their occupant; the rock takes only the free
        // ones, which leaves no room anywhere.
        foreach (var s in kit.Battlefield.GetAllSlots()) if (!s.IsFilled()) s.FillSlot(rock);
        Wallet.AddResource(Coins, 500);
        int closed = 0;
        kit.Shop.OnCloseShop.AddListener(() => closed++);
        kit.Buy.Purchase(Kind("house_cottage"));
        Assert.Equal(500, Wallet.GetResourceAmount(Coins));
        Assert.Equal(1, closed);
        Assert.Equal(BuildingPurchase.NotEnoughSpaceText, FeedbacksGUIManager.get!.LastText);
    }

    [Fact]
    public void APaidBuildingThatFindsNoSlotWhenItArrivesIsRefunded()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Wallet.AddResource(Coins, 500);
        kit.Buy.Purchase(Kind("house_cottage"));
        Assert.Equal(400, Wallet.GetResourceAmount(Coins));
        // The grid fills up in the two frames before the building arrives.
        var rock = new GameObject("Rock");
        foreach (var s in kit.Battlefield.GetAllSlots()) if (!s.IsFilled()) s.FillSlot(rock);
        host.Step(6);
        Assert.Null(kit.Purchase.LastBuilt);
        // The price comes back in full: 400 + 100 = 500.
        Assert.Equal(500, Wallet.GetResourceAmount(Coins));
    }

    [Fact]
    public void InGhostModeAReleaseBeforeAnyPressDoesNothingAndADropWhereItDoesNotFitStays()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = InputManager.FetchMainCamera()!;
        kit.BuildOnGrid.BuildingMode(Kind("deco_fountain"));
        host.Step(2);
        Assert.True(kit.BuildOnGrid.isBuildingMode);
        // The slot's world position is projected to the screen, because the input takes screen
        // coordinates.
        var over = camera.WorldToScreenPoint(kit.Lanes.GetLaneSlot(5, 14)!.Transform.Position);
        host.Input.MoveTo(new System.Numerics.Vector2(over.X, over.Y));
        host.Step(2);
        // A release with no press before it, such as the end of the tap that opened ghost mode,
        // must not drop the building.
        host.Input.Release();
        host.Step(2);
        Assert.True(kit.BuildOnGrid.isBuildingMode);
        // Over the headquarters the fountain does not fit: the drop keeps ghost mode.
        var hqSlot = camera.WorldToScreenPoint(kit.Lanes.GetLaneSlot(5, 11)!.Transform.Position);
        host.Tap(hqSlot.X, hqSlot.Y);
        host.Step(2);
        Assert.True(kit.BuildOnGrid.isBuildingMode);
        // Counted after the refused drop, so the one building gained can only come from the tap on
        // the free slot.
        int before = kit.Buildings.GetAllBuildings().Count;
        host.Tap(over.X, over.Y);
        host.Step(2);
        Assert.False(kit.BuildOnGrid.isBuildingMode);
        Assert.Equal(before + 1, kit.Buildings.GetAllBuildings().Count);
    }

    [Fact]
    public void ABoughtEggHatchesAtOnceIntoACreatureAndNeverEntersTheEggList()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var egg = Engine.Assets.Assets.Get<CharacterContainerSO>("egg_bronze_fire")!;
        // The wallet receives exactly the egg's prices, so the zero balances at the end show that
        // each was taken in full.
        foreach (var price in egg.GetPurchaseAmounts()) Wallet.AddResource(price.resourceConfiguration, price.amount);
        var creatures = LoadingSettingsSO.Current.PlayerCreatures()!;
        var eggs = EconomyContent.FindOptional<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs)!;
        int before = creatures.GetCount(), eggsBefore = eggs.GetCount();
        var row = kit.Shop.BuildSubOptions(Engine.Assets.Assets.Get<ShopOptionSO>("shop_eggs")!).First(r => r.shopable == egg);
        Assert.Contains(egg.GetRarity(), row.elements);
        kit.Buy.Purchase(egg);
        host.Step(5);
        Assert.Equal(before + 1, creatures.GetCount());
        // The egg list is compared after the hatching, so this shows that no egg is left behind in
        // it.
        Assert.Equal(eggsBefore, eggs.GetCount());
        Assert.All(egg.GetPurchaseAmounts(), p => Assert.Equal(0, Wallet.GetResourceAmount(p.resourceConfiguration)));
    }

    [Fact]
    public void APlayBoughtInTheShopIsPaidUnlockedAndOpensFromItsPackOnATapAfterTheCard()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var deep = Engine.Assets.Assets.Get<SuperpassPlaySO>("play_deep_cross")!;
        var owned = Engine.Assets.Assets.Get<PlaySelectionInstancesListSO>("plays_owned")!;
        var rows = kit.Shop.BuildSubOptions(Engine.Assets.Assets.Get<ShopOptionSO>("shop_plays")!);
        Assert.Equal(new[] { "Deep Cross", "Wheel Screen" }, rows.Select(r => r.shopOptionName));
        Assert.All(rows, r => Assert.False(r.isLocked));
        Wallet.AddResource(Coins, 350);

        kit.Buy.Purchase(deep);
        Assert.Equal(50, Wallet.GetResourceAmount(Coins));
        // The unlock is checked before any frame runs, so the play belongs to the player even if
        // the opening animation is never seen to its end. The price was 350 - 50 = 300 coins.
        Assert.True(owned.GetPlaysInstanceList().Single(i => i.playModel == deep).isUnlocked);
        var opening = EngineObject.FindFirstObjectByType<PlayOpeningContainerGUI>()!;
        var pack = opening._playPackControllerGUI!.pack!;
        var card = opening._playOpenedGUI!.panel!;
        host.Step(3);
        Assert.True(pack.ActiveInHierarchy);
        Assert.False(card.ActiveSelf);
        Assert.Equal("Deep Cross", opening._playOpenedGUI._playName!.Content);

        // Taps during the pack's animation are ignored.
        int taps = 0;
        opening.OnTapToContinue.AddListener(() => taps++);
        // Three frames in, the pack is still showing, so this tap must be swallowed: it neither
        // counts nor skips the animation, and the card appears by itself within the 1.2 s.
        opening._tapToContinueButton!.OnClick.Invoke();
        host.StepSeconds(1.2f);
        Assert.Equal(0, taps);
        Assert.False(pack.ActiveSelf);
        Assert.True(card.ActiveSelf);

        // Two taps in the same frame count as one, so the panel closes once and listeners are not
        // told twice.
        opening._tapToContinueButton.OnClick.Invoke();
        opening._tapToContinueButton.OnClick.Invoke();
        host.StepSeconds(0.5f);
        Assert.Equal(1, taps);
        Assert.False(card.ActiveSelf);
        Assert.False(opening.panelConfigurartion.panelTransform!.GameObject.ActiveSelf);
        // Owned now: its row can no longer be bought.
        Assert.True(kit.Shop.BuildSubOptions(Engine.Assets.Assets.Get<ShopOptionSO>("shop_plays")!).Single(r => r.shopable == deep).isLocked);
    }
}
