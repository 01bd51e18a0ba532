using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>Hands the battle's view between the player's touch camera and the cinematic camera brain.</summary>
public class CameraControllersSwappingAction : Component
{
    public CameraBrain? virtualCameraBrain;
    public TouchCameraController? touchCamera;

    public void EnableTouchCamera()
    {
        if (virtualCameraBrain != null) virtualCameraBrain.Enabled = false;
        if (touchCamera != null) touchCamera.Enabled = true;
    }

    public void EnableVirtualCameraBrain()
    {
        if (touchCamera != null) touchCamera.Enabled = false;
        if (virtualCameraBrain != null) virtualCameraBrain.Enabled = true;
    }
}
