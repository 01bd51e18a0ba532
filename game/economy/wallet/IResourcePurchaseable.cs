namespace Game.Economy;

/// <summary>Anything with a price.</summary>
public interface IResourcePurchaseable
{
    List<ResourceAmount> GetPurchaseAmounts();
}
