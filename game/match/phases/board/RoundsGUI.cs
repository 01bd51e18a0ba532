/*
 * Redraws the rounds panel from the round counters and then opens it. The description pops in from
 * zero scale, the slider glides to the share of steps already finished, and the marker list gets
 * the picked stars. RoundsManager calls Show after refreshing the description.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The rounds panel: the quarter's title, whose turn it is, a progress slider and one marker per step.</summary>
public class RoundsGUI : ISimplePanel
{
    public Text? _roundText;
    public Text? _roundDescription;
    public RoundsSliderGUI? _roundSliderGUI;
    public RoundStepsListController? _roundsStepList;

    public void Show(RoundsSO rounds, List<StarData>? stars)
    {
        if (_roundText != null) _roundText.Content = rounds.GetCurrentRoundString();
        if (_roundDescription != null)
        {
            _roundDescription.Content = rounds.GetCurrentRoundDescription();
            var t = _roundDescription.Transform;
            // Stops a pop still running from an earlier show, which would otherwise fight the
            // reset to zero.
            Tweens.Kill(t);
            t.LocalScale = Vector3.Zero;
            t.TweenScale(1f, 0.7f).SetEase(Ease.OutElastic);
        }
        // Counts finished steps, not the one in play: step 3 of 4 gives (3 - 1) / 4 = 0.5. With no
        // steps the bar is full, which also avoids dividing by zero.
        float progress = rounds._maxStepRounds <= 0 ? 1f : Mathf.Clamp01((rounds._currentStepRound - 1f) / rounds._maxStepRounds);
        _roundSliderGUI?.SetValue(progress);
        _roundsStepList?.Setup(rounds, stars ?? new List<StarData>());
        ShowPanel();
    }

    public void Hide() => HidePanel();
}

/// <summary>The rounds panel's progress bar.</summary>
public class RoundsSliderGUI : Component
{
    public Slider? _slider;

    public void SetValue(float value)
    {
        if (_slider == null) return;
        var slider = _slider;
        Tweens.Kill(slider);
        Tweens.To(() => slider.Value, v => slider.Value = v, value, 0.3f).SetTarget(slider);
    }
}
