/*
 * Turns marked-up text into a flat list of styled runs in one left-to-right pass. Parse gathers
 * characters in a buffer, while Apply interprets each candidate tag and updates the bold depth and
 * the colour and size stacks. Apply flushes the buffer before it changes a style, so text already
 * gathered keeps the style it was written under. A tag left open lasts to the end of the content.
 */
using System.Globalization;
using System.Text;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Splits text with &lt;b&gt;, &lt;color=#hex or name&gt; and &lt;size=N&gt; tags (nested, each closed by its
/// own end tag) into styled runs. Anything else between angle brackets stays as text.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string? content)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(content)) return runs;
        var sb = new StringBuilder();
        // A depth rather than a flag: with two nested bold tags, closing one leaves 1 and the text
        // stays bold.
        int bold = 0;
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();

        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), bold > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
            sb.Clear();
        }

        int i = 0;
        while (i < content.Length)
        {
            char ch = content[i];
            int close = ch == '<' ? content.IndexOf('>', i + 1) : -1;
            if (close < 0) { sb.Append(ch); i++; continue; }
            var tag = content.Substring(i + 1, close - i - 1).Trim();
            // After a rejected tag just the '<' becomes text and scanning resumes one character
            // later, so a real tag inside the rejected span is still found.
            if (!Apply(tag, content, Flush, ref bold, colors, sizes)) { sb.Append(ch); i++; continue; }
            i = close + 1;
        }
        Flush();
        return runs;
    }

    static bool Apply(string tag, string content, Action flush, ref int bold, Stack<Color> colors, Stack<float> sizes)
    {
        var lower = tag.ToLowerInvariant();
        switch (lower)
        {
            case "b": flush(); bold++; return true;
            // An end tag with nothing open is still consumed; the guard keeps the depth from going
            // negative.
            case "/b": flush(); if (bold > 0) bold--; return true;
            case "/color": flush(); if (colors.Count > 0) colors.Pop(); return true;
            case "/size": flush(); if (sizes.Count > 0) sizes.Pop(); return true;
        }
        if (lower.StartsWith("color=", StringComparison.Ordinal))
        {
            var value = Unquote(tag[6..]);
            if (!Color.TryParseHtml(value, out var c))
            {
                Debug.LogWarning($"Rich text: unknown colour '{value}' in \"{content}\"");
                return false;
            }
            flush();
            colors.Push(c);
            return true;
        }
        if (lower.StartsWith("size=", StringComparison.Ordinal))
        {
            var value = Unquote(tag[5..]);
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0)
            {
                Debug.LogWarning($"Rich text: bad size '{value}' in \"{content}\"");
                return false;
            }
            flush();
            sizes.Push(s);
            return true;
        }
        return false;
    }

    static string Unquote(string v)
    {
        v = v.Trim();
        return v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;
    }
}
