/*
 * Holds the changeable balance of one resource kind and hands out snapshots of it, as a
 * ResourceAmount or as save data keyed by name. A snapshot does not follow later changes to the
 * balance.
 */
using Engine.Core;

namespace Game.Economy;

/// <summary>One wallet entry: the amount of one resource kind.</summary>
public class ResourceDisplay
{
    [SaveField] int _currentResource;
    [NeverNullInSave] public ResourceConfigurationSO? resourceConfiguration;

    public int currentResource
    {
        get => _currentResource;
        set => _currentResource = value;
    }

    /// <summary>
    /// Plain addition without a floor, so a negative n can take the balance below 0. The wallet
    /// list instead clamps a sum made in long and stores it through the property.
    /// </summary>
    public void AddResources(int n) => _currentResource += n;

    /// <summary>Never goes below 0.</summary>
    public void SubstractResources(int n) => _currentResource = Math.Max(0, _currentResource - n);

    public int GetCurrentResource() => _currentResource;

    public ResourceConfigurationSO? GetResource() => resourceConfiguration;

    public ResourceDisplay() { }

    public ResourceDisplay(ResourceConfigurationSO? resourceConfiguration, int amount)
    {
        this.resourceConfiguration = resourceConfiguration;
        _currentResource = amount;
    }

    public ResourceAmount GetResourceAmount() => new(resourceConfiguration, _currentResource);

    public ResourceSaveData GetResourceSaveData() =>
        new() { resourceAmount = _currentResource, resourceName = resourceConfiguration?.resourceName ?? "" };
}
