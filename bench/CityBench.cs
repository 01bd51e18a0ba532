using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game;
using Game.City;
using Game.Economy;

namespace Bench;

/// <summary>
/// One frame of the city's game logic with 300 buildings, without drawing: a ghost moved to another slot every frame
/// (with its fit test), a search for a fitting slot, a pick that selects one building and deselects the last, and the
/// construction cycle and timers running. Printed as milliseconds and as a share of a 16.7 ms frame.
/// </summary>
public static class CityBench
{
    const double FrameMs = 1000.0 / 60.0;
    const int Buildings = 300;
    const int Side = 24;

    public static void Run()
    {
        var content = FindContent();
        if (content == null)
        {
            Console.WriteLine("city: skipped, the content folder was not found");
            return;
        }
        using var host = new EngineHost(contentDir: content);
        Assets.LoadDirectory(content);
        var settings = Assets.ByAddress<CitySettingsSO>()!;
        settings.lanes = Side;
        settings.slotsPerLane = Side;
        settings.lockLayout = null;
        settings.headquartersLane = 0;
        settings.headquartersSlot = 1;
        CitySceneKit? kit = null;
        host.RegisterScene("BenchCity", _ =>
        {
            var root = new GameObject("BenchCity");
            var cameraObject = root.Child("Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            var camera = cameraObject.AddComponent<Camera>();
            cameraObject.Transform.Position = new Vector3(0f, 30f, 40f);
            cameraObject.Transform.LookAt(new Vector3(0f, 0f, Side / 2f));
            kit = CitySceneKit.AddTo(root, camera);
            EconomySceneKit.AddTo(root, ResourceBarBuilder.AddManager(root, null));
        });
        host.LoadScene("BenchCity");
        host.StepSeconds(1f);
        var city = kit!;
        string[] kinds = { "house_cottage", "house_cabin", "deco_oak", "deco_lamp", "deco_flowers", "house_lodge" };
        var built = new List<BuildingController>();
        var free = city.Battlefield.GetAllSlots().Where(s => !s.IsFilled()).ToList();
        for (int i = 0; i < Buildings && i < free.Count; i++)
        {
            var kind = Assets.Get<BuildingSO>(kinds[i % kinds.Length])!;
            var b = city.BuildOnGrid.BuildOnGrid(kind.GetNewBuildingTemplate(), free[i])!;
            b.SetCurrentState(new BuildingControllerState { currentState = BuildingController.buildingReadyStatus });
            built.Add(b);
        }
        host.StepSeconds(1f);
        city.BuildOnGrid.BuildingMode(Assets.Get<BuildingSO>("deco_fountain")!);
        host.Step(2);
        var ghost = city.BuildOnGrid.currentGhostTemplate!;
        var slots = city.Battlefield.GetAllSlots();
        var probe = Assets.Get<BuildingSO>("deco_fountain")!.GetBuildingTemplate().GetComponent<BuildingController>()!;
        int frame = 0;

        void CityFrame()
        {
            // The ghost goes to the next slot, is fitted there and told so; a fitting slot is searched for; a pick
            // selects a building and deselects the one before.
            var slot = slots[frame * 7 % slots.Count];
            city.Battlefield.PositionGhostTemplateInSlot(ghost, slot);
            if (city.Battlefield.IsFits(probe, slot)) city.BuildOnGrid.OnBuildingFits.Invoke(probe);
            else city.BuildOnGrid.OnBuildingDoesntFit.Invoke(probe);
            _ = city.Battlefield.GetRandomFreeSlot(probe, slot);
            city.Buildings.OnPick(built[frame % built.Count].Transform);
            frame++;
            host.Step();
        }

        for (int i = 0; i < 30; i++) CityFrame();
        var samples = new double[30];
        for (int s = 0; s < samples.Length; s++)
        {
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < 10; i++) CityFrame();
            samples[s] = watch.Elapsed.TotalMilliseconds / 10.0;
        }
        Array.Sort(samples);
        double median = samples[samples.Length / 2];
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "city frame, {0} buildings on a {1} × {1} board, ghost moved and fitted, a fitting-slot search and a pick each frame (game logic, no drawing) | {2:0.000} ms median ({3:0.000}–{4:0.000}) | {5:0.0} % of 16.7 ms (min {6:0.0} %, max {7:0.0} %) | goal under 6 %",
            city.Buildings.GetAllBuildings().Count, Side, median, samples[0], samples[^1], median / FrameMs * 100, samples[0] / FrameMs * 100, samples[^1] / FrameMs * 100));
    }

    static string? FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return Path.Combine(dir.FullName, "content");
        return null;
    }
}
