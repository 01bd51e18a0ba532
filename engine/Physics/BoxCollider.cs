/*
 * Builds the world box from the object's matrix; Collider caches the result until the transform,
 * Center or Size changes.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A box, turned and scaled with its object.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    internal override Vector4 ShapeKey => new(Size, 0f);

    internal override WorldShape BuildShape(Matrix4x4 m)
    {
        WorldShape.AxesOf(m, out var x, out var y, out var z, out var scale);
        // Halved to get half extents: Size 2 at scale 3 gives 3.
        return WorldShape.Box(Vector3.Transform(Center, m), x, y, z, Size * scale * 0.5f);
    }
}
