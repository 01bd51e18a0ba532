using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Storage;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>
/// Seeded damage to a settled save (one the game writes back unchanged): truncations, flipped bytes, values of
/// another kind, removed fields and list entries, nulls at every depth, misspelt keys. Each runs through the game's
/// boot with a good backup and the preferences of the run that wrote it beside it. A damaged file is set aside with
/// the backup loaded, or the game keeps what the file says: a load that quietly drops or changes part of the record
/// (the next save no longer holds something the file said) fails, unless the load logged what it changed in the saved game.
/// </summary>
public class SaveMutationTests
{
    const int Kinds = 7;

    [Fact]
    public void EveryDamagedSaveIsSetAsideOrKeptAsItSays() => DamageAndStart(RealSave(), RealPrefs, 280, 20261228);

    /// <summary>The main road's own save at its end: the city with its roads, houses, market, habitat, a level won and the map's record.</summary>
    [Fact]
    public void EveryDamagedSaveOfTheWholeRoadIsSetAsideOrKeptAsItSays() => DamageAndStart(WholeRoadSave, WholeRoadPrefs, 100, 20261229);

    static void DamageAndStart(string save, string prefs, int mutations, int seed)
    {
        var backup = RealSave(300);
        var (original, rewritten) = Settled(save, prefs);
        var random = new Random(seed);
        int loaded = 0, setAside = 0;
        var silent = new List<string>();
        for (int i = 0; i < mutations; i++)
        {
            var (kind, damaged) = Mutate(original, i, random);
            string what = $"mutation {i} ({kind})";
            using var folder = new SaveFolder();
            folder.Write("save.json", damaged);
            folder.Write("save.json.bak", backup);
            folder.Write("prefs.json", prefs);

            bool fromBackup;
            string[] reported;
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
                reported = Debug.Entries.Where(e => e.Level >= LogLevel.Warning && e.Message.Contains("saved", StringComparison.OrdinalIgnoreCase))
                    .Select(e => e.Message).Except(rewritten.log).ToArray();
                Leave(host);
            }
            // The backup is never replaced by less than a readable game: it stays, or it is the damaged file that loaded.
            var after = File.ReadAllBytes(folder.Backup);
            if (fromBackup) Assert.True(after.SequenceEqual(Encoding.UTF8.GetBytes(backup)), $"{what}: the backup changed");
            else Assert.True(after.SequenceEqual(Encoding.UTF8.GetBytes(backup)) || after.SequenceEqual(damaged), $"{what}: the backup was written over");
            Assert.True(StoredRecord(folder.Save).EnumerateObject().Count() == 26, $"{what}: the new save's record");
            if (fromBackup)
            {
                Assert.True(StoredCoins(folder.Save) == 300, $"{what}: the new save holds the backup's game");
                continue;
            }
            var changed = Lost(JsonNode.Parse(damaged)!["MegaGlobalData"], JsonNode.Parse(File.ReadAllBytes(folder.Save))!["MegaGlobalData"])
                .Except(rewritten.paths).ToList();
            if (changed.Count > 0 && reported.Length == 0) silent.Add($"{what}: {string.Join(", ", changed)}");
        }
        Assert.True(silent.Count == 0, "loaded as if nothing were wrong:\n" + string.Join("\n", silent));
        // Both outcomes occur: the mutations are not all harmless, nor all fatal.
        Assert.InRange(loaded, 10, mutations - 10);
        Assert.InRange(setAside, 10, mutations - 10);
    }

    /// <summary>
    /// A save the game writes back as it is, and what an undamaged run still rewrites in it (places that change
    /// with every run) and logs: neither counts against a damaged file.
    /// </summary>
    static (byte[] save, (HashSet<string> paths, HashSet<string> log) rewritten) Settled(string save, string prefs)
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", save);
        folder.Write("prefs.json", prefs);
        using (var host = Boot(folder.Path)) Leave(host);
        var settled = File.ReadAllBytes(folder.Save);
        folder.Write("save.json.bak", RealSave(300));
        HashSet<string> log;
        using (var host = Boot(folder.Path))
        {
            log = Debug.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message).ToHashSet();
            Leave(host);
        }
        var paths = Lost(JsonNode.Parse(settled)!["MegaGlobalData"], JsonNode.Parse(File.ReadAllBytes(folder.Save))!["MegaGlobalData"]).ToHashSet();
        return (settled, (paths, log));
    }

    /// <summary>
    /// What the file said that the next save no longer holds: a key, a list entry, a value where the save has null
    /// or a value of another kind. What the game adds (a wallet entry for a kind it touches, a play the player lacks,
    /// a pack for a live building) is no loss, nor is a scalar changed for another of its kind (a flipped digit
    /// cannot be told from a real value). List indices are left out, so what a run rewrites in every entry matches
    /// whichever entry it is. A pack's copy of its building's record is written afresh from the live record at
    /// every save (the pack is matched by the identifier alone), so it is not compared.
    /// </summary>
    static IEnumerable<string> Lost(JsonNode? said, JsonNode? kept, string path = "")
    {
        if (said == null) yield break;
        if (kept == null)
        {
            yield return path + " (null)";
            yield break;
        }
        if (said.GetValueKind() != kept.GetValueKind() && !(IsBool(said) && IsBool(kept)))
        {
            yield return path + " (kind)";
            yield break;
        }
        if (said is JsonObject os && kept is JsonObject ok)
        {
            foreach (var (key, value) in os)
            {
                if (key == "buildingInstance" && path.EndsWith(".instances[]", StringComparison.Ordinal)) continue;
                if (!ok.ContainsKey(key)) yield return $"{path}.{key} (key)";
                else foreach (var c in Lost(value, ok[key], $"{path}.{key}")) yield return c;
            }
        }
        else if (said is JsonArray ls && kept is JsonArray lk)
        {
            if (lk.Count < ls.Count) yield return path + " (length)";
            for (int i = 0; i < Math.Min(ls.Count, lk.Count); i++)
                foreach (var c in Lost(ls[i], lk[i], path + "[]")) yield return c;
        }
    }

    static bool IsBool(JsonNode n) => n.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

    static (string kind, byte[] bytes) Mutate(byte[] original, int i, Random random)
    {
        if (i % Kinds < 2) return Bytes(original, i % Kinds == 0, random);
        var root = JsonNode.Parse(original)!;
        var places = new List<(JsonNode parent, object where, int depth)>();
        Collect(root, places, 0);
        var (parent, place, _) = places[random.Next(places.Count)];
        string kind;
        switch (i % Kinds)
        {
            case 2:
                var replacement = OtherKind(Get(parent, place), random);
                Set(parent, place, replacement);
                kind = $"{Describe(parent, place)} made {replacement?.GetValueKind().ToString() ?? "null"}";
                break;
            case 3:
                var field = Pick(places, random, p => p.where is string);
                ((JsonObject)field.parent).Remove((string)field.where);
                kind = $"{Describe(field.parent, field.where)} removed";
                break;
            case 4:
                // Deep places first: a null down in a creature or a level is what the top-level checks cannot see.
                var deep = Pick(places, random, p => p.depth >= 4 && Get(p.parent, p.where) != null);
                Set(deep.parent, deep.where, null);
                kind = $"{Describe(deep.parent, deep.where)} made null";
                break;
            case 5:
                var key = Pick(places, random, p => p.where is string);
                var obj = (JsonObject)key.parent;
                var name = (string)key.where;
                var misspelt = Misspell(name, random, obj);
                var value = obj[name];
                // In place, so the misspelt key stands where the field stood.
                var entries = obj.ToList();
                obj.Clear();
                foreach (var (k, v) in entries) obj[k == name ? misspelt : k] = k == name ? value : v;
                kind = $"{Describe(key.parent, key.where)} spelt \"{misspelt}\"";
                break;
            default:
                var item = Pick(places, random, p => p.where is int);
                ((JsonArray)item.parent).RemoveAt((int)item.where);
                kind = $"{Describe(item.parent, item.where)} removed";
                break;
        }
        return (kind, Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
    }

    /// <summary>The file cut short at a random length, or one random byte flipped.</summary>
    internal static (string kind, byte[] bytes) Bytes(byte[] original, bool cut, Random random)
    {
        if (cut) return ("truncated", original[..random.Next(0, original.Length)]);
        var flipped = (byte[])original.Clone();
        int at = random.Next(flipped.Length);
        flipped[at] ^= (byte)random.Next(1, 256);
        return ($"byte {at} flipped", flipped);
    }

    static (JsonNode parent, object where, int depth) Pick(List<(JsonNode parent, object where, int depth)> places, Random random, Func<(JsonNode parent, object where, int depth), bool> fits)
    {
        var fitting = places.Where(fits).ToList();
        return fitting[random.Next(fitting.Count)];
    }

    static string Misspell(string name, Random random, JsonObject siblings)
    {
        while (true)
        {
            var chars = name.ToCharArray();
            int at = random.Next(chars.Length);
            string candidate = random.Next(3) switch
            {
                0 => name.Remove(at, 1),
                1 when chars.Length > 1 && at < chars.Length - 1 => new string(chars.Select((c, k) => k == at ? chars[at + 1] : k == at + 1 ? chars[at] : c).ToArray()),
                _ => name[..at] + (char)('a' + random.Next(26)) + name[(at + 1)..],
            };
            if (candidate.Length > 0 && candidate != name && !siblings.ContainsKey(candidate)) return candidate;
        }
    }

    static void Collect(JsonNode node, List<(JsonNode, object, int)> places, int depth)
    {
        if (node is JsonObject obj)
            foreach (var (key, child) in obj.ToList())
            {
                places.Add((obj, key, depth + 1));
                if (child != null) Collect(child, places, depth + 1);
            }
        else if (node is JsonArray array)
            for (int i = 0; i < array.Count; i++)
            {
                places.Add((array, i, depth + 1));
                if (array[i] is { } child) Collect(child, places, depth + 1);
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
