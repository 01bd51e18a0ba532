using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;
using Engine.Storage.Serialization;
using Engine.UI;

namespace Engine.Storage;

/// <summary>
/// The game's save: one JSON file (save.json in the data folder) mapping keys to object graphs. Read once on
/// first use and kept in memory; every change writes the whole file atomically, keeping the previous one as
/// save.json.bak. An unreadable file is set aside (never written over) and the backup is tried.
/// </summary>
public sealed class SaveFileStore
{
    static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions ReaderOptions = new() { MaxDepth = GraphWriter.MaxDepth + 100 };

    readonly string? _explicitPath;
    string? _path;
    Dictionary<string, JsonElement>? _entries;
    bool _writeBlocked;

    public SaveFileStore() { }

    public SaveFileStore(string filePath) => _explicitPath = filePath;

    public string FilePath => _path ??= _explicitPath ?? Path.Combine(Application.PersistentDataPath, "save.json");

    public string BackupPath => FilePath + ".bak";

    /// <summary>Why the last load did not simply read the file (set aside, backup used, started empty); null when it did.</summary>
    public string? LastLoadProblem { get; private set; }

    public IReadOnlyCollection<string> Keys => Entries.Keys;

    Dictionary<string, JsonElement> Entries
    {
        get
        {
            if (_entries == null) Load();
            return _entries!;
        }
    }

    public void Save<T>(string key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogError("SaveFile.Save needs a non-empty key");
            return;
        }
        try
        {
            var buffer = new ArrayBufferWriter<byte>();
            using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = WriterOptions.Encoder }))
                new GraphWriter(w, (path, message) => Debug.LogError(Describe(FilePath, key, path, message))).Write(value, typeof(T), "");
            using var doc = JsonDocument.Parse(buffer.WrittenMemory, ReaderOptions);
            Entries[key] = doc.RootElement.Clone();
        }
        catch (Exception e)
        {
            Debug.LogError(Describe(FilePath, key, "", $"could not be saved: {e}"));
            return;
        }
        WriteFile();
    }

    public T? Load<T>(string key, T? defaultValue = default)
    {
        if (key == null || !Entries.TryGetValue(key, out var element)) return defaultValue;
        try
        {
            var reader = new GraphReader(new SaveReadContext(FilePath, key));
            if (!reader.TryRead(element, typeof(T), "", _ => { }, out var value)) return defaultValue;
            if (value == null) return default;
            return (T)value;
        }
        catch (Exception e)
        {
            Debug.LogError(Describe(FilePath, key, "", $"could not be loaded: {e}"));
            return defaultValue;
        }
    }

    public bool KeyExists(string key) => key != null && Entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key != null && Entries.Remove(key)) WriteFile();
    }

    /// <summary>Forgets every key and removes the file and its backup (files set aside as broken stay).</summary>
    public void DeleteFile()
    {
        _entries = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        _writeBlocked = false;
        LastLoadProblem = null;
        foreach (var p in new[] { FilePath, BackupPath, FilePath + ".tmp", BackupPath + ".tmp" })
        {
            try { File.Delete(p); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogError($"Could not delete {p}: {e.Message}"); }
        }
    }

    internal static string Describe(string file, string key, string path, string message) =>
        path.Length == 0 ? $"{file}: key \"{key}\": {message}" : $"{file}: key \"{key}\" field \"{path}\": {message}";

    void WriteFile()
    {
        if (_writeBlocked)
        {
            Debug.LogError($"The save file {FilePath} was not written: the unreadable file there could not be moved aside, and it is not written over");
            return;
        }
        try
        {
            var buffer = new ArrayBufferWriter<byte>();
            using (var w = new Utf8JsonWriter(buffer, WriterOptions))
            {
                w.WriteStartObject();
                foreach (var (key, value) in Entries)
                {
                    w.WritePropertyName(key);
                    value.WriteTo(w);
                }
                w.WriteEndObject();
            }
            AtomicFile.Write(FilePath, buffer.WrittenSpan, BackupPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the save file {FilePath}: {e.Message}");
        }
    }

    void Load()
    {
        _entries = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        var problems = new List<string>();
        bool mainFailed = false;
        if (File.Exists(FilePath))
        {
            if (TryRead(FilePath, out var entries, out var reason))
            {
                _entries = entries;
                LastLoadProblem = null;
                return;
            }
            mainFailed = true;
            var moved = AtomicFile.MoveAside(FilePath);
            if (moved == null) _writeBlocked = true;
            problems.Add($"The save file {FilePath} could not be read ({reason}); " +
                (moved != null ? $"it was moved aside as {Path.GetFileName(moved)}" : "it could not be moved aside and will not be written over"));
            Debug.LogError(problems[^1]);
        }
        if (File.Exists(BackupPath))
        {
            if (TryRead(BackupPath, out var entries, out var reason))
            {
                _entries = entries;
                problems.Add(mainFailed
                    ? $"Loaded the backup {BackupPath} instead"
                    : $"The save file {FilePath} was missing; loaded the backup {BackupPath}");
                Debug.LogWarning(problems[^1]);
            }
            else
            {
                var moved = AtomicFile.MoveAside(BackupPath);
                problems.Add($"The backup {BackupPath} could not be read either ({reason})" +
                    (moved != null ? $"; it was moved aside as {Path.GetFileName(moved)}" : "") + "; the save starts empty");
                Debug.LogError(problems[^1]);
            }
        }
        else if (mainFailed)
        {
            problems.Add("There is no backup; the save starts empty");
            Debug.LogError(problems[^1]);
        }
        LastLoadProblem = problems.Count > 0 ? string.Join("\n", problems) : null;
    }

    static bool TryRead(string path, out Dictionary<string, JsonElement> entries, out string reason)
    {
        entries = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        reason = "";
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length == 0) { reason = "the file is empty"; return false; }
            using var doc = JsonDocument.Parse(bytes, ReaderOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { reason = "the top level is not an object"; return false; }
            var root = doc.RootElement.Clone();
            foreach (var p in root.EnumerateObject()) entries[p.Name] = p.Value;
            return true;
        }
        catch (JsonException e) { reason = $"not valid JSON: {e.Message}"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { reason = e.Message; }
        return false;
    }
}
