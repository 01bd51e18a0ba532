namespace Game;

public partial class ResourceDisplay
{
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
