namespace EngineTests.Services;

internal static class ServiceTestKit
{
    const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    const UnixFileMode ReadWrite = ReadOnly | UnixFileMode.UserWrite;

    /// <summary>A data folder kept between hosts, so a second host is a restart on the same folder.</summary>
    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "kickwing-services-" + Guid.NewGuid().ToString("N"));

    public static void Delete(string dir)
    {
        try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>False when the folder stays writable anyway (Windows, or running as a superuser).</summary>
    public static bool TryMakeReadOnly(string dir)
    {
        if (OperatingSystem.IsWindows()) return false;
        File.SetUnixFileMode(dir, ReadOnly);
        if (!CanWriteIn(dir)) return true;
        File.SetUnixFileMode(dir, ReadWrite);
        return false;
    }

    public static void MakeWritable(string dir)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, ReadWrite);
    }

    static bool CanWriteIn(string dir)
    {
        var probe = Path.Combine(dir, "probe");
        try
        {
            File.WriteAllText(probe, "x");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException) { return false; }
        catch (IOException) { return false; }
    }
}
