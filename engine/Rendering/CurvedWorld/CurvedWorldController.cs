using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>On a camera: keeps the curved world's origin and bend direction on this camera each late frame.</summary>
public class CurvedWorldController : Component
{
    [NonSaved] internal int registrySlot;

    protected override void OnEnable()
    {
        RenderRegistry.Current.CurvedWorldControllers.Add(this);
        Runtime.Current.GetService<RenderLateSystem>();
        Apply();
    }

    protected override void OnDisable() => RenderRegistry.Current.CurvedWorldControllers.Remove(this);

    /// <summary>Moves the bend origin to this camera now.</summary>
    public void Apply()
    {
        CurvedWorld.Origin = Transform.Position;
        CurvedWorld.ForwardDirection = Transform.Forward;
    }

    /// <summary>Where a world point is drawn.</summary>
    public Vector3 BentPosition(Vector3 world) => CurvedWorld.Bend(world);

    /// <summary>The rotation an object at <paramref name="position"/> appears to have, from its forward and right.</summary>
    public Quaternion BentRotation(Vector3 position, Vector3 forward, Vector3 right)
    {
        var f = CurvedWorld.BendDirection(position, forward);
        var r = CurvedWorld.BendDirection(position, right);
        var up = Vector3.Cross(r, f);
        if (up.LengthSquared() < 1e-10f) up = Vector3.UnitY;
        return Mathf.LookRotation(f, Vector3.Normalize(up));
    }

    /// <summary>The rotation an object at <paramref name="position"/> with <paramref name="rotation"/> appears to have.</summary>
    public Quaternion BentRotation(Vector3 position, Quaternion rotation) =>
        BentRotation(position, Vector3.Transform(-Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitX, rotation));
}
