/*
 * Checks DataFolder.Prepare, which returns null when a folder can be used and otherwise one
 * sentence saying why not, with the full path in its out parameter. Each test sets up one state of
 * the disk and looks at the answer, and two of them also check that the write test left no file
 * behind.
 */
using Engine.Storage;

namespace EngineTests.Storage;

public class DataFolderTests
{
    [Fact]
    public void AFolderIsMadeAndProvedWritableLeavingNothingBehind()
    {
        using var temp = new TempFolder();
        // Neither level exists yet, so Prepare has to create both.
        var folder = temp.File("nested/data");
        Assert.Null(DataFolder.Prepare(folder, out var full));
        Assert.Equal(Path.GetFullPath(folder), full);
        Assert.True(Directory.Exists(full));
        Assert.Empty(Directory.GetFileSystemEntries(full));
    }

    [Theory]
    [InlineData("", "the data folder is empty")]
    [InlineData("   ", "the data folder is empty")]
    [InlineData(null, "the data folder is empty")]
    [InlineData("FILE/data", "cannot be written")]
    [InlineData("bad\0name", "not a usable folder path")]
    public void AFolderThatCannotBeWrittenIsRefusedWithOneSentence(string? folder, string problem)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("FILE"), "a file where a folder should be");
        // The attribute can't know the temporary path, so it is joined here. "FILE/data" then asks
        // for a folder below an ordinary file, which can't be created. The other rows are passed
        // on unchanged.
        if (folder != null && folder.StartsWith("FILE", StringComparison.Ordinal)) folder = temp.File(folder);

        var why = DataFolder.Prepare(folder, out _);

        Assert.NotNull(why);
        Assert.Contains(problem, why);
        Assert.DoesNotContain("\n", why);
    }

    [Fact]
    public void AFullDiskRefusesTheFolderAndLeavesNoProbeBehind()
    {
        // A full disk is a small memory file system filled to the brim; where one cannot be made, the case cannot be made.
        using var full = FullDisk.TryMake();
        if (full == null) return;
        // Two starts in a row, since the refusal must be the same the second time and a probe left
        // by either would show in the listing below.
        for (int start = 0; start < 2; start++)
            Assert.Contains("cannot be written", DataFolder.Prepare(full.Path, out _));
        Assert.Equal(new[] { "filler" }, Directory.GetFileSystemEntries(full.Path).Select(System.IO.Path.GetFileName));
    }

    [Fact]
    public void AReadOnlyFolderIsRefused()
    {
        // Permissions do not bind the superuser, so there the case cannot be made.
        if (Environment.UserName == "root" || OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var folder = temp.File("locked");
        Directory.CreateDirectory(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The finally puts write permission back even when the assertion fails, and runs before
        // the temporary folder is disposed.
        try { Assert.Contains("cannot be written", DataFolder.Prepare(folder, out _)); }
        finally { File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute); }
    }
}
