using Engine.Core;

namespace Engine.Storage;

/// <summary>File writes that never leave a half-written file in place, and setting aside files that cannot be read.</summary>
internal static class AtomicFile
{
    /// <summary>
    /// Writes to a temporary file, flushes it to disk, then renames it over <paramref name="path"/>. With a
    /// backup path, the file being replaced is first copied there the same way. Throws on I/O failure.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        WriteDurably(temp, bytes);
        if (backupPath != null && File.Exists(path))
        {
            var backupTemp = backupPath + ".tmp";
            WriteDurably(backupTemp, File.ReadAllBytes(path));
            File.Move(backupTemp, backupPath, overwrite: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    static void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file to "name.broken-yyyyMMddHHmmss" (another label than "broken" when given; a number added if taken); null when it could not be moved.</summary>
    public static string? MoveAside(string path, string label = "broken")
    {
        var stamp = Clock.Now.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.{label}-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.{label}-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not move the file {path} aside: {e.Message}");
            return null;
        }
    }
}
