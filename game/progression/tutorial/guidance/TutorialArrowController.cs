using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>One bouncing arrow: grows in next to its target, bounces there and shrinks away.</summary>
public class TutorialArrowController : Component
{
    public const float ScaleSeconds = 0.3f;

    public bool targetObjectIsInScreenSpacee;
    public Vector3 offset;
    public Vector3 rotation;
    public Vector3 localScale = Vector3.One;
    [NonSaved] public Canvas? currentCanvas;
    public Vector3 offsetAnimation = new(-1f, 0f, 0f);
    public float animationLoopTime = 0.3f;
    public float refereneX = 1920f;
    public float referenceY = 1080f;
    [NonSaved] public GameObject? targetObject;

    // The moving part: the arrow object is placed, the bounce runs on its child.
    [NonSaved] public Transform? bouncer;

    public void ShowArrow()
    {
        GameObject.SetActive(true);
        StopTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(localScale, ScaleSeconds).SetEase(Ease.OutBounce);
        var moving = bouncer ?? Transform;
        if (bouncer != null) UiPositions.SetLocal(bouncer, Vector3.Zero);
        // A relative move: the arrow may be placed after the bounce has begun.
        var bounce = CalculateFinalOffset(offsetAnimation);
        float applied = 0f;
        Tweens.Value(0f, 1f, animationLoopTime, v =>
        {
            UiPositions.SetLocal(moving, UiPositions.GetLocal(moving) + bounce * (v - applied));
            applied = v;
        }).SetTarget(moving).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideArrow()
    {
        StopTweens();
        Transform.TweenScale(Vector3.Zero, ScaleSeconds).OnComplete(() =>
        {
            if (IsAlive(this)) GameObject.SetActive(false);
        });
    }

    public void ShowAndSetupOver(GameObject? target)
    {
        ShowArrow();
        targetObject = target;
        PlaceOverTarget(target);
    }

    /// <summary>Placed once: the arrow does not follow a target that moves afterwards.</summary>
    public void PlaceOverTarget(GameObject? target)
    {
        if (target == null) return;
        // An interface target is pointed at in its middle, whatever its pivot.
        Vector3 point = target.GetComponent<RectTransform>() is { } rect ? new Vector3(rect.Rect.Position + rect.Rect.Size * 0.5f, 0f) : UiPositions.GetWorld(target.Transform);
        if (targetObjectIsInScreenSpacee && Camera.Main is { } camera) point = camera.WorldToScreenPoint(target.Transform.Position);
        UiPositions.SetWorld(Transform, point + CalculateFinalOffset(offset));
    }

    public Vector3 CalculateFinalOffset(Vector3 v)
    {
        if (currentCanvas == null || currentCanvas.RenderMode != CanvasRenderMode.ScreenSpace) return v;
        return new Vector3(v.X * Screen.Width / refereneX, v.Y * Screen.Height / referenceY, v.Z);
    }

    void StopTweens()
    {
        Tweens.Kill(Transform);
        if (bouncer != null) Tweens.Kill(bouncer);
    }
}
