/*
 * Draws UI images either as sprites, with a shape or texture, an optional partial fill and a glyph
 * on top, or as raw textures with a UV window. For a sprite image, Draw fits the rectangle and
 * works out colours and sizes in screen pixels, then takes the radial path or the straight one.
 * Bar fills narrow the shared Scissor clip and must put it back before returning.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws images: the sprite's fill is tinted by the image colour, its outline and glyph by the tint only (so
/// a recoloured panel keeps its border); fills cut the shape by scissor (bars) or a fan (radial).
/// </summary>
internal static class ImageDrawer
{
    public static void Draw(Engine.UI.Image img, Engine.Core.Rect screenRect, Vector2 scale, float alpha)
    {
        var sprite = img.Sprite;
        var rect = img.FitRect(screenRect);
        if (rect.width <= 0 || rect.height <= 0) return;
        var color = img.Color * img.Tint;
        float a = alpha * color.a;
        var fill = (sprite?.Fill ?? Engine.Core.Color.White) * color;
        // Alpha is set afresh from its factors: sprite fill 0.5, image colour 0.8 and canvas alpha
        // 0.5 give 0.2.
        fill.a = (sprite?.Fill.a ?? 1f) * a;
        var outline = (sprite?.Outline ?? Engine.Core.Color.Clear) * img.Tint;
        outline.a *= a;
        // The smaller axis scale keeps line widths even when the axes differ: (2, 1.5) uses 1.5.
        float s = MathF.Min(scale.X, scale.Y);
        float outlineWidth = (sprite?.OutlineWidth ?? 0f) * s;
        var shape = sprite?.Shape ?? (img.CornerRadius > 0 ? SpriteShape.RoundedRectangle : SpriteShape.Rectangle);
        // The radius is resolved in canvas pixels and scaled back: 200 by 100 screen pixels at
        // scale 2 is passed as 100 by 50, and a result of 10 becomes 20. The floor of 1e-4 avoids
        // dividing by zero.
        float radius = img.ResolveCornerRadius(rect.Size / new Vector2(MathF.Max(scale.X, 1e-4f), MathF.Max(scale.Y, 1e-4f))) * s;

        if (img.FillMethod == ImageFillMethod.Radial360)
        {
            if (sprite?.Texture == null)
                RadialFill.Draw(rect, img.FillAmount, img.FillOrigin, img.FillClockwise, shape == SpriteShape.Circle, fill.ToRl());
            // The outline follows the whole shape, so it waits until the pie is full; the default
            // fill is transparent.
            if (img.FillAmount >= 1f && outlineWidth > 0) ShapeDrawer.Draw(shape, rect, default, outline.ToRl(), outlineWidth, radius);
            DrawGlyph(sprite, rect, img.Tint, a);
            return;
        }

        Engine.Core.Rect? restore = null;
        bool clipped = false;
        if (img.FillMethod is ImageFillMethod.Horizontal or ImageFillMethod.Vertical)
        {
            // An empty bar leaves before the clip is pushed, so its glyph is not drawn either.
            if (img.FillAmount <= 0f) return;
            restore = Scissor.Push(FillArea(rect, img.FillMethod, img.FillOrigin, img.FillAmount));
            // The flag is needed because a null restore is valid: it means there was no clip
            // before.
            clipped = true;
        }
        if (sprite?.Texture is { } tex && TextureCache.Get(tex) is { } native)
            Raylib.DrawTexturePro(native, new Rectangle(0, 0, native.Width, native.Height), rect.ToRl(), Vector2.Zero, 0f, fill.ToRl());
        else
            ShapeDrawer.Draw(shape, rect, fill.ToRl(), outline.ToRl(), outlineWidth, radius);
        // Drawn before the clip is restored, so a half-filled bar shows only that half of its
        // glyph.
        DrawGlyph(sprite, rect, img.Tint, a);
        if (clipped) Scissor.Set(restore);
    }

    static Engine.Core.Rect FillArea(Engine.Core.Rect r, ImageFillMethod method, int origin, float amount)
    {
        if (method == ImageFillMethod.Horizontal)
        {
            float w = r.width * amount;
            return origin == 1 ? new Engine.Core.Rect(r.xMax - w, r.y, w, r.height) : new Engine.Core.Rect(r.x, r.y, w, r.height);
        }
        float h = r.height * amount;
        // With y pointing down, origin 1 fills from the top and other values from the bottom: 0.25
        // of a 200 pixel height covers 50.
        return origin == 1 ? new Engine.Core.Rect(r.x, r.y, r.width, h) : new Engine.Core.Rect(r.x, r.yMax - h, r.width, h);
    }

    static void DrawGlyph(Sprite? sprite, Engine.Core.Rect rect, Engine.Core.Color tint, float alpha)
    {
        if (sprite == null || string.IsNullOrEmpty(sprite.Glyph)) return;
        var c = sprite.GlyphColor * tint;
        // Longer glyph strings get smaller letters to fit: in a 100 by 60 box, 34.8 pixels for up
        // to two chars and 22.8 beyond.
        float size = MathF.Min(rect.width, rect.height) * (sprite.Glyph.Length > 2 ? 0.38f : 0.58f);
        TextDrawer.DrawCentered(sprite.Glyph, rect, size, true, c.ToRl(alpha));
    }

    public static void Draw(RawImage raw, Engine.Core.Rect rect, float alpha)
    {
        var tint = raw.DrawColor.ToRl(alpha);
        var uv = raw.UvRect;
        if (raw.RenderTexture is { } rt && TextureCache.Get(rt) is { } rtex)
        {
            // Render textures are stored bottom row first: read them flipped.
            float w = rtex.Width, h = rtex.Height;
            // The negative height makes Raylib flip the source. For y 0 and height 0.5 of a 400
            // pixel texture, stored rows 200 to 400 are read upside down, giving the picture's
            // upper half.
            var src = new Rectangle(uv.x * w, (1f - uv.y - uv.height) * h, uv.width * w, -uv.height * h);
            Raylib.DrawTexturePro(rtex, src, rect.ToRl(), Vector2.Zero, 0f, tint);
            return;
        }
        if (raw.Texture is { } tex && TextureCache.Get(tex) is { } native)
        {
            var src = new Rectangle(uv.x * native.Width, uv.y * native.Height, uv.width * native.Width, uv.height * native.Height);
            Raylib.DrawTexturePro(native, src, rect.ToRl(), Vector2.Zero, 0f, tint);
        }
    }
}
