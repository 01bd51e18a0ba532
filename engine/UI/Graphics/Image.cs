using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public enum ImageFillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (a drawn shape or a texture) stretched over the rectangle; Color tints the sprite's fill while its
/// outline and glyph keep their colours (so a recoloured panel keeps its border). Without a sprite, a plain
/// rectangle of Color (rounded when CornerRadius is set). FillOrigin: horizontal 0 = left, 1 = right;
/// vertical 0 = bottom, 1 = top; radial 0 = bottom, 1 = right, 2 = top, 3 = left.
/// </summary>
public sealed class Image : Graphic, IHasFill, ILayoutSource
{
    public Sprite? Sprite;
    public ImageFillMethod FillMethod;
    public int FillOrigin;
    public bool FillClockwise = true;
    [SaveField] float _fillAmount = 1f;
    public bool PreserveAspect;
    /// <summary>Corner radius in layout pixels; below zero the sprite's own fraction of the shorter side is used.</summary>
    public float CornerRadius = -1f;

    public float FillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }

    /// <summary>The rectangle actually covered, after keeping the sprite's aspect when asked.</summary>
    public Rect FitRect(Rect rect)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || rect.width <= 0 || rect.height <= 0) return rect;
        float aspect = Sprite.Width / Sprite.Height;
        float w = rect.width, h = rect.height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new Rect(rect.x + (rect.width - w) / 2f, rect.y + (rect.height - h) / 2f, w, h);
    }

    // Only a picture has a natural size; drawn shapes take whatever room they are given.
    (float min, float preferred, float flexible) ILayoutSource.GetLayoutSizes(Axis axis) =>
        Sprite?.Texture == null ? (0, -1, -1) : (0, axis == Axis.Horizontal ? Sprite.Width : Sprite.Height, -1);

    /// <summary>Corner radius in layout pixels for a rectangle of this size.</summary>
    public float ResolveCornerRadius(Vector2 size)
    {
        float shorter = MathF.Min(size.X, size.Y);
        float r = CornerRadius >= 0 ? CornerRadius : (Sprite?.CornerRadius ?? 0f) * shorter;
        return Math.Clamp(r, 0f, shorter / 2f);
    }
}
