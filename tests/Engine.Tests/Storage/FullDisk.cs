using System.Diagnostics;

namespace EngineTests.Storage;

/// <summary>A tiny memory file system (Linux, as the superuser) with one file filling it: a folder on a full disk.</summary>
public sealed class FullDisk : IDisposable
{
    FullDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>The full disk, with what <paramref name="before"/> writes into it first; null where none can be made.</summary>
    public static FullDisk? TryMake(Action<string>? before = null)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return null;
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kickwing-full-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", path))
        {
            Directory.Delete(path);
            return null;
        }
        var disk = new FullDisk(path);
        before?.Invoke(path);
        try
        {
            using var filler = new FileStream(System.IO.Path.Combine(path, "filler"), FileMode.Create);
            var block = new byte[4096];
            while (true) { filler.Write(block); filler.Flush(true); }
        }
        catch (IOException) { }
        return disk;
    }

    static bool Run(string file, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(file, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    public void Dispose()
    {
        Run("umount", Path);
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
