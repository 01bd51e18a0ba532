/*
 * Checks the registry of placed buildings in a loaded test city: what a pick raises, how a kind is
 * counted, what a destruction undoes and when, and which buildings lie near a point. Tests load a
 * city on a fresh host and put buildings on lane slots before they act. Some call the registry
 * directly, others go through a screen tap and the frames that follow. Tests drive the frames
 * themselves, so what holds at once and what holds only later can be told apart. The nearby and
 * bonus checks share AssertSameAsScans, which compares the managers' answers with plain walks of
 * their lists.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The buildings registry: picks into selection events, counting by kind, and destruction.</summary>
public class RegistryTests
{
    /// <summary>
    /// The ground does not make the registry forget its last building: the second ground pick
    /// reports Cabin again, and picking Cabin afterwards gives a selection with no deselection. The
    /// five picks therefore log 2 + 2 + 1 + 1 + 1 = 7 entries.
    /// </summary>
    [Fact]
    public void PicksSelectTheNewBuildingBeforeDeselectingTheOldAndTheGroundDeselectsOnly()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var a = Build(kit, "house_cottage", 2, 9);
        var b = Build(kit, "house_cabin", 4, 9);
        var log = new List<string>();
        kit.Buildings.OnBuildingSelected.AddListener(x => log.Add("selected " + x.GetName()));
        // The first selection has no building before it, so the listener is handed null and the
        // log says none.
        kit.Buildings.OnBuildingDeselected.AddListener(x => log.Add("deselected " + (x?.GetName() ?? "none")));
        var ground = kit.Lanes.GetLaneSlot(8, 12)!.Transform;
        kit.Buildings.OnPick(a.Transform);
        kit.Buildings.OnPick(b.Transform);
        kit.Buildings.OnPick(ground);
        kit.Buildings.OnPick(ground);
        kit.Buildings.OnPick(b.Transform);
        Assert.Equal(new[]
        {
            "selected Cottage", "deselected none", "selected Cabin", "deselected Cottage",
            "deselected Cabin", "deselected Cabin", "selected Cabin",
        }, log);
        // With selection deactivated a pick raises neither event, so the count stays at the seven
        // entries above.
        kit.Buildings.DeactivateBuildingSelection();
        kit.Buildings.OnPick(a.Transform);
        Assert.Equal(7, log.Count);
    }

    [Fact]
    public void ATapOnTheInterfaceNeverReachesTheBuildingBehindIt()
    {
        using var host = Create();
        var kit = LoadCity(host, root =>
        {
            // The cover is nearly transparent, with an alpha of 0.1, and fills its canvas: it
            // stops the tap because it is there, not because it hides the building.
            var canvas = UiFactory.Canvas("Cover", 50);
            canvas.Transform.SetParent(root.Transform, false);
            var cover = UiFactory.Image(canvas.GameObject, "Cover", new Color(0f, 0f, 0f, 0.1f));
            cover.RectTransform.Stretch();
        });
        var camera = InputManager.FetchMainCamera()!;
        var hq = Headquarters(kit).GetComponent<BuildingController>()!;
        // The same offset from the headquarters selects it in the test without a cover, so a count
        // of zero here comes from the cover and not from a tap that missed.
        var screen = camera.WorldToScreenPoint(hq.Transform.Position + new System.Numerics.Vector3(0.5f, 0.2f, -0.5f));
        int selected = 0;
        kit.Buildings.OnBuildingSelected.AddListener(_ => selected++);
        host.Tap(screen.X, screen.Y);
        host.Step(2);
        Assert.Equal(0, selected);
        Assert.Null(kit.Menu.currentBuilding);
    }

    [Fact]
    public void ATapOnABuildingSelectsItWithOutlineAndPopAndATapOnTheGroundUnselectsIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = InputManager.FetchMainCamera()!;
        var hq = Headquarters(kit).GetComponent<BuildingController>()!;
        var screen = camera.WorldToScreenPoint(hq.Transform.Position + new System.Numerics.Vector3(0.5f, 0.2f, -0.5f));
        host.Tap(screen.X, screen.Y);
        // The outline and the pop are read after 20 frames, which leaves the pop time to lift the
        // height above 1.1.
        host.Step(20);
        Assert.Same(hq, kit.Menu.currentBuilding);
        var avatar = hq.GetBuildingAvatar()!;
        Assert.NotNull(avatar.outlineableData.currentOutlineable);
        Assert.True(avatar.Transform.LocalScale.Y > 1.1f);
        var empty = camera.WorldToScreenPoint(kit.Lanes.GetLaneSlot(10, 9)!.Transform.Position);
        // The idle bounce would start again after the unselection; held, the rest scale shows.
        avatar.BlockBounceActivation();
        host.Tap(empty.X, empty.Y);
        host.Step(20);
        Assert.Null(kit.Menu.currentBuilding);
        Assert.Null(avatar.outlineableData.currentOutlineable);
        Assert.Equal(1f, avatar.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void ADecorationPutDownTakesTheLooksOffEveryLitBuildingAndOnlyRegisteredOnes()
    {
        // The oak's UpdatePosition is what triggers the clearing. Four buildings are lit by
        // different routes, and all four are checked as lit first, so the missing outlines
        // afterwards prove that something was taken off.
        using var host = Create();
        var kit = LoadCity(host);
        var highlighted = Build(kit, "house_cottage", 2, 9);
        var selected = Build(kit, "house_cabin", 4, 9);
        var plain = Build(kit, "house_cottage", 6, 9);
        var oak = Build(kit, "deco_oak", 8, 9);
        // Lit before it was registered, and one lit but never registered.
        var early = kit.Battlefield.SpawnTemplateInSlot(Kind("house_cottage").GetNewBuildingTemplate(), kit.Lanes.GetLaneSlot(2, 12)!).GetComponent<BuildingController>()!;
        var stray = kit.Battlefield.SpawnTemplateInSlot(Kind("house_cottage").GetNewBuildingTemplate(), kit.Lanes.GetLaneSlot(4, 12)!).GetComponent<BuildingController>()!;
        host.Step(2);
        early.SetHiglighted();
        stray.SetHiglighted();
        // Registration comes after the highlight here, so the registry cannot rely on having seen
        // the building light up; it must still be cleared with the others.
        kit.Buildings.AddBuilding(early);
        highlighted.SetHiglighted();
        selected.SetSelected();
        Assert.All(new[] { highlighted, selected, early, stray }, b => Assert.NotNull(b.GetBuildingAvatar()!.outlineableData.currentOutlineable));

        oak.UpdatePosition();

        // The plain cottage was never lit and goes through the same clearing unharmed.
        Assert.All(new[] { highlighted, selected, early, plain }, b =>
        {
            Assert.Null(b.GetBuildingAvatar()!.outlineableData.currentOutlineable);
            Assert.False(b.isHighlighted);
        });
        Assert.True(stray.isHighlighted);
        Assert.NotNull(stray.GetBuildingAvatar()!.outlineableData.currentOutlineable);
        // Lit again, it is unlit again by the next one.
        highlighted.SetHiglighted();
        oak.UpdatePosition();
        Assert.Null(highlighted.GetBuildingAvatar()!.outlineableData.currentOutlineable);
    }

    /// <summary>
    /// The manor is the one building placed by the test, yet it answers for three kinds: its own
    /// and the two it was upgraded from. A cabin is not in its past and counts zero.
    /// </summary>
    [Fact]
    public void CountingAKindCountsBuildingsUpgradedFromIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manor = Build(kit, "house_manor", 2, 9);
        manor.buildingInstance!.SetUpgradedFrom(new List<BuildingSO> { Kind("house_townhouse"), Kind("house_cottage") });
        Assert.Equal(1, kit.Buildings.CountAllBuildingsOfType(Kind("house_cottage")));
        Assert.Equal(1, kit.Buildings.CountAllBuildingsOfType(Kind("house_manor")));
        Assert.Equal(0, kit.Buildings.CountAllBuildingsOfType(Kind("house_cabin")));
        // The tree lists the earlier kinds in the order they were given and puts the present kind
        // last.
        Assert.Equal(new[] { "house_townhouse", "house_cottage", "house_manor" }, manor.buildingInstance.GetUpgradeTree().Select(k => k.id));
        Assert.True(kit.Buildings.buildingInstances!.ContainsBuilding(Kind("house_cottage")));
    }

    [Fact]
    public void DestroyingRemovesTheRecordAtOnceAndFreesTheSlotsAtTheEndOfTheFrame()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var fountain = Build(kit, "deco_fountain", 2, 9);
        // The slots are copied to a list before the destruction, so they can still be examined
        // once the building is gone.
        var slots = kit.Battlefield.GetBuildingLaneSlots(fountain).ToList();
        Assert.Equal(4, slots.Count);
        var decoration = fountain.GetBuildingType<DecorationBuilding>()!;
        // The frame is opened and closed by hand instead of with Step, because the state between
        // the two calls is what matters: the record is already gone while the decoration is still
        // listed and its four slots are still filled. Code that runs in the same frame must not
        // expect free slots.
        host.Runtime.BeginFrame(1f / 60f);
        kit.Buildings.DestroyBuilding(fountain);
        Assert.DoesNotContain(fountain.buildingInstance, kit.Buildings.buildingInstances!.GetInstances());
        Assert.Contains(decoration, kit.Decorations.targetBuildings);
        Assert.All(slots, s => Assert.True(s.IsFilled()));
        host.Runtime.EndFrame();
        Assert.DoesNotContain(decoration, kit.Decorations.targetBuildings);
        Assert.All(slots, s => Assert.False(s.IsFilled()));
    }

    [Fact]
    public void TheDestroyRefundIsAShareOfWhatWasPaidPerResourceKind()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var statue = Build(kit, "deco_statue", 2, 9);
        var record = statue.buildingInstance!;
        // Half of 101 is 50.5 and half of 7 is 3.5. The refund gives 50 and 3, so each resource is
        // rounded down on its own; rounding to the nearest would not give 3 gems for 3.5.
        record.AddAcumulatedCosts(new List<ResourceAmount> { new(Coins, 101), new(Gems, 7) });
        var refund = DestroyBuildingOption.GetRefund(record, 0.5f);
        Assert.Equal(new[] { (Coins, 50), (Gems, 3) }, refund.Select(r => (r.resourceConfiguration!, r.amount)));
        // The menu shows one amount per resource, each with its mark; a single resource as the number alone.
        Assert.Equal("+50 ¢ +3 ◆", DestroyBuildingOption.FormatRefund("+{0}", record, 0.5f));
        // Without a record there is nothing to refund, and the text falls back to a zero instead
        // of failing.
        Assert.Equal("+0", DestroyBuildingOption.FormatRefund("+{0}", null, 0.5f));
    }

    // What the registry and the decorations' manager answered by looking at every building and every decoration.
    static List<BuildingController> NearByScan(CitySceneKit kit, Vector3 p, float area) =>
        kit.Buildings.GetAllBuildings().Where(c => kit.Buildings.IsBuildingNear(p, c, area)).ToList();

    /// <summary>
    /// Adds up the bonus the slow way, as the reference for currentBonus. Half of
    /// GetInfluenceAreaRadius is passed as the area: a value of 6 reaches 3 from the decoration's
    /// present position.
    /// </summary>
    static float BonusByScan(CitySceneKit kit, ApartmentBuilding market)
    {
        var building = kit.Buildings.BuildingTypeToBuildingController(market)!;
        float bonus = 0f;
        foreach (var d in kit.Decorations.targetBuildings)
            if (kit.Buildings.IsBuildingNear(d.Transform.Position, building, d.GetInfluenceAreaRadius() * 0.5f)) bonus += d.GetBonus();
        return bonus;
    }

    /// <summary>
    /// Samples 16 values of x, 18 of z and 5 areas, 1440 queries in all, from an area of zero to
    /// one of 40 that is wider than the sampled field. The lists are compared in order, so
    /// GetNearestBuildings must also keep the order of GetAllBuildings.
    /// </summary>
    static void AssertSameAsScans(CitySceneKit kit, List<ApartmentBuilding> markets)
    {
        for (float x = -7f; x <= 7f; x += 0.9f)
            for (float z = -2f; z <= 17f; z += 1.1f)
                foreach (float area in new[] { 0f, 0.5f, 1.5f, 3f, 40f })
                {
                    var p = new Vector3(x, 0.01f, z);
                    Assert.Equal(NearByScan(kit, p, area), kit.Buildings.GetNearestBuildings(p, area));
                }
        foreach (var market in markets)
        {
            var data = market.GetBonusableData();
            // The data object is fetched first and read after this call, which brings its
            // currentBonus up to date. The comparison allows for small float differences, as the
            // sums may be added in another order.
            kit.Decorations.ConfigureBonusable(market);
            Assert.Equal(BonusByScan(kit, market), data.currentBonus, 5);
        }
    }

    [Fact]
    public void NearbyBuildingsAndADecorationsBonusAreTheOnesAWalkOfTheWholeCityFindsAfterEveryChange()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var markets = new List<ApartmentBuilding>();
        string[] kinds = { "house_cottage", "deco_oak", "deco_lamp", "apartment_block", "deco_fountain", "house_cabin" };
        // The counter moves on even when a spot is skipped, so the 24 spots try each of the six
        // kinds four times. IsFits drops the spots where the kind has no room.
        int n = 0;
        for (int lane = 0; lane < 12; lane += 2)
            for (int slot = 9; slot < 16; slot += 2)
            {
                var kind = kinds[n++ % kinds.Length];
                if (kit.Battlefield.IsFits(Kind(kind).GetBuildingTemplate().GetComponent<BuildingController>(), kit.Lanes.GetLaneSlot(lane, slot)) is false) continue;
                var b = Build(kit, kind, lane, slot);
                if (b.GetBuildingType() is ApartmentBuilding market) markets.Add(market);
            }
        host.Step(2);
        // Without a market the bonus loop would compare nothing and still pass, and with few
        // decorations it would prove little.
        Assert.NotEmpty(markets);
        Assert.True(kit.Decorations.targetBuildings.Count >= 3);
        AssertSameAsScans(kit, markets);

        // A decoration lifted off the grid and carried elsewhere, as a move does, counts where it is now.
        var oak = kit.Decorations.targetBuildings.First();
        var oakController = oak.GetComponent<BuildingController>()!;
        kit.Battlefield.DetachFromGrid(oakController);
        // The transform is written directly, with no call that tells the registry or the
        // decorations' manager. Both must read the position as it is now, first beside the market
        // and then 6 further along z.
        oak.Transform.Position = markets[0].Transform.Position + new Vector3(1f, 0f, 0f);
        AssertSameAsScans(kit, markets);
        oak.Transform.Position += new Vector3(0f, 0f, 6f);
        AssertSameAsScans(kit, markets);
        kit.Battlefield.FillSlotsWithTemplate(kit.Lanes.GetLaneSlot(1, 10)!, oak.GameObject);
        AssertSameAsScans(kit, markets);

        // One destroyed, one more built.
        kit.Buildings.DestroyBuilding(kit.Decorations.targetBuildings.Last().GetComponent<BuildingController>()!);
        // The destroyed decoration leaves its list at the end of a frame, so frames are run before
        // the next one is built and the answers are compared.
        host.Step(2);
        Build(kit, "deco_oak", 11, 10);
        host.Step(2);
        AssertSameAsScans(kit, markets);
    }
}
