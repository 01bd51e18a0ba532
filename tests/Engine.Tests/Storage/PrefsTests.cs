/*
 * Checks the preference store behind the static Prefs class, which keeps values in prefs.json in
 * the host's data folder. Tests change values through Prefs, then open a second PreferenceStore on
 * the same path to see what reached the disk. The tests of damaged files write prefs.json after
 * the host has started but before the first use of Prefs, since that first use reads the file.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace EngineTests.Storage;

public class PrefsTests
{
    [Fact]
    public void ValuesSurviveAFreshStore()
    {
        using var host = new EngineHost();
        Prefs.SetInt("volume", 7);
        Prefs.SetFloat("sensitivity", 0.1f);
        // JSON has no number for infinity, so this value needs a form of its own in the file.
        Prefs.SetFloat("odd", float.PositiveInfinity);
        Prefs.SetString("name", "Drachenwürde \"1\"");
        Prefs.SetInt("changed", 1);
        // Setting a key again with another type replaces the old value; the number must not
        // survive beside the text.
        Prefs.SetString("changed", "now text");

        // Opened while the host still runs and without any save call, so each set must already
        // have been written.
        var fresh = new PreferenceStore(Path.Combine(host.DataDir, "prefs.json"));
        Assert.Equal(7, fresh.GetInt("volume"));
        Assert.Equal(0.1f, fresh.GetFloat("sensitivity"));
        Assert.Equal(float.PositiveInfinity, fresh.GetFloat("odd"));
        Assert.Equal("Drachenwürde \"1\"", fresh.GetString("name"));
        Assert.Equal("now text", fresh.GetString("changed"));
        // The key exists but holds text, so asking for a number gives the fallback, just as for an
        // absent key. Asking for "volume" as a string does the same the other way round.
        Assert.Equal(-3, fresh.GetInt("changed", -3));
        Assert.Equal(-3, fresh.GetInt("absent", -3));
        Assert.Equal("x", fresh.GetString("volume", "x"));
        Assert.True(fresh.HasKey("volume"));
        Assert.False(fresh.HasKey("absent"));
        Assert.False(File.Exists(fresh.FilePath + ".tmp"));
    }

    [Fact]
    public void DeleteKeyAndDeleteAllAreWritten()
    {
        using var host = new EngineHost();
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);
        Prefs.DeleteKey("a");
        var path = Path.Combine(host.DataDir, "prefs.json");
        // A new store for each check reads the disk, not the values held by Prefs.
        Assert.False(new PreferenceStore(path).HasKey("a"));
        Assert.Equal(2, new PreferenceStore(path).GetInt("b"));

        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("b"));
        Assert.False(new PreferenceStore(path).HasKey("b"));
    }

    [Theory]
    [InlineData("{ \"int\": { \"a\": 1 ")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"string\": { \"a\": \"\\uD800\" } }")]
    public void BrokenFileIsSetAsideAndTheStoreStartsEmpty(string content)
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "prefs.json");
        File.WriteAllText(path, content);

        // This first read loads the damaged file; it gives the fallback and does not throw.
        Assert.Equal(5, Prefs.GetInt("a", 5));
        Assert.True(Debug.HasLogged($"The preferences file {path} could not be read", LogLevel.Error));
        // The suffix is the host's clock as year to second, 2026-01-01 12:00:00. The content must
        // be kept unchanged.
        Assert.Equal(content, File.ReadAllText(path + ".broken-20260101120000"));

        // After the failure the store must still accept and write new values.
        Prefs.SetInt("a", 2);
        Assert.Equal(2, new PreferenceStore(path).GetInt("a"));
    }

    [Fact]
    public void AFileThatIsNotUtf8IsSetAside()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "prefs.json");
        var bytes = System.Text.Encoding.UTF8.GetBytes("{ \"string\": { \"a\": \"x\" } }");
        // Puts in a byte that UTF-8 never uses. WriteAllText could not make such a file, since it
        // encodes text validly.
        bytes[Array.IndexOf(bytes, (byte)'x')] = 0xFB;
        File.WriteAllBytes(path, bytes);

        Assert.Equal("none", Prefs.GetString("a", "none"));
        Assert.True(Debug.HasLogged($"The preferences file {path} could not be read (the text is not UTF-8", LogLevel.Error));
        Assert.Equal(bytes, File.ReadAllBytes(path + ".broken-20260101120000"));
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsRead()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "prefs.json");
        File.WriteAllBytes(path, System.Text.Encoding.UTF8.GetPreamble().Concat(System.Text.Encoding.UTF8.GetBytes("{ \"int\": { \"a\": 7 } }")).ToArray());

        Assert.Equal(7, Prefs.GetInt("a"));
        // The value alone is not enough: the file must not have been set aside either.
        Assert.Empty(Directory.GetFiles(host.DataDir, "prefs.json.broken-*"));
    }

    [Fact]
    public void AStoreKeptInMemoryLeavesTheFileAsItIs()
    {
        using var host = new EngineHost();
        Prefs.SetInt("a", 1);
        var path = Path.Combine(host.DataDir, "prefs.json");
        var before = File.ReadAllText(path);

        // From here on changes stay in memory. Reads through Prefs still see them, but the file
        // must keep the text it had before, even after DeleteAll.
        Prefs.Store.KeepInMemory();
        Prefs.SetInt("a", 2);
        Prefs.DeleteAll();
        Prefs.SetString("b", "x");

        Assert.Equal("x", Prefs.GetString("b"));
        Assert.Equal(before, File.ReadAllText(path));
    }
}
