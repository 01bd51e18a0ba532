using System.Diagnostics;

namespace Bench;

/// <summary>`--headless --frames 1` of the game from a fresh data folder, beside an empty .NET process started the same way.</summary>
public static class BootBench
{
    public static void Run()
    {
        var app = FindApp();
        if (app == null)
        {
            Program.Line("boot: skipped, app/bin/Release/net10.0/kickwing.dll not found (build the solution in Release first)");
            return;
        }
        var self = typeof(Program).Assembly.Location;
        Program.Compare("--headless --frames 1 from a fresh data folder, against an empty .NET process", 7,
            () =>
            {
                var dir = Directory.CreateTempSubdirectory("bench-boot-").FullName;
                try { return Start(app, "--headless", "--frames", "1", "--data-dir", dir); }
                finally { Directory.Delete(dir, true); }
            },
            () => Start(self, "--empty"),
            note: "goal at most 3 ×");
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
