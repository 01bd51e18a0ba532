using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.City;

namespace Bench;

/// <summary>
/// Frames of the game's own city (its content, locks and headquarters, the board grown to fit), booted from a saved
/// game of 300 or 3,000 buildings as the game boots it, without drawing: a different building selected each frame,
/// a building being placed, and the city left alone. Each sample is the mean of ten frames, as a share of a 60 Hz frame.
/// </summary>
public static class CityBench
{
    const double FrameMs = 1000.0 / 60.0;

    public static void Run()
    {
        Selecting(300);
        Idle(3_000);
    }

    static EngineHost? Open(int buildings, string row, out string board, out string? dir)
    {
        var (lanes, slots) = CityFixture.GridFor(buildings);
        board = $"{lanes} × {slots}";
        dir = CityFixture.Copy(buildings);
        var host = dir == null ? null : CityFixture.Boot(dir, lanes, slots);
        if (host == null) Program.Skipped(row, "no city could be booted from a saved game (build the solution in Release first)");
        return host;
    }

    static void Close(EngineHost? host, string? dir)
    {
        host?.Dispose();
        if (dir != null && Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    static void Selecting(int buildings)
    {
        const string row = "city frame";
        var host = Open(buildings, row, out var board, out var dir);
        try
        {
            if (host != null) Selecting(host, board);
        }
        finally { Close(host, dir); }
    }

    static void Selecting(EngineHost host, string board)
    {
        var city = BuildingsManager.get!;
        var built = city.GetAllBuildings().Where(b => b.GetBuildingType() is not LockBuilding).ToList();
        int frame = 0;
        void Select()
        {
            // The pick a tap on a building makes: the building's menu opens with its options.
            city.OnPick(built[frame++ * 7 % built.Count].Transform);
            host.Step();
        }
        Measure($"city frame, {city.GetAllBuildings().Count} buildings on the game's board grown to {board}, a different building selected each frame (game logic, no drawing)", host, Select);

        // A bought building being placed: its ghost moved to another slot and fitted there, and a fitting slot searched for.
        city.OnPick(null);
        host.Step(2);
        var build = EngineObject.FindFirstObjectByType<BuildOnGridAction>()!;
        var battlefield = EngineObject.FindFirstObjectByType<BattlefieldManager>()!;
        var kind = Assets.Get<BuildingSO>("deco_fountain")!;
        build.BuildingMode(kind);
        host.Step(2);
        var ghost = build.currentGhostTemplate!;
        var probe = kind.GetBuildingTemplate().GetComponent<BuildingController>()!;
        var slots = battlefield.GetAllSlots();
        void Place()
        {
            var slot = slots[frame++ * 7 % slots.Count];
            battlefield.PositionGhostTemplateInSlot(ghost, slot);
            if (battlefield.IsFits(probe, slot)) build.OnBuildingFits.Invoke(probe);
            else build.OnBuildingDoesntFit.Invoke(probe);
            _ = battlefield.GetRandomFreeSlot(probe, slot);
            host.Step();
        }
        Measure($"city frame, {city.GetAllBuildings().Count} buildings, a building being placed: its ghost moved to another slot and fitted, a fitting slot searched for (game logic, no drawing)", host, Place);
    }

    static void Idle(int buildings)
    {
        const string row = "idle city frame";
        var host = Open(buildings, row, out var board, out var dir);
        try
        {
            if (host != null) Measure($"idle city frame, {BuildingsManager.get!.GetAllBuildings().Count} buildings on the game's board grown to {board} (game logic, no drawing)", host, () => host.Step());
        }
        finally { Close(host, dir); }
    }

    static void Measure(string name, EngineHost host, Action frame)
    {
        for (int i = 0; i < 30; i++) frame();
        Program.Compare(name, 11, () => Program.Time(() => { for (int i = 0; i < 10; i++) frame(); }) / 10.0, () => FrameMs, Goal.Share(6));
    }
}
