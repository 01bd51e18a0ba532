/*
 * Supplies the Raylib textures the world is drawn with. Engine textures go through TextureCache,
 * the two radial pictures are made on first use, and a sprite without a texture has its shape
 * rasterised and remembered until its look changes. First uses upload to the graphics card, so
 * they need a live context. UnloadAll clears the remembered state so that everything is made again
 * on demand.
 */
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Textures for the world: engine textures (through the interface's upload cache) and a few made here.</summary>
internal static unsafe class GpuTextures
{
    static Raylib_cs.Texture2D _softDisc, _blob;
    sealed class Painted { public int Key; public Engine.Rendering.Texture2D? Texture; }

    /// <summary>
    /// Keyed weakly by the sprite object, so an entry doesn't keep its sprite alive.
    /// </summary>
    static ConditionalWeakTable<Sprite, Painted> _painted = new();

    /// <summary>Raylib's 1×1 white texture.</summary>
    public static Raylib_cs.Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>
    /// A null texture, or one the cache can't supply, is drawn as white.
    /// </summary>
    public static Raylib_cs.Texture2D Get(Engine.Rendering.Texture2D? tex) =>
        tex == null ? White : TextureCache.Get(tex) ?? White;

    /// <summary>A round puff with a soft edge (particles).</summary>
    public static Raylib_cs.Texture2D SoftDisc => _softDisc.Id != 0 ? _softDisc : _softDisc = Radial(64, r => { float a = 1f - r; return a <= 0 ? 0 : MathF.Pow(a, 1.4f); });

    /// <summary>A dark disc fading out to its rim (blob shadows).</summary>
    public static Raylib_cs.Texture2D Blob => _blob.Id != 0 ? _blob : _blob = Radial(64, r => 1f - Mathf.SmoothStep(0f, 1f, Mathf.InverseLerp(0.35f, 1f, r)));

    /// <summary>The texture a world sprite is drawn with: its own picture, or its shape painted once.</summary>
    public static Raylib_cs.Texture2D ForSprite(Sprite sprite)
    {
        if (sprite.Texture != null) return Get(sprite.Texture);
        // Stands for the sprite's look; a property that affects the drawing must be added here, or
        // changing it won't repaint. HashCode is seeded per process, so the key means nothing
        // outside this run.
        int key = HashCode.Combine(sprite.Shape, sprite.Fill, sprite.Outline, sprite.OutlineWidth, sprite.CornerRadius, sprite.Width, sprite.Height);
        var painted = _painted.GetValue(sprite, _ => new Painted());
        if (painted.Texture == null || painted.Key != key)
        {
            // A changed sprite is painted again; the old picture leaves the graphics card.
            if (painted.Texture?.NativeHandle is Raylib_cs.Texture2D old && old.Id != 0) Raylib.UnloadTexture(old);
            painted.Texture = SpriteRasterizer.Rasterize(sprite, 128);
            painted.Key = key;
        }
        return Get(painted.Texture);
    }

    static Raylib_cs.Texture2D Radial(int size, Func<float, float> alpha)
    {
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Pixel centres map to -1..1: at size 64, x = 0 gives -0.984 and x = 63 gives
                // 0.984. The distance reaches about 1.39 in the corners, so alpha functions must
                // cope with values above 1.
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float a = Mathf.Clamp01(alpha(MathF.Sqrt(dx * dx + dy * dy)));
                int i = (y * size + x) * 4;
                // Only alpha varies; the colour stays white so that the draw colour can tint it.
                pixels[i] = 255; pixels[i + 1] = 255; pixels[i + 2] = 255; pixels[i + 3] = (byte)(a * 255f);
            }
        Raylib_cs.Texture2D tex;
        fixed (byte* p = pixels)
        {
            uint id = Rlgl.LoadTexture(p, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
            tex = new Raylib_cs.Texture2D { Id = id, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        // White has a non-zero id, so the caller stores it and doesn't try again until UnloadAll.
        if (tex.Id == 0) { Debug.LogError("A built-in world texture could not be made"); return White; }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public static void UnloadAll()
    {
        // After a failed creation the field holds Raylib's own default texture, which must not be
        // unloaded here.
        if (_softDisc.Id != 0 && _softDisc.Id != Rlgl.GetTextureIdDefault()) Raylib.UnloadTexture(_softDisc);
        if (_blob.Id != 0 && _blob.Id != Rlgl.GetTextureIdDefault()) Raylib.UnloadTexture(_blob);
        _softDisc = default;
        _blob = default;
        _painted = new ConditionalWeakTable<Sprite, Painted>();
    }
}
