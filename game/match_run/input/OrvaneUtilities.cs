namespace Tarvik;

public static class OrvaneUtilities
{
    /// <summary>A linear remap from one range to another, not clamped.</summary>
    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        (from - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;
}
