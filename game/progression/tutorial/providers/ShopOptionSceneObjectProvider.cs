using Engine.Assets;
using Engine.Core;
using Game.Economy;

namespace Game.Progression;

/// <summary>The shop's element for one entry: a category first, else the buy button of the row that sells it.</summary>
public class ShopOptionSceneObjectProvider : FunnelSceneObjectProvider
{
    [NonSaved] public ShopGUI? shopGUI;
    public DataAsset? shopModel;

    public override GameObject? GetSceneObjectImplementation()
    {
        if (shopGUI == null || shopModel == null) return null;
        var element = shopGUI.GetTransformOfElement(shopModel);
        return element != null && element.GameObject.ActiveInHierarchy ? element.GameObject : null;
    }
}
