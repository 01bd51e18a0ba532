using Engine.Core;
using Engine.Input;

namespace Game;

/// <summary>The city camera: its touch movement, its picks and its focus moves.</summary>
public class CameraManager : Singleton<CameraManager>
{
    public const float FocusSeconds = 0.6f;

    public TouchCameraController? cameraMovement;
    public PickingController? pickingController;

    public void ActivateCameraMovement()
    {
        if (cameraMovement == null) return;
        cameraMovement.PanEnabled = true;
        cameraMovement.ZoomEnabled = true;
    }

    public void DeactivateCameraMovement()
    {
        if (cameraMovement == null) return;
        cameraMovement.PanEnabled = false;
        cameraMovement.ZoomEnabled = false;
    }

    public void FocusOn(GameObject? target)
    {
        if (target == null || cameraMovement == null) return;
        cameraMovement.FocusOn(target.Transform.Position, FocusSeconds);
    }
}
