using System.Text;
using Engine.Core;

namespace Engine.Services;

/// <summary>
/// Appends lines to a file, opening, writing and flushing for each one so a crash loses nothing written.
/// A failing file is reported once per run of failures; the caller goes on either way.
/// </summary>
internal sealed class AppendOnlyLog
{
    readonly string _what;
    bool _failing;

    public AppendOnlyLog(string what) => _what = what;

    public bool IsFailing => _failing;

    public void Append(string path, string line)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var fs = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            fs.Write(Encoding.UTF8.GetBytes(line + "\n"));
            fs.Flush();
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException
                                      or System.Security.SecurityException)
        {
            if (_failing) return;
            _failing = true;
            Debug.LogError($"Could not write the {_what} {path}: {e.Message}; calls go on and are kept in memory only");
        }
    }
}
