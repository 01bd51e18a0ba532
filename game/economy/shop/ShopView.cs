/*
 * Assembles the shop's interface in code and returns it as a ShopGUI with its two panels attached.
 * Build makes the canvas; BuildMain and BuildSub each take a card from BuildCard, put their own
 * panel component on its root and hand that a row template. Configure gives both panels the same
 * kinds of references. Each root ends up active with its card and dim switched off, so the shop
 * starts out of sight. The methods keep no state between calls.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>Builds the shop's screen: a card of categories and a card of rows for sale, with their row templates.</summary>
public static class ShopView
{
    const float CardWidth = 960f;
    const float CardHeight = 1320f;
    const float RowHeight = 190f;

    public static ShopGUI Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("ShopCanvas", 60);
        canvas.Transform.SetParent(parent.Transform, false);
        var gui = canvas.AddComponent<ShopGUI>();
        gui.shopMainOptionsPanel = BuildMain(canvas.GameObject);
        gui.shopSubOptionsPanel = BuildSub(canvas.GameObject);
        return gui;
    }

    /// <summary>
    /// Root carries the panel component, Frame is the visible card and Dim the fade of the scrim
    /// behind it. Frame and scrim are separate children of Root, so Group fades the card alone.
    /// </summary>
    sealed record Card(GameObject Root, Image Frame, Text Title, Button Close, ScrollRect Scroll, CanvasGroup Group, CanvasGroup Dim);

    static Card BuildCard(GameObject parent, string name, string title)
    {
        var root = UiFactory.Node(parent, name);
        root.Stretch();
        // Stays inactive until BuildMain or BuildSub has filled in the panel's fields, so the
        // panel does not become active half wired.
        root.GameObject.SetActive(false);
        var dim = UiFactory.Scrim(root.GameObject, "Dim");
        dim.Color = new Color(0.03f, 0.05f, 0.12f, 0.62f);
        var dimGroup = dim.AddComponent<CanvasGroup>();
        dimGroup.Alpha = 0f;
        dim.GameObject.SetActive(false);
        var card = UiFactory.Panel(root.GameObject, "Card", SimplePanelView.CardColor);
        card.CornerRadius = 44f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(CardWidth, CardHeight));
        var group = card.AddComponent<CanvasGroup>();
        var titleText = UiFactory.Label(card.GameObject, title, UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Title");
        titleText.RectTransform.AnchorMin = new Vector2(0f, 0f);
        titleText.RectTransform.AnchorMax = new Vector2(1f, 0f);
        titleText.RectTransform.Pivot = new Vector2(0.5f, 0f);
        // With the anchors spanning the card, a delta of -240 makes the title 960 - 240 = 720
        // wide. That leaves 120 on each side, as much as a round button's 92 plus its 28 offset.
        titleText.RectTransform.SizeDelta = new Vector2(-240f, 110f);
        titleText.RectTransform.AnchoredPosition = new Vector2(0f, 24f);
        var closeImage = UiFactory.Image(card.GameObject, "CloseButton", Color.White,
            new Sprite { Shape = SpriteShape.Circle, Fill = UiTheme.Secondary, Glyph = "×", GlyphColor = UiTheme.TextColor });
        closeImage.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-28f, 28f), new Vector2(92f, 92f));
        var close = closeImage.AddComponent<Button>();
        close.TargetGraphic = closeImage;
        var scrollHolder = UiFactory.Node(card.GameObject, "List");
        // The 150 clears the title, which ends at 24 + 110 = 134, and 36 on both sides leaves the
        // list 960 - 72 = 888 wide.
        scrollHolder.Stretch(36f, 150f, 36f, 40f);
        var scroll = UiFactory.ScrollView(scrollHolder.GameObject, "Scroll");
        return new Card(root.GameObject, card, titleText, close, scroll, group, dimGroup);
    }

    /// <summary>
    /// The panel receives the card's own objects, not copies. The root is left out, as the panel
    /// component already sits on it.
    /// </summary>
    static void Configure(ISimplePanel panel, Card card)
    {
        var config = panel.panelConfigurartion;
        config.panelTransform = card.Frame.Transform;
        config.titleText = card.Title;
        config.closeButton = card.Close;
        config.globalFade = card.Group;
        config.backgroundFade = card.Dim;
    }

    static ShopMainOptionsPanel BuildMain(GameObject parent)
    {
        var card = BuildCard(parent, "ShopMainOptions", "Shop");
        var panel = card.Root.AddComponent<ShopMainOptionsPanel>();
        Configure(panel, card);
        panel.scrollView = card.Scroll;
        // The same group that Configure stored as globalFade, so a change of alpha through either
        // field affects the same card.
        panel.canvasGroup = card.Group;
        // Relies on ScrollView having created its Content; a null one would throw here.
        panel.shopOptionsParent = card.Scroll.Content!.Transform;
        panel.optionPanelTemplate = MainRowTemplate();
        // The card goes off before the root goes on, so activating the root does not show an open
        // shop. The root has to be active for its component to run.
        card.Frame.GameObject.SetActive(false);
        card.Root.SetActive(true);
        return panel;
    }

    static ShopSubOptionsPanel BuildSub(GameObject parent)
    {
        var card = BuildCard(parent, "ShopSubOptions", "Shop");
        var panel = card.Root.AddComponent<ShopSubOptionsPanel>();
        Configure(panel, card);
        panel.scrollView = card.Scroll;
        panel.canvasGroup = card.Group;
        panel.shopOptionsParent = card.Scroll.Content!.Transform;
        panel.shopSuboptionTemplate = SubRowTemplate();
        // A child of the card, so it appears and vanishes with it. It mirrors the close button:
        // anchor 0 with +28 here, anchor 1 with -28 there.
        var back = UiFactory.Image(card.Frame.GameObject, "BackButton", Color.White,
            new Sprite { Shape = SpriteShape.Circle, Fill = UiTheme.Secondary, Glyph = "◀", GlyphColor = UiTheme.TextColor });
        back.RectTransform.Place(new Vector2(0f, 0f), new Vector2(28f, 28f), new Vector2(92f, 92f));
        var backButton = back.AddComponent<Button>();
        backButton.TargetGraphic = back;
        panel.goBackbutton = backButton;
        card.Frame.GameObject.SetActive(false);
        card.Root.SetActive(true);
        return panel;
    }

    /// <summary>A row template: a white rounded card of the row height with its picture on the left.</summary>
    static (GameObject root, Image background, Image picture) Row(string name)
    {
        var root = GameObject.CreateTemplate(name);
        var rt = RectTransform.Of(root);
        rt.SizeDelta = new Vector2(0f, RowHeight);
        // A layout group can read the preferred height rather than SizeDelta, so both are set from
        // the same constant.
        root.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var background = root.AddComponent<Image>();
        background.Color = Color.White;
        background.Sprite = UiTheme.RoundedSprite(Color.FromHtml("#FFFFFF"), UiTheme.PanelOutline, 3f);
        background.CornerRadius = 30f;
        var picture = UiFactory.Image(root, "Picture", Color.White);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(140f, 140f));
        return (root, background, picture);
    }

    static ShopMainOptionPanel MainRowTemplate()
    {
        var (root, background, icon) = Row("ShopMainOptionRow");
        // The whole row is the button: the background is its graphic, and neither the picture nor
        // the label catches presses meant for it.
        var button = root.AddComponent<Button>();
        button.TargetGraphic = background;
        var text = UiFactory.Label(root, "", 50f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Name");
        text.RaycastTarget = false;
        // 188 is the picture's 24 offset plus its 140 width plus a gap of 24.
        text.RectTransform.Stretch(188f, 0f, 30f, 0f);
        var row = root.AddComponent<ShopMainOptionPanel>();
        row.button = button;
        row.buttonImage = background;
        row.optionImage = icon;
        row.optionText = text;
        return row;
    }

    /// <summary>
    /// Sets both the price button's width and the text column's right edge, so widening the button
    /// narrows the text with it.
    /// </summary>
    const float BuyWidth = 220f;

    /// <summary>A line of the text column, between the picture and the price button: what is too long shrinks into it.</summary>
    static void TextColumn(Text text, float y, float height)
    {
        var rt = text.RectTransform;
        rt.AnchorMin = new Vector2(0f, 0.5f);
        rt.AnchorMax = new Vector2(1f, 0.5f);
        rt.Pivot = new Vector2(0f, 0.5f);
        // y is the line's middle, measured from the row's middle. The name, at -42 and 60 high,
        // covers -72 to -12, inside the 95 that a 190 high row has on either side.
        rt.OffsetMin = new Vector2(188f, y - height / 2f);
        // Keeps clear the button's 24 margin, its 220 width and a gap of 16, 260 in all. A row 888
        // wide would leave the text 888 - 188 - 260 = 440.
        rt.OffsetMax = new Vector2(-(24f + BuyWidth + 16f), y + height / 2f);
        // With wrapping off a text stays on one line, and the ShrinkToFit set by the caller makes
        // a long one smaller instead.
        text.Wrap = false;
    }

    static ShopSubOptionPanel SubRowTemplate()
    {
        // The background is dropped because only the Buy child gets a Button here, not the row as
        // in MainRowTemplate.
        var (root, _, icon) = Row("ShopSubOptionRow");
        var name = UiFactory.Label(root, "", 44f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Name");
        name.RaycastTarget = false;
        name.Overflow = TextOverflow.ShrinkToFit;
        TextColumn(name, -42f, 60f);
        var sub = UiFactory.Label(root, "", UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, false, "Subtitle");
        sub.RaycastTarget = false;
        sub.Overflow = TextOverflow.ShrinkToFit;
        TextColumn(sub, 2f, 40f);
        var mini = UiFactory.Label(root, "", UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, false, "MiniDescription");
        mini.RaycastTarget = false;
        mini.Overflow = TextOverflow.ShrinkToFit;
        TextColumn(mini, 44f, 40f);

        var buy = UiFactory.Image(root, "Buy", UiTheme.Success, UiTheme.RoundedSprite(Color.White));
        buy.CornerRadius = 26f;
        buy.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(BuyWidth, 120f));
        var buyButton = buy.AddComponent<Button>();
        buyButton.TargetGraphic = buy;
        var priceIcon = UiFactory.Image(buy.GameObject, "Icon", Color.White);
        priceIcon.RaycastTarget = false;
        priceIcon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f, 60f));
        var priceText = UiFactory.Label(buy.GameObject, "", 42f, TextAnchor.MiddleCenter, Color.White, true, "Amount");
        priceText.RaycastTarget = false;
        priceText.RectTransform.Stretch(84f, 0f, 12f, 0f);
        var price = buy.AddComponent<ResourceAmountPanel>();
        price.priceImage = priceIcon;
        price.priceText = priceText;

        var row = root.AddComponent<ShopSubOptionPanel>();
        row.buyButton = buyButton;
        row.shopOptionName = name;
        row.shopOptionSubText = sub;
        row.miniDescription = mini;
        row.shopOptionImage = icon;
        row.resourceAmountPanel = price;
        return row;
    }
}
