/*
 * Checks how roads find their neighbours, which tile and turn they take from them, and when that
 * work is done. Most tests lay roads with BuildRoads and look at the finished result; those about
 * timing use PutRoads and step the frames themselves, because a placed road joins the network only
 * at the rebuild two frames later. Others remove a road, draw one at random, restart from a save
 * or switch the roads' colliders. Lanes run left to right and slots upwards, which is how the
 * configuration names are to be read.
 */
using Game.CityInterface;
using static Game.Tests.City.CityTestKit;
using static Game.Tests.Roads.RoadsTestKit;

namespace Game.Tests.Roads;

/// <summary>Roads know the roads on their four sides and wear the tile those sides call for; changes are rebuilt in one batch.</summary>
public class RoadNetworkTests
{
    // Board positions: lanes along +x, slots along +z ("up"). Each row: the roads, then one road's expected look.
    public static TheoryData<(int, int)[], (int, int), string, string, int> Shapes => new()
    {
        { new[] { (6, 12) }, (6, 12), "VERTICAL", "Straight road", 0 },
        { new[] { (6, 12), (7, 12) }, (6, 12), "RIGHT", "Dead end", 90 },
        { new[] { (6, 12), (7, 12) }, (7, 12), "LEFT", "Dead end", 90 },
        { new[] { (6, 12), (6, 13) }, (6, 12), "UP", "Dead end", 0 },
        { new[] { (6, 12), (6, 13), (7, 12) }, (6, 12), "UP_RIGHT", "Curved road", 90 },
        { new[] { (6, 12), (6, 13), (5, 12) }, (6, 12), "UP_LEFT", "Curved road", 0 },
        { new[] { (6, 12), (6, 11), (7, 12) }, (6, 12), "DOWN_RIGHT", "Curved road", 180 },
        { new[] { (6, 12), (6, 11), (5, 12) }, (6, 12), "DOWN_LEFT", "Curved road", -90 },
        { new[] { (5, 12), (6, 12), (7, 12) }, (6, 12), "HORIZONTAL", "Straight road", 90 },
        { new[] { (6, 11), (6, 12), (6, 13) }, (6, 12), "VERTICAL", "Straight road", 0 },
        { new[] { (6, 12), (6, 13), (6, 11), (5, 12) }, (6, 12), "THREE_LEFT", "Three-way road", 90 },
        { new[] { (6, 12), (6, 13), (6, 11), (7, 12) }, (6, 12), "THREE_RIGHT", "Three-way road", -90 },
        { new[] { (6, 12), (6, 13), (5, 12), (7, 12) }, (6, 12), "THREE_UP", "Three-way road", 180 },
        { new[] { (6, 12), (6, 11), (5, 12), (7, 12) }, (6, 12), "THREE_DOWN", "Three-way road", 0 },
        { new[] { (6, 12), (6, 13), (6, 11), (5, 12), (7, 12) }, (6, 12), "FOUR", "Crossing", 0 },
        { new[] { (6, 12), (6, 13), (6, 11), (5, 12), (7, 12) }, (7, 12), "LEFT", "Dead end", 90 },
        // Touching at a corner only: no neighbours.
        { new[] { (6, 12), (7, 13) }, (6, 12), "VERTICAL", "Straight road", 0 },
    };

    /// <summary>
    /// Lays a row's roads together and checks the probed one. For (6, 12), (6, 13) and (7, 12) the
    /// probe at (6, 12) has one neighbour a slot up and one a lane to the right, so it is UP_RIGHT:
    /// a curve turned by 90. A road with no neighbours takes the same straight tile as one with
    /// neighbours above and below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachRoadWearsTheTileOfTheSidesItsNeighboursStandOn((int, int)[] roads, (int lane, int slot) probe, string configuration, string tile, int turn)
    {
        using var host = Create();
        var kit = LoadCity(host);
        BuildRoads(host, kit, roads);
        var road = RoadAt(kit, probe.lane, probe.slot);
        // The configuration is checked twice: as the manager works it out for the road, and as the
        // look the road really wears.
        Assert.Equal(configuration, RoadsManager.GetConfiguration(road).ToString());
        var look = Look(road);
        Assert.Equal((configuration, turn), look);
        // Only the start of the name is compared, so the tile's object may carry a longer name.
        Assert.StartsWith(tile, Tile(road).Name);
        // Turning the tile must not shift it from the offset its road asks for.
        Assert.Equal(road.roadAvatarOffset, Tile(road).Transform.LocalPosition);
    }

    /// <summary>The up-and-right curve's arms really point up and right once turned: its asphalt lies on those sides.</summary>
    [Fact]
    public void ATurnedCurveJoinsTheSidesItsConfigurationNames()
    {
        using var host = Create();
        var kit = LoadCity(host);
        BuildRoads(host, kit, (6, 12), (6, 13), (7, 12));
        var tile = Tile(RoadAt(kit, 6, 12));
        // Offsets are taken between world positions, so the tile's turn is already in them. The
        // larger of X and Z decides the side: (0.3, 0, 0.1) counts as right, (0.1, 0, 0.3) as up.
        // Sorting removes the order of the pieces, while a third piece or a doubled side would
        // still fail the comparison.
        var arms = tile.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(true)
            .Where(r => r.Name.StartsWith("Asphalt ", StringComparison.Ordinal))
            .Select(r => r.Transform.Position - tile.Transform.Position)
            .Select(d => MathF.Abs(d.X) > MathF.Abs(d.Z) ? (d.X > 0 ? "right" : "left") : (d.Z > 0 ? "up" : "down"))
            .OrderBy(s => s).ToArray();
        Assert.Equal(new[] { "right", "up" }, arms);
    }

