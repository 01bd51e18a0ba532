using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The workers are the tenants of the houses that stand: brought when a house is finished, taken when it goes.</summary>
public class WorkersTests
{
    static ResourceConfigurationSO WorkersKind => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    static int Workers => Wallet.GetResourceAmount(WorkersKind);

    static UpgradeBuildingOption Upgrade(CitySceneKit kit) => kit.Menu.optionImplementations.OfType<UpgradeBuildingOption>().Single();

    [Fact]
    public void UpgradingDestroyingAndBuyingAgainLeaveTheTenantsOfWhatStands()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Assert.Equal(0, Workers);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Assert.Equal(0, Workers);
        Construct(host, cottage, 30f);
        Assert.Equal(2, Workers);

        // The cottage's 2 go with it; the townhouse brings its 4 once it is finished.
        var townhouse = Upgrade(kit).UpgradeBuildingTo(cottage, Kind("house_townhouse"))!;
        host.Step();
        Assert.Equal(0, Workers);
        Construct(host, townhouse, 60f);
        Assert.Equal(4, Workers);

        kit.Buildings.DestroyBuilding(townhouse);
        host.Step();
        Assert.Equal(0, Workers);

        // Destroyed and bought again, a house brings its tenants once: nothing to farm.
        for (int round = 0; round < 2; round++)
        {
            var again = Build(kit, "house_cottage", 2, 9);
            Construct(host, again, 30f);
            Assert.Equal(2, Workers);
            kit.Buildings.DestroyBuilding(again);
            host.Step();
            Assert.Equal(0, Workers);
        }

        // A house taken away before it was finished had brought nobody.
        Wallet.AddResource(WorkersKind, 5);
        var unfinished = Build(kit, "house_cabin", 4, 9);
        Assert.True(host.StepUntil(() => unfinished.isBeeingConstrued, 30));
        kit.Buildings.DestroyBuilding(unfinished);
        host.Step();
        Assert.Equal(5, Workers);
    }

    [Fact]
    public void ARestartKeepsTheWorkersOfTheFinishedHousesAndAHouseFinishedMeanwhileBringsItsOwn()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-workers-" + Guid.NewGuid().ToString("N"));
        try
        {
            DateTime end;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                var cottage = Build(kit, "house_cottage", 2, 9);
                Construct(first, cottage, 30f);
                var cabin = Build(kit, "house_cabin", 5, 9);
                Assert.True(first.StepUntil(() => cabin.isBeeingConstrued, 30));
                Assert.Equal(2, Workers);
                SaveAllOnSpecificCase.get!.SaveAll();
                end = Clock.Now;
            }
            // The cabin's construction ends while the game is closed.
            using var second = Create(folder, end + TimeSpan.FromHours(1));
            var again = LoadCity(second);
            second.StepSeconds(1f);
            Assert.All(again.Buildings.GetAllBuildings(), b => Assert.True(b.isBuildingConstructed, b.Name));
            Assert.Equal(3, Workers);
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }
}
