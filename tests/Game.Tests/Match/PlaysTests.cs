/*
 * Checks how the list of owned plays is completed from the models, unlocked by a purchase and
 * restored from a save. The first two tests work in memory on bare plays made by Play. The last
 * boots the game twice on one save folder and buys a play in between, so the second boot must get
 * the unlock from what the first one left there.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Match;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Match;

public class PlaysTests
{
    static SuperpassPlaySO Play(string name, bool unlocked)
    {
        var play = DataAsset.Create<SuperpassPlaySO>(name);
        play.playName = name;
        play.initialUnlocked = unlocked;
        return play;
    }

    /// <summary>
    /// Instances already saved keep their own state over the play's initial one: "c" starts
    /// unlocked but was saved locked, and "b" the other way round. The missing "d" and "e" are
    /// appended in model order with their initial state, locked and unlocked.
    /// </summary>
    [Fact]
    public void ASavedListShorterThanThePlaysGainsTheMissingOnesAtItsEndAndAFullOneIsAdoptedAsItIs()
    {
        var plays = new[] { Play("a", true), Play("b", false), Play("c", true), Play("d", false), Play("e", true) };
        var models = DataAsset.Create<PlaySelectionModelsListSO>("models");
        models.playsModelList.AddRange(plays);
        var owned = DataAsset.Create<PlaySelectionInstancesListSO>("owned");
        owned.modelsList = models;

        var saved = new List<SuperpassPlayInstance>
        {
            new() { playModel = plays[2], isUnlocked = false },
            new() { playModel = plays[0], isUnlocked = true },
            new() { playModel = plays[1], isUnlocked = true },
        };
        owned.SetInstances(saved);
        // The list handed in is adopted, not copied, so the missing plays are added to the
        // caller's own list.
        Assert.Same(saved, owned.GetPlaysInstanceList());
        Assert.Equal(new[] { "c", "a", "b", "d", "e" }, owned.GetPlaysInstanceList().Select(i => i.GetName()));
        Assert.Equal(new[] { false, true, true, false, true }, owned.GetPlaysInstanceList().Select(i => i.isUnlocked));

        var full = plays.Reverse().Select(p => new SuperpassPlayInstance { playModel = p, isUnlocked = true }).ToList();
        owned.SetInstances(full);
        Assert.Equal(new[] { "e", "d", "c", "b", "a" }, owned.GetPlaysInstanceList().Select(i => i.GetName()));
        Assert.All(owned.GetPlaysInstanceList(), i => Assert.True(i.isUnlocked));
    }

    [Fact]
    public void ABoughtPlayUnlocksEveryInstanceOfItAndAPlayWithoutOneGetsOneUnlocked()
    {
        using var host = new Engine.Hosting.EngineHost();
        var bought = Play("bought", false);
        var other = Play("other", false);
        var owned = DataAsset.Create<PlaySelectionInstancesListSO>("owned");
        // The bought play stands on both sides of another one, so unlocking only the first match,
        // or everything, would show.
        owned.playsInstanceList.AddRange(new[] { bought.GetInstance(), other.GetInstance(), bought.GetInstance() });
        var purchase = new GameObject("Shop").AddComponent<PlaysPurchase>();
        purchase.PlaySelectionInstancesListSO = owned;

        Assert.True(purchase.IsCorrect(bought));
        // Another kind of shop item and null are both turned down without an exception.
        Assert.False(purchase.IsCorrect(DataAsset.Create<CharacterContainerSO>("egg")));
        Assert.False(purchase.IsCorrect<IShopable?>(null));
        Assert.True(purchase.AllowPurchase(bought));
        Assert.True(purchase.PurchaseShop(bought));
        Assert.Equal(new[] { true, false, true }, owned.playsInstanceList.Select(i => i.isUnlocked));

        // The price is paid: a play the list has no instance of is added, unlocked.
        var unlisted = Play("unlisted", false);
        Assert.True(purchase.PurchaseShop(unlisted));
        // Single fails if no instance was added and also if two were.
        Assert.True(owned.playsInstanceList.Single(i => i.playModel == unlisted).isUnlocked);
    }

    [Fact]
    public void UnlockedPlaysComeBackFromTheSaveInTheirOrder()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        using (var host = Boot(folder.Path))
        {
            var owned = Assets.Get<PlaySelectionInstancesListSO>("plays_owned")!;
            Assert.Equal(4, owned.GetPlaysInstanceList().Count);
            var deep = Assets.Get<SuperpassPlaySO>("play_deep_cross")!;
            // The play must be locked in the save to begin with, or the purchase would prove
            // nothing.
            Assert.False(owned.GetPlaysInstanceList().Single(i => i.playModel == deep).isUnlocked);
            Assert.True(EngineObject.FindFirstObjectByType<PlaysPurchase>()!.PurchaseShop(deep));
            // The first host is left and disposed before the second boot reads the same folder.
            Leave(host);
        }
        using (var host = Boot(folder.Path))
        {
            var owned = Assets.Get<PlaySelectionInstancesListSO>("plays_owned")!;
            // The bought play comes back in second place rather than at the end, and "Wheel
            // Screen" is still locked.
            Assert.Equal(new[] { "Slant Flood", "Deep Cross", "Hook and Post", "Wheel Screen" }, owned.GetPlaysInstanceList().Select(i => i.GetName()));
            Assert.Equal(new[] { true, true, true, false }, owned.GetPlaysInstanceList().Select(i => i.isUnlocked));
        }
    }
}
