using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>The energy bar's fill: full, then empty in a straight line over the fever's seconds.</summary>
public class EnergyBarSliderController : Component
{
    public Image? _filler;
    public GameEvent OnBarFinish = new();
    [NonSaved] public Tween? _barAnimation;

    public void SetFeedbackSlider(float valueToZero)
    {
        if (_filler == null) return;
        Tweens.Kill(_filler);
        _filler.FillAmount = 1f;
        _barAnimation = _filler.TweenFill(0f, valueToZero).SetEase(Ease.Linear).OnComplete(OnBarFinish.Invoke);
    }

    public void CancelBar()
    {
        _barAnimation?.Kill();
        _barAnimation = null;
    }
}
