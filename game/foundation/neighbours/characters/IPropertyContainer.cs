namespace Game;

/// <summary>Base of everything with numeric properties; the lookup is a cache rebuilt from the list, not saved.</summary>
public abstract partial class IPropertyContainer
{
    Dictionary<PropertySO, PropertyAmount>? cachedDictionary;

    public abstract List<PropertyAmount> GetAllPropertyAmounts();

    /// <summary>Builds the lookup from the list when missing; a property listed twice maps to its later entry.</summary>
    public void CheckCacheDictionary()
    {
        if (cachedDictionary != null) return;
        cachedDictionary = new Dictionary<PropertySO, PropertyAmount>();
        foreach (var p in GetAllPropertyAmounts())
            if (p.propertyModel != null) cachedDictionary[p.propertyModel] = p;
    }
}
