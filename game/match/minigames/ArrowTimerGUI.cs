using Engine.Animation;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>A swinging timing arrow the scene may use: started, stopped, faded and read as an angle.</summary>
public class ArrowTimerGUI : Component
{
    public Animator? _arrowAnimator;
    public CanvasGroup? _canvasGroup;
    public Transform? _arrowIndicator;

    public void StartArrow()
    {
        if (_arrowAnimator != null) _arrowAnimator.Enabled = true;
    }

    public void StopArrow()
    {
        if (_arrowAnimator != null) _arrowAnimator.Enabled = false;
    }

    public float GetArrowSpeed() => _arrowAnimator?.Speed ?? 0f;

    public void SetArrowSpeed(float speed)
    {
        if (_arrowAnimator != null) _arrowAnimator.Speed = speed;
    }

    public void Show() => _canvasGroup?.TweenFade(1f, 0.3f);

    public void Hide() => _canvasGroup?.TweenFade(0f, 0.3f);

    public float GetAngles() => ToSignedAngle(_arrowIndicator?.LocalEulerAngles.Z ?? 0f);

    /// <summary>An angle in degrees mapped to (-180, 180].</summary>
    public static float ToSignedAngle(float degrees)
    {
        degrees %= 360f;
        if (degrees < 0f) degrees += 360f;
        return degrees > 180f ? degrees - 360f : degrees;
    }
}
