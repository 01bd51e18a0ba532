namespace Engine.Storage;

/// <summary>The folder the save and the preferences live in, checked before the game starts.</summary>
public static class DataFolder
{
    static int _probes;

    /// <summary>
    /// Makes the folder when it is missing and proves it can be written (a small file is written and removed).
    /// Null when it can be used; otherwise one sentence saying why not. <paramref name="fullPath"/> is the folder's full path.
    /// </summary>
    public static string? Prepare(string? folder, out string fullPath)
    {
        fullPath = folder ?? "";
        if (string.IsNullOrWhiteSpace(folder)) return "the data folder is empty: give a folder with --data-dir";
        try { fullPath = Path.GetFullPath(folder); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"\"{folder}\" is not a usable folder path: {e.Message}";
        }
        // Named after the process and the call, so two games on one folder never share a probe (one left by a
        // game that stopped halfway is simply written over).
        var probe = Path.Combine(fullPath, $".write-check-{Environment.ProcessId}-{Interlocked.Increment(ref _probes)}");
        try
        {
            Directory.CreateDirectory(fullPath);
            // Written and closed is proof enough; waiting for the disk would only slow the start.
            using (var fs = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None)) fs.WriteByte(0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"the data folder {fullPath} cannot be written: {e.Message}";
        }
        finally
        {
            // A probe made but not written (a full disk) would stay behind at every refused start.
            try { File.Delete(probe); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
