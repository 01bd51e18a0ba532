using Engine.Assets;

namespace Game.Characters;

/// <summary>A one-shot request, read by the city's shop when it starts, to open the shop on arrival.</summary>
public class OpenShopOrderSO : DataAsset
{
    public bool GoToShop;

    public bool CheckGoToShop() => GoToShop;

    public void SetGoToShop(bool goToShop) => GoToShop = goToShop;
}
