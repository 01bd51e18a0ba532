/*
 * Shows a value as a slider fraction, a fill colour and a text; Setup stores the colours and the
 * maximum, and each SetValue redraws all three at once.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A one-layer bar that jumps to its value, coloured by a threshold.</summary>
public class PropertyBarUI : Component
{
    public Slider? propertySlider;
    public Image? fillImage;
    public Text? healthText;
    public Color normalColor = Color.White;
    public Color alternativeColor = Color.White;
    /// <summary>
    /// A fraction from 0 to 1, compared with the slider's fraction.
    /// </summary>
    public float colorChangePercent;
    public float currentValue;
    public float maxValue;

    public void Setup(Color normalColor, Color alternativeColor, float colorChangePercent, float startVal, float maxVal)
    {
        this.normalColor = normalColor;
        this.alternativeColor = alternativeColor;
        this.colorChangePercent = colorChangePercent;
        // Must be set before SetValue, which divides by it.
        maxValue = maxVal;
        if (fillImage != null) fillImage.Color = normalColor;
        SetValue(startVal);
    }

    public void SetValue(float val)
    {
        currentValue = val;
        // An empty bar (no maximum) shows empty rather than a fraction of nothing.
        float fraction = maxValue > 0f ? MathExtensions.Remap(val, 0f, maxValue, 0f, 1f) : 0f;
        if (propertySlider != null) propertySlider.Value = fraction;
        // With a maximum of 120 and a threshold of 0.3, 30 gives 0.25 and the alternative colour;
        // a fraction exactly at the threshold gets it too.
        if (fillImage != null) fillImage.Color = fraction > colorChangePercent ? normalColor : alternativeColor;
        if (healthText != null) healthText.Content = string.Format(CultureInfo.InvariantCulture, "{0:G7} / {1:G7}", currentValue, maxValue);
    }
}
