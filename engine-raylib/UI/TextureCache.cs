using System.Runtime.CompilerServices;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Uploads engine textures on first use (the Raylib texture is kept in NativeHandle) and again when their
/// Version changes; reads render textures drawn by the 3D pass.
/// </summary>
internal static class TextureCache
{
    sealed class Uploaded { public int Version; }

    static ConditionalWeakTable<Engine.Rendering.Texture2D, Uploaded> Versions = new();
    static ConditionalWeakTable<Engine.Rendering.Texture2D, Uploaded> Failed = new();
    static readonly List<WeakReference<Engine.Rendering.Texture2D>> Live = new();

    public static Raylib_cs.Texture2D? Get(Engine.Rendering.Texture2D tex)
    {
        if (tex.NativeHandle is Raylib_cs.Texture2D native && native.Id != 0)
        {
            var state = Versions.GetValue(tex, t => new Uploaded { Version = t.Version });
            if (state.Version != tex.Version && native.Width == tex.Width && native.Height == tex.Height)
            {
                Raylib.UpdateTexture(native, tex.Pixels);
                state.Version = tex.Version;
            }
            return native;
        }
        if (Failed.TryGetValue(tex, out _)) return null;
        if (tex.Width <= 0 || tex.Height <= 0) { Failed.AddOrUpdate(tex, new Uploaded()); return null; }
        var image = Raylib.GenImageColor(tex.Width, tex.Height, new Raylib_cs.Color(0, 0, 0, 0));
        var uploaded = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (uploaded.Id == 0)
        {
            Debug.LogError($"Could not upload a {tex.Width}x{tex.Height} texture for the interface");
            Failed.AddOrUpdate(tex, new Uploaded());
            return null;
        }
        Raylib.UpdateTexture(uploaded, tex.Pixels);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        tex.NativeHandle = uploaded;
        Versions.AddOrUpdate(tex, new Uploaded { Version = tex.Version });
        Live.Add(new WeakReference<Engine.Rendering.Texture2D>(tex));
        if (Live.Count % 256 == 0) Live.RemoveAll(w => !w.TryGetTarget(out _));
        return uploaded;
    }

    /// <summary>
    /// Frees every uploaded texture before the window closes. Textures that outlive the window upload again in
    /// the next one instead of naming pictures of a context that is gone.
    /// </summary>
    public static void UnloadAll()
    {
        foreach (var w in Live)
            if (w.TryGetTarget(out var tex) && tex.NativeHandle is Raylib_cs.Texture2D native)
            {
                if (native.Id != 0) Raylib.UnloadTexture(native);
                tex.NativeHandle = null;
            }
        Live.Clear();
        Versions = new();
        Failed = new();
    }

    /// <summary>The colour texture of a render texture made by the 3D pass, if it has one yet.</summary>
    public static Raylib_cs.Texture2D? Get(Engine.Rendering.RenderTexture rt) =>
        rt.NativeHandle is RenderTexture2D native && native.Texture.Id != 0 ? native.Texture : null;
}
