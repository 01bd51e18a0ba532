using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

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

    /// <summary>Tweens the field of view over 2.25 s on real time, so slow motion does not hold it.</summary>
    public void SetFieldOfViewAnimated(float targetFieldOfView) =>
        Tweens.To(() => fieldOfView, v => fieldOfView = v, targetFieldOfView, 2.25f).SetEase(Ease.InSine).SetUpdate(true);

    /// <summary>The world point under the screen's centre, at a depth of minus the camera's z.</summary>
    public Vector2 GetScreenCenter()
    {
        if (_mainCamera == null) return Vector2.Zero;
        var point = _mainCamera.ScreenToWorldPoint(new Vector2(Screen.Width / 2, Screen.Height / 2), -_mainCamera.Transform.Position.Z);
        return new Vector2(point.X, point.Y);
    }
}
