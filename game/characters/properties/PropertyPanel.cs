/*
 * Fills an icon, a name and an amount text from a PropertyAmount. SetProperty turns the amount
 * into text and assigns the two text properties, whose setters keep the raw value and write a
 * formatted version to the widget. Widgets left unassigned are passed over.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Shows one property: its icon, its name and its amount, each through a format text.</summary>
public class PropertyPanel : Component
{
    public Image? propertyImage;
    public Text? propertyName;
    public Text? propertyAmount;
    [SaveField] protected bool _showImage;
    [SaveField] protected string _amountFormatting = "{0}";
    [SaveField] protected string _nameFormatting = "{0}";
    [SaveField] protected string _originalName = "";
    [SaveField] protected string _originalAmount = "";

    public string PropertyAmountText
    {
        get => _originalAmount;
        // The raw text is stored even without a widget, and the getter returns it without the
        // formatting, so reading and assigning it again does not format twice.
        set
        {
            _originalAmount = value;
            if (propertyAmount != null) propertyAmount.Content = Format(_amountFormatting, value);
        }
    }

    public string PropertyAmountName
    {
        get => _originalName;
        set
        {
            _originalName = value;
            if (propertyName != null) propertyName.Content = Format(_nameFormatting, value);
        }
    }

    public void SetProperty(PropertySO property, float value) => SetProperty(new PropertyAmount(property, value));

    public virtual void SetProperty(PropertyAmount amount)
    {
        var property = amount.GetPropertyModel();
        if (propertyImage != null)
        {
            if (_showImage) propertyImage.Sprite = property?.GetPropertySprite();
            else propertyImage.GameObject.SetActive(false);
        }
        PropertyAmountText = StringFormatter.StringifyAmount(amount.GetAmount());
        // An amount without a property still shows its number and passes an empty name to the
        // format.
        PropertyAmountName = property?.GetPropertyName() ?? "";
    }

    // A designer's broken format text shows the bare value rather than stopping the panel.
    static string Format(string format, string value)
    {
        // With "x{0}" a value of "5" shows "x5"; "{1}" asks for an argument that is not passed, so
        // it throws and "5" is shown.
        try { return string.Format(format, value); }
        catch (FormatException)
        {
            Debug.LogWarning($"Bad property format \"{format}\"");
            return value;
        }
    }
}
