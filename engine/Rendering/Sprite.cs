using Engine.Assets;
using Engine.Core;

namespace Engine.Rendering;

public enum SpriteShape { Rectangle, RoundedRectangle, Circle, Diamond, Triangle, Star, Hexagon, Heart, Shield }

/// <summary>
/// A picture kept as data: a drawn shape with colours and an optional glyph or short text, or a texture.
/// Real art can replace the drawing later without changing the users of the sprite.
/// </summary>
public sealed class Sprite : ISharedResource
{
    public string Name = "";
    public SpriteShape Shape = SpriteShape.RoundedRectangle;
    public Color Fill = Color.White;
    public Color Outline = Color.Clear;
    [Range(0, 1000)]
    public float OutlineWidth;
    /// <summary>Corner radius as a fraction of the shorter side (rounded rectangles).</summary>
    [Range(0, 1)]
    public float CornerRadius = 0.2f;
    /// <summary>A glyph or a short text drawn centred on the shape.</summary>
    public string Glyph = "";
    public Color GlyphColor = Color.White;
    /// <summary>Optional picture drawn instead of (inside) the shape.</summary>
    public Texture2D? Texture;
    /// <summary>Natural size in logical pixels.</summary>
    [Range(0, 16384)]
    public float Width = 100f, Height = 100f;

    public static Sprite Solid(Color fill, SpriteShape shape = SpriteShape.Rectangle) => new() { Fill = fill, Shape = shape };
}
