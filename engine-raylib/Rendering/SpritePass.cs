/*
 * Draws the sprites and non-billboard text meshes a camera sees as quads inside one MeshPass.Begin
 * and End bracket. Draw culls and sorts the sprites, emits a quad for each, then calls
 * DrawFlatText, which places glyphs one by one from a font atlas. Depth writes are off throughout,
 * so draw order decides what covers what, and flat text lands after the sprites whatever their
 * sorting order. Glyphs is refilled on each Draw, so the text pass has to read it before the next
 * camera is drawn.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>World sprites (lower sorting order first, then far to near) and flat world text lying in its object's plane.</summary>
internal sealed class SpritePass
{
    readonly List<(int order, float depth, SpriteRenderer sprite)> _sprites = new();
    /// <summary>
    /// Sorting order outranks distance: order 0 at depth 2 is drawn before order 1 at depth 50.
    /// </summary>
    static readonly Comparison<(int order, float depth, SpriteRenderer sprite)> Order =
        (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : b.depth.CompareTo(a.depth);

    /// <summary>Glyphs of sprites drawn this frame, for the text pass to letter over them.</summary>
    public readonly List<(Vector3 centre, float height, Sprite sprite, Engine.Core.Color tint)> Glyphs = new();

    public void Draw(in RenderView view, LitShader shader, RenderRegistry registry)
    {
        _sprites.Clear();
        // Cleared before the early return below, so a camera without sprites doesn't letter the
        // previous camera's glyphs.
        Glyphs.Clear();
        var all = registry.SpriteRenderers;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            if (s.Sprite == null || s.Color.a <= 0f || !view.SeesLayer(s.GameObject.Layer)) continue;
            // A rough size for culling that ignores rotation: a 2 by 1 sprite scaled (1, 3, 1) is
            // tested with a cube built from 6.
            var size = s.WorldSize * MaxScale(s.Transform);
            var p = s.Transform.Position;
            float r = MathF.Max(size.X, size.Y);
            if (!view.Sees(new Bounds(p, new Vector3(r)))) continue;
            _sprites.Add((s.SortingOrder, view.Depth(p), s));
        }
        bool flat = HasFlatText(registry, view);
        if (_sprites.Count == 0 && !flat) return;
        _sprites.Sort(Order);
        MeshPass.Begin(shader, GpuTextures.White);
        foreach (var (_, _, s) in _sprites)
        {
            var sprite = s.Sprite!;
            var tex = GpuTextures.ForSprite(sprite);
            Rlgl.SetTexture(tex.Id);
            var m = s.Transform.LocalToWorld;
            var size = s.WorldSize;
            var centre = Vector3.Transform(Vector3.Zero, m);
            // TransformNormal leaves out translation, so both halves are offsets from the centre
            // that carry rotation and scale. With size.Y 2 and a Y scale of 3, halfUp is 3 long
            // and the glyph height below becomes 6.
            var halfRight = Vector3.TransformNormal(new Vector3(size.X * 0.5f, 0, 0), m);
            var halfUp = Vector3.TransformNormal(new Vector3(0, size.Y * 0.5f, 0), m);
            EffectsPass.Quad(centre, halfRight, halfUp, s.Color.ToRl(), s.FlipX, s.FlipY);
            if (!string.IsNullOrEmpty(sprite.Glyph)) Glyphs.Add((centre, halfUp.Length() * 2f, sprite, s.Color));
        }
        if (flat) DrawFlatText(view, registry);
        MeshPass.End(shader);
    }

    static float MaxScale(Engine.Core.Transform t)
    {
        var s = t.LossyScale;
        // Absolute values keep a mirrored object, with negative scale, from yielding a negative
        // size.
        return MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
    }

    /// <summary>
    /// Lets Draw skip the shader switch when there is nothing to show. Alpha isn't checked here, so
    /// fully transparent text still opens the bracket and is then skipped in DrawFlatText.
    /// </summary>
    static bool HasFlatText(RenderRegistry registry, in RenderView view)
    {
        var texts = registry.TextMeshes;
        for (int i = 0; i < texts.Count; i++)
            if (!texts[i].Billboard && !string.IsNullOrEmpty(texts[i].Text) && view.SeesLayer(texts[i].GameObject.Layer)) return true;
        return false;
    }

    // Glyph quads from the font atlas, laid out in the object's XY plane (x right, y up), centred vertically.
    static unsafe void DrawFlatText(in RenderView view, RenderRegistry registry)
    {
        var texts = registry.TextMeshes;
        for (int i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (t.Billboard || string.IsNullOrEmpty(t.Text) || t.Color.a <= 0f || !view.SeesLayer(t.GameObject.Layer)) continue;
            var font = FontCache.Get(64, t.Bold);
            if (font.Texture.Id == 0 || font.BaseSize <= 0) continue;
            Rlgl.SetTexture(font.Texture.Id);
            // Layout runs in font pixels, and this factor is applied only at the quad corners:
            // FontSize 2 over a base size of 64 gives 0.03125 local units per pixel.
            float scale = t.FontSize / font.BaseSize;
            float spacing = font.BaseSize * 0.05f;
            var m = t.Transform.LocalToWorld;
            float width = Measure(font, t.Text, spacing);
            float x = t.Alignment switch { TextMeshAlignment.Left => 0f, TextMeshAlignment.Right => -width, _ => -width * 0.5f };
            float top = font.BaseSize * 0.5f;
            var color = t.Color.ToRl();
            float aw = font.Texture.Width, ah = font.Texture.Height;
            // Runes keep a surrogate pair together as one code point, and so as one glyph lookup.
            foreach (var rune in t.Text.EnumerateRunes())
            {
                int gi = Raylib.GetGlyphIndex(font, rune.Value);
                var rec = font.Recs[gi];
                var glyph = font.Glyphs[gi];
                float pad = font.GlyphPadding;
                if (rune.Value != ' ' && rune.Value != '\t')
                {
                    // Font offsets count downward while local y points up, so the vertical offset
                    // is subtracted. The padding widens the quad and the atlas rectangle alike, so
                    // the glyph isn't stretched.
                    float gx = x + glyph.OffsetX - pad, gy = top - (glyph.OffsetY - pad);
                    float gw = rec.Width + 2 * pad, gh = rec.Height + 2 * pad;
                    float u0 = (rec.X - pad) / aw, u1 = (rec.X + rec.Width + pad) / aw;
                    // The shader flips v, so the atlas's top row is v = 1.
                    float v0 = 1f - (rec.Y + rec.Height + pad) / ah, v1 = 1f - (rec.Y - pad) / ah;
                    var a = Vector3.Transform(new Vector3(gx * scale, (gy - gh) * scale, 0), m);
                    var b = Vector3.Transform(new Vector3((gx + gw) * scale, (gy - gh) * scale, 0), m);
                    var c = Vector3.Transform(new Vector3((gx + gw) * scale, gy * scale, 0), m);
                    var d = Vector3.Transform(new Vector3(gx * scale, gy * scale, 0), m);
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                    Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(a.X, a.Y, a.Z);
                    Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(b.X, b.Y, b.Z);
                    Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(c.X, c.Y, c.Z);
                    Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(d.X, d.Y, d.Z);
                    Rlgl.End();
                }
                // A glyph without an advance falls back to its atlas width. Measure must use the
                // same rule and spacing, or centred and right-aligned text would drift.
                x += (glyph.AdvanceX > 0 ? glyph.AdvanceX : rec.Width) + spacing;
            }
        }
    }

    static unsafe float Measure(Font font, string text, float spacing)
    {
        float w = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            int gi = Raylib.GetGlyphIndex(font, rune.Value);
            w += (font.Glyphs[gi].AdvanceX > 0 ? font.Glyphs[gi].AdvanceX : font.Recs[gi].Width) + spacing;
        }
        // Takes off the spacing after the last glyph: advances 30 and 20 with spacing 3.2 give
        // 53.2. Empty text would come out negative, so it is held at 0.
        return MathF.Max(0f, w - spacing);
    }
}
