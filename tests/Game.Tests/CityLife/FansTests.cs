/*
 * Drives the fans' wishes by hand: each test loads a restored city, swaps in a short wish list of
 * its own, adds walkers where bubbles are needed, and then calls the evaluation or raises the
 * building events itself. The results are read from the fans' current demand, from the happy and
 * sad lists of their states manager, and from the bubbles in use. The waits in seconds matter,
 * because moods and demands change only after the host has stepped through them.
 */
using Engine.Assets;
using Game.City;
using Game.CityInterface;
using Game.Tests.City;

namespace Game.Tests.CityLife;

/// <summary>The fans' wishes: the demand table, the cheer when it is started, the sulk when an earlier wish goes.</summary>
public class FansTests
{
    /// <summary>
    /// The order of the arguments is the order of the wishes, and the tests rely on it.
    /// </summary>
    static BuildingsListSO WishList(params string[] kinds)
    {
        var list = DataAsset.Create<BuildingsListSO>("test_wishes");
        list.allBuildingTypes.AddRange(kinds.Select(CityTestKit.Kind));
        return list;
    }

    /// <summary>
    /// The condition is asked of the manager's one shared demand, not of each bubble, so the result
    /// is either zero or the number of used bubbles that have a target.
    /// </summary>
    static int Showing(FansHUDManager hud, Func<FansDemand, bool> what) =>
        hud._fanNotificationHUDS.Count(b => b.IsBeeingUsed() && b.GetTargetTransform() != null && hud._fansDemand is { } d && what(d));

