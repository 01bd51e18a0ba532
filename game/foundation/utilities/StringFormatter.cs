using System.Globalization;

namespace Game.Foundation;

/// <summary>Short amount texts: millions with "M", thousands with "K", else a whole number.</summary>
public static class StringFormatter
{
    public static string StringifyAmount(double value)
    {
        var culture = CultureInfo.CurrentCulture;
        if (value > 1_000_000) return (value / 1_000_000).ToString("0.00", culture) + "M";
        if (value > 1_000) return (value / 1_000).ToString("0.00", culture) + "K";
        return value.ToString("0.", culture);
    }

    public static string StringifyAmount(int value) => StringifyAmount((double)value);

    public static string StringifyAmount(float value) => StringifyAmount((double)value);
}
