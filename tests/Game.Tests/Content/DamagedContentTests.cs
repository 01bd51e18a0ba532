/*
 * Damages fields in a temporary copy of the content's JSON files, loads that copy into a new asset
 * database and checks what the loader makes of it. CopyOfContent makes the copy and Damage
 * rewrites a field in it before loading, so the shipped files are never touched. The first test
 * looks at the report for each kind of damage and at whether the asset survives; the second looks
 * at the values that mended fields end up with. Both delete the copy in a finally block, even when
 * a check fails.
 */
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.Content;

/// <summary>The shipped content with one field damaged: the loader names the file and field once, then mends or leaves out.</summary>
public class DamagedContentTests
{
    /// <summary>
    /// Tells Damage to take the field out instead of setting it. The text is not valid JSON, so it
    /// cannot be mistaken for a real value.
    /// </summary>
    const string Gone = "<removed>";

    // file, asset, field path, new value (JSON, or removed), what the fault says, whether the asset stays, where it is reported
    [Theory]
    [InlineData("foundation/scenes.json", "scene_gameplay", "sceneName", "null", "required, null; the default \"OrvaneTabsScene\" is used", true)]
    [InlineData("foundation/scenes.json", "scene_loading", "sceneName", Gone, "required, missing; the default", true)]
    [InlineData("foundation/scenes.json", "scene_loading", "sceneName", "\"  \"", "must not be empty", true)]
    [InlineData("foundation/fader_tips.json", "tip_roads", "message", "\"\"", "must not be empty; asset left out", false)]
    [InlineData("foundation/notifications.json", "notification_game_day", "scheduleInterval", "-5", "-5 is out of range [0, max]; the default 0 is used", true)]
    [InlineData("foundation/notifications.json", "notification_game_day", "notificationTitle", Gone, "required, missing", false)]
    [InlineData("foundation/fx/visual_effects.json", "fx_dust_puff", "poolSize", "0", "0 is out of range [1, 1000]; the default 1 is used", true)]
    [InlineData("foundation/fx/visual_effects.json", "fx_dust_puff", "particles", "null", "required, null; asset left out", false)]
    [InlineData("foundation/fx/visual_effects.json", "fx_dust_puff", "particles.duration", "\"NaN\"", "NaN is not a finite number; the default 1 is used", true)]
    [InlineData("foundation/sound/sound_banks.json", "sound_bank_menu", "sounds", "[]", "must not be empty; asset left out", false)]
    [InlineData("foundation/sound/sound_banks.json", "sound_bank_menu", "context", "null", "required, null", false)]
    [InlineData("foundation/settings.json", "loading_settings", "progressDuration", "\"Infinity\"", "Infinity is not a finite number; the default 10 is used", true)]
    [InlineData("foundation/settings.json", "loading_settings", "gameplayScene", Gone, "required, missing; asset left out", false)]
    [InlineData("characters/kinds.json", "kind_magmaw", "characterRarity", "null", "required, null; asset left out", false)]
    [InlineData("characters/kinds.json", "kind_magmaw", "characterElements", "[]", "must not be empty", false)]
    [InlineData("characters/kinds.json", "kind_magmaw", "characterElements", "[null]", "null entry", false, "characterElements[0]")]
    [InlineData("characters/kinds.json", "kind_magmaw", "factorVariation", "-1", "-1 is out of range [0, 1000]; the default 0.2 is used", true)]
    [InlineData("characters/kinds.json", "kind_magmaw", "factorVariation", "\"-Infinity\"", "-Infinity is not a finite number", true)]
    [InlineData("characters/kinds.json", "kind_magmaw", "baseStats[0].propertyModel", "null", "required, null; asset left out", false)]
    [InlineData("characters/kinds.json", "kind_magmaw", "characterName", Gone, "required, missing; the default \"Veriderire\" is used", true)]
    [InlineData("characters/bodies/torsos.json", "torso_sturdy", "shapes[6].rotation", "[0, 0, 1e400]", "is not a finite number; the default <0, 0, 0> is used", true)]
    [InlineData("characters/bodies/torsos.json", "torso_sturdy", "shapes[3].tube", "-3", "-3 is out of range [0, 100]", true)]
    [InlineData("characters/rarities.json", "rarity_gold", "raritySprite.Width", "9.2e18", "is out of range [0, 16384]; the default 100 is used", true)]
    [InlineData("characters/rarities.json", "rarity_gold", "rarityValue", "-1", "-1 is out of range [0, max]", true)]
    [InlineData("characters/rarities.json", "rarity_gold", "rarityName", "null", "required, null; asset left out", false)]
    [InlineData("economy/resources.json", "resource_gems", "resourceId", "\"\"", "must not be empty; the default \"resourceId\" is used", true)]
    [InlineData("match/plays.json", "play_deep_cross", "playName", Gone, "required, missing; asset left out", false)]
    // A null list where a fresh asset holds one, and the ranges of times, prices, rewards and counts.
    [InlineData("characters/names.json", "name_settings", "badWords", "null", "null; the default (5 entries) is used", true)]
    [InlineData("match_run/match_fx.json", "fx_match_stun", "particles.bursts", "null", "null; the default (empty) is used", true)]
    [InlineData("economy/wallet.json", "player_wallet", "resources", "null", "null; the default (empty) is used", true)]
    [InlineData("city/city.json", "city_settings", "shopOptions", "[]", "must not be empty; every shop category of the content is used", true)]
    [InlineData("city/buildings.json", "house_townhouse", "constructionTime", "-2147483648", "-2147483648 is out of range [0, max]; the default 0 is used", true)]
    [InlineData("match/levels.json", "level_01", "_winRewardData.rewardsToClaim[0].specificationNumber", "2147483648", "2.1474836E+09 is out of range [0, 1000000000]; the default 0 is used", true)]
    [InlineData("economy/eggs.json", "egg_gold_fire", "timeToHatch", "-1", "-1 is out of range [0, max]; the default 0 is used", true)]
    public void OneDamagedFieldIsReportedOnceWithFileAndField(string file, string asset, string field, string value, string message, bool stays, string? reportedAt = null)
    {
        var dir = CopyOfContent();
        try
        {
            Damage(Path.Combine(dir, file), asset, field, value);
            using var host = new EngineHost();
            // A database of its own replaces the host's service, so the faults read below come
            // from this copy alone.
            var db = new AssetDatabase();
            host.Runtime.SetService(db);
            // The log is emptied before loading, because the later check counts how often the
            // fault was logged and older entries would spoil the count.
            Debug.ClearCaptured();

            db.LoadDirectory(dir);

            // Warnings are passed over; only real faults of the damaged asset count, and there
            // must be exactly one.
            var mine = db.Faults.Where(f => !f.IsWarning && f.AssetId == asset).ToList();
            var fault = Assert.Single(mine);
            // The fault may point deeper than the field that was changed: setting
            // characterElements to [null] is reported at characterElements[0]. The cases that
            // differ in this way give the place in reportedAt.
            Assert.Equal(("content/" + file, reportedAt ?? field), (fault.File, fault.Field));
            Assert.Contains(message, fault.Message);
            // One line in the log and no more: a fault that is reported twice fails here even if
            // the database lists it once.
            Assert.Single(Debug.Entries, e => e.Message.Contains(fault.ToString()));
            // A mended asset can still be fetched, while one that was left out cannot.
            Assert.Equal(stays, db.TryGet<DataAsset>(asset, out _));
            // Nothing else in the shipped content is faulty, so every other fault is an asset that needs this one.
            Assert.All(db.Faults.Where(f => !f.IsWarning && f.AssetId != asset), f => Assert.Contains("was left out", f.Message));
        }
        finally { Directory.Delete(Path.GetDirectoryName(dir)!, true); }
    }

