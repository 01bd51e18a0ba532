/*
 * Pairs a property asset with a changeable amount. Both copy methods share the property reference
 * and separate the amount, so changing a copy's value leaves its source alone.
 */
using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

/// <summary>A property with its float amount, saved with its two fields.</summary>
public class PropertyAmount
{
    [Required, NeverNullInSave]
    public PropertySO? propertyModel;
    public float propertyValue;

    public PropertyAmount() { }

    public PropertyAmount(PropertySO? property, float value)
    {
        propertyModel = property;
        propertyValue = value;
    }

    public static PropertyAmount CreateClone(PropertyAmount amount) => new(amount.propertyModel, amount.propertyValue);

    /// <summary>
    /// Keeps the runtime type and its fields, whereas CreateClone builds a plain PropertyAmount
    /// even from a derived one.
    /// </summary>
    public PropertyAmount Clone() => (PropertyAmount)MemberwiseClone();

    public PropertySO? GetPropertyModel() => propertyModel;

    public float GetAmount() => propertyValue;

    public void SetAmount(float value) => propertyValue = value;

    public override string ToString() => $"{propertyModel?.id ?? "(no property)"} = {propertyValue}";
}
