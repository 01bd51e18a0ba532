/*
 * Builds the economy's popups and overlays in code and returns the component that drives each one.
 * Every public builder makes its own canvas through CanvasUnder, creates the visible parts, and
 * then assigns them to the component's public fields. The builders only construct and wire;
 * showing a panel and filling it with real values is left to the returned component or its
 * callers. The sorting orders decide what covers what when several are open together.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The economy's popups and overlays as scene pieces, each on its own canvas above the city.</summary>
public static class EconomyViews
{
    /// <summary>
    /// The four orders must keep their ranking: the exchange (320) covers a claim (300), travellers
    /// (400) pass over both, and an advert (900) hides them all.
    /// </summary>
    public const int ClaimSortingOrder = 300;
    public const int PremiumSortingOrder = 320;
    public const int TravellersSortingOrder = 400;
    public const int AdsSortingOrder = 900;
    public const float CardWidth = 900f;

    /// <summary>
    /// With no parent the canvas stays where the factory made it; otherwise it is attached without
    /// keeping its world placement.
    /// </summary>
    static Canvas CanvasUnder(GameObject? parent, string name, int order)
    {
        var canvas = UiFactory.Canvas(name, order);
        if (parent != null) canvas.Transform.SetParent(parent.Transform, false);
        return canvas;
    }

    public static ClaimRewardsGUI BuildClaimPanel(GameObject? parent)
    {
        var canvas = CanvasUnder(parent, "ClaimRewardsCanvas", ClaimSortingOrder);
        // With no close glyph and no closing by a tap outside, the player leaves through the
        // button, so a reward is not dismissed by a stray tap.
        var parts = SimplePanelView.Build<ClaimRewardsGUI>(canvas.GameObject, "ClaimRewardsPanel", CardWidth, "Rewards",
            closeGlyph: false, tapOutsideCloses: false, closeText: "Claim");
        var panel = parts.Panel;
        var content = parts.Content.GameObject;

        var rows = UiFactory.Node(content, "Rewards");
        SimplePanelView.Prefer(rows, 230f);
        var layout = rows.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the rewards keep their own size and sit centred. Three take 3 ×
        // 190 + 2 × 24 = 618 units and four take 832, but five need 1046, more than the 900 of the
        // card.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;

        // Straight in the column, so a hidden button takes no room.
        var multiply = UiFactory.Button(content, "x2", null, "MultiplyButton", ButtonStyle.Accent);
        SimplePanelView.Prefer(multiply.RectTransform, UiTheme.ButtonHeight);

        panel.claimPanel = parts.Card.Transform;
        panel.rewardsContainer = rows.Transform;
        panel.rewardRepresentationTemplate = RewardRowTemplate();
        // This is the same button that the panel builder already made with the text Claim, not a
        // second one.
        panel.closeButton = panel.panelConfigurartion.closeButton;
        panel.multiplyButton = multiply;
        // The argument true includes inactive children in the search for the label.
        panel.multiplyButtonText = multiply.GetComponentInChildren<Text>(true);
        multiply.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes the pattern for one reward. The LayoutElement repeats the size of 190 by 220 because
    /// the horizontal group asks it for the preferred size.
    /// </summary>
    static RewardRepresnetationGUI RewardRowTemplate()
    {
        var template = GameObject.CreateTemplate("RewardRow");
        var rt = RectTransform.Of(template);
        rt.SizeDelta = new Vector2(190f, 220f);
        var element = template.AddComponent<LayoutElement>();
        element.PreferredWidth = 190f;
        element.PreferredHeight = 220f;
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(UiTheme.Secondary);
        back.RaycastTarget = false;
        var icon = UiFactory.Image(template, "Icon", Color.White);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        // The insets leave a square of 190 - 70 = 120 by 220 - 100 = 120. Along the height the
        // icon spans 16 to 136 and the amount 146 to 210, so the two do not overlap.
        icon.RectTransform.Stretch(35f, 16f, 35f, 84f);
        var amount = UiFactory.Label(template, "", 44f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Amount");
        // Large amounts shrink to stay inside the 178 units that the insets leave.
        amount.Overflow = TextOverflow.ShrinkToFit;
        amount.RectTransform.Stretch(6f, 146f, 6f, 10f);
        var row = template.AddComponent<RewardRepresnetationGUI>();
        row.image = icon;
        row.text = amount;
        return row;
    }

    public static PremiumCurrencyGUI BuildPremiumPanel(GameObject? parent)
    {
        var canvas = CanvasUnder(parent, "PremiumCurrencyCanvas", PremiumSortingOrder);
        var parts = SimplePanelView.Build<PremiumCurrencyGUI>(canvas.GameObject, "PremiumCurrencyPanel", CardWidth, "Not enough");
        var panel = parts.Panel;
        var content = parts.Content.GameObject;

        var needed = UiFactory.Node(content, "Needed");
        SimplePanelView.Prefer(needed, 150f);
        var target = UiFactory.Image(needed.GameObject, "TargetResource", Color.White);
        target.PreserveAspect = true;
        target.RaycastTarget = false;
        // Offsets count from the middle of the row: the icon ends at -140 + 65 = -75 and the text
        // box begins at 120 - 180 = -60, so changing either size needs a check of this gap.
        target.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-140f, 0f), new Vector2(130f, 130f));
        var transaction = UiFactory.Label(needed.GameObject, "0/0", 72f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "TransactionText");
        transaction.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(120f, 0f), new Vector2(360f, 120f));

        var costRow = UiFactory.Node(content, "Cost");
        SimplePanelView.Prefer(costRow, 110f);
        var cost = costRow.AddComponent<ResourceAmountPanel>();
        var costIcon = UiFactory.Image(costRow.GameObject, "Icon", Color.White);
        costIcon.PreserveAspect = true;
        costIcon.RaycastTarget = false;
        costIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-70f, 0f), new Vector2(90f, 90f));
        var costText = UiFactory.Label(costRow.GameObject, "", 60f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Amount");
        // The same arithmetic as above: the icon ends at -25 and the text begins at 0.
        costText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(110f, 0f), new Vector2(220f, 100f));
        cost.priceImage = costIcon;
        cost.priceText = costText;

        var buyRow = UiFactory.Node(content, "BuyRow");
        SimplePanelView.Prefer(buyRow, UiTheme.ButtonHeight);
        // The button sits inside a row of its own, so it can keep its fixed width while the column
        // lays out the row.
        var buy = UiFactory.Button(buyRow.GameObject, "Buy", null, "BuyButton");
        buy.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));

        panel.resourcePanelController = cost;
        panel.transactionText = transaction;
        panel.targetRresource = target;
        panel.buyButton = buy;
        return panel;
    }

    public static AdsGUI BuildAdsScreen(GameObject? parent)
    {
        var canvas = CanvasUnder(parent, "AdsCanvas", AdsSortingOrder);
        var screen = UiFactory.Image(canvas.GameObject, "AdvertScreen", Color.Black);
        screen.RectTransform.Stretch();
        var group = screen.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // Transparent and switched off is also the state that AdsGUI.Hide ends in, so the first
        // Show starts like any later one.
        screen.GameObject.SetActive(false);
        // The component goes on the canvas and not on the screen object, because it has to stay
        // active while it switches that object on and off.
        var ads = canvas.AddComponent<AdsGUI>();
        ads._blackBackground = group;
        ads._globalSceneObject = screen.GameObject;
        return ads;
    }

    public static GUITravelersManager BuildTravellers(GameObject? parent)
    {
        var canvas = CanvasUnder(parent, "TravellersCanvas", TravellersSortingOrder);
        var layer = UiFactory.Node(canvas.GameObject, "Travellers");
        layer.Stretch();
        var manager = canvas.AddComponent<GUITravelersManager>();
        // Travellers get a full-size layer as their parent, so their positions can cover the whole
        // canvas.
        manager.travelersParent = layer;
        manager.travelerTemplate = GUITravelersManager.BuildTemplate();
        return manager;
    }
}
