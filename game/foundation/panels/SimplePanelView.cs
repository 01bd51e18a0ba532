using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The widgets of a standard popup: a dim that fades behind it, an optional tap catcher that closes it, and a
/// rounded card with a title and a close button, which scales and fades in. The card is as tall as its content
/// and starts hidden.
/// </summary>
public static class SimplePanelView
{
    public const float CardPadding = 56f;
    public const float TitleHeight = 90f;

    public static readonly Color CardColor = Color.FromHtml("#FBF8F3");

    /// <summary>The panel, its card, and the column its content goes in (children get their preferred heights).</summary>
    public sealed record Parts<T>(T Panel, RectTransform Card, RectTransform Content) where T : ISimplePanel;

    /// <summary>
    /// Builds the popup under <paramref name="parent"/> (which should cover the screen). With
    /// <paramref name="closeGlyph"/> the card gets a round close button in its corner; <paramref name="tapOutsideCloses"/>
    /// adds the input blocker, so a tap beside the card does what the close button does. With
    /// <paramref name="closeText"/> the close button is a wide button at the bottom of the card instead.
    /// </summary>
    public static Parts<T> Build<T>(GameObject parent, string name, float cardWidth, string title, bool closeGlyph = true,
        bool tapOutsideCloses = true, string? closeText = null)
        where T : ISimplePanel, new()
    {
        var root = UiFactory.Node(parent, name);
        root.Stretch();
        // Asleep until wired, so the panel finds its close button and blocker when it wakes.
        root.GameObject.SetActive(false);

        var dim = UiFactory.Scrim(root.GameObject, "Dim");
        dim.Color = new Color(0.03f, 0.05f, 0.12f, 0.62f);
        var dimGroup = dim.AddComponent<CanvasGroup>();
        dimGroup.Alpha = 0f;
        dim.GameObject.SetActive(false);

        if (tapOutsideCloses)
        {
            var catcher = UiFactory.Image(root.GameObject, "InputBlocker", Color.Clear);
            catcher.RectTransform.Stretch();
            var group = catcher.AddComponent<CanvasGroup>();
            var trigger = catcher.AddComponent<EventTrigger>();
            var blocker = catcher.AddComponent<InputBlockerCanvasGroup>();
            blocker.canvasGroup = group;
            blocker.eventTrigger = trigger;
            catcher.GameObject.SetActive(false);
        }

        // Opaque, so nothing of the screen below shows through the text.
        var card = UiFactory.Panel(root.GameObject, "Card", CardColor);
        card.CornerRadius = 44f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(cardWidth, 400f));
        var cardGroup = card.AddComponent<CanvasGroup>();
        var column = card.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(CardPadding, CardPadding, CardPadding - 12f, CardPadding);
        column.Spacing = 24f;
        column.ChildForceExpandHeight = false;
        card.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var titleText = UiFactory.Label(card.GameObject, title, UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Title");
        Prefer(titleText.RectTransform, TitleHeight);

        Button? close = null;
        if (closeText == null && closeGlyph)
        {
            var closeImage = UiFactory.Image(card.GameObject, "CloseButton", Color.White,
                new Sprite { Shape = SpriteShape.Circle, Fill = UiTheme.Secondary, Glyph = "×", GlyphColor = UiTheme.TextColor });
            closeImage.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-28f, 28f), new Vector2(92f, 92f));
            closeImage.AddComponent<LayoutElement>().IgnoreLayout = true;
            close = closeImage.AddComponent<Button>();
            close.TargetGraphic = closeImage;
        }

        var content = UiFactory.Node(card.GameObject, "Content");
        var contentColumn = content.AddComponent<VerticalLayoutGroup>();
        contentColumn.Spacing = 28f;
        contentColumn.ChildForceExpandHeight = false;

        if (closeText != null)
        {
            var row = UiFactory.Node(card.GameObject, "CloseRow");
            Prefer(row, UiTheme.ButtonHeight + 16f);
            close = UiFactory.Button(row.GameObject, closeText, null, "CloseButton");
            close.RectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        }

        card.GameObject.SetActive(false);

        var panel = root.AddComponent<T>();
        var config = panel.panelConfigurartion;
        config.panelTransform = card.Transform;
        config.titleText = titleText;
        config.closeButton = close;
        config.backgroundFade = dimGroup;
        config.globalFade = cardGroup;
        root.GameObject.SetActive(true);
        return new Parts<T>(panel, card.RectTransform, content);
    }

    /// <summary>A wrapped message line for a popup's content column.</summary>
    public static Text Message(GameObject column, string text, string name = "Message")
    {
        var message = UiFactory.Label(column, text, UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, name);
        message.LineSpacing = 1.15f;
        return message;
    }

    /// <summary>A fixed height inside a layout column.</summary>
    public static void Prefer(RectTransform rt, float height)
    {
        var e = rt.GetComponent<LayoutElement>() ?? rt.AddComponent<LayoutElement>();
        e.PreferredHeight = height;
    }
}
