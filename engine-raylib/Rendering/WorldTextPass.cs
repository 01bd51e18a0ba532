/*
 * Gathers billboard text meshes and the glyphs passed in by the caller into one list of screen
 * labels, then paints them farthest first so nearer ones cover farther ones. Draw feeds both
 * sources through Add, which projects, sizes and culls, then sorts the list and hands each label
 * to Letter. The list is kept between calls to save allocation, and its contents hold only for one
 * Draw, which clears it first.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Facing-the-screen world text and sprite glyphs, drawn flat over the camera's picture after its 3D pass:
/// each is projected to the screen and lettered at the pixel size its world height has at that distance.
/// </summary>
internal sealed class WorldTextPass
{
    struct Label
    {
        public string Text;
        public Vector2 Screen;
        public float Pixels;
        public float Depth;
        public Engine.Core.Color Color;
        public Engine.Core.Color Outline;
        public float OutlineWidth;
        public TextMeshAlignment Alignment;
        public bool Bold;
    }

    readonly List<Label> _labels = new();
    /// <summary>
    /// Comparing b with a sorts in descending order: depths 5 and 20 come out as 20, 5.
    /// </summary>
    static readonly Comparison<Label> FarFirst = (a, b) => b.Depth.CompareTo(a.Depth);
    /// <summary>
    /// Below the minimum a label is dropped; above the maximum it is drawn at the maximum, which is
    /// also the largest size FontCache loads.
    /// </summary>
    const float MinPixels = 4f, MaxPixels = 256f;

    public void Draw(in RenderView view, RenderRegistry registry, List<(Vector3 centre, float height, Sprite sprite, Engine.Core.Color tint)> glyphs)
    {
        _labels.Clear();
        var cam = view.Camera;
        var texts = registry.TextMeshes;
        for (int i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (!t.Billboard || string.IsNullOrEmpty(t.Text) || t.Color.a <= 0f || !view.SeesLayer(t.GameObject.Layer)) continue;
            var s = t.Transform.LossyScale;
            // Absolute values keep a mirrored transform readable: font size 0.5 at scale (1, -2)
            // gives height 1.
            float height = t.FontSize * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
            // The outline fades with its text, as an interface text's does: a fading label never leaves a dark ghost.
            Add(view, cam, t.Transform.Position, height, t.Text, t.Color, t.OutlineColor.WithAlpha(t.OutlineColor.a * t.Color.a), t.OutlineWidth, t.Alignment, t.Bold);
        }
        foreach (var (centre, height, sprite, tint) in glyphs)
            Add(view, cam, centre, height * 0.55f, sprite.Glyph, sprite.GlyphColor * tint, Engine.Core.Color.Clear, 0f, TextMeshAlignment.Center, true);
        if (_labels.Count == 0) return;
        _labels.Sort(FarFirst);
        foreach (var l in _labels) Letter(l);
    }

    void Add(in RenderView view, Camera cam, Vector3 world, float height, string text, Engine.Core.Color color, Engine.Core.Color outline, float outlineWidth, TextMeshAlignment align, bool bold)
    {
        var drawn = CurvedWorld.Bend(world);
        // Depth and screen point both come from the bent position, so size, order and placement
        // agree.
        float depth = view.Depth(drawn);
        if (depth <= cam.NearClipPlane || depth >= cam.FarClipPlane) return;
        // In perspective the size falls with distance: height 1 at PixelScale 0.002 is 50 pixels
        // at depth 10 and 25 at depth 20. An orthographic view ignores depth.
        float px = height / (view.Orthographic ? view.PixelScale : view.PixelScale * depth);
        if (px < MinPixels) return;
        var sp = cam.WorldToScreenPoint(drawn);
        var r = view.PixelRect;
        // An anchor may lie off screen while its letters still reach in: ten characters at 20
        // pixels are kept up to 200 pixels past either side.
        float margin = px * Math.Max(4, text.Length);
        if (sp.X < r.x - margin || sp.X > r.xMax + margin || sp.Y < r.y - px || sp.Y > r.yMax + px) return;
        _labels.Add(new Label
        {
            Text = text,
            Screen = new Vector2(sp.X, sp.Y),
            Pixels = MathF.Min(px, MaxPixels),
            Depth = depth,
            Color = color,
            Outline = outline,
            OutlineWidth = outlineWidth,
            Alignment = align,
            Bold = bold,
        });
    }

    static void Letter(in Label l)
    {
        var font = FontCache.Get(l.Pixels, l.Bold);
        float spacing = l.Pixels * 0.05f;
        var size = Raylib.MeasureTextEx(font, l.Text, l.Pixels, spacing);
        // Alignment picks the part of the text that sits on the anchor: 80 pixels wide at X 300
        // starts at 300, 220 or 260.
        float x = l.Alignment switch
        {
            TextMeshAlignment.Left => l.Screen.X,
            TextMeshAlignment.Right => l.Screen.X - size.X,
            _ => l.Screen.X - size.X * 0.5f,
        };
        var pos = new Vector2(MathF.Round(x), MathF.Round(l.Screen.Y - size.Y * 0.5f));
        if (l.OutlineWidth > 0f && l.Outline.a > 0f)
        {
            // The width is a fraction of the letter size: 0.08 at 50 pixels gives a 4 pixel rim.
            float o = MathF.Max(1f, l.OutlineWidth * l.Pixels);
            var oc = l.Outline.ToRl();
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                Raylib.DrawTextEx(font, l.Text, pos + new Vector2(MathF.Cos(a), MathF.Sin(a)) * o, l.Pixels, spacing, oc);
            }
        }
        Raylib.DrawTextEx(font, l.Text, pos, l.Pixels, spacing, l.Color.ToRl());
    }
}
