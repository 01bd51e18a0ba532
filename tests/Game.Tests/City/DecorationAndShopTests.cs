/*
 * Checks how decorations raise the bonus of a building in reach, and how the shop's panels lead
 * from a category to a purchase. The bonus test swaps a cabin's behaviour for the small Orchard
 * class, then has the decoration manager recompute its bonus after the surroundings change. The
 * shop tests show the shop, wait some frames for the panels, and work them by taps and drags at
 * screen points found through Center. Listeners on the selection events tell a tap that chose
 * something from a drag that merely scrolled.
 */
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>Decorations' bonus over the buildings they reach, and the shop's screens.</summary>
public class DecorationAndShopTests
{
    /// <summary>A building that profits from decorations.</summary>
    sealed class Orchard : IBuildingType, IBonusable
    {
        public BonusableData bonusable = new();

        /// <summary>
        /// Start runs in a frame after the component is added, so the bonus data is not set up
        /// until the host has stepped.
        /// </summary>
        protected override void Start() => bonusable.Setup(Transform);

        public BonusableData GetBonusableData() => bonusable;

        /// <summary>
        /// Left empty because the test reads the bonus alone and needs no production.
        /// </summary>
        public override void StartBuildingSequence() { }

        public override List<MenuOptionInstance> GetMenuOptions() => new();
    }

