/*
 * Checks how separately built subsystems are put together in real scenes: which components are
 * present, in what order, and whether they share the same assets. One test boots the game from a
 * saved file into the gameplay scene; the other loads an economy preview scene on a bare host.
 * Neither plays anything; they only look up objects and compare references and type names.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Composition;

/// <summary>The higher subsystems' pieces join the city and the economy's scenes where the lower ones leave room for them.</summary>
public class SceneCompositionTests
{
    /// <summary>
    /// Keeps the order of the items, so comparing these names with an array checks the order as
    /// well as the contents.
    /// </summary>
    static IEnumerable<string> TypeNames(IEnumerable<object> items) => items.Select(i => i.GetType().Name);

    [Fact]
    public void TheCitySceneHasThePlaysPacksSaversDailyOpenerAndLevelMapInTheirPlaces()
    {
        using var folder = new SaveFolder();
        // The save has to be in the folder before the boot starts on it.
        folder.Write("save.json", RealSave());
        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));

        var shop = EngineObject.FindFirstObjectByType<ShopManager>()!;
        Assert.Equal(new[] { "BuildingShopableDescriptor", "CharacterContainerDescriptor", "ComplementShopDescriptor", "PlaysShopDescriptor", "SpecificationPurchaseInfoDescriptor" },
            TypeNames(shop.shopableDescriptors));
        var buy = EngineObject.FindFirstObjectByType<BuyOnShopManager>()!;
        Assert.Equal(new[] { "BuildingPurchase", "CharacterContainerPurchase", "ComplementPurchase", "PlaysPurchase" }, TypeNames(buy.implementationsList));
        var plays = shop.GetComponent<PlaysShopDescriptor>()!;
        // The shop's descriptor and the purchase must hold the very same list; with two lists, a
        // bought play would not show up as owned in the shop.
        Assert.Same(Assets.Get<PlaySelectionInstancesListSO>("plays_owned"), plays.PlaySelectionInstancesListSO);
        Assert.Same(plays.PlaySelectionInstancesListSO, buy.GetComponent<PlaysPurchase>()!.PlaySelectionInstancesListSO);

        var root = host.Scenes.ActiveScene!.RootObjects.Single(o => o.Name == "Gameplay");
        var savers = root.Transform.Find("Savers")!.GameObject;
        // Only the first four savers and the last one are pinned; whatever lies between them is
        // left open.
        Assert.Equal(new[] { "CharacterPersistencyManager", "CharacterContainerPersistencyManager", "FunnelPersistencyManager", "PlaysPersistencyManager" },
            TypeNames(savers.GetComponents<Component>()).Take(4));
        Assert.Equal("PlayerProfilePersistencyManager", TypeNames(savers.GetComponents<Component>()).Last());

        var economy = root.Transform.Find("Economy")!;
        var children = Enumerable.Range(0, economy.ChildCount).Select(i => economy.GetChild(i).GameObject.Name).ToList();
        // The opener must sit directly between its two neighbours: with DailyRewardsManager at 4,
        // it is at 5 and PlayerEggsManager at 6.
        Assert.Equal(children.IndexOf("DailyRewardsManager") + 1, children.IndexOf("GoToDailyReward"));
        Assert.Equal(children.IndexOf("GoToDailyReward") + 1, children.IndexOf("PlayerEggsManager"));
        var opener = economy.Find("GoToDailyReward")!.GetComponent<GoToDailyReward>()!;
        Assert.NotNull(opener.goToDailyRewardButton);
        Assert.Same(LoadingSettingsSO.Current.funnelGlobal, opener.funnelSequence);
        Assert.Same(Assets.Get<PlayerProfilesListSO>("player_profiles"), EngineObject.FindFirstObjectByType<HatchCharacterFromCharacterContainerAction>()!._mainPlayer);

        Assert.NotNull(root.Transform.Find("MatchEntry"));
    }

    [Fact]
    public void TheEconomysPreviewsOpenTheDailyCalendarAsTheCityDoes()
    {
        using var host = new EngineHost();
        // No boot runs here, so the content is loaded and the scenes are registered by hand before
        // LoadScene needs them.
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(host.Scenes);
        Assert.NotNull(host.LoadScene(EconomyScenes.ClaimPanelPreview));

        var opener = EngineObject.FindFirstObjectByType<GoToDailyReward>()!;
        Assert.NotNull(opener.goToDailyRewardButton);
        Assert.Same(LoadingSettingsSO.Current.funnelGlobal, opener.funnelSequence);
        Assert.NotNull(EngineObject.FindFirstObjectByType<HatchCharacterFromCharacterContainerAction>()!._mainPlayer);
    }
}
