using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The base of a settings slider: the slider starts at the setting's value and writes each change back, shown as "0.00f".</summary>
public abstract class SliderSynchronizer : Component
{
    public Slider? slider;
    public Text? currentValue;
    bool _listening;

    public abstract float GetValue();

    public abstract void SetValue(float value);

    protected override void OnEnable() => Take();

    protected override void Start()
    {
        Take();
        if (slider == null || _listening) return;
        _listening = true;
        slider.OnValueChanged.AddListener(Apply);
    }

    void Take()
    {
        var value = GetValue();
        slider?.SetValueWithoutNotify(value);
        Apply(value);
    }

    public void Apply(float value)
    {
        if (currentValue != null) currentValue.Content = Format(value);
        SetValue(value);
    }

    public static string Format(float value) => value.ToString("0.00", CultureInfo.InvariantCulture) + "f";
}
