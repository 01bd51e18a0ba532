/*
 * Drives the start-up version check, the version comparison and the processor that lowers a stored
 * level. The launch tests write a version and a marker key to the preferences, run the game to its
 * presentation scene and look whether the marker survived. Preferences, the debug log and the
 * registered assets are static, so each test reads them while its own host is alive.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class VersioningTests
{
    /// <summary>
    /// Stands for a player's saved data: it is written before a launch, and its absence afterwards
    /// means a wipe.
    /// </summary>
    const string Marker = "SomethingSaved";

    /// <summary>Launches with the given stored version and reports whether the data was wiped.</summary>
    static bool LaunchWithStoredVersion(EngineHost host, string? stored)
    {
        // A null version writes nothing and removes nothing, so on a reused data folder the
        // version stored by the previous launch stays in force.
        if (stored != null) Prefs.SetString("CurrentVersion", stored);
        Prefs.SetInt(Marker, 1);
        Prefs.Save();
        host.Launch();
        // The marker is read after the presentation scene has settled, because the version check
        // runs on the way there.
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        return !Prefs.HasKey(Marker);
    }

    /// <summary>
    /// The threshold itself is wiped: "13" equals it. "13.0" has one part more, which makes it
    /// newer, so its data is kept.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("13", true)]
    [InlineData("12.9", true)]
    [InlineData("13.0", false)]
    [InlineData("13.1", false)]
    [InlineData("14", false)]
    public void AStoredVersionMissingOrNotNewerThanThirteenWipesEverything(string? stored, bool wipes)
    {
        using var host = FoundationTestHost.Create();
        Assert.Equal(wipes, LaunchWithStoredVersion(host, stored));
        Assert.Equal(FoundationScenes.GameVersion, Prefs.GetString("CurrentVersion"));
        // The log entry goes with the wipe: it must be there when data was lost and be missing
        // when it was kept.
        Assert.Equal(wipes, Debug.HasLogged("INTERRUPTED_FUNNEL"));
    }

    [Fact]
    public void AfterOneWipeTheStoredVersionIsUpdatedAndTheNextLaunchKeepsTheData()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        try
        {
            // The inner block disposes the first host before the second opens the same folder. The
            // second is disposed at the end of the try, before the folder is deleted.
            using (var first = FoundationTestHost.Create(dataDir))
            {
                Assert.True(LaunchWithStoredVersion(first, "13"));
                Assert.Single(Debug.Entries, e => e.Message.Contains("INTERRUPTED_FUNNEL"));
                Assert.Equal(FoundationScenes.GameVersion, Prefs.GetString("RetrocompatibilityVersion"));
            }
            using var second = FoundationTestHost.Create(dataDir);
            // With null the second launch relies on the version the first one stored, and its
            // freshly written marker must survive.
            Assert.False(LaunchWithStoredVersion(second, null));
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void ABuildNotNewerThanTheThresholdSaysSoOnceAndWipesNothing()
    {
        using var host = FoundationTestHost.Create();
        // The build's version is set before the launch. A missing stored version would otherwise
        // wipe, but a build at the threshold leaves the data alone and logs the reason once.
        host.Runtime.App.Version = "13";
        Assert.False(LaunchWithStoredVersion(host, null));
        Assert.Single(Debug.Entries, e => e.Message.Contains("is not newer than the wipe threshold"));
        Assert.Equal("13", Prefs.GetString("CurrentVersion"));
    }

    [Fact]
    public void RunningAnOlderBuildThanTheStoredOneChangesNoKey()
    {
        using var host = FoundationTestHost.Create();
        // Both keys hold versions above the running build's, so a launch that wrote its own
        // version would show up in either of them.
        Prefs.SetString("RetrocompatibilityVersion", "15.0");
        Assert.False(LaunchWithStoredVersion(host, "15.2"));
        Assert.Equal("15.2", Prefs.GetString("CurrentVersion"));
        Assert.Equal("15.0", Prefs.GetString("RetrocompatibilityVersion"));
    }

    /// <summary>
    /// True also covers equality, as "13" against "13" shows. Parts compare as numbers, so 1.10 is
    /// newer than 1.9 because 10 &gt; 9, and when the shared parts match the shorter version is
    /// older.
    /// </summary>
    [Theory]
    [InlineData("13", "13.0", true)]
    [InlineData("13.0", "13", false)]
    [InlineData("13", "13", true)]
    [InlineData("12.9", "13", true)]
    [InlineData("13.1", "13", false)]
    [InlineData("14", "13", false)]
    [InlineData("1.10", "1.9", false)]
    public void VersionsCompareAsDottedNumbersWithFewerPartsOlder(string a, string b, bool olderOrEqual) =>
        Assert.Equal(olderOrEqual, RetrocompatibilityManager.IsThisVersionOlderThanOther(a, b));

    /// <summary>
    /// A level above 100 loses 100: 150 becomes 50 and 101 becomes 1, while 100 stays. The key is
    /// written in each case, even when the level did not change.
    /// </summary>
    [Theory]
    [InlineData(150, 50, true)]
    [InlineData(100, 100, true)]
    [InlineData(101, 1, true)]
    public void TheLevelProcessorLowersTheLevelOncePerDevice(int level, int expected, bool keyWritten)
    {
        using var host = new EngineHost();
        var levelKind = DataAsset.Create<ResourceConfigurationSO>("level");
        var processor = new GameObject("Processor").AddComponent<TestLevelRetrocompatibilityProcessor>();
        processor.levelResource = levelKind;
        var data = new ResourcePersistencyData();
        var entry = new ResourceDisplay { resourceConfiguration = levelKind };
        entry.AddResources(level);
        // The coins entry comes first, so the processor has to find the level by its configuration
        // and not by its position.
        data.resourceDisplays.Add(new ResourceDisplay { resourceConfiguration = DataAsset.Create<ResourceConfigurationSO>("coins") });
        data.resourceDisplays.Add(entry);
        Assert.True(processor.IsCompatibleWith(data));
        processor.ExecuteRetrocompatibility(data);
        processor.ExecuteRetrocompatibility(data);
        Assert.Equal(expected, entry.currentResource);
        Assert.Equal(keyWritten, Prefs.HasKey("LevelRetrocompatibilityExecuted"));
    }

    [Fact]
    public void LoadedMembersPassThroughTheProcessors()
    {
        var levelKind = DataAsset.Create<ResourceConfigurationSO>("resource_level");
        using var host = FoundationTestHost.Create();
        Assets.Register(levelKind);
        FoundationTestHost.Settings.versioning!.levelResource = levelKind;
        // Storing the current version keeps the start-up check from treating this as a missing
        // version and wiping.
        Prefs.SetString("CurrentVersion", FoundationScenes.GameVersion);
        host.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
        host.Step(2);
        var wallet = GlobalDataToSave.Current!.resourcePersistencyData!;
        var level = new ResourceDisplay { resourceConfiguration = levelKind };
        level.AddResources(130);
        wallet.resourceDisplays.Add(level);

        var loaded = new IPersistenData().LoadData<ResourcePersistencyData>("any")!;
        // The wallet held 130, which is above 100, so loading lowers it to 30.
        Assert.Equal(30, loaded.resourceDisplays[0].currentResource);
        // Once per device: a second load leaves it.
        Assert.Equal(30, new IPersistenData().LoadData<ResourcePersistencyData>("any")!.resourceDisplays[0].currentResource);
    }
}
