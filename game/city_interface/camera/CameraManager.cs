using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>
/// The one place through which the city's tools reach the main camera: its touch movement on and off, how long a
/// press may last and still be a tap, focusing on an object, the zoom limit, the shake and the hand-over to virtual
/// cameras for scripted sequences. Other components hold a reference to it; it is no singleton.
/// </summary>
public class CameraManager : Component
{
    /// <summary>How long the focusing glide takes to bring a target to the centre.</summary>
    public const float FocusSeconds = 0.6f;
    /// <summary>The focus zoom moves at this many zoom units a second, whatever the distance.</summary>
    public const float FocusZoomSpeed = 120f;

    public Camera? mainCamera;
    public TouchCameraController? cameraMovement;
    /// <summary>Holds the tap's click-duration threshold (the touch camera itself here).</summary>
    public TouchCameraController? touchInputSettings;
    /// <summary>Centres the camera on a point (the touch camera's glide here).</summary>
    public TouchCameraController? focusOnTarget;
    public CameraBrain? cameraBrain;
    public PickingController? pickingController;
    public float defaultClickDuration = 0.5f;
    public float defaultZoomCamera = 10f;
    public float _defaultFocusZoom = 4f;
    public float _focusZoomOnZoom = 60f;
    public float shakeRandomness = 90f;
    public int shakeVibrato = 1;
    public float shakeStrength = 1f;
    public float shakeDuration = 0.5f;

    Tween? _focusZoom;
    Tween? _travel;
    Tween? _shake;
    Tween? _maxZoom;

    protected override void Awake()
    {
        if (touchInputSettings != null && !float.IsFinite(touchInputSettings.ClickDurationThreshold))
            touchInputSettings.ClickDurationThreshold = defaultClickDuration;
    }

    /// <summary>The player can pan, zoom and pick again.</summary>
    public void ActivateCameraMovement()
    {
        if (cameraMovement != null) SetTouch(cameraMovement, true);
        if (touchInputSettings != null && touchInputSettings != cameraMovement) SetTouch(touchInputSettings, true);
    }

    /// <summary>Picks, drags, pans and zooms do nothing until movement is activated again.</summary>
    public void DeactivateCameraMovement()
    {
        if (cameraMovement != null) SetTouch(cameraMovement, false);
        if (touchInputSettings != null && touchInputSettings != cameraMovement) SetTouch(touchInputSettings, false);
    }

    // The controller stays running while off, so a focus glide still arrives.
    static void SetTouch(TouchCameraController touch, bool on)
    {
        touch.PanEnabled = on;
        touch.ZoomEnabled = on;
        touch.PickEnabled = on;
    }

    public bool IsCameraMovementActive() => cameraMovement is { PanEnabled: true, PickEnabled: true };

    public PickingController? GetPickingController() => pickingController;

    public TouchCameraController? GetTouchCamera() => cameraMovement;

    /// <summary>How long a press may last and still count as a tap.</summary>
    public void SetClickInput(float clickDuration)
    {
        if (touchInputSettings != null) touchInputSettings.ClickDurationThreshold = clickDuration;
    }

    public void SetClickInputToDefault() => SetClickInput(defaultClickDuration);

    public float GetClickInput() => touchInputSettings?.ClickDurationThreshold ?? defaultClickDuration;

    /// <summary>Slides the camera over the objective (its x and y, the camera's own z kept) with movement off meanwhile.</summary>
    public void TravelCameraToObjective(Transform? objective, float timeToTravel)
    {
        var cam = CameraTransform;
        if (objective == null || cam == null) return;
        DeactivateCameraMovement();
        _travel?.Kill();
        var to = new Vector3(objective.Position.X, objective.Position.Y, cam.Position.Z);
        _travel = cam.TweenMove(to, timeToTravel).OnComplete(ActivateCameraMovement);
    }

    public void SetMaxCameraZoom(float v)
    {
        if (cameraMovement == null) return;
        defaultZoomCamera = cameraMovement.MaxZoom;
        cameraMovement.MaxZoom = v;
        var touch = cameraMovement;
        _maxZoom?.Kill();
        _maxZoom = Tweens.Value(touch.Zoom, v, 0.3f, z => touch.Zoom = z).SetEase(Ease.InOutSine).SetTarget(this);
    }

    /// <summary>The road mode calls it when it ends; the limit set by <see cref="SetMaxCameraZoom"/> stays.</summary>
    public void UnsetMaxCameraZoom() { }

    /// <summary>
    /// Centres on the target and moves the zoom to the focus zoom at a steady speed; the centre follows the target
    /// on every step of the zoom and once more at its end, so a target that moves is kept in view.
    /// </summary>
    public void FocusOn(GameObject? target)
    {
        var focus = focusOnTarget ?? cameraMovement;
        if (target == null || focus == null) return;
        focus.FocusOn(target.Transform.Position, FocusSeconds);
        _focusZoom?.Kill();
        var zoomer = cameraMovement ?? focus;
        float from = zoomer.Zoom;
        float to = Mathf.Clamp(_focusZoomOnZoom, MathF.Min(zoomer.MinZoom, zoomer.MaxZoom), MathF.Max(zoomer.MinZoom, zoomer.MaxZoom));
        float seconds = MathF.Abs(to - from) / FocusZoomSpeed;
        void Follow()
        {
            if (!IsAlive(target)) return;
            if (focus.IsFocusing) focus.RetargetFocus(target.Transform.Position);
            else focus.FocusOn(target.Transform.Position, 0f);
        }
        _focusZoom = Tweens.Value(from, to, seconds, z =>
        {
            zoomer.Zoom = z;
            Follow();
        }).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(Follow);
    }

    /// <summary>Shakes the camera's position briefly, fading out; meteors call it when they land.</summary>
    public void ShakeCamera()
    {
        var cam = CameraTransform;
        if (cam == null) return;
        _shake?.Complete();
        _shake = cam.TweenShakePosition(shakeDuration, shakeStrength, shakeVibrato, shakeRandomness, true);
    }

    public void ActivateCameraBrain()
    {
        if (cameraBrain != null) cameraBrain.Enabled = true;
    }

    public void DeactivateCameraBrain()
    {
        if (cameraBrain != null) cameraBrain.Enabled = false;
    }

    /// <summary>Puts the main camera exactly where the virtual camera looks from, with its lens size.</summary>
    public void SetCameraOn(VirtualCamera? virtualCamera)
    {
        if (virtualCamera == null || mainCamera == null) return;
        mainCamera.Transform.Position = virtualCamera.Transform.Position;
        mainCamera.OrthographicSize = virtualCamera.OrthographicSize;
    }

    public void ActivateVirtualCamera(VirtualCamera? virtualCamera) => virtualCamera?.GameObject.SetActive(true);

    Transform? CameraTransform => mainCamera?.Transform ?? cameraMovement?.Camera?.Transform;
}
