/*
 * Loads the characters and economy content folders from beside the test binaries into one asset
 * database and checks the result against the identifiers the code refers to. The database is also
 * registered with the current runtime, while the test's own lookups go to it directly. The checks
 * run from load faults, through each kind's display data, to the lists that name the kinds and the
 * bar's default size.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class EconomyContentTests
{
    [Fact]
    public void TheEconomyContentLoadsWithoutFaultsAndEveryKindIsShowable()
    {
        using var host = new EngineHost();
        var db = new AssetDatabase();
        Runtime.Current.SetService(db);
        db.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content", "characters"));
        db.LoadDirectory(EconomyTestHost.ContentFolder);

        Assert.Empty(db.Faults);
        // The cost kind of video packs is not held in the wallet nor shown in the bar.
        var kinds = db.All<ResourceConfigurationSO>().Where(k => k.id != EconomyContent.Advert).ToList();
        // Order counts as well as content: both comparisons with this array are by sequence, so
        // swapped kinds fail just as a missing one does.
        string[] needed = { EconomyContent.Coins, EconomyContent.Gems, EconomyContent.Keys, EconomyContent.Workers, EconomyContent.Experience, EconomyContent.Level };
        Assert.Equal(needed, kinds.Select(k => k.id));
        var barLabel = db.Get<LabelSO>(EconomyContent.ResourceBarLabel);
        foreach (var kind in kinds)
        {
            Assert.NotNull(kind.GetSprite());
            Assert.NotEqual("Hello Resource", kind.GetResourceName());
            Assert.NotEqual("resourceId", kind.GetResourceId());
            Assert.True(kind.IsCompatibleWith(barLabel), kind.id);
        }
        // Two kinds sharing a resourceId would make the distinct count smaller than the list, for
        // example five against six.
        Assert.Equal(kinds.Select(k => k.resourceId).Distinct().Count(), kinds.Count);
        Assert.Empty(db.Get<ResourceDisplayListSO>(EconomyContent.Wallet)!.resources);
        Assert.Equal(needed, db.Get<ResourceListSO>(EconomyContent.ResourceKinds)!.resourceTypes.Select(k => k.id));
        Assert.Same(kinds[0], db.Get<ResourceListSO>(EconomyContent.ResourceKinds)!.GetResourceConfiguration("Coins"));
        Assert.NotNull(db.Get<ResourceConfigurationSOEventSO>(EconomyContent.NeedMoreResources));
        Assert.True(ResourceBarBuilder.DefaultRows >= kinds.Count);
    }
}
