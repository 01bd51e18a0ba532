namespace Engine;

/// <summary>An off-screen picture a camera draws into; its pixels can be read back (top row first, RGBA).</summary>
public sealed class RenderTexture : ISharedResource
{
    public RenderTexture(int width, int height) { Width = width; Height = height; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Backend handle, owned by the renderer.</summary>
    public object? NativeHandle { get; set; }
    /// <summary>The last pixels read back by the renderer (RGBA, top row first), if any.</summary>
    public byte[]? Pixels { get; set; }
}
