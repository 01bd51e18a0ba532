using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game;
using Game.City;
using Game.CityInterface;
using Game.Economy;

namespace Bench;

/// <summary>
/// One frame of the city's game logic with 300 buildings, 400 road tiles and 50 people walking them, without drawing:
/// the walkers' paths and turns, their colliders, the timers and the construction cycle. Printed as milliseconds and as
/// a share of a 16.7 ms frame, against its goal.
/// </summary>
public static class CityRoadsBench
{
    const double FrameMs = 1000.0 / 60.0;
    const double GoalShare = 6.0;
    const int Side = 32;
    const int Buildings = 300;
    const int RoadTiles = 400;
    const int Walkers = 50;

    public static void Run()
    {
        var content = Program.ContentFolder();
        if (content == null)
        {
            Program.Skipped("city frame with roads", "the content folder was not found");
            return;
        }
        using var host = new EngineHost(contentDir: content);
        Assets.LoadDirectory(content);
        var settings = Assets.ByAddress<CitySettingsSO>()!;
        settings.lanes = Side;
        settings.slotsPerLane = Side;
        settings.lockLayout = null;
        settings.startWorkplace = null;
        settings.headquartersLane = 1;
        settings.headquartersSlot = 1;
        CitySceneKit? kit = null;
        host.RegisterScene("BenchRoads", _ =>
        {
            var root = new GameObject("BenchRoads");
            var cameraObject = root.Child("Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            var camera = cameraObject.AddComponent<Camera>();
            cameraObject.Transform.Position = new Vector3(0f, 40f, 50f);
            cameraObject.Transform.LookAt(new Vector3(0f, 0f, Side / 2f));
            kit = CitySceneKit.AddTo(root, camera);
            EconomySceneKit.AddTo(root, ResourceBarBuilder.AddManager(root, null));
        });
        host.LoadScene("BenchRoads");
        host.StepSeconds(1f);
        var city = kit!;

        // A joined network: every third lane a street, with cross streets every eighth slot.
        var road = Assets.Get<RoadSO>("road_basic")!;
        var roadSlots = city.Battlefield.GetAllSlots()
            .Where(s => !s.IsFilled() && ((int)s.GetBoardPosition().X % 3 == 2 || (int)s.GetBoardPosition().Y % 8 == 4))
            .Take(RoadTiles).ToList();
        foreach (var slot in roadSlots) city.BuildOnGrid.BuildOnGrid(road.GetNewBuildingTemplate(), slot);
        string[] kinds = { "house_cottage", "house_cabin", "deco_oak", "deco_lamp", "deco_flowers", "house_lodge" };
        var free = city.Battlefield.GetAllSlots().Where(s => !s.IsFilled()).ToList();
        for (int i = 0; i < Buildings && i < free.Count; i++)
        {
            var b = city.BuildOnGrid.BuildOnGrid(Assets.Get<BuildingSO>(kinds[i % kinds.Length])!.GetNewBuildingTemplate(), free[i])!;
            b.SetCurrentState(new BuildingControllerState { currentState = BuildingController.buildingReadyStatus });
        }
        EconomyContent.PlayerWallet!.AddResource(Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers), 1000);
        host.StepSeconds(1f);
        city.Workers.UpdateUI();
        // Five seconds after the city opens the walkers come, one a frame.
        host.StepSeconds(6f);
        host.StepUntil(() => city.Roads.Travellers.GetRoadTravellersCount() >= Walkers, 600);

        for (int i = 0; i < 60; i++) host.Step();
        string name = Program.Inv($"city frame with roads, {city.Buildings.GetAllBuildings().Count - city.Roads.Manager.GetBuildings().Count} buildings, {city.Roads.Manager.GetBuildings().Count} road tiles and {city.Roads.Travellers.GetRoadTravellersCount()} walkers on a {Side} × {Side} board (game logic, no drawing)");
        Program.Compare(name, 30, () => Program.Time(() => { for (int i = 0; i < 10; i++) host.Step(); }) / 10.0, () => FrameMs, Goal.Share(GoalShare));
    }
}
