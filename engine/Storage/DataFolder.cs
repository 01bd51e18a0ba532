namespace Engine.Storage;

/// <summary>The folder the save and the preferences live in, checked before the game starts.</summary>
public static class DataFolder
{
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
        var probe = Path.Combine(fullPath, $".write-check-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(fullPath);
            using (var fs = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.WriteByte(0);
                fs.Flush(flushToDisk: true);
            }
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
