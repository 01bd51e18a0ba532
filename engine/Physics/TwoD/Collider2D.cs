using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A flat shape in the XY plane of its object, for screen-space hit tests.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset;

    public int Layer => GameObject.Layer;

    /// <summary>The shape's centre and its X and Y axes in the world XY plane, with their scales.</summary>
    internal void Frame(out Vector2 center, out Vector2 axisX, out Vector2 axisY, out Vector2 scale)
    {
        var m = Transform.LocalToWorld;
        var c = Vector3.Transform(new Vector3(Offset, 0f), m);
        center = new Vector2(c.X, c.Y);
        axisX = new Vector2(m.M11, m.M12);
        axisY = new Vector2(m.M21, m.M22);
        scale = new Vector2(axisX.Length(), axisY.Length());
        axisX = scale.X > 1e-9f ? axisX / scale.X : Vector2.UnitX;
        axisY = scale.Y > 1e-9f ? axisY / scale.Y : Vector2.UnitY;
    }

    internal abstract bool OverlapPoint(Vector2 p);

    internal abstract bool OverlapBox(Vector2 center, Vector2 half, Vector2 axisX, Vector2 axisY);

    protected override void OnEnable() => Runtime.Current.GetService<Physics2DWorld>().Add(this);

    protected override void OnDisable() => Runtime.Current.FindService<Physics2DWorld>()?.Remove(this);
}
