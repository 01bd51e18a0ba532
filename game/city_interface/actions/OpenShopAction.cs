using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Opens the shop when a mission or a button asks for it by tag.</summary>
public class OpenShopAction : Component, IActionExecutioner, ILabeled
{
    public LabelData labelData = new();
    public ShopManager? shopManager;

    public void ExecuteAction() => shopManager?.ShowShop();

    public LabelData GetLabelData() => labelData;
}
