using Engine.Core;

namespace Game.Characters;

/// <summary>
/// Reads and writes of numeric properties. A property the container does not hold reads as 0; adding to it
/// creates it, subtracting from it does nothing.
/// </summary>
public abstract class IPropertyContainer
{
    Dictionary<PropertySO, PropertyAmount>? cachedDictionary;

    public abstract List<PropertyAmount> GetAllPropertyAmounts();

    /// <summary>Builds the lookup from the list when missing; a property listed twice maps to its later entry.</summary>
    public void CheckCacheDictionary()
    {
        if (cachedDictionary != null) return;
        cachedDictionary = new Dictionary<PropertySO, PropertyAmount>();
        foreach (var p in GetAllPropertyAmounts())
            if (p?.propertyModel != null) cachedDictionary[p.propertyModel] = p;
    }

    Dictionary<PropertySO, PropertyAmount> Lookup
    {
        get
        {
            CheckCacheDictionary();
            return cachedDictionary!;
        }
    }

    public virtual void AddProperty(PropertySO property, float value)
    {
        if (!IsUsable(property)) return;
        if (Lookup.TryGetValue(property, out var amount)) amount.propertyValue += value;
        else AddPropertyToList(property, value);
    }

    public virtual void SetProperty(PropertySO property, float value)
    {
        if (!IsUsable(property)) return;
        if (Lookup.TryGetValue(property, out var amount)) amount.propertyValue = value;
        else AddPropertyToList(property, value);
    }

    public virtual float GetProperty(PropertySO? property) =>
        property != null && Lookup.TryGetValue(property, out var amount) ? amount.propertyValue : 0f;

    public void SubstractProperty(PropertySO property, float value)
    {
        if (property != null && Lookup.TryGetValue(property, out var amount)) amount.propertyValue -= value;
    }

    public PropertyAmount? FindProperty(PropertySO? property) =>
        property != null && Lookup.TryGetValue(property, out var amount) ? amount : null;

    public void AddPropertyToList(PropertySO property, float value)
    {
        if (!IsUsable(property)) return;
        var amount = new PropertyAmount(property, value);
        var lookup = Lookup;
        ListForNewProperties().Add(amount);
        lookup[property] = amount;
    }

    /// <summary>
    /// Where a property the container did not hold is stored. By default the list the container reads from;
    /// containers whose read list is a fresh copy point at one of their saved lists instead.
    /// </summary>
    protected virtual List<PropertyAmount> ListForNewProperties() => GetAllPropertyAmounts();

    public void Clear()
    {
        GetAllPropertyAmounts().Clear();
        Lookup.Clear();
    }

    public void UpgradeAllProperties(int amount)
    {
        foreach (var property in Lookup.Keys.ToList()) AddProperty(property, amount);
    }

    static bool IsUsable(PropertySO? property)
    {
        if (property != null) return true;
        Debug.LogError("Property is null");
        return false;
    }
}
