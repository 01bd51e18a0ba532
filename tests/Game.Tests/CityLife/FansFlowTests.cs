/*
 * Plays one whole round of the fans in a running city: walkers appear on freshly built roads, a
 * bubble shows the wished building, starting that building brings the cheer, and the following
 * wish then takes over. The life is loaded with LoadLive, so it is there before the restore ends,
 * and the test never asks for an evaluation itself; it steps the host until the bubbles show the
 * expected state.
 */
using Engine.Assets;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Tests.City;
using Game.Tests.Roads;

namespace Game.Tests.CityLife;

/// <summary>The fans' whole round in a city: walkers on its roads, a bubble with the wished building, the building started, the cheer.</summary>
public class FansFlowTests
{
    [Fact]
    public void WalkersOnTheRoadsWishForTheNextBuildingAndCheerWhenItIsStarted()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.LoadLive(host);
        var workers = Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;
        // Tops the wallet up to six workers: with 2 held, 6 - 2 = 4 are added.
        CityTestKit.Wallet.AddResource(workers, 6 - CityTestKit.Wallet.GetResourceAmount(workers));
        RoadsTestKit.BuildRoads(host, city, (3, 8), (4, 8), (5, 8), (6, 8), (7, 8));

        var cottage = CityTestKit.Kind("house_cottage");
        var hud = life.Bubbles;
        var walkers = city.Roads.Travellers;
        // A bubble counts only while it is in use, follows a registered walker and shows the
        // kind's own sprite. The sprite is compared by reference, so a look-alike would not pass.
        bool Wishing(FansNotificationHUD b, BuildingSO kind) =>
            b.IsBeeingUsed() && b.GetTargetTransform() is { } t && walkers.roadTravellers.Any(w => w.Transform == t)
            && b._buildingsPack!.GameObject.ActiveSelf && ReferenceEquals(b._buildingsPack._originalSprite!.Sprite, kind.GetSprite());
        Assert.True(host.StepUntil(() => hud._fanNotificationHUDS.Any(b => Wishing(b, cottage)), 60 * 20), "no fan wished for the cottage");
        Assert.True(walkers.GetRoadTravellersCount() > 1);
        Assert.Same(cottage, life.Fans.currentNeededBuilding);

        // The player puts a cottage down: its construction starts, and the fans cheer.
        var house = CityTestKit.Build(city, "house_cottage", 9, 2);
        Assert.True(host.StepUntil(() => house.isBeeingConstrued, 30));
        var happy = life.Fans._fansStatesManager!;
        host.Step(2);
        Assert.NotEmpty(happy.happyFans);
        var heart = CityLifeSettingsSO.Current.happyFanState!.GetSprite();
        Assert.All(happy.happyFans, fan => Assert.Contains(hud._fanNotificationHUDS, b => b.IsBeeingUsed() && b.GetTargetTransform() == fan
            && b._feelingsPack!.GameObject.ActiveSelf && ReferenceEquals(b._feelingsPack._originalSprite!.Sprite, heart)));

        // The cheer ends and the next wish on the list is carried.
        var next = CityLifeSettingsSO.Current.fansWishList!.allBuildingTypes[1];
        // Index 1 is the wish after the first one in the configured list.
        Assert.True(host.StepUntil(() => hud._fanNotificationHUDS.Any(b => Wishing(b, next)), 60 * 10), "the next wish was not carried");
        host.StepSeconds(4.5f);
        Assert.DoesNotContain(hud._fanNotificationHUDS, b => b.IsBeeingUsed() && b._feelingsPack!.GameObject.ActiveSelf);
        Assert.Empty(CityTestKit.Errors());
    }
}
