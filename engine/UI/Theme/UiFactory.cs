using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public enum ButtonStyle { Primary, Secondary, Accent, Success, Danger }

/// <summary>
/// Builds themed widgets in one call (object, rectangle, image, text). Each returns the widget component;
/// place it through its RectTransform. Labels, panels and scroll views fill their parent by default.
/// </summary>
public static partial class UiFactory
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        RectTransform.Of(go);
        var c = go.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A canvas of <paramref name="size"/> canvas pixels standing in the world at the object's transform.</summary>
    public static Canvas WorldCanvas(string name, Vector2 size, float pixelsPerUnit = 100f)
    {
        var go = new GameObject(name);
        var rt = RectTransform.Of(go);
        rt.SizeDelta = size;
        var c = go.AddComponent<Canvas>();
        c.RenderMode = CanvasRenderMode.WorldSpace;
        c.PixelsPerUnit = pixelsPerUnit;
        return c;
    }

    /// <summary>An empty widget object (a container) under a parent.</summary>
    public static RectTransform Node(GameObject parent, string name)
    {
        var go = parent.Child(name);
        return RectTransform.Of(go);
    }

    /// <summary>A rounded panel filling its parent.</summary>
    public static Image Panel(GameObject parent, string name = "Panel", Color? color = null, bool outline = true)
    {
        var img = Image(parent, name, color ?? UiTheme.Panel, UiTheme.RoundedSprite(Color.White, outline ? UiTheme.PanelOutline : null, outline ? 2f : 0f));
        img.CornerRadius = UiTheme.CornerRadius;
        img.RectTransform.Stretch();
        return img;
    }

    /// <summary>A full-screen dim that catches taps behind a modal panel.</summary>
    public static Image Scrim(GameObject parent, string name = "Scrim")
    {
        var img = Image(parent, name, UiTheme.Scrim);
        img.RectTransform.Stretch();
        return img;
    }

    public static Image Image(GameObject parent, string name, Color color, Sprite? sprite = null)
    {
        var go = parent.Child(name);
        RectTransform.Of(go);
        var img = go.AddComponent<Image>();
        img.Color = color;
        img.Sprite = sprite;
        return img;
    }

    /// <summary>A label filling its parent.</summary>
    public static Text Label(GameObject parent, string text, float? fontSize = null, TextAnchor alignment = TextAnchor.MiddleCenter,
        Color? color = null, bool bold = false, string name = "Label")
    {
        var go = parent.Child(name);
        var rt = RectTransform.Of(go);
        rt.Stretch();
        var t = go.AddComponent<Text>();
        t.Content = text;
        t.FontSize = fontSize ?? UiTheme.FontSize;
        t.Alignment = alignment;
        t.Color = color ?? UiTheme.TextColor;
        t.Bold = bold;
        return t;
    }

    /// <summary>A column: children get their preferred heights (a label its text, a button its button height) and fill its width.</summary>
    public static VerticalLayoutGroup Column(GameObject parent, string name = "Column", float? spacing = null, float padding = 0f)
    {
        var rt = Node(parent, name);
        rt.Stretch();
        var g = rt.AddComponent<VerticalLayoutGroup>();
        g.Spacing = spacing ?? UiTheme.Spacing;
        g.Padding = new RectOffset(padding);
        g.ChildForceExpandHeight = false;
        return g;
    }

    /// <summary>A row: children get their preferred widths and fill its height.</summary>
    public static HorizontalLayoutGroup Row(GameObject parent, string name = "Row", float? spacing = null, float padding = 0f)
    {
        var rt = Node(parent, name);
        rt.Stretch();
        var g = rt.AddComponent<HorizontalLayoutGroup>();
        g.Spacing = spacing ?? UiTheme.Spacing;
        g.Padding = new RectOffset(padding);
        g.ChildForceExpandWidth = false;
        return g;
    }

    /// <summary>The size a widget asks for inside layout groups (its default size).</summary>
    public static void Prefer(Component widget, float width, float height)
    {
        var e = widget.GetComponent<LayoutElement>() ?? widget.AddComponent<LayoutElement>();
        e.PreferredWidth = width;
        e.PreferredHeight = height;
    }

    static Color StyleColor(ButtonStyle s) => s switch
    {
        ButtonStyle.Secondary => UiTheme.Secondary,
        ButtonStyle.Accent => UiTheme.Accent,
        ButtonStyle.Success => UiTheme.Success,
        ButtonStyle.Danger => UiTheme.Danger,
        _ => UiTheme.Primary,
    };

    static Color StyleTextColor(ButtonStyle s) => s == ButtonStyle.Secondary ? UiTheme.TextColor : UiTheme.TextOnPrimary;
}
