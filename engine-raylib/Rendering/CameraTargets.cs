/*
 * Makes, resizes, reads back and frees the render textures behind engine cameras. Get reuses the
 * one on the engine object while its size matches, and otherwise replaces it. Made remembers the
 * owners so UnloadAll can reach them, and it keeps them in memory until then.
 */
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The off-screen pictures cameras draw into, kept on <see cref="RenderTexture.NativeHandle"/> as a Raylib render texture.</summary>
internal static unsafe class CameraTargets
{
    static readonly List<RenderTexture> Made = new();

    public static RenderTexture2D? Get(RenderTexture rt)
    {
        if (rt.Width <= 0 || rt.Height <= 0) return null;
        if (rt.NativeHandle is RenderTexture2D native && native.Id != 0)
        {
            if (native.Texture.Width == rt.Width && native.Texture.Height == rt.Height) return native;
            // The handle is stale from here on, so both ways out below overwrite it, with the new
            // target or with null.
            Raylib.UnloadRenderTexture(native);
        }
        var made = Raylib.LoadRenderTexture(rt.Width, rt.Height);
        if (made.Id == 0)
        {
            Debug.LogError($"A {rt.Width}x{rt.Height} camera picture could not be made");
            rt.NativeHandle = null;
            return null;
        }
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(made.Texture, TextureWrap.Clamp);
        rt.NativeHandle = made;
        // A resized picture is already listed, so it isn't added twice.
        if (!Made.Contains(rt)) Made.Add(rt);
        return made;
    }

    /// <summary>Copies a drawn picture's pixels back (RGBA, top row first).</summary>
    public static void Readback(RenderTexture rt, RenderTexture2D target)
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        var raw = (byte*)Rlgl.ReadTexturePixels(target.Texture.Id, w, h, PixelFormat.UncompressedR8G8B8A8);
        if (raw == null)
        {
            Debug.LogError("Reading back a camera picture failed");
            return;
        }
        var pixels = new byte[w * h * 4];
        // With h = 4, output row 0 comes from raw row 3 and output row 3 from raw row 0.
        int row = w * 4;
        // The graphics card keeps the bottom row first.
        for (int y = 0; y < h; y++)
            new ReadOnlySpan<byte>(raw + (h - 1 - y) * row, row).CopyTo(pixels.AsSpan(y * row, row));
        // The pixels are native memory that the garbage collector doesn't manage, so they are
        // freed once copied.
        Raylib.MemFree(raw);
        rt.CompleteReadback(pixels);
    }

    public static void UnloadAll()
    {
        foreach (var rt in Made)
        {
            if (rt.NativeHandle is RenderTexture2D t && t.Id != 0) Raylib.UnloadRenderTexture(t);
            rt.NativeHandle = null;
        }
        Made.Clear();
    }
}
