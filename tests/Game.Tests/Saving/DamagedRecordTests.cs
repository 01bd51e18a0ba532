/*
 * Feeds the game's boot with save files damaged in known ways and checks what it loads, what it
 * keeps and what it tells the player. Edited takes one of the Shapes, or an action of the test's
 * own, and yields the text of a changed save, which is written into a temporary folder before
 * Boot. Files are checked again after Leave and after the host is gone, when the game has done its
 * last writing. Differing coin amounts show which file was loaded.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>Save files that parse as JSON but whose record cannot be read, through the game's own boot.</summary>
public class DamagedRecordTests
{
    /// <summary>
    /// Each entry changes the parsed save in place and leaves valid JSON, so the parser accepts the
    /// file and the failure comes from reading the record. The keys double as the names of the test
    /// cases.
    /// </summary>
    static readonly Dictionary<string, Action<JsonObject>> Shapes = new()
    {
        ["record missing"] = root => root.Remove("MegaGlobalData"),
        ["record null"] = root => root["MegaGlobalData"] = null,
        ["record a list"] = root => root["MegaGlobalData"] = new JsonArray(),
        ["record a number"] = root => root["MegaGlobalData"] = 26,
        ["record a text"] = root => root["MegaGlobalData"] = "MegaGlobalData",
        ["member missing"] = root => Record(root).Remove("characterInstancesPersistency"),
        ["member null"] = root => Record(root)["resourcePersistencyData"] = null,
        ["member a list"] = root => Record(root)["characterInstancesPersistency"] = new JsonArray(),
        ["member a number"] = root => Record(root)["funnelPersistency"] = 3,
        ["member's list a text"] = root => Record(root)["characterInstancesPersistency"]!["characterInstances"] = "Ember",
        ["deep value of the wrong kind"] = root => Record(root)["resourcePersistencyData"]!["resourceDisplays"]![0]!["_currentResource"] = "lots",
        // Below the members: what the types cannot hold.
        ["the creatures' key misspelt"] = root => Rename(Record(root)["characterInstancesPersistency"]!.AsObject(), "characterInstances", "characterInstancez"),
        ["the creature list null"] = root => Record(root)["characterInstancesPersistency"]!["characterInstances"] = null,
        ["the creature list missing"] = root => Record(root)["characterInstancesPersistency"]!.AsObject().Remove("characterInstances"),
        ["a creature without its kind"] = root => Creature(root)["model"] = null,
        ["a creature without its identifier"] = root => Creature(root)["uid"] = null,
        ["a creature's stats null"] = root => Creature(root)["stats"] = null,
        ["a creature's name missing"] = root => Creature(root).Remove("configuredName"),
        ["the wallet list null"] = root => Record(root)["resourcePersistencyData"]!["resourceDisplays"] = null,
        ["the coins amount removed"] = root => CoinsEntry(root).Remove("_currentResource"),
        ["the coins kind null"] = root => CoinsEntry(root)["resourceConfiguration"] = null,
    };

    /// <summary>
    /// The first saved creature. The real save must hold at least one for the creature shapes to
    /// work.
    /// </summary>
    static JsonObject Creature(JsonObject root) => Record(root)["characterInstancesPersistency"]!["characterInstances"]![0]!.AsObject();

    /// <summary>
    /// The wallet entry is found by its resource, not by its position. Single throws when coins are
    /// missing or stored twice, so a changed save format shows up here.
    /// </summary>
    static JsonObject CoinsEntry(JsonObject root) => Record(root)["resourcePersistencyData"]!["resourceDisplays"]!.AsArray()
        .Single(d => (string?)d!["resourceConfiguration"] == EconomyContent.Coins)!.AsObject();

    /// <summary>One key spelt otherwise, in its place.</summary>
    static void Rename(JsonObject obj, string from, string to)
    {
        // The pairs are copied first, because clearing empties the object. Clearing also detaches
        // the values, and a JSON node that still has a parent cannot be added again.
        var entries = obj.ToList();
        obj.Clear();
        // All entries are put back in their old order, so the misspelt key is the sole difference.
        foreach (var (k, v) in entries) obj[k == from ? to : k] = v;
    }

    /// <summary>
    /// Public and static because MemberData reads it. It passes names instead of actions, so each
    /// case is listed under its shape, and a shape added to the table is tested at once.
    /// </summary>
    public static TheoryData<string> ShapeNames() => new(Shapes.Keys);

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void AnUnreadableRecordIsSetAsideAndTheBackupIsLoaded(string shape)
    {
        using var folder = new SaveFolder();
        var backup = RealSave(500);
        // 700 coins in the damaged save against 500 in the backup: the amount held after the boot
        // tells which of the two was read.
        var damaged = Edited(Shapes[shape], coins: 700);
        folder.Write("save.json.bak", backup);
        folder.Write("save.json", damaged);

        using (var host = Boot(folder.Path))
        {
            Assert.Equal(FoundationScenes.Gameplay, Landed(host));
            Assert.Equal(new[] { Hero }, CreatureNames());
            Assert.Equal(500, CoinsHeld());
            var aside = Assert.Single(folder.Matching("save.json.broken-*"));
            // The file set aside must match the damaged one to the letter, so nothing of the
            // player's data is lost.
            Assert.Equal(damaged, folder.Read(aside));
            Assert.True(NoticeShown());
            Assert.Contains(SaveProblemNotice.FromBackupText, NoticeTexts());
            // The log names the record, which tells this failure from a file that is not JSON at
            // all.
            Assert.True(Debug.HasLogged("could not be read (its record \"MegaGlobalData\"", LogLevel.Error));
            Assert.Empty(Crashes());
            Leave(host);
        }
        // The game goes on from the backup, which stays as it was.
        Assert.Equal(backup, folder.Read("save.json.bak"));
        // By now the save has been written anew from the backup's state: 500 coins and the hero,
        // under its usual name.
        Assert.Equal(500, StoredCoins(folder.Save));
        Assert.Equal(new[] { Hero }, StoredCreatureNames(folder.Save));
        // The rewritten record is complete again even where the shape had removed a member. The
        // count has to follow when the record gains or loses one.
        Assert.Equal(26, StoredRecord(folder.Save).EnumerateObject().Count());
    }

    /// <summary>
    /// Three shapes stand for the rest: a missing record, a null member and a wrong type deeper
    /// down.
    /// </summary>
    [Theory]
    [InlineData("record missing")]
    [InlineData("member null")]
    [InlineData("member's list a text")]
    public void WithoutABackupTheUnreadableFileIsKeptAndANewGameStarts(string shape)
    {
        using var folder = new SaveFolder();
        var damaged = Edited(Shapes[shape], coins: 700);
        folder.Write("save.json", damaged);

        using (var host = Boot(folder.Path))
        {
            // With nothing to load the player lands in the opening scene, not in the city.
            Assert.Equal(FoundationScenes.Presentation, Landed(host));
            Assert.Empty(CreatureNames());
            Assert.True(NoticeShown());
            Assert.Contains(SaveProblemNotice.StartsAnewText, NoticeTexts());
            // Its button puts it away.
            host.Step(30);
            var ok = EventSystem.Current.FindInteractable("CloseButton");
            Assert.NotNull(ok);
            host.Tap(ok.Value.ScreenCenter);
            // No step is taken after the tap: the notice must be gone as soon as the tap has been
            // handled.
            Assert.False(NoticeShown());
            Leave(host);
        }
        var aside = Assert.Single(folder.Matching("save.json.broken-*"));
        Assert.Equal(damaged, folder.Read(aside));
        // The new game's first run did not end: nothing of it is saved, and the damaged file is not written over.
        Assert.False(File.Exists(folder.Save));
    }

    /// <summary>
    /// The two files are damaged in different ways, so the copies set aside cannot be mistaken for
    /// each other.
    /// </summary>
    [Fact]
    public void ADamagedBackupBehindADamagedSaveIsSetAsideToo()
    {
        using var folder = new SaveFolder();
        var damaged = Edited(Shapes["member a list"]);
        var damagedBackup = Edited(Shapes["record null"]);
        folder.Write("save.json", damaged);
        folder.Write("save.json.bak", damagedBackup);

        using (var host = Boot(folder.Path))
        {
            Assert.Equal(FoundationScenes.Presentation, Landed(host));
            Leave(host);
        }
        Assert.Equal(damaged, folder.Read(Assert.Single(folder.Matching("save.json.broken-*"))));
        // The backup keeps its .bak part in the new name. The first pattern therefore does not
        // match it, and each search finds exactly one file.
        Assert.Equal(damagedBackup, folder.Read(Assert.Single(folder.Matching("save.json.bak.broken-*"))));
    }

    [Fact]
    public void ASaveThatStartsWithAByteOrderMarkIsRead()
    {
        using var folder = new SaveFolder();
        // The mark has to be put in front by hand, since GetBytes does not write it. The file is
        // written as bytes for the same reason.
        folder.Write("save.json", Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes(RealSave(700))).ToArray());

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Equal(700, CoinsHeld());
        // The wide pattern covers the save and its backup alike: a readable file must not be set
        // aside.
        Assert.Empty(folder.Matching("*.broken-*"));
        Assert.False(NoticeShown());
    }

    [Fact]
    public void ANullEntryInTheSavedWalletIsPassedOver()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", Edited(root =>
        {
            // Nulls go in at both ends, so both a reader that looks at the first entry and one
            // that runs through to the last will meet one.
            var wallet = Record(root)["resourcePersistencyData"]!["resourceDisplays"]!.AsArray();
            wallet.Insert(0, null);
            wallet.Add(null);
        }, coins: 800));

        using var host = Boot(folder.Path);
        host.Step(10);
        Assert.Equal(800, CoinsHeld());
        // The amount must also reach the display: the coins row is active and shows it, so the
        // null entries did not stop the list from being filled.
        var row = EngineObject.FindFirstObjectByType<ResourcesListGUI>()!.GetResourcePanel(Coins)!;
        Assert.True(row.GameObject.ActiveInHierarchy);
        Assert.Equal("800", row.currencyText!.Content);
        Assert.Empty(Crashes());
    }
}
