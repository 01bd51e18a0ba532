namespace Game;

/// <summary>A property with its float amount, saved with its two fields.</summary>
public partial class PropertyAmount
{
    public PropertySO? propertyModel;
    public float propertyValue;
}
