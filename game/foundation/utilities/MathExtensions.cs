using System.Numerics;
using Engine.Core;

namespace Game.Foundation;

public static class MathExtensions
{
    /// <summary>Clamps to [from1, to1], then maps from1 to from2 and to1 to to2.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2)
    {
        value = Math.Clamp(value, Math.Min(from1, to1), Math.Max(from1, to1));
        return (value - from1) / (to1 - from1) * (to2 - from2) + from2;
    }

    /// <summary>The average world position; the origin for an empty list.</summary>
    public static Vector3 Center(IReadOnlyList<Transform> transforms)
    {
        if (transforms.Count == 0) return Vector3.Zero;
        var sum = Vector3.Zero;
        foreach (var t in transforms) sum += t.Position;
        return sum / transforms.Count;
    }
}
