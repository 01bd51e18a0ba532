/*
 * Sends values and object graphs through SaveFile and checks both the JSON text and what comes
 * back. Two tests span separate runs or stores to show that assets are found again by id and that
 * nothing is taken from memory. Others write damaged JSON by hand and check that loading goes on
 * past a bad field, keeps what is readable and logs the path of what is not. An asset must be
 * registered with the current runtime before a key that refers to it is loaded, since ids are
 * resolved against that database.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;

namespace EngineTests.Storage;

public class SaveRoundTripTests
{
    /// <summary>
    /// Replaces the whole asset database of the current runtime, so only the given ids can be found
    /// afterwards. It needs a live host.
    /// </summary>
    static void RegisterElements(params string[] ids)
    {
        var db = new AssetDatabase();
        foreach (var id in ids) db.Register(DataAsset.Create<SaveElement>(id));
        Runtime.Current.SetService(db);
    }

    [Fact]
    public void PolymorphicGraphSurvivesAFreshRun()
    {
        using var folder = new TempFolder();
        // The tick count is no whole number of milliseconds: 1237 ticks are left over, which would
        // be lost if dates were saved to the millisecond.
        var founded = new DateTime(638_712_345_678_901_237, DateTimeKind.Local);
        string json;
        // The first host is disposed before the second starts on the same folder, which leaves the
        // file as the only link between the two.
        using (var host = new EngineHost(folder.Path))
        {
            RegisterElements("fire", "water");
            var fire = Engine.Assets.Assets.Get<SaveElement>("fire")!;
            var water = Engine.Assets.Assets.Get<SaveElement>("water")!;
            var city = new SaveCity
            {
                baseFirst = 3,
                founded = founded,
                favourite = water,
                Secret = 42,
                NotSaved = 99,
                Counted = 5,
                transient = 8,
                anything = new SaveHouse { name = "boxed", residents = 1 },
                shape = new SaveCircle { radius = 1.5f },
            };
            city.buildings.Add(new SaveHouse { name = "cottage", position = new Vector3(1, 2, 3), residents = 4 });
            city.buildings.Add(new SaveStadium
            {
                name = "arena",
                teams = { "Wings", "Claws" },
                vip = new SaveSeat { row = 12, color = new Color(0.1f, 0.2f, 0.3f, 0.4f), element = fire },
            });
            city.affinity[fire] = 3;
            city.affinity[water] = -1;
            SaveFile.Save("city", city);
            json = File.ReadAllText(SaveFile.FilePath);
        }

        using (var host = new EngineHost(folder.Path))
        {
            // The assets of the new run are new objects with the same ids.
            RegisterElements("fire", "water");
            var city = SaveFile.Load<SaveCity>("city")!;
            Assert.NotNull(city);
            Assert.Equal(3, city.baseFirst);
            // Ticks and Kind are checked apart because DateTime equality ignores Kind.
            Assert.Equal(founded.Ticks, city.founded.Ticks);
            Assert.Equal(DateTimeKind.Local, city.founded.Kind);
            // Same, not Equal: the reference must be the object registered in this run, not a copy
            // built from the file.
            Assert.Same(Engine.Assets.Assets.Get<SaveElement>("water"), city.favourite);
            Assert.Equal(42, city.Secret);
            // The 99 set above was not written, so the 7 of a fresh SaveCity stands.
            Assert.Equal(7, city.NotSaved);
            Assert.Equal(0, city.Counted);
            Assert.Equal(0, city.transient);
            // This is not in the file either, so a value here shows that the type's own
            // initialisation ran on loading.
            Assert.NotNull(city.changed);

            // IsType demands the exact class, so a house that came back as some other building
            // would fail.
            var house = Assert.IsType<SaveHouse>(city.buildings[0]);
            Assert.Equal(("cottage", new Vector3(1, 2, 3), 4), (house.name, house.position, house.residents));
            var stadium = Assert.IsType<SaveStadium>(city.buildings[1]);
            Assert.Equal(new[] { "Wings", "Claws" }, stadium.teams);
            Assert.Equal(12, stadium.vip!.row);
            Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), stadium.vip.color);
            Assert.Same(Engine.Assets.Assets.Get<SaveElement>("fire"), stadium.vip.element);

            // Assets used as keys are written by id and resolved again, and the entries keep the
            // order in which they were added.
            Assert.Equal(new[] { ("fire", 3), ("water", -1) }, city.affinity.Select(kv => (kv.Key.id, kv.Value)).ToArray());
            Assert.Same(Engine.Assets.Assets.Get<SaveElement>("fire"), city.affinity.Keys.First());

            Assert.Equal("boxed", Assert.IsType<SaveHouse>(city.anything).name);
            Assert.Equal(1.5f, Assert.IsType<SaveCircle>(city.shape).radius);
            // The log is joined into the message so that a failure shows which field was reported.
            Assert.False(Debug.Entries.Any(e => e.Level == LogLevel.Error), string.Join("\n", Debug.Entries));
        }

        // Fields only, base first, declared names; no properties, no events, no delegates.
        Assert.True(json.IndexOf("\"baseFirst\"", StringComparison.Ordinal) < json.IndexOf("\"buildings\"", StringComparison.Ordinal));
        Assert.Contains("\"_secret\"", json);
        // The quotes are part of the search, so "Secret" does not match the "_secret" that is
        // rightly there.
        foreach (var absent in new[] { "_notSaved", "Counted", "transient", "changed", "callback", "Secret" })
            Assert.DoesNotContain($"\"{absent}\"", json);
        Assert.Contains($"\"$type\":\"{typeof(SaveHouse).FullName}\"", json);
        // An asset is stored as its bare id, with none of its fields.
        Assert.Contains("\"favourite\":\"water\"", json);
    }

    /// <summary>
    /// Scene objects are tried as a Transform, a GameObject, a plain object and a list item. The
    /// fields are written as null instead of being left out.
    /// </summary>
    [Fact]
    public void SceneObjectsAreWrittenAsNull()
    {
        using var host = new EngineHost();
        var go = new GameObject("anchor");
        var city = new SaveCity { anchor = go.Transform, marker = go, anything = go };
        city.parts.Add(go.AddComponent<Camera>());
        city.parts.Add(null);
        SaveFile.Save("city", city);

        var json = File.ReadAllText(SaveFile.FilePath);
        Assert.Contains("\"anchor\":null", json);
        Assert.Contains("\"marker\":null", json);
        Assert.Contains("\"anything\":null", json);

        var back = new SaveFileStore(SaveFile.FilePath).Load<SaveCity>("city")!;
        Assert.Null(back.anchor);
        Assert.Null(back.marker);
        Assert.Null(back.anything);
        // The camera and the real null both come back as null, so the list keeps its length of
        // two.
        Assert.Equal(new Component?[] { null, null }, back.parts);
    }

    /// <summary>
    /// The ring runs a, b, a. The second visit to a is at path next.next from the root, and that is
    /// where null is written, so a and b survive and the chain ends.
    /// </summary>
    [Fact]
    public void CycleIsCutAndReported()
    {
        using var host = new EngineHost();
        var a = new SaveNode { name = "a" };
        var b = new SaveNode { name = "b", next = a };
        a.next = b;
        SaveFile.Save("ring", a);

        Assert.True(Debug.HasLogged("field \"next.next\": a cycle", LogLevel.Error));
        var back = new SaveFileStore(SaveFile.FilePath).Load<SaveNode>("ring")!;
        Assert.Equal("b", back.next!.name);
        Assert.Null(back.next.next);

        // Sharing without a cycle is not a cycle.
        var shared = new SaveNode { name = "shared" };
        // The cycle has already logged an error, which would make the next check fail.
        Debug.ClearCaptured();
        SaveFile.Save("pair", new List<SaveNode> { shared, shared });
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
        // The shared node is written out in full at both places; only a node that is met inside
        // itself is cut.
        Assert.Equal(2, SaveFile.Load<List<SaveNode>>("pair")!.Count(n => n.name == "shared"));
    }

    /// <summary>
    /// A field of the wrong kind keeps the value of a fresh record, so level stays 1 and speed 2.5.
    /// A wrong list item is dropped, which turns [1, "two", 3] into [1, 3], while the log still
    /// gives its index in the file.
    /// </summary>
    [Fact]
    public void LoadingFillsDefaultsIgnoresUnknownAndReportsWrongKinds()
    {
        using var host = new EngineHost();
        File.WriteAllText(Path.Combine(host.DataDir, "save.json"), """
            {
              "profile": { "name": "Ana", "level": "high", "stats": { "speed": "fast" }, "scores": [1, "two", 3], "retired": true },
              "ticket": { "holder": "Bo" }
            }
            """);

        var profile = SaveFile.Load<SaveProfile>("profile")!;
        Assert.Equal("Ana", profile.name);
        Assert.Equal(1, profile.level);
        Assert.Equal(2.5f, profile.stats.speed);
        Assert.Equal(10, profile.stats.stamina);
        Assert.Equal(new[] { 1, 3 }, profile.scores);

        var file = SaveFile.FilePath;
        Assert.True(Debug.HasLogged($"{file}: key \"profile\" field \"level\": expected a whole number, found the string \"high\"", LogLevel.Error));
        Assert.True(Debug.HasLogged("key \"profile\" field \"stats.speed\"", LogLevel.Error));
        Assert.True(Debug.HasLogged("key \"profile\" field \"scores[1]\"", LogLevel.Error));
        // An unknown field is passed over without any log entry.
        Assert.False(Debug.HasLogged("retired"));

        var ticket = SaveFile.Load<SaveTicket>("ticket")!;
        // SaveTicket has no parameterless constructor and is made uninitialised, so the seat that
        // the file lacks is 0.
        Assert.Equal(("Bo", 0), (ticket.holder, ticket.seat));

        Assert.Equal(-5, SaveFile.Load("absent", -5));
        // The key exists but holds an object where an int is asked for, and the caller's default
        // is returned just as for an absent key.
        Assert.Equal(-5, SaveFile.Load("profile", -5));
    }

    [Fact]
    public void UnknownTypesAndMissingAssetsComeBackNull()
    {
        using var host = new EngineHost();
        // Only "fire" is known, so "wter" and "ghost" find no asset.
        RegisterElements("fire");
        File.WriteAllText(Path.Combine(host.DataDir, "save.json"), """
            {
              "city": {
                "buildings": [ { "$type": "Nowhere.Tower", "name": "x" }, { "$type": "EngineTests.Storage.SaveHouse", "residents": 2 } ],
                "favourite": "wter",
                "affinity": { "fire": 1, "ghost": 2 },
                "shape": { "radius": 3 }
              }
            }
            """);

        var city = SaveFile.Load<SaveCity>("city")!;
        // A building of unknown type leaves a null in its slot, so the one after it stays at index
        // 1.
        Assert.Null(city.buildings[0]);
        Assert.Equal(2, Assert.IsType<SaveHouse>(city.buildings[1]).residents);
        Assert.Null(city.favourite);
        // A dictionary cannot hold a null key, so the entry for "ghost" is dropped and not kept as
        // null.
        Assert.Equal(new[] { "fire" }, city.affinity.Keys.Select(k => k.id));
        // An interface gives no class to create, so without "$type" the radius cannot be placed.
        Assert.Null(city.shape);
        Assert.True(Debug.HasLogged("field \"buildings[0]\": unknown type \"Nowhere.Tower\"", LogLevel.Error));
        Assert.True(Debug.HasLogged("field \"favourite\": no asset with id \"wter\"", LogLevel.Error));
        Assert.True(Debug.HasLogged("field \"affinity[ghost]\": no asset with id \"ghost\"", LogLevel.Error));
        Assert.True(Debug.HasLogged("field \"shape\": a ISaveShape needs a \"$type\"", LogLevel.Error));
    }

    /// <summary>
    /// Holds values that are easily lost in text: NaN and infinity, which JSON numbers cannot
    /// express, extremes of the number types, an enum value without a name (17), and dictionaries
    /// whose keys are not strings.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc).AddTicks(1234567),
        new DateTime(638_712_345_678_901_237, DateTimeKind.Unspecified),
        new DateTime(638_712_345_678_901_237, DateTimeKind.Local),
        DateTime.MinValue,
        new TimeSpan(1, 2, 3, 4, 567).Add(TimeSpan.FromTicks(89)),
        TimeSpan.FromTicks(-12345),
        Guid.Parse("9b2f3c2e-8a4d-4a39-b9c1-6c6f1e2d3a4b"),
        new Color(0.1f, 1f / 3f, 0.99f, 0f),
        new Vector2(1e-7f, -3.4e38f),
        new Vector3(0.1f, 0.2f, 0.3f),
        new Vector4(1, 2, 3, 4),
        Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
        float.NaN,
        float.NegativeInfinity,
        0.1f,
        double.Epsilon,
        1.0 / 3.0,
        decimal.MaxValue,
        long.MinValue,
        ulong.MaxValue,
        (byte)255,
        'Q',
        "line\n\"quoted\" ünïcødé",
        SaveMood.Furious,
        (SaveMood)17,
        true,
        new[] { 1, 2, 3 },
        new List<SaveMood> { SaveMood.Calm, SaveMood.Proud },
        new Dictionary<int, string> { [1] = "one", [-2] = "minus two" },
        new Dictionary<SaveMood, float> { [SaveMood.Proud] = 0.5f },
        new Dictionary<string, List<int>> { ["a"] = new() { 1 }, ["b"] = new() },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValuesRoundTripExactly(object value)
    {
        using var host = new EngineHost();
        // The type is known only at run time, so the generic method is closed over it by
        // reflection; the flags are needed because RoundTrip is private and static.
        var method = typeof(SaveRoundTripTests).GetMethod(nameof(RoundTrip), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        var typed = method.MakeGenericMethod(value.GetType()).Invoke(null, new[] { value });
        // Saved as object, the value's own type has to be recovered from the file instead of from
        // the type asked for.
        var boxed = RoundTrip<object>(value);
        foreach (var back in new[] { typed, boxed })
        {
            Assert.Equal(value, back);
            if (value is DateTime dt) Assert.Equal(dt.Kind, ((DateTime)back!).Kind);
        }
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
    }

    static T? RoundTrip<T>(T value)
    {
        SaveFile.Save("v", value);
        // A new store on the same path has to parse the file, so the value cannot be the instance
        // just saved.
        return new SaveFileStore(SaveFile.FilePath).Load<T>("v");
    }
}
