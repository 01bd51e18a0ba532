/*
 * Checks the tool that draws new roads, from the first slot through stretching to confirm or
 * cancel. It waits in positioningHandlers until a free slot is chosen, then goes to
 * positioningRoad, where moving a handle adds tracks to one ordered list with a preview for each.
 * Confirming builds roads on the free slots and returns to waiting, while ending road mode drops
 * the trace. Most tests call the tool directly through Start and MoveHandle; the last does the
 * whole gesture with the pointer.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using static Game.Tests.City.CityTestKit;
using static Game.Tests.Roads.RoadsTestKit;

namespace Game.Tests.Roads;

/// <summary>The tracing tool: handles dropped on a free slot, tracks stretched along the grid's breadth-first paths, confirm and cancel.</summary>
public class RoadTracingTests
{
    /// <summary>
    /// Lane 5, slot 13 has free slots on both sides for the stretching below, and lies clear of the
    /// headquarters on slots 10 and 11.
    /// </summary>
    const int Lane = 5;
    const int Slot = 13;

    /// <summary>
    /// Loads the city itself and returns once the tool waits for its first slot, with the grid
    /// showing.
    /// </summary>
    static (CitySceneKit kit, TraceRoadAction trace) Tracing(EngineHost host)
    {
        var kit = LoadCity(host);
        kit.Roads.Mode.SetRoadMode(true);
        Assert.True(host.StepUntil(() => kit.Roads.Trace.IsState(kit.Roads.Trace.positioningHandlers), 10));
        Assert.True(kit.Battlefield.IsShowingBattlefield());
        return (kit, kit.Roads.Trace);
    }

    /// <summary>
    /// The slot must be free: a filled one leaves the tool waiting, and the check here would fail.
    /// </summary>
    static void Start(CitySceneKit kit, TraceRoadAction trace, int lane, int slot)
    {
        trace.TryFillFirstLaneSlot(kit.Lanes.GetLaneSlot(lane, slot)!);
        Assert.True(trace.IsState(trace.positioningRoad));
    }

    /// <summary>A handle taken to a board position, as its dragged arrow would take it.</summary>
    static void MoveHandle(CitySceneKit kit, RoadHandlerController handle, float lane, float slot)
    {
        // Slots lie one unit apart, so board numbers can be added straight to the position of slot
        // (0, 0). Fractions are allowed and put the handle off the slot's centre.
        var origin = SlotPosition(kit, 0, 0);
        handle.Transform.Position = origin + new Vector3(lane, 0f, slot);
        // Placing the transform is only half of a drag; this call is what makes the tool work out
        // the path.
        kit.Roads.Trace.TryMovePickable(handle.Transform);
    }

    /// <summary>
    /// Turns each track's position back into its slot, keeping order and repeats, so the lists show
    /// exactly what was traced.
    /// </summary>
    static List<(int, int)> Tracks(CitySceneKit kit, TraceRoadAction trace) =>
        trace.roadTracksList.Select(t => kit.Battlefield.GetLaneSlotAt(t.position)!.GetBoardPosition()).Select(p => ((int)p.X, (int)p.Y)).ToList();

    /// <summary>
    /// Handle one adds at the end and handle two at the front. From lane 5, taking handle one to
    /// lane 8 gives 5, 6, 7, 8; taking handle two to lane 3 then puts 3 and 4 before them. The list
    /// thus always reads from one end of the road to the other.
    /// </summary>
    [Fact]
    public void HandleOneStretchesTheEndAndHandleTwoTheStartInRoadOrder()
    {
        using var host = Create();
        var (kit, trace) = Tracing(host);
        Start(kit, trace, Lane, Slot);
        Assert.Equal(new[] { (Lane, Slot) }, Tracks(kit, trace));
        Assert.True(trace.roadHandler1!.GameObject.ActiveSelf);
        // With a single track there is only one end to pull, so the second handle stays hidden
        // until the road has grown.
        Assert.False(trace.roadHandler2!.GameObject.ActiveSelf);

        MoveHandle(kit, trace.roadHandler1, Lane + 3, Slot);
        Assert.Equal(new[] { (5, 13), (6, 13), (7, 13), (8, 13) }, Tracks(kit, trace));
        Assert.True(trace.roadHandler2.GameObject.ActiveSelf);
        MoveHandle(kit, trace.roadHandler2, Lane - 2, Slot);
        Assert.Equal(new[] { (3, 13), (4, 13), (5, 13), (6, 13), (7, 13), (8, 13) }, Tracks(kit, trace));
        Assert.Equal(6, trace.roadPreviewControllers.Count);

        // Within its slot a handle adds nothing; back one slot, that slot comes a second time and is built once.
        MoveHandle(kit, trace.roadHandler1, Lane + 3.3f, Slot + 0.2f);
        // Position (8.3, 13.2) still falls within slot (8, 13).
        Assert.Equal(6, trace.roadTracksList.Count);
        MoveHandle(kit, trace.roadHandler1, Lane + 2, Slot);
        Assert.Equal((7, 13), Tracks(kit, trace)[^1]);
        // The list now runs 3, 4, 5, 6, 7, 8, 7: going back adds lane 7 again and does not take
        // lane 8 away.
        Assert.Equal(7, trace.roadTracksList.Count);

        kit.Roads.Gui.OnConfirmBuildRoad.Invoke();
        host.Step(3);
        // Seven tracks give six roads, as the repeated slot is built once.
        Assert.Equal(6, kit.Roads.Manager.GetBuildings().Count);
        Assert.Empty(trace.roadTracksList);
        Assert.Empty(trace.roadPreviewControllers);
        Assert.True(trace.IsState(trace.positioningHandlers));
        Assert.Equal("HORIZONTAL", Look(RoadAt(kit, 5, 13)).configuration);
        // Lane 3 is the left end, so its only neighbour is on the right.
        Assert.Equal("RIGHT", Look(RoadAt(kit, 3, 13)).configuration);
    }

    [Fact]
    public void ADiagonalDragStepsLikeAStaircaseAndAPathOverABuildingBuildsOnlyItsFreeSlots()
    {
        using var host = Create();
        var (kit, trace) = Tracing(host);
        Start(kit, trace, 2, 9);
        MoveHandle(kit, trace.roadHandler1!, 4, 11);
        var tracks = Tracks(kit, trace);
        // Two lanes and two slots make four steps, and with the starting slot five tracks. The
        // route itself is left open: the checks ask only for the right ends and for steps to a
        // directly adjoining slot.
        Assert.Equal(5, tracks.Count);
        Assert.Equal((2, 9), tracks[0]);
        Assert.Equal((4, 11), tracks[^1]);
        for (int i = 1; i < tracks.Count; i++)
            Assert.Equal(1, Math.Abs(tracks[i].Item1 - tracks[i - 1].Item1) + Math.Abs(tracks[i].Item2 - tracks[i - 1].Item2));

        // Across the headquarters (lanes 5-6 of slots 10-11): the previews there look taken and get no road.
        kit.Roads.Gui.OnCancelBuildRoad.Invoke();
        Assert.Empty(trace.roadTracksList);
        Start(kit, trace, 4, 11);
        MoveHandle(kit, trace.roadHandler1!, 8, 11);
        // The path runs straight through the building, lanes 4 to 8, and does not go round it.
        Assert.Equal(5, trace.roadTracksList.Count);
        var taken = trace.roadPreviewControllers.Where(p => p.alternativePreview!.ActiveSelf).Select(p => p.currentLaneSlot!.GetBoardPosition()).ToList();
        Assert.Equal(new[] { new Vector2(5, 11), new Vector2(6, 11) }, taken);
        kit.Roads.Gui.OnConfirmBuildRoad.Invoke();
        host.Step(3);
        // Lanes 4, 7 and 8 get roads; the two taken slots are skipped without stopping the rest.
        Assert.Equal(3, kit.Roads.Manager.GetBuildings().Count);
        Assert.IsType<HeadquarterBuilding>(kit.Lanes.GetLaneSlot(5, 11)!.GetContent()!.GetComponent<BuildingController>()!.GetBuildingType());
    }

    [Fact]
    public void ConfirmWithNoTracksBuildsNothingAndEndingTheModeMidTraceDropsItAndHidesTheGrid()
    {
        using var host = Create();
        var (kit, trace) = Tracing(host);
        kit.Roads.Gui.OnConfirmBuildRoad.Invoke();
        host.Step(3);
        Assert.Empty(kit.Roads.Manager.GetBuildings());
        Assert.True(trace.IsState(trace.positioningHandlers));

        // A tap on a filled slot starts nothing.
        trace.TryFillFirstLaneSlot(kit.Lanes.GetLaneSlot(5, 11)!);
        // A refused slot leaves the state unchanged, so the Start that follows still works.
        Assert.True(trace.IsState(trace.positioningHandlers));
        Start(kit, trace, Lane, Slot);
        MoveHandle(kit, trace.roadHandler1!, Lane + 2, Slot);
        kit.Roads.Mode.SetRoadMode(false);
        host.Step(3);
        Assert.Empty(trace.roadTracksList);
        Assert.Empty(trace.roadPreviewControllers);
        Assert.False(trace.roadHandler1!.GameObject.ActiveSelf);
        Assert.True(trace.IsState(trace.roadModeDesactivated));
        Assert.False(kit.Battlefield.IsShowingBattlefield());
        Assert.Empty(kit.Roads.Manager.GetBuildings());
        // The click setting must be at its default once the mode has ended, or ordinary taps in
        // the city would be judged by another duration.
        Assert.Equal(kit.CameraManager.defaultClickDuration, kit.CameraManager.GetClickInput());
    }

    /// <summary>The whole gesture with the pointer: the road-mode button, a tap on a slot, an arrow dragged three slots, confirm.</summary>
    [Fact]
    public void ThePlayerDrawsARoadWithThePointer()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Assert.True(host.StepUntil(() => EventSystem.Current.FindTappable(RoadModeButton.ButtonName) != null, 60));
        host.Tap(EventSystem.Current.FindTappable(RoadModeButton.ButtonName)!.Value.ScreenCenter);
        var trace = kit.Roads.Trace;
        Assert.True(host.StepUntil(() => trace.IsState(trace.positioningHandlers), 10));
        Assert.True(kit.Buildings.invisibleMaterial != null && kit.Roads.Mode.isRoadModeOn);

        // Above the road panel, which covers the near side of the city.
        host.Tap(ScreenOf(kit, SlotPosition(kit, 4, 8)));
        host.Step();
        Assert.True(trace.IsState(trace.positioningRoad));
        // Picks the one arrow that moves along the lanes; Single fails if the handle has none or
        // several.
        var arrow = trace.roadHandler1!.GetComponentsInChildren<AxisBlocker>().Single(a => a.movementDirection == Vector3.UnitX);
        var from = ScreenOf(kit, arrow.Transform.Position);
        // Three units in the world are three lanes. Both ends are turned into screen points before
        // the drag begins, so they hold only while the camera stays still.
        var to = ScreenOf(kit, arrow.Transform.Position + new Vector3(3f, 0f, 0f));
        host.Drag(from, to, 30);
        host.Step(3);
        Assert.Equal(new[] { (4, 8), (5, 8), (6, 8), (7, 8) }, Tracks(kit, trace));

        // The confirm button may need some frames before it can be tapped, so its position is read
        // only after it is found.
        Assert.True(host.StepUntil(() => EventSystem.Current.FindTappable(CityRoadsKit.ConfirmBuildName) != null, 30));
        host.Tap(EventSystem.Current.FindTappable(CityRoadsKit.ConfirmBuildName)!.Value.ScreenCenter);
        host.Step(4);
        Assert.Equal(4, kit.Roads.Manager.GetBuildings().Count);
        Assert.Empty(Errors());
    }
}