    [Fact]
    public void TheDemandIsTheFirstWishNeitherBuiltNorUpgradedFrom()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var fans = life.Fans;
        fans._targetBuildings = WishList("house_cottage", "deco_oak", "deco_fountain");
        // The first wish placed, the second upgraded into its next kind: the third is wished for.
        CityTestKit.Build(city, "house_cottage", 1, 1);
        var oak = CityTestKit.Build(city, "deco_oak", 3, 1);
        var great = CityTestKit.Build(city, "deco_great_oak", 5, 1);
        // The great oak must remember the oak's kind before the oak goes, or that wish would count
        // as unmet and be chosen instead of the fountain.
        great.buildingInstance!.SetUpgradedFrom(new List<BuildingSO> { oak.currentBuildingSO! });
        city.Buildings.DestroyBuilding(oak);
        host.Step(2);
        fans.EvaluateFansNeeds();
        Assert.Same(CityTestKit.Kind("deco_fountain"), fans.currentNeededBuilding);
        // Nothing is wished once every kind stands.
        CityTestKit.Build(city, "deco_fountain", 7, 1);
        fans.EvaluateFansNeeds();
        Assert.Null(fans.currentNeededBuilding);
        Assert.Same(CityTestKit.Kind("deco_fountain"), fans.prevNeededBuilding);
    }

    [Fact]
    public void BubblesWaitForMoreWalkersThanTheDrawAndOneShowingReplacesTheLast()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var fans = life.Fans;
        fans._targetBuildings = WishList("deco_fountain");
        // With a draw from 2 to 3, two walkers bring no bubble, while a third lets exactly two
        // show.
        fans._minAmountOfDemandingFans = 2;
        fans._maxAmountOfDemandingFans = 3;
        var parent = city.Buildings.GameObject;
        CityLifeTestKit.Walkers(parent, city.Roads.Travellers, 2);
        // Three evaluations in a row leave waits pending with too few walkers; only the last one
        // may show its bubbles once the third walker arrives.
        fans.EvaluateFansNeeds();
        fans.EvaluateFansNeeds();
        fans.EvaluateFansNeeds();
        host.Step(10);
        Assert.Equal(0, Showing(life.Bubbles, d => d.TargetBuilding != null));
        CityLifeTestKit.Walkers(parent, city.Roads.Travellers, 1);
        host.Step(3);
        // Exactly one showing: the earlier evaluations' waits were replaced, not stacked.
        Assert.Equal(2, Showing(life.Bubbles, d => ReferenceEquals(d.TargetBuilding, CityTestKit.Kind("deco_fountain"))));
        Assert.Equal(2, fans._demandingFans.Count);
        // Another second gives any leftover wait the time to add bubbles, so a count that stays at
        // two shows that none was left.
        host.StepSeconds(1f);
        Assert.Equal(2, life.Bubbles._fanNotificationHUDS.Count(b => b.IsBeeingUsed()));
    }

    [Fact]
    public void StartingTheWishCheersAndAnotherKindChangesNothing()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var fans = life.Fans;
        fans._targetBuildings = WishList("house_cottage", "deco_fountain");
        // The life was added after the restore had ended, so the call that tells the fans about it
        // is made by hand.
        fans.PersistencyLoaded();
        CityLifeTestKit.Walkers(city.Buildings.GameObject, city.Roads.Travellers, 6);
        fans.EvaluateFansNeeds();
        var states = life.Fans._fansStatesManager!;
        // The oak is not the current wish, so raising the event for it must leave the happy list
        // empty.
        city.Buildings.OnBuildingUnderConstruction.Invoke(CityTestKit.Build(city, "deco_oak", 1, 1));
        host.Step(2);
        Assert.Empty(states.happyFans);
        city.Buildings.OnBuildingUnderConstruction.Invoke(CityTestKit.Build(city, "house_cottage", 3, 1));
        host.Step(2);
        // Four of the six walkers cheer, not all of them.
        Assert.Equal(4, states.happyFans.Count);
        Assert.All(states.happyFans, fan => Assert.Contains(life.Bubbles._fanNotificationHUDS, b => b.GetTargetTransform() == fan));
        // By 2.2 seconds the demand has moved on to the fountain; by 2.2 + 2.5 = 4.7 seconds the
        // cheering fans have lost their bubbles.
        host.StepSeconds(2.2f);
        Assert.Same(CityTestKit.Kind("deco_fountain"), fans.currentNeededBuilding);
        host.StepSeconds(2.5f);
        Assert.DoesNotContain(life.Bubbles._fanNotificationHUDS, b => b.GetTargetTransform() is { } t && states.happyFans.Contains(t));
    }

    [Fact]
    public void DestroyingAnEarlierWishMakesFourSadAndMovesTheDemandBackButTheFirstWishMakesNobodySad()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var fans = life.Fans;
        fans._targetBuildings = WishList("house_cottage", "deco_fountain", "deco_statue");
        fans.PersistencyLoaded();
        CityLifeTestKit.Walkers(city.Buildings.GameObject, city.Roads.Travellers, 6);
        var states = fans._fansStatesManager!;
        var cottage = CityTestKit.Build(city, "house_cottage", 1, 1);
        // With cottage and fountain both standing, the third wish is current, which makes the
        // cottage an earlier wish when it is destroyed.
        CityTestKit.Build(city, "deco_fountain", 3, 1);
        fans.EvaluateFansNeeds();
        Assert.Same(CityTestKit.Kind("deco_statue"), fans.currentNeededBuilding);

        city.Buildings.DestroyBuilding(cottage);
        host.Step(2);
        Assert.Equal(4, states.sadFans.Count);
        Assert.Equal(new[] { CityTestKit.Kind("house_cottage") }, fans._upgradeTree);
        // The sulk comes first and the demand follows: the cottage is checked as the current wish
        // only after 2.1 seconds.
        host.StepSeconds(2.1f);
        Assert.Same(CityTestKit.Kind("house_cottage"), fans.currentNeededBuilding);
        Assert.Contains(life.Bubbles._fanNotificationHUDS, b => b.IsBeeingUsed() && b.GetTargetTransform() is { } t && states.sadFans.Contains(t));
        host.StepSeconds(2.2f);
        // A sad fan may also be drawn to carry the new wish and then rightly has a bubble, so the
        // demanding fans are excepted.
        Assert.DoesNotContain(life.Bubbles._fanNotificationHUDS, b => b.GetTargetTransform() is { } t && states.sadFans.Contains(t) && !fans._demandingFans.Contains(t));

        // With the first wish current, a destruction saddens nobody.
        states.sadFans.Clear();
        // The cottage is the current wish and stands first in the list, so no wish comes before
        // it. The sad list was emptied just above, so that only this destruction could fill it.
        city.Buildings.DestroyBuilding(CityTestKit.Build(city, "deco_fountain", 5, 1));
        host.Step(2);
        Assert.Empty(states.sadFans);
    }
}
