using System.Text;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The game's TTF fonts loaded once per pixel size with every codepoint the game's texts use.</summary>
public static class FontCache
{
    static readonly Dictionary<(int size, bool bold), Font> Fonts = new();

    const int MaxContentCodepoints = 1024;
    static readonly string[] TextFiles = { "*.json", "*.dlg", "*.txt" };
    static int[]? _codepoints;

    /// <summary>
    /// Printable ASCII, Latin-1, Latin Extended-A and the symbols the interface uses, and every other character
    /// the content's text files hold (names, glyphs of marks and icons). Read once, when the first font loads.
    /// </summary>
    public static IReadOnlyList<int> Codepoints => _codepoints ??= CodepointsFor(Application.ContentPath);

    /// <summary>The codepoints fonts load for a content folder (the fixed set alone for null).</summary>
    public static int[] CodepointsFor(string? contentPath)
    {
        var set = new SortedSet<int>();
        for (int c = 32; c < 127; c++) set.Add(c);
        for (int c = 160; c < 384; c++) set.Add(c);
        set.UnionWith(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x2764, 0x25B6, 0x25C0, 0x25CF, 0x25C6, 0x25A0, 0x25B2, 0x25BC, 0x2660, 0x2663, 0x2666, 0x2665, 0x2600, 0x2601, 0x266A, 0x2691, 0x2694, 0x26BD, 0x267B, 0x2714, 0x2716, 0x2728, 0x26A1, 0x2699, 0x2302 });
        int fixedCount = set.Count;
        foreach (var cp in ContentCodepoints(contentPath))
        {
            if (set.Count - fixedCount >= MaxContentCodepoints)
            {
                Debug.LogWarning($"The content uses more than {MaxContentCodepoints} other characters; the rest draw as boxes");
                break;
            }
            set.Add(cp);
        }
        return set.ToArray();
    }

    static IEnumerable<int> ContentCodepoints(string? contentPath)
    {
        if (string.IsNullOrEmpty(contentPath) || !Directory.Exists(contentPath)) yield break;
        var seen = new HashSet<int>();
        foreach (var pattern in TextFiles)
            foreach (var file in Directory.EnumerateFiles(contentPath, pattern, SearchOption.AllDirectories))
            {
                string text;
                try { text = File.ReadAllText(file); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
                foreach (var rune in text.EnumerateRunes())
                    if (rune.Value >= 0x80 && !Rune.IsControl(rune) && seen.Add(rune.Value)) yield return rune.Value;
            }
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
            var codepoints = _codepoints ??= CodepointsFor(Application.ContentPath);
            fixed (int* cps = codepoints)
            fixed (byte* p = bytes)
            {
                font = Raylib.LoadFontEx((sbyte*)p, size, cps, codepoints.Length);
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
        _codepoints = null; // the next window may show other content
    }
}
