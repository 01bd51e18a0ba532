using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A capsule along local X, Y or Z (<see cref="Direction"/> 0, 1, 2). <see cref="Height"/> is end to end, caps included;
/// the length scales with that axis and the radius with the largest other one.
/// </summary>
public class CapsuleCollider : Collider
{
    public float Radius = 0.5f;
    public float Height = 2f;
    public int Direction = 1;

    internal override Vector4 ShapeKey => new(Radius, Height, Direction, 0f);

    internal override WorldShape BuildShape(Matrix4x4 m)
    {
        WorldShape.AxesOf(m, out var x, out var y, out var z, out var scale);
        int dir = Math.Clamp(Direction, 0, 2);
        var axis = dir == 0 ? x : dir == 1 ? y : z;
        float along = dir == 0 ? scale.X : dir == 1 ? scale.Y : scale.Z;
        float across = dir == 0 ? MathF.Max(scale.Y, scale.Z) : dir == 1 ? MathF.Max(scale.X, scale.Z) : MathF.Max(scale.X, scale.Y);
        float r = MathF.Abs(Radius) * across;
        float half = MathF.Max(0f, MathF.Abs(Height) * along * 0.5f - r);
        var c = Vector3.Transform(Center, m);
        return WorldShape.Rounded(c - axis * half, c + axis * half, r);
    }
}
