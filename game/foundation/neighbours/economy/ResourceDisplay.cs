using Engine.Core;


namespace Game;

/// <summary>One wallet entry: the amount of one resource kind.</summary>
public partial class ResourceDisplay
{
    [SaveField] int _currentResource;
    public ResourceConfigurationSO? resourceConfiguration;

    public int currentResource
    {
        get => _currentResource;
        set => _currentResource = value;
    }

    public void AddResources(int n) => _currentResource += n;

    /// <summary>Never goes below 0.</summary>
    public void SubstractResources(int n) => _currentResource = Math.Max(0, _currentResource - n);

    public int GetCurrentResource() => _currentResource;

    public ResourceConfigurationSO? GetResource() => resourceConfiguration;
}
