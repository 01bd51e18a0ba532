/*
 * Gathers every string stored under a property named Glyph in the content's JSON files and checks
 * that both DejaVu fonts have all its characters, leaving out white space. A missing character is
 * reported with its file and code point.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Tests.Content;

/// <summary>Every mark the content's pictures draw (buildings, options, resources, elements) is in the shipped fonts.</summary>
public class ContentGlyphTests
{
    static string Content => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Walks objects and arrays to any depth. A Glyph property that is not a string is not returned
    /// itself but is still searched inside.
    /// </summary>
    static IEnumerable<(string file, string glyph)> Glyphs(JsonElement e, string file)
    {
        if (e.ValueKind == JsonValueKind.Object)
            foreach (var p in e.EnumerateObject())
            {
                if (p.Name == "Glyph" && p.Value.ValueKind == JsonValueKind.String) yield return (file, p.Value.GetString()!);
                foreach (var g in Glyphs(p.Value, file)) yield return g;
            }
        else if (e.ValueKind == JsonValueKind.Array)
            foreach (var item in e.EnumerateArray())
                foreach (var g in Glyphs(item, file)) yield return g;
    }

    [Fact]
    public void EveryGlyphOfTheContentsPicturesIsInBothFonts()
    {
        var fonts = new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" }.Select(f => FontCharacters.Of(Path.Combine(Content, "fonts", f))).ToList();
        var glyphs = Directory.EnumerateFiles(Content, "*.json", SearchOption.AllDirectories)
            .SelectMany(f => Glyphs(JsonDocument.Parse(File.ReadAllText(f)).RootElement, Path.GetRelativePath(Content, f))).ToList();
        // Without this, a search that found no glyphs would pass as if nothing were missing.
        Assert.NotEmpty(glyphs);
        // Runes are used because a character above U+FFFF takes two chars but is one entry in a
        // font. Being absent from either font is enough to be listed.
        var missing = glyphs
            .SelectMany(g => g.glyph.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r)).Select(r => (g.file, rune: r)))
            .Where(g => fonts.Any(f => !f.Contains(g.rune.Value)))
            .Select(g => $"{g.file}: {g.rune} (U+{g.rune.Value.ToString("X4", CultureInfo.InvariantCulture)})")
            .Distinct().ToList();
        Assert.Empty(missing);
    }
}
