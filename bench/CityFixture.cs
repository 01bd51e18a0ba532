using System.Diagnostics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.City;
using Game.Foundation;

namespace Bench;

/// <summary>
/// Saved games of a city with many buildings, as the game writes them: the first run played by its script, then the
/// game's own city (its content, locks and headquarters, the board grown to fit) with the buildings put down on its
/// grid and built, and the game left so that it saves. Each folder is made once a run and copied for each use.
/// </summary>
public static class CityFixture
{
    // Kinds of one slot each, as a player's city has them: houses, decorations and a market now and then.
    static readonly string[] Kinds = { "house_cottage", "deco_oak", "house_cabin", "deco_lamp", "deco_flowers", "house_lodge", "deco_statue", "house_townhouse", "commerce_market" };
    static readonly Dictionary<int, string> Made = new();
    static string? _firstRun;

    /// <summary>The board for <paramref name="buildings"/> one-slot buildings: the content's 12 × 16 grown evenly, with room to spare.</summary>
    public static (int lanes, int slots) GridFor(int buildings)
    {
        double k = Math.Max(1.0, Math.Sqrt((buildings * 1.15 + 200) / 192.0));
        return ((int)Math.Ceiling(12 * k), (int)Math.Ceiling(16 * k));
    }

    /// <summary>The game's city settings with the board grown; everything else (locks, headquarters) as the content has it.</summary>
    public static void Grow(int lanes, int slots)
    {
        var settings = CitySettingsSO.Current;
        settings.lanes = Math.Max(settings.lanes, lanes);
        settings.slotsPerLane = Math.Max(settings.slotsPerLane, slots);
    }

    /// <summary>A fresh copy of the saved game with <paramref name="buildings"/> buildings (0: the first run's city alone); null when it cannot be made.</summary>
    public static string? Copy(int buildings)
    {
        var source = buildings == 0 ? FirstRun() : Make(buildings);
        if (source == null) return null;
        var dir = Directory.CreateTempSubdirectory("bench-city-").FullName;
        foreach (var f in Directory.GetFiles(source)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
        return dir;
    }

    /// <summary>Removes the saved games made this run.</summary>
    public static void Cleanup()
    {
        foreach (var dir in Made.Values.Append(_firstRun))
            if (dir != null && Directory.Exists(dir)) Directory.Delete(dir, true);
        Made.Clear();
        _firstRun = null;
    }

    /// <summary>The game booted headless on <paramref name="dataDir"/> as the app boots it, stepped until the city stands.</summary>
    public static EngineHost? Boot(string dataDir, int lanes, int slots)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Program.ContentFolder()!);
        Grow(lanes, slots);
        GameScenes.Register(host.Scenes);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        if (!host.StepUntil(() => InCity(host), 1200))
        {
            host.Dispose();
            return null;
        }
        return host;
    }

    public static bool InCity(EngineHost host) =>
        host.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay && ScenesManager.get is not { IsChangingScene: true }
        && !StartLoadingSequence.IsStartUpRunning() && EngineObject.FindFirstObjectByType<BuildingPersistenceManager>() is { IsLoaded: true };

    static string? FirstRun()
    {
        if (_firstRun != null) return _firstRun;
        var app = BootBench.FindApp();
        var script = Program.RepoRoot() is { } root ? Path.Combine(root, ".ci", "scripts", "first_run.script") : null;
        if (app == null || script == null || !File.Exists(script)) return null;
        var dir = Directory.CreateTempSubdirectory("bench-first-run-").FullName;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { app, "--headless", "--frames", "1890", "--input-script", script, "--data-dir", dir }) info.ArgumentList.Add(a);
        using (var p = Process.Start(info)!)
        {
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
        }
        if (!File.Exists(Path.Combine(dir, "save.json"))) return null;
        return _firstRun = dir;
    }

    static string? Make(int buildings)
    {
        if (Made.TryGetValue(buildings, out var done)) return done;
        var dir = Copy(0);
        if (dir == null) return null;
        var (lanes, slots) = GridFor(buildings);
        using (var host = Boot(dir, lanes, slots))
        {
            if (host == null) return null;
            var build = EngineObject.FindFirstObjectByType<BuildOnGridAction>()!;
            var battlefield = EngineObject.FindFirstObjectByType<BattlefieldManager>()!;
            var free = battlefield.GetAllSlots().Where(s => !s.IsFilled()).ToList();
            int placed = 0;
            foreach (var slot in free)
            {
                if (placed == buildings) break;
                var kind = Assets.Get<BuildingSO>(Kinds[placed % Kinds.Length])!;
                var template = kind.GetNewBuildingTemplate();
                if (!battlefield.IsFits(template.GetComponent<BuildingController>(), slot)) continue;
                var b = build.BuildOnGrid(template, slot);
                if (b == null) continue;
                b.SetCurrentState(new BuildingControllerState { currentState = BuildingController.buildingReadyStatus });
                placed++;
            }
            if (placed != buildings) return null;
            host.Step(3);
            // Leaving the game saves it.
            host.Runtime.App.SetFocus(false);
            host.Step();
        }
        return Made[buildings] = dir;
    }
}
