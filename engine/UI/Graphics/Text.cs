using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A label laid out inside its rectangle through the current <see cref="IFontMetrics"/>; rich-text tags
/// (&lt;b&gt;, &lt;color=…&gt;, &lt;size=N&gt;) style parts of it. Labels do not block taps unless asked.
/// </summary>
public sealed class Text : Graphic, ILayoutSource
{
    [SaveField] string _content = "";
    public float FontSize = 32f;
    public bool Bold;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public bool Wrap = true;
    public TextOverflow Overflow = TextOverflow.Overflow;
    public float LineSpacing = 1f;
    /// <summary>The smallest size shrink to fit goes down to.</summary>
    public float MinFontSize = 10f;
    /// <summary>When false, angle brackets are shown as typed (input fields).</summary>
    public bool RichText = true;
    /// <summary>A rim drawn around every letter, <see cref="OutlineWidth"/> logical pixels wide (none at 0).</summary>
    public Color OutlineColor = Color.Clear;
    public float OutlineWidth;

    [NonSaved] string? _parsedFrom;
    [NonSaved] bool _parsedRich;
    [NonSaved] List<TextRun>? _runs;
    [NonSaved] LayoutKey _layoutKey;
    [NonSaved] TextLayoutResult? _layout;
    [NonSaved] LayoutKey _prefKey;
    [NonSaved] TextLayoutResult? _prefLayout;
    [NonSaved] LayoutKey _heightKey;
    [NonSaved] TextLayoutResult? _heightLayout;

    readonly record struct LayoutKey(string Content, float FontSize, bool Bold, TextAnchor Alignment, bool Wrap, TextOverflow Overflow,
        float LineSpacing, float MinFontSize, bool Rich, float Width, float Height, IFontMetrics? Metrics);

    public Text() { RaycastTarget = false; }

    public string Content { get => _content; set => _content = value ?? ""; }

    /// <summary>The styled runs of the content.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (_runs == null || !ReferenceEquals(_parsedFrom, _content) || _parsedRich != RichText)
            {
                _runs = RichText ? Engine.UI.RichText.Parse(_content) : _content.Length == 0 ? new List<TextRun>() : new List<TextRun> { new(_content) };
                _parsedFrom = _content;
                _parsedRich = RichText;
            }
            return _runs;
        }
    }

    /// <summary>The lines as laid out in the current rectangle (layout pixels, relative to its top-left).</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var size = RectTransform.LayoutRect.Size;
            return GetLayout(size.X, size.Y, ref _layoutKey, ref _layout, Overflow);
        }
    }

    /// <summary>Lays the text out in a given box (no caching).</summary>
    public TextLayoutResult LayoutIn(float width, float height) =>
        TextLayout.Build(Runs, Settings(width, height, Overflow), FontMetrics.Current);

    TextSettings Settings(float width, float height, TextOverflow overflow) =>
        new(FontSize, Bold, width, height, Alignment, Wrap, overflow, LineSpacing, MinFontSize);

    TextLayoutResult GetLayout(float width, float height, ref LayoutKey key, ref TextLayoutResult? cache, TextOverflow overflow)
    {
        var metrics = FontMetrics.Current;
        var k = new LayoutKey(_content, FontSize, Bold, Alignment, Wrap, overflow, LineSpacing, MinFontSize, RichText, width, height, metrics);
        if (cache != null && k == key) return cache;
        key = k;
        cache = TextLayout.Build(Runs, Settings(width, height, overflow), metrics);
        return cache;
    }

    /// <summary>The width of the longest line without wrapping.</summary>
    public float PreferredWidth => GetLayout(float.PositiveInfinity, float.PositiveInfinity, ref _prefKey, ref _prefLayout, TextOverflow.Overflow).Width;

    /// <summary>The height of all lines wrapped at the current width.</summary>
    public float PreferredHeight => PreferredHeightAt(RectTransform.LayoutRect.width);

    public float PreferredHeightAt(float width) =>
        GetLayout(Wrap ? width : float.PositiveInfinity, float.PositiveInfinity, ref _heightKey, ref _heightLayout, TextOverflow.Overflow).Height;

    (float min, float preferred, float flexible) ILayoutSource.GetLayoutSizes(Axis axis) =>
        axis == Axis.Horizontal ? (0, PreferredWidth, -1) : (0, PreferredHeight, -1);
}
