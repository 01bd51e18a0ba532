/*
 * Starts the game on two unusual inputs built from a save and preferences the game wrote itself,
 * and checks that it lands in the city. The first puts a byte-order mark before the preferences;
 * the second adds eggs to the parsed save, then opens the egg list and scrolls it to see that rows
 * are made in batches.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>Preferences with a byte-order mark, and a save holding ten thousand eggs.</summary>
public class LargeAndOddSavesTests
{
    [Fact]
    public void PreferencesThatStartWithAByteOrderMarkAreRead()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        // GetBytes adds no mark of its own, so the preamble is put in front by hand and the file
        // written as bytes.
        folder.Write("prefs.json", Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes(RealPrefs)).ToArray());

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Empty(folder.Matching("prefs.json.broken-*"));
        Assert.Equal(FoundationScenes.GameVersion, Engine.Storage.Prefs.GetString("CurrentVersion"));
    }

    [Fact]
    public void TenThousandEggsLoadAndTheirListMakesAScreenfulAtATime()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", Edited(root =>
        {
            // The index padded to twelve digits keeps each identifier unique: egg 42 ends in
            // 000000000042.
            var eggs = Record(root)["characterContainerInstancesPersistency"]!["characterContainerInstances"]!.AsArray();
            for (int i = 0; i < 10_000; i++)
                eggs.Add(new JsonObject { ["uniqueIdentifier"] = new JsonObject { ["uid"] = $"00000000-0000-4000-8000-{i:D12}" }, ["characterContainerSO"] = "pack_bronze" });
        }));
        folder.Write("prefs.json", RealPrefs);

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Equal(10_000, EconomyContent.PlayerEggList!.GetCount());
        host.Tap(EventSystem.Current.FindInteractable(EconomySceneKit.EggsButtonName)!.Value.ScreenCenter);
        host.Step(30);
        var list = EngineObject.FindFirstObjectByType<PlayerEggsGUI>()!;
        Assert.Equal(PlayerEggsGUI.RowsAtATime, list.Rows.Count);
        // Thirty more steps without scrolling must add no rows; only reaching the end may.
        host.Step(30);
        Assert.Equal(PlayerEggsGUI.RowsAtATime, list.Rows.Count);

        // Scrolled to its end, the list brings the next rows.
        list.scroll!.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
        host.Step(2);
        // One scroll to the end adds one batch, not all the remaining eggs.
        Assert.Equal(2 * PlayerEggsGUI.RowsAtATime, list.Rows.Count);
        Assert.Empty(Crashes());
    }
}
