/*
 * Holds the shared colours, sizes and sprite recipes that UiFactory reads while it builds widgets.
 * The values are settable static properties, so a game can restyle its interface by assigning them
 * before it creates any. Nothing here notifies widgets that already exist; they keep what they
 * were built with.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The default look of widgets made in code: a warm, soft palette, rounded corners and readable sizes.</summary>
public static class UiTheme
{
    /// <summary>
    /// Eight-digit colours carry alpha in the last pair: F5 is 245 of 255, about 0.96, so the panel
    /// is slightly see-through.
    /// </summary>
    public static Color Panel { get; set; } = Color.FromHtml("#FBF8F3F5");
    public static Color PanelOutline { get; set; } = Color.FromHtml("#E6DFD3");
    public static Color PanelDark { get; set; } = Color.FromHtml("#2B3142EB");
    /// <summary>The dim behind a modal panel.</summary>
    public static Color Scrim { get; set; } = Color.FromHtml("#1B202B73");

    public static Color Primary { get; set; } = Color.FromHtml("#5B8DEF");
    public static Color Secondary { get; set; } = Color.FromHtml("#ECE7DF");
    public static Color Accent { get; set; } = Color.FromHtml("#F4B648");
    public static Color Success { get; set; } = Color.FromHtml("#5DBE8A");
    public static Color Danger { get; set; } = Color.FromHtml("#E7737C");

    public static Color TextColor { get; set; } = Color.FromHtml("#2F3542");
    public static Color TextMuted { get; set; } = Color.FromHtml("#7C8596");
    public static Color TextOnPrimary { get; set; } = Color.FromHtml("#FFFFFF");
    public static Color TextOnDark { get; set; } = Color.FromHtml("#F3F4F7");

    public static Color Field { get; set; } = Color.FromHtml("#FFFFFF");
    public static Color FieldOutline { get; set; } = Color.FromHtml("#D9D2C6");
    public static Color Track { get; set; } = Color.FromHtml("#E1DBD0");
    public static Color Handle { get; set; } = Color.FromHtml("#FFFFFF");

    /// <summary>Corner radius of panels and buttons, in pixels.</summary>
    public static float CornerRadius { get; set; } = 28f;
    /// <summary>
    /// Toggle subtracts 4 from this for its checkmark, so a value below 4 would give a negative
    /// radius there.
    /// </summary>
    public static float SmallCornerRadius { get; set; } = 14f;

    public static float FontSize { get; set; } = 38f;
    public static float TitleFontSize { get; set; } = 56f;
    public static float SmallFontSize { get; set; } = 30f;

    public static float ButtonHeight { get; set; } = 116f;
    public static float ButtonWidth { get; set; } = 420f;
    /// <summary>
    /// Tab bars use half of this between their buttons and the full amount above their pages.
    /// </summary>
    public static float Spacing { get; set; } = 20f;
    public static float Padding { get; set; } = 32f;

    /// <summary>
    /// Each call makes a new sprite, so changing one does not affect other widgets. Without an
    /// outline colour the outline is transparent, whatever width is passed.
    /// </summary>
    public static Sprite RoundedSprite(Color fill, Color? outline = null, float outlineWidth = 0f) =>
        new() { Shape = SpriteShape.RoundedRectangle, Fill = fill, Outline = outline ?? Color.Clear, OutlineWidth = outlineWidth };

    public static Sprite CircleSprite(Color fill, Color? outline = null, float outlineWidth = 0f) =>
        new() { Shape = SpriteShape.Circle, Fill = fill, Outline = outline ?? Color.Clear, OutlineWidth = outlineWidth };
}
