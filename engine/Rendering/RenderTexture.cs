using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An off-screen picture a camera draws into (<see cref="Camera.TargetTexture"/>). Its pixels can be read back
/// (RGBA, top row first): <see cref="RequestReadback"/> asks the window backend to copy them at the end of the
/// next drawn frame. Without a window (headless runs, tests) nothing is drawn, so <see cref="Pixels"/> stays null.
/// </summary>
public sealed class RenderTexture : ISharedResource
{
    public RenderTexture(int width, int height) { Width = width; Height = height; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Backend handle, owned by the renderer.</summary>
    public object? NativeHandle { get; set; }
    /// <summary>The last pixels read back by the renderer (RGBA, top row first), if any.</summary>
    public byte[]? Pixels { get; set; }
    /// <summary>True from <see cref="RequestReadback"/> until the backend has copied the pixels.</summary>
    public bool ReadbackPending { get; private set; }
    /// <summary>How many readbacks have completed.</summary>
    public int ReadbackCount { get; private set; }
    /// <summary>The frame the backend last drew into this texture (0 = never).</summary>
    public int LastDrawnFrame { get; set; }

    public void RequestReadback() => ReadbackPending = true;

    /// <summary>Called by the backend with the copied pixels.</summary>
    public void CompleteReadback(byte[] pixels)
    {
        Pixels = pixels;
        ReadbackPending = false;
        ReadbackCount++;
    }
}
