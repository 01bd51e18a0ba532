using Game.Characters;
using Game.Economy;

namespace Game.City;

/// <summary>
/// Delivers a complement bought in the shop: the player's record of that kind is unlocked. A kind the player has
/// no record of gets one first, so the price paid is never taken for nothing.
/// </summary>
public class ComplementPurchase : IPurchaseImplementation
{
    public PlayerComplementInstancesListSO? PlayerComplementInstancesList;
    public PlayerComplementModelsListSO? PlayerComplementModelsList;

    public override bool IsCorrect<T>(T item) => item is ComplementModelSO;

    /// <summary>Refused before payment when there is no list of the player's complements to deliver into.</summary>
    public override bool AllowPurchase(IShopable item) => PlayerComplementInstancesList != null;

    public override bool PurchaseShop(IShopable item)
    {
        if (item.GetDataAsset() is not ComplementModelSO kind || PlayerComplementInstancesList == null) return false;
        var records = PlayerComplementInstancesList.GetComplementInstanceList();
        if (!records.Any(c => ReferenceEquals(c?.complementModel, kind))) records.Add(kind.GetInstance());
        foreach (var record in records)
            if (ReferenceEquals(record?.complementModel, kind)) record!.SetUnlocked(true);
        return true;
    }
}