    [Fact]
    public void AMendedFieldHoldsItsDefault()
    {
        var dir = CopyOfContent();
        try
        {
            // Six fields in six files are damaged before a single load, so the mending of one must
            // not disturb the others.
            Damage(Path.Combine(dir, "characters/rarities.json"), "rarity_gold", "raritySprite.Width", "9.2e18");
            // JSON has no literal for NaN, so it is written as a string inside the array.
            Damage(Path.Combine(dir, "characters/bodies/torsos.json"), "torso_sturdy", "shapes[6].rotation", "[\"NaN\", 0, 0]");
            Damage(Path.Combine(dir, "characters/names.json"), "name_settings", "badWords", "null");
            Damage(Path.Combine(dir, "economy/wallet.json"), "player_wallet", "resources", "null");
            Damage(Path.Combine(dir, "match_run/match_fx.json"), "fx_match_stun", "particles.bursts", "null");
            Damage(Path.Combine(dir, "city/city.json"), "city_settings", "shopOptions", "[]");
            using var host = new EngineHost();
            var db = new AssetDatabase();
            host.Runtime.SetService(db);

            db.LoadDirectory(dir);

            var sprite = db.Get<RaritySO>("rarity_gold")!.raritySprite!;
            Assert.Equal(100f, sprite.Width);
            // The height differs from the default of 100, which shows that only the damaged width
            // was replaced and the rest of the sprite kept its own values.
            Assert.NotEqual(100f, sprite.Height);
            Assert.Equal(System.Numerics.Vector3.Zero, db.Get<BodyPartSO>("torso_sturdy")!.shapes[6].rotation);
            // A null list takes the one a fresh asset holds; an empty shop list, every shop category.
            Assert.True(db.Get<NameSettingSO>("name_settings")!.StringContainsBadWord("Shithead"));
            // For these two lists the default is empty, so the check is only that a list exists
            // where the file said null.
            Assert.NotNull(db.Get<Game.Economy.ResourceDisplayListSO>("player_wallet")!.resources);
            Assert.NotNull(db.Get<Game.Foundation.VisualEffectAssetSO>("fx_match_stun")!.particles!.bursts);
            // The ids are compared in order, so the mended list must follow the database's own
            // order of shop options.
            Assert.Equal(db.All<Game.Economy.ShopOptionSO>().Select(o => o.id), db.Get<Game.City.CitySettingsSO>("city_settings")!.shopOptions.Select(o => o.id));
        }
        finally { Directory.Delete(Path.GetDirectoryName(dir)!, true); }
    }

