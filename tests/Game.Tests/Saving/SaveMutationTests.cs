using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Storage;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>
/// Seeded damage to a real save (truncations, flipped bytes, values of another kind, removed and null members),
/// each run through the game's boot with a good backup and the preferences of the run that wrote it beside it.
/// </summary>
public class SaveMutationTests
{
    const int Mutations = 240;
    const int Seed = 20261228;

    [Fact]
    public void EveryDamagedSaveEitherLoadsOrIsSetAsideWithTheBackupLoaded()
    {
        var original = Encoding.UTF8.GetBytes(RealSave(500));
        var backup = RealSave(300);
        var random = new Random(Seed);
        int loaded = 0, setAside = 0;
        for (int i = 0; i < Mutations; i++)
        {
            var (kind, damaged) = Mutate(original, i, random);
            string what = $"mutation {i} ({kind})";
            using var folder = new SaveFolder();
            folder.Write("save.json", damaged);
            folder.Write("save.json.bak", backup);
            folder.Write("prefs.json", RealPrefs);

            bool fromBackup;
            using (var host = Boot(folder.Path))
            {
                Assert.True(Crashes().Length == 0, $"{what}: {string.Join("\n", Crashes())}");
                var aside = folder.Matching("save.json.broken-*");
                fromBackup = aside.Length > 0;
                if (fromBackup)
                {
                    Assert.Equal(damaged, File.ReadAllBytes(folder.File(aside.Single())));
                    Assert.True(CoinsHeld() == 300, $"{what}: the backup's coins");
                    Assert.True(CreatureNames().SequenceEqual(new[] { Hero }), $"{what}: the backup's creatures");
                    Assert.True(NoticeShown(), what);
                    setAside++;
                }
                else
                {
                    Assert.True(SaveFile.LastLoadProblem == null, $"{what}: {SaveFile.LastLoadProblem}");
                    loaded++;
                }
                Leave(host);
            }
            // The backup is never replaced by less than a readable game: it stays, or it is the damaged file that loaded.
            var after = File.ReadAllBytes(folder.Backup);
            if (fromBackup) Assert.True(after.SequenceEqual(Encoding.UTF8.GetBytes(backup)), $"{what}: the backup changed");
            else Assert.True(after.SequenceEqual(Encoding.UTF8.GetBytes(backup)) || after.SequenceEqual(damaged), $"{what}: the backup was written over");
            Assert.True(StoredRecord(folder.Save).EnumerateObject().Count() == 26, $"{what}: the new save's record");
            if (fromBackup) Assert.True(StoredCoins(folder.Save) == 300, $"{what}: the new save holds the backup's game");
        }
        // Both outcomes occur: the mutations are not all harmless, nor all fatal.
        Assert.InRange(loaded, 10, Mutations - 10);
        Assert.InRange(setAside, 10, Mutations - 10);
    }

    static (string kind, byte[] bytes) Mutate(byte[] original, int i, Random random)
    {
        switch (i % 5)
        {
            case 0:
                return ("truncated", original[..random.Next(0, original.Length)]);
            case 1:
                var flipped = (byte[])original.Clone();
                int at = random.Next(flipped.Length);
                flipped[at] ^= (byte)random.Next(1, 256);
                return ($"byte {at} flipped", flipped);
        }
        var root = JsonNode.Parse(original)!;
        var places = new List<(JsonNode parent, object where)>();
        Collect(root, places);
        var (parent, place) = places[random.Next(places.Count)];
        string kind;
        if (i % 5 == 2)
        {
            var replacement = OtherKind(Get(parent, place), random);
            Set(parent, place, replacement);
            kind = $"{Describe(parent, place)} made {replacement?.GetValueKind().ToString() ?? "null"}";
        }
        else if (i % 5 == 3 && parent is JsonObject obj)
        {
            obj.Remove((string)place);
            kind = $"{Describe(parent, place)} removed";
        }
        else
        {
            Set(parent, place, null);
            kind = $"{Describe(parent, place)} made null";
        }
        return (kind, Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
    }

    static void Collect(JsonNode node, List<(JsonNode, object)> places)
    {
        if (node is JsonObject obj)
            foreach (var (key, child) in obj.ToList())
            {
                places.Add((obj, key));
                if (child != null) Collect(child, places);
            }
        else if (node is JsonArray array)
            for (int i = 0; i < array.Count; i++)
            {
                places.Add((array, i));
                if (array[i] is { } child) Collect(child, places);
            }
    }

    static JsonNode? Get(JsonNode parent, object place) => place is string key ? parent[key] : parent[(int)place];

    static void Set(JsonNode parent, object place, JsonNode? value)
    {
        if (place is string key) parent[key] = value;
        else parent[(int)place] = value;
    }

    static string Describe(JsonNode parent, object place) => place is string key ? $"{parent.GetPath()}.{key}" : $"{parent.GetPath()}[{place}]";

    static JsonNode? OtherKind(JsonNode? current, Random random)
    {
        var kind = current?.GetValueKind() ?? JsonValueKind.Null;
        while (true)
        {
            JsonNode? candidate = random.Next(6) switch
            {
                0 => JsonValue.Create("x"),
                1 => JsonValue.Create(random.Next(-5, 1_000_000)),
                2 => JsonValue.Create(true),
                3 => new JsonArray(JsonValue.Create(1)),
                4 => new JsonObject { ["a"] = 1 },
                _ => null,
            };
            if ((candidate?.GetValueKind() ?? JsonValueKind.Null) is var k && k != kind && !(k is JsonValueKind.True && kind is JsonValueKind.False))
                return candidate;
        }
    }
}
