/*
 * Checks how JSON files in a folder become data assets, and which faults are reported when they
 * cannot. A test opens an EngineHost, writes a ContentFolder, puts an AssetDatabase from Fresh
 * into the current runtime, loads the folder and compares assets, order and Faults. Later tests
 * start the reading through ContentRead before the database takes it in, and expect the same
 * outcome as a plain LoadDirectory of that folder. The Loaded lists of LoreDragon and LoreTeam are
 * static, so they are cleared before a test that relies on them.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.AssetsTests;

public class ContentLoadingTests
{
    /// <summary>
    /// Covers two spellings of a colour, a hex string and an object of parts, and two of a type,
    /// its short name and its full name.
    /// </summary>
    const string Elements = """
        { "assets": [
            { "id": "fire", "type": "LoreElement", "tint": "#FF8000", "power": 2.5 },
            { "id": "water", "type": "LoreElement", "tint": { "r": 0, "g": 0.5, "b": 1, "a": 0.25 } },
            { "id": "earth", "type": "EngineTests.AssetsTests.LoreElement" }
        ] }
        """;

    /// <summary>
    /// Puts a new database in place of the runtime's current one. A database returned earlier keeps
    /// its own assets and faults, which lets a test load the same folder twice and compare the two.
    /// </summary>
    static AssetDatabase Fresh()
    {
        var db = new AssetDatabase();
        Runtime.Current.SetService(db);
        return db;
    }

    /// <summary>
    /// Joins the faults in order into one text, so a single comparison covers wording, number and
    /// order; it also serves as the message when an assertion fails.
    /// </summary>
    static string Faults(AssetDatabase db) => string.Join("\n", db.Faults);

    [Fact]
    public void ReferencesResolveAcrossFilesInAnyOrder()
    {
        LoreDragon.Loaded.Clear();
        LoreTeam.Loaded.Clear();
        using var host = new EngineHost();
        using var content = new ContentFolder()
            // Sorted load order: a_teams.json, b/dragons.json, z_elements.json; each refers forwards.
            .With("a_teams.json", """{ "id": "wings", "type": "LoreTeam", "captain": "ember", "members": ["ember", "tide"] }""")
            .With("b/dragons.json", """
                [
                  { "id": "ember", "type": "LoreDragon", "title": "Ember", "speed": 9, "kind": "Wyvern",
                    "spawn": [1, 2, 3], "size": { "x": 4, "y": 5 },
                    "element": "fire", "elements": ["fire", "water"], "pair": ["earth", "fire"],
                    "resist": { "water": 0.5, "fire": 2 }, "byName": { "main": "fire" },
                    "stats": { "attack": 7, "weakness": "water" }, "slot": { "element": "earth", "level": 3 } },
                  { "id": "tide", "type": "LoreDragon", "element": "water" }
                ]
                """)
            .With("z_elements.json", Elements);
        var db = Fresh();
        // Registered before the load, so it heads the list of all assets below, yet it is not part
        // of the 6 that LoadDirectory returns: wings, ember, tide and the three elements.
        db.Register(DataAsset.Create<LoreSettings>("code_made"));

        Assert.Equal(6, db.LoadDirectory(content.Dir));

        Assert.Empty(db.Faults);
        var fire = db.Get<LoreElement>("fire")!;
        var water = db.Get<LoreElement>("water")!;
        var earth = db.Get<LoreElement>("earth")!;
        var ember = db.Get<LoreDragon>("ember")!;
        Assert.Equal(("Ember", 9, LoreKind.Wyvern), (ember.title, ember.speed, ember.kind));
        Assert.Equal(new Vector3(1, 2, 3), ember.spawn);
        Assert.Equal(new Vector2(4, 5), ember.size);
        Assert.Same(fire, ember.element);
        Assert.Equal(new[] { fire, water }, ember.elements);
        Assert.Equal(new[] { earth, fire }, ember.pair);
        // The keys are ids in the JSON, but arrive as the LoreElement instances themselves, in the
        // order written.
        Assert.Equal(new[] { (water, 0.5f), (fire, 2f) }, ember.resist.Select(kv => (kv.Key, kv.Value)));
        Assert.Same(fire, ember.byName["main"]);
        Assert.Equal(7, ember.stats.attack);
        Assert.Same(water, ember.stats.weakness);
        Assert.Same(earth, ember.slot.element);
        Assert.Equal(3, ember.slot.level);
        // The JSON for tide gives no speed, so the value from the field's initialiser stays.
        Assert.Equal(5, db.Get<LoreDragon>("tide")!.speed);
        // In "#FF8000", FF is 255/255 = 1, 80 is 128/255 and 00 is 0; without an alpha pair the
        // result equals a Color made from three parts.
        Assert.Equal(new Color(1, 128 / 255f, 0), fire.tint);
        Assert.Equal(new Color(0, 0.5f, 1, 0.25f), water.tint);

        var team = db.Get<LoreTeam>("wings")!;
        Assert.Same(ember, team.captain);
        Assert.Equal(new[] { "ember", "tide" }, team.members.Select(m => m.id));

        // OnLoaded runs in load order, after every reference is in place.
        Assert.Equal(new[] { "wings:fire" }, LoreTeam.Loaded);
        // The "fire" in the team's entry above is reached through ember, which loads after wings,
        // so ember's element was already set when the first OnLoaded ran.
        Assert.Equal(new[] { "ember:fire", "tide:water" }, LoreDragon.Loaded);
        Assert.Equal(new[] { "code_made", "wings", "ember", "tide", "fire", "water", "earth" }, db.All<DataAsset>().Select(a => a.id));
    }

    [Fact]
    public void MissingReferenceNamesFileAndFieldAndLeavesDependentsOut()
    {
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("elements.json", Elements)
            .With("characters/dragons.json", """
                [
                  { "id": "fire_dragon", "type": "LoreDragon", "elements": ["fire", "wter"] },
                  { "id": "water_dragon", "type": "LoreDragon", "elements": ["water"] }
                ]
                """)
            .With("a_teams.json", """{ "id": "wings", "type": "LoreTeam", "members": ["water_dragon", "fire_dragon"] }""");
        var db = Fresh();

        db.LoadDirectory(content.Dir);

        var line = "content/characters/dragons.json: asset \"fire_dragon\" field \"elements[1]\": no asset with id \"wter\"";
        Assert.True(Debug.HasLogged(line, LogLevel.Error), Faults(db));
        // The dragon's fault comes first although a_teams.json sorts before its file: the missing
        // id is reported ahead of the assets that fall with it.
        var fault = db.Faults[0];
        Assert.Equal(("content/characters/dragons.json", "fire_dragon", "elements[1]"), (fault.File, fault.AssetId, fault.Field));
        // Leaving out spreads to whatever refers to the asset: "wter" takes out fire_dragon, and
        // that takes out wings. The second fault names the left-out asset, not the misspelt id,
        // and gives the team's own file and list position.
        var chained = Assert.Single(db.Faults, f => f.AssetId == "wings");
        Assert.Equal(("content/a_teams.json", "members[1]"), (chained.File, chained.Field));
        Assert.Contains("\"fire_dragon\" was left out", chained.Message);
        Assert.Equal(2, db.Faults.Count);

        Assert.False(db.TryGet<LoreDragon>("fire_dragon", out _));
        Assert.False(db.TryGet<LoreTeam>("wings", out _));
        // Leaving out does not spread the other way: water_dragon stays although wings listed it,
        // and the three elements stay although fire_dragon used one of them.
        Assert.Same(db.Get<LoreElement>("water"), db.Get<LoreDragon>("water_dragon")!.elements[0]);
        Assert.Equal(3, db.All<LoreElement>().Count);
    }

    /// <summary>
    /// Each row gives the text of bad.json, a part of the expected message and the field the fault
    /// names. The field is null when the entry or the whole file is at fault; otherwise it is a
    /// path, such as "stats.attack" inside a nested object or "resist[fire]" for a dictionary
    /// entry. The short name "Color" is unknown, whereas the full "Engine.Core.Color" is found and
    /// then refused because it is not an asset type.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": "x", "type": "LoreDragn" }""", "unknown type \"LoreDragn\"", null)]
    [InlineData("""{ "id": "x", "type": "Color" }""", "unknown type \"Color\"", null)]
    [InlineData("""{ "id": "x", "type": "Engine.Core.Color" }""", "type \"Engine.Core.Color\" is not a data asset", null)]
    [InlineData("""{ "id": "x" }""", "has no \"type\"", null)]
    [InlineData("""[ { "type": "LoreElement" } ]""", "entry 0 has no \"id\"", null)]
    [InlineData("""[ 5 ]""", "entry 0 is not an object", null)]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "speed": "fast" }""", "expected a whole number, found the string \"fast\"", "speed")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "speed": 1.5 }""", "expected a whole number", "speed")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "kind": "Wyrn" }""", "\"Wyrn\" is not a LoreKind (one of Wyrm, Drake, Wyvern)", "kind")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "stats": { "attack": [1] } }""", "expected a whole number, found a list", "stats.attack")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "spawn": [1, 2] }""", "expected a Vector3", "spawn")]
    [InlineData("""{ "id": "x", "type": "LoreElement", "tint": "#GG0000" }""", "expected a colour", "tint")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "elements": "fire" }""", "expected a list", "elements")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "element": "good" }""", "asset \"good\" is a LoreSettings, not a LoreElement", "element")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", "resist": { "fire": "lots" } }""", "expected a number", "resist[fire]")]
    [InlineData("""{ "id": "x", "type": "LoreDragon", """, "malformed JSON, file skipped", null)]
    [InlineData("""{ "id": "x\uD800", "type": "LoreDragon" }""", "malformed JSON, file skipped: a lone surrogate \\uD800 in a string. LineNumber: 0 | BytePositionInLine: 10.", null)]
    [InlineData("""42""", "expected an asset object", null)]
    [InlineData("""{ "id": "good", "type": "LoreSettings" }""", "duplicate id (first defined in content/a_good.json)", null)]
    [InlineData("""{ "id": "x", "type": "LoreTwin" }""", "type \"LoreTwin\" is ambiguous: EngineTests.AssetsTests.Twins.Left.LoreTwin and EngineTests.AssetsTests.Twins.Right.LoreTwin", null)]
    public void FaultyAssetIsReportedAndLeftOutWhileOthersLoad(string json, string message, string? field)
    {
        using var host = new EngineHost();
        // Sorts before bad.json, so its "good" is the first definition and the row that uses this
        // id again is the duplicate. It also supplies the asset of the wrong type for the row that
        // refers to "good" as an element.
        using var content = new ContentFolder()
            .With("a_good.json", """[ { "id": "good", "type": "LoreSettings", "difficulty": 3 }, { "id": "fire", "type": "LoreElement" } ]""")
            .With("bad.json", json);
        var db = Fresh();

        db.LoadDirectory(content.Dir);

        var fault = Assert.Single(db.Faults);
        Assert.Equal("content/bad.json", fault.File);
        // Most rows hold only the start or middle of a message. In the surrogate row, byte
        // position 10 is the backslash counted from zero: the text up to the opening quote of the
        // id fills 0 to 8, and the x is 9.
        Assert.Contains(message, fault.Message);
        Assert.Equal(field, fault.Field);
        Assert.False(fault.IsWarning);
        Assert.True(Debug.HasLogged(fault.ToString(), LogLevel.Error));
        Assert.False(db.TryGet<DataAsset>("x", out _));
        // The duplicate row sets no difficulty, so a value still at 3 shows that it did not
        // replace the first definition.
        Assert.Equal(3, db.Get<LoreSettings>("good")!.difficulty);
        Assert.NotNull(db.Get<LoreElement>("fire"));
    }

    [Fact]
    public void AFileThatIsNotUtf8IsReportedAndSkippedWhileOthersLoad()
    {
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("a_good.json", """{ "id": "good", "type": "LoreSettings", "difficulty": 3 }""")
            .With("bad.json", "");
        // A byte no UTF-8 text holds, inside the asset's type.
        var bytes = System.Text.Encoding.UTF8.GetBytes("""{ "id": "x", "type": "LoreElement" }""");
        // The first capital E is the one inside "LoreElement", so quotes and braces stay intact
        // and the encoding is the only thing wrong with the file.
        bytes[Array.IndexOf(bytes, (byte)'E')] = 0xFB;
        // Overwrites the empty file made above; With takes a string and cannot write a broken
        // byte.
        File.WriteAllBytes(Path.Combine(content.Dir, "bad.json"), bytes);
        var db = Fresh();

        db.LoadDirectory(content.Dir);

        var fault = Assert.Single(db.Faults);
        Assert.Equal(("content/bad.json", "not UTF-8 text, file skipped"), (fault.File, fault.Message));
        Assert.False(db.TryGet<DataAsset>("x", out _));
        Assert.Equal(3, db.Get<LoreSettings>("good")!.difficulty);
    }

    [Fact]
    public void ManyFilesReportInFileOrderAsOneReaderWould()
    {
        // More files than readers, each with faults of its own: they come in file order, a type named again is only
        // called unknown, and a duplicate is left out without the faults of its own fields.
        using var host = new EngineHost();
        using var content = new ContentFolder();
        var expected = new List<string>();
        // Files after the first carry four entries, in this order: a dragon with a bad speed, an
        // asset of the doubtful type, a repeat of the previous file's dragon, and one good
        // element.
        for (int i = 0; i < 24; i++)
        {
            var file = $"f{i:00}.json";
            // Only the first use of the ambiguous name explains the clash; the same name in later
            // files is reported as unknown. That must hold by file order, whichever reader meets
            // the name first.
            var twin = i == 0 ? "type \"LoreTwin\" is ambiguous" : "unknown type \"LoreTwin\"";
            // Repeats the id of the previous file's dragon. That dragon was itself left out for
            // its speed, yet its id still counts as taken, so the repeat is a duplicate and its
            // "slow" is not reported.
            var again = i == 0 ? "" : $$""", { "id": "a{{i - 1}}", "type": "LoreDragon", "speed": "slow" }""";
            content.With(file, $$"""[ { "id": "a{{i}}", "type": "LoreDragon", "speed": "fast" }, { "id": "t{{i}}", "type": "LoreTwin" }{{again}}, { "id": "ok{{i}}", "type": "LoreElement" } ]""");
            // The expected lines are added in the order of the entries within a file: bad speed,
            // doubtful type, duplicate. That makes 2 faults for the first file and 3 for each of
            // the other 23, 71 in all.
            expected.Add($"content/{file}: asset \"a{i}\" field \"speed\": expected a whole number");
            expected.Add($"content/{file}: asset \"t{i}\": {twin}");
            if (i > 0) expected.Add($"content/{file}: asset \"a{i - 1}\": duplicate id (first defined in content/f{i - 1:00}.json)");
        }
        var db = Fresh();

        // One asset per file survives, the "ok" element.
        Assert.Equal(24, db.LoadDirectory(content.Dir));

        Assert.Equal(expected.Count, db.Faults.Count);
        // Compares beginnings only, since messages go on with details, such as the value found or
        // the types that clash.
        for (int i = 0; i < expected.Count; i++) Assert.StartsWith(expected[i], db.Faults[i].ToString());
        Assert.Equal(Enumerable.Range(0, 24).Select(i => $"ok{i}"), db.All<LoreElement>().Select(e => e.id));
    }

    [Fact]
    public void FilesOfNestedFoldersComeInSortedPathOrderWhateverOrderTheyAreFoundIn()
    {
        // A folder's own files are found before its subfolders', but "a/b/x.json" sorts first: the first definition
        // of an id is the one of the first path in sorted order.
        using var host = new EngineHost();
        using var content = new ContentFolder();
        var files = new[] { "z.json", "m.json", "a/y.json", "a/b/x.json", "a/b/c/w.json" };
        // The same id in each file makes the order visible: whichever file is taken first keeps
        // the asset, and the others report it by path.
        foreach (var file in files) content.With(file, """{ "id": "same", "type": "LoreElement" }""");
        var db = Fresh();

        Assert.Equal(1, db.LoadDirectory(content.Dir));

        // Ordinal order gives a/b/c/w.json, a/b/x.json, a/y.json, m.json, z.json, so the deepest
        // file wins and the other four are duplicates, reported in that order.
        var sorted = files.Order(StringComparer.Ordinal).ToArray();
        // Cuts each fault at its first semicolon, to compare just the part up to the path of the
        // first definition; a fault without a semicolon would throw here.
        Assert.Equal(sorted.Skip(1).Select(f => $"content/{f}: asset \"same\": duplicate id (first defined in content/{sorted[0]})"),
            db.Faults.Select(f => f.ToString()[..f.ToString().IndexOf(';')]));
    }

    [Fact]
    public void UnknownFieldIsAWarningAndTheAssetStays()
    {
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("e.json", """{ "id": "fire", "type": "LoreElement", "powr": 3, "power": 1 }""");
        var db = Fresh();

        // The asset counts as loaded: a warning is listed in Faults like an error, but does not
        // leave its asset out, and the correctly spelt field beside it is still filled.
        Assert.Equal(1, db.LoadDirectory(content.Dir));

        var fault = Assert.Single(db.Faults);
        Assert.True(fault.IsWarning);
        Assert.Equal(("fire", "powr"), (fault.AssetId, fault.Field));
        Assert.True(Debug.HasLogged("content/e.json: asset \"fire\" field \"powr\": unknown field", LogLevel.Warning));
        Assert.Equal(1f, db.Get<LoreElement>("fire")!.power);
    }

    [Fact]
    public void FileShapesAndSkippedFolders()
    {
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("one.json", """{ "id": "a", "type": "LoreElement" }""")
            .With("many.json", """[ { "id": "b", "type": "LoreElement" }, { "id": "c", "type": "LoreElement" } ]""")
            .With("nested/wrapped.json", """{ "assets": [ { "id": "d", "type": "LoreElement" } ] }""")
            .With("readme.txt", "not content")
            .With("dialogues/intro.json", "{ broken")
            .With("nested/fonts/meta.json", "{ broken")
            .With("Audio/clips.json", "{ broken");
        var db = Fresh();

        Assert.Equal(4, db.LoadDirectory(content.Dir));
        // The three broken files would each add a fault if they were parsed, so an empty list
        // shows that the folders dialogues, fonts and Audio are passed over, fonts even below
        // another folder. The text file is ignored too.
        Assert.Empty(db.Faults);
        // Load order follows the sorted paths: many.json, nested/wrapped.json, one.json.
        Assert.Equal(new[] { "b", "c", "d", "a" }, db.All<LoreElement>().Select(e => e.id));
    }

    [Fact]
    public void DuplicateOfAnAssetMadeInCodeIsLeftOut()
    {
        using var host = new EngineHost();
        using var content = new ContentFolder().With("e.json", """{ "id": "fire", "type": "LoreElement", "power": 9 }""");
        var db = Fresh();
        var made = DataAsset.Create<LoreElement>("fire");
        db.Register(made);

        // The only entry in the file is refused, so nothing is added.
        Assert.Equal(0, db.LoadDirectory(content.Dir));
        // An asset made in code has no file to point to, hence "already loaded" where a clash
        // between files names the first path.
        Assert.Contains("duplicate id (already loaded)", Assert.Single(db.Faults).Message);
        Assert.Same(made, db.Get<LoreElement>("fire"));
    }

    [Fact]
    public void ContentReadBeforeItsDatabaseComesInAsALoadThereAndThen()
    {
        // A start-up begins the read before its runtime and log exist: nothing is reported until it is taken in,
        // then the same assets and faults come in the same order, once.
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("a.json", Elements)
            .With("b.json", """[ { "id": "bad", "type": "LoreElement", "power": "much" }, { "id": "fire", "type": "LoreElement" } ]""");
        // Starts from the folder path alone; no database is passed in until LoadDirectory takes
        // the read.
        var read = ContentRead.Begin(content.Dir);
        var early = Fresh();
        Assert.Empty(early.Faults);

        // Only the three elements come in: "bad" has a string for its power and the second "fire"
        // is a duplicate, which gives the two faults counted below.
        Assert.Equal(3, early.LoadDirectory(read));
        var there = Fresh();
        there.LoadDirectory(content.Dir);

        Assert.Equal(Faults(there), Faults(early));
        Assert.Equal(2, early.Faults.Count);
        Assert.Equal(there.Loaded.Select(a => a.id), early.Loaded.Select(a => a.id));
        // A read can be taken in once. Handing it over again throws, even when the database is a
        // new one.
        Assert.Throws<InvalidOperationException>(() => Fresh().LoadDirectory(read));
    }

    [Fact]
    public void ContentHandedOverForFirstUseComesInAtTheFirstLookUp()
    {
        // The launch screen's frames ask for no asset; the first look-up (a registration from code too) takes the
        // folder in, before anything of its own, as loading it there and then would.
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("a.json", Elements)
            .With("b.json", """[ { "id": "bad", "type": "LoreElement", "power": "much" } ]""");
        var db = Fresh();
        // Only hands the read over; the assets go into the database when something first asks it
        // for them or registers one.
        db.LoadDirectoryOnFirstUse(ContentRead.Begin(content.Dir));
        host.Step(3);

        // Refused because this call first brings in the folder, whose a.json already defines
        // "fire". Were the registration handled first, it would succeed and the file's entry would
        // be the duplicate.
        Assert.False(db.Register(new LoreElement { id = "fire" }));
        // Comes last in the order below, since the content went in ahead of it.
        Assert.True(db.Register(new LoreElement { id = "wind" }));

        Assert.Equal(new[] { "fire", "water", "earth", "wind" }, db.Loaded.Select(a => a.id));
        // Only the bad power is listed: the refused registration of "fire" returns false but adds
        // nothing to Faults.
        Assert.Contains("\"power\"", Assert.Single(db.Faults).ToString());
    }

    [Fact]
    public void ContentWorkedOutAheadOfItsFirstUseGivesTheFaultsAndAssetsOfALoadThereAndThen()
    {
        // Handed over early, the reading thread works out what goes in before anything asks: duplicates of a file
        // and of a code-made asset, unknown types, bad fields and references to left-out or missing assets must be
        // reported as a load there and then reports them, in the same order, and the same assets come in.
        LoreDragon.Loaded.Clear();
        LoreTeam.Loaded.Clear();
        using var host = new EngineHost();
        using var content = new ContentFolder()
            .With("a.json", Elements)
            .With("b.json", """
                [ { "id": "fire", "type": "LoreElement" }, { "id": "code_made", "type": "LoreElement" },
                  { "id": "odd", "type": "NoSuchLore" }, { "id": "bad", "type": "LoreElement", "power": "much" },
                  { "id": "ember", "type": "LoreDragon", "element": "bad" }, { "id": "tide", "type": "LoreDragon", "element": "water" } ]
                """)
            .With("c.json", """
                [ { "id": "wings", "type": "LoreTeam", "captain": "ember", "members": ["tide"] },
                  { "id": "gulls", "type": "LoreTeam", "captain": "nobody" }, { "id": "crew", "type": "LoreTeam", "captain": "tide" } ]
                """);
        // Both databases need the same asset made in code before the content arrives, so that the
        // "code_made" entry of b.json is a duplicate in each.
        AssetDatabase Made()
        {
            var db = Fresh();
            db.Register(DataAsset.Create<LoreSettings>("code_made"));
            return db;
        }
        var there = Made();
        there.LoadDirectory(content.Dir);
        var ahead = Made();
        ahead.LoadDirectoryOnFirstUse(ContentRead.Begin(content.Dir));
        // Time for the reading thread to finish and work the plan out before the first look-up.
        Thread.Sleep(200);

        // Reading Loaded counts as a first use, so this line is where the content enters the
        // second database.
        Assert.Equal(there.Loaded.Select(a => a.id), ahead.Loaded.Select(a => a.id));
        Assert.Equal(Faults(there), Faults(ahead));
        Assert.Equal(new[] { "code_made", "fire", "water", "earth", "tide", "crew" }, ahead.Loaded.Select(a => a.id));
        Assert.Same(ahead.Get<LoreDragon>("tide"), ahead.Get<LoreTeam>("crew")!.captain);
        // The seven: duplicates "fire" and "code_made", the unknown type of "odd", the bad power
        // of "bad", ember for its left-out element, wings for its left-out captain, and gulls for
        // an id that does not exist.
        Assert.Equal(7, ahead.Faults.Count);
    }

    [Fact]
    public void ContentAskedForWhileStillBeingReadIsWholeEveryTime()
    {
        // The first look-up comes while the readers are busy: it helps read the last files, and what comes in must
        // still be every file's assets and faults, as a load there and then gives them, however the work fell.
        LoreDragon.Loaded.Clear();
        LoreTeam.Loaded.Clear();
        using var host = new EngineHost();
        using var content = new ContentFolder();
        // A few long files, about one a reader, so the caller's file is still being read as the others end.
        for (int f = 0; f < 12; f++)
        {
            var entries = Enumerable.Range(0, 300).Select(i => $$"""{ "id": "e{{f}}_{{i}}", "type": "LoreElement", "power": {{i}} }""");
            // Each dragon takes its element from the next file, with file 11 wrapping round to
            // file 0, so references cross files. Each also lists one id that does not exist, so
            // each is left out with one fault.
            var dragons = Enumerable.Range(0, 6).Select(i => $$"""{ "id": "d{{f}}_{{i}}", "type": "LoreDragon", "element": "e{{(f + 1) % 12}}_{{i}}", "elements": ["e{{f}}_0", "nope{{f}}"] }""");
            content.With($"part{f:00}/file.json", "[" + string.Join(",", entries.Concat(dragons)) + "]");
        }
        var there = Fresh();
        there.LoadDirectory(content.Dir);
        // How the work falls between the readers and the caller differs from run to run, so the
        // comparison is repeated. Each round begins a new read, because one cannot be taken in
        // twice.
        for (int round = 0; round < 12; round++)
        {
            var early = Fresh();
            early.LoadDirectoryOnFirstUse(ContentRead.Begin(content.Dir));
            // Asks straight after the hand-over, with no pause, to catch the readers still at
            // work.
            Assert.Equal(there.Loaded.Select(a => a.id), early.Loaded.Select(a => a.id));
            Assert.Equal(Faults(there), Faults(early));
        }
        // Checks the plain load itself, as two equally incomplete loads would pass the comparisons
        // above: 3600 elements remain, and the 72 dragons account for one fault each.
        Assert.Equal(12 * 300, there.Loaded.Count);
        Assert.Equal(12 * 6, there.Faults.Count);
    }

    [Fact]
    public void MissingFolderIsReported()
    {
        using var host = new EngineHost();
        var db = Fresh();
        // The path is never created; loading it returns 0 and records a fault instead of throwing.
        Assert.Equal(0, db.LoadDirectory(Path.Combine(Path.GetTempPath(), "kickwing-no-such-" + Guid.NewGuid().ToString("N"))));
        Assert.Contains("content folder not found", Assert.Single(db.Faults).Message);
    }
}
