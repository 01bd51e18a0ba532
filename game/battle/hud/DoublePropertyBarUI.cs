using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// A two-layer bar: a change shows in two steps, the trailing bar behind the front one coloured for a rise or a
/// fall; the front fill changes colour at the threshold, and ticks divide the bar into fixed intervals.
/// </summary>
public class DoublePropertyBarUI : Component
{
    public Slider? primaryPropertySlider;
    public Slider? secondaryPropertySlider;
    public Image? fillImage;
    public Image? secondaryFillImage;
    public Text? healthText;
    public Color normalColor = Color.White;
    public Color alternativeColor = Color.White;
    public Color fillUpColor = Color.White;
    public Color fillDownColor = Color.White;
    public float colorChangePercent;
    public float currentValue;
    public float maxValue;
    public PropertyDivisor? divisor;
    public float divisorInterval = 100f;

    public void Setup(Color normalColor, Color alternativeColor, Color fillUp, Color fillDown, float colorChangePercent, float startVal, float maxVal)
    {
        this.normalColor = normalColor;
        this.alternativeColor = alternativeColor;
        fillUpColor = fillUp;
        fillDownColor = fillDown;
        this.colorChangePercent = colorChangePercent;
        currentValue = startVal;
        maxValue = maxVal;
        if (fillImage != null) fillImage.Color = normalColor;
        divisor?.Setup(maxVal, divisorInterval);
        Run(ChangeValueRoutine(startVal, 0f));
    }

    public void SetValue(float val, float animationTime) => Run(ChangeValueRoutine(val, animationTime));

    void Run(IEnumerator routine)
    {
        if (IsActiveAndEnabled) StartCoroutine(routine);
        // Off screen the bar still takes the value at once.
        else while (routine.MoveNext()) { }
    }

    public IEnumerator ChangeValueRoutine(float targetValue, float time)
    {
        // An empty bar (no maximum) shows empty rather than a fraction of nothing.
        float fraction = maxValue > 0f ? MathExtensions.Remap(targetValue, 0f, maxValue, 0f, 1f) : 0f;
        if (healthText != null) healthText.Content = string.Format(CultureInfo.InvariantCulture, "{0:G7} / {1:G7}", targetValue, maxValue);
        bool rise = targetValue > currentValue;
        currentValue = targetValue;
        var first = rise ? secondaryPropertySlider : primaryPropertySlider;
        var second = rise ? primaryPropertySlider : secondaryPropertySlider;
        if (secondaryFillImage != null) secondaryFillImage.Color = rise ? fillUpColor : fillDownColor;
        if (time <= 0f)
        {
            if (first != null) first.Value = fraction;
            if (second != null) second.Value = fraction;
        }
        else
        {
            Move(first, fraction, time);
            yield return new WaitForSeconds(time);
            yield return new WaitForSeconds(time * 0.5f);
            Move(second, fraction, time);
            yield return new WaitForSeconds(time);
        }
        TryChangeColor();
    }

    static void Move(Slider? slider, float fraction, float time)
    {
        if (slider == null) return;
        Tweens.To(() => slider.Value, v => slider.Value = v, fraction, time).SetTarget(slider);
    }

    void TryChangeColor()
    {
        if (fillImage == null) return;
        float trailing = secondaryPropertySlider?.Value ?? 0f;
        fillImage.Color = trailing > colorChangePercent ? normalColor : alternativeColor;
    }
}
