/*
 * Paints the overlay's commands in list order, so later ones cover earlier ones. Each command
 * first sets its own clip, then its kind selects the shapes from ShapeDrawer and the text from
 * TextDrawer. Rectangles and font sizes are used as given, while radii, padding and line heights
 * are multiplied by scale here. The clip is state shared through Scissor, so a text field restores
 * what it narrows and the end of the pass clears it.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Draws the developer overlay's commands over everything else.</summary>
internal static class DevGuiRenderer
{
    /// <summary>
    /// At alpha 232 of 255 the picture behind still shows faintly through a panel.
    /// </summary>
    static readonly Raylib_cs.Color PanelColor = new(22, 26, 36, 232);
    static readonly Raylib_cs.Color PanelLine = new(255, 255, 255, 28);
    static readonly Raylib_cs.Color BoxColor = new(255, 255, 255, 14);
    static readonly Raylib_cs.Color TextColor = new(232, 235, 242, 255);
    static readonly Raylib_cs.Color HeaderColor = new(244, 182, 72, 255);
    static readonly Raylib_cs.Color ButtonColor = new(70, 112, 214, 255);
    static readonly Raylib_cs.Color ButtonHot = new(88, 134, 240, 255);
    static readonly Raylib_cs.Color ButtonDown = new(52, 86, 176, 255);
    static readonly Raylib_cs.Color FieldColor = new(10, 12, 18, 255);
    static readonly Raylib_cs.Color FieldLine = new(255, 255, 255, 40);

    public static void Draw(IReadOnlyList<DevGuiCommand> commands, float scale)
    {
        foreach (var cmd in commands)
        {
            // This replaces the previous command's clip instead of narrowing it, so cmd.Clip must
            // already include any enclosing clip.
            Scissor.Set(cmd.Clip);
            var r = cmd.Rect;
            float radius = 6f * scale;
            float pad = 8f * scale;
            switch (cmd.Kind)
            {
                case DevGuiCommandKind.Panel:
                    // The line stays at least one pixel wide, so it does not vanish at scales
                    // below 1.
                    ShapeDrawer.Rounded(r, 10f * scale, PanelColor, PanelLine, MathF.Max(1f, scale));
                    break;
                case DevGuiCommandKind.Box:
                    ShapeDrawer.Rounded(r, radius, BoxColor, default, 0);
                    break;
                case DevGuiCommandKind.Label:
                    // Each line is centred in a row of 22 scaled units: a 14 pixel font at scale 1
                    // starts 4 pixels down. On turns the label into a bold header.
                    DrawLines(cmd.Text, new Vector2(r.x + 2f * scale, r.y + (22f * scale - cmd.FontSize) / 2f), cmd.FontSize, 22f * scale, cmd.On, cmd.On ? HeaderColor : TextColor);
                    break;
                case DevGuiCommandKind.Button:
                    // Pressed is tested first, so a button that is both pressed and hot shows the
                    // pressed colour.
                    ShapeDrawer.Rounded(r, radius, cmd.Pressed ? ButtonDown : cmd.Hot ? ButtonHot : ButtonColor, default, 0);
                    TextDrawer.DrawCentered(cmd.Text, r, cmd.FontSize, true, Raylib_cs.Color.White);
                    break;
                case DevGuiCommandKind.Toggle:
                    float box = r.height * 0.62f;
                    var b = new Engine.Core.Rect(r.x + pad / 2f, r.y + (r.height - box) / 2f, box, box);
                    ShapeDrawer.Rounded(b, radius * 0.7f, cmd.On ? ButtonColor : FieldColor, cmd.Hot ? ButtonHot : FieldLine, MathF.Max(1f, scale));
                    // This mark is in FontCache's fixed codepoints, so it does not depend on the
                    // content's text files.
                    if (cmd.On) TextDrawer.DrawCentered("✓", b, box * 0.8f, true, Raylib_cs.Color.White);
                    TextDrawer.DrawString(cmd.Text, new Vector2(b.xMax + pad, r.y + (r.height - cmd.FontSize) / 2f), cmd.FontSize, false, TextColor);
                    break;
                case DevGuiCommandKind.TextField:
                    ShapeDrawer.Rounded(r, radius, FieldColor, cmd.On ? ButtonHot : FieldLine, MathF.Max(1f, scale));
                    var textPos = new Vector2(r.x + pad, r.y + (r.height - cmd.FontSize) / 2f);
                    // The clip is inset 2 pixels on each side to keep long text off the side
                    // borders.
                    var inner = new Engine.Core.Rect(r.x + 2, r.y, r.width - 4, r.height);
                    var restore = Scissor.Push(inner);
                    TextDrawer.DrawString(cmd.Text, textPos, cmd.FontSize, false, TextColor);
                    // The caret shows for the first 0.55 of every second, on unscaled time.
                    if (cmd.On && (Time.UnscaledTime % 1f) < 0.55f)
                    {
                        // Measured with the same size and weight as the text drawn above, or the
                        // caret would drift from its end.
                        float x = textPos.X + TextDrawer.Measure(cmd.Text, cmd.FontSize, false) + 1f;
                        Raylib.DrawRectangleRec(new Rectangle(x, textPos.Y, MathF.Max(1f, scale), cmd.FontSize), TextColor);
                    }
                    Scissor.Set(restore);
                    break;
            }
        }
        // Without this, later drawing would stay cut to the last command's clip.
        Scissor.Reset();
    }

    /// <summary>
    /// An empty line draws nothing but still advances, so "a\n\nb" puts b two line heights below a.
    /// The position is a copy, so the caller's value stays unchanged.
    /// </summary>
    static void DrawLines(string text, Vector2 pos, float size, float lineHeight, bool bold, Raylib_cs.Color color)
    {
        foreach (var line in text.Split('\n'))
        {
            TextDrawer.DrawString(line, pos, size, bold, color);
            pos.Y += lineHeight;
        }
    }
}
