using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Game.City;
using Game.CityInterface;


namespace Game.Tests.Roads;

/// <summary>Roads put straight on the city grid, and the screen points of the world for the pointer.</summary>
internal static class RoadsTestKit
{
    public static RoadSO Road => Assets.Get<RoadSO>("road_basic")!;

    /// <summary>A road on each board position, in that order; the rebuild comes two frames later.</summary>
    public static List<RoadBuilding> PutRoads(CitySceneKit kit, params (int lane, int slot)[] at) =>
        at.Select(p => kit.BuildOnGrid.BuildOnGrid(Road.GetNewBuildingTemplate(), kit.Lanes.GetLaneSlot(p.lane, p.slot))!.GetBuildingType<RoadBuilding>()!).ToList();

    /// <summary>Roads put down and the network rebuilt.</summary>
    public static List<RoadBuilding> BuildRoads(EngineHost host, CitySceneKit kit, params (int lane, int slot)[] at)
    {
        var roads = PutRoads(kit, at);
        host.Step(3);
        return roads;
    }

    public static RoadBuilding RoadAt(CitySceneKit kit, int lane, int slot) =>
        kit.Lanes.GetLaneSlot(lane, slot)!.GetContent()!.GetComponent<BuildingController>()!.GetBuildingType<RoadBuilding>()!;

    public static RoadAvatar Tile(RoadBuilding road) => road.GetComponentInChildren<RoadAvatar>()!;

    /// <summary>The tile's configuration, read back from its name, and its turn about the vertical in whole degrees.</summary>
    public static (string configuration, int turn) Look(RoadBuilding road)
    {
        var tile = Tile(road);
        var forward = Vector3.Transform(Vector3.UnitZ, tile.Transform.LocalRotation);
        int turn = (int)MathF.Round(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI);
        return (tile.Name.Split(' ')[^1], turn == -180 ? 180 : turn);
    }

    public static Vector2 ScreenOf(CitySceneKit kit, Vector3 world)
    {
        var p = kit.CameraManager.mainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static Vector3 SlotPosition(CitySceneKit kit, int lane, int slot) => kit.Lanes.GetLaneSlot(lane, slot)!.GetOriginPosition();
}
