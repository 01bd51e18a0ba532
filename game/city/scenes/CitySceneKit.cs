/*
 * Builds the whole city in code and returns its main pieces for other code to use. AddTo creates
 * the objects under the given root, adds their components and wires them from the current
 * settings; it calls BuildGrid early, since placement looks up slots in the grid. Several groups
 * are built switched off and switched on once wired, so their components do not start half set up.
 * One persistence-loaded event ties the parts together: the restore raises it, and the start
 * placers and several managers are given it. The restore is therefore built last, after everything
 * it loads into.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>The city's pieces as one kit: grid, buildings and their managers, placement, the shop, the savers and the restore.</summary>
public sealed class CitySceneKit
{
    /// <summary>
    /// BuildGrid puts the slots on this layer and both placement tools look for it through a mask,
    /// so the number must stay the same on both sides.
    /// </summary>
    public const int GridLayer = 8;
    public const string GridLayerName = "Grid";
    public const string ShopButtonName = "ShopButton";
    /// <summary>
    /// This and the next two are asset ids looked up with TryGet in AddTo: if the asset is missing,
    /// the shop gets null for it and the city is still built.
    /// </summary>
    public const string PlayerComplements = "player_complements";
    public const string ComplementKinds = "complement_models";
    public const string OpenShopOrder = "open_shop_order";
    public static readonly Color SlotColor = new(0.14567515f, 0.32039225f, 0.0859463f, 0.6f);

    /// <summary>
    /// All these members are required, so a new one does not compile until the initializer at the
    /// end of AddTo sets it.
    /// </summary>
    public required LanesManager Lanes { get; init; }
    public required BattlefieldManager Battlefield { get; init; }
    public required BuildingsManager Buildings { get; init; }
    public required BuildOnGridAction BuildOnGrid { get; init; }
    public required MoveBuildingOnSelectAction Move { get; init; }
    public required ShopManager Shop { get; init; }
    public required BuyOnShopManager Buy { get; init; }
    public required BuildingPurchase Purchase { get; init; }
    public required HeadquarterManager Headquarters { get; init; }
    public required LockBuildingManager Locks { get; init; }
    public required DecoratorManager Decorations { get; init; }
    public required CommerceManager Commerce { get; init; }
    public required BuildingsCycleManager Cycle { get; init; }
    public required PersistencyReconstruction Restore { get; init; }
    public required CameraManager CameraManager { get; init; }
    public required BuildingMenuOptionsManager Menu { get; init; }
    public required WorkersManager Workers { get; init; }
    public required CreatureBuildingsKit Creatures { get; init; }
    public required CityWorkersKit WorkersKit { get; init; }
    public required CityRoadsKit Roads { get; init; }
    public required SendWorkersOption SendWorkers { get; init; }
    public required ContractsGUI Contracts { get; init; }
    public required PlantsGUI Plants { get; init; }

    /// <summary>Adds the city to the scene under <paramref name="root"/>, viewed through <paramref name="camera"/>.</summary>
    public static CitySceneKit AddTo(GameObject root, Camera camera, CitySceneOptions options)
    {
        var settings = CitySettingsSO.Current;
        var loading = LoadingSettingsSO.Current;
        LayerMask.SetLayerName(GridLayer, GridLayerName);
        _ = EventSystem.Current;

        var city = root.Child("City");
        // The timers run in the persistent managers; a city opened on its own brings its own.
        if (TasksManager.get == null)
        {
            var timers = city.Child("Timers");
            // The manager and the runner share one task list, so a timer registered through one is
            // in the list the other works on.
            timers.AddComponent<TasksManager>().globalTasks = settings.globalTasks;
            timers.AddComponent<TasksRunner>().globalTasks = settings.globalTasks;
        }
        if (VibrationManager.get == null) city.Child("Vibrations").AddComponent<VibrationManager>();

        // Camera and picking
        var touch = camera.AddComponent<TouchCameraController>();
        touch.ClampPan = true;
        // The lanes are centred on x = 0 and the slots start at z = 0, so the range is half the
        // lanes to each side and the full slot length, with a margin of 2. For 10 lanes of 12
        // slots that is -7 to 7 across and -2 to 14 along.
        touch.PanMin = new Vector2(-settings.lanes / 2f - 2f, -2f);
        touch.PanMax = new Vector2(settings.lanes / 2f + 2f, settings.slotsPerLane + 2f);
        var picking = camera.AddComponent<PickingController>();
        touch.MinZoom = 9f;
        touch.MaxZoom = 40f;
        var cameraManagerObject = city.Child("CameraManager");
        // Switched off while it is wired, so the manager first becomes active with its camera and
        // picking set. The same pattern is used below for the battlefield, the managers, the
        // placement, the shop and the restore.
        cameraManagerObject.SetActive(false);
        var cameraManager = cameraManagerObject.AddComponent<CameraManager>();
        cameraManager.mainCamera = camera;
        // One touch controller fills three roles here: it moves the camera, holds the input
        // settings and focuses on a target. Replacing it for one role means checking the other
        // two.
        cameraManager.cameraMovement = touch;
        cameraManager.touchInputSettings = touch;
        cameraManager.focusOnTarget = touch;
        cameraManager.pickingController = picking;
        cameraManager._focusZoomOnZoom = 18f;
        cameraManagerObject.SetActive(true);

        // The grid comes before the battlefield and the placement: the default slot, the
        // headquarters slot and the start slots are all looked up in it further down.
        var lanes = BuildGrid(city, settings.lanes, settings.slotsPerLane);
        var battlefieldObject = city.Child("Battlefield");
        battlefieldObject.SetActive(false);
        var controller = battlefieldObject.AddComponent<BattlefieldController>();
        controller.lanesManager = lanes;
        var battlefield = battlefieldObject.AddComponent<BattlefieldManager>();
        battlefield.battlefieldController = controller;
        battlefieldObject.SetActive(true);

        // Managers of the kinds come before the registry, which finds them when it starts.
        var managers = city.Child("BuildingManagers");
        managers.SetActive(false);
        var registry = managers.AddComponent<BuildingsManager>();
        // The settings' list wins, and the loading list is the fallback. The cast gives null when
        // that list is of another type. The lock placer and the building saver later take their
        // list from the registry, so the three work on the same one.
        registry.buildingInstances = settings.buildingRecords ?? loading.buildingInstancesList as BuildingInstancesListSO;
        registry.cameraManager = cameraManager;
        registry.battlefieldManager = battlefield;
        registry.notificationBuildAdded = settings.constructionNotification;
        registry.invisibleMaterial = new Material(new Color(1f, 1f, 1f, 0.25f), "Invisible") { Transparent = true };
        var hqManager = managers.AddComponent<HeadquarterManager>();
        hqManager.buildingsManage = registry;
        hqManager.levelProperty = settings.levelProperty;
        hqManager.levelResource = settings.levelResource;
        hqManager.onPersistencyLoaded = loading.onPersistencyLoaded;
        var lockManager = managers.AddComponent<LockBuildingManager>();
        lockManager.buildingsManager = registry;
        // Without a lock layout the manager keeps its own default costs.
        if (settings.lockLayout != null) lockManager.expansionUnlockCosts = settings.lockLayout.expansionUnlockCosts;
        var decorations = managers.AddComponent<DecoratorManager>();
        decorations.buildingsManager = registry;
        var commerce = managers.AddComponent<CommerceManager>();
        commerce.buildingsManager = registry;
        commerce.workersResource = Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers);
        commerce._resourcesDisplay = EconomyContent.PlayerWallet;
        // Added while the managers are still off, like its neighbours. The result is kept because
        // the building cycle and the roads kit both need it later.
        var roads = CityRoadsKit.AddManager(managers, battlefield, registry, hqManager);
        var wounds = managers.AddComponent<WoundBuildingsManager>();
        wounds.buildingsManager = registry;
        wounds.OnPersistenceLoaded = loading.onPersistencyLoaded;
        var obstacles = managers.AddComponent<ObstacleManager>();
        var apartments = managers.AddComponent<ApartmentsManager>();
        apartments.buildingsManager = registry;
        var farms = managers.AddComponent<FarmsManager>();
        farms.buildingsManager = registry;
        managers.AddComponent<LootBuildingsManager>().buildingsManager = registry;
        // From here the managers are live, so a new kind of manager belongs above this line, where
        // the registry can find it when it starts.
        managers.SetActive(true);

        // Before the restore ends: the workers follow the buildings from the persistence-loaded signal on.
        var workers = city.Child("Workers").AddComponent<WorkersManager>();
        workers.buildingsManager = registry;
        // Taken from the commerce manager, so that commerce and the workers count the same
        // resource.
        workers.workerResource = commerce.workersResource;
        // The capacity property is optional content; when it is missing the field is null instead
        // of the build failing.
        workers.workerCapacitySO = Assets.TryGet<PropertySO>(WorkersManager.CapacityProperty, out var capacity) ? capacity : null;
        workers._resourcesDisplay = EconomyContent.PlayerWallet;
        workers.onPersistenceLoaded = loading.onPersistencyLoaded;

        var feedback = FeedbacksGUIManager.Build(city);
        var hideShowObject = city.Child("HideShowInterfaces");
        var hideShow = hideShowObject.AddComponent<HideShowInterfaces>();
        // Its panels are the city's buttons, which come from many kits: they join it once the scene stands.
        hideShow.mainMenuManager = hideShowObject.Child("MainMenu").AddComponent<MainMenuManager>();
        hideShow.buildingsManager = registry;

        var placement = city.Child("Placement");
        placement.SetActive(false);
        var build = placement.AddComponent<BuildOnGridAction>();
        build.battlefieldManager = battlefield;
        build.cameraManager = cameraManager;
        build.buildingsManager = registry;
        build.hideShowInterfaces = hideShow;
        build.mainCamera = camera;
        // A mask has one bit for each layer: layer 8 gives 1 << 8 = 256, so only objects on the
        // grid layer match. The move tool below uses the same mask.
        build.gridLayerMask = 1 << GridLayer;
        // The middle of the grid, by whole-number division: 9 lanes of 12 slots give lane 4, slot
        // 6.
        build.defaultBuildingLaneSlot = lanes.GetLaneSlot(settings.lanes / 2, settings.slotsPerLane / 2);
        // On an object of its own: the road tools switch it off while they are in use.
        var moveObject = placement.Child("Move");
        var move = moveObject.AddComponent<MoveBuildingOnSelectAction>();
        move.buildingsManager = registry;
        move.battlefieldManager = battlefield;
        move.cameraManager = cameraManager;
        move.hideShowInterfaces = hideShow;
        move.mainCamera = camera;
        move.gridLayerMask = 1 << GridLayer;
        // The attachments need both tools, and both tools need the attachments. The tools are
        // therefore made first, passed in, and given the result on the next two lines.
        var attachments = BuildingAttachmentsManager.Build(placement, move, build);
        build.buildingAttachmentsManager = attachments;
        move.buildingAttachmentsManager = attachments;
        // These four managers were switched on before the attachments existed, so they receive
        // them late. Code that runs as they become active cannot count on this reference.
        decorations.attachmentManager = attachments;
        commerce.attachmentManager = attachments;
        apartments.attachmentManager = attachments;
        farms.attachmentManager = attachments;
        // The influence area is optional in the attachments; without it there is nothing to
        // connect to commerce.
        if (attachments.influenceAreaController != null) attachments.influenceAreaController.commerceManager = commerce;
        var cycle = placement.AddComponent<BuildingsCycleManager>();
        cycle.buildOnGridAction = build;
        cycle.battlefieldManager = battlefield;
        cycle.buildingsManager = registry;
        cycle.headquarterManager = hqManager;
        cycle.roadsManager = roads;
        // The placers from here on all receive the event that the restore raises after its savers
        // have run. That lets them tell a city that came back from the save from one that still
        // needs its first buildings.
        var hqPlacer = placement.AddComponent<BuildHeadquarterOnStart>();
        hqPlacer.initialBuilding = settings.headquarters;
        hqPlacer.targetLaneSlot = lanes.GetLaneSlot(settings.headquartersLane, settings.headquartersSlot);
        hqPlacer.headquarterManager = hqManager;
        hqPlacer.battlefieldManager = battlefield;
        hqPlacer.buildOnGridAction = build;
        hqPlacer.OnPersistenceLoaded = loading.onPersistencyLoaded;
        var lockPlacer = placement.AddComponent<BuildLocksOnStart>();
        lockPlacer.layout = settings.lockLayout;
        // The lock placer reads the registry's own list, the one the building saver also works on,
        // so restored buildings are visible to it.
        lockPlacer.buildingInstances = registry.buildingInstances;
        lockPlacer.battlefieldManager = battlefield;
        lockPlacer.buildOnGridAction = build;
        lockPlacer.OnPersistenceLoaded = loading.onPersistencyLoaded;
        var workplacePlacer = placement.Child("PlaceStartWorkplaceOnce").AddComponent<PlaceBuildingsOnStart>();
        workplacePlacer.obstacleBuilding = settings.startWorkplace;
        // OfType drops nulls, so a configured position for which the grid returns no slot is left
        // out and the others are still used.
        workplacePlacer.laneSlots = settings.startWorkplaceSlots.Select(p => lanes.GetLaneSlot(p.lane, p.slot)).OfType<LaneSlot>().ToList();
        workplacePlacer.buildingsManager = registry;
        workplacePlacer.battlefieldManager = battlefield;
        workplacePlacer.buildOnGrid = build;
        workplacePlacer.OnPersistenceLoaded = loading.onPersistencyLoaded;
        // One placer for each start kind, on a child of its own, wired like the workplace placer
        // above.
        foreach (var start in settings.startBuildings)
        {
            // An entry without a kind is skipped before its id is read for the object's name.
            if (start.kind == null) continue;
            var placer = placement.Child("PlaceStartBuildingOnce " + start.kind.id).AddComponent<PlaceBuildingsOnStart>();
            placer.obstacleBuilding = start.kind;
            placer.laneSlots = start.slots.Select(p => lanes.GetLaneSlot(p.lane, p.slot)).OfType<LaneSlot>().ToList();
            placer.buildingsManager = registry;
            placer.battlefieldManager = battlefield;
            placer.buildOnGrid = build;
            placer.OnPersistenceLoaded = loading.onPersistencyLoaded;
        }
        // The camera, grid, registry and placers are wired by now. The move buttons and the move
        // option are set only further down, after this switch-on.
        placement.SetActive(true);

        // Interface: the shop button, the place button of move mode, the building menu and the shop itself.
        var canvas = UiFactory.Canvas("CityInterface", 10);
        canvas.Transform.SetParent(city.Transform, false);
        var shopButton = UiFactory.Button(canvas.GameObject, "Shop", null, ShopButtonName);
        shopButton.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-30f, 272f), new Vector2(260f, 130f));
        // Kept in a variable because the buying manager further down needs this same opener.
        var openShop = shopButton.AddComponent<ActivateSelectBuildingGUI>();
        openShop.button = shopButton;
        MainMenuGUI.Wrap(hideShow.mainMenuManager, shopButton.RectTransform, new Vector2(1f, 0f), 640f);

        // Move mode's buttons lie over the city's other buttons, on a canvas of their own.
        move.moveGUI = MoveGUI.Build(city);
        move.currentMenuOption = settings.moveOption;

        var workersKit = CityWorkersKit.AddTo(city, workers, canvas.GameObject, touch, feedback, settings.workerKind, settings.busyWorkers, settings.workerFigureRewards);
        // Comes after the placement and the workers because the kit takes the build and move
        // tools, the workers and the interface hider as its needs.
        var roadsKit = CityRoadsKit.AddTo(city, roads, new CityRoadsKit.Needs(cameraManager, battlefield, registry, hqManager, build, move, workers, hideShow,
            settings.roadKind, settings.roadModeActivated, settings.roadModeDeactivated));
        var tasksCanvas = UiFactory.Canvas("TasksCanvas", 47);
        tasksCanvas.Transform.SetParent(city.Transform, false);
        // Contracts and training use the same generic builder with different panel types and share
        // one canvas.
        var contracts = TasksGUI.Build<ContractsGUI, ContractPanelController>(tasksCanvas.GameObject, "ContractsPanel", "Contracts");
        var plants = TasksGUI.Build<PlantsGUI, PlantPanelController>(tasksCanvas.GameObject, "PlantsPanel", "Training");

        var menu = BuildingMenuOptionsManager.Build(city);
        menu.buildingsManager = registry;
        menu.cameraManager = cameraManager;
        menu.hideShowInterfaces = hideShow;
        // The menu and the interface hider refer to each other, so the second link can be set only
        // once the menu exists.
        hideShow.buildingMenuOptionsManager = menu;
        menu.levelProperty = settings.levelProperty;
        // A list made here for the menu alone, separate from the registry's list, so what the menu
        // puts in it does not reach the building records.
        menu.currentWorkingBuilding = Engine.Assets.DataAsset.Create<BuildingInstancesListSO>("current_working_building");
        // The usual steps for an option: a component on the menu's object, the option asset it
        // answers to, its references, then its entry in optionImplementations. An option left out
        // of that list is not known to the menu.
        var buyExpansion = menu.AddComponent<BuyExpansionOption>();
        buyExpansion.currentMenuOption = settings.unlockOption;
        buyExpansion.lockBuildingManager = lockManager;
        buyExpansion.resourcesDisplay = EconomyContent.PlayerWallet;
        buyExpansion.feedbacksGUIManager = feedback;
        menu.optionImplementations.Add(buyExpansion);
        var destroy = menu.AddComponent<DestroyBuildingOption>();
        destroy.currentMenuOption = settings.destroyOption;
        destroy.rewardPercentage = 50f;
        destroy.buildingsManager = registry;
        menu.optionImplementations.Add(destroy);
        var upgrade = menu.AddComponent<UpgradeBuildingOption>();
        upgrade.currentMenuOption = settings.upgradeOption;
        var upgradeCanvas = UiFactory.Canvas("UpgradeCanvas", 46);
        upgradeCanvas.Transform.SetParent(city.Transform, false);
        upgrade.buildingUpgradeGUI = BuildingUpgradeGUI.Build(upgradeCanvas.GameObject);
        upgrade.battlefieldManager = battlefield;
        upgrade.buildingsManager = registry;
        upgrade.headquarterManager = hqManager;
        upgrade.levelProperty = settings.levelProperty;
        upgrade.buildOnGridAction = build;
        // The premium payment event may be missing from the content, so the upgrade option has to
        // accept null here. The buying manager gets the same event below.
        upgrade.payWithPremiumCurrency = EconomyContent.FindOptional<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction);
        menu.optionImplementations.Add(upgrade);
        var speedUp = menu.AddComponent<SpeedUpOption>();
        speedUp.currentMenuOption = settings.speedUpOption;
        speedUp.resource = Engine.Assets.Assets.Get<ResourceConfigurationSO>(EconomyContent.Gems);
        // Built on the upgrade canvas, which the info option uses too, so changing that canvas
        // touches three panels.
        speedUp.speedUpGUI = BuildingSpeedUpGUI.Build(upgradeCanvas.GameObject);
        menu.optionImplementations.Add(speedUp);
        // The move tool is an option as well. It stays on its own object under the placement and
        // only joins the list here, so the menu and the map use the same component.
        menu.optionImplementations.Add(move);
        var info = InfoOptionKit.AddTo(menu, upgradeCanvas.GameObject, settings, registry, cameraManager);
        menu.optionImplementations.Add(info);
        var collect = menu.AddComponent<ClaimCommerceRewards>();
        // Collects the collect option of all commerce kinds, without nulls and without repeats.
        // Three kinds, two sharing an option and one without any, give a single entry.
        collect._menuOptions.AddRange(Assets.All<CommerceBuildingSO>().Select(k => k.collectMoneyOption).OfType<MenuOptionSO>().Distinct());
        menu.optionImplementations.Add(collect);
        var sendWorkers = menu.AddComponent<SendWorkersOption>();
        sendWorkers.currentMenuOption = settings.sendWorkersOption;
        sendWorkers.buildingsManager = registry;
        sendWorkers.obstacleManager = obstacles;
        sendWorkers.workersManager = workers;
        menu.optionImplementations.Add(sendWorkers);
        var contractOption = menu.AddComponent<ContractBuildingOption>();
        // Takes the first option found among the apartment kinds, so this component answers to
        // that one option only. With no such option the field is null. The plant option below does
        // the same with the farm kinds.
        contractOption.currentMenuOption = Assets.All<ApartmentBuildingSO>().Select(k => k.contractsMenuOption).OfType<MenuOptionSO>().FirstOrDefault();
        contractOption.contractGUI = contracts;
        contractOption.workersManager = workers;
        contractOption.apartmentsManager = apartments;
        menu.optionImplementations.Add(contractOption);
        var plantOption = menu.AddComponent<PlantBuildingOption>();
        plantOption.currentMenuOption = Assets.All<FarmBuildingSO>().Select(k => k.plantOption).OfType<MenuOptionSO>().FirstOrDefault();
        plantOption.contractGUI = plants;
        plantOption.farmsManager = farms;
        menu.optionImplementations.Add(plantOption);

        var shopObject = city.Child("Shop");
        shopObject.SetActive(false);
        var gui = ShopView.Build(shopObject);
        var shop = shopObject.AddComponent<ShopManager>();
        shop.shopGUI = gui;
        shop.levelResource = settings.levelResource;
        // A copy, so that options added to or removed from the running shop do not change the
        // settings asset.
        shop.shopOptions = new List<ShopOptionSO>(settings.shopOptions);
        var descriptor = shopObject.AddComponent<BuildingShopableDescriptor>();
        descriptor.levelResource = settings.levelResource;
        descriptor.headquarterManager = hqManager;
        // Goods need two halves: a descriptor in the shop's list and a purchase in the buying
        // manager's list. Buildings, eggs and complements each have both below; a new sort of
        // goods needs both as well.
        shop.shopableDescriptors.Add(descriptor);
        var eggs = shopObject.AddComponent<CharacterContainerDescriptor>();
        eggs.levelResource = settings.levelResource;
        eggs.headquarterManager = hqManager;
        shop.shopableDescriptors.Add(eggs);
        // The same owned list goes to the descriptor and to the purchase, so what is bought is in
        // the list the shop reads. Either list may be null when its asset is missing.
        var playerComplements = Assets.TryGet<PlayerComplementInstancesListSO>(PlayerComplements, out var owned) ? owned : null;
        var complementKinds = Assets.TryGet<PlayerComplementModelsListSO>(ComplementKinds, out var kinds) ? kinds : null;
        var complements = shopObject.AddComponent<ComplementShopDescriptor>();
        complements.PlayerComplementInstancesList = playerComplements;
        complements.PlayerComplementModelsList = complementKinds;
        shop.shopableDescriptors.Add(complements);
        var purchase = shopObject.AddComponent<BuildingPurchase>();
        purchase.buildOnGrid = build;
        purchase.moveOnSelect = move;
        purchase.battlefieldManager = battlefield;
        purchase.feedbacksGUIManager = feedback;
        purchase.headquarterManager = hqManager;
        var buy = shopObject.AddComponent<BuyOnShopManager>();
        buy.activateSelectBuildingGUI = openShop;
        buy.shopManager = shop;
        buy.cameraManager = cameraManager;
        buy.headquarterManager = hqManager;
        buy.implementationsList.Add(purchase);
        var eggPurchase = shopObject.AddComponent<CharacterContainerPurchase>();
        eggPurchase._characterInstances = loading.PlayerCreatures();
        buy.implementationsList.Add(eggPurchase);
        var complementPurchase = shopObject.AddComponent<ComplementPurchase>();
        complementPurchase.PlayerComplementInstancesList = playerComplements;
        complementPurchase.PlayerComplementModelsList = complementKinds;
        buy.implementationsList.Add(complementPurchase);
        buy.OpenShopOrderSO = Assets.TryGet<OpenShopOrderSO>(OpenShopOrder, out var order) ? order : null;
        // The caller's additions run after the built-in goods are listed and before the shop is
        // switched on. The premium payment event is set only on the next line, so an addition
        // cannot read it from the buying manager yet.
        foreach (var add in options.Shop) add(shop, buy);
        buy.payWithPremiumCurrency = EconomyContent.FindOptional<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction);
        shopObject.SetActive(true);

        // The city's savers and its restore: records first, then the kinds' packs.
        var savers = city.Child("CitySavers");
        var recordsObject = savers.Child("Buildings");
        var records = recordsObject.AddComponent<BuildingPersistenceManager>();
        records.buildingsManager = registry;
        // The saver and the registry work on the same list, so records loaded by one are the ones
        // the other sees.
        records.buildingInstancesList = registry.buildingInstances;
        records.battlefieldManager = battlefield;
        records.placeholderPosition = savers.Child("Probe").Transform;
        // Each saver sits on its own object because the restore is given objects and asks each for
        // a single IPersistent. A second saver on the same object would not be loaded by it.
        var hqSaverObject = savers.Child("Headquarters");
        hqSaverObject.AddComponent<HeadquarterPersistencyManager>().buildingsManager = registry;
        var lockSaverObject = savers.Child("Locks");
        lockSaverObject.AddComponent<LocksPersistencyManager>().buildingsManager = registry;
        var commerceSaverObject = savers.Child("Commerce");
        commerceSaverObject.AddComponent<CommercePersistencyManager>().buildingsManager = registry;
        var apartmentSaverObject = savers.Child("Apartments");
        apartmentSaverObject.AddComponent<ApartmentPersistencyManager>().buildingsManager = registry;
        var farmSaverObject = savers.Child("Farms");
        farmSaverObject.AddComponent<FarmPersistencyManager>().buildingsManager = registry;
        var workersSaverObject = savers.Child("Workers");
        var workersSaver = workersSaverObject.AddComponent<WorkersPersistencyManager>();
        workersSaver.workersManager = workers;
        workersSaver.buildingsManager = registry;

        // Called this late because the kit needs the saver parent, the menu, the attachments and
        // the upgrade and info options. It takes for granted that the info option has set its
        // buildingsInfoManager.
        var creatures = CreatureBuildingsKit.AddTo(
            new CreatureBuildingsKit.City(city, managers, savers, registry, menu, attachments, upgrade, info.buildingsInfoManager!), settings);

        var restoreObject = city.Child("CityRestore");
        // Off until the list is full: once active, its Start begins the restore, and the restore
        // runs only once per component.
        restoreObject.SetActive(false);
        var restore = restoreObject.AddComponent<PersistencyReconstruction>();
        restore.onPersistencyLoaded = loading.onPersistencyLoaded;
        // The building records must come first. The later savers match their packs with live
        // buildings; if they loaded before any building stood, a pack would find no match, and one
        // whose building is not listed as unplaced would be dropped.
        restore.persistencyToLoad.Add(recordsObject);
        restore.persistencyToLoad.Add(hqSaverObject);
        restore.persistencyToLoad.Add(lockSaverObject);
        restore.persistencyToLoad.Add(commerceSaverObject);
        // The creatures and eggs are back already (the start-up restored them); the habitats find theirs in them.
        restore.persistencyToLoad.Add(creatures.HabitatSaver);
        restore.persistencyToLoad.Add(creatures.BreedingSaver);
        restore.persistencyToLoad.Add(apartmentSaverObject);
        restore.persistencyToLoad.Add(farmSaverObject);
        // Last in the list, though its jobs restart later still. If the savers load in frame N,
        // the persistence-loaded event is raised in frame N + 2 and the jobs are lent out again in
        // frame N + 3, when the workplaces can be looked up.
        restore.persistencyToLoad.Add(workersSaverObject);
        // Nothing may be wired after this that a saver needs on load, except the returned kit
        // itself.
        restoreObject.SetActive(true);

        return new CitySceneKit
        {
            Lanes = lanes,
            Battlefield = battlefield,
            Buildings = registry,
            BuildOnGrid = build,
            Move = move,
            Shop = shop,
            Buy = buy,
            Purchase = purchase,
            Headquarters = hqManager,
            Locks = lockManager,
            Decorations = decorations,
            Commerce = commerce,
            Cycle = cycle,
            Restore = restore,
            CameraManager = cameraManager,
            Menu = menu,
            Workers = workers,
            Creatures = creatures,
            WorkersKit = workersKit,
            Roads = roadsKit,
            SendWorkers = sendWorkers,
            Contracts = contracts,
            Plants = plants,
        };
    }

    /// <summary>Lanes along +x, slots along +z, one unit apart, centred on x = 0 and starting at z = 0.</summary>
    public static LanesManager BuildGrid(GameObject parent, int laneCount, int slotCount)
    {
        var gridObject = parent.Child("Grid");
        gridObject.SetActive(false);
        var manager = gridObject.AddComponent<LanesManager>();
        // The three materials and two meshes are made once and shared by all the slots, so
        // changing one of them changes the whole grid.
        var material = new Material(SlotColor, "GridSlots") { Transparent = true, Unlit = true };
        var highlight = new Material(new Color(1f, 0.93f, 0.45f, 0.75f), "SlotHighlight") { Transparent = true, Unlit = true };
        var territory = new Material(new Color(0.45f, 0.8f, 1f, 0.45f), "SlotTerritory") { Transparent = true, Unlit = true };
        // Slots are one unit apart, so a plane of 0.92 leaves a visible gap of 0.08 between
        // neighbours.
        var slotMesh = MeshFactory.Plane(0.92f, 0.92f);
        var markMesh = MeshFactory.Plane(0.8f, 0.8f);
        // Half the distance between the first and last lane. 5 lanes give 2, so x runs from -2 to
        // 2; 4 lanes give 1.5, so x runs from -1.5 to 1.5. Dividing by 2f keeps the half.
        float half = (laneCount - 1) / 2f;
        for (int x = 0; x < laneCount; x++)
        {
            var laneObject = gridObject.Child("Lane " + x);
            laneObject.Transform.Position = new Vector3(x - half, 0f, 0f);
            // The lane is turned half round. The slots below are placed by world position, so
            // their order still runs along +z, but they take on the lane's turn.
            laneObject.Transform.LocalRotation = Mathf.Euler(new Vector3(0f, 180f, 0f));
            var lane = laneObject.AddComponent<LaneController>();
            for (int y = 0; y < slotCount; y++)
            {
                var slotObject = laneObject.Child("Lane Slot");
                slotObject.Layer = GridLayer;
                // Raised slightly above the lane, which lies at height 0.
                slotObject.Transform.Position = new Vector3(x - half, 0.01f, y);
                var slot = slotObject.AddComponent<LaneSlot>();
                var renderer = slotObject.AddComponent<MeshRenderer>();
                renderer.Mesh = slotMesh;
                renderer.SharedMaterial = material;
                slot.slotRenderer = renderer;
                slot.transitionTime = 0.25f;
                var box = slotObject.AddComponent<BoxCollider>();
                // The collider covers the full unit and not just the drawn 0.92, so neighbours
                // touch and a pick in the gap between two slots still hits one.
                box.Size = new Vector3(1f, 0.02f, 1f);
                // The highlight sits at 0.02 and the territory mark at 0.015 above the slot, so
                // the highlight stays on top when both are shown.
                slot.highlightEffect = Mark(slotObject, "Highlight", markMesh, highlight, 0.02f);
                slot.secondaryHighlightEffect = Mark(slotObject, "Territory", markMesh, territory, 0.015f);
                // Slots are added in order, so a slot's index in the list is its number along the
                // lane; the lanes are added to the manager in the same way.
                lane.laneSlots.Add(slot);
            }
            manager.laneControllers.Add(lane);
        }
        gridObject.SetActive(true);
        // Needs the complete lane and slot lists, and has to run before returning because AddTo
        // looks up slots soon after.
        manager.SetupLaneSlots();
        return manager;
    }

    /// <summary>
    /// Makes a flat mark as a child of the slot, at a height measured from the slot, so it moves
    /// with it. It starts switched off and is returned for the slot to show when needed.
    /// </summary>
    static GameObject Mark(GameObject slot, string name, Mesh mesh, Material material, float height)
    {
        var go = slot.Child(name);
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        go.SetActive(false);
        return go;
    }
}
