/*
 * Checks where a building ends up when move mode is confirmed, cancelled or reset. Most tests
 * start from a city with a cottage being moved from lane 2, slot 9, and a cabin filling lane 5,
 * slot 9. Drags are mostly simulated by placing the building on a slot and raising the moved
 * event, while one test uses a real pointer drag. Results are read from the battlefield, which
 * tells the slot a building stands on and whether a slot would take it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>Move mode from the menu: drags with the fit signal, confirm, cancel and reset, and what can be grabbed meanwhile.</summary>
public class MoveOptionTests
{
    /// <summary>
    /// Returns with the cottage constructed and already in move mode, so callers can drag at once.
    /// </summary>
    static (CitySceneKit kit, BuildingController cottage) CityWithCottage(EngineHost host)
    {
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Build(kit, "house_cabin", 5, 9);
        Construct(host, cottage, 30f);
        StartMoving(host, kit, cottage);
        return (kit, cottage);
    }

    /// <summary>
    /// Goes through the menu as a player would: picking the building fills the options, and Single
    /// fails unless exactly one is called Move. Entering the mode must also clear the menu's
    /// selection.
    /// </summary>
    static void StartMoving(EngineHost host, CitySceneKit kit, BuildingController building)
    {
        kit.Buildings.OnPick(building.Transform);
        host.Step(2);
        kit.Menu.ExecuteBuildingOption(kit.Menu.currentOptions.Single(o => o.optionName == "Move"));
        host.Step(4);
        Assert.True(kit.Move.IsMoving());
        Assert.Null(kit.Menu.currentSelectedBuilding);
    }

    /// <summary>
    /// Setting the position tells nobody, so the event is raised by hand to make move mode judge
    /// the new slot.
    /// </summary>
    static void DragTo(CitySceneKit kit, BuildingController building, int lane, int slot)
    {
        building.Transform.Position = kit.Lanes.GetLaneSlot(lane, slot)!.Transform.Position;
        kit.Buildings.OnBuildingMoved.Invoke(building);
    }

    /// <summary>The player's "Place here", once the strip has slid in.</summary>
    static void TapPlaceHere(EngineHost host)
    {
        // The button can be found while the strip is still sliding. The extra half second lets it
        // come to rest, so the centre read below is where the tap has to land.
        Assert.True(host.StepUntil(() => EventSystem.Current.FindTappable(MoveGUI.PlaceButtonName) != null, 60));
        host.StepSeconds(0.5f);
        host.Tap(EventSystem.Current.FindTappable(MoveGUI.PlaceButtonName)!.Value.ScreenCenter);
    }

    static LaneSlot? SlotOf(CitySceneKit kit, BuildingController b) => kit.Battlefield.GetLaneSlotAt(b.Transform);

    static Vector2 ScreenOf(CitySceneKit kit, Vector3 world)
    {
        var p = kit.CameraManager.mainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Drags to a free slot twice, then onto the cabin's slot, and confirms there.
    /// </summary>
    [Fact]
    public void ADragOverAFilledSlotDoesNotFitAndPlaceHereThereGoesBackToTheStartingSlotAndSaves()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        int saves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        var signals = new List<string>();
        kit.Move.OnBuildingFits.AddListener(_ => signals.Add("fits"));
        kit.Move.OnBuildingDoesntFit.AddListener(_ => signals.Add("no"));
        DragTo(kit, cottage, 4, 9);
        // Within the same slot: the signal again, the highlights left as they are.
        kit.Lanes.GetLaneSlot(4, 9)!.GetSelectableData().Select();
        DragTo(kit, cottage, 4, 9);
        // The highlight was lit by hand, so it stays lit only if the repeated drag left it alone;
        // moving to another slot then clears it.
        Assert.True(kit.Lanes.GetLaneSlot(4, 9)!.highlightEffect!.ActiveSelf);
        DragTo(kit, cottage, 5, 9);
        Assert.False(kit.Lanes.GetLaneSlot(4, 9)!.highlightEffect!.ActiveSelf);
        Assert.Equal(new[] { "fits", "fits", "no" }, signals);

        TapPlaceHere(host);
        Assert.False(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
        // The cottage holds its starting slot again, so that slot no longer counts as free, even
        // for the cottage.
        Assert.False(kit.Battlefield.IsFits(cottage, kit.Lanes.GetLaneSlot(2, 9)!));
        // Confirming saves once even though the building went back.
        Assert.Equal(1, saves);
    }

    [Fact]
    public void PlaceHereWhereItFitsPutsItThereAndSaves()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        int saves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        DragTo(kit, cottage, 3, 11);
        TapPlaceHere(host);
        Assert.False(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(3, 11), SlotOf(kit, cottage));
        // The building's own record must follow the move, not just the object on screen.
        Assert.Equal(kit.Lanes.GetLaneSlot(3, 11)!.Transform.Position, cottage.GetBuildingInstance()!.position);
        // The slot it left has to be released, or nothing could be placed there again.
        Assert.True(kit.Battlefield.IsFits(cottage, kit.Lanes.GetLaneSlot(2, 9)!));
        Assert.Equal(1, saves);
        host.StepSeconds(0.5f);
        Assert.Null(EventSystem.Current.FindTappable(MoveGUI.PlaceButtonName));
    }

    /// <summary>
    /// Two drags precede the cancel, so returning to lane 2, slot 9 shows that the starting slot is
    /// kept and not merely the previous one.
    /// </summary>
    [Fact]
    public void CancelAfterDragsKeepsTheStartingSlotUnsavedAndAConfirmRightAfterAResetKeepsItToo()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        int saves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        DragTo(kit, cottage, 3, 11);
        DragTo(kit, cottage, 4, 12);
        kit.Move.CancelMovement();
        Assert.False(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
        Assert.Equal(0, saves);

        StartMoving(host, kit, cottage);
        DragTo(kit, cottage, 3, 11);
        kit.Move.MoveBuildingToOriginalPosition();
        Assert.True(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
        // The reset keeps move mode on but must also forget the slot dragged to. Otherwise this
        // confirm would put the cottage on lane 3, slot 11.
        kit.Move.TryBuildOnGridAndDeactivate();
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
        Assert.True(kit.Battlefield.IsFits(cottage, kit.Lanes.GetLaneSlot(3, 11)!));
    }

    /// <summary>
    /// Colliders decide what the pointer grabs: during a move the lock's is off and the cottage's
    /// stays on.
    /// </summary>
    [Fact]
    public void WhileMovingOnlyTheMovingBuildingCanBeGrabbedSoOneDraggedOverALockIsGrabbedAgain()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        host.StepSeconds(1f);
        var lockCollider = Locks(kit)[0].GetComponent<BuildingController>()!.interactingCollider!;
        Assert.False(lockCollider.Enabled);
        Assert.True(cottage.interactingCollider!.Enabled);

        // Over the first lock's footprint, then pressed and dragged by the player.
        DragTo(kit, cottage, 1, 3);
        var on = ScreenOf(kit, cottage.interactingCollider.Bounds.Center);
        var before = cottage.Transform.Position;
        host.Drag(on, on + new Vector2(0f, 200f), 10);
        // With both at the same spot on screen, movement of the cottage proves that the press
        // reached it and not the lock.
        Assert.True(Vector3.Distance(cottage.Transform.Position, before) > 0.5f, "the building under the drag was not the one that moved");

        kit.Move.CancelMovement();
        Assert.True(lockCollider.Enabled);
    }

    /// <summary>
    /// A purchase enters move mode by itself, so the slot to return to is the one the purchase
    /// chose.
    /// </summary>
    [Fact]
    public void ABoughtBuildingCancelledStaysOnTheFreeSlotThePurchasePutItOn()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Wallet.AddResource(Coins, 100);
        kit.Buy.Purchase(Kind("house_cottage"));
        host.Step(6);
        var cottage = kit.Purchase.LastBuilt!;
        var start = kit.Move.originalLaneSlot!;
        Assert.True(kit.Move.IsMoving());
        DragTo(kit, cottage, 3, 11);
        kit.Move.CancelMovement();
        Assert.Same(start, SlotOf(kit, cottage));
        // Exactly one slot may be held, so the slot dragged over must not stay taken as well.
        Assert.Single(kit.Battlefield.GetBuildingLaneSlots(cottage));
    }
}
