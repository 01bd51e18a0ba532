using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;

namespace Game.WorldMap;

/// <summary>Glides the map's touch camera to a point and eases its zoom to the one asked for.</summary>
public class MapCameraFocus : Component
{
    public TouchCameraController? touchCamera;
    public float focusSeconds = 0.6f;

    public void FocusOn(Vector3 point, Quaternion _, float zoom)
    {
        if (touchCamera == null) return;
        touchCamera.FocusOn(point, focusSeconds);
        if (!(zoom > 0f)) return;
        var camera = touchCamera;
        Tweens.Kill(this);
        Tweens.To(() => camera.Zoom, z => camera.Zoom = z, zoom, focusSeconds).SetEase(Ease.InOutSine).SetTarget(this);
    }
}
