/*
 * Turns styled runs into positioned lines. Build picks the scale and BuildAt does one full layout
 * at that scale: it cuts runs into tokens, fills lines with measured pieces, then calls Place,
 * Truncate if asked, and Align. Shrink to fit repeats that whole layout at several scales, because
 * a smaller font also changes where words wrap. Widths come from the metrics object passed in, so
 * the result depends on the fonts behind it.
 */
using System.Text;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Breaks styled runs into lines inside a width: words wrap at spaces, a word longer than the line breaks
/// between characters, "\n" starts a new line. Lines are FontSize × 1.2 × LineSpacing high (the largest run
/// sets it) and runs of different sizes share a baseline.
/// </summary>
public static class TextLayout
{
    public const float LineHeightFactor = 1.2f;
    /// <summary>
    /// Distance from the top of the glyph box to the baseline as a share of the font size: 16
    /// pixels at size 20.
    /// </summary>
    public const float BaselineFactor = 0.8f;
    public const string Ellipsis = "…";

    /// <summary>
    /// A measured token that has a line but no position yet; Place gives it one.
    /// </summary>
    readonly record struct Piece(string Text, float Width, float Size, bool Bold, Color? Color, bool IsSpace);

    public static TextLayoutResult Build(IReadOnlyList<TextRun> runs, TextSettings s, IFontMetrics metrics)
    {
        if (s.Overflow != TextOverflow.ShrinkToFit) return BuildAt(runs, s, metrics, 1f);
        var full = BuildAt(runs, s, metrics, 1f);
        if (Fits(full, s) || s.FontSize <= 0) return full;
        // Binary search the largest scale that fits, down to the minimum size.
        float lo = Math.Clamp(s.MinFontSize / s.FontSize, 0.01f, 1f), hi = 1f;
        // The minimum scale is tried first. If even that overflows, it is returned as it is;
        // otherwise it becomes the fitting lower bound the search relies on.
        var best = BuildAt(runs, s, metrics, lo);
        if (!Fits(best, s)) return best;
        // Throughout, lo fits and best is the layout made at lo. Eight halvings narrow the range
        // to 1/256: for size 40 and minimum 8 it starts at 0.2 to 1 and ends about 0.003 wide,
        // roughly an eighth of a pixel of font size.
        for (int i = 0; i < 8; i++)
        {
            float mid = (lo + hi) / 2f;
            var r = BuildAt(runs, s, metrics, mid);
            if (Fits(r, s)) { lo = mid; best = r; } else hi = mid;
        }
        return best;
    }

    /// <summary>
    /// The 0.01 slack absorbs float rounding from summed widths and heights. An infinite width or
    /// height passes for finite text.
    /// </summary>
    static bool Fits(TextLayoutResult r, TextSettings s) =>
        r.Height <= s.Height + 0.01f && r.Width <= s.Width + 0.01f;

    static TextLayoutResult BuildAt(IReadOnlyList<TextRun> runs, TextSettings s, IFontMetrics m, float scale)
    {
        var result = new TextLayoutResult { FontSize = s.FontSize * scale };
        // A zero or negative width counts as unlimited here, which also turns wrapping off below.
        float maxW = s.Width > 0 ? s.Width : float.PositiveInfinity;
        bool wrap = s.Wrap && !float.IsPositiveInfinity(maxW);
        var lines = new List<List<Piece>> { new() };
        float x = 0f;
        bool wrapped = false; // the current line began by wrapping: drop its leading spaces

        void NewLine(bool byWrap) { lines.Add(new List<Piece>()); x = 0f; wrapped = byWrap; }

        foreach (var run in runs)
        {
            float size = (run.Size ?? s.FontSize) * scale;
            bool bold = s.Bold || run.Bold;
            foreach (var token in Tokens(run.Text))
            {
                // A break written in the text clears the wrapped flag, so spaces that follow it
                // are kept as indentation.
                if (token == "\n") { NewLine(false); continue; }
                bool space = token[0] == ' ';
                var line = lines[^1];
                if (space)
                {
                    if (wrapped && line.Count == 0) continue;
                    float w = m.MeasureWidth(token, size, bold);
                    line.Add(new Piece(token, w, size, bold, run.Color, true));
                    x += w;
                    continue;
                }
                float ww = m.MeasureWidth(token, size, bold);
                // With a limit of 100, x at 70 and a word of 40, 110 exceeds the limit and the
                // word moves down. HasWord prevents a wrap that would leave a line of nothing but
                // spaces behind.
                if (wrap && x + ww > maxW && HasWord(line)) { NewLine(true); line = lines[^1]; }
                if (wrap && ww > maxW)
                {
                    // A word longer than the line: break it between characters, starting on a fresh line.
                    if (x > 0) { NewLine(true); line = lines[^1]; }
                    bool firstChunk = true;
                    foreach (var (text, width) in SplitToFit(token, maxW, size, bold, m))
                    {
                        if (!firstChunk) { NewLine(true); line = lines[^1]; }
                        firstChunk = false;
                        line.Add(new Piece(text, width, size, bold, run.Color, false));
                        // x carries on after the last chunk, so the next word can share that
                        // chunk's line.
                        x += width;
                    }
                    continue;
                }
                line.Add(new Piece(token, ww, size, bold, run.Color, false));
                x += ww;
            }
        }

        // The order matters: Truncate compares positions measured from the line's left edge, so it
        // must run before Align shifts them, and Align needs the widths left after cutting.
        Place(lines, s, scale, result);
        if (s.Overflow == TextOverflow.Truncate) Truncate(result, s, m);
        Align(result, s);
        return result;
    }

