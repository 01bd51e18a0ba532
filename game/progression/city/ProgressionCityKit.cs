/*
 * Assembles the city's progression objects under one child of the city root and wires them by
 * assigning fields. AddTo serves a city scene: it looks up data assets and existing managers, adds
 * tutorial, level-up, statistics, missions, persons, views and emitters to a host that is switched
 * off, then switches it on. The offered and accepted mission lists are shared state, handed to
 * several components so that they work on the same missions. AddRunLong is called apart from it,
 * for the notifications, analytics and map claims that outlive a scene.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>
/// Progression in the city: the tutorial's first sequence, the level-up, the statistics and their drivers, the
/// missions with their persons, button, list and panel, and the notifications when no run-long manager shows them.
/// </summary>
public static class ProgressionCityKit
{
    public const string Statistics = "player_statistics";
    public const string OfferedMissions = "missions_offered";
    public const string AcceptedMissions = "missions_accepted";
    public const string FirstMission = "mission_welcome";
    public const string Queue = "notifications_queue";
    public const string SideKind = "notification_side";
    public const string FullKind = "notification_full";
    public const string IntroSequence = "funnel_sequence_intro";

    /// <summary>
    /// Gives null for an unknown id, and the callers pass that null on into the fields they fill.
    /// </summary>
    static T? Find<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;

    /// <summary>
    /// Call it once the root holds the city's own managers and interface, because they are looked
    /// up here and not again later. Searches pass true, so parts that are still switched off are
    /// found as well.
    /// </summary>
    public static void AddTo(GameObject root)
    {
        var loading = LoadingSettingsSO.Current;
        var loaded = loading.onPersistencyLoaded;
        var funnel = loading.TutorialFunnel();
        var camera = root.GetComponentInChildren<CameraManager>(true);
        var menu = root.GetComponentInChildren<BuildingMenuOptionsManager>(true);
        var hideShow = root.GetComponentInChildren<HideShowInterfaces>(true);
        var offered = Find<MissionInstancesListSO>(OfferedMissions);
        var accepted = Find<MissionInstancesListSO>(AcceptedMissions);
        var statistics = Find<PlayerStatisticsSO>(Statistics);

        var host = root.Child("Progression");
        // Components get their fields after they are added, so the host stays off until the end;
        // otherwise they could start and attach listeners while those fields are still null.
        host.SetActive(false);
        // The result is kept for the how-to-play panel below, which asks it whether the tutorial
        // is holding the screen.
        var tutorial = CityTutorialKit.AddTo(host, root, funnel, root.GetComponentInChildren<GameplayCinematicsManager>(true));
        LevelUpKit.AddTo(host, menu, root.GetComponentInChildren<MainCharacterStatusManager>(true));
        CityStatistics.AddTo(host, root, statistics, loaded);

        var missions = host.Child("Missions");
        // Follows the accepted missions against the same statistics store that the counters from
        // CityStatistics write to; another store here would cut missions off from what is counted.
        var tracker = missions.AddComponent<MissionsManager>();
        tracker.playerStatistics = statistics;
        tracker.currentMissions = accepted;
        // Gets both lists, the funnel, the wallet with its level resource, and the first mission.
        // The loaded event is passed as well, because what the player already has is known only
        // after the restore.
        var first = missions.AddComponent<SpawnActiveMissions>();
        first.activeMissions = offered;
        first.currentMissions = accepted;
        first.funnel = funnel;
        first.resources = EconomyContent.PlayerWallet;
        first.levelResource = Find<ResourceConfigurationSO>("resource_level");
        first.initialMission = Find<MissionSO>(FirstMission);
        first.onPersistencyLoaded = loaded;

        var persons = host.Child("Persons");
        // One persons manager is shared by the spawner, the remover, the talk action, the road
        // mode and the missions manager below, so they deal with the same set of persons.
        var personsManager = persons.AddComponent<PersonsManager>();
        personsManager.cameraManager = camera;
        var spawner = persons.Child("PersonSpawner").AddComponent<SpawnPersonAction>();
        spawner.personsManager = personsManager;
        spawner.activeMissions = offered;
        spawner.currentMissions = accepted;
        spawner.battlefieldManager = root.GetComponentInChildren<BattlefieldManager>(true);
        spawner.onPersistencyLoaded = loaded;
        var remover = persons.AddComponent<RemovePersonMission>();
        remover.currentMissions = accepted;
        remover.personsManager = personsManager;
        // Road mode is part of the city built earlier, so it receives the persons manager
        // afterwards; a city without that mode goes on without it.
        if (root.GetComponentInChildren<ActivateRoadMode>(true) is { } roadMode) roadMode.personsManager = personsManager;

        // The views are built before the components that use them, since the talk action needs the
        // panel and the missions manager needs both button and panel.
        var (button, panel) = MissionsView.Build(host);
        var talk = persons.AddComponent<TalkToPersonAndGoToMission>();
        talk.personsManager = personsManager;
        talk.missions = accepted;
        talk.activeMissions = offered;
        talk.cameraManager = camera;
        talk.hideShowInterfaces = hideShow;
        talk.missionPanelGUI = panel;
        talk.buildingMenuOptionsManager = menu;
        // The mission button slides off its edge with the rest of the city's menu.
        if (button.GameObject.GetComponent<RectTransform>() is { } rect) SlideWithMenu(hideShow, rect);

        // Joins lists, statistics, views, persons and camera for the missions. It has to exist
        // before AddEmitters, which hands it to the emitter that reports completed missions.
        var city = missions.AddComponent<CityBuildingMissionsManager>();
        city.missionListButtonGUI = button;
        city.missionPanelGUI = panel;
        city.currentMissions = accepted;
        city.activeMissions = offered;
        city.playerStatistics = statistics;
        city.globalFunnelSO = funnel;
        city.onPersistencyLoaded = loaded;
        city.personsManager = personsManager;
        city.cameraManager = camera;
        // Notification queue and side model are stored on this manager and read back below if the
        // city has to bring its own notifications manager, so both use the same assets.
        city.notificationInstances = Find<NotificationInstancesListSO>(Queue);
        city.completedNotificationModel = Find<NotificationSO>(SideKind);

        AddProfilePanel(host, root, loaded);
        var (howTo, howToPlay) = HowToPlayView.Build(host);
        // Its first show waits for the tutorial, and while a room over the city or the level map covers it.
        howTo.holdBack = () => (tutorial?.IsHoldingTheScreen() ?? false) ||
            Runtime.Current.Scenes.ActiveScene != root.Scene ||
            Runtime.Current.Scenes.FindComponents<LevelProgressionGUI>(false).Any(map => map.IsShowing());
        SlideWithMenu(hideShow, howToPlay.RectTransform);
        AnalyticsKit.AddModeConfigurer(host, AnalyticsGameMode.CITY_BUILDING_TIME);
        AddEmitters(host, root, accepted, city, loaded);

        // A city opened on its own has no run-long notifications manager; it brings its own.
        if (NotificationsManager.get == null) NotificationsView.AddManager(host, city.notificationInstances, Find<NotificationSO>(FullKind), city.completedNotificationModel);
        // Comes last on purpose: everything added above has its fields by now and can start
        // together.
        host.SetActive(true);
    }

    /// <summary>The city's analytics: missions, contracts, level-ups, purchases and upgrades.</summary>
    static void AddEmitters(GameObject host, GameObject root, MissionInstancesListSO? accepted, CityBuildingMissionsManager city, EmptyEventSO? loaded)
    {
        var anchor = LoadingSettingsSO.Current.Analytics();
        var emitters = host.Child("AnalyticsEmitters");
        // Off while the fields are filled: the mission emitter attaches its listeners in OnEnable
        // and would miss a list or event that was still null.
        emitters.SetActive(false);
        var missions = emitters.AddComponent<AnalyticsProggressionMissionManager>();
        missions.analyticsAnchor = anchor;
        missions.currentMissions = accepted;
        missions.cityBuildingMissionsManager = city;
        missions.onPersistenceLoaded = loaded;
        var contracts = emitters.AddComponent<AnalyticsContractsManager>();
        contracts.analyticsAnchorSO = anchor;
        contracts.contractBuildingOption = root.GetComponentInChildren<ContractBuildingOption>(true);
        contracts.plantBuildingOption = root.GetComponentInChildren<PlantBuildingOption>(true);
        var levels = emitters.AddComponent<AnalyticsLevelUpManager>();
        levels.analyticsAnchorSO = anchor;
        // LevelUpKit has already run on the host, which is inactive at this moment, so the search
        // has to include inactive objects.
        levels.levelUpManager = root.GetComponentInChildren<LevelUpManager>(true);
        var shop = emitters.AddComponent<AnalyticsShopProgressionManager>();
        shop.analyticsAnchorSO = anchor;
        shop.buyOnShopManager = root.GetComponentInChildren<BuyOnShopManager>(true);
        shop.upgradeBuildingOption = root.GetComponentInChildren<UpgradeBuildingOption>(true);
        emitters.SetActive(true);
    }

    static void SlideWithMenu(HideShowInterfaces? hideShow, RectTransform rect)
    {
        // Leaves the element alone when there is no main menu to move with, or when it already
        // carries a MainMenuGUI, which prevents wrapping it twice.
        if (hideShow?.mainMenuManager is not { } mainMenu || rect.GetComponent<MainMenuGUI>() != null) return;
        // The side comes from the left anchor: 0 gives direction -1, to the left, while 0.5 or 1
        // gives 1, to the right. The distance is the shell asset's slideDistance, or 640 if that
        // asset is missing.
        MainMenuGUI.Wrap(mainMenu, rect, new Vector2(rect.AnchorMin.X < 0.5f ? -1f : 1f, 0f), Assets.TryGet<CityShellSO>(CityShellSO.Id, out var shell) ? shell.slideDistance : 640f);
    }

    /// <summary>The profile panel, filled by the city's profile manager, which also lets the fans react to the last match.</summary>
    static void AddProfilePanel(GameObject host, GameObject root, EmptyEventSO? loaded)
    {
        var gui = ProfileView.Build(host);
        // The view is built even when the city has no profile manager; then nothing fills it from
        // here.
        if (root.GetComponentInChildren<PlayerProfileManager>(true) is not { } manager) return;
        // Set again while switched off, so the restore's listener is added with the fields in place.
        var go = manager.GameObject;
        // The earlier state is remembered and put back at the end, so a manager that was switched
        // off before is not switched on by this.
        bool active = go.ActiveSelf;
        go.SetActive(false);
        manager.playerProfileGUI = gui;
        manager._fansManager = root.GetComponentInChildren<FansManager>(true);
        manager.OnPersistencyLoaded = loaded;
        manager.mainCharacterInstance = Find<CharacterInstancesListSO>(EconomyContent.MainCharacter);
        go.SetActive(active);
    }

    /// <summary>
    /// The notifications for the whole run, under the run-long managers' root, and the count of map claims, which
    /// happen in the map's scene: its driver lives for the run and starts by itself.
    /// </summary>
    public static void AddRunLong(GameObject persistentRoot)
    {
        // Takes the same queue and models that AddTo looks up for a city, which adds its own
        // manager only when NotificationsManager.get finds none. Calling this before a city is
        // built therefore avoids a second one.
        NotificationsView.AddManager(persistentRoot, Find<NotificationInstancesListSO>(Queue), Find<NotificationSO>(FullKind), Find<NotificationSO>(SideKind));
        AnalyticsKit.AddManager(persistentRoot);
        AddMapClaims(persistentRoot, Find<PlayerStatisticsSO>(Statistics));
    }

    /// <summary>
    /// Builds a driver with a single counter and returns it. The store may be null when its asset
    /// is missing, and is then passed on as null.
    /// </summary>
    public static PlanetsVisitedPlayerStatisticsManager AddMapClaims(GameObject parent, PlayerStatisticsSO? store)
    {
        var host = parent.Child("MapClaimsStatistics");
        // Switched off so that isWaitingForFatherActivation and the counter are set before the
        // driver can start; it is switched on once both are in place.
        host.SetActive(false);
        var driver = host.AddComponent<PlanetsVisitedPlayerStatisticsManager>();
        driver.isWaitingForFatherActivation = false;
        var counter = host.Child("stat_map_claims").AddComponent<SimplePlayerStatisticCounter>();
        counter.influencedStat = Find<PlayerStatSO>("stat_map_claims");
        counter.playerStatistic = store;
        driver.planetsVisitedCounter = counter;
        host.SetActive(true);
        return driver;
    }
}
