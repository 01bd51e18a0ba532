/*
 * Plays the city through one or more runs on the same save folder and checks what the next run
 * brings back, and also checks how locks are bought, refused and priced. A restart test creates a
 * host, loads the city, acts, takes the focus away with Leave and disposes the host; the next host
 * gets the same folder and, where time matters, a clock start worked out from the end of the run
 * before. The finally block deletes the folder even when an assertion fails.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The city across a restart: the same buildings on their slots, constructions going on, locks, broken records.</summary>
public class CitySaveTests
{
    static string NewFolder() => Path.Combine(Path.GetTempPath(), "kickwing-city-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Losing the focus stands for leaving the game. The restart tests call it before the host is
    /// disposed and expect the next run to show the city as it was then.
    /// </summary>
    static void Leave(Engine.Hosting.EngineHost host) => host.Runtime.App.SetFocus(false);

    [Fact]
    public void ASecondRunShowsTheSameCityWithTheConstructionGoingOnFromItsSavedStart()
    {
        var folder = NewFolder();
        try
        {
            DateTime start, end;
            string id;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                var townhouse = Build(kit, "house_townhouse", 3, 13);
                first.StepSeconds(0.3f);
                Assert.True(townhouse.isBeeingConstrued);
                first.StepSeconds(10f);
                start = townhouse.buildingInstance!.buildingControllerState.constructionStartTime;
                id = townhouse.buildingInstance.uniqueIdentifierData!.uid;
                Leave(first);
                // The clock is read while this host is still open, so that the next one can start
                // at a known distance from it.
                end = Clock.Now;
            }
            // The game stays closed for 20 s.
            using var second = Create(folder, end + TimeSpan.FromSeconds(20));
            var again = LoadCity(second);
            // One headquarters and five locks show that the restore does not put the buildings of
            // a first start down a second time.
            Assert.Single(again.Buildings.GetAllBuildiingsOfType(Kind("hq_level1")));
            Assert.Equal(5, Locks(again).Count);
            var restored = again.Buildings.GetBuildingOfId(new UniqueIdentifierData(id))!;
            Assert.Same(again.Lanes.GetLaneSlot(3, 13), again.Battlefield.GetBuildingOriginSlot(restored));
            Assert.True(restored.isBeeingConstrued);
            Assert.Equal(start, restored.buildingInstance!.buildingControllerState.constructionStartTime);
            double left = restored.taskInstance!.GetRemainingTime();
            // The 10 s of play and the 20 s away both count, because the remaining time follows
            // from the saved start. The range leaves room for the time that loading the city
            // takes.
            Assert.InRange(left, 25, 31);
            second.StepSeconds((float)left + 0.5f);
            Assert.True(restored.isBuildingConstructed);
            Assert.Empty(Errors());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ARecordWhoseKindIsMissingIsLoggedAndLeftOutWhileTheRestoreGoesOn()
    {
        var folder = NewFolder();
        try
        {
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                Build(kit, "house_cottage", 3, 13);
                Build(kit, "house_cabin", 5, 13);
                Leave(first);
            }
            var path = Path.Combine(folder, "save.json");
            var root = JsonNode.Parse(File.ReadAllText(path))!;
            // The cottage's record gets a kind that the content does not have, while the cabin's
            // stays valid.
            foreach (var record in root["MegaGlobalData"]!["buildingInstancesPersistency"]!["buildingInstances"]!.AsArray())
                if ((string?)record!["model"] == "house_cottage") record["model"] = "house_that_is_gone";
            File.WriteAllText(path, root.ToJsonString());
            // Otherwise a copy with the unedited record could remain beside the changed file.
            File.Delete(path + ".bak");

            using var second = Create(folder);
            var again = LoadCity(second);
            Assert.True(Debug.HasLogged("is not in the city this run and is kept in the save", LogLevel.Error));
            // The cabin was built after the cottage, so a restore that stopped at the broken
            // record could miss it.
            Assert.Single(again.Buildings.GetAllBuildiingsOfType(Kind("house_cabin")));
            Assert.Single(again.Buildings.GetAllBuildiingsOfType(Kind("hq_level1")));
            Assert.Equal(5, Locks(again).Count);
            Assert.True(again.Restore.IsPersistencyLoaded());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ABoughtLockKeepsUnlockingAcrossARestartAndIsGoneForGoodOnceItsTimeIsOver()
    {
        var folder = NewFolder();
        try
        {
            DateTime end;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                Wallet.AddResource(Coins, 600);
                var locks = Locks(kit);
                Assert.All(locks, l => Assert.Equal(500f, kit.Locks.GetCurrentExpansionCost()!.specificationNumber));
                var chosen = locks[0].GetComponent<BuildingController>()!;
                kit.Menu.SelectAndShowBuildingMenu(chosen);
                // The options are read only after a step, which gives the menu time to fill them
                // in.
                first.Step(1);
                var option = Assert.Single(kit.Menu.currentOptions);
                Assert.Equal("500 coins", option.overText);
                kit.Menu.optionImplementations.OfType<BuyExpansionOption>().Single().ExecuteOption(chosen, option);
                Assert.Equal(100, Wallet.GetResourceAmount(Coins));
                first.Step(2);
                Assert.True(locks[0].IsRemoving());
                Assert.Empty(locks[0].GetMenuOptions());
                // The next price applies as soon as a lock is being removed, even though that lock
                // still stands.
                Assert.Equal(1000f, kit.Locks.GetCurrentExpansionCost()!.specificationNumber);
                first.StepSeconds(10f);
                Leave(first);
                end = Clock.Now;
            }
            // About 10 s played and 15 s away leave the lock still going; 6 s more bring it to
            // about 31 s and it is gone. Time away therefore counts towards the removal.
            using (var second = Create(folder, end + TimeSpan.FromSeconds(15)))
            {
                var again = LoadCity(second);
                Assert.Equal(5, Locks(again).Count);
                Assert.Single(Locks(again), l => l.IsRemoving());
                second.StepSeconds(6f);
                Assert.Equal(4, Locks(again).Count);
                // Resuming the removal takes no second payment: 600 − 500 = 100 still holds.
                Assert.Equal(100, Wallet.GetResourceAmount(Coins));
                Leave(second);
                end = Clock.Now;
            }
            using var third = Create(folder, end);
            // The removed lock must stay away on a later start too, and not come back with the
            // first buildings.
            Assert.Equal(4, Locks(LoadCity(third)).Count);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ALocksOfferClosesWithoutBuying()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Wallet.AddResource(Coins, 600);
        int coins = Wallet.GetResourceAmount(Coins);
        var chosen = Locks(kit)[1].GetComponent<BuildingController>()!;
        kit.Menu.SelectAndShowBuildingMenu(chosen);
        host.StepSeconds(0.5f);
        // The button is looked up by name among what can be tapped, so finding nothing at the end
        // shows that the offer has closed.
        var close = Engine.UI.EventSystem.Current.FindTappable(BuildingMenuOptionsManager.CloseButtonName);
        Assert.NotNull(close);

        host.Tap(close!.Value.ScreenCenter);
        host.StepSeconds(0.5f);
        Assert.Null(kit.Menu.currentSelectedBuilding);
        Assert.False(Locks(kit)[1].IsRemoving());
        Assert.Equal(coins, Wallet.GetResourceAmount(Coins));
        Assert.Null(Engine.UI.EventSystem.Current.FindTappable(BuildingMenuOptionsManager.CloseButtonName));
    }

    [Fact]
    public void ALockThatCannotBePaidShakesItsPriceAndStays()
    {
        using var host = Create();
        var kit = LoadCity(host);
        // No coins are added in this test, so the price cannot be paid.
        var chosen = Locks(kit)[1].GetComponent<BuildingController>()!;
        kit.Menu.SelectAndShowBuildingMenu(chosen);
        host.Step(1);
        int shaken = 0;
        var buy = kit.Menu.optionImplementations.OfType<BuyExpansionOption>().Single();
        // The counter takes the place of the shake, so the refusal can be counted without an
        // animation.
        buy.OnShakeAndRedOverText = () => shaken++;
        buy.ExecuteOption(chosen, kit.Menu.currentOptions[0]);
        host.Step(2);
        Assert.Equal(1, shaken);
        Assert.False(Locks(kit)[1].IsRemoving());
        Assert.Equal("Not enought resources", FeedbacksGUIManager.get!.LastText);
    }

    /// <summary>
    /// The rows fit entries − standing locks − 1, where a lock being removed no longer stands: 3 −
    /// 1 − 1 = 1. A negative result picks the last entry: 2 − 2 − 1 = −1 gives index 1 of two.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, 0)]
    [InlineData(3, 2, 1, 1)]
    [InlineData(2, 2, 0, 1)]
    [InlineData(3, 3, 0, 2)]
    [InlineData(1, 3, 0, 0)]
    public void TheExpansionCostFollowsTheLocksThatStillStand(int entries, int locks, int removing, int expectedIndex)
    {
        using var host = Create();
        var kit = LoadCity(host);
        // The city's own locks are taken out of the pricing first, so that the chosen number alone
        // counts. They remain buildings, which is why Locks still finds them below.
        foreach (var l in Locks(kit)) kit.Locks.Remove(l);
        // Each price equals its index, so the amount returned tells which entry was picked.
        kit.Locks.expansionUnlockCosts = Enumerable.Range(0, entries).Select(i => new Specification { specification = Coins, specificationNumber = i }).ToList();
        var all = Locks(kit);
        for (int i = 0; i < locks; i++)
        {
            all[i].isRemoving = i < removing;
            kit.Locks.Add(all[i]);
        }
        Assert.Equal(expectedIndex, (int)kit.Locks.GetCurrentExpansionCost()!.specificationNumber);
    }
}
