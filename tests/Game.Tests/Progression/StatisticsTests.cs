/*
 * Checks the player statistics store and the drivers that turn game events into numbers in it.
 * Counter makes a component tying one statistic to a store; a driver holds such counters and
 * updates them when a match, the sanctuary, the wallet or the city reports something. Most tests
 * build the objects inactive, assign the fields, activate them, call Initialize and then raise the
 * events by hand. Initialize matters: several tests raise an event before it and expect no count.
 * Results are read back from the store, directly or through the counter.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.Tests.City;

namespace Game.Tests.Progression;

public class StatisticsTests
{
    static PlayerStatSO Stat(string id) => DataAsset.Create<PlayerStatSO>(id);

    /// <summary>
    /// Each counter gets its own child object named after its statistic, so several of one type can
    /// sit under one parent. The parent may still be inactive, which leaves time to set store and
    /// statistic first.
    /// </summary>
    static T Counter<T>(GameObject parent, PlayerStatisticsSO store, PlayerStatSO stat) where T : IPlayerStatisticsImplementation, new()
    {
        var counter = parent.Child(stat.id).AddComponent<T>();
        counter.playerStatistic = store;
        counter.influencedStat = stat;
        return counter;
    }

    [Fact]
    public void TheStoreAddsSetsAndSubtractsWithAnEventEachAndReadsAnAbsentStatisticAsZero()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var (a, b) = (Stat("a"), Stat("b"));
        int updates = 0;
        store.OnPlayerStatisticsUpdated.AddListener(() => updates++);
        // Subtracting from an absent statistic creates no entry, yet it still raises the update
        // event: it is the first of the four counted below.
        store.RemovePlayerStat(a, 3);
        Assert.Empty(store.GetPlayerStatisticData().propertyAmounts);
        // Fractions are cut off, not rounded, so 2.9 is stored as 2.
        store.AddPlayerStat(a, 2.9f);
        store.SetPlayerStat(b, 5);
        // Nothing stops at zero: 5 minus 7 is kept as -2.
        store.RemovePlayerStat(b, 7);
        Assert.Equal((2, -2, 4), (store.GetPlayerStatistic(a), store.GetPlayerStatistic(b), updates));
        // Adds 100 to each stored statistic, 2 to 102 and -2 to 98, without raising the update
        // event, so the counter stays at 4.
        store.UpgradeAllPlayerStats();
        Assert.Equal((102, 98, 4), (store.GetPlayerStatistic(a), store.GetPlayerStatistic(b), updates));
        store.Clear();
        Assert.Equal(0, store.GetPlayerStatistic(a));
        // With nothing saved, battle points read as 0, and reading them does not create the
        // preference key.
        Assert.Equal(0, BattlePlayerDataManager.BattlePoints);
        Assert.False(Prefs.HasKey("BattlePoints"));
    }

    [Fact]
    public void ALossAfterThreeWinsResetsTheStreakAndKeepsTheBest()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var go = new GameObject("Match");
        // The whole tree stays inactive until the driver has its phase manager, results manager
        // and four counters.
        go.SetActive(false);
        var phases = go.AddComponent<PhaseManager>();
        var results = go.Child("Results").AddComponent<ResultsManager>();
        results._resultsSO = DataAsset.Create<ResultsSO>("results");
        var driver = go.Child("Driver").AddComponent<BattlePlayerStatisticsManager>();
        driver._phaseManager = phases;
        driver._resultsManager = results;
        var (fights, wins, streak, best) = (Stat("fights"), Stat("wins"), Stat("streak"), Stat("best"));
        driver.battleFightCounter = Counter<SimplePlayerStatisticCounter>(go, store, fights);
        driver.battleWinCounter = Counter<SimplePlayerStatisticCounter>(go, store, wins);
        driver.battleWinStreak = Counter<SimplePlayerStatisticCounter>(go, store, streak);
        driver.maxBattleWinStreak = Counter<SimplePlayerStatisticCounter>(go, store, best);
        go.SetActive(true);
        // The fight is counted before Initialize is called, unlike the results, which are ignored
        // until then.
        phases.OnStartPhaseSequence.Invoke();
        // Results before the drivers start are not counted.
        results._resultsSO._isWin = true;
        results.OnShowResults.Invoke();
        Assert.Equal((1, 0), (store.GetPlayerStatistic(fights), store.GetPlayerStatistic(wins)));
        driver.Initialize();
        // The streak climbs to 3 and the loss sets it back to 0, while the best streak keeps 3.
        // Three wins in total also shows that the win reported before Initialize was not added
        // later.
        foreach (var win in new[] { true, true, true, false })
        {
            results._resultsSO._isWin = win;
            results.OnShowResults.Invoke();
        }
        Assert.Equal((3, 0, 3), (store.GetPlayerStatistic(wins), store.GetPlayerStatistic(streak), store.GetPlayerStatistic(best)));
    }

    [Fact]
    public void TheSanctuaryRecountGivesEachLevelCounterTheCreaturesAtOrAboveItsLevel()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var level = DataAsset.Create<PropertySO>("level");
        var creatures = DataAsset.Create<CharacterInstancesListSO>("creatures");
        // Levels 1, 3, 5 and 5 give 4 creatures at level 1 or above, 3 at level 3, 2 at level 5
        // and none at level 6.
        foreach (var l in new[] { 1, 3, 5, 5 })
        {
            var c = new CharacterInstance();
            c.SetProperty(level, l);
            creatures.Add(c);
        }
        var go = new GameObject("Sanctuary");
        go.SetActive(false);
        var feed = go.AddComponent<OnSanctuaryFeedIncreaseBar>();
        var driver = go.AddComponent<SanctuaryPlayerStatisticsManager>();
        (driver.currentCharacters, driver.levelProperty, driver.sanctuaryFeedIncreaseBar) = (creatures, level, feed);
        driver.levelUpgradesCounter = Counter<SimplePlayerStatisticCounter>(go, store, Stat("ups"));
        // ToList fixes the four counters. The list is read again for the assertion, and a lazy
        // query would build new ones each time it is read.
        var counters = new[] { 1, 3, 5, 6 }.Select(l =>
        {
            var counter = Counter<CounterLevelPlayerStatistic>(go, store, Stat("at" + l));
            counter.level = l;
            return counter;
        }).ToList();
        driver.counterToLevel.AddRange(counters);
        go.SetActive(true);
        driver.Initialize();
        feed.onCharacterIncreasedLevel.Invoke();
        // The second event tells the two kinds of counter apart: the level counters are written
        // afresh and stay at 4, 3, 2 and 0, while the upgrade counter adds up to 2.
        feed.onCharacterIncreasedLevel.Invoke();
        Assert.Equal(new[] { 4, 3, 2, 0 }, counters.Select(c => c.GetPlayerStat()));
        Assert.Equal(2, driver.levelUpgradesCounter.GetPlayerStat());
    }

    [Fact]
    public void TheCreatureCountIsWrittenOnlyWhenACreatureIsAddedAfterTheStart()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var creatures = DataAsset.Create<CharacterInstancesListSO>("creatures");
        var go = new GameObject("Creatures");
        go.SetActive(false);
        var driver = go.AddComponent<DragonsCollectedPlayerStatisticManager>();
        driver.characterInstances = creatures;
        driver.characterCounter = Counter<SimplePlayerStatisticCounter>(go, store, Stat("owned"));
        go.SetActive(true);
        // Added before Initialize, this creature leaves the statistic at 0 for now.
        creatures.Add(new CharacterInstance());
        Assert.Equal(0, driver.characterCounter.GetPlayerStat());
        driver.Initialize();
        // The number written is the size of the list, not the additions seen: one new creature
        // takes the statistic from 0 to 2.
        creatures.Add(new CharacterInstance());
        Assert.Equal(2, driver.characterCounter.GetPlayerStat());
    }

    [Fact]
    public void ResourcesGainedCountOnceTheDriverStartsAndExperienceALevelUpGivesBackCountsAgain()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var wallet = DataAsset.Create<ResourceDisplayListSO>("wallet");
        var (xp, lv) = (DataAsset.Create<ResourceConfigurationSO>("xp"), DataAsset.Create<ResourceConfigurationSO>("lv"));
        // The controller works from the level held in the wallet, so level 1 has to be there
        // before any experience arrives.
        wallet.AddMissingResource(lv, 1);
        var go = new GameObject("Resources");
        go.SetActive(false);
        var driver = go.AddComponent<ResourcePlayerStatisticsManager>();
        driver.resourceDisplays = wallet;
        var counter = Counter<ResourcePlayerStatisticCounter>(go, store, Stat("xp_collected"));
        counter.resourceConfiguration = xp;
        driver.resourceCounters.Add(counter);
        var controller = go.AddComponent<LevelUpProgressionController>();
        var table = DataAsset.Create<LevelUpProgressionSO>("table");
        table.debugLevelProgresion = false;
        table.levelUpProgression.Add(new LevelUpProgressionUnit { requiredLevel = 1, experienceForNextLevel = 100 });
        // The second threshold is far above what the test gives, so only one level-up happens.
        table.levelUpProgression.Add(new LevelUpProgressionUnit { requiredLevel = 2, experienceForNextLevel = 1000 });
        (controller.resourceDisplay, controller.experienceResource, controller.levelResource, controller.levelUpProgression) = (wallet, xp, lv, table);
        go.SetActive(true);
        // These 5 points reach the wallet but not the statistic, as the driver has not started.
        wallet.AddResource(xp, 5);
        driver.Initialize();
        // The wallet now holds 5 + 130 = 135. Passing the threshold of 100 leaves 35, and the
        // statistic ends at 165 although only 130 were handed in after the start.
        wallet.AddResource(xp, 130);
        // As the statistics have it: the 35 given back past the threshold pass through the wallet's add again.
        Assert.Equal(2, wallet.GetResourceAmount(lv));
        Assert.Equal(130 + 35, counter.GetPlayerStat());
    }

    [Fact]
    public void BuildingsCountWhenTheirConstructionIsClaimedAndAnUpgradeTakesTheOldOneOff()
    {
        using var host = CityTestKit.Create();
        var kit = CityTestKit.LoadCity(host);
        var store = DataAsset.Create<PlayerStatisticsSO>("test_stats");
        var go = new GameObject("Statistics");
        go.SetActive(false);
        var driver = go.AddComponent<BuildingsBuiltPlayerStatisticsManager>();
        driver.buildingsManager = kit.Buildings;
        driver.levelProperty = Assets.Get<PropertySO>("prop_level");
        var (built, upgraded) = (Stat("houses"), Stat("best_house"));
        // Both lists take the same type of counter; which list it is in decides whether the driver
        // counts houses or keeps the highest level.
        driver.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHouse>(go, store, built));
        driver.buildingsUpgradedPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHouse>(go, store, upgraded));
        // This one follows a single kind of building, so the cottage built later must leave it at
        // 1.
        var cabin = Counter<SpecificBuildingBuiltPlayerStatisticCounter>(go, store, Stat("cabins"));
        cabin.targetBuilding = CityTestKit.Kind("house_cabin");
        driver.buildingsBuiltPlayerStatistic.Add(cabin);
        go.SetActive(true);
        driver.Initialize();

        var first = CityTestKit.Build(kit, "house_cabin", 1, 1);
        // The claimed cabin moves all three numbers at once: one house, best level 1, one cabin.
        CityTestKit.Construct(host, first, 30f);
        Assert.Equal((1, 1, 1), (store.GetPlayerStatistic(built), store.GetPlayerStatistic(upgraded), cabin.GetPlayerStat()));
        // A level-2 house built new raises the level, not the count; taking it away still lowers the count.
        var cottage = CityTestKit.Build(kit, "house_cottage", 3, 1);
        CityTestKit.Construct(host, cottage, 30f);
        Assert.Equal((1, 2), (store.GetPlayerStatistic(built), store.GetPlayerStatistic(upgraded)));
        kit.Buildings.RemoveBuilding(cottage);
        // Two frames pass before the count is read, giving the removal time to be reported. The
        // house count drops to 0 even though the cabin still stands, and the cabin's own counter
        // is untouched.
        host.Step(2);
        Assert.Equal(0, store.GetPlayerStatistic(built));
        Assert.Equal(1, cabin.GetPlayerStat());
    }

    [Fact]
    public void AMapClaimReportedThroughTheHookCountsOnceTheDriverHasStarted()
    {
        using var host = new EngineHost();
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var location = DataAsset.Create<PlayerStatSO>("a_location");
        // Reported with no driver in place, this claim is simply lost: the total below is 2, not
        // 3.
        PlanetsVisitedPlayerStatisticsManager.LocationClaimed(location);
        var driver = ProgressionCityKit.AddMapClaims(new GameObject("RunLong"), store);
        // The driver comes with a total counter already made, so the test only points it at a
        // statistic of its own.
        driver.planetsVisitedCounter!.influencedStat = Stat("claims");
        var perLocation = Counter<PlanetPlayerStatisticCounter>(driver.GameObject, store, Stat("here"));
        perLocation.mapLocation = location;
        driver.planetPlayerStatisticsCounter.Add(perLocation);
        // What the map's claim calls, with the location claimed on, and once with none.
        PlanetsVisitedPlayerStatisticsManager.LocationClaimed(location);
        PlanetsVisitedPlayerStatisticsManager.LocationClaimed(null);
        // The total counts both later claims, including the one without a location; the
        // per-location counter takes only the one that matches its own.
        Assert.Equal(2, driver.planetsVisitedCounter!.GetPlayerStat());
        Assert.Equal(1, perLocation.GetPlayerStat());
    }
}
