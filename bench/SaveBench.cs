using Engine.Hosting;
using Engine.Storage;


namespace Bench;

public sealed class SmallRecord
{
    public string uid = "";
    public int level;
    public float amount;
    public DateTime start;
    public List<int> values = new();
}

public sealed class BigSave
{
    public List<SmallRecord> records = new();
}

/// <summary>Saving and loading a record of 10,000 small objects through the save file.</summary>
public static class SaveBench
{
    const int Records = 10_000;

    public static void Run()
    {
        using var host = new EngineHost();
        var save = new BigSave();
        for (int i = 0; i < Records; i++)
            save.records.Add(new SmallRecord { uid = Guid.NewGuid().ToString(), level = i % 50, amount = i * 0.5f, start = new DateTime(2026, 1, 1).AddSeconds(i), values = { i, i + 1 } });

        SaveFile.Save("bench", save); // warm up
        Program.Report("save_10k_records", Program.MedianMilliseconds(5, () => SaveFile.Save("bench", save)), "ms");
        Program.Report("save_file_size", new FileInfo(SaveFile.FilePath).Length / 1024.0, "KiB");

        // A fresh store each time reads the file from disk, as a new run does.
        int loaded = 0;
        double load = Program.MedianMilliseconds(5, () => loaded = new SaveFileStore(SaveFile.FilePath).Load<BigSave>("bench")?.records.Count ?? 0);
        Program.Report("load_10k_records", load, "ms");
        if (loaded != Records) Console.Error.WriteLine($"load returned {loaded} records, not {Records}");
    }
}
