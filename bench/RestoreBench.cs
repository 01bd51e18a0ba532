using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Core;
using Game;
using Game.City;
using Game.Foundation;

namespace Bench;

/// <summary>
/// The boot a player with a big city waits through, each in a process of its own: from the process start to the
/// city's buildings restored, with 300 and with 3,000 saved buildings, beside the same boot of the same board with
/// the first run's city alone. The figure is what each saved building adds.
/// </summary>
public static class RestoreBench
{
    public static void Run()
    {
        foreach (int buildings in new[] { 300, 3_000 })
        {
            var row = Program.Inv($"restore of a saved city, {buildings:#,0} buildings: boot to the city's buildings restored, against the same boot with the first run's city");
            var (lanes, slots) = CityFixture.GridFor(buildings);
            var big = CityFixture.Copy(buildings);
            var small = CityFixture.Copy(0);
            if (big == null || small == null)
            {
                Program.Skipped(row, "no saved city could be made (build the solution in Release first)");
                continue;
            }
            int bigCount = SavedBuildings(big), smallCount = SavedBuildings(small);
            try
            {
                Program.Compare(row, 11, () => Boot(big, lanes, slots, bigCount), () => Boot(small, lanes, slots, smallCount),
                    Goal.PerItem(bigCount - smallCount, "building", 0.3));
            }
            finally
            {
                Directory.Delete(big, true);
                Directory.Delete(small, true);
            }
        }
    }

    static int SavedBuildings(string dir) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(dir, "save.json")))!["MegaGlobalData"]!["buildingInstancesPersistency"]!["buildingInstances"]!.AsArray().Count;

    /// <summary>Milliseconds from the start of a child process to its city restored; NaN when it never was.</summary>
    static double Boot(string saved, int lanes, int slots, int expected)
    {
        var dir = Directory.CreateTempSubdirectory("bench-restore-").FullName;
        try
        {
            foreach (var f in Directory.GetFiles(saved)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { typeof(Program).Assembly.Location, "--restore-child", dir, lanes.ToString(CultureInfo.InvariantCulture), slots.ToString(CultureInfo.InvariantCulture), expected.ToString(CultureInfo.InvariantCulture) })
                info.ArgumentList.Add(a);
            using var p = Process.Start(info)!;
            var stdout = p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 && double.TryParse(stdout.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) ? ms : double.NaN;
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// In a process of its own: boots the game as the app does on a board of <c>lanes × slots</c>, steps 1/60 s
    /// frames back to back until the city stands with <c>expected</c> buildings, and prints the milliseconds since
    /// the process started.
    /// </summary>
    public static int Child(string[] args)
    {
        string dataDir = args[0];
        int lanes = int.Parse(args[1], CultureInfo.InvariantCulture), slots = int.Parse(args[2], CultureInfo.InvariantCulture);
        int expected = int.Parse(args[3], CultureInfo.InvariantCulture);
        Engine.Core.Debug.EchoToStderr = false;
        var runtime = new Runtime(new SystemClock());
        runtime.App.DataPath = dataDir;
        runtime.App.ContentPath = Program.ContentFolder()!;
        Assets.LoadDirectory(runtime.App.ContentPath);
        CityFixture.Grow(lanes, slots);
        GameScenes.Register(runtime.Scenes);
        runtime.App.SetFocus(true);
        runtime.Scenes.LoadSceneAsync(runtime.Scenes.Definitions[0].Name);
        for (int frame = 1; frame <= 60 * 60; frame++)
        {
            runtime.Step(1f / 60f);
            // The cheap tests first: the search for the saver walks the scene.
            if (BuildingsManager.get is { } city && city.GetAllBuildings().Count >= expected
                && runtime.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay && ScenesManager.get is not { IsChangingScene: true }
                && EngineObject.FindFirstObjectByType<BuildingPersistenceManager>() is { IsLoaded: true })
            {
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine(Program.Inv($"{since.TotalMilliseconds:0.0}"));
                return 0;
            }
        }
        Console.Error.WriteLine($"the city with {expected} buildings did not come within an hour of frames");
        return 1;
    }
}
