/*
 * Turns a dialogue name into a parsed script, reading the file on the first request and answering
 * from a dictionary afterwards. Only successful loads are stored, so a missing file is looked for
 * again on the next call, while a file edited on disk is seen only after Clear.
 */
using Engine.Core;

namespace Engine.Dialogue;

/// <summary>Loads scripts from content/dialogues/&lt;name&gt;.dlg, parsed once per run.</summary>
public sealed class DialogueLibrary
{
    readonly Dictionary<string, DialogueScript> _cache = new(StringComparer.Ordinal);

    /// <summary>The script by name, or null (logged) when its file is missing or unreadable.</summary>
    public static DialogueScript? Load(string name) => Runtime.Current.GetService<DialogueLibrary>().Get(name);

    public static string PathOf(string name) => Path.Combine(Application.ContentPath, "dialogues", name + ".dlg");

    public DialogueScript? Get(string name)
    {
        // The forward slash is let through so that names can reach subfolders: "town/guide"
        // becomes dialogues/town/guide.dlg, while "../guide" and rooted paths are refused.
        if (string.IsNullOrWhiteSpace(name) || name.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(name) ||
            name.IndexOfAny(Path.GetInvalidFileNameChars().Where(c => c != '/').ToArray()) >= 0)
        {
            Debug.LogError($"\"{name}\" is not a dialogue name");
            return null;
        }
        if (_cache.TryGetValue(name, out var cached)) return cached;
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            Debug.LogError($"Dialogue '{name}' not found: {path}");
            return null;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Dialogue '{name}' could not be read: {e.Message}");
            return null;
        }
        var script = DialogueScript.Parse(name, text);
        _cache[name] = script;
        return script;
    }

    public void Clear() => _cache.Clear();
}
