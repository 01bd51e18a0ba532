/*
 * Tests the slot board without the city: the nested Board class sets up a host, a grid of chosen
 * size and the manager that answers questions about it. Slots are addressed by lane and slot
 * index, and a building's footprint runs from its origin towards higher lanes and lower slots.
 * Some tests fill slots directly with plain objects, others spawn building templates so that size
 * and team come into play. The lookup of a slot by world point is checked against a physics query,
 * which needs transforms synchronised after a change.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.City;

namespace Game.Tests.City;

/// <summary>The board: lookups, neighbours, footprints and fits, nearest slots and the removal of a building's slots.</summary>
public class GridTests
{
    sealed class Board : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the engine is up before the
        /// first object of the board is made.
        /// </summary>
        public readonly EngineHost Host = new();
        public readonly LanesManager Lanes;
        public readonly BattlefieldManager Manager;

        /// <summary>
        /// The parts are joined from the inside out: the manager reaches the lanes through the
        /// controller. The last line synchronises physics, or the sphere queries might not see the
        /// slots where they were just put.
        /// </summary>
        public Board(int lanes, int slots)
        {
            var root = new GameObject("Board");
            Lanes = CitySceneKit.BuildGrid(root, lanes, slots);
            var controller = root.AddComponent<BattlefieldController>();
            controller.lanesManager = Lanes;
            Manager = root.AddComponent<BattlefieldManager>();
            Manager.battlefieldController = controller;
            Runtime.Current.GetService<PhysicsWorld>().SyncTransforms();
        }

        /// <summary>
        /// For indices on the board only. A lookup outside it gives null, which the operator here
        /// hides from the compiler.
        /// </summary>
        public LaneSlot At(int x, int y) => Lanes.GetLaneSlot(x, y)!;

        public void Dispose() => Host.Dispose();
    }

    // The answer the sphere query of physics gives: the nearest slot centre among the slots whose box the sphere touches.
    static LaneSlot? NearestByPhysics(Vector3 p)
    {
        LaneSlot? best = null;
        // Beginning at infinity lets the first slot win. The comparison is strict, so of two
        // equally near slots the one the query lists first is kept; with none touched the result
        // is null.
        float bestDistance = float.PositiveInfinity;
        foreach (var c in Engine.Physics.Physics.OverlapSphere(p, BattlefieldManager.SlotSearchRadius))
            if (c.GameObject.GetComponent<LaneSlot>() is { } slot && Vector3.Distance(slot.Transform.Position, p) is var d && d < bestDistance)
            {
                best = slot;
                bestDistance = d;
            }
        return best;
    }

    [Fact]
    public void TheSlotUnderAPointIsTheOneTheSphereQueryFindsOnAndAroundTheBoard()
    {
        using var board = new Board(7, 9);
        var points = new List<Vector3>();
        // The strides of 0.37 and 0.41 do not divide a slot evenly, so the points fall on ever
        // different parts of the slots. The remainder keeps the sign of x + z, so heights lie
        // below as well as above the board, between -1.5 and 1.5.
        for (float x = -7f; x <= 7f; x += 0.37f)
            for (float z = -4f; z <= 13f; z += 0.41f)
                points.Add(new Vector3(x, (x + z) % 1.5f, z));
        // On slot centres, halfway between two, and just past the reach at the edges.
        points.AddRange(board.Manager.GetAllSlots().Select(s => s.Transform.Position));
        // This point lies midway between two lanes, so it also checks that both ways settle a tie
        // alike.
        points.Add(new Vector3(0.5f, 0.01f, 4f));
        // The outermost lane is centred on x = -3. This point and the next lie 3.49 and 3.51
        // beyond it, on either side of where the search sphere stops touching the slot's box.
        points.Add(new Vector3(-3f - 3.49f, 0f, 4f));
        points.Add(new Vector3(-3f - 3.51f, 0f, 4f));
        points.Add(new Vector3(0f, 3.2f, 4f));
        // Two nulls also count as the same, so points where no slot is in reach are compared as
        // well.
        foreach (var p in points) Assert.Same(NearestByPhysics(p), board.Manager.GetLaneSlotAt(p));
        // A slot switched off is found by neither.
        var off = board.At(3, 4);
        off.GameObject.SetActive(false);
        // Without this, physics could still answer for the slot that has just been switched off.
        Runtime.Current.GetService<PhysicsWorld>().SyncTransforms();
        var at = off.Transform.Position;
        Assert.NotSame(off, board.Manager.GetLaneSlotAt(at));
        Assert.Same(NearestByPhysics(at), board.Manager.GetLaneSlotAt(at));
    }

    /// <summary>
    /// Positions are cut down to whole indices, so (2.7, 3.2) is slot 2 3. The case -0.5 matters
    /// because a plain cast to int would make it 0 and find a slot that is not there. On 3 lanes of
    /// 4 slots, 3 and 4 are the first indices outside.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, null)]
    [InlineData(3f, 0f, null)]
    [InlineData(0f, 4f, null)]
    [InlineData(0.9f, 0.9f, "0 0")]
    [InlineData(2.7f, 3.2f, "2 3")]
    public void ASlotIsFoundByItsBoardPositionAndNothingOutsideTheBoard(float x, float y, string? expected)
    {
        using var board = new Board(3, 4);
        var slot = board.Lanes.GetLaneSlot(x, y);
        if (expected == null) Assert.Null(slot);
        else Assert.Equal("Lane Slot " + expected, slot!.Name);
    }

    /// <summary>
    /// The board has lanes 0 to 2 and slots 0 to 3. Neighbours that would lie outside are left out
    /// and the rest keep their order: the corner (2, 3) has neither a next lane nor a next slot.
    /// Code that walks the list by position must not count on four entries.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { "1 0", "0 1" })]
    [InlineData(2, 3, new[] { "1 3", "2 2" })]
    [InlineData(1, 3, new[] { "0 3", "2 3", "1 2" })]
    [InlineData(1, 1, new[] { "0 1", "2 1", "1 0", "1 2" })]
    public void NeighboursComeInTheOrderPreviousLaneNextLanePreviousSlotNextSlot(int x, int y, string[] expected)
    {
        using var board = new Board(3, 4);
        var names = board.At(x, y).GetNodeData().neighbors!.Select(n => n.Name.Replace("Lane Slot ", ""));
        Assert.Equal(expected, names);
    }

    /// <summary>
    /// Two lanes by three slots from (8, 2) cover lanes 8 and 9 and slots 2 down to 0, which just
    /// fits. From (8, 1) the third slot would be -1. From (3, 5) the footprint takes in lane 4 slot
    /// 5, where the rock lies, though its origin is free.
    /// </summary>
    [Theory]
    [InlineData(8, 2, true, "the far corner is (9, 0)")]
    [InlineData(9, 2, false, "one lane off the board")]
    [InlineData(8, 1, false, "one slot off the board")]
    [InlineData(0, 9, true, "the near corner")]
    [InlineData(4, 5, false, "the origin is filled")]
    [InlineData(3, 5, false, "a footprint slot is filled")]
    public void ATwoByThreeFootprintFitsOnlyOnTheBoardAndOnFreeSlots(int x, int y, bool fits, string why)
    {
        using var board = new Board(10, 10);
        board.At(4, 5).FillSlot(new GameObject("Rock"));
        Assert.True(board.Manager.IsFits(new Vector2(2, 3), board.At(x, y)) == fits, why);
    }

    [Fact]
    public void AFootprintReachingOffTheBoardNeverFitsAndAOneSlotFootprintFitsAFreeSlotOnly()
    {
        using var board = new Board(10, 10);
        // Eleven lanes from lane 0 would need lane 10, while the board ends at lane 9.
        Assert.False(board.Manager.IsFits(new Vector2(11, 1), board.At(0, 0)));
        Assert.True(board.Manager.IsFits(Vector2.One, board.At(5, 5)));
        board.At(5, 5).FillSlot(new GameObject("Rock"));
        Assert.False(board.Manager.IsFits(Vector2.One, board.At(5, 5)));
    }

    [Fact]
    public void OnAFullBoardTheNearestSlotQueriesAnswerWithoutFailing()
    {
        using var board = new Board(4, 4);
        var rock = new GameObject("Rock");
        // The same rock fills all the slots, which is enough because a slot records its content
        // and asks nothing more of it.
        foreach (var s in board.Manager.GetAllSlots()) s.FillSlot(rock);
        var template = GameObject.CreateTemplate("Box");
        var controller = template.AddComponent<BuildingController>();
        // The template is never spawned here; it serves to tell the queries the size to look for.
        controller.battlefieldBuiildingData.size = Vector2.One;
        Assert.Null(board.Manager.GetRandomFreeSlot());
        Assert.Null(board.Manager.GetRandomFreeSlot(controller));
        Assert.Null(board.Manager.GetRandomFreeSlot(controller, board.At(1, 1)));
        // The result is not checked, as the point is that the call returns on a full board without
        // an exception.
        _ = board.Manager.GetCenterCameraLaneSlot();
        Assert.Null(board.Manager.GetLaneSlotAt(new Vector3(100f, 0f, 100f)));
    }

    [Fact]
    public void AFittingTargetIsReturnedItselfElseTheNearestFittingSlot()
    {
        using var board = new Board(6, 6);
        var template = GameObject.CreateTemplate("Box");
        var controller = template.AddComponent<BuildingController>();
        controller.battlefieldBuiildingData.size = Vector2.One;
        Assert.Same(board.At(2, 2), board.Manager.GetRandomFreeSlot(controller, board.At(2, 2)));
        board.At(2, 2).FillSlot(new GameObject("Rock"));
        var near = board.Manager.GetRandomFreeSlot(controller, board.At(2, 2))!;
        // Several free slots are equally near, so any direct or diagonal neighbour will do: the
        // farthest of these is about 1.41 away, under the bound of 2.
        Assert.True(Vector3.Distance(near.Transform.Position, board.At(2, 2).Transform.Position) < 2f);
        Assert.False(near.IsFilled());
    }

    [Fact]
    public void ACrossHighlightLightsTheFreeSlotsOfTheLaneAndTheFreeSameIndexSlotsOfOtherLanes()
    {
        using var board = new Board(4, 4);
        // A frame is run first so that the slots have started before one is selected.
        board.Host.Step();
        board.At(1, 0).FillSlot(new GameObject("Rock"));
        board.At(3, 2).FillSlot(new GameObject("Rock"));
        board.At(1, 2).GetSelectableData().Select();
        var lit = board.Manager.GetAllSlots().Where(s => s.highlightEffect!.ActiveSelf).Select(s => s.Name.Replace("Lane Slot ", "")).ToList();
        // Lane 1 gives slots 1, 2 and 3, as its slot 0 is filled; slot index 2 gives lanes 0 and
        // 2, as lane 3 is filled there. The names are sorted because the order of lighting does
        // not matter.
        Assert.Equal(new[] { "0 2", "1 1", "1 2", "1 3", "2 2" }, lit.OrderBy(n => n));
        board.At(1, 2).GetSelectableData().Deselect();
        Assert.DoesNotContain(board.Manager.GetAllSlots(), s => s.highlightEffect!.ActiveSelf);
    }

    [Fact]
    public void FillingAFilledSlotReplacesItsOccupierAndEmptyingAnEmptySlotRaisesNothing()
    {
        using var board = new Board(2, 2);
        var slot = board.At(0, 0);
        int filled = 0, cleared = 0;
        slot.OnSlotFilled.AddListener(_ => filled++);
        slot.OnSlotCleared.AddListener(_ => cleared++);
        var a = new GameObject("A");
        var b = new GameObject("B");
        slot.FillSlot(a);
        slot.FillSlot(b);
        Assert.Same(b, slot.GetContent());
        Assert.Equal(2, filled);
        Assert.Same(b, slot.EmptyFill());
        Assert.Null(slot.EmptyFill());
        // One clearing is counted in all: neither replacing A by B nor emptying the already empty
        // slot raises the event.
        Assert.Equal(1, cleared);
    }

    [Fact]
    public void ABuildingThatLeavesTheGridSparesSlotsItsReplacementHasFilled()
    {
        using var board = new Board(4, 4);
        var template = GameObject.CreateTemplate("Building");
        // A footprint of 2 by 2 from (1, 2) covers lanes 1 and 2 and slots 2 and 1, the four slots
        // checked below.
        template.AddComponent<BuildingController>().battlefieldBuiildingData.size = new Vector2(2, 2);
        var old = board.Manager.SpawnTemplateInSlot(template, board.At(1, 2));
        board.Host.Step();
        // An upgrade puts the next building on the same origin before the old one is gone.
        var replacement = board.Manager.SpawnTemplateInSlot(template, board.At(1, 2));
        // Destroy takes effect in the following step, so the old building leaves when its slots
        // already belong to the replacement. It may clear a slot only while that slot still holds
        // it, or the new building would stand on slots marked free.
        EngineObject.Destroy(old);
        board.Host.Step();
        Assert.All(new[] { board.At(1, 2), board.At(2, 2), board.At(1, 1), board.At(2, 1) }, s => Assert.Same(replacement, s.GetContent()));
        EngineObject.Destroy(replacement);
        board.Host.Step();
        // The counterpart: a building that still holds its slots does empty them on leaving.
        Assert.DoesNotContain(board.Manager.GetAllSlots(), s => s.IsFilled());
    }

    /// <summary>
    /// The territory is a square around the building without its own slot: two steps give 5 × 5 - 1
    /// = 24, one step 3 × 3 - 1 = 8, and none leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 24)]
    [InlineData(1, 8)]
    [InlineData(0, 0)]
    public void ATeamsTerritoryIsTheFreeSlotsAFewStepsFromItsBuildings(int expansion, int distinct)
    {
        using var board = new Board(9, 9);
        var template = GameObject.CreateTemplate("Building");
        var controller = template.AddComponent<BuildingController>();
        controller.battlefieldBuiildingData.size = Vector2.One;
        controller.battlefieldBuiildingData.team = 3;
        board.Manager.SpawnTemplateInSlot(template, board.At(4, 4));
        var territory = board.Host.Runtime.Scenes.ActiveScene!.GetRootGameObjects()[0].AddComponent<TerritoryManager>();
        territory.battlefieldManager = board.Manager;
        territory.expansion = expansion;
        // The query may name a slot more than once, so repeats are dropped before counting.
        var slots = territory.GetTerritoryTeamSlots(3).Distinct().ToList();
        Assert.Equal(distinct, slots.Count);
        // The lower bound shuts out the building's own slot at distance 0. The upper one lets in
        // the corners of the 5 × 5 square, about 2.83 away.
        Assert.All(slots, s => Assert.InRange(Vector2.Distance(s.GetBoardPosition(), new Vector2(4, 4)), 0.5f, 3f));
        // A team without buildings gets an empty result and not null.
        Assert.Empty(territory.GetTerritoryTeamSlots(1));
    }
}
