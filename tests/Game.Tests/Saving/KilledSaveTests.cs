using System.Text;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>
/// The game killed while it saves the whole road's game over an older one: each folder a kill can leave (the new
/// file half written beside the old, the backup's copy half written, the backup replaced but not the save, all
/// done) starts with the old game or the new one, whole, and never crashes.
/// </summary>
public class KilledSaveTests
{
    const int OldCoins = 26, NewCoins = 126;

    static string WithCoins(int coins) => Edited(root =>
    {
        foreach (var entry in root["MegaGlobalData"]!["resourcePersistencyData"]!["resourceDisplays"]!.AsArray())
            if ((string?)entry!["resourceConfiguration"] == "resource_coins") entry["_currentResource"] = coins;
    }, WholeRoadSave);

    public static TheoryData<string, int> Kills() => new()
    {
        { "while the new file is written", 1 },
        { "while the new file is written", 2 },
        { "while the new file is written", 3 },
        { "while the backup's copy is written", 1 },
        { "while the backup's copy is written", 2 },
        { "once the backup is replaced", 0 },
        { "once the save is replaced", 0 },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void AStartAfterAKillMidSaveHasTheOldGameOrTheNewWhole(string when, int cut)
    {
        var older = Encoding.UTF8.GetBytes(RealSave(300));
        var old = Encoding.UTF8.GetBytes(WithCoins(OldCoins));
        var fresh = Encoding.UTF8.GetBytes(WithCoins(NewCoins));
        byte[] Part(byte[] whole) => whole[..(whole.Length * cut / 4)];
        using var folder = new SaveFolder();
        folder.Write("prefs.json", WholeRoadPrefs);
        switch (when)
        {
            case "while the new file is written":
                folder.Write("save.json", old);
                folder.Write("save.json.bak", older);
                folder.Write("save.json.tmp", Part(fresh));
                break;
            case "while the backup's copy is written":
                folder.Write("save.json", old);
                folder.Write("save.json.bak", older);
                folder.Write("save.json.tmp", fresh);
                folder.Write("save.json.bak.tmp", Part(old));
                break;
            case "once the backup is replaced":
                folder.Write("save.json", old);
                folder.Write("save.json.bak", old);
                folder.Write("save.json.tmp", fresh);
                break;
            default:
                folder.Write("save.json", fresh);
                folder.Write("save.json.bak", old);
                break;
        }
        using (var host = Boot(folder.Path))
        {
            Assert.Empty(Crashes());
            Assert.Contains(CoinsHeld(), new[] { OldCoins, NewCoins });
            Assert.Equal(9, CreatureNames().Length);
            Leave(host);
        }
        var record = StoredRecord(folder.Save);
        Assert.Equal(26, record.EnumerateObject().Count());
        Assert.Contains(StoredCoins(folder.Save), new[] { OldCoins, NewCoins });
    }
}
