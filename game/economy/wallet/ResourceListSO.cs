/*
 * Finds a resource kind by its exact, case-sensitive name; the first match wins and no match gives
 * null. The other overload returns its argument without consulting the list.
 */
using Engine.Assets;

namespace Game.Economy;

/// <summary>A list of resource kinds.</summary>
public class ResourceListSO : DataAsset
{
    public List<ResourceConfigurationSO> resourceTypes = new();

    public ResourceConfigurationSO? GetResourceConfiguration(string name)
    {
        foreach (var kind in resourceTypes)
            if (kind != null && string.Equals(kind.resourceName, name, StringComparison.Ordinal)) return kind;
        return null;
    }

    public ResourceConfigurationSO? GetResourceConfiguration(ResourceConfigurationSO? kind) => kind;
}
