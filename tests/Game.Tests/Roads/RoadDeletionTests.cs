/*
 * Plays the road delete tool inside a hosted city and checks which roads it marks and what becomes
 * of them. Two tests lay their roads first and then enter the tool through Deleting; the hold test
 * enters first, because the button's place on screen decides where its road must lie. Marks are
 * made by taps, a stepped drag or a direct call, and read back from the tool's two lists, while
 * removal is read from the roads manager. Removal and retiling take some frames, so the steps
 * between an action and its checks matter.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using static Game.Tests.City.CityTestKit;
using static Game.Tests.Roads.RoadsTestKit;

namespace Game.Tests.Roads;

/// <summary>The delete tab: roads marked by taps and drags, each once; cancel, the other tab and confirm.</summary>
public class RoadDeletionTests
{
    /// <summary>
    /// Road mode has to be on before tab 1 is picked. The wait ends when the delete tool reports
    /// itself, and the trace tool must then be in its off state, so that one press cannot serve
    /// both tools.
    /// </summary>
    static (CitySceneKit kit, DeleteRoadAction delete) Deleting(EngineHost host, CitySceneKit kit)
    {
        kit.Roads.Mode.SetRoadMode(true);
        host.Step(4);
        kit.Roads.Gui.roadModeGUI!.tabManager!.SelectedIndex = 1;
        var delete = kit.Roads.Delete;
        Assert.True(host.StepUntil(delete.IsDeleting, 5));
        Assert.True(kit.Roads.Trace.IsState(kit.Roads.Trace.roadModeDesactivated));
        return (kit, delete);
    }

    static Vector2 Screen(CitySceneKit kit, int lane, int slot) => ScreenOf(kit, SlotPosition(kit, lane, slot) + new Vector3(0f, 0.15f, 0f));

    [Fact]
    public void TapsAndDragsMarkEachRoadOnceAndCancelOrTheBuildTabDropTheMarks()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var roads = BuildRoads(host, kit, (4, 8), (5, 8), (6, 8), (7, 8));
        var (_, delete) = Deleting(host, kit);

        host.Tap(Screen(kit, 4, 8));
        // The second tap on the same road must neither add a second mark nor take the first one
        // away.
        host.Tap(Screen(kit, 4, 8));
        Assert.Equal(new[] { roads[0] }, delete.buildingsToDeelete);
        Assert.Single(delete.roadPreviewList);

        // Cancelling empties the marks and their previews together but stays in the delete tool,
        // so the player can start marking again at once.
        delete.ResetDeleteMode();
        host.Step(2);
        Assert.Empty(delete.buildingsToDeelete);
        Assert.Empty(delete.roadPreviewList);
        Assert.True(delete.IsDeleting());

        // Over three roads and back: three marks, and the drag does not pan the city.
        var camera = kit.CameraManager.mainCamera!.Transform.Position;
        host.Input.Press(Screen(kit, 5, 8));
        // Twenty-one positions spread over two lanes, each followed by a frame, put neighbouring
        // points about a tenth of a lane apart. The road at lane 6 is therefore crossed and not
        // jumped over.
        for (int i = 0; i <= 20; i++)
        {
            host.Input.MoveTo(Vector2.Lerp(Screen(kit, 5, 8), Screen(kit, 7, 8), i / 20f));
            host.Step();
        }
        // The way back passes over roads that are already marked; the counts below must stay at
        // three.
        for (int i = 0; i <= 20; i++)
        {
            host.Input.MoveTo(Vector2.Lerp(Screen(kit, 7, 8), Screen(kit, 5, 8), i / 20f));
            host.Step();
        }
        host.Input.Release();
        host.Step();
        Assert.Equal(new[] { roads[1], roads[2], roads[3] }, delete.buildingsToDeelete);
        Assert.Equal(3, delete.roadPreviewList.Count);
        Assert.Equal(camera, kit.CameraManager.mainCamera.Transform.Position);
        // Camera movement has to be active after the release, or the player could no longer pan
        // the city.
        Assert.True(kit.CameraManager.IsCameraMovementActive());

        kit.Roads.Gui.roadModeGUI!.tabManager!.SelectedIndex = 0;
        host.Step();
        Assert.False(delete.IsDeleting());
        Assert.Empty(delete.buildingsToDeelete);
        Assert.Empty(delete.roadPreviewList);
        // All four roads still stand: neither cancelling nor leaving the tab destroys what was
        // marked.
        Assert.Equal(4, kit.Roads.Manager.GetBuildings().Count);
    }

    [Fact]
    public void ConfirmRemovesTheMarkedRoadsAndTheRestGetTheirNewTilesTwoFramesLater()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var roads = BuildRoads(host, kit, (4, 8), (5, 8), (6, 8));
        var (_, delete) = Deleting(host, kit);
        int coins = Wallet.GetResourceAmount(Coins);
        // Marking by a direct call keeps the pointer out of this test, so a failure points at the
        // confirm step.
        delete.AddBuildingToDeletable(roads[2].Transform, roads[2]);
        kit.Roads.Gui.OnConfirmDeleteRoad.Invoke();
        host.Step();
        Assert.Empty(delete.buildingsToDeelete);
        // One frame after the confirm the marks are gone, but the road at lane 5 still wears the
        // tile for neighbours on both sides, as the network is rebuilt later.
        Assert.Equal("HORIZONTAL", Look(roads[1]).configuration);
        host.Step(3);
        Assert.Equal(2, kit.Roads.Manager.GetBuildings().Count);
        // With lane 6 gone, only the road at lane 4 is left beside it, hence LEFT.
        Assert.Equal("LEFT", Look(roads[1]).configuration);
        Assert.False(kit.Lanes.GetLaneSlot(6, 8)!.IsFilled());
        // Deleting a road gives no coins back and costs none.
        Assert.Equal(coins, Wallet.GetResourceAmount(Coins));
        Assert.True(delete.IsDeleting());

        // Confirming with nothing marked destroys nothing and leaves the tool ready.
        kit.Roads.Gui.OnConfirmDeleteRoad.Invoke();
        host.Step(3);
        Assert.Equal(2, kit.Roads.Manager.GetBuildings().Count);
        Assert.True(delete.IsDeleting());
    }

    /// <summary>A press held on the remove button over a road must neither mark it nor, when let go, delete it.</summary>
    [Fact]
    public void HoldingTheRemoveButtonOverARoadNeverMarksIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        kit.Roads.Mode.SetRoadMode(true);
        host.Step(4);
        kit.Roads.Gui.roadModeGUI!.tabManager!.SelectedIndex = 1;
        Assert.True(host.StepUntil(() => EventSystem.Current.FindTappable(CityRoadsKit.ConfirmDeleteName) != null && kit.Roads.Delete.IsDeleting(), 30));
        // The button's centre is read only after another half second; a point taken from a button
        // still in motion would miss it later.
        host.StepSeconds(0.5f);
        var button = EventSystem.Current.FindTappable(CityRoadsKit.ConfirmDeleteName)!.Value.ScreenCenter;
        // The button's centre is cast down to the ground to find the slot behind it, and the road
        // is built right there, so one screen point covers both.
        Assert.True(kit.CameraManager.GetTouchCamera()!.TryGetGroundPoint(button, out var ground));
        var slot = kit.Battlefield.GetLaneSlotAt(ground);
        Assert.NotNull(slot);
        var under = slot!.GetBoardPosition();
        var road = BuildRoads(host, kit, ((int)under.X, (int)under.Y))[0];
        // A road's collider is off until selection is asked for. Without this call the press could
        // miss the road, and the test would pass without proving anything.
        kit.Roads.Manager.ActivateRoadsSelection();
        host.Step();

        host.Hold(button, 20);
        host.Input.Release();
        // Four frames are as many as the confirm test needs to see a road removed, so a wrong
        // deletion would show by now.
        host.Step(4);
        Assert.Empty(kit.Roads.Delete.buildingsToDeelete);
        Assert.True(Engine.Core.EngineObject.IsAlive(road));
        Assert.Single(kit.Roads.Manager.GetBuildings());
    }
}
