namespace Game;

/// <summary>A channel carrying a resource kind (a tap on a bar row asks for more of it).</summary>
public class ResourceConfigurationSOEventSO : GenericEventSO<ResourceConfigurationSO>
{
}
