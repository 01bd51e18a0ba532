using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;
using Engine.Storage.Json;
using Engine.Storage.Serialization;

namespace Engine.Storage;

/// <summary>
/// The game's save: one JSON file (save.json in the data folder) mapping keys to object graphs. Read once on
/// first use and kept in memory; every change writes the whole file atomically, keeping the previous one as
/// save.json.bak (a write of the same bytes changes nothing, so the backup stays the previous game). An
/// unreadable file is set aside (never written over) and the backup is tried. Each value is written once, compact
/// (the file is for the game, not for people: half the size of an indented one and quicker to write), and the file
/// is those bytes put together; a value is parsed again only when it is read.
/// </summary>
public sealed class SaveFileStore
{
    // Apart, so only a write loads the JSON writer's assembly (a value's type is loaded with its class's statics).
    static class Writing
    {
        public static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    }
    static readonly JsonTreeOptions ReaderOptions = new(MaxDepth: GraphWriter.MaxDepth + 100);

    readonly string? _explicitPath;
    string? _path;
    Dictionary<string, Entry>? _entries;
    // Reused for every write, so a save does not grow a fresh buffer each time.
    readonly ArrayBufferWriter<byte> _valueBuffer = new();
    readonly ArrayBufferWriter<byte> _fileBuffer = new();
    bool _writeBlocked;
    // A run whose saves must not reach the disk (a development session): changes stay in memory.
    bool _memoryOnly;
    // What save.json holds as far as this store knows (read or written by it); null when unknown.
    byte[]? _onDisk;
    string? _loadedFrom;

    public SaveFileStore() { }

    public SaveFileStore(string filePath) => _explicitPath = filePath;

    public string FilePath => _path ??= _explicitPath ?? Path.Combine(Application.PersistentDataPath, "save.json");

    public string BackupPath => FilePath + ".bak";

    /// <summary>Why the last load did not simply read the file (set aside, backup used, started empty); null when it did.</summary>
    public string? LastLoadProblem { get; private set; }

    public IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <summary>Why the last write did not reach the disk; null when it did (or nothing was written yet).</summary>
    public string? LastWriteProblem { get; private set; }

    /// <summary>How many writes of this run did not reach the disk.</summary>
    public int FailedWrites { get; private set; }

    /// <summary>Whether changes stay in memory from now on, leaving the files on disk as they are.</summary>
    public bool IsMemoryOnly => _memoryOnly;

    /// <summary>
    /// From now on every change (writes, deletions, setting files aside) stays in memory and the files on disk are
    /// left as they are; what is in memory can still be read.
    /// </summary>
    public void KeepInMemory()
    {
        _ = Entries;
        _memoryOnly = true;
    }

    /// <summary>The file (save.json or its backup) whose contents are in memory, until the first write; null when none was read.</summary>
    public string? LoadedFrom
    {
        get
        {
            _ = Entries;
            return _loadedFrom;
        }
    }

    /// <summary>One key's value: the bytes as written, and the parsed element once something reads it.</summary>
    sealed class Entry
    {
        byte[]? _bytes;
        JsonNode? _element;

        public Entry(byte[] bytes) => _bytes = bytes;
        public Entry(JsonNode element) => _element = element;

        // The tree stands over the bytes, which stay as they are.
        public JsonNode Element => _element ??= JsonTree.Parse(_bytes!, ReaderOptions).Root;

        public ReadOnlySpan<byte> Bytes => _bytes ?? _element!.Value.RawUtf8;
    }

    Dictionary<string, Entry> Entries
    {
        get
        {
            if (_entries == null) Load();
            return _entries!;
        }
    }

    public void Save<T>(string key, T value)
    {
        if (Put(key, value)) WriteFile();
    }

    /// <summary>Sets a key in memory only: it is written with the next change, so values that belong together land in one write.</summary>
    public void Stage<T>(string key, T value) => Put(key, value, typeof(T));

    /// <summary>As <see cref="Stage{T}"/> for a value whose type is known only when the game runs, written as that type.</summary>
    public void Stage(string key, object value, Type type) => Put(key, value, type);

    bool Put<T>(string key, T value) => Put(key, value, typeof(T));

