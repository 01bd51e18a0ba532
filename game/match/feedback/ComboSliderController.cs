/*
 * Runs a countdown in Update that SetMaxValue starts or refills, with the bar object's active
 * state telling a start or an end from the frames between.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>The combo's cooldown bar: it empties over the seconds left and says when it starts and runs out.</summary>
public class ComboSliderController : Component
{
    public Slider? _slider;
    public float _maxValue = 3f;
    public float _currentValue;
    public GameEvent OnCooldownStart = new();
    public GameEvent OnCooldownEnd = new();

    protected override void Update()
    {
        if (_slider == null) return;
        var bar = _slider.GameObject;
        if (_currentValue > 0f)
        {
            if (!bar.ActiveSelf)
            {
                bar.SetActive(true);
                OnCooldownStart.Invoke();
            }
            _currentValue -= Time.DeltaTime;
            // With a maximum of 2 and 0.5 left, the bar stands at 0.25; a maximum of zero must not
            // divide.
            _slider.NormalizedValue = _maxValue > 0f ? _currentValue / _maxValue : 0f;
        }
        else if (bar.ActiveSelf)
        {
            bar.SetActive(false);
            OnCooldownEnd.Invoke();
        }
    }

    public void SetMaxValue(float maxValue)
    {
        _maxValue = maxValue;
        // Refilling while the bar is showing restarts the full time without raising
        // OnCooldownStart again.
        _currentValue = maxValue;
    }

    public void SetFeedbackSlider(float value)
    {
        if (_slider != null) _slider.NormalizedValue = value;
    }
}
