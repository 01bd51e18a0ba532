/*
 * Starts the game on a folder prepared with a save, and sometimes a backup and preferences, then
 * checks where the launch lands, what the running game holds and what the files hold. The order
 * matters: files are written before Boot, live state is read through statics such as Debug, Prefs
 * and Wallet while the host runs, and a save meant to be read from disk needs Leave first. The
 * version cases turn on two copies of it, one in the save and one in the preferences: an older
 * version that can be read wipes, one that cannot be read keeps the game.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Storage;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>The version kept in the save file beside the record, and the backup that holds the game before the last change.</summary>
public class SaveVersionAndBackupTests
{
    /// <summary>
    /// Names are compared as sequences, so their order is fixed too: the record comes first, then
    /// the version, and the record's members follow GlobalDataToSave.Members. The literal 26 makes
    /// a new member fail here even when file and list agree; SaveMutationTests counts the same 26
    /// in stored records, so both numbers change together.
    /// </summary>
    [Fact]
    public void TheSaveFileKeepsTheVersionBesideTheRecordOfTwentySixMembers()
    {
        using var doc = JsonDocument.Parse(RealSave());
        var root = doc.RootElement;
        Assert.Equal(new[] { "MegaGlobalData", PersistencyManager.SavedVersionKey }, root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(FoundationScenes.GameVersion, root.GetProperty(PersistencyManager.SavedVersionKey).GetString());
        Assert.Equal(GlobalDataToSave.Members.Select(m => m.Name), root.GetProperty("MegaGlobalData").EnumerateObject().Select(p => p.Name));
        Assert.Equal(26, GlobalDataToSave.Members.Length);
    }

    /// <summary>
    /// The row "missing" matches neither condition below, so no preferences are written. "broken"
    /// is JSON cut off right after the CurrentVersion key, and "without versions" is whole JSON
    /// whose string table is empty. In each row the save alone can tell the version.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    [InlineData("without versions")]
    public void LostPreferencesKeepTheSavedGame(string prefs)
    {
        using var folder = new SaveFolder();
        var save = RealSave();
        folder.Write("save.json", save);
        if (prefs == "broken") folder.Write("prefs.json", "{ \"string\": { \"CurrentVersion\": ");
        if (prefs == "without versions") folder.Write("prefs.json", """{ "int": { "IsThisTheFirstRun": 1 }, "float": {}, "string": {} }""");

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Equal(new[] { Hero }, CreatureNames());
        Assert.Equal(500, CoinsHeld());
        Assert.False(Debug.HasLogged("INTERRUPTED_FUNNEL"));
        // Read while the host still runs, before any leaving: the start alone must leave the
        // save's text exactly as it was written.
        Assert.Equal(save, folder.Read("save.json"));
        // The preferences learn the version again.
        Assert.Equal(FoundationScenes.GameVersion, Prefs.GetString("CurrentVersion"));
    }

    /// <summary>
    /// Save and preferences both say "13", so the version is readable and the wipe is a decision,
    /// not a guess. The launch then lands on Presentation with no creatures, unlike the kept games
    /// in the other tests, which land on Gameplay.
    /// </summary>
    [Fact]
    public void AWipeOfATrulyOlderVersionMovesTheOldSaveAsideInsteadOfDeletingIt()
    {
        using var folder = new SaveFolder();
        var old = Edited(root => root[PersistencyManager.SavedVersionKey] = "13");
        folder.Write("save.json", old);
        folder.Write("save.json.bak", old);
        folder.Write("prefs.json", """{ "int": { "IsThisTheFirstRun": 1 }, "float": {}, "string": { "CurrentVersion": "13" } }""");

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Presentation, Landed(host));
        Assert.True(Debug.HasLogged("INTERRUPTED_FUNNEL"));
        Assert.Empty(CreatureNames());
        // The pattern for the save does not match "save.json.bak.wiped-", so each Assert.Single
        // counts its own file: exactly one copy of the save and one of the backup, both with their
        // text unchanged.
        Assert.Equal(old, folder.Read(Assert.Single(folder.Matching("save.json.wiped-*"))));
        Assert.Equal(old, folder.Read(Assert.Single(folder.Matching("save.json.bak.wiped-*"))));
    }

    /// <summary>Preferences whose version cannot be read, beside a save whose own version cannot be read either (or is not there).</summary>
    [Theory]
    [InlineData("\"\"", "missing")]
    [InlineData("\"garbage\"", "\"garbage\"")]
    [InlineData("14", "\"\"")]
    [InlineData("{}", "missing")]
    [InlineData("lost", "missing")]
    [InlineData("\"1.2.3.4\"", "14")]
    public void AVersionThatCannotBeReadKeepsTheSavedGame(string prefsVersion, string savedVersion)
    {
        // Both row values are raw JSON, which is why strings carry their own escaped quotes:
        // "\"garbage\"" is a string, while 14 is a number where a string is expected. The words
        // missing and lost are not JSON but switches: the first removes the key from the save, the
        // second leaves the preferences file out.
        using var folder = new SaveFolder();
        var save = Edited(root =>
        {
            if (savedVersion == "missing") root.Remove(PersistencyManager.SavedVersionKey);
            else root[PersistencyManager.SavedVersionKey] = System.Text.Json.Nodes.JsonNode.Parse(savedVersion);
        });
        folder.Write("save.json", save);
        // With two dollar signs only doubled braces insert a value, so the single braces stay
        // JSON. The row {} thus yields "CurrentVersion": {}, an object in the string table.
        if (prefsVersion != "lost")
            folder.Write("prefs.json", $$"""{ "int": { "IsThisTheFirstRun": 1 }, "float": {}, "string": { "CurrentVersion": {{prefsVersion}} } }""");

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Equal(new[] { Hero }, CreatureNames());
        Assert.Equal(500, CoinsHeld());
        // This pattern covers a wiped save and a wiped backup alike. The warning required below
        // keeps the decision visible: the game is kept, but the log must say that the version
        // could not be read.
        Assert.Empty(folder.Matching("*.wiped-*"));
        Assert.False(Debug.HasLogged("INTERRUPTED_FUNNEL"));
        Assert.True(Debug.HasLogged("cannot be read", LogLevel.Warning));
        Assert.Equal(FoundationScenes.GameVersion, Prefs.GetString("CurrentVersion"));
    }

    [Fact]
    public void ARoadSaveFromBeforeTheSaveKeptItsVersionSurvivesLostPreferences()
    {
        using var folder = new SaveFolder();
        // No preferences are written and the key is taken out of the save, so neither place gives
        // a version. The road's eight creatures must still load.
        folder.Write("save.json", Edited(root => root.Remove(PersistencyManager.SavedVersionKey), RoadSave));

        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        Assert.Equal(8, Creatures.GetCount());
        Assert.Empty(folder.Matching("*.wiped-*"));
    }

    /// <summary>
    /// Traced by coins: the first run stores 500, the second adds 200 and stores 700, which moves
    /// the 500 into the backup. If an idle run wrote the same game again, the backup would become
    /// 700 too and the state before the last change would be gone. Each host is disposed before the
    /// next one starts on the same folder.
    /// </summary>
    [Fact]
    public void TheBackupIsTheGameFromBeforeTheLastChange()
    {
        using var folder = new SaveFolder();
        using (var first = Boot(folder.Path))
        {
            FirstRunDone();
            AddCreature(Hero);
            Wallet.AddResource(Coins, 500);
            Leave(first);
        }
        using (var second = Boot(folder.Path))
        {
            Wallet.AddResource(Coins, 200);
            Leave(second);
        }
        Assert.Equal(700, StoredCoins(folder.Save));
        Assert.Equal(500, StoredCoins(folder.Backup));

        // A run that changes nothing rewrites nothing, so the backup still holds the game before the last change.
        for (int run = 0; run < 2; run++)
        {
            using var idle = Boot(folder.Path);
            Leave(idle);
        }
        Assert.Equal(700, StoredCoins(folder.Save));
        Assert.Equal(500, StoredCoins(folder.Backup));
    }

    [Fact]
    public void LeavingSavesOnceWhenFocusIsLostAndTheGameQuitsTogether()
    {
        using var folder = new SaveFolder();
        using var host = Boot(folder.Path);
        FirstRunDone();
        int saves = 0;
        // The listener is attached after FirstRunDone, just before Leave, so the count holds the
        // saves raised while leaving and none from the set-up.
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        Leave(host);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void ASaveThatCannotReachTheDiskIsToldToThePlayer()
    {
        using var folder = new SaveFolder();
        var save = RealSave();
        folder.Write("save.json", save);
        folder.Write("prefs.json", RealPrefs);
        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        // The file turns into a folder under the running game: its next save cannot be written.
        File.Delete(folder.Save);
        // A folder at the save's own path makes the write fail without touching permissions. The
        // five coins matter as well: a run that changes nothing writes nothing, so without them
        // leaving would have no write that could fail.
        Directory.CreateDirectory(folder.Save);
        Wallet.AddResource(Coins, 5);

        Leave(host);

        Assert.True(SaveFile.Store.FailedWrites > 0);
        Assert.Contains("Could not write the save file", SaveFile.Store.LastWriteProblem);
        Assert.True(SaveProblemNotice.NotSaved is { isShowing: true });
        Assert.Contains(SaveProblemNotice.NotSavedText, SaveProblemNotice.NotSaved!.GetComponentsInChildren<Engine.UI.Text>(true).Select(t => t.Content));
    }
}
