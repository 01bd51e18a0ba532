using Game.Economy;

namespace Game.City;

/// <summary>What higher subsystems add to the city kit.</summary>
public sealed class CitySceneOptions
{
    /// <summary>
    /// More for the shop to sell: each adds its describers and purchases to the shop's object, after the city's own
    /// (buildings and eggs), given the shop and its buyer.
    /// </summary>
    public List<Action<ShopManager, BuyOnShopManager>> Shop { get; } = new();
}
