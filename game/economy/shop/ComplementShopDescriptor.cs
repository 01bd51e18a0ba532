using Game.Characters;

namespace Game.Economy;

/// <summary>Rows of complement kinds: name, icon and price; a kind the player has unlocked reads "Purchased" and cannot be bought again.</summary>
public class ComplementShopDescriptor : IShopableDescriptor
{
    public PlayerComplementInstancesListSO? PlayerComplementInstancesList;
    public PlayerComplementModelsListSO? PlayerComplementModelsList;

    public override bool IsRightShopable(IShopable shopable) => shopable is ComplementModelSO;

    public override ShopSubOptionInstance GetShopSubOptionInstance(IShopable shopable) =>
        OwnableRow(shopable, IsOwned((ComplementModelSO)shopable));

    public bool IsOwned(ComplementModelSO kind) =>
        PlayerComplementInstancesList?.GetComplementInstanceList().Any(c => ReferenceEquals(c?.complementModel, kind) && c!.CheckIsUnlocked()) ?? false;
}
