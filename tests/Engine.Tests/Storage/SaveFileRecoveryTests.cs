/*
 * Checks how the save file is read, backed up and recovered. SaveFile works on save.json in the
 * host's data folder, and a write keeps the previous version as save.json.bak. A file that can't
 * be read is renamed with the clock's time and the backup is tried next; LastLoadProblem tells
 * what happened. Tests place files after the host starts but before the first SaveFile call, since
 * that call loads them, and use new SaveFileStore objects to see what is on disk.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace EngineTests.Storage;

public class SaveFileRecoveryTests
{
    const string Stamp = "20260101120000"; // the host's clock start
    const string Backup = """{ "coins": 70 }""";

    [Theory]
    [InlineData("missing", null, false)]
    [InlineData("missing", null, true)]
    [InlineData("truncated", """{ "coins": 4""", false)]
    [InlineData("truncated", """{ "coins": 4""", true)]
    [InlineData("not JSON", "coins=4", false)]
    [InlineData("not JSON", "coins=4", true)]
    [InlineData("empty", "", false)]
    [InlineData("empty", "", true)]
    [InlineData("not an object", "[4]", true)]
    [InlineData("a lone surrogate", """{ "coins": 4, "name": "\uDC00" }""", true)]
    public void UnreadableFilesAreSetAsideAndTheBackupTried(string row, string? content, bool hasBackup)
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "save.json");
        if (content != null) File.WriteAllText(path, content);
        if (hasBackup) File.WriteAllText(path + ".bak", Backup);

        // The first call loads the file. The fallback -1 differs from the 4 in the damaged files
        // and the 70 in the backup, so the result tells where it came from.
        var coins = SaveFile.Load("coins", -1);

        Assert.Equal(hasBackup ? 70 : -1, coins);
        var broken = path + ".broken-" + Stamp;
        var problem = SaveFile.LastLoadProblem;
        if (content != null)
        {
            Assert.Equal(content, File.ReadAllText(broken));
            // The damaged file is moved, not copied, so nothing is left at the old path.
            Assert.False(File.Exists(path), row);
            Assert.Contains(path, problem);
            Assert.True(Debug.HasLogged($"The save file {path} could not be read", LogLevel.Error));
        }
        else
        {
            Assert.False(File.Exists(broken));
            // A missing file is a problem only when a backup shows that there was a save. With
            // neither, it is a first start and nothing is reported.
            if (hasBackup) Assert.Contains("missing", problem);
            else Assert.Null(problem);
        }
        if (hasBackup) Assert.Contains(path + ".bak", problem);

        // Saving afterwards writes a good file and touches neither the set-aside file nor the backup.
        SaveFile.Save("gems", 3);
        Assert.Equal(3, new SaveFileStore(path).Load("gems", 0));
        // The coins recovered from the backup must be written along with the new key, or they
        // would be lost from the main file.
        Assert.Equal(hasBackup ? 70 : -1, new SaveFileStore(path).Load("coins", -1));
        if (content != null) Assert.Equal(content, File.ReadAllText(broken));
        if (hasBackup) Assert.Equal(Backup, File.ReadAllText(path + ".bak"));
    }

    [Fact]
    public void BrokenBackupToo_StartsEmptyAndKeepsBoth()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "save.json");
        File.WriteAllText(path, "{");
        File.WriteAllText(path + ".bak", "}");

        // KeyExists loads the file too, so recovery does not depend on calling Load first.
        Assert.False(SaveFile.KeyExists("coins"));
        Assert.Contains("could not be read either", SaveFile.LastLoadProblem);
        Assert.Equal("{", File.ReadAllText(path + ".broken-" + Stamp));
        Assert.Equal("}", File.ReadAllText(path + ".bak.broken-" + Stamp));
    }

    [Fact]
    public void EachWriteKeepsThePreviousFileAsBackup()
    {
        using var host = new EngineHost();
        var path = SaveFile.FilePath;
        for (int i = 1; i <= 3; i++)
        {
            SaveFile.Save("coins", i);
            Assert.Equal(i, new SaveFileStore(path).Load("coins", 0));
            // After the third save the file holds 3 and the backup 2. The first save has no
            // earlier file to keep, so there is nothing to check.
            if (i > 1) Assert.Equal(i - 1, new SaveFileStore(path + ".bak").Load("coins", 0));
        }
        // Exactly these two names, so no temporary file is left over.
        Assert.Equal(new[] { "save.json", "save.json.bak" }, Directory.GetFiles(host.DataDir).Select(Path.GetFileName).Order());

        SaveFile.DeleteKey("coins");
        Assert.False(new SaveFileStore(path).KeyExists("coins"));
        // Deleting a key is a write like the others, so the backup moves on to the version that
        // still had 3.
        Assert.Equal(3, new SaveFileStore(path + ".bak").Load("coins", 0));

        SaveFile.DeleteFile();
        Assert.False(File.Exists(path));
        // The backup has to go as well; otherwise the next load would find the main file missing
        // and bring the coins back from it.
        Assert.False(File.Exists(path + ".bak"));
        Assert.False(SaveFile.KeyExists("coins"));
    }

    [Fact]
    public void FileIsReadOnceAndKeptInMemory()
    {
        using var host = new EngineHost();
        SaveFile.Save("coins", 5);
        var store = new SaveFileStore(SaveFile.FilePath);
        Assert.Equal(5, store.Load("coins", 0));
        File.WriteAllText(SaveFile.FilePath, """{ "coins": 9 }""");
        // The store read the file at its first Load, so the 9 written behind its back is not seen.
        Assert.Equal(5, store.Load("coins", 0));
    }
}
