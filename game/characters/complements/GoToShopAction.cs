using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The complements view's way to the skins shop: the order to open the shop, then the city.</summary>
public class GoToShopAction : Component
{
    public OpenShopOrderSO? OpenShopOrderSO;
    public ComplementSanctuaryManager? complementSanctuaryManager;
    public GameSceneSO? GameplayScene;
    public GameSceneEventSO? loadScene;

    protected override void Start() => complementSanctuaryManager?.OnGoToShop.AddListener(GoToSkinsShop);

    public void GoToSkinsShop()
    {
        OpenShopOrderSO?.SetGoToShop(true);
        if (loadScene != null && GameplayScene != null) loadScene.RaiseEvent(GameplayScene);
        else Debug.LogError("The skins button has no city scene to go to");
    }
}
