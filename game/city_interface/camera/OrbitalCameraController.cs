using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>
/// Feeds an orbiting virtual camera from pointer drags: once started, shots read "Mouse X" only while the primary
/// button is held, and every other axis as the engine gives it. The reader is global; the last one installed wins.
/// </summary>
public class OrbitalCameraController : Component
{
    public VirtualCamera? virtualCamera;

    protected override void Start() => VirtualCamera.AxisReader = GetAxis;

    public static float GetAxis(string axisName) =>
        axisName == "Mouse X" && !Engine.Input.Input.GetMouseButton(0) ? 0f : Engine.Input.Input.GetAxis(axisName);
}