    /// <summary>
    /// Returns the inner content folder. The caller has to delete its parent, the folder with the
    /// unique name, or an empty directory is left behind in the temporary folder.
    /// </summary>
    static string CopyOfContent()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content");
        // A new GUID for each call keeps tests that run side by side out of each other's copies.
        var target = Path.Combine(Path.GetTempPath(), "kickwing-damaged-" + Guid.NewGuid().ToString("N"), "content");
        // Only JSON files are copied; fonts and other files stay behind.
        foreach (var f in Directory.EnumerateFiles(source, "*.json", SearchOption.AllDirectories))
        {
            var to = Path.Combine(target, Path.GetRelativePath(source, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        return target;
    }

    /// <summary>Sets (or removes) one field of one asset; the path has dots for fields and [n] for list items.</summary>
    static void Damage(string file, string assetId, string path, string value)
    {
        // Comments are skipped because the parser would otherwise throw on them; they are gone
        // from the file once it is written back.
        var root = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        // Three layouts are handled: an object with an "assets" array, a bare array, or a file
        // whose root is itself the single asset. In the last case assets is null and the id is not
        // looked at.
        var assets = root is JsonObject o && o["assets"] is JsonArray wrapped ? wrapped : root as JsonArray;
        JsonNode node = assets != null ? assets.First(a => (string?)a!["id"] == assetId)! : root;
        // Dropping the closing brackets leaves "[" as the only separator within a step:
        // "shapes[6].rotation" becomes "shapes[6" and "rotation", and the first splits further
        // into "shapes" and "6".
        var steps = path.Replace("]", "").Split('.');
        for (int s = 0; s < steps.Length; s++)
        {
            var parts = steps[s].Split('[');
            bool last = s == steps.Length - 1;
            // The path has to end in a plain field name, because only this branch writes the file;
            // the steps before it just walk down to the object that holds the field.
            if (parts.Length == 1 && last)
            {
                // Remove returns false for a field that is not there, so a mistyped path fails the
                // test instead of leaving the file undamaged.
                if (value == Gone) Assert.True(node.AsObject().Remove(parts[0]), $"{path} not in {assetId}");
                else
                {
                    // Assigning to an unknown name would quietly add a new field, so the field
                    // must exist before it is set.
                    Assert.True(node.AsObject().ContainsKey(parts[0]), $"{path} not in {assetId}");
                    // Parsing "null" gives a C# null, and assigning that keeps the field with a
                    // JSON null, unlike removing it.
                    node[parts[0]] = JsonNode.Parse(value);
                }
                File.WriteAllText(file, root.ToJsonString());
                return;
            }
            node = node[parts[0]]!;
            // Starts at 1 because part 0 is the field name; each further part is one list index,
            // so nested lists such as a[1][2] work too.
            for (int i = 1; i < parts.Length; i++) node = node[int.Parse(parts[i])]!;
        }
    }
}
