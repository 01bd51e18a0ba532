using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere; its radius grows with the largest axis of the object's scale.</summary>
public class SphereCollider : Collider
{
    public float Radius = 0.5f;

    internal override Vector4 ShapeKey => new(Radius, 0f, 0f, 0f);

    internal override WorldShape BuildShape(Matrix4x4 m)
    {
        WorldShape.AxesOf(m, out _, out _, out _, out var scale);
        var c = Vector3.Transform(Center, m);
        return WorldShape.Rounded(c, c, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
