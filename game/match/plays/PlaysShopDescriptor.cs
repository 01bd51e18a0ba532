using Game.Economy;

namespace Game.Match;

/// <summary>Rows of plays in the shop: name, picture and price; a play the player already has reads "Purchased" and cannot be bought again.</summary>
public class PlaysShopDescriptor : IShopableDescriptor
{
    public PlaySelectionInstancesListSO? PlaySelectionInstancesListSO;
    public PlaySelectionModelsListSO? PlaySelectionModelsListSO;

    public override bool IsRightShopable(IShopable shopable) => shopable is SuperpassPlaySO;

    public override ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable) =>
        OwnableRow(shopable, IsOwned((SuperpassPlaySO)shopable));

    /// <summary>Owned when the player has an unlocked instance of it: buying it again would take the price for nothing.</summary>
    public bool IsOwned(SuperpassPlaySO play) =>
        PlaySelectionInstancesListSO?.GetPlaysInstanceList().Any(i => ReferenceEquals(i.playModel, play) && i.CheckIsUnlocked()) ?? false;
}
