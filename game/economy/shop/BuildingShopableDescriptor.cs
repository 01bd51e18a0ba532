using Game.City;

namespace Game.Economy;

/// <summary>Rows of building kinds: name, picture, price, level lock, mini description, and a lock at the kind's limit.</summary>
public class BuildingShopableDescriptor : IShopableDescriptor
{
    public ResourceConfigurationSO? levelResource;
    public HeadquarterManager? headquarterManager;

    HeadquarterManager? Limits => headquarterManager != null && IsAlive(headquarterManager) ? headquarterManager : HeadquarterManager.Current;

    public override bool IsRightShopable(IShopable shopable) => shopable is BuildingSO;

    public override ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable)
    {
        var kind = (BuildingSO)shopable;
        var unlock = kind.GetUnlockSpecification(levelResource);
        var row = new ShopSubOptionInstance
        {
            shopOptionName = kind.GetName(),
            shopSuboptionImage = kind.GetSprite(null),
            price = kind.GetPurchaseAmounts(),
            isLockedByLevel = unlock != null && unlock.specificationNumber > PlayerLevel(levelResource),
            unlockLevel = unlock != null ? (int)MathF.Truncate(unlock.specificationNumber) : 0,
            shopable = kind,
            miniDescription = kind.GetMiniDescription(),
            hasMiniDescription = kind is DecorationBuildingSO or HouseBuildingSO,
        };
        // A kind that has reached its limit at this headquarters cannot be bought, and its row says so.
        row.isLocked = GetIsLocked(kind);
        if (Limits is { } limits && limits.GetBuildingLimit(kind) > 0) row.subtiitle = GetSubtitle(kind);
        return row;
    }

    public string GetSubtitle(IShopable shopable)
    {
        var kind = (BuildingSO)shopable;
        var limits = Limits;
        return (limits?.GetBuildingCount(kind) ?? 0) + "/" + (limits?.GetBuildingLimit(kind) ?? 0);
    }

    public bool GetIsLocked(IShopable shopable) => shopable is BuildingSO kind && (Limits?.IsAtBuildingLimit(kind) ?? false);
}
