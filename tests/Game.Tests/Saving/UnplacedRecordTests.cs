/*
 * Loads road saves holding buildings or wallet entries that the running game cannot use, and
 * compares the saved JSON before and after a run. The helpers build altered records, read the
 * stored ones back and list the kinds that are live. Each test looks at two things separately:
 * what stands in the city, which may be less than was saved, and what the file holds after Leave,
 * which must not be.
 */
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>
/// Saved records the game cannot put back this run (a kind the content lacks, a place off the grid, no free place
/// left) stay in the save as they were, and come back once they can; a content fault never changes the wallet.
/// </summary>
public class UnplacedRecordTests
{
    static JsonObject Parse(string text) => JsonNode.Parse(text)!.AsObject();

    /// <summary>
    /// Returns the array inside the document, not a copy: adding to it changes the root that is
    /// later written out.
    /// </summary>
    static JsonArray Buildings(JsonObject root) => Record(root)["buildingInstancesPersistency"]!["buildingInstances"]!.AsArray();

    /// <summary>A copy of the road's cottage with another identifier, kind or place.</summary>
    static JsonObject Cottage(JsonObject root, string uid, string? kind = null, JsonNode? position = null)
    {
        // The clone has no parent, so it can be changed and added without touching the road's own
        // cottage. A position passed in becomes part of the copy, so each call needs a JsonArray
        // of its own.
        var cottage = Buildings(root).First(b => (string?)b!["model"] == "house_cottage")!.DeepClone().AsObject();
        cottage["uniqueIdentifierData"]!["uid"] = uid;
        if (kind != null) cottage["model"] = kind;
        if (position != null) cottage["position"] = position;
        return cottage;
    }

    /// <summary>
    /// Reads the file again on each call, so call it after Leave to see what that run wrote.
    /// </summary>
    static JsonNode Stored(string path, string member) => JsonNode.Parse(File.ReadAllText(path))!["MegaGlobalData"]![member]!;

    /// <summary>
    /// Keeps the order of the live list, which the tests compare as well. A building without a
    /// model shows as "?" instead of failing here.
    /// </summary>
    static string[] LiveKinds() =>
        ((BuildingInstancesListSO)LoadingSettingsSO.Current.buildingInstancesList!).GetInstances().Select(b => b.model?.id ?? "?").ToArray();

