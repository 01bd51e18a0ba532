/*
 * Animates the bar's fill and derives the number from the fill on each tween update, so the two
 * move together. ShowBar ends with OnFinish, whose listeners are expected to call
 * SetDownPercentageText; ResetEndEvaluation undoes both steps for the next showing.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The percentage bar: fills to the target while its number counts up, then the number moves down.</summary>
public class EndEvaluationSlider : Component
{
    public Slider? _slider;
    public Image? _image;
    public Text? _percentage;
    public Transform? upPlaceholder;
    public Transform? downPlaceholder;
    public float scaleText = 1f;
    public GameEvent OnFinish = new();

    protected override void Start()
    {
        // The reset restores this scale after the number has been shrunk, so it must be read
        // before the first shrink.
        if (_percentage != null) scaleText = _percentage.Transform.LocalScale.X;
    }

    public void ShowBar(EndEvaluationDataSO endEvaluationPack)
    {
        // The text format rounds to the nearest whole, so a target of 92.8 would end as 93%;
        // capping at the floor keeps it at 92%.
        int reach = (int)MathF.Floor(endEvaluationPack._targetPercentage);
        if (_image == null)
        {
            // Without a bar the final number is written at once and OnFinish still fires, so the
            // letter is not held back.
            UpdateTextPercentage(reach);
            OnFinish.Invoke();
            return;
        }
        Tweens.Kill(_image);
        _image.TweenFill(endEvaluationPack._targetPercentage / 100f, endEvaluationPack._time)
            .OnUpdate(() => UpdateTextPercentage(Math.Max(0f, Math.Min(_image.FillAmount * 100f, reach))))
            .OnComplete(() =>
            {
                UpdateTextPercentage(Math.Max(0f, Math.Min(_image.FillAmount * 100f, reach)));
                OnFinish.Invoke();
            });
    }

    public void UpdateTextPercentage(float value)
    {
        if (_percentage != null) _percentage.Content = value.ToString("0.", CultureInfo.InvariantCulture) + "%";
    }

    public void SetDownPercentageText()
    {
        if (_percentage == null || downPlaceholder == null) return;
        UiPositions.TweenTo(_percentage.Transform, UiPositions.GetLocal(downPlaceholder), 0.15f, true);
        _percentage.Transform.TweenScale(new Vector3(0.7f), 0.3f).SetEase(Ease.OutQuint);
    }

    public void ResetEndEvaluation()
    {
        if (_image != null)
        {
            // Running tweens are stopped before the values are reset, or they would go on writing
            // over them.
            Tweens.Kill(_image);
            _image.FillAmount = 0f;
        }
        UpdateTextPercentage(0f);
        if (_percentage == null) return;
        Tweens.Kill(_percentage.Transform);
        if (upPlaceholder != null) UiPositions.SetLocal(_percentage.Transform, UiPositions.GetLocal(upPlaceholder));
        _percentage.Transform.LocalScale = new Vector3(scaleText);
    }
}
