/*
 * Measures three things against System.Text.Json: writing the save record to memory, reading the
 * save file, and saving it durably to disk. Run loads one record through the engine, checks that
 * System.Text.Json read the same content, then hands that one object to both writers, so a change
 * made to it in one sample is still there in the next. Options, EngineFields and the two
 * converters bend System.Text.Json to the engine's format; if the two drift apart, the rows stop
 * comparing equal work. Assets have to be loaded before either reader runs, because the record
 * holds ids that are looked up while reading.
 */
using System.Buffers;
using System.Numerics;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Engine.Storage.Serialization;
using Game;
using Game.Foundation;

namespace Bench;

/// <summary>
/// The game's real save record (a city of 300 buildings, its creatures, wallet and profile), as the game writes and
/// reads it, beside System.Text.Json on the same record with the same rules: the same fields, data assets by id,
/// vectors as number lists, enums by name. The reference reads back the record the engine reads (checked here).
/// </summary>
public static class SaveBench
{
    /// <summary>
    /// The record's key at the top of the save file. SaveShape has a field of the same name, so a
    /// change here has to be made there too, or the two readers look for different entries.
    /// </summary>
    const string RecordKey = "MegaGlobalData";

    public static void Run()
    {
        var dir = CityFixture.Copy(300);
        if (dir == null)
        {
            // Each skipped row is listed as having no figure, which makes the whole run return 1
            // instead of passing with rows missing.
            foreach (var row in new[] { "writing the game's save record in memory", "reading the game's save file", "SaveFile.Save of the game's record with its atomic write" })
                Program.Skipped(row, "no saved city could be made (build the solution in Release first)");
            return;
        }
        using var host = new EngineHost(dir);
        Assets.LoadDirectory(Program.ContentFolder()!);
        var path = Path.Combine(dir, "save.json");
        var fileBytes = File.ReadAllBytes(path);
        var json = Options();
        var record = ReadWithEngine(path);
        var reference = JsonSerializer.Deserialize<SaveShape>(fileBytes, json)!.MegaGlobalData!;
        // Both records go through the same writer, so a difference in the bytes points to a
        // difference in what was read, not in how it was written. A mismatch prints a note and the
        // rows still run.
        byte[] engineBytes = EngineWrite(record), referenceAsEngine = EngineWrite(reference);
        if (!engineBytes.AsSpan().SequenceEqual(referenceAsEngine))
            Program.Line("  NOTE: System.Text.Json did not read the same record as the engine; the reference rows are not like for like");

        byte[] jsonBytes = [];
        // Each holds the bytes of the latest call alone, since Allocating overwrites it; the lines
        // printed after a row therefore describe its last repetition, not a sum or a median.
        long engineAlloc = 0, jsonAlloc = 0;
        Program.Compare("writing the game's save record in memory (300 buildings), against System.Text.Json", 11,
            () => Allocating(ref engineAlloc, () => engineBytes = EngineWrite(record)),
            () => Allocating(ref jsonAlloc, () => jsonBytes = JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), json)), Goal.Ratio(null));
        // MiB keep two decimals, so 3,145,728 bytes print as 3.00, while the KiB are whole-number
        // divisions that drop the rest: 2,047 bytes print as 1.
        Program.Line(Program.Inv($"  allocated: engine {engineAlloc / 1048576.0:0.00} MiB, System.Text.Json {jsonAlloc / 1048576.0:0.00} MiB; {engineBytes.Length / 1024} KiB against {jsonBytes.Length / 1024} KiB"));

        Program.Compare("reading the game's save file as the game does (file, checks, record), against System.Text.Json on the same file", 11,
            () => Allocating(ref engineAlloc, () => ReadWithEngine(path)),
            () => Allocating(ref jsonAlloc, () => JsonSerializer.Deserialize<SaveShape>(File.ReadAllBytes(path), json)), Goal.Ratio(1.5));
        Program.Line(Program.Inv($"  allocated: engine {engineAlloc / 1048576.0:0.00} MiB, System.Text.Json {jsonAlloc / 1048576.0:0.00} MiB; the file: {fileBytes.Length / 1024} KiB"));

        // Each save changes the record first, as a played game does: a store skips a write of the same bytes.
        var first = ((GlobalDataToSave)record).buildingInstancesPersistency!.buildingInstances[0].buildingControllerState;
        var referencePath = Path.Combine(host.DataDir, "reference.json");
        // Kept to prove afterwards that the store really wrote: if the time is still the same
        // after the row, the samples timed no write to this file.
        long before = new FileInfo(path).LastWriteTimeUtc.Ticks;
        Program.Compare("SaveFile.Save of the game's record with its atomic write, changed before each save, against System.Text.Json's", 11,
            () =>
            {
                // Moves the start time on by a second outside the timed part, so the bytes differ
                // at each save and the change itself costs the sample nothing.
                first.constructionStartTime = first.constructionStartTime.AddSeconds(1);
                return Program.Time(() =>
                {
                    // The record is staged first and Save then writes the file; both calls lie
                    // inside the timing, as the reference's sample also covers serializing and
                    // writing.
                    SaveFile.Store.Stage(RecordKey, record, record.GetType());
                    SaveFile.Save(PersistencyManager.SavedVersionKey, Application.Version);
                });
            },
            () =>
            {
                first.constructionStartTime = first.constructionStartTime.AddSeconds(1);
                return Program.Time(() => AtomicJsonSave(referencePath, new SaveShape { MegaGlobalData = (GlobalDataToSave)record, CurrentVersion = Application.Version }, json));
            }, Goal.Ratio(null));
        if (new FileInfo(path).LastWriteTimeUtc.Ticks == before) Program.Line("  NOTE: the save file was never written");
        Program.Line(Program.Inv($"  the file: {new FileInfo(SaveFile.FilePath).Length / 1024} KiB; System.Text.Json's: {new FileInfo(referencePath).Length / 1024} KiB"));
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// Opens a new store at each call, so a timed read starts from the file and not from a store
    /// used before. A record that does not load throws, which ends the run instead of timing a
    /// failed read.
    /// </summary>
    static SaveRecord ReadWithEngine(string path)
    {
        var store = new SaveFileStore(path);
        if (!store.TryLoadWhole(typeof(GlobalDataToSave), RecordKey, out var value, out var problem))
            throw new InvalidOperationException($"the game's record did not read: {problem}");
        return (SaveRecord)value!;
    }

    /// <summary>
    /// Times one call and counts what it allocated. The counter covers the calling thread only, so
    /// work that the action hands to other threads is not in the number.
    /// </summary>
    static double Allocating(ref long bytes, Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        double ms = Program.Time(run);
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return ms;
    }

    // Reused, as the save store reuses its buffer; the result is copied out as System.Text.Json's is.
    static readonly ArrayBufferWriter<byte> Buffer = new();

    static byte[] EngineWrite(SaveRecord record)
    {
        // Sets the position back to the start but keeps the memory already grown, so repetitions
        // after the first do not pay for growing the buffer again.
        Buffer.ResetWrittenCount();
        // The writer has to be disposed before the buffer is read, because disposing flushes its
        // last bytes; the braceless using ends just before the return. The callback throws, so a
        // problem reported by GraphWriter stops the run.
        using (var w = new Utf8JsonWriter(Buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            new GraphWriter(w, (_, message) => throw new InvalidOperationException(message)).Write(record, record.GetType(), "");
        return Buffer.WrittenSpan.ToArray();
    }

    // The save file's steps: a temporary file flushed to disk, the old file copied to the backup the same way, a rename.
    static void AtomicJsonSave(string path, SaveShape save, JsonSerializerOptions json)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(save, json);
        var temp = path + ".tmp";
        Durably(temp, bytes);
        // The first save finds no file and makes no backup, so it does less work than the later
        // ones; Compare's warm-up call takes that one.
        if (File.Exists(path))
        {
            Durably(path + ".bak.tmp", File.ReadAllBytes(path));
            File.Move(path + ".bak.tmp", path + ".bak", overwrite: true);
        }
        // The new file takes the old one's place only once its bytes are on disk, so an
        // interruption before this step leaves the previous save under its own name.
        File.Move(temp, path, overwrite: true);
    }

    static void Durably(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        // Asks the system to push its own buffers to the disk too. A plain Flush would leave the
        // bytes in the system's cache, and the rename could then outlast the data.
        fs.Flush(flushToDisk: true);
    }

    /// <summary>The file as System.Text.Json sees it: the record and the version beside it.</summary>
    sealed class SaveShape
    {
        /// <summary>
        /// The field names are the JSON names, as no naming policy is set; renaming one makes the
        /// reader miss its entry and leave the field null.
        /// </summary>
        public GlobalDataToSave? MegaGlobalData;
        public string? CurrentVersion;
    }

    static JsonSerializerOptions Options()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        // Runs on each type's metadata as the resolver builds it, so the field rules also reach
        // the types nested in the record.
        resolver.Modifiers.Add(EngineFields);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            // The engine writes a number that is not finite as its name.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
            Converters = { new JsonStringEnumConverter(), new AssetsById(), new Vector3AsList() },
        };
    }

    // The engine's rules of which fields are saved: fields only, [NonSaved] ones and events left out, private [SaveField] ones kept.
    static void EngineFields(JsonTypeInfo info)
    {
        // SaveShape is only the wrapper around the record, so its fields are left as they are.
        if (info.Kind != JsonTypeInfoKind.Object || info.Type == typeof(SaveShape)) return;
        // Goes backwards because RemoveAt shifts the later entries down; going forwards would step
        // over the one after each removal.
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var member = info.Properties[i].AttributeProvider as MemberInfo;
            if (member is not FieldInfo field || field.IsDefined(typeof(NonSavedAttribute)) || TypeRules.IsSkipped(field.FieldType) || TypeRules.IsSceneObject(field.FieldType))
                info.Properties.RemoveAt(i);
        }
        // Climbs the base types one by one, since reflection on a derived type does not return the
        // private fields of its bases. DeclaredOnly keeps an inherited protected field from being
        // added twice.
        for (var t = info.Type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(SaveFieldAttribute))) continue;
                // A property made by hand has no accessors, so both are set from the field:
                // without Get it would not be written, without Set not read.
                var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                property.Get = field.GetValue;
                property.Set = field.SetValue;
                info.Properties.Add(property);
            }
    }

    /// <summary>
    /// A factory, because each asset type needs a converter of its own closed generic type; ById
    /// then stores the id in place of the asset's content.
    /// </summary>
    sealed class AssetsById : JsonConverterFactory
    {
        public override bool CanConvert(Type t) => typeof(IStoredById).IsAssignableFrom(t);

        public override JsonConverter CreateConverter(Type t, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ById<>).MakeGenericType(t))!;

        sealed class ById<T> : JsonConverter<T> where T : class
        {
            public override T? Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.String ? Assets.Get<T>(reader.GetString()!) : null;

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(((IStoredById)value).Id);
        }
    }

    sealed class Vector3AsList : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions options)
        {
            Span<float> v = stackalloc float[3];
            reader.Read();
            // Starts on the opening bracket, and the loop's step moves on after each number. For
            // [1,2,3] the third step lands on the closing bracket, where a converter has to stop;
            // a shorter list makes GetSingle throw on that bracket.
            for (int i = 0; i < 3; i++, reader.Read()) v[i] = reader.GetSingle();
            return new Vector3(v[0], v[1], v[2]);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteNumberValue(value.Z);
            writer.WriteEndArray();
        }
    }
}