    [Fact]
    public void DecorationsInReachAddTheirBonusAndOnesOutOfReachDoNot()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var orchard = Build(kit, "house_cabin", 5, 13);
        var behaviour = orchard.GetBuildingType()!;
        // The cabin's behaviour has to be gone at once. An ordinary Destroy is deferred, and
        // FetchBuildingType below could then still find the old behaviour beside the Orchard.
        EngineObject.DestroyImmediate(behaviour);
        var bonusable = orchard.AddComponent<Orchard>();
        orchard.FetchBuildingType();
        host.Step();
        // The bonus stands at 1 until the manager has computed it. With no decoration in reach the
        // computation then brings it to 0, so the two values mean different things.
        Assert.Equal(1f, bonusable.bonusable.currentBonus);
        kit.Decorations.ConfigureBonusable(bonusable);
        Assert.Equal(0f, bonusable.bonusable.currentBonus);
        // The fountain reaches 3 units (half its radius of 6); the lamp 1 unit.
        Build(kit, "deco_fountain", 8, 13);
        Build(kit, "deco_lamp", 10, 10);
        // One lane and one slot away, so a diagonal neighbour is still in the lamp's reach. The
        // fountain three lanes off gives 0.05 and this lamp 0.01, together 0.06; the lamp at lane
        // 10 slot 10 adds nothing.
        Build(kit, "deco_lamp", 6, 14);
        kit.Decorations.ConfigureBonusable(bonusable);
        Assert.Equal(0.06f, bonusable.bonusable.currentBonus, 4);
        // The bonus is a fraction added on top: 100 × (1 + 0.06) = 106.
        Assert.Equal(106f, bonusable.bonusable.GetBonusedSpecification(new Specification { specification = Coins, specificationNumber = 100 }).specificationNumber, 3);
        Assert.Equal("+5%", kit.Decorations.targetBuildings.First(d => d.currentBuilding!.id == "deco_fountain").GetInfluenceDescription());
        // 12.5 per cent is shown as 13. Rounding halves to the even number, the default of .NET,
        // would show 12.
        Assert.Equal("+13% Bonus!", BonusSignalingController.FormatBonus("+{0}% Bonus!", 0.125f));
    }

    [Fact]
    public void CategoriesOpenAboveTheirLevelAndRowsShowTheirPriceOrFree()
    {
        using var host = Create();
        var kit = LoadCity(host);
        kit.Shop.ShowShop();
        host.Step(30);
        var rows = kit.Shop.shopGUI!.shopMainOptionsPanel!.shopOptionPanels;
        // The landmarks open above level 1: a player of level 0 or 1 reads the level that opens them.
        Assert.Equal(new[] { "Houses", "Decorations", "Required Level 2", "Eggs", "Habitats", "Plays", "Commerce", "Skins" }, rows.Select(r => r.optionText!.Content));
        Assert.Equal(new[] { true, true, false, true, true, true, true, true }, rows.Select(r => r.button!.Interactable));
        var level = Engine.Assets.Assets.Get<ResourceConfigurationSO>(EconomyContent.Level);
        // Level 1 equals the landmarks' limit and does not exceed it, so the row must stay locked
        // until the second level is added.
        Wallet.AddResource(level, 1);
        // The shop is shown again after each change of level, and the rows are read only after
        // that.
        kit.Shop.ShowShop();
        host.Step(30);
        Assert.Equal("Required Level 2", kit.Shop.shopGUI.shopMainOptionsPanel.shopOptionPanels[2].optionText!.Content);
        Wallet.AddResource(level, 1);
        kit.Shop.ShowShop();
        host.Step(30);
        Assert.Equal("Landmarks", kit.Shop.shopGUI.shopMainOptionsPanel.shopOptionPanels[2].optionText!.Content);

        host.Tap(Center(kit.Shop.shopGUI.shopMainOptionsPanel.shopOptionPanels[1].button!.RectTransform));
        host.Step(30);
        var sub = kit.Shop.shopGUI.shopSubOptionsPanel!.shopSubOptionsPanels;
        Assert.Equal(5, sub.Count);
        Assert.Equal("Flower Bed", sub[0].shopOptionName!.Content);
        // A price of zero is shown as the free text and not as the number 0.
        Assert.Equal(ResourceAmountPanel.FreeText, sub[0].resourceAmountPanel!.priceText!.Content);
        Assert.Equal("20", sub[1].resourceAmountPanel!.priceText!.Content);
        Assert.True(sub[0].miniDescription!.GameObject.ActiveSelf);

        IShopable? chosen = null;
        kit.Shop.OnShopableElementSelected.AddListener(s => chosen = s);
        host.Tap(Center(sub[0].buyButton!.RectTransform));
        host.Step(10);
        // The event hands over the kind's own asset, not a copy of it.
        Assert.Same(Kind("deco_flowers"), chosen);
        host.Step(10);
        Assert.False(kit.Shop.shopGUI.shopSubOptionsPanel.IsShowing());
        // Buying a building closes the list and goes over to placing it, so the player is left in
        // move mode.
        Assert.True(kit.Move.IsMoving());
    }

    /// <summary>
    /// A drag that begins on a category row scrolls the list and opens nothing; a tap on a row still opens it.
    /// </summary>
    [Fact]
    public void ADragBeginningOnARowScrollsTheShopAndATapOnARowStillOpensIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        kit.Shop.ShowShop();
        host.Step(30);
        var main = kit.Shop.shopGUI!.shopMainOptionsPanel!;
        var content = main.scrollView!.Content!;
        var rowCentre = Center(main.shopOptionPanels[4].button!.RectTransform);
        ShopOptionInstance? opened = null;
        main.OnMainOptionSelected.AddListener(o => opened = o);
        var before = content.AnchoredPosition;
        // The drag starts on the middle of the Habitats button and runs 500 units in 20 steps, so
        // the button gets the press first and must give it up to the list.
        host.Drag(rowCentre, rowCentre - new System.Numerics.Vector2(0f, 500f), 20);
        host.Step(2);
        // The distance is taken without its sign, and the bound lies well under 500, so neither
        // the direction nor a stop at the list's end matters.
        Assert.True(MathF.Abs(content.AnchoredPosition.Y - before.Y) > 200f, $"the list stood at {content.AnchoredPosition} after the drag (from {before})");
        Assert.Null(opened);
        // The list is given time to come to rest, because the tap below is aimed at where the row
        // stands then.
        host.Step(60);

        var skins = main.shopOptionPanels.Single(r => r.shopOption?.shopOptionSO?.id == "shop_skins");
        host.Tap(Center(skins.button!.RectTransform));
        host.Step(30);
        Assert.Equal("shop_skins", opened?.shopOptionSO?.id);

        // The rows for sale: a drag from a buy button scrolls and buys nothing.
        var sub = kit.Shop.shopGUI.shopSubOptionsPanel!;
        IShopable? chosen = null;
        kit.Shop.OnShopableElementSelected.AddListener(s => chosen = s);
        var rows = sub.scrollView!.Content!;
        // The second row is used, the one that costs 20, so a purchase by mistake would go through
        // the same event as a real one.
        var buyCentre = Center(sub.shopSubOptionsPanels[1].buyButton!.RectTransform);
        var rowsBefore = rows.AnchoredPosition;
        host.Drag(buyCentre, buyCentre - new System.Numerics.Vector2(0f, 400f), 20);
        host.Step(2);
        Assert.True(MathF.Abs(rows.AnchoredPosition.Y - rowsBefore.Y) > 100f, $"the rows stood at {rows.AnchoredPosition} after the drag (from {rowsBefore})");
        Assert.Null(chosen);
        // A purchase would have closed this panel, as in the test above, so its staying open is a
        // second sign that nothing was bought.
        Assert.True(sub.IsShowing());
    }

    /// <summary>
    /// The middle of an element, for aiming taps and drags: a rect at x = 100 with width 40 gives
    /// 120. It is computed from the present layout, so a point taken before a scroll no longer fits
    /// after it.
    /// </summary>
    static System.Numerics.Vector2 Center(RectTransform rt)
    {
        var r = rt.Rect;
        return new System.Numerics.Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }
}
