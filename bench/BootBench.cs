using System.Diagnostics;
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Game;
using Game.Foundation;

namespace Bench;

/// <summary>
/// `--headless --frames 1` of the game from a fresh data folder, beside an empty .NET process started the same way;
/// then the boot a player waits through, each in a process of its own: from the process start to the first frame
/// of the city with a saved game, and to the first frame of the first-run screen on a fresh start, in frames and
/// wall time (frames stepped back to back, 1/60 s each, so only the frame waits of the start-up itself count).
/// </summary>
public static class BootBench
{
    const int Runs = 5;

    public static void Run()
    {
        var app = FindApp();
        if (app == null)
        {
            Program.Skipped("--headless --frames 1", "app/bin/Release/net10.0/kickwing.dll not found (build the solution in Release first)");
            return;
        }
        var self = typeof(Program).Assembly.Location;
        Program.Compare("cold start: --headless --frames 1 from a fresh data folder, against an empty .NET process", 11,
            () => ColdStart(app, 1), () => Start(self, "--empty"), Goal.Ratio(3));
        // The content is taken in when the loading screen first asks for it (a few frames in), so this row keeps
        // the whole read in what it measures.
        Program.Compare("cold start with the content taken in: --headless --frames 6 from a fresh data folder, against an empty .NET process", 11,
            () => ColdStart(app, 6), () => Start(self, "--empty"), Goal.Ratio(3));
        ToFirstFrames(app, self);
    }

    static double ColdStart(string app, int frames)
    {
        var dir = Directory.CreateTempSubdirectory("bench-boot-").FullName;
        try { return Start(app, "--headless", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", dir); }
        finally { Directory.Delete(dir, true); }
    }

    static void ToFirstFrames(string app, string self)
    {
        var saved = Directory.CreateTempSubdirectory("bench-boot-saved-").FullName;
        try
        {
            // A saved game as a player leaves it after the first run: played by the first-run script.
            var script = FindRepoFile(Path.Combine(".ci", "scripts", "first_run.script"));
            if (script == null || Start(app, "--headless", "--frames", "1890", "--input-script", script, "--data-dir", saved) < 0
                || !File.Exists(Path.Combine(saved, "save.json")))
            {
                Program.Skipped("boot to the first frame of the city with a saved game", "no saved game could be made with .ci/scripts/first_run.script");
                return;
            }
            Row("boot to the first frame of the city with a saved game", self, FoundationScenes.Gameplay, saved);
            Row("boot to the first frame of the first-run screen on a fresh start", self, FoundationScenes.Presentation, null);
        }
        finally { Directory.Delete(saved, true); }
    }

    static void Row(string name, string self, string scene, string? savedGame)
    {
        int runs = Program.Runs(Runs);
        var ms = new double[runs];
        var frames = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            var dir = Directory.CreateTempSubdirectory("bench-boot-run-").FullName;
            try
            {
                if (savedGame != null)
                    foreach (var f in Directory.GetFiles(savedGame)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
                var output = Output(self, "--boot-child", scene, dir).Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (output.Length != 2) { Program.Skipped(name, "the child gave no measure"); return; }
                frames[i] = double.Parse(output[0], CultureInfo.InvariantCulture);
                ms[i] = double.Parse(output[1], CultureInfo.InvariantCulture);
            }
            finally { Directory.Delete(dir, true); }
        }
        Program.Line(Program.Inv($"{name} | {Program.Spread(ms)} ms | {Program.Median(frames):0} frames ({frames.Min():0}–{frames.Max():0})"));
    }

    /// <summary>
    /// In a process of its own: builds the game as the app does, steps 1/60 s frames back to back from the first
    /// scene until <paramref name="scene"/> is active with no scene change running, and prints the frames stepped and
    /// the milliseconds since the process started.
    /// </summary>
    public static int Child(string scene, string dataDir)
    {
        var runtime = new Runtime(new SystemClock());
        runtime.App.DataPath = dataDir;
        runtime.App.ContentPath = FindRepoFile("content") ?? Path.Combine(AppContext.BaseDirectory, "content");
        Assets.LoadDirectory(runtime.App.ContentPath);
        GameScenes.Register(runtime.Scenes);
        runtime.App.SetFocus(true);
        runtime.Scenes.LoadSceneAsync(runtime.Scenes.Definitions[0].Name);
        const int limit = 60 * 60;
        for (int frame = 1; frame <= limit; frame++)
        {
            runtime.Step(1f / 60f);
            if (runtime.Scenes.ActiveScene?.Name == scene && ScenesManager.get is not { IsChangingScene: true })
            {
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine(Program.Inv($"{frame} {since.TotalMilliseconds:0.0}"));
                return 0;
            }
        }
        Console.Error.WriteLine($"{scene} did not come within {limit} frames");
        return 1;
    }

    static string Output(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? stdout.Trim() : "";
    }

    static string? FindRepoFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx")))
            {
                var path = Path.Combine(dir.FullName, relative);
                return File.Exists(path) || Directory.Exists(path) ? path : null;
            }
        return null;
    }

    static double Start(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(info)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        double ms = sw.Elapsed.TotalMilliseconds;
        if (p.ExitCode != 0) Console.Error.WriteLine($"{Path.GetFileName(dll)} exited {p.ExitCode}");
        return ms;
    }

    internal static string? FindApp()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) continue;
            var dll = Path.Combine(dir.FullName, "app", "bin", "Release", "net10.0", "kickwing.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }
}
