/*
 * Builds the gallery's widget panel in code, once for each build of the scene. GalleryScene builds
 * the 3D world first, because the texture its overhead camera draws into is passed in here.
 * Everything hangs under one panel and is placed by offsets from a shared left edge, top edge and
 * second column, so moving one of those moves its whole group. Afterwards the button handlers
 * write to the status label, and FillCycle moves the timer's fill on each update.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace App.Gallery;

/// <summary>The widget half of the gallery: one of every kind on a panel in the lower half of the screen, with an overhead camera's picture.</summary>
static class GalleryWidgets
{
    public static void Build(RenderTexture overhead)
    {
        var canvas = UiFactory.Canvas("Gallery Canvas");
        var panel = UiFactory.Panel(canvas.GameObject, "Widget Panel");
        // Y runs downward, so the panel covers the screen from 42% to the bottom. The 0.42 must
        // match the main camera's viewport height in GalleryWorld, or the panel and the 3D picture
        // overlap or leave a gap.
        panel.RectTransform.SetAnchors(new Vector2(0f, 0.42f), Vector2.One);
        panel.RectTransform.OffsetMin = new Vector2(24f, 24f);
        panel.RectTransform.OffsetMax = new Vector2(-24f, -24f);
        var root = panel.GameObject;

        var title = UiFactory.Label(root, "<b>Widgets</b>  <color=#FFD166>every kind</color>  <size=30>on one panel</size>", 44f, TextAnchor.UpperLeft);
        title.RectTransform.Place(new Vector2(0f, 0f), new Vector2(36f, 28f), new Vector2(960f, 70f));

        var status = UiFactory.Label(root, "Tap a button", 30f, TextAnchor.MiddleRight, UiTheme.TextMuted);
        // Anchored to the panel's right edge, so a negative x moves it inward. The button handlers
        // below capture this label, so it has to be made before them.
        status.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-36f, 36f), new Vector2(420f, 50f));

        // The first column starts at 36 and the second at col2 + 20 = 560. A widget 440 wide
        // therefore spans 36 to 476 or 560 to 1000.
        float left = 36f, top = 120f, col2 = 540f;
        var play = UiFactory.Button(root, "Play", () => status.Content = "Play pressed", "Play Button");
        play.RectTransform.Place(Vector2.Zero, new Vector2(left, top), new Vector2(220f, 96f));
        var shop = UiFactory.Button(root, "Shop", () => status.Content = "Shop pressed", "Shop Button", ButtonStyle.Accent);
        shop.RectTransform.Place(Vector2.Zero, new Vector2(left + 240f, top), new Vector2(220f, 96f));
        // Has no handler, as the next line makes the button impossible to press.
        var locked = UiFactory.Button(root, "Locked", null, "Locked Button", ButtonStyle.Secondary);
        locked.Interactable = false;
        locked.RectTransform.Place(Vector2.Zero, new Vector2(col2 + 20f, top), new Vector2(220f, 96f));
        var danger = UiFactory.Button(root, "Sell", () => status.Content = "Sold!", "Sell Button", ButtonStyle.Danger);
        danger.RectTransform.Place(Vector2.Zero, new Vector2(col2 + 260f, top), new Vector2(200f, 96f));

        var toggle = UiFactory.Toggle(root, "Music", true, "Music Toggle");
        toggle.RectTransform().Place(Vector2.Zero, new Vector2(left, top + 130f), new Vector2(440f, 80f));
        var slider = UiFactory.Slider(root, 0f, 100f, 65f, "Volume Slider");
        slider.RectTransform().Place(Vector2.Zero, new Vector2(col2 + 20f, top + 138f), new Vector2(440f, 64f));

        var input = UiFactory.InputField(root, "Your team name", "Name Field");
        input.RectTransform().Place(Vector2.Zero, new Vector2(left, top + 240f), new Vector2(440f, 90f));

        // Fill amounts: horizontal bar and radial timer.
        var barBack = UiFactory.Image(root, "Energy Back", UiTheme.Track);
        barBack.CornerRadius = 14f;
        barBack.RectTransform.Place(Vector2.Zero, new Vector2(col2 + 20f, top + 262f), new Vector2(300f, 44f));
        // A child of the track, stretched over it, so the track shows through where the bar is not
        // filled: 0.7 of 300 fills 210.
        var bar = UiFactory.Image(barBack.GameObject, "Energy", Color.FromHtml("#8BD3A0"));
        bar.CornerRadius = 14f;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillAmount = 0.7f;
        bar.RectTransform.Stretch();
        var radial = UiFactory.Image(root, "Timer", Color.FromHtml("#F6C177"), UiTheme.CircleSprite(Color.White));
        radial.FillMethod = ImageFillMethod.Radial360;
        // Lasts only until FillCycle's first update replaces it.
        radial.FillAmount = 0.62f;
        radial.RectTransform.Place(Vector2.Zero, new Vector2(col2 + 350f, top + 236f), new Vector2(100f, 100f));
        radial.AddComponent<FillCycle>();

        var icons = UiFactory.Row(root, "Icon Row", 18f);
        icons.RectTransform().Place(Vector2.Zero, new Vector2(left, top + 370f), new Vector2(920f, 96f));
        // These three arrays are read by the same index and must stay equally long; the loop
        // counts shapes, so a shape without a glyph or colour would throw.
        var shapes = new[] { SpriteShape.Circle, SpriteShape.Diamond, SpriteShape.Star, SpriteShape.Hexagon, SpriteShape.Heart, SpriteShape.Shield, SpriteShape.Triangle };
        var glyphs = new[] { "¢", "◆", "★", "⚡", "♥", "7", "!" };
        var colors = new[] { "#F6C177", "#9CCFD8", "#FFD166", "#C4A7E7", "#F28C8C", "#7FB3F5", "#8BD3A0" };
        for (int i = 0; i < shapes.Length; i++)
        {
            var icon = UiFactory.Image(icons.GameObject, shapes[i] + " Icon", Color.White,
                new Sprite { Shape = shapes[i], Fill = Color.FromHtml(colors[i]), Glyph = glyphs[i], GlyphColor = Color.FromHtml("#1F2335") });
            // Seven icons of 96 take 672 plus the gaps. The overhead picture starts 806 from the
            // row's left edge, inside the row's 920, so more or wider icons would run into it.
            icon.RectTransform.SizeDelta = new Vector2(96f, 96f);
        }

        var map = UiFactory.Node(root, "Overhead View").AddComponent<RawImage>();
        // The texture is 240 by 192 and the box 120 by 96, the same 5:4 shape, so the picture is
        // not distorted. Change both together.
        map.RenderTexture = overhead;
        map.RectTransform.Place(Vector2.Zero, new Vector2(left + 806f, top + 370f), new Vector2(120f, 96f));

        var tabsHolder = UiFactory.Node(root, "Tabs Holder");
        tabsHolder.Place(Vector2.Zero, new Vector2(left, top + 490f), new Vector2(440f, 260f));
        var tabs = UiFactory.TabBar(tabsHolder.GameObject, new[] { "Team", "City", "Map" });
        // Page i takes text i, so a new tab needs a text here too, or the index runs past the
        // array.
        for (int i = 0; i < tabs.Pages.Count; i++)
            UiFactory.Label(tabs.Pages[i], new[] { "Your dragons", "Your buildings", "Far lands" }[i], 34f);
        tabs.SelectedIndex = 0;

        var scrollHolder = UiFactory.Panel(root, "Scroll Holder", UiTheme.Field);
        scrollHolder.RectTransform.Place(Vector2.Zero, new Vector2(col2 + 20f, top + 490f), new Vector2(440f, 260f));
        var scroll = UiFactory.ScrollView(scrollHolder.GameObject, "Roster Scroll");
        // Twelve rows of 72 come to 864, well over the holder's 260, so there is something to
        // scroll. Even rows take the track colour and odd ones the secondary, which stripes the
        // list.
        for (int i = 1; i <= 12; i++)
        {
            var row = UiFactory.Image(scroll.Content!.GameObject, "Roster " + i, i % 2 == 0 ? UiTheme.Track : UiTheme.Secondary, UiTheme.RoundedSprite(Color.White));
            row.CornerRadius = UiTheme.SmallCornerRadius;
            row.RectTransform.SetAnchors(Vector2.Zero, Vector2.Zero);
            row.RectTransform.SizeDelta = new Vector2(420f, 72f);
            UiFactory.Label(row.GameObject, $"#{i}  Dragon {i}", 30f, TextAnchor.MiddleLeft).RectTransform.Stretch(20f, 0, 0, 0);
        }

        var joystick = UiFactory.Joystick(root, 150f, "Gallery Joystick");
        // Anchored to the bottom left corner, so a negative y lifts it into the panel; the wrapped
        // label below does the same from the bottom right.
        joystick.RectTransform().Place(new Vector2(0f, 1f), new Vector2(left + 10f, -24f), new Vector2(150f, 150f));
        var wrap = UiFactory.Label(root, "Text wraps inside its box and can mix <b>bold</b>, <color=#F28C8C>colour</color> and <size=26>sizes</size>.", 30f, TextAnchor.UpperLeft);
        wrap.Wrap = true;
        wrap.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-36f, -40f), new Vector2(640f, 120f));
    }

    /// <summary>
    /// Lets widgets such as the toggle and slider be placed in the same style as images. The body
    /// needs the full type name, because the plain name would mean this method here.
    /// </summary>
    static RectTransform RectTransform(this Component c) => Engine.UI.RectTransform.Of(c.GameObject);
}

/// <summary>
/// Sets the fill to 0.5 + 0.5 sin(t), which stays within 0 and 1: half at t = 0, full near 1.57,
/// empty near 4.71, and round again after about 6.28 seconds. An object without an Image is left
/// alone.
/// </summary>
sealed class FillCycle : Component
{
    protected override void Update()
    {
        var img = GetComponent<Image>();
        if (img != null) img.FillAmount = 0.5f + 0.5f * MathF.Sin(Time.TimeSinceStart);
    }
}
