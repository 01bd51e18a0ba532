using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The game's TTF fonts loaded once per pixel size with every codepoint the game's texts use.</summary>
public static class FontCache
{
    static readonly Dictionary<(int size, bool bold), Font> Fonts = new();

    /// <summary>Printable ASCII, Latin-1 and the few symbols the interface uses.</summary>
    public static readonly int[] Codepoints = BuildCodepoints();

    static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c); // Latin-1 and Latin Extended-A
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x2764, 0x25B6, 0x25C0, 0x25CF, 0x25C6, 0x25A0, 0x25B2, 0x25BC, 0x2660, 0x2663, 0x2666, 0x2665, 0x2600, 0x2601, 0x266A, 0x2691, 0x2694, 0x26BD, 0x267B, 0x2714, 0x2716, 0x2728, 0x2739, 0x2248, 0x26B7, 0x2692, 0x2726, 0x273F, 0x2744, 0x2618, 0x1F525, 0x26A1, 0x2699, 0x2302 });
        return list.ToArray();
    }

    public static string FontPath(bool bold) =>
        Path.Combine(Application.ContentPath, "fonts", bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");

    /// <summary>The font at a pixel size (rounded to steps so the cache stays small); the default font if the file is missing.</summary>
    public static unsafe Font Get(float pixelSize, bool bold = false)
    {
        int size = Math.Clamp((int)MathF.Round(pixelSize / 4f) * 4, 8, 256);
        if (Fonts.TryGetValue((size, bold), out var f)) return f;
        var path = FontPath(bold);
        Font font;
        if (File.Exists(path))
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(path + "\0");
            fixed (int* cps = Codepoints)
            fixed (byte* p = bytes)
            {
                font = Raylib.LoadFontEx((sbyte*)p, size, cps, Codepoints.Length);
            }
            if (font.Texture.Id == 0)
            {
                Debug.LogError($"Font {path} failed to load at size {size}");
                font = Raylib.GetFontDefault();
            }
            else Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        else
        {
            Debug.LogError($"Font file missing: {path}");
            font = Raylib.GetFontDefault();
        }
        Fonts[(size, bold)] = font;
        return font;
    }

    public static void UnloadAll()
    {
        foreach (var f in Fonts.Values) if (f.Texture.Id != 0) Raylib.UnloadFont(f);
        Fonts.Clear();
    }
}
