using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>
/// The hyperloop of a major skill: the battle camera's field of view widens to nearly 180 degrees and comes back.
/// While the touch camera drives the view no brain shows the virtual camera, so the warp is also put on the camera
/// that does show the battle, or it would never reach the screen; there it widens in step with the lens only up to
/// <see cref="WidestShownFov"/>, since past that the field shrinks to a dot and the skill being played goes unseen.
/// </summary>
public class CameraEffectsAction : Component
{
    const float WideFov = 179f;
    public const float WidestShownFov = 100f;

    public VirtualCamera? affectedCamera;
    public Component? rotationTweener;
    public float originalFov;
    public System.Numerics.Quaternion originalRotation = System.Numerics.Quaternion.Identity;
    public bool isHyperloopEffectOn;
    public bool endHyperloop;
    public float hyperloopEntrySpeed = 1f;
    public float hyperloopExitSpeed = 1f;
    [NonSaved] public Tween? fovTweener;
    [NonSaved] Camera? _shownOn;

    protected override void Update()
    {
        if (!Application.IsEditor) return;
        if (Input.GetKeyDown(Key.H)) StartHyperloopEffect();
        if (Input.GetKeyUp(Key.H)) StopHyperloopEffect();
    }

    public void StartHyperloopEffect()
    {
        if (affectedCamera == null) return;
        if (isHyperloopEffectOn) InterruptHyperloopEffect();
        isHyperloopEffectOn = true;
        endHyperloop = false;
        originalFov = affectedCamera.FieldOfView;
        originalRotation = affectedCamera.Transform.Rotation;
        _shownOn = ViewCameraWithoutBrain();
        StartCoroutine(Hyperloop());
    }

    public void InterruptHyperloopEffect()
    {
        fovTweener?.Kill();
        fovTweener = null;
        StopAllCoroutines();
        if (affectedCamera == null) return;
        SetFov(originalFov);
        affectedCamera.Transform.Rotation = originalRotation;
    }

    public void StopHyperloopEffect()
    {
        if (isHyperloopEffectOn && !endHyperloop) endHyperloop = true;
    }

    IEnumerator Hyperloop()
    {
        fovTweener = Tweens.To(() => affectedCamera!.FieldOfView, SetFov, WideFov, hyperloopEntrySpeed).SetTarget(this);
        while (!endHyperloop) yield return null;
        fovTweener?.Kill();
        fovTweener = Tweens.To(() => affectedCamera!.FieldOfView, SetFov, originalFov, hyperloopExitSpeed).SetTarget(this)
            .OnComplete(() => isHyperloopEffectOn = false);
    }

    void SetFov(float fov)
    {
        if (affectedCamera != null) affectedCamera.FieldOfView = fov;
        if (_shownOn == null || !IsAlive(_shownOn)) return;
        float share = WideFov > originalFov ? (WidestShownFov - originalFov) / (WideFov - originalFov) : 0f;
        _shownOn.FieldOfView = originalFov + (fov - originalFov) * MathF.Max(0f, share);
    }

    /// <summary>The main camera when no enabled brain is showing the affected virtual camera.</summary>
    Camera? ViewCameraWithoutBrain()
    {
        var main = Camera.Main;
        if (main == null) return null;
        var brain = main.GetComponent<CameraBrain>();
        return brain != null && brain.IsActiveAndEnabled && ReferenceEquals(brain.ActiveVirtualCamera, affectedCamera) ? null : main;
    }
}
