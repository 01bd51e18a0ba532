namespace Game.Economy;

/// <summary>Whole amounts from floats and sums that cannot wrap round.</summary>
internal static class WholeAmounts
{
    /// <summary>Truncated toward zero; out-of-range numbers stop at the ends and NaN counts as 0.</summary>
    public static int Truncate(float number)
    {
        if (float.IsNaN(number)) return 0;
        double t = Math.Truncate((double)number);
        if (t >= int.MaxValue) return int.MaxValue;
        if (t <= int.MinValue) return int.MinValue;
        return (int)t;
    }

    /// <summary>A wallet amount after a change: never below 0 and never past the largest whole number.</summary>
    public static int Clamped(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);
}
