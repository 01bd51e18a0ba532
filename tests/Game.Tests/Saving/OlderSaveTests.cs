/*
 * Starts the game on stored fixture files from two earlier save layouts and checks that they load
 * without a reported problem, an error in the log or a file set aside as broken. The first test
 * uses the shared SaveBoot helpers, lands in the city and compares the loaded lists entry by
 * entry. The second sets up the host itself and expects the presentation instead, so it checks the
 * load and not the contents.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Saving;

/// <summary>Saves and preferences written by earlier builds still start the game.</summary>
public class OlderSaveTests
{
    /// <summary>
    /// A road's save from the build before the game's namespaces followed its subsystems, with a city, a team of
    /// eight, two eggs waiting and the first level won: every list comes back whole in the city.
    /// </summary>
    [Fact]
    public void ASaveWithEveryListFromTheBuildBeforeTheSubsystemNamespacesComesBackWhole()
    {
        using var folder = new SaveFolder();
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures");
        // The fixtures are copied because the game writes to its data folder; the originals must
        // stay as they are for other tests.
        File.Copy(Path.Combine(fixtures, "save-before-subsystem-namespaces.json"), folder.Save);
        File.Copy(Path.Combine(fixtures, "prefs-before-subsystem-namespaces.json"), folder.File("prefs.json"));

        using var host = SaveBoot.Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, SaveBoot.Landed(host));
        // A load that fell back or set the file aside could still reach the city, so landing alone
        // is not enough proof.
        Assert.Null(SaveFile.LastLoadProblem);
        Assert.Empty(folder.Matching("*.broken-*"));
        // Only errors fail the test, and their texts become the failure message; warnings are
        // allowed.
        Assert.False(Debug.Entries.Any(e => e.Level == LogLevel.Error), string.Join("\n", Debug.Entries.Where(e => e.Level == LogLevel.Error)));

        Assert.Equal(8, SaveBoot.Creatures.GetCount());
        Assert.Equal("Brave Thalgor Pinecrest", SaveBoot.Creatures.GetInstances()[0].configuredName);
        // The order counts here as well as the contents: the eggs must come back in the sequence
        // they were saved.
        Assert.Equal(new[] { "pack_bronze", "egg_gold_fire" }, EconomyContent.PlayerEggList!.GetInstances().Select(e => e.characterContainerSO!.id));
        var buildings = (BuildingInstancesListSO)LoadingSettingsSO.Current.buildingInstancesList!;
        // The city's first workplace, loot pile and boulder are put down once on a device that never had them, after what the save holds.
        Assert.Equal(new[] { "hq_level1", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "house_cottage", "wound_crater", "loot_pile", "obstacle_boulder" },
            buildings.GetInstances().Select(b => b.model!.id));
        Assert.Equal(200, SaveBoot.CoinsHeld());
        var profile = Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!;
        Assert.Equal("Robin", profile.playerName);
        // The list may hold levels that were not won; exactly one entry must be marked as won.
        var first = Assert.Single(profile.levelsPassed, l => l.isWinned);
        Assert.Equal("level_01", first.globalLevelSO!.id);
        Assert.Equal("letter_B", first.levelLetter!.model!.id);
    }

    [Fact]
    public void ASaveFromTheBuildBeforeTheNamespaceMoveLoadsThroughTheBoot()
    {
        // The random part of the name keeps runs at the same time out of each other's folder.
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-older-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            var fixtures = Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures");
            File.Copy(Path.Combine(fixtures, "save-before-module-namespaces.json"), Path.Combine(dataDir, "save.json"));
            File.Copy(Path.Combine(fixtures, "prefs-before-module-namespaces.json"), Path.Combine(dataDir, "prefs.json"));

            using var host = new EngineHost(dataDir);
            Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
            GameScenes.Register(host.Scenes);
            host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            // Waits for the presentation by name, up to 900 steps, and for the scene change to
            // finish, so the checks below don't run halfway through the start-up.
            Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Presentation && ScenesManager.get is { IsChangingScene: false }, 900));

            Assert.True(SaveFile.KeyExists("MegaGlobalData"));
            Assert.Null(SaveFile.LastLoadProblem);
            Assert.Equal("14.0", Prefs.GetString("CurrentVersion"));
            Assert.DoesNotContain(Directory.GetFiles(dataDir), f => f.Contains(".broken-", StringComparison.Ordinal));
            Assert.False(Debug.Entries.Any(e => e.Level == LogLevel.Error), string.Join("\n", Debug.Entries.Where(e => e.Level == LogLevel.Error)));
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before this runs and
            // the folder is deleted only after the game has let go of it.
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
