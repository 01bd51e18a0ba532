using Engine.Rendering;
using Game;

namespace Tarvik;

/// <summary>Makes one of the match's virtual cameras live by priority.</summary>
public class CameraManager : Singleton<CameraManager>
{
    public const int HIGH_CAMERA_PRIORITY = 10;

    public Camera? _mainCamera;
    public VirtualCamera? _mainVirtualCamera;
    public VirtualCamera? _latestUsedVirtualCamera;

    public void SetupCamera(VirtualCamera? currentCamera)
    {
        if (_latestUsedVirtualCamera != null && IsAlive(_latestUsedVirtualCamera)) _latestUsedVirtualCamera.Priority = 0;
        if (currentCamera == null) return;
        currentCamera.Priority = HIGH_CAMERA_PRIORITY;
        _latestUsedVirtualCamera = currentCamera;
    }

    public float fieldOfView
    {
        get => _mainVirtualCamera?.FieldOfView ?? 0f;
        set
        {
            if (_mainVirtualCamera != null) _mainVirtualCamera.FieldOfView = value;
        }
    }
}
