/*
 * Rescales linearly: 5 in 0..10 onto 20..40 gives 30; low1 and high1 must differ.
 */
namespace Game.Characters;

public static class MathUtilities
{
    /// <summary>Maps low1..high1 onto low2..high2, unclamped.</summary>
    public static float Map(float value, float low1, float high1, float low2, float high2) =>
        (value - low1) * (high2 - low2) / (high1 - low1) + low2;
}
