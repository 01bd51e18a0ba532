using Engine.Core;

namespace Engine.RaylibBackend;

/// <summary>
/// Raylib saves a screenshot on F12 (and a recording on Ctrl+F12) into the working directory it sees when the
/// window opens. The window opens from a scratch folder in the data folder, and those files are removed on exit.
/// </summary>
internal sealed class CaptureScratch
{
    static readonly string[] StrayPatterns = { "screenshot*.png", "screenrec*.gif" };

    readonly string? _previous;

    public CaptureScratch(string dataPath)
    {
        Folder = Path.Combine(dataPath, "scratch");
        try
        {
            Directory.CreateDirectory(Folder);
            _previous = Directory.GetCurrentDirectory();
            Directory.SetCurrentDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not use {Folder} as the window's scratch folder: {e.Message}");
            _previous = null;
        }
    }

    public string Folder { get; }

    /// <summary>Back to the game's own working directory once the window has taken the scratch one.</summary>
    public void Restore()
    {
        if (_previous == null) return;
        try { Directory.SetCurrentDirectory(_previous); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogWarning($"Could not return to {_previous}: {e.Message}"); }
    }

    public void RemoveStrays()
    {
        if (!Directory.Exists(Folder)) return;
        foreach (var pattern in StrayPatterns)
            foreach (var f in Directory.GetFiles(Folder, pattern))
            {
                try { File.Delete(f); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogWarning($"Could not remove {f}: {e.Message}"); }
            }
    }
}
