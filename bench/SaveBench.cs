using System.Diagnostics;
using Engine;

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

public static partial class Extra
{
    static partial void SaveAndLoad()
    {
        using var host = new EngineHost();
        var save = new BigSave();
        for (int i = 0; i < 10_000; i++)
            save.records.Add(new SmallRecord { uid = Guid.NewGuid().ToString(), level = i % 50, amount = i * 0.5f, start = new DateTime(2026, 1, 1).AddSeconds(i), values = { i, i + 1 } });
        var sw = Stopwatch.StartNew();
        SaveFile.Save("bench", save);
        sw.Stop();
        Program.Report("save_10k_records", sw.Elapsed.TotalMilliseconds, "ms");
        Program.Report("save_file_size", new FileInfo(SaveFile.FilePath).Length / 1024.0, "KiB");

        var fresh = new SaveFileStore(SaveFile.FilePath);
        Runtime.Current.SetService(fresh);
        sw.Restart();
        var back = SaveFile.Load<BigSave>("bench");
        sw.Stop();
        Program.Report("load_10k_records", sw.Elapsed.TotalMilliseconds, "ms");
        if (back?.records.Count != 10_000) Console.Error.WriteLine("load returned the wrong count");
    }
}
