using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A settings slider bound to one value: it shows the value when enabled and writes it back, with its text, when moved.</summary>
public abstract class SliderSynchronizer : Component
{
    public Slider? slider;
    public Text? currentValue;

    bool _listening;

    public abstract float GetValue();

    public abstract void SetValue(float value);

    protected override void OnEnable() => Show();

    protected override void Start()
    {
        Show();
        if (_listening || slider == null) return;
        _listening = true;
        slider.OnValueChanged.AddListener(Apply);
    }

    void Show()
    {
        float value = GetValue();
        slider?.SetValueWithoutNotify(value);
        Apply(value);
    }

    void Apply(float value)
    {
        if (currentValue != null) currentValue.Content = value.ToString("0.00", CultureInfo.InvariantCulture) + "f";
        SetValue(value);
    }
}
