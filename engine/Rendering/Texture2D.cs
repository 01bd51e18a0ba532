using Engine.Core;

namespace Engine.Rendering;

/// <summary>A picture in memory (RGBA, top row first); the backend uploads it on first use.</summary>
public sealed class Texture2D : ISharedResource
{
    public Texture2D(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    /// <summary>Bumped when the pixels change, so the backend uploads again.</summary>
    public int Version { get; private set; }
    public object? NativeHandle { get; set; }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = To8(c.r); Pixels[i + 1] = To8(c.g); Pixels[i + 2] = To8(c.b); Pixels[i + 3] = To8(c.a);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void Apply() => Version++;

    static byte To8(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}
