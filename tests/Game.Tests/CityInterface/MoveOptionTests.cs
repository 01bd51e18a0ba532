using Game.City;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>Move mode from the menu: drags with the fit signal, confirm, cancel and reset.</summary>
public class MoveOptionTests
{
    static (CitySceneKit kit, BuildingController cottage) CityWithCottage(Engine.Hosting.EngineHost host)
    {
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Build(kit, "house_cabin", 5, 9);
        Construct(host, cottage, 30f);
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        var option = kit.Menu.currentOptions.Single(o => o.optionName == "Move");
        kit.Menu.ExecuteBuildingOption(option);
        host.Step(4);
        Assert.True(kit.Move.IsMoving());
        Assert.Null(kit.Menu.currentSelectedBuilding);
        return (kit, cottage);
    }

    static void DragTo(CitySceneKit kit, BuildingController building, int lane, int slot)
    {
        building.Transform.Position = kit.Lanes.GetLaneSlot(lane, slot)!.Transform.Position;
        kit.Buildings.OnBuildingMoved.Invoke(building);
    }

    static LaneSlot? SlotOf(CitySceneKit kit, BuildingController b) => kit.Battlefield.GetLaneSlotAt(b.Transform);

    [Fact]
    public void ADragOverAFilledSlotDoesNotFitAndAConfirmThereGoesBackToTheStartingSlot()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        var signals = new List<string>();
        kit.Move.OnBuildingFits.AddListener(_ => signals.Add("fits"));
        kit.Move.OnBuildingDoesntFit.AddListener(_ => signals.Add("no"));
        DragTo(kit, cottage, 4, 9);
        DragTo(kit, cottage, 5, 9);
        DragTo(kit, cottage, 5, 9);
        Assert.Equal(new[] { "fits", "no", "no" }, signals);
        kit.Move.TryBuildOnGridAndDeactivate();
        Assert.False(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
        Assert.False(kit.Battlefield.IsFits(cottage, kit.Lanes.GetLaneSlot(2, 9)!));
    }

    [Fact]
    public void AConfirmWhereItFitsPlacesItThere()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        DragTo(kit, cottage, 3, 11);
        kit.Move.TryBuildOnGridAndDeactivate();
        Assert.Same(kit.Lanes.GetLaneSlot(3, 11), SlotOf(kit, cottage));
        Assert.Equal(kit.Lanes.GetLaneSlot(3, 11)!.Transform.Position, cottage.GetBuildingInstance()!.position);
        Assert.True(kit.Battlefield.IsFits(cottage, kit.Lanes.GetLaneSlot(2, 9)!));
    }

    [Fact]
    public void CancelAfterDragsAndConfirmAfterResetBothKeepTheStartingSlot()
    {
        using var host = Create();
        var (kit, cottage) = CityWithCottage(host);
        DragTo(kit, cottage, 3, 11);
        DragTo(kit, cottage, 4, 12);
        kit.Move.CancelMovement();
        Assert.False(kit.Move.IsMoving());
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));

        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        kit.Menu.ExecuteBuildingOption(kit.Menu.currentOptions.Single(o => o.optionName == "Move"));
        host.Step(4);
        DragTo(kit, cottage, 3, 11);
        kit.Move.ResetMovement();
        Assert.True(kit.Move.IsMoving());
        kit.Move.TryBuildOnGridAndDeactivate();
        Assert.Same(kit.Lanes.GetLaneSlot(2, 9), SlotOf(kit, cottage));
    }
}
