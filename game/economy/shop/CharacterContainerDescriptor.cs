/*
 * Builds shop rows for egg and card-pack kinds from their name, picture, price, unlock level and
 * rarity.
 */
using Game.Characters;
using Game.City;

namespace Game.Economy;

/// <summary>Rows of egg and card-pack kinds: as for buildings, without a mini description, with the kind's rarity.</summary>
public class CharacterContainerDescriptor : IShopableDescriptor
{
    public ResourceConfigurationSO? levelResource;
    public HeadquarterManager? headquarterManager;

    public override bool IsRightShopable(IShopable shopable) => shopable is CharacterContainerSO;

    public override ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable)
    {
        // The cast throws for other kinds, so IsRightShopable has to be asked first.
        var kind = (CharacterContainerSO)shopable;
        var unlock = shopable.GetUnlockSpecification(levelResource);
        // An unlock number of 5 locks the row at level 4 and opens it at level 5; without an
        // unlock specification there is no level lock.
        var row = new ShopSubOptionInstance
        {
            shopOptionName = shopable.GetName(),
            shopSuboptionImage = shopable.GetSprite(null),
            price = shopable.GetPurchaseAmounts(),
            isLockedByLevel = unlock != null && unlock.specificationNumber > PlayerLevel(levelResource),
            unlockLevel = unlock != null ? (int)MathF.Truncate(unlock.specificationNumber) : 0,
            shopable = shopable,
        };
        if (kind.GetRarity() is { } rarity) row.elements.Add(rarity);
        return row;
    }
}
