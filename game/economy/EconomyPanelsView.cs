/*
 * Builds the economy's UI trees in code and returns each one's controller with its widget fields
 * filled in. Each popup gets its own canvas under the given parent and a card from
 * SimplePanelView.Build, then rows stacked in the card's content, and last the assignments that
 * hand those widgets to the panel component. The code here holds no game state and reacts to no
 * clicks; showing, hiding and filling are left to the controllers. Rows of list popups are built
 * once as templates and given to the panel next to an empty parent. EconomySceneKit.AddTo calls
 * these builders under a root that is switched off, so the fields are set before the components
 * wake.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The chest popup, the daily calendar, the pack shop, the player's eggs and the city's round entry buttons.</summary>
public static class EconomyPanelsView
{
    /// <summary>
    /// Higher than EntriesSortingOrder, so an open popup draws over the round entry buttons; keep
    /// 260 above 30 when changing either.
    /// </summary>
    public const int PanelsSortingOrder = 260;
    public const int EntriesSortingOrder = 30;

    /// <summary>
    /// Hangs a new canvas under the parent so that it is switched on and off with it. The false
    /// keeps the canvas's own local placement instead of recomputing it from its former world
    /// position.
    /// </summary>
    static Canvas CanvasUnder(GameObject parent, string name, int order)
    {
        var canvas = UiFactory.Canvas(name, order);
        canvas.Transform.SetParent(parent.Transform, false);
        return canvas;
    }

    /// <summary>
    /// Lays out an icon and an amount side by side around the row's middle and wires both to a
    /// ResourceAmountPanel, which fills them later. The offsets grow with the icon: at 72 the icon
    /// sits at -57.6 and the text at 103.2, at 150 they sit at -120 and 150. The text starts empty
    /// and the icon has no sprite.
    /// </summary>
    static ResourceAmountPanel AmountRow(GameObject column, string name, float height, float iconSize, float fontSize)
    {
        var row = UiFactory.Node(column, name);
        // The row sits in a layout column, so its height is asked for as a preference, while the
        // icon and text inside are placed by hand.
        SimplePanelView.Prefer(row, height);
        var panel = row.AddComponent<ResourceAmountPanel>();
        var icon = UiFactory.Image(row.GameObject, "Icon", Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-iconSize * 0.8f, 0f), new Vector2(iconSize, iconSize));
        var text = UiFactory.Label(row.GameObject, "", fontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Amount");
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(iconSize * 0.6f + 60f, 0f), new Vector2(260f, height));
        panel.priceImage = icon;
        panel.priceText = text;
        return panel;
    }

    /// <summary>
    /// The preferred height keeps buttons equally tall in a content column, whatever their text or
    /// style.
    /// </summary>
    static Button WideButton(GameObject column, string text, string name, ButtonStyle style = ButtonStyle.Primary)
    {
        var button = UiFactory.Button(column, text, null, name, style);
        SimplePanelView.Prefer(button.RectTransform, UiTheme.ButtonHeight);
        return button;
    }

    /// <summary>
    /// Builds the chest popup from top to bottom: stage, instruction, reward row, keys row, then
    /// the buttons. The nullable arguments are passed on as they are, so a missing asset leaves a
    /// null field on the controller instead of stopping the build.
    /// </summary>
    public static ChestsController BuildChests(GameObject parent, ChestProgression? progression, ResourceDisplayListSO? wallet,
        ResourceConfigurationSO? keys, AdEventSO? showAd)
    {
        var canvas = CanvasUnder(parent, "ChestsCanvas", PanelsSortingOrder);
        var parts = SimplePanelView.Build<ChestsController>(canvas.GameObject, "ChestsPanel", 900f, "Key chest");
        var chests = parts.Panel;
        var content = parts.Content.GameObject;

        // The stage reserves 330 units in the column, and the chest, the burst and the preview
        // share that space. They are stacked in creation order, later ones in front, so a new
        // child's position in this code decides what it covers.
        var stage = UiFactory.Node(content, "ChestStage");
        SimplePanelView.Prefer(stage, 330f);
        var chest = UiFactory.Image(stage.GameObject, "Chest", Color.White,
            new Sprite { Name = "Chest", Shape = SpriteShape.RoundedRectangle, Fill = Color.FromHtml("#B7793B"), Outline = Color.FromHtml("#5E3A17"), OutlineWidth = 10, Glyph = "★", GlyphColor = Color.FromHtml("#F4B648"), Width = 300, Height = 240 });
        chest.RaycastTarget = false;
        chest.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 240f));
        var burst = UiFactory.Image(stage.GameObject, "CoinExplosion", Color.White,
            new Sprite { Name = "Burst", Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFE08A"), Width = 300, Height = 300 });
        burst.RaycastTarget = false;
        burst.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320f, 320f));
        // The burst starts hidden over the chest; the controller gets the whole object as
        // coinExplosion and can switch it on.
        burst.GameObject.SetActive(false);
        var preview = UiFactory.Node(stage.GameObject, "RewardPreview");
        preview.Stretch();
        var previewColumn = preview.AddComponent<VerticalLayoutGroup>();
        previewColumn.ChildAlignment = TextAnchor.MiddleCenter;
        // Without this the group would stretch its single row over the full stage; now the row
        // keeps its 200 units and is centred in the 330.
        previewColumn.ChildForceExpandHeight = false;
        var previewAmount = AmountRow(preview.GameObject, "PreviewAmount", 200f, 150f, 90f);
        // Hidden through the parent node, so the icon and amount inside come and go together; the
        // controller gets this node as rewardPreviewParent.
        preview.GameObject.SetActive(false);

        var instruction = UiFactory.Label(content, "", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, false, "Instruction");
        SimplePanelView.Prefer(instruction.RectTransform, 90f);
        // A second, smaller amount row next to the one in the stage. Both are the same kind of
        // panel, so take care not to swap them in the assignments below.
        var reward = AmountRow(content, "Reward", 90f, 72f, 52f);

        var keysRow = UiFactory.Node(content, "KeysRow");
        SimplePanelView.Prefer(keysRow, 96f);
        // When the key resource is missing the sprite is null, but the image is still made because
        // the controller needs the reference.
        var keyIcon = UiFactory.Image(keysRow.GameObject, "Key", Color.White, keys?.GetSprite());
        keyIcon.PreserveAspect = true;
        keyIcon.RaycastTarget = false;
        keyIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-50f, 0f), new Vector2(84f, 84f));
        var held = UiFactory.Label(keysRow.GameObject, "x0", 52f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "PlayerKeys");
        held.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(90f, 0f), new Vector2(200f, 90f));

        var use = WideButton(content, "Use a key", "UseKeyButton");
        var noKeys = UiFactory.Label(content, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "NoKeys");
        SimplePanelView.Prefer(noKeys.RectTransform, 60f);
        // The line about missing keys and the claim button both start switched off, so the popup
        // first offers only the use button.
        noKeys.GameObject.SetActive(false);
        var claim = WideButton(content, "Claim", "ClaimButton", ButtonStyle.Success);
        claim.GameObject.SetActive(false);

        // The coin hangs on the panel itself and not on the content column, so the column's layout
        // neither reserves room for it nor moves it. It stays switched off because it serves as a
        // pattern for other coins.
        var coin = UiFactory.Image(chests.GameObject, "CoinTemplate", Color.White);
        coin.RaycastTarget = false;
        coin.PreserveAspect = true;
        coin.RectTransform.SizeDelta = new Vector2(90f, 90f);
        coin.GameObject.SetActive(false);

        // The trigger carries the same advert event that EconomySceneKit gives to the adverts
        // manager, which is what links this popup to the advert screen.
        var trigger = chests.AddComponent<AdTrigger>();
        trigger._adEventSO = showAd;

        // From here on the finished widgets are handed over. A widget added above has no effect on
        // the controller until it is assigned here too.
        chests.chestProgressionModel = progression;
        chests._resourceDisplay = wallet;
        chests._keysResourceConfiguration = keys;
        chests._adTrigger = trigger;
        chests.chestPanel = parts.Card.GameObject;
        chests.chestImage = chest.GameObject;
        chests.remainingKeysToUnlockText = instruction;
        chests.useKeysButton = use;
        chests.noKeysText = noKeys;
        // Two backgrounds for the same use button, in the secondary and the primary colour, made
        // once here so the controller can swap them without building sprites.
        chests.grayUseKeysButton = UiTheme.RoundedSprite(UiTheme.Secondary);
        chests.coloredUseKeysButton = UiTheme.RoundedSprite(UiTheme.Primary);
        chests.claimButton = claim;
        chests.remainingPlayerKeys = held;
        chests.keyImage = keyIcon;
        // The target is the chest's own rectangle, so moving or resizing the chest above also
        // moves the place the key is aimed at.
        chests.targetKeyImagePlace = chest.RectTransform;
        chests.rewardPreviewParent = preview.GameObject;
        chests._resourceAmountPanel = reward;
        chests._resourceAmountPanellPreview = previewAmount;
        chests.coinExplosion = burst.GameObject;
        chests.coinTemplate = coin;
        chests.spawningRadius = 140f;
        chests.delayIncrement = 0.05f;
        return chests;
    }

    /// <summary>
    /// Makes one tile per calendar day and collects them in a DailyRewardsInterface that sits on
    /// the same object as the panel. The number of tiles is fixed at this moment, so the calendar
    /// must have its days before this is called.
    /// </summary>
    public static DailyRewardsGUI BuildDaily(GameObject parent, DailyRewardsCalendar calendar)
    {
        var canvas = CanvasUnder(parent, "DailyRewardsCanvas", PanelsSortingOrder);
        var parts = SimplePanelView.Build<DailyRewardsGUI>(canvas.GameObject, "DailyRewardsPanel", 960f, "Daily rewards");
        var content = parts.Content.GameObject;
        var face = parts.Panel.AddComponent<DailyRewardsInterface>();
        face.calendar = calendar;

        var gridNode = UiFactory.Node(content, "Days");
        // At least one tile is made even for an empty calendar. With zero days the lines would be
        // 3 / 4 = 0 and the height below -16.
        int days = Math.Max(1, calendar.GetDaysCount());
        // Whole-number division rounded up to full lines of four: 4 days give 7 / 4 = 1 line, 7
        // days give 10 / 4 = 2.
        int lines = (days + 3) / 4;
        // Tile heights plus the gaps between lines: two lines need 2 * 210 + 16 = 436. The 210,
        // the 16 and the 4 above must match the grid's cell size, spacing and column count below.
        SimplePanelView.Prefer(gridNode, lines * 210f + (lines - 1) * 16f);
        var grid = gridNode.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(190f, 210f);
        grid.Spacing = new Vector2(16f, 16f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Four columns take 4 * 190 + 3 * 16 = 808 units, which fits the 960 wide panel.
        grid.ConstraintCount = 4;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        for (int i = 0; i < days; i++)
        {
            // The back is a white sprite tinted with the colour for days still to come, so a
            // tile's state can be shown by changing only the colour.
            var back = UiFactory.Image(gridNode.GameObject, $"Day{i + 1}", DailyRewardsInterface.ComingColor, UiTheme.RoundedSprite(Color.White));
            back.RaycastTarget = false;
            var day = UiFactory.Label(back.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "DayText");
            // The insets cut the 190 by 210 tile into three bands: 44 high for the day, 100 by 100
            // for the picture and 48 for the amount, with small gaps so they don't overlap.
            day.RectTransform.Stretch(4f, 6f, 4f, 160f);
            var icon = UiFactory.Image(back.GameObject, "Icon", Color.White);
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            icon.RectTransform.Stretch(45f, 52f, 45f, 58f);
            var amount = UiFactory.Label(back.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Amount");
            amount.RectTransform.Stretch(4f, 156f, 4f, 6f);
            // Tiles are added in day order, so index 0 is the tile named Day1; the interface has
            // to rely on that order, as a tile carries no day number.
            face.tiles.Add(new DailyRewardsInterface.Tile { background = back, icon = icon, day = day, amount = amount });
        }
        var status = UiFactory.Label(content, "", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "Status");
        SimplePanelView.Prefer(status.RectTransform, 70f);
        face.statusText = status;
        face.claimButton = WideButton(content, "Claim", "ClaimDailyButton", ButtonStyle.Success);
        // The close button was made by SimplePanelView.Build; the interface shares it and does not
        // get one of its own.
        face.closeButton = parts.Panel.panelConfigurartion.closeButton;
        // The panel and its interface are tied together last, when the interface has its tiles,
        // text and buttons.
        parts.Panel.dailyRewardInterface = face;
        return parts.Panel;
    }

    /// <summary>
    /// Only the frame is built here. The packs come later from EconomySceneKit, and the panel gets
    /// an empty column and a row template to fill it.
    /// </summary>
    public static SpecificationShopGUI BuildPackShop(GameObject parent)
    {
        var canvas = CanvasUnder(parent, "PackShopCanvas", PanelsSortingOrder);
        var parts = SimplePanelView.Build<SpecificationShopGUI>(canvas.GameObject, "PackShopPanel", 940f, "Packs");
        var rows = UiFactory.Node(parts.Content.GameObject, "Packs");
        var column = rows.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 20f;
        column.ChildForceExpandHeight = false;
        // The column takes its height from its rows, so it grows with the number of packs; the row
        // template's preferred height of 150 is what it adds up.
        rows.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        parts.Panel._panelsParent = rows.Transform;
        parts.Panel._panelController = PackRowTemplate();
        return parts.Panel;
    }

    /// <summary>A row of a list popup: its rounded back, a picture and a name, placed by the caller.</summary>
    static (GameObject Template, Image Picture, Text Name) RowTemplate(string name)
    {
        var template = GameObject.CreateTemplate(name);
        RectTransform.Of(template).SizeDelta = new Vector2(820f, 150f);
        // The same height as in SizeDelta, stated again because a layout group goes by the
        // preferred height. Change both together.
        template.AddComponent<LayoutElement>().PreferredHeight = 150f;
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(UiTheme.Secondary);
        back.RaycastTarget = false;
        var picture = UiFactory.Image(template, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var label = UiFactory.Label(template, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Name");
        // Names vary in length while the row's width is fixed, so a long one is shrunk instead of
        // running under the button.
        label.Overflow = TextOverflow.ShrinkToFit;
        return (template, picture, label);
    }

    /// <summary>
    /// Completes the shared row with a buy button that shows a price in place of a caption. The
    /// name keeps 820 - 160 - 330 = 330 units between the picture and the button.
    /// </summary>
    static SpecificationShopPanelController PackRowTemplate()
    {
        var (template, picture, name) = RowTemplate("PackRow");
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(120f, 120f));
        name.RectTransform.Stretch(160f, 10f, 330f, 10f);
        var buy = UiFactory.Button(template, "", null, "BuyButton", ButtonStyle.Success);
        buy.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-160f, 0f), new Vector2(280f, 110f));
        // Switches off the button's own caption, inactive texts included, to make room for the
        // price. It has to run before the price text is added below, or that would be hidden as
        // well.
        foreach (var label in buy.GameObject.GetComponentsInChildren<Text>(true)) label.GameObject.SetActive(false);
        var price = buy.AddComponent<ResourceAmountPanel>();
        var priceIcon = UiFactory.Image(buy.GameObject, "Icon", Color.White);
        priceIcon.PreserveAspect = true;
        // The icon and the price lie on top of the button, so they must not catch the pointer
        // themselves.
        priceIcon.RaycastTarget = false;
        priceIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-70f, 0f), new Vector2(70f, 70f));
        var priceText = UiFactory.Label(buy.GameObject, "", 44f, TextAnchor.MiddleLeft, UiTheme.TextOnPrimary, true, "Price");
        priceText.RaycastTarget = false;
        priceText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(160f, 90f));
        price.priceImage = priceIcon;
        price.priceText = priceText;
        var row = template.AddComponent<SpecificationShopPanelController>();
        row._purchaseButton = buy;
        row._panelText = name;
        row._panelImage = picture;
        row._resourceAmountPanel = price;
        return row;
    }

    /// <summary>The player's eggs: a scrolling column of rows, or a line saying there are none.</summary>
    public static PlayerEggsGUI BuildEggs(GameObject parent)
    {
        var canvas = CanvasUnder(parent, "PlayerEggsCanvas", PanelsSortingOrder);
        var parts = SimplePanelView.Build<PlayerEggsGUI>(canvas.GameObject, "PlayerEggsPanel", 940f, "My eggs");
        var content = parts.Content.GameObject;
        // Both this line and the list are built active; PlayerEggsGUI gets both references and has
        // to choose which one to show.
        var empty = UiFactory.Label(content, PlayerEggsGUI.NoEggsText, UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "NoEggs");
        empty.Wrap = true;
        SimplePanelView.Prefer(empty.RectTransform, 150f);
        var listNode = UiFactory.Node(content, "Eggs");
        // Room for three rows of 150 with the two gaps between them, plus 10 to spare; further
        // eggs are reached by scrolling.
        SimplePanelView.Prefer(listNode, 3 * 150f + 2 * UiTheme.Spacing + 10f);
        var scroll = UiFactory.ScrollView(listNode.GameObject, "EggsScroll");
        // Rows go under the scroll view's content and not under the view itself, or they would not
        // move when scrolled.
        parts.Panel.rowsParent = scroll.Content!.Transform;
        parts.Panel.scroll = scroll;
        parts.Panel.rowTemplate = EggRowTemplate();
        parts.Panel.emptyText = empty;
        return parts.Panel;
    }

    /// <summary>
    /// Completes the shared row with two text lines and a place button. The name is 150 - 16 - 66 =
    /// 68 high and ends at 84, exactly where the 50 high rarity line begins.
    /// </summary>
    static PlayerEggRowGUI EggRowTemplate()
    {
        var (template, picture, name) = RowTemplate("EggRow");
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(85f, 0f), new Vector2(100f, 120f));
        name.RectTransform.Stretch(185f, 16f, 250f, 66f);
        var rarity = UiFactory.Label(template, "", UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, true, "Rarity");
        rarity.RectTransform.Stretch(185f, 84f, 250f, 16f);
        var open = UiFactory.Button(template, PlayerEggRowGUI.PlaceText, null, "PlaceEgg", ButtonStyle.Success);
        open.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-125f, 0f), new Vector2(210f, 110f));
        var row = template.AddComponent<PlayerEggRowGUI>();
        row.eggImage = picture;
        row.eggName = name;
        row.eggRarity = rarity;
        row.openButton = open;
        return row;
    }

    /// <summary>
    /// One canvas is shared by the city's round buttons, so the caller makes it once and passes its
    /// object to each EntryButton call.
    /// </summary>
    public static Canvas EntriesCanvas(GameObject parent) => CanvasUnder(parent, "CityEntriesCanvas", EntriesSortingOrder);

    /// <summary>A round button with a picture and a caption, standing on the city's left edge.</summary>
    public static ISimpleButton EntryButton(GameObject parent, string name, string caption, Sprite picture, float y) =>
        EntryButton<ISimpleButton>(parent, name, caption, picture, y);

    /// <summary>The same, with its own kind of button wrapper.</summary>
    public static T EntryButton<T>(GameObject parent, string name, string caption, Sprite picture, float y) where T : ISimpleButton, new()
    {
        var circle = UiFactory.Image(parent, name, Color.White, UiTheme.CircleSprite(new Color(0.05f, 0.07f, 0.11f, 0.78f), new Color(1f, 1f, 1f, 0.25f), 3f));
        // Anchored to the left edge and measured from the top, so y is negative. EconomySceneKit
        // uses -330, -530 and -730: steps of 200 leave 30 units between circles of 170.
        circle.RectTransform.Place(new Vector2(0f, 1f), new Vector2(110f, y), new Vector2(170f, 170f));
        var button = circle.AddComponent<Button>();
        // The circle is both the visible back and the clickable graphic, which is why the icon and
        // the caption leave the pointer alone.
        button.TargetGraphic = circle;
        var icon = UiFactory.Image(circle.GameObject, "Icon", Color.White, picture);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Stretch(30f, 22f, 30f, 44f);
        var label = UiFactory.Label(circle.GameObject, caption, 28f, TextAnchor.MiddleCenter, Color.White, true, "Caption");
        label.RaycastTarget = false;
        label.RectTransform.Stretch(0f, 118f, 0f, 10f);
        // Its button is wired when it wakes.
        circle.GameObject.SetActive(false);
        var simple = circle.AddComponent<T>();
        simple.button = button;
        simple.buttonImage = icon;
        // Under a parent that is itself switched off, as in EconomySceneKit.AddTo, this only
        // restores the button's own flag, and it wakes when that parent is switched on.
        circle.GameObject.SetActive(true);
        return simple;
    }

    /// <summary>A small round count in the entry button's corner, hidden until the button has something to count.</summary>
    public static void EntryBadge(ISimpleButton entry)
    {
        // Created after the icon and caption, so it draws over them. The offset of 18 pulls it
        // inwards from the circle's square corner.
        var badge = UiFactory.Image(entry.GameObject, "Badge", Color.White, UiTheme.CircleSprite(UiTheme.Danger, Color.White, 4f));
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-18f, 18f), new Vector2(64f, 64f));
        var count = UiFactory.Label(badge.GameObject, "0", 34f, TextAnchor.MiddleCenter, Color.White, true, "Count");
        count.RaycastTarget = false;
        count.RectTransform.Stretch();
        // The entry gets the badge as container and the count as text; hiding the container hides
        // the number with it.
        entry.notificationContainer = badge.GameObject;
        entry.notificationText = count;
        badge.GameObject.SetActive(false);
    }
}