    bool Put(string key, object? value, Type type)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogError("SaveFile.Save needs a non-empty key");
            return false;
        }
        try
        {
            _valueBuffer.ResetWrittenCount();
            using (var w = new Utf8JsonWriter(_valueBuffer, Writing.Options))
                new GraphWriter(w, (path, message) => Debug.LogError(Describe(FilePath, key, path, message))).Write(value, type, "");
            Entries[key] = new Entry(_valueBuffer.WrittenSpan.ToArray());
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError(Describe(FilePath, key, "", $"could not be saved: {e}"));
            return false;
        }
    }

    public T? Load<T>(string key, T? defaultValue = default)
    {
        if (!TryLoad(key, typeof(T), out var value)) return defaultValue;
        if (value == null) return default;
        return (T)value;
    }

    /// <summary>As <see cref="Load{T}"/> for a type known only when the game runs; null when the key is missing or unreadable.</summary>
    public object? Load(string key, Type type) => TryLoad(key, type, out var value) ? value : null;

    bool TryLoad(string key, Type type, out object? value)
    {
        value = null;
        if (key == null || !Entries.TryGetValue(key, out var entry)) return false;
        try
        {
            var element = entry.Element;
            var reader = new GraphReader(new SaveReadContext(FilePath, key));
            return reader.TryRead(element, type, "", _ => { }, out value);
        }
        catch (Exception e)
        {
            Debug.LogError(Describe(FilePath, key, "", $"could not be loaded: {e}"));
            value = null;
            return false;
        }
    }

    /// <summary>
    /// Reads a key only when the file holds it whole: a value of the wrong kind anywhere inside, a field of the
    /// top-level object that is absent or null, and below it a saved field that is absent (unless marked as added
    /// later) or null where the game never writes one, make it unreadable (<paramref name="problem"/> says why).
    /// Names of things the game no longer has (assets, types, enum members) are logged and left at their
    /// defaults, as a plain load does, and written back as they were while nothing replaced them.
    /// </summary>
    public bool TryLoadWhole<T>(string key, out T? value, out string? problem) where T : class
    {
        bool read = TryLoadWhole(typeof(T), key, out var whole, out problem);
        value = read ? (T)whole! : null;
        return read;
    }

    /// <summary>As <see cref="TryLoadWhole{T}"/> for a record type known only when the game runs.</summary>
    public bool TryLoadWhole(Type type, string key, out object? value, out string? problem)
    {
        value = null;
        problem = null;
        if (key == null || !Entries.TryGetValue(key, out var entry))
        {
            problem = "is missing";
            return false;
        }
        var element = entry.Element;
        if (element.Kind != JsonKind.Object)
        {
            problem = $"is {JsonPath.Kind(element)}, not an object";
            return false;
        }
        foreach (var field in SavedFields.Of(type))
        {
            if (!element.TryGetProperty(field.Name, out var member))
            {
                if (field.IsDefined(typeof(MayBeAbsentInSaveAttribute), false)) continue;
                problem = $"has no \"{field.Name}\"";
            }
            else if (member.Kind == JsonKind.Null) problem = $"has a null \"{field.Name}\"";
            if (problem != null) return false;
        }
        try
        {
            var context = new SaveReadContext(FilePath, key, strict: true);
            bool read = new GraphReader(context).TryRead(element, type, "", _ => { }, out var result);
            problem = context.Damage;
            if (!read || problem != null || result == null || !type.IsInstanceOfType(result))
            {
                problem ??= "could not be read";
                return false;
            }
            value = result;
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError(Describe(FilePath, key, "", $"could not be loaded: {e}"));
            problem = $"could not be loaded: {e.Message}";
            return false;
        }
    }

    public bool KeyExists(string key) => key != null && Entries.ContainsKey(key);

    /// <summary>
    /// The file now in memory holds something the game cannot read: it is set aside like a file that is not JSON,
    /// and the backup is tried after save.json; else the save starts empty. True when another file was loaded.
    /// </summary>
    public bool RejectLoadedFile(string reason)
    {
        var rejected = LoadedFrom;
        if (rejected == null || _memoryOnly) return false;
        var problems = LastLoadProblem != null ? new List<string> { LastLoadProblem } : new List<string>();
        _entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        _loadedFrom = null;
        SetAside(rejected, reason, problems);
        if (rejected == FilePath)
        {
            _onDisk = null;
            TryBackup(problems, mainFailed: true);
        }
        else problems.Add("The save starts empty");
        LastLoadProblem = string.Join("\n", problems);
        return _loadedFrom != null;
    }

    /// <summary>Moves save.json and its backup aside as "save.json.LABEL-stamp" and forgets every key: a reset that keeps the old game on disk.</summary>
    public void MoveFilesAside(string label)
    {
        _entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        _loadedFrom = null;
        _onDisk = null;
        _writeBlocked = false;
        LastLoadProblem = null;
        if (_memoryOnly) return;
        foreach (var p in new[] { FilePath, BackupPath })
        {
            if (!File.Exists(p)) continue;
            var moved = AtomicFile.MoveAside(p, label);
            if (moved != null) Debug.Log($"The save file {p} was moved aside as {Path.GetFileName(moved)}");
            else _writeBlocked = true;
        }
    }

    public void DeleteKey(string key)
    {
        if (key != null && Entries.Remove(key)) WriteFile();
    }

    /// <summary>Forgets every key and removes the file and its backup (files set aside as broken stay).</summary>
    public void DeleteFile()
    {
        _entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        _loadedFrom = null;
        _onDisk = null;
        _writeBlocked = false;
        LastLoadProblem = null;
        if (_memoryOnly) return;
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
        if (_memoryOnly)
        {
            // What is in memory is no longer what the file holds.
            _loadedFrom = null;
            return;
        }
        if (_writeBlocked)
        {
            WriteFailed($"The save file {FilePath} was not written: the unreadable file there could not be moved aside, and it is not written over");
            return;
        }
        try
        {
            var buffer = _fileBuffer;
            buffer.ResetWrittenCount();
            using (var w = new Utf8JsonWriter(buffer, Writing.Options))
            {
                w.WriteStartObject();
                foreach (var (key, value) in Entries)
                {
                    w.WritePropertyName(key);
                    // Each value was checked when it was written or read: it goes in as it is.
                    w.WriteRawValue(value.Bytes, skipInputValidation: true);
                }
                w.WriteEndObject();
            }
            // Rewriting what the file already holds would copy it over the backup, which must stay the game before it.
            if (_onDisk != null && buffer.WrittenSpan.SequenceEqual(_onDisk) && File.Exists(FilePath)) return;
            AtomicFile.Write(FilePath, buffer.WrittenSpan, BackupPath);
            _onDisk = buffer.WrittenSpan.ToArray();
            _loadedFrom = null;
            LastWriteProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteFailed($"Could not write the save file {FilePath}: {e.Message}");
        }
    }

    void WriteFailed(string problem)
    {
        LastWriteProblem = problem;
        FailedWrites++;
        Debug.LogError(problem);
    }

    void Load()
    {
        _entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        _loadedFrom = null;
        _onDisk = null;
        var problems = new List<string>();
        bool mainFailed = false;
        if (File.Exists(FilePath))
        {
            if (TryRead(FilePath, out var entries, out var bytes, out var reason))
            {
                _entries = entries;
                _loadedFrom = FilePath;
                _onDisk = bytes;
                LastLoadProblem = null;
                return;
            }
            mainFailed = true;
            SetAside(FilePath, reason, problems);
        }
        TryBackup(problems, mainFailed);
        LastLoadProblem = problems.Count > 0 ? string.Join("\n", problems) : null;
    }

    void SetAside(string path, string reason, List<string> problems)
    {
        var moved = AtomicFile.MoveAside(path);
        // A file that stays where it is would be written over (or copied over the backup) by the next save.
        if (moved == null) _writeBlocked = true;
        problems.Add($"The save file {path} could not be read ({reason}); " +
            (moved != null ? $"it was moved aside as {Path.GetFileName(moved)}" : "it could not be moved aside and will not be written over"));
        Debug.LogError(problems[^1]);
    }

    void TryBackup(List<string> problems, bool mainFailed)
    {
        if (File.Exists(BackupPath))
        {
            if (TryRead(BackupPath, out var entries, out _, out var reason))
            {
                _entries = entries;
                _loadedFrom = BackupPath;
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
    }

    static bool TryRead(string path, out Dictionary<string, Entry> entries, out byte[] bytes, out string reason)
    {
        entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        bytes = Array.Empty<byte>();
        reason = "";
        try
        {
            bytes = File.ReadAllBytes(path);
            // Editors may put a byte-order mark before the text; the JSON reader does not skip it.
            int start = bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? System.Text.Encoding.UTF8.Preamble.Length : 0;
            var text = bytes.AsSpan(start);
            if (text.Length == 0) { reason = "the file is empty"; return false; }
            if (!System.Text.Unicode.Utf8.IsValid(text)) { reason = "the file is not UTF-8 text"; return false; }
            // The entries read the tree in place, over the file's bytes, which stay as they are.
            var root = JsonTree.Parse(bytes, start, text.Length, ReaderOptions).Root;
            if (root.Kind != JsonKind.Object) { reason = "the top level is not an object"; return false; }
            foreach (var p in root.EnumerateObject()) entries[p.Name] = new Entry(p.Value);
            return true;
        }
        catch (JsonTreeException e) { reason = $"not valid JSON: {e.Message}"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { reason = e.Message; }
        return false;
    }
}
