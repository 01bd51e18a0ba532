using Game.Foundation;

namespace Game.Economy;

/// <summary>A channel carrying a resource kind (a tap on a bar row asks for more of it).</summary>
public class ResourceConfigurationSOEventSO : GenericEventSO<ResourceConfigurationSO>
{
    /// <summary>The inner event: the channel's own, made on first use, so listeners added either way meet.</summary>
    public ResourceConfigurationSOEvent _resourceConfigurationEvent => CheckNullEvent();

    /// <summary>A kind kept for inspection in the editor; nothing reads it.</summary>
    public ResourceConfigurationSO? _debugResourceConfiguration;
}
