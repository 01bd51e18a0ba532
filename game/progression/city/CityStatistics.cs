/*
 * Builds the tree of statistics drivers and counters and wires it to the city's managers. AddTo
 * creates one child per theme, finds the manager that theme listens to under the city root, and
 * gives it counters made by Counter, which ties a PlayerStatSO to the shared store. AddResources
 * stands apart so that a match can count wallet gains without the city's drivers. Fields are
 * assigned after AddComponent, so the callers keep the host switched off until everything is
 * wired.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The statistics the city counts: buildings per kind and their levels, contracts, creatures, meteors, purchases and resources.</summary>
public static class CityStatistics
{
    /// <summary>
    /// An unknown id gives null instead of an exception, so a missing asset shows up as an empty
    /// field on the component that was to use it.
    /// </summary>
    static T? Find<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;

    /// <summary>
    /// Root must already hold the city's managers, since they are searched for here once and a
    /// missing one is stored as null. The host is expected to be inactive: ProgressionCityKit
    /// switches it on after this returns.
    /// </summary>
    public static PlayerStatisticsManager AddTo(GameObject host, GameObject root, PlayerStatisticsSO? store, EmptyEventSO? loaded)
    {
        var stats = host.Child("Statistics");
        var manager = stats.AddComponent<PlayerStatisticsManager>();
        // In the city the saved game is restored through the loaded event, so the manager is told
        // to wait for it; the match's manager is added without these two settings.
        manager.waitsForPersistency = true;
        manager.onPersistencyLoaded = loaded;

        var registry = root.GetComponentInChildren<BuildingsManager>(true);
        var buildings = stats.Child("Buildings").AddComponent<BuildingsBuiltPlayerStatisticsManager>();
        buildings.buildingsManager = registry;
        buildings.levelProperty = Find<PropertySO>("prop_level");
        // The counter's type decides which kind of building it stands for, and the id decides
        // which statistic it influences. A new kind needs both a counter type and a PlayerStatSO
        // under that id.
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHouse>(buildings.GameObject, "stat_houses_built", store));
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterFarm>(buildings.GameObject, "stat_farms_built", store));
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterCommerce>(buildings.GameObject, "stat_commerce_built", store));
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterDecoration>(buildings.GameObject, "stat_decorations_built", store));
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHabitat>(buildings.GameObject, "stat_habitats_built", store));
        buildings.buildingsBuiltPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterApartment>(buildings.GameObject, "stat_apartments_built", store));
        // The cabin has no counter type of its own: the general counter is narrowed to one model
        // through targetBuilding. It sits in the same list as the house counter, under a separate
        // statistic.
        var cabins = Counter<SpecificBuildingBuiltPlayerStatisticCounter>(buildings.GameObject, "stat_cabins_built", store);
        cabins.targetBuilding = Find<BuildingSO>("house_cabin");
        buildings.buildingsBuiltPlayerStatistic.Add(cabins);
        // These go into the upgraded list, not the built one. The house counter type appears in
        // both lists with different statistics, so stat_houses_built and stat_houses_level stay
        // apart.
        buildings.buildingsUpgradedPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHeadquarter>(buildings.GameObject, "stat_hq_level", store));
        buildings.buildingsUpgradedPlayerStatistic.Add(Counter<BuildingsBuiltPlayerStatisticCounterHouse>(buildings.GameObject, "stat_houses_level", store));

        var contracts = stats.Child("Contracts").AddComponent<ContractsCollectedPlayerStatisticsManager>();
        contracts.farmsManager = root.GetComponentInChildren<FarmsManager>(true);
        contracts.apartmentManager = root.GetComponentInChildren<ApartmentsManager>(true);
        contracts.farmContractsColledtedCounter = Counter<SimplePlayerStatisticCounter>(contracts.GameObject, "stat_farm_contracts", store);
        contracts.apartmentContractsCollectedCounter = Counter<SimplePlayerStatisticCounter>(contracts.GameObject, "stat_apartment_contracts", store);

        var creatures = stats.Child("Creatures").AddComponent<DragonsCollectedPlayerStatisticManager>();
        // This driver takes the player's creature list from the loading settings, where the other
        // drivers created here get a manager from the scene or the wallet.
        creatures.characterInstances = LoadingSettingsSO.Current.PlayerCreatures();
        creatures.characterCounter = Counter<SimplePlayerStatisticCounter>(creatures.GameObject, "stat_creatures_owned", store);

        var meteors = stats.Child("Meteors").AddComponent<MeteorsFixedPlayerStatisticsManager>();
        meteors.woundsManager = root.GetComponentInChildren<WoundBuildingsManager>(true);
        meteors.lootBuildingsManager = root.GetComponentInChildren<LootBuildingsManager>(true);
        meteors.woundsHealed = Counter<SimplePlayerStatisticCounter>(meteors.GameObject, "stat_wounds_healed", store);
        meteors.lootClaimed = Counter<SimplePlayerStatisticCounter>(meteors.GameObject, "stat_loot_claimed", store);

        var eggs = stats.Child("Eggs").AddComponent<CharacterContainersShopedPlayerStatisticsManager>();
        eggs.buyOnShopManager = root.GetComponentInChildren<BuyOnShopManager>(true);
        // A container counter holds one model, so three are needed, one for each egg. All three
        // influence stat_bronze_eggs_bought, which makes it a joint total: one water and two fire
        // eggs are meant to count as three.
        foreach (var id in new[] { "egg_bronze_water", "egg_bronze_forest", "egg_bronze_fire" })
        {
            var counter = Counter<CharacterContainerShoppedCounter>(eggs.GameObject, "stat_bronze_eggs_bought", store);
            counter.characterModelToCount = Find<CharacterContainerSO>(id);
            eggs.counters.Add(counter);
        }

        AddResources(stats, store);
        return manager;
    }

    /// <summary>What the wallet gains; in every scene where it gains, so a match's coins count too.</summary>
    public static ResourcePlayerStatisticsManager AddResources(GameObject stats, PlayerStatisticsSO? store)
    {
        // ProgressionMatchKit calls this too, with its own host, so nothing here may depend on
        // objects of the city.
        var resources = stats.Child("Resources").AddComponent<ResourcePlayerStatisticsManager>();
        resources.resourceDisplays = EconomyContent.PlayerWallet;
        // Pairs a statistic with the wallet resource that feeds it; another resource is added as
        // one more pair, provided both ids exist as assets.
        foreach (var (stat, resource) in new[] { ("stat_coins_collected", "resource_coins"), ("stat_experience_collected", "resource_experience") })
        {
            var counter = Counter<ResourcePlayerStatisticCounter>(resources.GameObject, stat, store);
            counter.resourceConfiguration = Find<ResourceConfigurationSO>(resource);
            resources.resourceCounters.Add(counter);
        }
        return resources;
    }

    /// <summary>
    /// Creates a child named after the statistic's id and puts the counter on it. The id thus
    /// serves twice, as object name and as asset key, and a misspelt one leaves influencedStat
    /// null.
    /// </summary>
    static T Counter<T>(GameObject parent, string stat, PlayerStatisticsSO? store) where T : IPlayerStatisticsImplementation, new()
    {
        var counter = parent.Child(stat).AddComponent<T>();
        counter.influencedStat = Find<PlayerStatSO>(stat);
        counter.playerStatistic = store;
        return counter;
    }
}
