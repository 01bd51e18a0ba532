/*
 * Runs the save store against real files in the data folder of an EngineHost, mostly by writing
 * JSON by hand and then asking for a key. TryLoadWhole either hands out a complete record or gives
 * a reason, and RejectLoadedFile takes that reason to set the file aside and fall back to the
 * backup at ".bak". The static SaveFile works on the store of the current host, so the host is
 * made first and hand-written text is put in place before the first read. Where a test must prove
 * what reached the disk, it opens a second SaveFileStore on the path instead of asking the one
 * that wrote it.
 */
using System.Text;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace EngineTests.Storage;

/// <summary>Reading a key only when it is whole, setting a file aside that the game cannot read, and writes that change nothing.</summary>
public class SaveFileWholeReadTests
{
    /// <summary>
    /// Ends the name of a file set aside, as in save.json.broken-20260101120000, so tests can name
    /// such files exactly.
    /// </summary>
    const string Stamp = "20260101120000"; // the host's clock start
    const string Good = """{ "profile": { "name": "Ada", "level": 4, "stats": { "speed": 3, "stamina": 9 }, "scores": [1, 2] } }""";

    /// <summary>
    /// With two dollar signs only doubled braces are a hole, so the single braces stay as JSON.
    /// </summary>
    static string Profile(string body) => $$"""{ "profile": {{body}} }""";

