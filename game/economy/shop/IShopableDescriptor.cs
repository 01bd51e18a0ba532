using Engine.Core;

namespace Game.Economy;

/// <summary>Builds what a sub-option row shows for one kind of thing for sale.</summary>
public abstract class IShopableDescriptor : Component
{
    public ResourcesManager? resourcesManager;

    public abstract bool IsRightShopable(IShopable shopable);

    public abstract ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable);

    /// <summary>
    /// The row of a thing the player either owns or not, with no level lock: name, plain picture and price; owned,
    /// it reads "Purchased" and cannot be bought again.
    /// </summary>
    protected static ShopSubOptionInstance OwnableRow(IShopable shopable, bool owned) => new()
    {
        shopOptionName = shopable.GetName(),
        shopSuboptionImage = shopable.GetSprite(),
        price = shopable.GetPurchaseAmounts(),
        unlockLevel = 0,
        isLocked = owned,
        hasMiniDescription = owned,
        miniDescription = "Purchased",
        shopable = shopable,
    };

    protected int PlayerLevel(ResourceConfigurationSO? levelResource)
    {
        var wallet = resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
        return wallet?.GetResourceAmount(levelResource) ?? 0;
    }
}
