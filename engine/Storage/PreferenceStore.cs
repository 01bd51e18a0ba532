/*
 * Keeps settings in a single dictionary from key to boxed int, float or string. The first use of
 * Values runs Load, which parses the file with JsonTree and flattens its sections into that
 * dictionary. Getters only look there, while setters and deletions change it and then call Save,
 * which encodes the whole dictionary again. A value's runtime type decides both which getter finds
 * it and which section it is written to.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;
using Engine.Storage.Json;

namespace Engine.Storage;

/// <summary>
/// Small settings kept in prefs.json in the data folder: ints, floats and strings by key. Read on first use,
/// written whole (and atomically) on every change.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>
    /// Encode writes these names and TryDecode matches them, so renaming one makes Load drop the
    /// values that existing files hold under the old name.
    /// </summary>
    const string IntSection = "int", FloatSection = "float", StringSection = "string";

    readonly string? _explicitPath;
    string? _path;
    /// <summary>
    /// The three types share one set of keys: SetFloat("a", 1f) after SetInt("a", 1) replaces the
    /// int, and GetInt("a") then gives its default.
    /// </summary>
    Dictionary<string, object>? _values;
    bool _memoryOnly;

    public PreferenceStore() { }

    public PreferenceStore(string filePath) => _explicitPath = filePath;

    public string FilePath => _path ??= _explicitPath ?? Path.Combine(Application.PersistentDataPath, "prefs.json");

    Dictionary<string, object> Values => _values ??= Load();

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    /// <summary>
    /// A null is stored as "", so GetString later returns "" for that key and not the caller's
    /// default.
    /// </summary>
    public void SetString(string key, string value) => Set(key, value ?? "");

    public int GetInt(string key, int defaultValue = 0) => Find(key) is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    /// <summary>From now on changes stay in memory and prefs.json is left as it is.</summary>
    public void KeepInMemory()
    {
        // Forces the load now, so memory starts from what the file holds at this call and a later
        // first read does not go to the disk.
        _ = Values;
        _memoryOnly = true;
    }

    public bool IsMemoryOnly => _memoryOnly;

    public bool HasKey(string key) => key != null && Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key != null && Values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    public void Save()
    {
        if (_memoryOnly) return;
        // A failed write leaves the change in memory, and the next Save tries again with
        // everything.
        try { AtomicFile.Write(FilePath, Encode(Values)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the preferences file {FilePath}: {e.Message}");
        }
    }

    object? Find(string key) => key != null && Values.TryGetValue(key, out var v) ? v : null;

    void Set(string key, object value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogError("A preference needs a non-empty key");
            return;
        }
        // Equals on boxed values compares the type too: int 1 over float 1 counts as a change and
        // is written, while NaN over NaN does not.
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        Save();
    }

    static byte[] Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            WriteSection<int>(w, IntSection, values, (x, v) => x.WriteNumberValue(v));
            WriteSection<float>(w, FloatSection, values, (x, v) =>
            {
                // JSON has no number for NaN or the infinities and WriteNumberValue throws on
                // them, so they go out as strings that TryDecode parses back.
                if (float.IsFinite(v)) x.WriteNumberValue(v);
                else x.WriteStringValue(v.ToString(CultureInfo.InvariantCulture));
            });
            WriteSection<string>(w, StringSection, values, (x, v) => x.WriteStringValue(v));
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    static void WriteSection<T>(Utf8JsonWriter w, string name, Dictionary<string, object> values, Action<Utf8JsonWriter, T> write)
    {
        w.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is not T typed) continue;
            w.WritePropertyName(key);
            write(w, typed);
        }
        w.WriteEndObject();
    }

    Dictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        var path = FilePath;
        if (!File.Exists(path)) return values;
        try
        {
            var bytes = File.ReadAllBytes(path);
            // Editors may put a byte-order mark before the text; the JSON reader does not skip it.
            int start = bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? System.Text.Encoding.UTF8.Preamble.Length : 0;
            // Thrown to reach the catch below, which treats an empty file or a wrong shape like
            // malformed JSON.
            if (bytes.Length == start) throw new InvalidDataException("the file is empty");
            var root = JsonTree.Parse(bytes, start, bytes.Length - start).Root;
            if (root.Kind != JsonKind.Object) throw new InvalidDataException("the top level is not an object");
            foreach (var section in root.EnumerateObject())
            {
                if (section.Value.Kind != JsonKind.Object) throw new InvalidDataException($"\"{section.Name}\" is not an object");
                foreach (var p in section.Value.EnumerateObject())
                {
                    // The last value read for a key wins, even across sections:
                    // {"int":{"a":1},"float":{"a":2}} leaves the float 2.
                    if (TryDecode(section.Name, p.Value, out var v)) values[p.Name] = v;
                    else Debug.LogWarning($"Preferences file {path}: \"{section.Name}.{p.Name}\" has a value of the wrong kind and was dropped");
                }
            }
            return values;
        }
        catch (Exception e) when (e is JsonTreeException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Once moved aside, the unreadable file is out of the way of the next Save, which
            // writes to this path.
            var moved = AtomicFile.MoveAside(path);
            Debug.LogError($"The preferences file {path} could not be read ({e.Message}); " +
                (moved != null ? $"it was moved aside as {Path.GetFileName(moved)} and preferences start empty" : "preferences start empty"));
            // A new dictionary, because values may already hold part of the file when a later
            // section fails.
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
    }

    static bool TryDecode(string section, JsonNode e, out object value)
    {
        value = null!;
        switch (section)
        {
            // A number that does not fit an int, such as 3000000000, fails this guard and ends at
            // the default case, so it is dropped.
            case IntSection when e.Kind == JsonKind.Number && e.TryGetInt32(out var i): value = i; return true;
            case FloatSection when e.Kind == JsonKind.Number: value = (float)e.GetDouble(); return true;
            case FloatSection when e.Kind == JsonKind.String &&
                                   float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                value = f;
                return true;
            case StringSection when e.Kind == JsonKind.String: value = e.GetString()!; return true;
            default: return false;
        }
    }
}
