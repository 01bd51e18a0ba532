using Engine.Core;
using Engine.Rendering;

namespace Engine.Input;

public partial class TouchCameraController
{
    /// <summary>Orthographic size for an orthographic camera, else the distance to the ground along the view.</summary>
    public float MinZoom = 2f;
    public float MaxZoom = 60f;
    /// <summary>Zoom change per wheel notch, as a fraction.</summary>
    public float ZoomSpeed = 0.15f;
    /// <summary>Zoom change per unit of pinch, as a fraction.</summary>
    public float PinchSpeed = 0.005f;

    /// <summary>The current zoom; setting it clamps to <see cref="MinZoom"/>..<see cref="MaxZoom"/>.</summary>
    public float Zoom
    {
        get
        {
            var cam = Camera;
            if (cam == null) return 0f;
            if (cam.Orthographic) return cam.OrthographicSize;
            return TryGetFocus(cam, out _, out var d) ? d : 0f;
        }
        set
        {
            var cam = Camera;
            if (cam == null || !float.IsFinite(value)) return;
            float z = Mathf.Clamp(value, MathF.Min(MinZoom, MaxZoom), MathF.Max(MinZoom, MaxZoom));
            if (cam.Orthographic) { cam.OrthographicSize = z; return; }
            if (!TryGetFocus(cam, out var focus, out _)) return;
            var before = cam.Transform.Position;
            cam.Transform.Position = focus - cam.Transform.Forward * z;
            ShiftFocusPath(cam.Transform.Position - before);
        }
    }

    void Zooming(Camera cam)
    {
        if (!ZoomEnabled) return;
        float wheel = Input.MouseWheel;
        if (wheel != 0f && OverInterface(Input.MousePosition)) wheel = 0f;
        float amount = wheel * ZoomSpeed + Input.Pinch * PinchSpeed;
        if (amount == 0f) return;
        float current = Zoom;
        if (current <= 0f) return;
        // Zoom in (a positive amount) shrinks the view by a steady factor per notch.
        Zoom = current * MathF.Exp(-amount);
    }
}
