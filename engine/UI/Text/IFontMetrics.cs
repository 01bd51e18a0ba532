using Engine.Core;

namespace Engine.UI;

/// <summary>Measures text; the window installs one backed by the real fonts so layout matches the drawing.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of a single line of text.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);
}

/// <summary>The metrics service of the running engine; the headless one unless the window installed another.</summary>
public static class FontMetrics
{
    static readonly HeadlessFontMetrics Fallback = new();

    public static IFontMetrics Current
    {
        get
        {
            if (!Runtime.HasCurrent) return Fallback;
            var rt = Runtime.Current;
            var m = rt.FindService<IFontMetrics>();
            if (m != null) return m;
            rt.SetService<IFontMetrics>(Fallback);
            return Fallback;
        }
    }
}
