/*
 * Checks which characters the font is loaded with, first as a list built from a content folder,
 * then as glyphs in a real font. The first test writes a throwaway folder and needs no window; the
 * second looks the symbols up while a one-frame run has its window open.
 */
using Engine.Hosting;
using Engine.RaylibBackend;
using RaylibTests.Window;

namespace RaylibTests.UI;

[Collection("Window")]
public class FontCacheTests
{
    [Fact]
    public void The_codepoints_hold_every_character_the_content_writes()
    {
        var content = Path.Combine(Path.GetTempPath(), "fontcache-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "dialogues"));
        try
        {
            File.WriteAllText(Path.Combine(content, "marks.json"), """{"id": "a", "Glyph": "☘", "Name": "≈ tide"}""");
            // The file lies in a subfolder, so ✹ is found only if the search goes down the tree.
            File.WriteAllText(Path.Combine(content, "dialogues", "hi.dlg"), "Ŋora: ✹ hello\u0085");
            File.WriteAllBytes(Path.Combine(content, "sound.wav"), new byte[] { 0xE2, 0x98, 0x82 }); // ☂, but not text
            var cps = FontCache.CodepointsFor(content);

            foreach (var c in "A~é◆☘≈✹Ŋ") Assert.Contains((int)c, cps);
            Assert.DoesNotContain(0x2602, cps);
            // The dialogue does hold U+0085, but a control character has no glyph to load.
            Assert.DoesNotContain(0x85, cps);
            Assert.Equal(cps.Distinct().Count(), cps.Length);
            Assert.Equal(FontCache.CodepointsFor(null).Length + 3, cps.Length); // ☘ ≈ ✹ are new; Ŋ is Latin Extended-A
        }
        finally { Directory.Delete(content, true); }
    }

    [WindowFact]
    public void The_loaded_font_has_a_glyph_for_the_shipped_content_symbols()
    {
        using var host = new EngineHost();
        var missing = new List<string>();
        RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = 1,
            AfterInit = () =>
            {
                // The font needs an open window, so misses are gathered here and asserted after
                // the run.
                var font = FontCache.Get(40);
                foreach (var c in new[] { "◆", "▶", "☘", "≈", "✹", "✦", "♨" })
                {
                    int cp = char.ConvertToUtf32(c, 0);
                    if (Raylib_cs.Raylib.GetGlyphInfo(font, cp).Value != cp) missing.Add(c); // a missing one comes back as '?'

                }
            },
        });
        Assert.Empty(missing);
    }
}