    static bool HasWord(List<Piece> line)
    {
        foreach (var p in line) if (!p.IsSpace) return true;
        return false;
    }

    /// <summary>
    /// Yields runs of spaces, runs of other characters and single "\n" tokens, none of them empty,
    /// so callers may read token[0]. "a  b\r\nc" gives "a", two spaces, "b", "\n", "c"; the '\r' is
    /// dropped, so a Windows line end counts as one break.
    /// </summary>
    static IEnumerable<string> Tokens(string text)
    {
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\r') { i++; continue; }
            if (c == '\n') { yield return "\n"; i++; continue; }
            int j = i + 1;
            bool space = c == ' ';
            while (j < text.Length && text[j] != '\n' && text[j] != '\r' && (text[j] == ' ') == space) j++;
            yield return text[i..j];
            i = j;
        }
    }

    static IEnumerable<(string text, float width)> SplitToFit(string word, float maxW, float size, bool bold, IFontMetrics m)
    {
        var sb = new StringBuilder();
        float w = 0f;
        foreach (var c in word)
        {
            float cw = m.MeasureWidth(c.ToString(), size, bold);
            // A chunk takes at least one character even if that alone is too wide, so the split
            // always advances. With characters 10 wide and a limit of 25, "abcde" becomes "ab",
            // "cd" and "e".
            if (sb.Length > 0 && w + cw > maxW)
            {
                yield return (sb.ToString(), w);
                sb.Clear();
                w = 0f;
            }
            sb.Append(c);
            w += cw;
        }
        if (sb.Length > 0) yield return (sb.ToString(), w);
    }

    static void Place(List<List<Piece>> lines, TextSettings s, float scale, TextLayoutResult result)
    {
        float y = 0f;
        foreach (var pieces in lines)
        {
            // Trailing spaces take no room at the end of a line.
            int end = pieces.Count;
            while (end > 0 && pieces[end - 1].IsSpace) end--;
            // The base size stands in for a line without words, so blank lines keep their height.
            // The first piece replaces it rather than competing with it, so a line of smaller text
            // is lower.
            float maxSize = s.FontSize * scale;
            bool any = false;
            for (int i = 0; i < end; i++)
            {
                if (pieces[i].Text.Length == 0) continue;
                maxSize = any ? Math.Max(maxSize, pieces[i].Size) : pieces[i].Size;
                any = true;
            }
            float height = maxSize * LineHeightFactor * s.LineSpacing;
            // Centres the largest glyph box in the line height. At size 20 and spacing 1 the
            // height is 24 and the baseline y + 18; a size 20 run then starts at y + 2 and a size
            // 10 run at y + 10, both on that baseline.
            float baseline = y + (height - maxSize) / 2f + maxSize * BaselineFactor;
            var line = new TextLine { Y = y, Height = height };
            float x = 0f;
            var sb = new StringBuilder();
            Piece? current = null;
            float startX = 0f, width = 0f;
            for (int i = 0; i < end; i++)
            {
                var p = pieces[i];
                if (p.Text.Length == 0) continue;
                // Neighbouring pieces of equal style merge into one run, so a run closes when the
                // style changes and the last one closes after the loop.
                if (current is { } c && (c.Size != p.Size || c.Bold != p.Bold || c.Color != p.Color))
                {
                    line.Runs.Add(new PlacedRun(sb.ToString(), startX, baseline - c.Size * BaselineFactor, width, c.Size, c.Bold, c.Color));
                    sb.Clear(); width = 0f; startX = x;
                }
                current = p;
                sb.Append(p.Text);
                width += p.Width;
                x += p.Width;
            }
            if (current is { } last && sb.Length > 0)
                line.Runs.Add(new PlacedRun(sb.ToString(), startX, baseline - last.Size * BaselineFactor, width, last.Size, last.Bold, last.Color));
            line.Width = x;
            result.Lines.Add(line);
            result.Width = Math.Max(result.Width, x);
            y += height;
        }
        result.Height = y;
    }

    static void Truncate(TextLayoutResult r, TextSettings s, IFontMetrics m)
    {
        // Lines below the rectangle go (the first line always stays so something shows).
        while (r.Lines.Count > 1 && r.Lines[^1].Y + r.Lines[^1].Height > s.Height + 0.01f)
        {
            r.Lines.RemoveAt(r.Lines.Count - 1);
            r.Truncated = true;
        }
        // Recomputed from the lines that remain, since Align distributes the space left over from
        // this height.
        r.Height = r.Lines.Count == 0 ? 0 : r.Lines[^1].Y + r.Lines[^1].Height;
        float maxW = s.Width;
        if (float.IsPositiveInfinity(maxW)) return;
        float widest = 0f;
        foreach (var line in r.Lines)
        {
            if (line.Width > maxW + 0.01f) { CutLine(line, maxW, m); r.Truncated = true; }
            widest = Math.Max(widest, line.Width);
        }
        r.Width = widest;
    }

    /// <summary>
    /// Expects a line wider than maxW that holds at least one run. Finds the first run that crosses
    /// the room left beside the ellipsis, shortens it and drops the runs after it.
    /// </summary>
    static void CutLine(TextLine line, float maxW, IFontMetrics m)
    {
        var runs = line.Runs;
        var lastStyle = runs[^1];
        float ell = m.MeasureWidth(Ellipsis, lastStyle.FontSize, lastStyle.Bold);
        float room = Math.Max(0f, maxW - ell);
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.X + run.Width <= room) continue;
            var sb = new StringBuilder();
            float w = 0f;
            foreach (var c in run.Text)
            {
                float cw = m.MeasureWidth(c.ToString(), run.FontSize, run.Bold);
                // With maxW 100 and an ellipsis 10 wide the room is 90. A run at X 60 with
                // characters 20 wide keeps one, since a second would end at 100; the line then
                // ends at 60 + 20 + 10 = 90.
                if (run.X + w + cw > room) break;
                sb.Append(c); w += cw;
            }
            var kept = sb.ToString().TrimEnd();
            // Measured again when trailing spaces were trimmed, because w still includes them.
            w = kept.Length == sb.Length ? w : m.MeasureWidth(kept, run.FontSize, run.Bold);
            runs.RemoveRange(i, runs.Count - i);
            float ellW = m.MeasureWidth(Ellipsis, run.FontSize, run.Bold);
            runs.Add(run with { Text = kept + Ellipsis, Width = w + ellW });
            line.Width = run.X + w + ellW;
            return;
        }
    }

    static void Align(TextLayoutResult r, TextSettings s)
    {
        float fx = UiMath.Fraction(s.Alignment, Axis.Horizontal), fy = UiMath.Fraction(s.Alignment, Axis.Vertical);
        float dy = float.IsPositiveInfinity(s.Height) ? 0f : (s.Height - r.Height) * fy;
        foreach (var line in r.Lines)
        {
            // The free space times the alignment fraction. It is negative for a line that is too
            // wide: at 0.5, a line of 120 in 100 moves by -10 and sticks out equally on both
            // sides.
            float dx = float.IsPositiveInfinity(s.Width) ? 0f : (s.Width - line.Width) * fx;
            line.X = dx;
            line.Y += dy;
            for (int i = 0; i < line.Runs.Count; i++)
            {
                var run = line.Runs[i];
                // PlacedRun is a value type, so a moved copy has to be written back into the list.
                line.Runs[i] = run with { X = run.X + dx, Y = run.Y + dy };
            }
        }
    }
}
