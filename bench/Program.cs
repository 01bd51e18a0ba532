using System.Diagnostics;
using System.Globalization;
using Engine.Assets;
using Engine.Hosting;
using Debug = Engine.Core.Debug;

namespace Bench;

/// <summary>
/// Prints what the engine and the game cost beside a reference measured in the same run: medians of several
/// repetitions (engine and reference taken in turn, so a slow moment hits both), the spread as min–max, the figure
/// the row's goal is about, the goal, and "met" or "over". Nothing here is asserted on a time; a row that gives no
/// figure (skipped, or a measure that came out as no number) makes the run fail. Groups can be named (`frame destroy
/// save boot window play city restore battle`); `--window` adds the window rows (they need a display) to the rest;
/// `--short` takes three repetitions a row (CI's run, which checks that every row still measures); `--empty`
/// exits at once (the empty process the boot is compared with).
/// </summary>
public static class Program
{
    static readonly List<string> NoFigure = new();

    /// <summary>A quick run: three repetitions a row instead of the row's own count.</summary>
    public static bool Short { get; private set; }

    public static int Main(string[] args)
    {
        if (args.Contains("--empty")) return 0;
        if (args.Length == 3 && args[0] == "--boot-child") return BootBench.Child(args[1], args[2]);
        if (args.Length == 5 && args[0] == "--restore-child") return RestoreBench.Child(args[1..]);
        Debug.EchoToStderr = false;
        Debug.Capture = false;
        Short = args.Contains("--short");
        Console.WriteLine("row | engine median (min–max) | reference median (min–max) | figure median (min–max) | goal | verdict");
        // Row groups by name; none named: all but the window.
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
        if (Wanted("restore")) RestoreBench.Run();
        if (Wanted("battle")) BattleBench.Run();
        if (Wanted("map")) MapBench.Run();
        CityFixture.Cleanup();
        if (NoFigure.Count == 0)
        {
            Console.WriteLine("every row gave a figure");
            return 0;
        }
        Console.WriteLine("ROWS WITHOUT A FIGURE:");
        foreach (var row in NoFigure) Console.WriteLine("  " + row);
        return 1;
    }

    /// <summary>The repetitions of a row: its own count, or three in a short run.</summary>
    public static int Runs(int runs) => Short ? Math.Min(runs, 3) : runs;

