using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Draws laid-out text runs with the cached fonts.</summary>
internal static class TextDrawer
{
    /// <summary>Extra pixels between characters, the same when measuring.</summary>
    public const float Spacing = 0f;

    public static void Draw(Text text, Engine.Core.Rect screenRect, Vector2 scale, float alpha)
    {
        var layout = text.Layout;
        var baseColor = text.DrawColor;
        // Text keeps its proportions: one scale for both axes, the laid-out box centred where it landed
        // (they differ only for world-space canvases seen at an angle).
        float s = MathF.Min(scale.X, scale.Y);
        var box = text.RectTransform.LayoutRect.Size * s;
        var origin = screenRect.Position + (screenRect.Size - box) / 2f;
        if (text.OutlineWidth > 0f && text.OutlineColor.a > 0f) DrawOutline(text, origin, s, alpha);
        foreach (var line in layout.Lines)
            foreach (var run in line.Runs)
            {
                var c = run.Color is { } rc ? rc * text.Tint : baseColor;
                if (run.Color != null) c.a *= text.Color.a;
                DrawString(run.Text, origin + new Vector2(run.X, run.Y) * s, run.FontSize * s, run.Bold, c.ToRl(alpha));
            }
    }

    // The rim: the runs drawn in the outline colour at eight offsets around each letter, under the letters.
    static void DrawOutline(Text text, Vector2 origin, float s, float alpha)
    {
        var color = (text.OutlineColor * text.Tint).ToRl(alpha * text.Color.a);
        float w = MathF.Max(1f, text.OutlineWidth * s);
        foreach (var line in text.Layout.Lines)
            foreach (var run in line.Runs)
                for (int i = 0; i < 8; i++)
                {
                    float angle = i * MathF.PI / 4f;
                    var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w;
                    DrawString(run.Text, origin + new Vector2(run.X, run.Y) * s + offset, run.FontSize * s, run.Bold, color);
                }
    }

    public static void DrawString(string s, Vector2 pos, float size, bool bold, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(s) || size < 1f || color.A == 0) return;
        var font = FontCache.Get(size, bold);
        Raylib.DrawTextEx(font, s, new Vector2(MathF.Round(pos.X), MathF.Round(pos.Y)), size, Spacing, color);
    }

    public static float Measure(string s, float size, bool bold) =>
        string.IsNullOrEmpty(s) ? 0f : Raylib.MeasureTextEx(FontCache.Get(size, bold), s, size, Spacing).X;

    /// <summary>A single line centred in a rectangle (sprite glyphs, overlay buttons).</summary>
    public static void DrawCentered(string s, Engine.Core.Rect r, float size, bool bold, Raylib_cs.Color color)
    {
        float w = Measure(s, size, bold);
        var pos = new Vector2(r.x + (r.width - w) / 2f, r.y + (r.height - size) / 2f);
        DrawString(s, pos, size, bold, color);
    }
}
