using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public enum BillboardMode
{
    /// <summary>Faces the camera fully (tilts with it).</summary>
    Full,
    /// <summary>Turns about the world up axis only, staying upright.</summary>
    YAxis,
}

/// <summary>Turns its object to face the camera each late frame (after the cameras have moved).</summary>
public class Billboard : Component
{
    public BillboardMode Mode = BillboardMode.Full;
    /// <summary>The camera to face; the main camera when null.</summary>
    public Camera? Camera;

    [NonSaved] internal int registrySlot;

    protected override void OnEnable()
    {
        RenderRegistry.Current.Billboards.Add(this);
        Runtime.Current.GetService<RenderLateSystem>();
    }

    protected override void OnDisable() => RenderRegistry.Current.Billboards.Remove(this);

    /// <summary>Faces the camera now.</summary>
    public void Face(Camera? camera)
    {
        camera ??= Camera;
        if (camera == null || !camera.IsActiveAndEnabled) return;
        var ct = camera.Transform;
        if (Mode == BillboardMode.Full)
        {
            Transform.Rotation = ct.Rotation;
            return;
        }
        // The object's +Z (its front) points back at the camera; it looks where the camera looks.
        var away = Transform.Position - ct.Position;
        away.Y = 0f;
        if (away.LengthSquared() < 1e-8f)
        {
            away = ct.Forward;
            away.Y = 0f;
            if (away.LengthSquared() < 1e-8f) return;
        }
        Transform.Rotation = Mathf.LookRotation(away, Vector3.UnitY);
    }
}