    /// <summary>
    /// Times <paramref name="engine"/> and <paramref name="reference"/> in turn, <paramref name="runs"/> times each
    /// (three in a short run), and prints the row with its goal.
    /// </summary>
    public static void Compare(string name, int runs, Func<double> engine, Func<double> reference, Goal goal, string unit = "ms")
    {
        runs = Runs(runs);
        engine();
        reference(); // warm both up
        var e = new double[runs];
        var r = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            e[i] = engine();
            r[i] = reference();
        }
        Row(name, e, r, goal, unit);
    }

    /// <summary>Prints a row from samples taken by the caller, engine and reference side by side.</summary>
    public static void Row(string name, double[] e, double[] r, Goal goal, string unit = "ms")
    {
        var figure = new double[e.Length];
        for (int i = 0; i < e.Length; i++) figure[i] = goal.Figure(e[i], r[i]);
        double median = Median(figure);
        string verdict = goal.Limit == null ? "no goal" : median <= goal.Limit ? "met" : "over";
        if (e.Length == 0 || !double.IsFinite(median) || !double.IsFinite(Median(e)) || !double.IsFinite(Median(r)))
        {
            verdict = "NO FIGURE";
            NoFigure.Add(name);
        }
        Console.WriteLine(Inv($"{name} | {Spread(e)} {unit} | {Spread(r)} {unit} | {goal.Format(median)} ({goal.Format(Min(figure))}–{goal.Format(Max(figure))}) | {goal.Text} | {verdict}"));
    }

    /// <summary>
    /// A host over the game's content for a scene's row, its random numbers seeded; null (the row skipped) when the
    /// content folder is not found.
    /// </summary>
    public static EngineHost? ContentHost(string name)
    {
        var content = ContentFolder();
        if (content == null)
        {
            Skipped(name, "the content folder was not found");
            return null;
        }
        var host = new EngineHost(contentDir: content);
        Assets.LoadDirectory(content);
        Engine.Core.GameRandom.Seed(11);
        return host;
    }

    /// <summary>A scene's logic frame (ten frames a sample) as a share of a 60 Hz frame, against its goal.</summary>
    public static void FrameShareRow(string name, EngineHost host, double goalPercent)
    {
        const double frameMs = 1000.0 / 60.0;
        int runs = Runs(30);
        var engine = new double[runs];
        var frame = new double[runs];
        for (int s = 0; s < runs; s++)
        {
            var watch = Stopwatch.StartNew();
            host.Step(10);
            engine[s] = watch.Elapsed.TotalMilliseconds / 10.0;
            frame[s] = frameMs;
        }
        Row(name, engine, frame, Goal.Share(goalPercent));
    }

    /// <summary>A row that could not be measured: printed, and the run fails.</summary>
    public static void Skipped(string name, string why)
    {
        Console.WriteLine($"{name} | skipped: {why} | | | | NO FIGURE");
        NoFigure.Add(name);
    }

    public static void Line(string text) => Console.WriteLine(text);

    public static string Spread(double[] v) => v.Length == 0 ? "none" : Inv($"{Median(v):0.000} ({Min(v):0.000}–{Max(v):0.000})");

    public static double Median(double[] v)
    {
        if (v.Length == 0) return double.NaN;
        var s = (double[])v.Clone();
        Array.Sort(s);
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    static double Min(double[] v) => v.Length == 0 ? double.NaN : v.Min();
    static double Max(double[] v) => v.Length == 0 ? double.NaN : v.Max();

    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>Milliseconds one call of <paramref name="run"/> takes.</summary>
    public static double Time(Action run)
    {
        var sw = Stopwatch.StartNew();
        run();
        return sw.Elapsed.TotalMilliseconds;
    }

    /// <summary>The repository's folder (the one holding Game.slnx), or null.</summary>
    public static string? RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        return null;
    }

    public static string? ContentFolder() => RepoRoot() is { } root ? Path.Combine(root, "content") : null;
}

/// <summary>
/// What a row's figure is (worked out per repetition from the engine's and the reference's times) and the most it
/// may be; no limit for rows printed only so a change shows up.
/// </summary>
public sealed class Goal
{
    public required Func<double, double, double> Figure { get; init; }
    public required Func<double, string> Format { get; init; }
    public required string Text { get; init; }
    public double? Limit { get; init; }

    public static Goal Ratio(double? limit) => new()
    {
        Figure = (e, r) => e / r,
        Format = v => Program.Inv($"{v:0.00} ×"),
        Text = limit is { } l ? Program.Inv($"at most {l:0.##} ×") : "none (printed so a change shows)",
        Limit = limit,
    };

    /// <summary>The engine's time as a share of the reference's (a 60 Hz frame).</summary>
    public static Goal Share(double limitPercent) => new()
    {
        Figure = (e, r) => e / r * 100,
        Format = v => Program.Inv($"{v:0.0} %"),
        Text = Program.Inv($"at most {limitPercent:0.#} % of a 16.7 ms frame"),
        Limit = limitPercent,
    };

    /// <summary>What each of <paramref name="count"/> items adds: (engine − reference) / count.</summary>
    public static Goal PerItem(int count, string item, double limitMs) => new()
    {
        Figure = (e, r) => (e - r) / count,
        Format = v => Program.Inv($"{v:0.000} ms per {item}"),
        Text = Program.Inv($"at most {limitMs:0.0##} ms per {item}"),
        Limit = limitMs,
    };
}