    [Fact]
    public void BuildingsOfAnUnknownKindOffTheGridOrAtNoPlaceAreKeptInTheSaveAsTheyWere()
    {
        using var folder = new SaveFolder();
        var root = Parse(RoadSave);
        // Each copy has one thing wrong: a kind the content lacks, a place far off the grid, or a
        // text where a coordinate belongs. Their own identifiers let the log check below tell them
        // apart.
        var odd = new[]
        {
            Cottage(root, "00000000-0000-4000-8000-0000000000a1", kind: "house_from_a_later_build", position: new JsonArray(2.5, 0.01, 4)),
            Cottage(root, "00000000-0000-4000-8000-0000000000a2", position: new JsonArray(500, 0.01, 500)),
            Cottage(root, "00000000-0000-4000-8000-0000000000a3", position: new JsonArray("NaN", 0.01, 4)),
        };
        foreach (var b in odd) Buildings(root).Add(b);
        // A snapshot taken after the odd buildings are added, as the expected content of the file.
        var saved = Buildings(root).DeepClone();
        folder.Write("save.json", root.ToJsonString());
        folder.Write("prefs.json", RoadPrefs);

        // The second run starts from what the first one saved, so a record that survives one load
        // but is dropped or altered by the next is caught too.
        for (int run = 0; run < 2; run++)
        {
            using var host = Boot(folder.Path);
            Assert.Equal(FoundationScenes.Gameplay, Landed(host));
            host.Step(10);
            // The city's first workplace, loot pile and boulder are put down once on a device that never had them, after what the save holds.
            Assert.Equal(new[] { "hq_level1", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "house_cottage", "wound_crater", "loot_pile", "obstacle_boulder" }, LiveKinds());
            foreach (var uid in odd.Select(b => (string)b["uniqueIdentifierData"]!["uid"]!))
                Assert.True(Debug.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains(uid) && e.Message.Contains("kept in the save")), uid);
            Assert.Empty(Crashes());
            Leave(host);
        }
        // The three kinds the game puts down by itself are left out before comparing; the rest
        // must match in content and order. They are cloned because these nodes still belong to the
        // parsed file and cannot join a second array.
        var stored = Stored(folder.Save, "buildingInstancesPersistency")["buildingInstances"]!.AsArray()
            .Where(b => (string?)b!["model"] is not ("wound_crater" or "loot_pile" or "obstacle_boulder")).Select(b => b!.DeepClone()).ToArray();
        Assert.True(JsonNode.DeepEquals(saved, new JsonArray(stored)));
    }

    [Fact]
    public void AContentFaultThatLeavesKindsOutKeepsTheirBuildingsAndTheWalletUntilTheContentIsBack()
    {
        using var folder = new SaveFolder();
        var content = CopyOfContent(folder);
        var buildings = Path.Combine(content, "city", "buildings.json");
        var file = Parse(File.ReadAllText(buildings));
        var townhouse = file["assets"]!.AsArray().Single(a => (string?)a!["id"] == "house_townhouse")!;
        // A text in place of a number makes the townhouse fail to load, and kinds that refer to it
        // fall with it. The edit goes into the content directory given to the first Boot; the
        // second Boot names none and finds the townhouse again.
        townhouse["purchaseCosts"]![0]!["amount"] = "three hundred";
        File.WriteAllText(buildings, file.ToJsonString());
        // The gems as well: their wallet entry names a kind this run lacks.
        var resources = Path.Combine(content, "economy", "resources.json");
        var kinds = Parse(File.ReadAllText(resources));
        kinds["assets"]!.AsArray().Single(a => (string?)a!["id"] == "resource_gems")!["resourceName"] = 5;
        File.WriteAllText(resources, kinds.ToJsonString());
        var save = Edited(root =>
        {
            var gems = Record(root)["resourcePersistencyData"]!["resourceDisplays"]!.AsArray().Single(d => (string?)d!["resourceConfiguration"] == "resource_gems")!;
            // An amount set by hand, so that a gem entry that was reset or written afresh could
            // not pass for the saved one.
            gems["_currentResource"] = 40;
        }, RoadSave);
        folder.Write("save.json", save);
        folder.Write("prefs.json", RoadPrefs);

        using (var host = Boot(folder.Path, content))
        {
            // The townhouse, the cottage that upgrades into it and the headquarters that limits cottages are out.
            Assert.False(Assets.TryGet<DataAsset>("hq_level1", out _));
            Assert.False(Assets.TryGet<DataAsset>("house_cottage", out _));
            host.Step(10);
            Assert.DoesNotContain("house_cottage", LiveKinds());
            Assert.Empty(Crashes());
            Leave(host);
        }
        var before = Parse(save);
        // The whole array and the whole wallet record are compared, so this run may neither lose
        // an entry nor add one, although the cottage was absent from the live city.
        Assert.True(JsonNode.DeepEquals(Buildings(before), Stored(folder.Save, "buildingInstancesPersistency")["buildingInstances"]));
        Assert.True(JsonNode.DeepEquals(Record(before)["resourcePersistencyData"], Stored(folder.Save, "resourcePersistencyData")));

        using (var host = Boot(folder.Path))
        {
            host.Step(10);
            // The first run put the city's first workplace down already, on a city whose content was short.
            Assert.Equal(new[] { "hq_level1", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "lock_expansion", "house_cottage", "loot_pile", "obstacle_boulder" }, LiveKinds());
            Assert.Equal(200, CoinsHeld());
            Assert.Equal(40, Wallet.GetResourceAmount(Assets.Get<Game.Economy.ResourceConfigurationSO>("resource_gems")));
        }
    }

    [Fact]
    public void ThreeHundredBuildingsSavedOnOneSlotAreAllKept()
    {
        using var folder = new SaveFolder();
        var root = Parse(RoadSave);
        // All copies share the cottage's place and differ only in identifier: i = 7 ends in
        // 000000000007.
        for (int i = 0; i < 300; i++) Buildings(root).Add(Cottage(root, $"00000000-0000-4000-8000-{i:D12}"));
        folder.Write("save.json", root.ToJsonString());
        folder.Write("prefs.json", RoadPrefs);

        using (var host = Boot(folder.Path))
        {
            host.Step(10);
            // The file holds 307 buildings, the road's seven and 300 copies. At most 306 live ones
            // means that at least one had no room, so the count below really tests records that
            // were not placed.
            Assert.InRange(LiveKinds().Length, 8, 306);
            Assert.Empty(Crashes());
            Leave(host);
        }
        var kept = Stored(folder.Save, "buildingInstancesPersistency")["buildingInstances"]!.AsArray();
        Assert.Equal(307, kept.Count);
        // Identifiers are sorted on both sides because the order may change here; sorting still
        // shows a lost, doubled or replaced one.
        Assert.Equal(Buildings(root).Select(b => (string)b!["uniqueIdentifierData"]!["uid"]!).Order(), kept.Select(b => (string)b!["uniqueIdentifierData"]!["uid"]!).Order());
    }
}
