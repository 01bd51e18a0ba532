/*
 * Moves pictures from textures to PNG files and from files to managed pixel arrays. WriteTexture
 * reads a texture back and passes the image to Write, which handles the path and the export; Read
 * copies a file's pixels into a PixelImage that no longer depends on native memory. Whoever loads
 * a native image frees it in a finally block, so Write leaves its image to the caller.
 */
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Writes and reads PNG pictures through Raylib's image functions (CPU only, no window needed to read).</summary>
public static unsafe class ScreenshotFile
{
    /// <summary>Reads a render target back (it comes upside down), flips it and writes a PNG.</summary>
    public static bool WriteTexture(Raylib_cs.Texture2D texture, string path)
    {
        if (texture.Id == 0)
        {
            Debug.LogError($"Screenshot {path}: nothing has been drawn to read back");
            return false;
        }
        var image = Raylib.LoadImageFromTexture(texture);
        if (image.Data == null)
        {
            Debug.LogError($"Screenshot {path}: the picture could not be read back");
            return false;
        }
        try
        {
            // Both conversions change the local image through ref, so the finally block releases
            // the buffer it ends up with.
            Raylib.ImageFlipVertical(ref image);
            // Saved as the window shows it: opaque.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return Write(image, path);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static bool Write(Image image, string path)
    {
        try
        {
            var full = System.IO.Path.GetFullPath(path);
            var dir = System.IO.Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // ExportImage picks the file format from the extension, so other endings are refused
            // here.
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                Debug.LogError($"Screenshot {path}: the file name must end in .png");
                return false;
            }
            if (!Raylib.ExportImage(image, full))
            {
                Debug.LogError($"Screenshot {full} could not be written");
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"Screenshot {path} could not be written: {e.Message}");
            return false;
        }
    }

    /// <summary>The pixels of a PNG file, or null (logged) when it cannot be read.</summary>
    public static PixelImage? Read(string path)
    {
        if (!File.Exists(path))
        {
            Debug.LogError($"Picture not found: {path}");
            return null;
        }
        var image = Raylib.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            Debug.LogError($"Picture {path} could not be read");
            return null;
        }
        try
        {
            // Gives one RGBA colour per pixel whatever format the file was loaded in, which is why
            // width times height entries are copied below.
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var pixels = new Raylib_cs.Color[image.Width * image.Height];
                new ReadOnlySpan<Raylib_cs.Color>(colors, pixels.Length).CopyTo(pixels);
                return new PixelImage(image.Width, image.Height, pixels);
            }
            finally { Raylib.UnloadImageColors(colors); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}

/// <summary>A picture's pixels, row by row from the top.</summary>
public sealed class PixelImage
{
    /// <summary>
    /// Keeps the given array without copying it; it must hold width times height entries.
    /// </summary>
    public PixelImage(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public Raylib_cs.Color[] Pixels { get; }

    /// <summary>
    /// With a width of 4, At(1, 2) reads index 9; x must stay below Width, as 4 would land on the
    /// next row.
    /// </summary>
    public Raylib_cs.Color At(int x, int y) => Pixels[y * Width + x];

    /// <summary>
    /// Stops as soon as the limit is reached, so a limit of 2 cheaply tells a plain picture from a
    /// varied one.
    /// </summary>
    public int DistinctColors(int limit = int.MaxValue)
    {
        var seen = new HashSet<uint>();
        foreach (var c in Pixels)
        {
            // Packs the four channels into one key, so colours differing only in alpha count
            // separately; R 1, G 2, B 0, A 0 gives 513.
            seen.Add((uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24));
            if (seen.Count >= limit) break;
        }
        return seen.Count;
    }
}
