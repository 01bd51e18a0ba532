using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// A solid or trigger volume on a scene object. Its layer is the object's layer; a <see cref="Rigidbody"/> on the
/// object or a parent carries it. Registered with the <see cref="PhysicsWorld"/> while enabled.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
    /// <summary>Offset of the shape in the object's local space.</summary>
    public Vector3 Center;

    [NonSaved] internal ColliderState state = new();

    public int Layer => GameObject.Layer;

    /// <summary>The world bounding box of the shape.</summary>
    public Bounds Bounds => Shape.Bounds;

    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var body = t.GameObject.GetComponent<Rigidbody>();
                if (body != null && body.IsActiveAndEnabled) return body;
            }
            return null;
        }
    }

    /// <summary>The point of the shape nearest <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeMath.ClosestPoint(Shape, point);

    /// <summary>The world shape, rebuilt only when the transform or a shape setting changed.</summary>
    internal ref readonly WorldShape Shape
    {
        get
        {
            if (ShapeStale) RebuildShape();
            return ref state.Shape;
        }
    }

    internal bool ShapeStale
    {
        get
        {
            var s = state;
            return !s.HasShape || s.Transform!.Version != s.TransformVersion || s.CenterKey != Center || s.Key != ShapeKey;
        }
    }

    void RebuildShape()
    {
        var s = state;
        s.Transform ??= Transform;
        s.Shape = BuildShape(s.Transform.LocalToWorld);
        s.Bounds = s.Shape.Bounds;
        s.TransformVersion = s.Transform.Version;
        s.Key = ShapeKey;
        s.CenterKey = Center;
        s.HasShape = true;
        s.GridDirty = true;
    }

    /// <summary>The shape settings packed together, so a changed field is noticed without a setter.</summary>
    internal abstract Vector4 ShapeKey { get; }

    internal abstract WorldShape BuildShape(Matrix4x4 localToWorld);

    protected override void OnEnable() => Runtime.Current.GetService<PhysicsWorld>().Add(this);

    protected override void OnDisable() => Runtime.Current.FindService<PhysicsWorld>()?.Remove(this);
}
