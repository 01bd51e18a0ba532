/*
 * Tests the path from marked-up text to placed lines: RichText.Parse splits a string into styled
 * runs, and TextLayout.Build wraps, aligns and fits them within the given settings.
 * HeadlessFontMetrics supplies fixed glyph sizes, so the expected widths can be worked out by
 * hand. Lay and Lines wrap the two stages for the layout tests, and the final test reads the same
 * measurements through a label on a canvas.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class TextTests
{
    [Fact]
    public void RichTextNestedTagsBecomeRuns()
    {
        using var host = new EngineHost();
        // A closing tag brings back the style around it: after size and color close, "e" is still
        // bold but has lost its colour and size.
        var runs = RichText.Parse("a<b>b<color=#FF0000>c<size=40>d</size></color>e</b><color=green>f</color>");
        Assert.Equal(new[]
        {
            new TextRun("a"),
            new TextRun("b", true),
            new TextRun("c", true, Color.Red),
            new TextRun("d", true, Color.Red, 40),
            new TextRun("e", true),
            new TextRun("f", false, Color.Green),
        }, runs);
    }

    [Theory]
    [InlineData("x < y and z > w")]
    [InlineData("<i>plain</i>")]
    [InlineData("5 <3")]
    public void UnknownTagsStayAsText(string content)
    {
        using var host = new EngineHost();
        // The text must come back as a single run, not split at the angle bracket.
        Assert.Equal(new[] { new TextRun(content) }, RichText.Parse(content));
    }

    [Fact]
    public void ABadColourIsReportedAndShown()
    {
        using var host = new EngineHost();
        var runs = RichText.Parse("<color=#zz>hot</color>");
        Assert.True(Debug.HasLogged("unknown colour '#zz'", LogLevel.Warning));
        // The rejected opening tag stays visible as text while its closing tag is still swallowed.
        Assert.Equal("<color=#zz>hot", string.Concat(runs.Select(r => r.Text)));
    }

    // Headless metrics at size 20: 'a' is 11 wide, a space 6; lines are 24 tall.
    static TextLayoutResult Lay(string content, float width, bool wrap = true, TextAnchor align = TextAnchor.UpperLeft, TextOverflow overflow = TextOverflow.Overflow, float height = float.PositiveInfinity) =>
        TextLayout.Build(RichText.Parse(content), new TextSettings(20f, Width: width, Height: height, Alignment: align, Wrap: wrap, Overflow: overflow), new HeadlessFontMetrics());

    /// <summary>
    /// Joins the runs of each line, so tests can compare text without caring how it was split into
    /// runs.
    /// </summary>
    static string[] Lines(TextLayoutResult r) => r.Lines.Select(l => string.Concat(l.Runs.Select(x => x.Text))).ToArray();

    /// <summary>
    /// Two words need 44 + 6 + 44 = 94, which fits in 100 but not in 93; nine letters take 99 and a
    /// tenth would make 110.
    /// </summary>
    [Theory]
    [InlineData("aaaa aaaa aaaa", 100f, new[] { "aaaa aaaa", "aaaa" })]
    [InlineData("aaaa aaaa aaaa", 93f, new[] { "aaaa", "aaaa", "aaaa" })]
    [InlineData("aaaaaaaaaaaa", 100f, new[] { "aaaaaaaaa", "aaa" })]   // a long word breaks between letters
    [InlineData("aa\n\naa", 100f, new[] { "aa", "", "aa" })]
    [InlineData("aaaa   aaaa", 60f, new[] { "aaaa", "aaaa" })]        // spaces at a wrap vanish
    public void WrapsWithTheHeadlessMetrics(string content, float width, string[] expected)
    {
        using var host = new EngineHost();
        var r = Lay(content, width);
        Assert.Equal(expected, Lines(r));
        // An empty line counts at full height, so "aa", "" and "aa" come to 72.
        Assert.Equal(expected.Length * 24f, r.Height, 3);
        Assert.All(r.Lines, l => Assert.True(l.Width <= width + 0.01f, $"line {l.Width} wider than {width}"));
    }

    [Fact]
    public void AlignmentOffsetsLinesAndMixedSizesShareABaseline()
    {
        using var host = new EngineHost();
        var r = TextLayout.Build(RichText.Parse("aa<size=40>a</size>"), new TextSettings(20f, Width: 200, Height: 100, Alignment: TextAnchor.MiddleRight), new HeadlessFontMetrics());
        var line = Assert.Single(r.Lines);
        // Width grows with the size: two letters at 20 and one at 40 each come to 22.
        Assert.Equal(22f + 22f, line.Width, 3);
        Assert.Equal(200f - 44f, line.X, 3);
        Assert.Equal(48f, line.Height, 3);               // the big run sets the height
        Assert.Equal((100f - 48f) / 2f, line.Y, 3);
        var small = line.Runs[0];
        var big = line.Runs[1];
        // A run's baseline is its top plus its size times the factor, so the small run has to
        // start lower than the big one.
        Assert.Equal(small.Y + 20f * TextLayout.BaselineFactor, big.Y + 40f * TextLayout.BaselineFactor, 3);
    }

    [Fact]
    public void TruncateAndShrinkKeepTextInsideTheBox()
    {
        using var host = new EngineHost();
        // Twelve letters need 132 of the 100 available, and without wrapping the line has to be
        // cut.
        var cut = Lay("aaaaaaaaaaaa", 100f, wrap: false, overflow: TextOverflow.Truncate);
        var line = Assert.Single(Lines(cut));
        Assert.EndsWith(TextLayout.Ellipsis, line);
        Assert.True(cut.Width <= 100.01f && cut.Truncated);

        // Two lines take 48 of the 50 available, so nothing is lost here; the five words below
        // need three lines, and the third goes.
        var dropped = Lay("aaaa aaaa aaaa", 100f, overflow: TextOverflow.Truncate, height: 50f);
        Assert.Equal(new[] { "aaaa aaaa", "aaaa" }, Lines(dropped));
        var tooTall = Lay("aaaa aaaa aaaa aaaa aaaa", 100f, overflow: TextOverflow.Truncate, height: 50f);
        Assert.Equal(2, tooTall.Lines.Count);

        // At size 20 the four words wrap to two lines, 48 tall, so the limit of 30 can only be met
        // with a smaller font.
        var shrunk = Lay("aaaa aaaa aaaa aaaa", 100f, overflow: TextOverflow.ShrinkToFit, height: 30f);
        Assert.True(shrunk.FontSize < 20f && shrunk.Height <= 30.01f && shrunk.Width <= 100.01f);
    }

    [Fact]
    public void TextComponentReportsPreferredSizes()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var t = UiFactory.Label(canvas.GameObject, "aaaa aaaa aaaa", 20f);
        t.RectTransform.Place(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100, 10));
        // The preferred width is that of the unwrapped text, 144, while the preferred height uses
        // the current width of 100, giving two lines. The box's own height of 10 limits neither.
        Assert.Equal(11f * 12 + 6f * 2, t.PreferredWidth, 3);
        Assert.Equal(48f, t.PreferredHeight, 3);
        Assert.Equal(2, t.Layout.Lines.Count);
    }
}
