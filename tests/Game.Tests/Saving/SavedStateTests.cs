/*
 * Loads a prepared save, changes the running game by visiting scenes, wiping or earning, and
 * compares the live creatures and coins with what the save holds. Live state is asserted before
 * Leave and the stored file after it, once the host is disposed. Waiting is done with StepUntil,
 * whose result is asserted, so a scene that does not arrive within its steps fails the test
 * instead of hanging it.
 */
using Engine.Core;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>What reaches the save from the scenes of the game: creatures with identifiers, the city's wallet, nothing of development scenes.</summary>
public class SavedStateTests
{
    [Fact]
    public void VisitingTheDevelopmentPlayAddsNothingToTheSavedCreatures()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        using (var host = Boot(folder.Path))
        {
            // Going round twice also catches a creature added on the way back or on a second
            // entry. Waiting for currentGame makes sure a match exists before the scene is left;
            // without it the visit could end before the scene had set anything up.
            for (int visit = 0; visit < 2; visit++)
            {
                host.Scenes.LoadSceneAsync(Tarvik.MatchRunScenes.DevPlay);
                Assert.True(host.StepUntil(() => EngineObject.FindFirstObjectByType<Tarvik.RunPlayDevDirector>()?.currentGame != null, 120));
                host.Scenes.LoadSceneAsync(FoundationScenes.Gameplay);
                Assert.True(host.StepUntil(() => Landed(host) == FoundationScenes.Gameplay, 120));
            }
            Assert.Equal(new[] { Hero }, CreatureNames());
            Leave(host);
        }
        Assert.Equal(new[] { Hero }, StoredCreatureNames(folder.Save));
    }

    [Fact]
    public void SavedCreaturesWithAnEmptyOrRepeatedIdentifierGetFreshOnes()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", Edited(root =>
        {
            // The list ends as Hero, Twin0, Twin1, Blank and null. The twins keep the first
            // creature's identifier, Blank gets an empty one. Every addition is a DeepClone
            // because a JSON node can have only one parent, and because renaming a shared node
            // would rename the first creature too.
            var creatures = Record(root)["characterInstancesPersistency"]!["characterInstances"]!.AsArray();
            var first = creatures[0]!.AsObject();
            first["uid"]!["uid"] = "3f2c7a70-0000-4000-8000-000000000001";
            for (int i = 0; i < 2; i++)
            {
                var twin = first.DeepClone().AsObject();
                twin["configuredName"] = "Twin" + i;
                creatures.Add(twin);
            }
            var blank = first.DeepClone().AsObject();
            blank["configuredName"] = "Blank";
            blank["uid"]!["uid"] = "";
            creatures.Add(blank);
            creatures.Add(null);
        }));

        using var host = Boot(folder.Path);
        var ids = Creatures.GetInstances().Select(c => c.uid?.uid).ToList();
        // Five entries give four creatures in saved order: the null is dropped. The first holder
        // of a repeated identifier keeps it and the later ones get new ones, so anything that
        // refers to the first creature still finds it.
        Assert.Equal(new[] { Hero, "Twin0", "Twin1", "Blank" }, CreatureNames());
        Assert.Equal("3f2c7a70-0000-4000-8000-000000000001", ids[0]);
        Assert.All(ids, id => Assert.False(string.IsNullOrEmpty(id)));
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.True(Debug.HasLogged("repeated the identifier 3f2c7a70-0000-4000-8000-000000000001", LogLevel.Warning));
        Assert.True(Debug.HasLogged("The saved creature Blank had no identifier", LogLevel.Warning));
    }

    [Fact]
    public void AWipeWhileTheCityIsOpenEmptiesTheBarAndWhatIsEarnedAfterIsSaved()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        using (var host = Boot(folder.Path))
        {
            host.Step(5);
            Assert.Equal("500", ShownCoins());

            RetrocompatibilityManager.get!.WipeOutDataAndRestart();
            Assert.True(host.StepUntil(() => Landed(host) == FoundationScenes.Gameplay, 300));
            host.Step(5);
            Assert.Equal(0, CoinsHeld());
            // Either no visible coin row or a row reading 0 counts as an empty bar.
            Assert.Contains(ShownCoins(), new[] { null, "0" });

            Wallet.AddResource(Coins, 250);
            host.Step(5);
            Assert.Equal("250", ShownCoins());
            Leave(host);
        }
        // 250 and not 750: the 500 from before the wipe must not return through the save, nor may
        // the old creature.
        Assert.Equal(250, StoredCoins(folder.Save));
        Assert.Empty(StoredCreatureNames(folder.Save));
    }

    /// <summary>The coins the city's bar shows; null when no row shows them.</summary>
    static string? ShownCoins()
    {
        var row = EngineObject.FindFirstObjectByType<ResourcesListGUI>()?.GetResourcePanel(Coins);
        // An inactive row is treated as no row, so text left in a hidden panel is not taken for
        // what the player sees.
        return row != null && row.GameObject.ActiveInHierarchy ? row.currencyText!.Content : null;
    }
}
