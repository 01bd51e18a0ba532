using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Text widths from the fonts the window draws with, so layout matches the picture.</summary>
public sealed class RaylibFontMetrics : IFontMetrics
{
    readonly Dictionary<(string, float, bool), float> _cache = new();

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return 0f;
        var key = (text, fontSize, bold);
        if (_cache.TryGetValue(key, out var w)) return w;
        if (_cache.Count > 8192) _cache.Clear();
        w = Raylib.MeasureTextEx(FontCache.Get(fontSize, bold), text, fontSize, TextDrawer.Spacing).X;
        _cache[key] = w;
        return w;
    }
}
