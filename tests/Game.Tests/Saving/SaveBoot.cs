using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Saving;

/// <summary>A data folder that outlives one run of the game, so the next run reads what the last one left.</summary>
internal sealed class SaveFolder : IDisposable
{
    public SaveFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kickwing-saves-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Save => File("save.json");

    public string Backup => File("save.json.bak");

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    public void Write(string name, byte[] bytes) => System.IO.File.WriteAllBytes(File(name), bytes);

    public string? Read(string name) => System.IO.File.Exists(File(name)) ? System.IO.File.ReadAllText(File(name)) : null;

    /// <summary>The files of the folder matching a pattern, by name.</summary>
    public string[] Matching(string pattern) =>
        Directory.GetFiles(Path, pattern).Select(p => System.IO.Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        try { Directory.Delete(Path, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>
/// The game's own boot on the headless host: every content file and scene, the first scene, and stepping until the
/// start-up has landed in the presentation (a first run) or the city.
/// </summary>
internal static class SaveBoot
{
    public const string Hero = "Ember";

    public static EngineHost Boot(string dataDir, string? content = null, bool developerTools = false)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(content ?? ShippedContent);
        GameScenes.Register(host.Scenes);
        DevSceneMenu.Install(host.Runtime);
        // As --dev does, before the first scene is built.
        if (developerTools) DeveloperTools.Current.On = true;
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        Assert.True(host.StepUntil(() => Landed(host) != null, 900), "the start-up did not land");
        return host;
    }

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A copy of the shipped content in a folder of its own (under <paramref name="folder"/>), to damage.</summary>
    public static string CopyOfContent(SaveFolder folder)
    {
        var target = folder.File("content");
        foreach (var f in Directory.EnumerateFiles(ShippedContent, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(target, Path.GetRelativePath(ShippedContent, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        return target;
    }

    /// <summary>A fixture file of <c>Saving/Fixtures</c>, as text.</summary>
    public static string Fixture(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures", name));

    /// <summary>A road's save (a city, eight creatures, two eggs, the first level won) from the build before the subsystem namespaces.</summary>
    public static string RoadSave => Fixture("save-before-subsystem-namespaces.json");

    /// <summary>The whole main road's save, as its second start left it (tests/Game.Tests/Road).</summary>
    public static string WholeRoadSave => Fixture("save-whole-road.json");

    /// <summary>The preferences the whole road left beside its save.</summary>
    public static string WholeRoadPrefs => Fixture("prefs-whole-road.json");

    /// <summary>The preferences that road left beside its save.</summary>
    public static string RoadPrefs => Fixture("prefs-before-subsystem-namespaces.json");

    /// <summary>Presentation or Gameplay once the start-up is over; null before.</summary>
    public static string? Landed(EngineHost host)
    {
        var name = host.Scenes.ActiveScene?.Name;
        if (name is not (FoundationScenes.Presentation or FoundationScenes.Gameplay)) return null;
        return ScenesManager.get is { IsChangingScene: false } && !StartLoadingSequence.IsStartUpRunning() ? name : null;
    }

    /// <summary>The end of a run as the app ends it: focus lost, then quit.</summary>
    public static void Leave(EngineHost host)
    {
        host.Runtime.App.SetFocus(false);
        host.Runtime.App.RequestQuit();
    }

    public static ResourceDisplayListSO Wallet => Assets.Get<ResourceDisplayListSO>(EconomyContent.Wallet)!;

    public static ResourceConfigurationSO Coins => Assets.Get<ResourceConfigurationSO>(EconomyContent.Coins)!;

    public static CharacterInstancesListSO Creatures => LoadingSettingsSO.Current.PlayerCreatures()!;

    public static string[] CreatureNames() => Creatures.GetInstances().Select(c => c.configuredName).ToArray();

    public static int CoinsHeld() => Wallet.GetResourceDisplay(Coins)?.currentResource ?? 0;

    /// <summary>What the end of the first run does for the saves: from here the game is saved.</summary>
    public static void FirstRunDone() => PersistencyManager.get!.EndFirstRun();

    /// <summary>A creature of the first kind, with the given name, in the player's list.</summary>
    public static CharacterInstance AddCreature(string name)
    {
        var creature = Assets.All<CharacterSO>().First().GetInstance();
        creature.configuredName = name;
        Creatures.Add(creature);
        return creature;
    }

    /// <summary>
    /// The text of a save the game wrote itself: a first run that got a creature and coins, then closed. Made once
    /// per test run (a real boot), then copied into each test's folder.
    /// </summary>
    public static string RealSave(int coins = 500) => (coins == 500 ? Standard.Value : Make(coins)).save;

    /// <summary>The preferences file the run that made <see cref="RealSave"/> left beside it.</summary>
    public static string RealPrefs => Standard.Value.prefs;

    static readonly Lazy<(string save, string prefs)> Standard = new(() => Make(500));

    static (string save, string prefs) Make(int coins)
    {
        using var folder = new SaveFolder();
        using (var host = Boot(folder.Path))
        {
            FirstRunDone();
            AddCreature(Hero);
            Wallet.AddResource(Coins, coins);
            Leave(host);
        }
        return (File.ReadAllText(folder.Save), File.ReadAllText(folder.File("prefs.json")));
    }

    /// <summary>A real save with <paramref name="change"/> applied to its parsed form.</summary>
    public static string Edited(Action<JsonObject> change, int coins = 500) => Edited(change, RealSave(coins));

    /// <summary>A save's text with <paramref name="change"/> applied to its parsed form.</summary>
    public static string Edited(Action<JsonObject> change, string save)
    {
        var root = JsonNode.Parse(save)!.AsObject();
        change(root);
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    public static JsonObject Record(JsonObject root) => root["MegaGlobalData"]!.AsObject();

    /// <summary>The record of a save file on disk, parsed.</summary>
    public static JsonElement StoredRecord(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        return doc.RootElement.GetProperty("MegaGlobalData").Clone();
    }

    public static int StoredCoins(string path)
    {
        var wallet = StoredRecord(path).GetProperty("resourcePersistencyData").GetProperty("resourceDisplays");
        foreach (var entry in wallet.EnumerateArray())
            if (entry.ValueKind == JsonValueKind.Object && entry.GetProperty("resourceConfiguration").GetString() == EconomyContent.Coins)
                return entry.GetProperty("_currentResource").GetInt32();
        return 0;
    }

    public static string[] StoredCreatureNames(string path) =>
        StoredRecord(path).GetProperty("characterInstancesPersistency").GetProperty("characterInstances").EnumerateArray()
            .Where(c => c.ValueKind == JsonValueKind.Object).Select(c => c.GetProperty("configuredName").GetString()!).ToArray();

    public static bool NoticeShown() => SaveProblemNotice.Current is { isShowing: true } notice && EngineObject.IsAlive(notice);

    public static string[] NoticeTexts() =>
        SaveProblemNotice.Current?.GetComponentsInChildren<Engine.UI.Text>(true).Select(t => t.Content).ToArray() ?? Array.Empty<string>();

    /// <summary>Errors that are crashes: an exception caught by the engine and logged with its stack.</summary>
    public static string[] Crashes() => Debug.Entries
        .Where(e => e.Level == LogLevel.Error && e.Message.Contains("Exception") && e.Message.Contains("   at "))
        .Select(e => e.Message).ToArray();
}