    [Fact]
    public void TenRoadsPlacedInOneFrameMakeOneRebuildTwoFramesLater()
    {
        using var host = Create();
        var kit = LoadCity(host);
        // Counted from here, since loading the city may already have caused rebuilds.
        int before = kit.Roads.Manager.RebuildCount;
        // Lanes 1 to 10 of slot 14, side by side, with no frame stepped in between.
        var roads = PutRoads(kit, Enumerable.Range(0, 10).Select(i => (1 + i, 14)).ToArray());
        host.Step();
        Assert.Equal(before, kit.Roads.Manager.RebuildCount);
        // After one frame the roads stand on the board but are not yet initialized; code that
        // needs their neighbours has to wait for the rebuild.
        Assert.All(roads, r => Assert.False(r.IsInitialized()));
        host.Step();
        Assert.Equal(before + 1, kit.Roads.Manager.RebuildCount);
        Assert.All(roads, r => Assert.True(r.IsInitialized()));
        // Five quiet frames show that no second rebuild trails behind the first.
        host.Step(5);
        Assert.Equal(before + 1, kit.Roads.Manager.RebuildCount);
        // Index 4 is lane 5, with roads at lanes 4 and 6.
        Assert.Equal("HORIZONTAL", Look(roads[4]).configuration);
    }

    [Fact]
    public void RemovingARoadTurnsItsFormerNeighboursIntoTheTilesForTheirRemainingSides()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var roads = BuildRoads(host, kit, (5, 12), (6, 12), (7, 12), (6, 13));
        Assert.Equal("THREE_UP", Look(roads[1]).configuration);
        // The road above the middle one is destroyed through the general buildings code and not
        // the delete tool, so the network must follow that route too. The middle road loses its
        // upper side and keeps left and right.
        kit.Buildings.DestroyBuilding(roads[3].GetComponent<Game.City.BuildingController>()!);
        host.Step(4);
        Assert.Equal("HORIZONTAL", Look(roads[1]).configuration);
        Assert.False(kit.Lanes.GetLaneSlot(6, 13)!.IsFilled());
        Assert.Equal(3, kit.Roads.Manager.GetBuildings().Count);
    }

    [Fact]
    public void ARandomRoadCanBeAnyRoadAndThereIsNoneWithoutRoads()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Assert.Null(kit.Roads.Manager.GetRandomRoad());
        var roads = BuildRoads(host, kit, (5, 12), (6, 12));
        // With even draws, the chance that 200 of them miss one of two roads is about one in 2 to
        // the power of 199, so a missing road means it cannot be drawn. A null among the draws
        // would fail the comparison as well.
        var drawn = Enumerable.Range(0, 200).Select(_ => kit.Roads.Manager.GetRandomRoad()).ToHashSet();
        Assert.True(drawn.SetEquals(roads), "the road registered last was never drawn");
    }

    [Fact]
    public void TheRoadOnASlotIsFoundOnlyOnceTheNetworkHasBeenRebuilt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var road = PutRoads(kit, (6, 12))[0];
        var at = SlotPosition(kit, 6, 12);
        // The road already stands on its slot here, yet the lookup finds nothing until the
        // rebuild.
        Assert.Null(kit.Roads.Manager.GetRoadOn(at));
        host.Step(2);
        Assert.Same(road, kit.Roads.Manager.GetRoadOn(at));
        Assert.Null(kit.Roads.Manager.GetRoadOn(SlotPosition(kit, 7, 12)));
    }

    /// <summary>Roads are buildings saved with the others: a restart brings the same roads back, tiled again from the grid.</summary>
    [Fact]
    public void ARestartBringsTheSameRoadsBackWithTheirTiles()
    {
        // A fresh name for each run keeps saves of other runs out of the restart.
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-roads-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block closes the first game before the second opens the same folder.
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                BuildRoads(first, kit, (4, 8), (5, 8), (6, 8), (5, 9));
                Game.Foundation.SaveAllOnSpecificCase.get!.SaveAll();
            }
            // Disposed on leaving the try block, so the game is closed before the folder is
            // deleted.
            using var second = Create(folder);
            var again = LoadCity(second);
            Assert.Equal(4, again.Roads.Manager.GetBuildings().Count);
            // Lane 5 has roads to its left, to its right and above; the road above it has only
            // this one below, hence DOWN.
            Assert.Equal("THREE_UP", Look(RoadAt(again, 5, 8)).configuration);
            Assert.Equal("DOWN", Look(RoadAt(again, 5, 9)).configuration);
            Assert.Empty(Errors());
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }

    /// <summary>Taps on a road's slot reach the slot: the road's own collider is off but while a road tool needs it.</summary>
    [Fact]
    public void ARoadsColliderIsOnOnlyWhileTheRoadToolsAskForIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var road = BuildRoads(host, kit, (6, 12))[0];
        var controller = road.GetComponent<Game.City.BuildingController>()!;
        // An ordinary building is the other way round: the cottage in the road mode tests has its
        // collider on outside road mode and off within it.
        Assert.False(controller.interactingCollider!.Enabled);
        kit.Roads.Manager.ActivateRoadsSelection();
        Assert.True(controller.interactingCollider.Enabled);
        kit.Roads.Manager.DeactivateRoadSelectioN();
        Assert.False(controller.interactingCollider.Enabled);
    }
}
