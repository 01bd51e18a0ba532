using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Places a sliding panel's card between its shown place and a hidden one off the screen.</summary>
public static class SanctuarySlide
{
    /// <summary>
    /// A full-screen holder with the panel on it, its two places and the layer its card goes under; the layer
    /// starts at the hidden place, switched off, until the panel shows.
    /// </summary>
    public static (T Panel, RectTransform Layer) Panel<T>(GameObject parent, string name, Vector2 hiddenOffset) where T : IShowHideSimplePanel, new()
    {
        var root = UiFactory.Node(parent, name);
        root.Stretch();
        var shown = UiFactory.Node(root.GameObject, "ShowPosition");
        shown.Stretch();
        var hidden = UiFactory.Node(root.GameObject, "HidePosition");
        hidden.Stretch();
        hidden.AnchoredPosition = hiddenOffset;
        var layer = UiFactory.Node(root.GameObject, "Layer");
        layer.Stretch();
        layer.AnchoredPosition = hiddenOffset;
        layer.GameObject.SetActive(false);
        var panel = root.AddComponent<T>();
        panel.showPlaceholder = shown.Transform;
        panel.hidePlaceholder = hidden.Transform;
        panel.panelConfigurartion.panelTransform = layer.Transform;
        return (panel, layer);
    }

    /// <summary>A rounded card of the sanctuary's light panels.</summary>
    public static Image Card(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var card = UiFactory.Panel(parent, name, SimplePanelView.CardColor);
        card.CornerRadius = 36f;
        card.RectTransform.Place(anchor, position, size);
        return card;
    }

    public static Text Caption(GameObject parent, string text, Vector2 position, Vector2 size, float fontSize = 28f, TextAnchor anchor = TextAnchor.MiddleLeft, bool bold = false)
    {
        var label = UiFactory.Label(parent, text, fontSize, anchor, UiTheme.TextMuted, bold, text.Length > 0 ? text + "Caption" : "Caption");
        label.Wrap = false;
        label.Overflow = TextOverflow.ShrinkToFit;
        label.RectTransform.Place(Vector2.Zero, position, size);
        return label;
    }

    /// <summary>A counting number, its text pulsing with the level-ups.</summary>
    public static ISimpleText Number(GameObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = UiFactory.Label(parent, "0", fontSize, TextAnchor.MiddleRight, UiTheme.TextColor, true, name);
        text.Wrap = false;
        text.RectTransform.Place(Vector2.Zero, position, size);
        var number = text.AddComponent<ISimpleText>();
        number.targetText = text;
        number.currentDefaultColor = UiTheme.TextColor;
        number.positiveTextColor = UiTheme.Success;
        return number;
    }
}
