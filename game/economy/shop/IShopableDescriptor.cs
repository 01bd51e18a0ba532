using Engine.Core;

namespace Game.Economy;

/// <summary>Builds what a sub-option row shows for one kind of thing for sale.</summary>
public abstract class IShopableDescriptor : Component
{
    public ResourcesManager? resourcesManager;

    public abstract bool IsRightShopable(IShopable shopable);

    public abstract ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable);

    protected int PlayerLevel(ResourceConfigurationSO? levelResource)
    {
        var wallet = resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
        return wallet?.GetResourceAmount(levelResource) ?? 0;
    }
}
