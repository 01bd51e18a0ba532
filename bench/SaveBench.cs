using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Hosting;
using Engine.Storage;
using Engine.Storage.Serialization;

namespace Bench;

/// <summary>A large save record (300 buildings, 500 creatures, 200 workers) through the engine's serializer and save file, beside System.Text.Json on the same graph.</summary>
public static class SaveBench
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Run()
    {
        using var host = new EngineHost();
        var save = CitySave.Make();

        byte[] engineBytes = [], jsonBytes = [];
        long engineAlloc = 0, jsonAlloc = 0;
        Program.Compare("writing the large save record in memory", 11,
            () => Allocating(ref engineAlloc, () => engineBytes = EngineWrite(save)),
            () => Allocating(ref jsonAlloc, () => jsonBytes = JsonSerializer.SerializeToUtf8Bytes(save, Json)));
        Program.Line(Program.Inv($"  allocated: engine {engineAlloc / 1048576.0:0.00} MiB, System.Text.Json {jsonAlloc / 1048576.0:0.00} MiB; {engineBytes.Length / 1024} KiB against {jsonBytes.Length / 1024} KiB"));

        Program.Compare("reading it", 11,
            () => Allocating(ref engineAlloc, () => EngineRead(engineBytes)),
            () => Allocating(ref jsonAlloc, () => JsonSerializer.Deserialize<CitySave>(jsonBytes, Json)));
        Program.Line(Program.Inv($"  allocated: engine {engineAlloc / 1048576.0:0.00} MiB, System.Text.Json {jsonAlloc / 1048576.0:0.00} MiB"));

        var referencePath = Path.Combine(host.DataDir, "reference.json");
        Program.Compare("SaveFile.Save with its atomic write", 11,
            () => Program.Time(() => SaveFile.Save("city", save)),
            () => Program.Time(() => AtomicJsonSave(referencePath, save)));
        Program.Line(Program.Inv($"  the file: {new FileInfo(SaveFile.FilePath).Length / 1024} KiB; System.Text.Json's: {new FileInfo(referencePath).Length / 1024} KiB"));
        if (new SaveFileStore(SaveFile.FilePath).Load<CitySave>("city")?.creatures.Count != save.creatures.Count)
            Console.Error.WriteLine("the save did not read back whole");
    }

    static double Allocating(ref long bytes, Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        double ms = Program.Time(run);
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return ms;
    }

    // Reused, as the save store reuses its buffer; the result is copied out as System.Text.Json's is.
    static readonly ArrayBufferWriter<byte> Buffer = new();

    static byte[] EngineWrite(CitySave save)
    {
        var buffer = Buffer;
        buffer.ResetWrittenCount();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            new GraphWriter(w, (_, message) => throw new InvalidOperationException(message)).Write(save, typeof(CitySave), "");
        return buffer.WrittenSpan.ToArray();
    }

    static void EngineRead(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        new GraphReader(new BenchReadContext()).TryRead(doc.RootElement, typeof(CitySave), "", _ => { }, out var value);
        if (((CitySave)value!).workers.Count == 0) throw new InvalidOperationException("nothing read");
    }

    sealed class BenchReadContext : ReadContext
    {
        public override void Problem(string path, string message) => throw new InvalidOperationException($"{path}: {message}");

        public override bool TryResolveNow(Type type, string id, out object? asset, out string? problem)
        {
            asset = null;
            problem = null;
            return true;
        }
    }

    // The save file's steps: a temporary file flushed to disk, the old file copied to the backup the same way, a rename.
    static void AtomicJsonSave(string path, CitySave save)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(save, Json);
        var temp = path + ".tmp";
        Durably(temp, bytes);
        if (File.Exists(path))
        {
            Durably(path + ".bak.tmp", File.ReadAllBytes(path));
            File.Move(path + ".bak.tmp", path + ".bak", overwrite: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    static void Durably(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }
}
