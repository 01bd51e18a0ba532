using Engine.Assets;
using Engine.Hosting;
using Game.City;
using Game.Economy;
using static Game.Tests.City.CityTestKit;
using static Game.Tests.Roads.RoadsTestKit;

namespace Game.Tests.Roads;

/// <summary>People on the roads: one per free worker once there are more than four roads, changed a walker a frame, rotated when picked.</summary>
public class RoadWalkersTests
{
    static ResourceConfigurationSO WorkersKind => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    static void SetWorkers(int count) => Wallet.AddResource(WorkersKind, count - Wallet.GetResourceAmount(WorkersKind));

    static int Walkers(CitySceneKit kit) => kit.Roads.Travellers.GetRoadTravellersCount();

    static readonly (int, int)[] Street = { (3, 8), (4, 8), (5, 8), (6, 8), (7, 8) };

    /// <summary>Steps until the walkers reach the count, never letting them change by more than one a frame.</summary>
    static void StepToWalkers(EngineHost host, CitySceneKit kit, int count, int frames = 300)
    {
        for (int i = 0; i < frames && Walkers(kit) != count; i++)
        {
            int before = Walkers(kit);
            host.Step();
            Assert.InRange(Walkers(kit) - before, -1, 1);
        }
        Assert.Equal(count, Walkers(kit));
    }

    [Fact]
    public void FourRoadsHaveNoWalkersAndTheFifthBringsOnePerFreeWorkerNoSoonerThanFiveSecondsIn()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(10);
        BuildRoads(host, kit, Street[..4]);
        host.StepSeconds(6f);
        Assert.Equal(0, Walkers(kit));

        BuildRoads(host, kit, Street[4]);
        StepToWalkers(host, kit, 10);
        Assert.Equal(10, kit.Roads.Walkers.currentTravellers);
        // Each walks from a road to a road, a unit above the tiles.
        host.StepSeconds(0.5f);
        Assert.All(kit.Roads.Travellers.roadTravellers, w => Assert.InRange(w.Transform.Position.Y, 0.9f, 1.1f));
    }

    [Fact]
    public void NoWalkerComesBeforeFiveSecondsOfTheCity()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(3);
        BuildRoads(host, kit, Street);
        host.StepSeconds(3.5f);
        Assert.Equal(0, Walkers(kit));
        host.StepSeconds(1.5f);
        StepToWalkers(host, kit, 3);
    }

    [Fact]
    public void SendingWorkersAwayTakesTheOldestWalkersOneAStep()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(3);
        BuildRoads(host, kit, Street);
        host.StepSeconds(6f);
        StepToWalkers(host, kit, 3);
        var oldest = kit.Roads.Travellers.roadTravellers.ToList();
        kit.Workers.PutToWorkNeverwhere(2);
        host.Step();
        Assert.Equal(2, Walkers(kit));
        Assert.DoesNotContain(oldest[0], kit.Roads.Travellers.roadTravellers);
        host.Step();
        Assert.Equal(new[] { oldest[2] }, kit.Roads.Travellers.roadTravellers);
        host.StepSeconds(0.5f);
        Assert.False(oldest[0].GameObject.ActiveSelf);
    }

    /// <summary>Fifty at most, and once there the walkers still follow the free workers down and up again.</summary>
    [Fact]
    public void TheWalkersStopAtFiftyAndStillFollowTheFreeWorkersAfterwards()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(60);
        BuildRoads(host, kit, Street);
        host.StepSeconds(6f);
        StepToWalkers(host, kit, 50);
        host.Step(30);
        Assert.Equal(50, Walkers(kit));
        SetWorkers(10);
        StepToWalkers(host, kit, 10);
        SetWorkers(12);
        StepToWalkers(host, kit, 12);
    }

    [Fact]
    public void PicksRotateThroughEveryWalkerBeforeOneComesAgain()
    {
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(4);
        BuildRoads(host, kit, Street);
        host.StepSeconds(6f);
        StepToWalkers(host, kit, 4);
        var all = kit.Roads.Travellers.roadTravellers.ToList();
        Assert.Equal(all.Take(3), kit.Roads.Travellers.GetRandomTravellers(3));
        Assert.Equal(new[] { all[3], all[0], all[1] }, kit.Roads.Travellers.GetRandomTravellers(3));
        Assert.Same(all[0], kit.Roads.Travellers.GetRandomTraveller());
        Assert.Equal(4, kit.Roads.Travellers.GetRandomTravellersTransform(9).Count);
    }

    /// <summary>Walkers whose way loses a road do not walk the grass where it was: they go on over the roads left.</summary>
    [Fact]
    public void WalkersWhoseRoadGoesTakeAnotherWay()
    {
        Engine.Core.GameRandom.Seed(7);
        using var host = Create();
        var kit = LoadCity(host);
        SetWorkers(10);
        var roads = BuildRoads(host, kit, (1, 9), (2, 9), (3, 9), (4, 9), (4, 8), (5, 8), (6, 8), (7, 8), (8, 8));
        host.StepSeconds(6f);
        StepToWalkers(host, kit, 10);
        host.StepSeconds(2f);
        // The road that joins the two halves of the street goes while people walk over it.
        var gone = roads[4];
        var spot = new System.Numerics.Vector2(gone.Transform.Position.X, gone.Transform.Position.Z);
        kit.Buildings.DestroyBuilding(gone.GetComponent<BuildingController>()!);
        host.StepSeconds(1f);
        int moving = 0;
        for (int frame = 0; frame < 15 * 60; frame++)
        {
            host.Step();
            foreach (var walker in kit.Roads.Travellers.roadTravellers)
            {
                var at = new System.Numerics.Vector2(walker.Transform.Position.X, walker.Transform.Position.Z);
                Assert.True(System.Numerics.Vector2.Distance(at, spot) > 0.35f, $"a walker is on the road that went, at frame {frame}");
            }
        }
        moving = kit.Roads.Travellers.roadTravellers.Count(w => Engine.Tweens.Tweens.IsTweening(w.Transform));
        Assert.True(moving > 0);
    }
}
