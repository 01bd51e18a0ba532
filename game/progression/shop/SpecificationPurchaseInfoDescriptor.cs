using Game.Economy;

namespace Game.Progression;

/// <summary>Rows of resource packs: name, picture in the player's team colours and price; never locked.</summary>
public class SpecificationPurchaseInfoDescriptor : IShopableDescriptor
{
    public override bool IsRightShopable(IShopable shopable) => shopable is SpecificationPurchaseInfo or SpecificationPurchaseInfoSO;

    public override ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable) => new()
    {
        shopOptionName = shopable.GetName(),
        shopSuboptionImage = shopable.GetSprite(PlayerProfileManager.get?.GetMainCharacterElement()),
        price = shopable.GetPurchaseAmounts(),
        unlockLevel = 0,
        hasMiniDescription = false,
        shopable = shopable,
    };
}
