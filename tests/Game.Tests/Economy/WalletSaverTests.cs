/*
 * Checks that the wallet survives a save and a load, and what loading and deleting do when there
 * is no saved record. Each test creates a host first and then calls Saver, which adds the
 * persistency manager and the wallet saver to that host's scene. The round trip uses two hosts one
 * after the other on one temporary folder, so only the data on disk links them.
 */
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class WalletSaverTests
{
    static ResourceDisplayPersistencyManager Saver()
    {
        // The persistency manager is added first because the tests reach it through its static
        // accessor to save or delete everything.
        new GameObject("PersistencyManager").AddComponent<PersistencyManager>();
        return ResourceBarBuilder.AddWalletSaver(new GameObject("WalletSaver"));
    }

    [Fact]
    public void TheWalletComesBackThroughAFreshHostOnTheSameDataFolder()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-economy-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = EconomyTestHost.Create(dataDir))
            {
                var saver = Saver();
                Assert.Equal("ResourcePersistencyManagerUpdated", saver.GetKey());
                var wallet = EconomyTestHost.Wallet;
                wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Gems), 7);
                wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Coins), 120);
                // The result is dropped on purpose: asking for a kind not yet held adds a zero
                // entry, which is the (Keys, 0) expected after loading.
                wallet.GetResourceAmount(EconomyTestHost.Kind(EconomyContent.Keys));
                PersistencyManager.get!.SaveAll();
            }

            using var second = EconomyTestHost.Create(dataDir);
            var loadedSaver = Saver();
            var fresh = EconomyTestHost.Wallet;
            // Proves that the new host starts with an empty wallet, so the entries found later can
            // come only from the load.
            Assert.Empty(fresh.resources);

            loadedSaver.LoadPersistency();

            Assert.Equal(
                new[] { (EconomyContent.Gems, 7), (EconomyContent.Coins, 120), (EconomyContent.Keys, 0) },
                fresh.resources.Select(r => (r.resourceConfiguration!.id, r.currentResource)));
            // The loaded entry must point at the loaded asset itself and not at a copy, since
            // these tests compare kinds by reference.
            Assert.Same(EconomyTestHost.Kind(EconomyContent.Coins), fresh.resources[1].resourceConfiguration);
            // The record and the wallet share the list, so later changes are saved without another hand-over.
            Assert.Same(fresh.resources, GlobalDataToSave.Current!.resourcePersistencyData!.resourceDisplays);
            Assert.Empty(EconomyTestHost.Errors());
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void AFirstRunLoadsAnEmptyWalletAndDeletingAllEmptiesIt()
    {
        using var host = EconomyTestHost.Create();
        var saver = Saver();
        var wallet = EconomyTestHost.Wallet;
        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Coins), 5);

        // With no record on disk, loading replaces the wallet's contents, so the 5 coins added
        // before it are lost. Load before granting anything.
        saver.LoadPersistency();
        Assert.Empty(wallet.resources);

        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Coins), 5);
        PersistencyManager.get!.DeleteAll();
        Assert.Empty(wallet.resources);
        Assert.Empty(EconomyTestHost.Errors());
    }
}
