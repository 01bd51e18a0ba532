/*
 * Damages a copy of the content one file at a time, boots the game on it beside a whole save and a
 * good backup, and checks the crashes, the loader's faults and the stored save. The test picks a
 * file, Damage makes its new bytes, and Collect lists the fields a JSON change can hit. One seeded
 * Random serves the file choice and the damage, so adding or moving a draw changes every later
 * round. The content copy is shared by all rounds, so each round puts its file back before the
 * next.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Hosting;
using Game.Foundation;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Sweep;

/// <summary>
/// Seeded damage to one shipped content file at a time (cut short, a byte flipped, a field removed, nulled or of
/// another kind), under the whole road's save with a good backup: the game boots without an unhandled exception,
/// names the file it could not take whole, and the save is loaded or set aside with the backup used, never lost.
/// </summary>
public class ContentMutationTests
{
    const int Mutations = 80;
    const int Seed = 20261230;

    [Fact]
    public void ADamagedContentFileIsNamedAndTheSaveIsKeptOrItsBackupUsed()
    {
        using var folder = new SaveFolder();
        var content = CopyOfContent(folder);
        // The ordinal order makes a seeded index mean the same file whatever order the file system
        // lists them in.
        var files = Directory.GetFiles(content, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var random = new Random(Seed);
        // The 300 coins are the backup's mark: finding them in the stored save later shows that
        // the backup was used.
        var backup = RealSave(300);
        int landed = 0;
        for (int i = 0; i < Mutations; i++)
        {
            var file = files[random.Next(files.Length)];
            var name = Path.GetRelativePath(content, file);
            var original = File.ReadAllBytes(file);
            var (kind, damaged) = Damage(original, i, random);
            var what = $"mutation {i}: {name} {kind}";
            // A fresh folder for each round keeps a save set aside in one round from being counted
            // in the next.
            using var data = new SaveFolder();
            data.Write("save.json", WholeRoadSave);
            data.Write("save.json.bak", backup);
            data.Write("prefs.json", WholeRoadPrefs);
            File.WriteAllBytes(file, damaged);
            try
            {
                using var host = new EngineHost(data.Path);
                var db = new AssetDatabase();
                host.Runtime.SetService(db);
                db.LoadDirectory(content);
                GameScenes.Register(host.Scenes);
                host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
                bool arrived = host.StepUntil(() => Landed(host) != null, 900);
                Assert.True(Crashes().Length == 0, $"{what}: {string.Join("\n", Crashes())}");
                // A file the loader could not take whole is named in its faults.
                if (db.Faults.Any(f => !f.IsWarning)) Assert.True(db.Faults.Any(f => f.File.Replace('\\', '/').EndsWith(name.Replace('\\', '/'), StringComparison.Ordinal)), $"{what}: the faults do not name it");
                // A boot that does not land within 900 steps skips the save checks and only lowers
                // the landed count; the finally block still restores the file.
                if (!arrived) continue;
                landed++;
                Leave(host);
                host.Step(5);
                var aside = data.Matching("save.json.broken-*");
                if (aside.Length > 0) Assert.True(StoredCoins(data.Save) == 300, $"{what}: set aside without the backup's game");
                else Assert.True(StoredRecord(data.Save).EnumerateObject().Count() == 26, $"{what}: the save's record");
            }
            finally
            {
                File.WriteAllBytes(file, original);
            }
        }
        // Most damage leaves a game to play.
        Assert.InRange(landed, Mutations / 2, Mutations);
    }

    static (string kind, byte[] bytes) Damage(byte[] original, int i, Random random)
    {
        // The remainder picks the damage: 0 and 1 go to the byte damage, 2 removes a field, 3
        // nulls it and 4 changes its kind. Mutation 7 gives 2, a removal; 80 mutations give each
        // remainder 16 turns.
        if (i % 5 < 2) return SaveMutationTests.Bytes(original, i % 5 == 0, random);
        var root = JsonNode.Parse(original, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var fields = new List<(JsonObject parent, string key)>();
        Collect(root, fields);
        // The file must hold at least one object field, since indexing an empty list throws.
        var (parent, key) = fields[random.Next(fields.Count)];
        string kind;
        switch (i % 5)
        {
            case 2:
                parent.Remove(key);
                kind = $"{parent.GetPath()}.{key} removed";
                break;
            case 3:
                parent[key] = null;
                kind = $"{parent.GetPath()}.{key} made null";
                break;
            default:
                // A string becomes a number and anything else, a null included, becomes a string,
                // so the kind differs from the one before.
                parent[key] = parent[key]?.GetValueKind() == JsonValueKind.String ? JsonValue.Create(-7) : JsonValue.Create("x");
                kind = $"{parent.GetPath()}.{key} of another kind";
                break;
        }
        return (kind, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }

    /// <summary>
    /// Lists fields depth first, a parent before its children. Array elements are not fields
    /// themselves, but objects inside them are searched; a null or a plain value ends the descent.
    /// </summary>
    static void Collect(JsonNode? node, List<(JsonObject, string)> fields)
    {
        if (node is JsonObject obj)
            foreach (var (key, child) in obj.ToList())
            {
                fields.Add((obj, key));
                Collect(child, fields);
            }
        else if (node is JsonArray array)
            foreach (var child in array) Collect(child, fields);
    }
}
