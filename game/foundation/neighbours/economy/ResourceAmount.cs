namespace Game;

/// <summary>A resource kind with a whole amount.</summary>
public partial class ResourceAmount
{
    public int amount;
    public ResourceConfigurationSO? resourceConfiguration;
}
