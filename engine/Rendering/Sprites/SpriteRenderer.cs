using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A flat picture in the world, in the object's XY plane and seen from its +Z side (pair it with a
/// <see cref="Billboard"/> to face the camera). Drawn after opaque geometry, lower <see cref="SortingOrder"/> first.
/// </summary>
public class SpriteRenderer : Component, IHasColor, IHasAlpha
{
    public Sprite? Sprite;
    /// <summary>Tint multiplied with the sprite's colours.</summary>
    public Color Color { get => _color; set => _color = value; }
    public bool FlipX;
    public bool FlipY;
    /// <summary>Size in world units; a zero height keeps one unit, a zero width follows the sprite's aspect.</summary>
    public Vector2 Size = Vector2.One;
    public int SortingOrder;

    Color _color = Color.White;
    [NonSaved] internal int registrySlot;

    public float Alpha { get => _color.a; set => _color = _color.WithAlpha(value); }

    /// <summary>The drawn size in world units (before the object's scale).</summary>
    public Vector2 WorldSize
    {
        get
        {
            float h = Size.Y > 0 ? Size.Y : 1f;
            float w = Size.X > 0 ? Size.X : Sprite != null && Sprite.Height > 0 ? h * Sprite.Width / Sprite.Height : h;
            return new Vector2(w, h);
        }
    }

    protected override void OnEnable() => RenderRegistry.Current.SpriteRenderers.Add(this);
    protected override void OnDisable() => RenderRegistry.Current.SpriteRenderers.Remove(this);
}