    /// <summary>
    /// A null problem means the key must read as whole; otherwise it is a part of the expected
    /// reason. A field too many is accepted, a missing one is not. The row with "speed" twice has
    /// the right number of fields, so merely counting them would let it pass without "stamina".
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "stamina": 9 }, "scores": [1, 2] }""", null)]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "stamina": 9 }, "scores": [1, 2], "extra": true }""", null)]
    [InlineData("""[1]""", "is a list, not an object")]
    [InlineData("""null""", "is null, not an object")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "stamina": 9 } }""", "has no \"scores\"")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": null, "scores": [] }""", "has a null \"stats\"")]
    [InlineData("""{ "name": "Ada", "level": "four", "stats": { "speed": 3, "stamina": 9 }, "scores": [] }""", "field \"level\"")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": [3], "stamina": 9 }, "scores": [] }""", "field \"stats.speed\"")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "stamina": 9 }, "scores": [1, {}] }""", "field \"scores[1]\"")]
    // Below the top: a field the type saves is missing or misspelt, or null where a fresh record holds a value.
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3 }, "scores": [] }""", "field \"stats\": has no \"stamina\"")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "stamnia": 9 }, "scores": [] }""", "field \"stats\": has no \"stamina\"")]
    [InlineData("""{ "name": "Ada", "level": 4, "stats": { "speed": 3, "speed": 9 }, "scores": [] }""", "field \"stats\": has no \"stamina\"")]
    public void AKeyIsReadWholeOrNotAtAll(string profile, string? problem)
    {
        using var host = new EngineHost();
        File.WriteAllText(SaveFile.FilePath, Profile(profile));

        bool whole = SaveFile.Store.TryLoadWhole<SaveProfile>("profile", out var value, out var why);

        Assert.Equal(problem == null, whole);
        if (problem == null) Assert.Equal(("Ada", 4), (value!.name, value.level));
        else
        {
            // Nothing half-read is handed out: with level "four" the name was readable, and the
            // value is still null.
            Assert.Null(value);
            Assert.Contains(problem, why);
        }
    }

    /// <summary>
    /// Null is refused for kind and tag, which are marked NeverNullInSave, and for the colours
    /// list, which a fresh record fills. It is fine for nickname and for an entry inside colours.
    /// Only medals, marked MayBeAbsentInSave, can be left out, and even that is refused when an
    /// unknown name stands beside the gap.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "element_water", "tag": "a", "nickname": null, "colours": [null], "medals": 2 }""", null)]
    [InlineData("""{ "kind": "element_water", "tag": "a", "nickname": "Sparky", "colours": [] }""", null)]
    [InlineData("""{ "kind": null, "tag": "a", "nickname": null, "colours": [] }""", "field \"kind\": is null")]
    [InlineData("""{ "kind": "element_water", "tag": null, "nickname": null, "colours": [] }""", "field \"tag\": is null")]
    [InlineData("""{ "kind": "element_water", "tag": "a", "nickname": null, "colours": null }""", "field \"colours\": is null")]
    [InlineData("""{ "kind": "element_water", "tag": "a", "colours": [] }""", "has no \"nickname\"")]
    // A field added later, misspelt: absent, with a name the type does not know beside it.
    [InlineData("""{ "kind": "element_water", "tag": "a", "nickname": null, "colours": [], "medalz": 2 }""", "has no \"medals\" but a field it does not know")]
    public void AKindOrIdentifierIsNeverNullAndOnlyAFieldAddedLaterMayBeAbsent(string mascot, string? problem)
    {
        using var host = new EngineHost();
        Engine.Assets.Assets.Register(DataAsset.Create<SaveElement>("element_water"));
        File.WriteAllText(SaveFile.FilePath, $$"""{ "parade": { "mascots": [{{mascot}}] } }""");

        bool whole = SaveFile.Store.TryLoadWhole<SaveParade>("parade", out _, out var why);

        Assert.Equal(problem == null, whole);
        // The rows name the field within one mascot, but the key read is the parade, so the path
        // gains a prefix: field "kind" becomes field "mascots[0].kind". The row about nickname has
        // no field path and stays as it is.
        if (problem != null) Assert.Contains(problem.Replace("field \"", "field \"mascots[0]."), why);
        // A plain read is as lenient as ever.
        Assert.Single(SaveFile.Load<SaveParade>("parade")!.mascots);
    }

    /// <summary>
    /// An unknown id reads as null, and saving that null plainly would wipe the id from the file.
    /// The test saves the very objects it loaded and expects the old text back wherever the field
    /// was left alone.
    /// </summary>
    [Fact]
    public void AnIdTheContentLacksIsWrittenBackAsItWasReadUntilTheFieldIsSet()
    {
        using var host = new EngineHost();
        var water = DataAsset.Create<SaveElement>("element_water");
        Engine.Assets.Assets.Register(water);
        File.WriteAllText(SaveFile.FilePath, """{ "parade": { "mascots": [ { "kind": "element_gone", "tag": "a", "nickname": null, "colours": ["element_water", "element_lost"] }, { "kind": "element_gone", "tag": "b", "nickname": null, "colours": [] } ] } }""");

        Assert.True(SaveFile.Store.TryLoadWhole<SaveParade>("parade", out var parade, out _));
        var mascots = parade!.mascots;
        Assert.Null(mascots![0].kind);
        // The known id resolves and the lost one leaves a null in its place, so positions in the
        // list hold.
        Assert.Equal(new[] { water, null }, mascots[0].colours);
        // The second is given a kind of this run's content: that one is written.
        mascots[1].kind = water;
        SaveFile.Save("parade", parade);

        var written = new SaveFileStore(SaveFile.FilePath);
        // Kind and tag are matched as one piece of text, which ties the id to the right mascot;
        // both mascots began with "element_gone".
        Assert.Contains("\"kind\":\"element_gone\",\"tag\":\"a\"", File.ReadAllText(SaveFile.FilePath));
        Assert.Contains("\"colours\":[\"element_water\",\"element_lost\"]", File.ReadAllText(SaveFile.FilePath));
        Assert.Contains("\"kind\":\"element_water\",\"tag\":\"b\"", File.ReadAllText(SaveFile.FilePath));
        Assert.Equal(2, written.Load<SaveParade>("parade")!.mascots.Count);
    }

    /// <summary>
    /// A missing asset is logged as an error, yet the key counts as whole. Were it treated as
    /// damage, removing one asset from the content would get entire saves rejected.
    /// </summary>
    [Fact]
    public void NamesTheGameNoLongerHasAreNotDamage()
    {
        using var host = new EngineHost();
        File.WriteAllText(SaveFile.FilePath, """{ "seat": { "row": 2, "color": { "r": 1, "g": 0, "b": 0, "a": 1 }, "element": "element_gone" } }""");
        Assert.True(SaveFile.Store.TryLoadWhole<SaveSeat>("seat", out var seat, out _));
        Assert.Equal(2, seat!.row);
        Assert.Null(seat.element);
        Assert.True(Debug.HasLogged("no asset with id \"element_gone\"", LogLevel.Error));
    }

    [Fact]
    public void ARejectedFileIsSetAsideAndTheBackupLoaded()
    {
        using var host = new EngineHost();
        var path = SaveFile.FilePath;
        // This is valid JSON, so the store loads the file without complaint; only reading the key
        // as a SaveProfile shows that 7 is no object.
        const string Damaged = """{ "profile": 7 }""";
        File.WriteAllText(path, Damaged);
        File.WriteAllText(path + ".bak", Good);

        Assert.Equal(path, SaveFile.Store.LoadedFrom);
        Assert.False(SaveFile.Store.TryLoadWhole<SaveProfile>("profile", out _, out var why));
        // True means that another file, here the backup, was loaded in place of the rejected one.
        Assert.True(SaveFile.Store.RejectLoadedFile(why!));

        Assert.Equal(path + ".bak", SaveFile.Store.LoadedFrom);
        Assert.True(SaveFile.Store.TryLoadWhole<SaveProfile>("profile", out var profile, out _));
        Assert.Equal("Ada", profile!.name);
        // The rejected file is renamed with its content intact, not deleted.
        Assert.Equal(Damaged, File.ReadAllText(path + ".broken-" + Stamp));
        Assert.Contains("Loaded the backup", SaveFile.LastLoadProblem);

        // The next write leaves the backup as it was: it is the last good game.
        SaveFile.Save("coins", 1);
        Assert.Equal(Good, File.ReadAllText(path + ".bak"));
        // After a write LoadedFrom is null, even though the store began from the backup.
        Assert.Null(SaveFile.Store.LoadedFrom);

        // Rejecting the backup too starts empty; nothing is left to reject.
        using var second = new EngineHost();
        // The second host has a folder of its own with no save.json in it, so the store goes
        // straight to the backup.
        File.WriteAllText(SaveFile.FilePath + ".bak", Damaged);
        Assert.Equal(SaveFile.FilePath + ".bak", SaveFile.Store.LoadedFrom);
        // False means no file was left to fall back on. The backup is still set aside, and the
        // store carries on with no keys.
        Assert.False(SaveFile.Store.RejectLoadedFile("damaged"));
        Assert.Empty(SaveFile.Store.Keys);
        Assert.Equal(Damaged, File.ReadAllText(SaveFile.FilePath + ".bak.broken-" + Stamp));
        Assert.False(SaveFile.Store.RejectLoadedFile("again"));
    }

    /// <summary>
    /// A write moves the previous file to ".bak". After 1 and 2 the backup holds 1; if the repeated
    /// saves of 2 rotated as well, both files would hold 2 and the older state would be lost.
    /// </summary>
    [Fact]
    public void WritingTheSameBytesRotatesNothing()
    {
        using var host = new EngineHost();
        var path = SaveFile.FilePath;
        SaveFile.Save("coins", 1);
        SaveFile.Save("coins", 2);
        SaveFile.Save("coins", 2);
        SaveFile.Save("coins", 2);
        Assert.Equal(2, new SaveFileStore(path).Load("coins", 0));
        Assert.Equal(1, new SaveFileStore(path + ".bak").Load("coins", 0));

        // A fresh run that reads the file and writes it back unchanged rotates nothing either.
        using var again = new EngineHost(host.DataDir);
        SaveFile.Save("coins", 2);
        Assert.Equal(1, new SaveFileStore(path + ".bak").Load("coins", 0));
        SaveFile.Save("coins", 3);
        // A real change still rotates: the file goes to 3 and the backup from 1 to 2.
        Assert.Equal(2, new SaveFileStore(path + ".bak").Load("coins", 0));
    }

    /// <summary>
    /// Stage puts a key in the store without touching the disk, and the next Save writes it along
    /// with its own key.
    /// </summary>
    [Fact]
    public void StagedKeysAreWrittenWithTheNextChange()
    {
        using var host = new EngineHost();
        SaveFile.Store.Stage("record", 5);
        Assert.False(File.Exists(SaveFile.FilePath));
        SaveFile.Save("version", "14.0");
        var written = new SaveFileStore(SaveFile.FilePath);
        Assert.Equal(new[] { "record", "version" }, written.Keys);
        Assert.Equal(5, written.Load("record", 0));
        // One write took both keys. A second would have found a file to rotate and left a backup.
        Assert.False(File.Exists(SaveFile.FilePath + ".bak"));
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsRead()
    {
        using var host = new EngineHost();
        // The preamble is the three bytes EF BB BF, put before the text as some editors do.
        File.WriteAllBytes(SaveFile.FilePath, Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("""{ "coins": 12 }""")).ToArray());
        Assert.Equal(12, SaveFile.Load("coins", 0));
        // No problem recorded and LoadedFrom on the main path together show that the file itself
        // was read, not a fallback.
        Assert.Null(SaveFile.LastLoadProblem);
        Assert.Equal(SaveFile.FilePath, SaveFile.Store.LoadedFrom);
    }

    [Fact]
    public void MovingTheFilesAsideKeepsThemAndForgetsEveryKey()
    {
        using var host = new EngineHost();
        SaveFile.Save("coins", 1);
        SaveFile.Save("coins", 2);
        SaveFile.Store.MoveFilesAside("wiped");
        Assert.False(SaveFile.KeyExists("coins"));
        // Both files are renamed with the given word and the clock's stamp. Ordinal order puts
        // "save.json.bak" before "save.json.wiped", since b sorts before w.
        Assert.Equal(new[] { "save.json.bak.wiped-" + Stamp, "save.json.wiped-" + Stamp },
            Directory.GetFiles(host.DataDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(2, new SaveFileStore(SaveFile.FilePath + ".wiped-" + Stamp).Load("coins", 0));

        // The next save starts a new file beside them.
        SaveFile.Save("coins", 9);
        Assert.Equal(9, new SaveFileStore(SaveFile.FilePath).Load("coins", 0));
        // There was no save.json to rotate when 9 was written, so no backup appears.
        Assert.False(File.Exists(SaveFile.FilePath + ".bak"));
    }

    [Fact]
    public void AStoreKeptInMemoryLeavesTheFilesAsTheyAre()
    {
        using var host = new EngineHost();
        SaveFile.Save("coins", 1);
        SaveFile.Save("coins", 2);
        // Two saves came first so that both a file and a backup exist; the snapshot holds the text
        // of both.
        var files = Directory.GetFiles(host.DataDir).Order().Select(File.ReadAllText).ToArray();

        SaveFile.Store.KeepInMemory();
        SaveFile.Save("coins", 3);
        Assert.Equal(3, SaveFile.Load("coins", 0));
        // Moving, deleting and saving would each change the folder of an ordinary store. Here they
        // act on the keys in memory only.
        SaveFile.Store.MoveFilesAside("wiped");
        SaveFile.DeleteFile();
        SaveFile.Save("gems", 4);

        Assert.Equal(4, SaveFile.Load("gems", 0));
        Assert.Equal(files, Directory.GetFiles(host.DataDir).Order().Select(File.ReadAllText).ToArray());
    }

    [Fact]
    public void AWriteOnAFullDiskIsReportedAndTheFileBeforeItStays()
    {
        using var host = new EngineHost();
        // The callback puts a first save holding 1 on the small disk, which is the file that must
        // survive.
        using var full = FullDisk.TryMake(path => new SaveFileStore(System.IO.Path.Combine(path, "save.json")).Save("coins", 1));
        // Where no full disk can be made the test ends here and passes without checking anything.
        if (full == null) return;
        var store = new SaveFileStore(System.IO.Path.Combine(full.Path, "save.json"));
        var before = File.ReadAllBytes(store.FilePath);
        Assert.Equal(1, store.Load("coins", 0));
        store.Save("coins", 2);

        // Save does not throw on a failed write; a caller learns of it from FailedWrites and
        // LastWriteProblem.
        Assert.Equal(1, store.FailedWrites);
        Assert.NotNull(store.LastWriteProblem);
        // Comparing bytes rules out a file that was cut short or partly overwritten by the failed
        // attempt.
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(store.FilePath)));
    }
}
