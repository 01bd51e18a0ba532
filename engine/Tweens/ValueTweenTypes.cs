/*
 * Supplies the per-type arithmetic that the shared tween logic calls. At startup Add builds a
 * relative end, while NearestEnd may adjust an absolute one. Each frame Lerp blends the two ends,
 * and on incremental loops both are first moved by Times(Change(start, end), k) through Add.
 * Adding Change(from, to) to from must therefore give to, rounding aside, or loops will not join
 * up.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

internal sealed class FloatTween(Func<float> get, Action<float> set, float to, float duration)
    : ValueTween<float>(get, set, to, duration)
{
    protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
    protected override float Add(float value, float change) => value + change;
    protected override float Change(float from, float to) => to - from;
    /// <summary>
    /// From 2 to 5 with an increment of 2, the change 3 becomes 6, so that loop runs from 8 to 11.
    /// </summary>
    protected override float Times(float change, int count) => change * count;
}

internal class Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration)
    : ValueTween<Vector3>(get, set, to, duration)
{
    protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);
    protected override Vector3 Add(Vector3 value, Vector3 change) => value + change;
    protected override Vector3 Change(Vector3 from, Vector3 to) => to - from;
    protected override Vector3 Times(Vector3 change, int count) => change * count;
}

/// <summary>Euler angles in degrees; an absolute end turns the short way round on each axis.</summary>
internal sealed class EulerTween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration)
    : Vector3Tween(get, set, to, duration)
{
    /// <summary>
    /// The end may leave the usual range: from 350 to 10 the difference is 20, so the end becomes
    /// 370 and plain interpolation turns 20 degrees forward. Relative ends skip this and keep full
    /// turns.
    /// </summary>
    protected override Vector3 NearestEnd(Vector3 start, Vector3 end) => new(
        start.X + Mathf.DeltaAngle(start.X, end.X),
        start.Y + Mathf.DeltaAngle(start.Y, end.Y),
        start.Z + Mathf.DeltaAngle(start.Z, end.Z));
}

internal sealed class QuaternionTween(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration)
    : ValueTween<Quaternion>(get, set, to, duration)
{
    protected override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);
    protected override Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(value * change);
    /// <summary>
    /// The inverse stands on the left because Add multiplies the change on the right; swapping
    /// either order would break from * change = to.
    /// </summary>
    protected override Quaternion Change(Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    protected override Quaternion Times(Quaternion change, int count)
    {
        // Repeated multiplication composes the rotation count times; a count of zero leaves the
        // identity.
        var q = Quaternion.Identity;
        for (int i = 0; i < count; i++) q *= change;
        return q;
    }
}

internal sealed class ColorTween(Func<Color> get, Action<Color> set, Color to, float duration)
    : ValueTween<Color>(get, set, to, duration)
{
    protected override Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);
    protected override Color Add(Color value, Color change) => new(value.r + change.r, value.g + change.g, value.b + change.b, value.a + change.a);
    protected override Color Change(Color from, Color to) => new(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a);
    protected override Color Times(Color change, int count) => change * count;
}

/// <summary>Only time: a delay with a callback, or a gap.</summary>
internal sealed class IntervalTween(float duration) : Tween(duration)
{
    private protected override void Render(double local, int loop) { }
}
