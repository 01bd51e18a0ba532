using Engine.Assets;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game;

/// <summary>The city as the game has it: plays and resource packs in its shop, the plays' saver, the level map's entry.</summary>
public static class CityComposition
{
    public static CitySceneOptions Options()
    {
        var options = new CitySceneOptions();
        options.Shop.Add(AddPlays);
        // Resource packs are drawn in the player's team colours, which the profile knows.
        options.Shop.Add((shop, _) => shop.shopableDescriptors.Add(shop.AddComponent<SpecificationPurchaseInfoDescriptor>()));
        return options;
    }

    /// <summary>The city scene's options, with the city kit's and the economy's.</summary>
    public static GameplaySceneOptions Gameplay()
    {
        var options = new GameplaySceneOptions { City = Options(), Economy = EconomyComposition.Options(), SettingsAnalytics = LoadingSettingsSO.Current.Analytics() };
        options.Savers.Add(savers => savers.AddComponent<PlaysPersistencyManager>().playSelectionInstancesList = Assets.Get<PlaySelectionInstancesListSO>("plays_owned"));
        options.Savers.Add(BattleComposition.AddSaver);
        options.Additions.Add(root =>
        {
            // The stadium outlives the match for the next one; the city must not see its stands.
            Tarvik.StadiumManager.get?.GameObject.SetActive(false);
            LevelMapEntry.AddTo(root, LoadingSettingsSO.Current);
            DevToolsComposition.AddTo(root);
            CityBuildingsLayout.AddTo(root);
            BattleComposition.AddTo(root);
        });
        ProgressionComposition.AddTo(options);
        return options;
    }

    /// <summary>Plays bought in the shop: their rows, their purchase and the opening of their pack.</summary>
    static void AddPlays(ShopManager shop, BuyOnShopManager buy)
    {
        var shopObject = shop.GameObject;
        var playPurchase = shopObject.AddComponent<PlaysPurchase>();
        playPurchase.PlaySelectionInstancesListSO = Assets.Get<PlaySelectionInstancesListSO>("plays_owned");
        playPurchase.PlaySelectionModelsListSO = Assets.Get<PlaySelectionModelsListSO>("match_plays");
        var opening = shopObject.AddComponent<PlayOpeningContainerManager>();
        opening._playOpeningContainerGUI = PlayOpeningView.Build(shopObject);
        playPurchase._playOpeningContainerManager = opening;
        var plays = shopObject.AddComponent<PlaysShopDescriptor>();
        plays.PlaySelectionInstancesListSO = playPurchase.PlaySelectionInstancesListSO;
        plays.PlaySelectionModelsListSO = playPurchase.PlaySelectionModelsListSO;
        shop.shopableDescriptors.Add(plays);
        buy.implementationsList.Add(playPurchase);
    }
}
