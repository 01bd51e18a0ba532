using System.Diagnostics;
using System.Globalization;
using Debug = Engine.Core.Debug;

namespace Bench;

/// <summary>
/// Prints what the engine costs beside a reference measured in the same run: medians of several repetitions
/// (engine and reference taken in turn, so a slow moment hits both), the spread as min–max, and the ratio.
/// Nothing here is asserted. Groups can be named (`frame destroy save boot window play`); `--window` adds the window rows
/// (they need a display) to the rest; `--empty` exits at once (the empty process the boot is compared with).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--empty")) return 0;
        if (args.Length == 3 && args[0] == "--boot-child") return BootBench.Child(args[1], args[2]);
        Debug.EchoToStderr = false;
        Debug.Capture = false;
        Console.WriteLine("row | engine median (min–max) | reference median (min–max) | ratio median (min–max)");
        // Row groups by name (frame, destroy, save, boot, window, play); none named: all but the window.
        var only = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
        bool Wanted(string group) => only.Count == 0 ? group != "window" || args.Contains("--window") : only.Contains(group);
        if (Wanted("frame")) FrameBench.Run();
        if (Wanted("destroy")) DestroyBench.Run();
        if (Wanted("save")) SaveBench.Run();
        if (Wanted("boot")) BootBench.Run();
        if (Wanted("window")) WindowBench.Run();
        if (Wanted("play")) PlayBench.Run();
        if (Wanted("city")) CityBench.Run();
        if (Wanted("city")) CityRoadsBench.Run();
        return 0;
    }

    /// <summary>Times <paramref name="engine"/> and <paramref name="reference"/> in turn, <paramref name="runs"/> times each, and prints the row.</summary>
    public static void Compare(string name, int runs, Func<double> engine, Func<double> reference, string unit = "ms", string? note = null)
    {
        engine();
        reference(); // warm both up
        var e = new double[runs];
        var r = new double[runs];
        var ratio = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            e[i] = engine();
            r[i] = reference();
            ratio[i] = e[i] / r[i];
        }
        Console.WriteLine(Inv($"{name} | {Spread(e)} {unit} | {Spread(r)} {unit} | {Median(ratio):0.00} × ({Min(ratio):0.00}–{Max(ratio):0.00}){(note == null ? "" : " | " + note)}"));
    }

    public static void Line(string text) => Console.WriteLine(text);

    public static string Spread(double[] v) => Inv($"{Median(v):0.000} ({Min(v):0.000}–{Max(v):0.000})");

    public static double Median(double[] v)
    {
        var s = (double[])v.Clone();
        Array.Sort(s);
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    static double Min(double[] v) => v.Min();
    static double Max(double[] v) => v.Max();

    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>Milliseconds one call of <paramref name="run"/> takes.</summary>
    public static double Time(Action run)
    {
        var sw = Stopwatch.StartNew();
        run();
        return sw.Elapsed.TotalMilliseconds;
    }
}
