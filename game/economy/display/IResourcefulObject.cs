namespace Game.Economy;

/// <summary>Anything that names a resource kind.</summary>
public interface IResourcefulObject
{
    ResourceConfigurationSO? GetResourceType();
}
