using Engine.Assets;

namespace Game.Characters;

/// <summary>A list of properties; the same one may stand twice.</summary>
public class PropertyListSO : DataAsset
{
    public List<PropertySO> propertyList = new();

    public List<PropertySO> GetPropertyList() => propertyList;

    public void Add(PropertySO property) => propertyList.Add(property);

    public void Remove(PropertySO property) => propertyList.Remove(property);

    public bool Contains(PropertySO property) => propertyList.Contains(property);
}
