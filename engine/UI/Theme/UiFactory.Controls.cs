/*
 * Assembles ready-made controls from the Image, Label and Node helpers of this partial class. The
 * usual path is to create the root object, add and size its child graphics, then add the behaviour
 * component to the root and hand it references to those children. That component is what the
 * caller gets, except that ScrollView and TabBar build containers to be filled with content. Sizes
 * and colours are read from UiTheme at the moment of the call.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public static partial class UiFactory
{
    /// <summary>A rounded button with a centred label; the object is named after the text unless a name is given.</summary>
    public static Button Button(GameObject parent, string text, Action? onClick = null, string? name = null, ButtonStyle style = ButtonStyle.Primary)
    {
        var img = Image(parent, name ?? text, StyleColor(style), UiTheme.RoundedSprite(Color.White));
        img.CornerRadius = UiTheme.CornerRadius;
        img.RectTransform.SizeDelta = new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight);
        // The size is given twice: SizeDelta serves a button placed by hand, while the
        // LayoutElement filled in here is what layout groups ask for.
        Prefer(img, UiTheme.ButtonWidth, UiTheme.ButtonHeight);
        var b = img.AddComponent<Button>();
        b.TargetGraphic = img;
        Label(img.GameObject, text, UiTheme.FontSize, TextAnchor.MiddleCenter, StyleTextColor(style), true);
        // With no callback the button simply starts without a listener, as the buttons made by
        // TabBar do.
        if (onClick != null) b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle Toggle(GameObject parent, string text, bool isOn = false, string? name = null)
    {
        // An invisible image spans the whole row, so the control's area includes the label and not
        // just the box.
        var root = Image(parent, name ?? text, Color.Clear);
        root.RectTransform.SizeDelta = new Vector2(UiTheme.ButtonWidth, 80f);
        Prefer(root, UiTheme.ButtonWidth, 80f);
        var box = Image(root.GameObject, "Box", UiTheme.Field, UiTheme.RoundedSprite(Color.White, UiTheme.FieldOutline, 3f));
        box.CornerRadius = UiTheme.SmallCornerRadius;
        box.RaycastTarget = false;
        box.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        var check = Image(box.GameObject, "Checkmark", UiTheme.Primary,
            new Sprite { Shape = SpriteShape.RoundedRectangle, Fill = Color.White, Glyph = "✓", GlyphColor = UiTheme.TextOnPrimary });
        check.CornerRadius = UiTheme.SmallCornerRadius - 4f;
        check.RaycastTarget = false;
        // An inset of 6 on each side leaves a 52 pixel mark inside the 64 pixel box.
        check.RectTransform.Stretch(6, 6, 6, 6);
        var label = Label(root.GameObject, text, UiTheme.FontSize, TextAnchor.MiddleLeft);
        // The 64 pixel box plus a gap of 20 gives the left inset of 84.
        label.RectTransform.Stretch(84f, 0, 0, 0);
        var t = root.AddComponent<Toggle>();
        t.TargetGraphic = box;
        t.Checkmark = check;
        // The starting state is applied once the checkmark is wired, through the setter that does
        // not notify.
        t.SetIsOnWithoutNotify(isOn);
        return t;
    }

    /// <summary>
    /// Builds a horizontal slider from a track, a fill and a round handle, with the Slider
    /// component on the invisible root.
    /// </summary>
    public static Slider Slider(GameObject parent, float min = 0f, float max = 1f, float value = 0f, string name = "Slider")
    {
        var root = Image(parent, name, Color.Clear);
        root.RectTransform.SizeDelta = new Vector2(UiTheme.ButtonWidth, 64f);
        Prefer(root, UiTheme.ButtonWidth, 64f);
        var track = Image(root.GameObject, "Track", UiTheme.Track);
        track.CornerRadius = 8f;
        track.RaycastTarget = false;
        track.RectTransform.SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        // The anchors already span the parent's width, so a SizeDelta of 0 in X means exactly that
        // width; 16 is the thickness.
        track.RectTransform.SizeDelta = new Vector2(0f, 16f);
        var fill = Image(root.GameObject, "Fill", UiTheme.Primary);
        fill.CornerRadius = 8f;
        fill.RaycastTarget = false;
        // Both anchors sit on the left edge, so unlike the track the fill starts with no width.
        // The Slider receives it as FillRect.
        fill.RectTransform.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        fill.RectTransform.SizeDelta = new Vector2(0f, 16f);
        var handle = Image(root.GameObject, "Handle", UiTheme.Handle, UiTheme.CircleSprite(Color.White, UiTheme.FieldOutline, 3f));
        handle.RaycastTarget = false;
        handle.RectTransform.SizeDelta = new Vector2(56f, 56f);
        var s = root.AddComponent<Slider>();
        s.TargetGraphic = handle;
        s.FillRect = fill.RectTransform;
        s.HandleRect = handle.RectTransform;
        s.MinValue = min;
        s.MaxValue = max;
        // Comes after MinValue and MaxValue so that the range is in place when the value arrives;
        // a value of 15 for 10 to 20 would lie outside the default 0 to 1.
        s.SetValueWithoutNotify(value);
        return s;
    }

    /// <summary>
    /// Builds a single-line field with two labels in the same inset area: one for the typed text,
    /// one for the placeholder.
    /// </summary>
    public static InputField InputField(GameObject parent, string placeholder = "", string name = "InputField")
    {
        var bg = Image(parent, name, UiTheme.Field, UiTheme.RoundedSprite(Color.White, UiTheme.FieldOutline, 3f));
        bg.CornerRadius = UiTheme.SmallCornerRadius;
        bg.RectTransform.SizeDelta = new Vector2(UiTheme.ButtonWidth, 100f);
        Prefer(bg, UiTheme.ButtonWidth, 100f);
        var text = Label(bg.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, false, "Text");
        text.RectTransform.Stretch(24f, 0, 24f, 0);
        text.Wrap = false;
        var ph = Label(bg.GameObject, placeholder, UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, false, "Placeholder");
        ph.RectTransform.Stretch(24f, 0, 24f, 0);
        ph.Wrap = false;
        // A placeholder too long for the field is cut with an ellipsis; the typed text is given no
        // such setting.
        ph.Overflow = TextOverflow.Truncate;
        // A child of the text label rather than the background, so its position is relative to the
        // inset text area. It starts disabled.
        var caret = Image(text.GameObject, "Caret", UiTheme.Primary);
        caret.RaycastTarget = false;
        caret.Enabled = false;
        var f = bg.AddComponent<InputField>();
        f.TargetGraphic = bg;
        f.TextComponent = text;
        f.PlaceholderComponent = ph;
        // The string goes to the field as well as to the label created above, so both hold the
        // same placeholder.
        f.Placeholder = placeholder;
        f.Caret = caret;
        f.NormalColor = Color.White;
        return f;
    }

    /// <summary>A masked scroll view filling its parent; its Content stacks children at their preferred sizes in a column (or a row) and grows to fit them.</summary>
    public static ScrollRect ScrollView(GameObject parent, string name = "ScrollView", bool vertical = true, bool horizontal = false)
    {
        var root = Image(parent, name, Color.Clear);
        root.RectTransform.Stretch();
        var viewport = Image(root.GameObject, "Viewport", Color.Clear);
        viewport.RectTransform.Stretch();
        // The mask sits on the viewport, between root and content, so the content can be larger
        // than the view and be clipped to it.
        viewport.AddComponent<RectMask>();
        var content = Node(viewport.GameObject, "Content");
        var fitter = content.AddComponent<ContentSizeFitter>();
        // Content is a row just when horizontal is set and vertical is not. Both set, or neither,
        // gives a column, while the two flags still reach the ScrollRect unchanged.
        if (vertical || !horizontal)
        {
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(1f, 0f);
            // Anchors and pivot lie on the top edge, as Y runs downwards, so the content grows
            // down from the top as children are added.
            content.Pivot = new Vector2(0.5f, 0f);
            content.SizeDelta = Vector2.Zero;
            var g = content.AddComponent<VerticalLayoutGroup>();
            g.Spacing = UiTheme.Spacing;
            g.ChildForceExpandHeight = false;
            fitter.VerticalFit = FitMode.PreferredSize;
        }
        else
        {
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(0f, 1f);
            // The same idea turned sideways: pinned to the left edge at full height, the row grows
            // to the right, and the fitter leaves its height alone.
            content.Pivot = new Vector2(0f, 0.5f);
            content.SizeDelta = Vector2.Zero;
            var g = content.AddComponent<HorizontalLayoutGroup>();
            g.Spacing = UiTheme.Spacing;
            g.ChildForceExpandWidth = false;
            fitter.HorizontalFit = FitMode.PreferredSize;
            fitter.VerticalFit = FitMode.Unconstrained;
        }
        var s = root.AddComponent<ScrollRect>();
        s.Content = content;
        s.Viewport = viewport.RectTransform;
        s.Vertical = vertical;
        s.Horizontal = horizontal;
        return s;
    }

    /// <summary>A tab bar along the top of its parent with one page per title below it.</summary>
    public static TabBar TabBar(GameObject parent, IReadOnlyList<string> titles, string name = "Tabs")
    {
        var root = Node(parent, name);
        root.Stretch();
        float barHeight = UiTheme.ButtonHeight * 0.8f;
        var bar = Node(root.GameObject, "Bar");
        bar.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        bar.Pivot = new Vector2(0.5f, 0f);
        bar.SizeDelta = new Vector2(0f, barHeight);
        var row = bar.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = UiTheme.Spacing / 2f;
        var pages = Node(root.GameObject, "Pages");
        // The top inset keeps pages clear of the bar: with the default theme 116 × 0.8 = 92.8,
        // plus 20 of spacing, gives 112.8.
        pages.Stretch(0, barHeight + UiTheme.Spacing, 0, 0);
        var tabs = root.AddComponent<TabBar>();
        for (int i = 0; i < titles.Count; i++)
        {
            var b = Button(bar.GameObject, titles[i], null, titles[i], ButtonStyle.Secondary);
            var page = Node(pages.GameObject, titles[i] + " Page");
            page.Stretch();
            // Pairs the button with its page, in the order of the titles. An empty list leaves a
            // bar without tabs.
            tabs.AddTab(b, page.GameObject);
        }
        return tabs;
    }

    /// <summary>
    /// Builds a translucent round base with a smaller handle inside; the base carries the Joystick
    /// component.
    /// </summary>
    public static Joystick Joystick(GameObject parent, float size = 320f, string name = "Joystick")
    {
        var bg = Image(parent, name, new Color(0.12f, 0.14f, 0.2f, 0.35f), UiTheme.CircleSprite(Color.White, new Color(1, 1, 1, 0.6f), 4f));
        bg.RectTransform.SizeDelta = new Vector2(size, size);
        var handle = Image(bg.GameObject, "Handle", new Color(1, 1, 1, 0.92f), UiTheme.CircleSprite(Color.White));
        handle.RaycastTarget = false;
        // The handle scales with the base: 320 gives 134.4.
        handle.RectTransform.SizeDelta = new Vector2(size * 0.42f, size * 0.42f);
        var j = bg.AddComponent<Joystick>();
        j.Handle = handle.RectTransform;
        return j;
    }
}
