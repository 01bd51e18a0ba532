/*
 * Builds the map scene in code from the layout asset. Build makes an inactive root, hangs the
 * camera, backdrop, locations, canvases and managers under it, and joins them by setting their
 * public fields, since no scene file does that wiring. Placements come first, because the
 * satellites, the dragon's route and the dragon's starting place look their controllers up by
 * location asset. The phases and savers are added last, then the root is switched on and the main
 * components are handed back as Parts. Content that cannot be found leaves its field null and the
 * build goes on.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>
/// The world map scene "WorldMap": planets and satellites on a starfield, the fog over what is not reached yet,
/// the main dragon on its route, the squads, the task panel and the way back to the city, run as a phase sequence.
/// </summary>
public static class WorldMapScene
{
    public const string Name = "WorldMap";
    public const string BackButton = "MapBackButton";
    public const string DragonButton = "MapDragonButton";
    public const string SquadsButton = "MapSquadsButton";
    /// <summary>
    /// The camera's z above the map plane. The camera is orthographic, so this changes no sizes on
    /// screen; it only has to keep the map in front of the camera and nearer than the far clip
    /// plane of 400.
    /// </summary>
    const float CameraDistance = 80f;
    /// <summary>
    /// The orthographic size at the start, used again as the zoom for focusing on the main dragon.
    /// It has to stay between MinZoom (12) and MaxZoom (48) set in BuildCamera.
    /// </summary>
    const float StartZoom = 34f;

    /// <summary>
    /// The formation room is registered along with the map because the squad sender built here is
    /// given that room as its scene to open.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Name, _ => Build());
        MapFormationRoomScene.Register(scenes);
    }

    /// <summary>
    /// Handles to the built components, so a caller can drive the map without searching the scene.
    /// AllLocations is the list Build filled, in layout order, and not a copy.
    /// </summary>
    public sealed record Parts(
        MapLocationsManager Locations, FogManager Fog, MapTravellersManager Travellers, MapTravellerTasksManager Tasks,
        ClaimLocationRewardsForTravellersAction Claim, MainTravellerManager Dragon, MajorDragonSendToRandomLocationAction Route,
        SelectInteractionOnLocationDetectedAction Selection, SendUnitsToMapLocationAction Sender, TouchCameraController Camera,
        List<MapLocationController> AllLocations, PhaseManager Phases);

    /// <summary>
    /// The order matters in a few places: locations before route and dragon, the route before the
    /// savers that refer to it, and activation after all wiring.
    /// </summary>
    public static Parts Build()
    {
        var settings = LoadingSettingsSO.Current;
        // Find logs an error when the layout is missing, and a fresh one takes its place. Its
        // lists are empty, so the map opens without locations and Bounds supplies a default area.
        var layout = WorldMapContent.Find<WorldMapLayoutSO>(WorldMapLayoutSO.Id) ?? DataAsset.Create<WorldMapLayoutSO>(WorldMapLayoutSO.Id);
        var stats = WorldMapContent.Find<CharacterStatsManagerSO>("character_stats");
        var planetType = WorldMapContent.Find<MapLocationTypeSO>(WorldMapContent.PlanetType);
        var satelliteType = WorldMapContent.Find<MapLocationTypeSO>(WorldMapContent.SatelliteType);
        var dragonType = WorldMapContent.Find<MapTravellerTypeSO>(WorldMapContent.MainDragonType);
        var squadType = WorldMapContent.Find<MapTravellerTypeSO>(WorldMapContent.SquadType);
        // Read with TryGet and not with Find, so a missing city representation logs nothing here
        // and is passed on as null.
        var city = Assets.TryGet<CityRepresentationDataSO>(CityRepresentationDataSO.Id, out var c) ? c : null;
        var occupied = WorldMapContent.Find<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures);

        var root = new GameObject(Name);
        // Held inactive while components are added one by one with their fields still empty; line
        // order below can then follow convenience, as long as every field is set before the root
        // is switched on.
        root.SetActive(false);
        _ = EventSystem.Current;
        // One rectangle serves the camera's pan limits, the nebulae and the starfield, so all
        // three grow together when a location is placed further out.
        var (min, max) = Bounds(layout);
        var touch = BuildCamera(root, layout, min, max);
        WorldMapViews.Nebulae(root, min, max);
        WorldMapViews.Starfield(root, min, max);

        var managers = root.Child("Managers");
        var coordinates = managers.Child("MapCoordinates").AddComponent<MapCoordinatesManager>();
        var origin = managers.Child("CoordinatesOrigin");
        var unit = managers.Child("CoordinatesUnit");
        // The origin marker stays where it is created and this one is moved along x, so the gap
        // between them carries the scale: with the default of 25 they stand 25 world units apart.
        unit.Transform.Position = new Vector3(layout.mapUnitsPerWorldUnit, 0f, 0f);
        coordinates.mapCoordinatesOrigin = origin.Transform;
        coordinates.mapCooordinatesUnit = unit.Transform;
        coordinates.radiusData = 0.5f;
        var locationsManager = managers.Child("MapLocations").AddComponent<MapLocationsManager>();

        var sprites = WorldMapViews.LockSprites();
        var map = root.Child("Locations");
        var locations = new List<MapLocationController>();
        // Finds the built controller for a location asset. If the layout places one asset twice,
        // the later placement wins here while both controllers stay in the locations list.
        var byModel = new Dictionary<MapLocationSO, MapLocationController>();
        foreach (var placement in layout.locations)
        {
            if (placement?.location == null) continue;
            // Having no parent is what makes a placement a planet; the choice decides its look,
            // its preview and its default type.
            bool planet = placement.parent == null;
            var location = WorldMapViews.Location(map, placement, planet, sprites);
            location.mapLocationInstance.fogData.fogTransform = location.Transform;
            // Written to the location asset itself and only when the asset has no type yet, so a
            // type set in the content wins over this default.
            placement.location.locationType ??= planet ? planetType : satelliteType;
            byModel[placement.location] = location;
            locations.Add(location);
            // Also kept on the asset: a preview that is already there is used again, and a new one
            // is built only when the field is empty.
            placement.location.mapLocationAvatarTemplate ??= WorldMapViews.LocationPreview(placement, planet);
        }
        // A second pass, because a satellite may be listed before its planet: with the satellite
        // first and the planet fourth, the planet has no controller yet when the satellite is
        // built. A satellite whose parent has no placement still stands on the map but joins no
        // planet's list.
        foreach (var placement in layout.locations)
            if (placement?.parent != null && placement.location != null && byModel.TryGetValue(placement.parent, out var parent) && byModel.TryGetValue(placement.location, out var satellite))
                parent.subLocationControllers.Add(satellite);

        var interfaceCanvas = UiFactory.Canvas("MapInterface", 20);
        interfaceCanvas.Transform.SetParent(root.Transform, false);
        var fog = BuildFog(root, managers);
        var unlock = managers.Child("UnlockLocations").AddComponent<UnlockLocationsAction>();
        unlock.fogManager = fog;
        unlock.mapLocationsManager = locationsManager;

        var economy = root.Child("Economy");
        var walletCanvas = UiFactory.Canvas("MapWallet", 30);
        walletCanvas.Transform.SetParent(economy.Transform, false);
        var bar = ResourceBarBuilder.Build(walletCanvas.Transform, 3);
        var resources = ResourceBarBuilder.AddManager(economy, bar);
        // This one panel goes to both the rewards manager and the action that shows claims, so
        // they work on the same window.
        var claimPanel = EconomyViews.BuildClaimPanel(economy);
        var rewards = economy.Child("RewardsManager").AddComponent<RewardsManager>();
        rewards.resourcesManager = resources;
        rewards.claimRewardsGUI = claimPanel;
        rewards.characterInstanceList = settings.PlayerCreatures();

        var travellers = managers.Child("MapTravellers").AddComponent<MapTravellersManager>();
        travellers.mapCoordinatesManager = coordinates;
        travellers.majorDragonType = dragonType;
        travellers.minorDragonType = squadType;
        travellers.characterStatsManager = stats;

        var tasksGui = WorldMapTasksView.Build(interfaceCanvas.GameObject);
        var tasks = managers.Child("MapTravellerTasks").AddComponent<MapTravellerTasksManager>();
        tasks.mapTravellerTasksGUI = tasksGui;
        travellers.mapTravellerTasksManager = tasks;

        var show = managers.Child("ShowClaimRewards").AddComponent<ShowClaimRewardsGUIAction>();
        show.tasksManager = tasks;
        show.claimRewardsGUI = claimPanel;
        var claim = managers.Child("ClaimLocationRewards").AddComponent<ClaimLocationRewardsForTravellersAction>();
        claim.showClaimRewardsAction = show;
        claim.recollectorDragonsTravellerType = squadType;
        claim.tasksManager = tasks;
        claim.mapTravellersManager = travellers;
        claim.rewardsManager = rewards;
        claim.charactersOnMap = settings.PlayerCreatures();
        // The same list object goes to the claim, the sender, the squads' saver and the occupied
        // creatures' saver. They must share it, or a creature sent out by one would still count as
        // free for another.
        claim.occupiedCharactersOnMap = occupied;
        claim.resourcesManager = resources;
        claim.findPropertyToResourceEquivalence = WorldMapContent.Find<PropertyToSpecificationSO>(WorldMapContent.Carrying);
        claim.findProperties = WorldMapContent.Find<PropertyListSO>(WorldMapContent.CarryingProperties);
        // Looked up quietly: without this property the field is null and no error is logged here.
        claim.capacityProperty = Assets.TryGet<PropertySO>("prop_base_load", out var load) ? load : null;

        var dash = WorldMapViews.DashTexture();
        // Needs byModel filled, since the dragon starts beside the first stop of its route. The
        // dash texture is shared with the squad template below.
        var dragon = BuildDragon(root, layout, byModel, dragonType, city, dash);
        var minions = managers.Child("MapMinions").AddComponent<MapMinionsManager>();
        minions.minionSquadTravellerController = WorldMapViews.SquadTemplate(layout.squadPlaceholders, squadType, dash);

        var focus = touch.AddComponent<MapCameraFocus>();
        focus.touchCamera = touch;
        var dragonManager = managers.Child("MainTraveller").AddComponent<MainTravellerManager>();
        dragonManager.cityRepresentationData = city;
        // Set even when no creature could be found for the dragon, because BuildDragon returns its
        // traveller in either case.
        dragonManager.currentTraveller = dragon;
        dragonManager.mapTravellersManager = travellers;
        dragonManager.mapLocationsManager = locationsManager;
        var spawner = managers.Child("MajorDragonSpawner").AddComponent<MajorDragonSpawnerAction>();
        spawner.majorDragonTravelManager = dragonManager;
        spawner.currentMajorDragonInstance = MainDragonList();

        var route = managers.Child("MajorDragonRoute").AddComponent<MajorDragonSendToRandomLocationAction>();
        route.majorDragonTravelManager = dragonManager;
        route.mapLocationsManager = locationsManager;
        route.unlockLocationsAction = unlock;
        // Keeps the layout's order but skips empty stops and those without a placement, so
        // positions in the two lists can differ: a route of A, B, C with B not placed becomes A,
        // C, and C moves from index 2 to 1.
        foreach (var stop in layout.route)
            if (stop != null && byModel.TryGetValue(stop, out var controller)) route.orderedMapLocationsToExplore.Add(controller);
        var reach = managers.Child("MajorDragonReach").AddComponent<MajorDragonReachLocationAction>();
        reach.majorDragonTravellerType = dragonType;
        reach.mapTravellersManager = travellers;
        reach.rewardsManager = rewards;
        reach.majorDragonSendToRandomLocationAction = route;
        reach.characterStatsManager = stats;

        var center = managers.Child("CenterCameraOnDragon").AddComponent<CenterCameraOnDragonAction>();
        center.focusOnCameraItem = focus;
        center.spawnSelectedMajorDragonTravelerAction = dragonManager;
        center.mapTravellerTasksManager = tasks;
        center.mapTravellersManager = travellers;
        center.zoomWhenFocusOnMainDragon = StartZoom;

        var sender = managers.Child("SendUnitsToMapLocation").AddComponent<SendUnitsToMapLocationAction>();
        sender.tasksManager = tasks;
        sender.currentCharacters = settings.PlayerCreatures();
        // The stats asset may be missing, so the level property is read through a null check and
        // may be null too.
        sender.levelProperty = stats?.level;
        sender.characterStatsManager = stats;
        sender.formationSelectionScene = WorldMapContent.Find<GameSceneSO>(WorldMapContent.FormationRoomScene);
        sender.charactersOnMapMission = WorldMapContent.Find<CharacterInstancesListSO>(WorldMapContent.SquadCreatures);
        sender.occupiedCharactersOnMapMission = occupied;
        sender.currentMapLocation = WorldMapContent.Find<MapLocationInstancesListSO>(WorldMapContent.CurrentLocation);
        sender.mapLocationsManager = locationsManager;
        sender.mapTravellerManager = travellers;
        sender.minionsManager = minions;
        sender.playerTraveller = dragon;
        sender.centerCameraOnDragonAction = center;
        // The same settings entry is given to FormationRoomSwitch below as its load signal. Change
        // both together, or the map's interface and taps would not rest while the room is open.
        sender.loadGameScene = settings.loadSceneTemporal;
        sender.cityRepresentationData = city;

        var detect = managers.Child("DetectMapLocation").AddComponent<DetectMapLocationAction>();
        detect.mainCamera = touch.Camera;
        detect.cameraManager = touch;
        // The detector is made after the sender, so this field is filled in late; the inactive
        // root makes that harmless.
        sender.detectMapLocation = detect;
        var select = managers.Child("SelectLocation").AddComponent<SelectInteractionOnLocationDetectedAction>();
        select.mainTravellerManager = dragonManager;
        select.mapLocationDetector = detect;
        select.sendUnitsToMapLocationAction = sender;
        select.mapLocationsManager = locationsManager;
        select.focusOnCameraItem = focus;
        select.sateliteLocationType = satelliteType;
        select.planetLocationType = planetType;

        var back = WorldMapTasksView.Toolbar(interfaceCanvas.GameObject, center);
        var exit = managers.Child("MapGoToCity");
        var toCity = exit.AddComponent<GoToAnotherScene>();
        toCity.targetScene = settings.gameplayScene;
        // Leaving for the city uses loadScene and not the loadSceneTemporal of the formation room,
        // so the overlay switch is not given this request.
        toCity.loadTemporal = settings.loadScene;
        var goToCity = exit.AddComponent<MapGoToCity>();
        goToCity.simpleButton = back;
        goToCity.goToAnotherScene = toCity;
        // The transform and not a position, so the exit can read where the dragon is at the time
        // the player leaves.
        goToCity.playerrTraveller = dragon.Transform;
        goToCity.focusCameraOnItem = focus;
        WorldMapTools.AddTo(managers, settings, travellers, dragonManager);
        sender.mapExplorationGUI = SquadAssemblyPanelView.Build(interfaceCanvas.GameObject);

        // While the formation room is open the map's interface, taps and sender rest; the sender acts when it wakes.
        var overlay = managers.Child("FormationRoomSwitch").AddComponent<ActivationSceneHelper>();
        overlay.onLoadTemporal = settings.loadSceneTemporal;
        overlay.onUnlodTemporal = settings.unloadSceneTemporal;
        overlay.objectsToActivate.Add(interfaceCanvas.GameObject);
        overlay.objectsToActivate.Add(sender.GameObject);
        overlay.objectsToActivate.Add(detect.GameObject);
        overlay.objectsToActivate.Add(select.GameObject);

        // The city this map leads back to opens with its return zoom.
        var life = CityLifeSettingsSO.Current;
        var queue = managers.Child("QueueReturnZoom").AddComponent<SetupGameplayCinematicIntroAction>();
        queue.gameplayaCinematicIdentifierAnchor = life.cinematicsAnchor;
        queue.cinematicIdentifier = life.navigationZoom;

        // The phases are added in the order they are meant to run: locations set themselves up
        // from their records, the saved state is laid over them, then play starts. A restore
        // before the set-up would have no prepared locations to work on.
        var sequence = root.Child("Phases");
        var phases = sequence.AddComponent<PhaseManager>();
        sequence.Child("LoadMapPhase").AddComponent<LoadMapPhase>().mapLocationsManager = locationsManager;
        // Its three saver fields are set further down, once the savers exist.
        var restore = sequence.Child("LoadMapPersistencyPhase").AddComponent<LoadMapPersistencyPhase>();
        var start = sequence.Child("StartMapGameplayPhase").AddComponent<StartMapGameplayPhase>();
        start.fogManager = fog;
        start.majorDragonSender = route;
        start.unlockLocationsAction = unlock;
        start.centerCameraOnDragonAction = center;

        // The claims change the wallet and the dragon's energy, which these savers keep.
        var savers = root.Child("Savers");
        var locationsSaver = savers.Child("LocationsPersistency").AddComponent<LocationsPersistencyManager>();
        locationsSaver.mapLocationInstancesList = WorldMapContent.Find<MapLocationInstancesListSO>(WorldMapContent.SavedLocations);
        locationsSaver.mapLocationsManager = locationsManager;
        var dragonSaver = savers.Child("MainTravellerPersistency").AddComponent<MainTravellerPersistencyManager>();
        // The dragon's saver gets the same route component that the start phase calls, so a
        // restored dragon and its next step work from one list of stops.
        dragonSaver.sendToLocationsController = route;
        dragonSaver.mainTravellerManager = dragonManager;
        dragonSaver.mapLocationsManager = locationsManager;
        dragonSaver.currentMainDragon = MainDragonList();
        var squadsSaver = savers.Child("TravellersPersistency").AddComponent<TravellersPersistencyManager>();
        squadsSaver.mapTravellersManager = travellers;
        squadsSaver.sendUnitsToMapLocationAction = sender;
        squadsSaver.characterStatsManager = stats;
        squadsSaver.allCharacters = settings.PlayerCreatures();
        squadsSaver.occupiedCharactersOnMission = occupied;
        // Written with the map on screen, where squads leave and come back; the start-up restore reads it.
        var occupiedSaver = savers.Child("OccupiedTravellersPersistency").AddComponent<OccupiedTravellersPersistencyManager>();
        occupiedSaver.allCharacters = settings.PlayerCreatures();
        occupiedSaver.occupiedCharactersOnMission = occupied;
        // The phase calls its savers through null checks, so a field left out here would skip that
        // part of the restore without any error.
        restore.locationsPersistencyManager = locationsSaver;
        restore.mainTravellerPersistencyManager = dragonSaver;
        restore.travellersPersistencyManager = squadsSaver;
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = settings.PlayerCreatures();
        ResourceBarBuilder.AddWalletSaver(savers);
        // Has to come after the last field is set: from here on the components are live, and one
        // activated earlier could meet null fields.
        root.SetActive(true);
        return new Parts(locationsManager, fog, travellers, tasks, claim, dragonManager, route, select, sender, touch, locations, phases);
    }

    /// <summary>
    /// The smallest rectangle around the placed locations' centres; radii are not counted. Each
    /// axis is taken by itself, so a corner need not be a location: (-10, 5) and (30, -20) give min
    /// (-10, -20) and max (30, 5).
    /// </summary>
    static (Vector2 min, Vector2 max) Bounds(WorldMapLayoutSO layout)
    {
        var points = layout.locations.Where(p => p?.location != null).Select(p => p.position).ToList();
        // Min and Max throw on an empty sequence of numbers, so a layout without locations gets a
        // 40 by 40 square around the origin.
        if (points.Count == 0) return (new Vector2(-20f, -20f), new Vector2(20f, 20f));
        return (new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
    }

    static TouchCameraController BuildCamera(GameObject root, WorldMapLayoutSO layout, Vector2 min, Vector2 max)
    {
        var cameraObject = root.Child("MapCamera");
        cameraObject.Tag = Camera.MainCameraTag;
        // Opens over the first stop of the route. When the route is empty or that stop has no
        // placement, the lower left corner of the bounds is used.
        var start = layout.route.Count > 0 ? layout.locations.FirstOrDefault(p => p?.location == layout.route[0])?.position ?? min : min;
        cameraObject.Transform.Position = new Vector3(start.X, start.Y, CameraDistance);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = StartZoom;
        camera.FarClipPlane = 400f;
        camera.BackgroundColor = WorldMapViews.Backdrop;
        var sun = root.Child("Sun");
        // The light points mostly along negative z, from the camera's side towards the map, and
        // slants a little so that round bodies show shading.
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.5f, -0.4f, -1f));
        sun.AddComponent<Light>();
        var touch = cameraObject.AddComponent<TouchCameraController>();
        touch.Ground = GroundPlane.Upright;
        touch.GroundHeight = 0f;
        touch.MinZoom = 12f;
        touch.MaxZoom = 48f;
        touch.ClampPan = true;
        // The pan limits reach past the outermost centres by 10 sideways and 20 up and down. For
        // the default square of -20 to 20 that allows x from -30 to 30 and y from -40 to 40.
        touch.PanMin = min - new Vector2(10f, 20f);
        touch.PanMax = max + new Vector2(10f, 20f);
        touch.ClickDurationThreshold = 0.5f;
        return touch;
    }

    /// <summary>
    /// Makes the fog as one wide strip whose left edge is its pivot, so moving the strip along x
    /// moves the border and everything to the right of it stays covered. Neither the canvas nor its
    /// images take taps, which leaves locations under the fog to the map's own detection.
    /// </summary>
    static FogManager BuildFog(GameObject root, GameObject managers)
    {
        var canvas = UiFactory.Canvas("MapFog", 2);
        canvas.Transform.SetParent(root.Transform, false);
        canvas.ReceivesTaps = false;
        var edge = UiFactory.Image(canvas.GameObject, "FogEdge", new Color(0.55f, 0.6f, 0.78f, 0.42f));
        edge.RaycastTarget = false;
        var rt = edge.RectTransform;
        rt.AnchorMin = new Vector2(0f, 0f);
        rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0f, 0.5f);
        // The anchors already span the full height, so the height here is an addition of 0; the
        // width of 4000 is absolute because both anchors sit at x 0.
        rt.SizeDelta = new Vector2(4000f, 0f);
        // A brighter strip, 60 wide, at the fog's left border. As a child of the edge it moves
        // with it.
        var band = UiFactory.Image(edge.GameObject, "FogBand", new Color(0.8f, 0.85f, 1f, 0.35f));
        band.RaycastTarget = false;
        band.RectTransform.AnchorMin = Vector2.Zero;
        band.RectTransform.AnchorMax = new Vector2(0f, 1f);
        band.RectTransform.Pivot = new Vector2(0f, 0.5f);
        band.RectTransform.SizeDelta = new Vector2(60f, 0f);
        var fog = managers.Child("Fog").AddComponent<FogManager>();
        fog.fogCanvasImage = rt;
        // Hidden while the map loads; the last phase calls StartFog after the locked locations
        // have been given their fog.
        edge.GameObject.SetActive(false);
        return fog;
    }

    /// <summary>
    /// Null when the content is absent, with nothing logged. The spawner and the dragon's saver
    /// each call this and get the same asset's list.
    /// </summary>
    static CharacterInstancesListSO? MainDragonList() => Assets.TryGet<CharacterInstancesListSO>(EconomyContent.MainCharacter, out var list) ? list : null;

    /// <summary>The player's main dragon; alone (a development start) the first main kind's creature visits.</summary>
    static CharacterInstance? MainDragonRecord()
    {
        // Three sources in falling order of trust: the main dragon's own list, then the first
        // owned creature of a main kind, then an instance from the first main kind in the content.
        // The result is null only when all three fail.
        if (MainDragonList()?.GetUnique() is { } dragon) return dragon;
        // The comparison with true also passes over empty entries and creatures without a model,
        // for which the check yields null.
        if (LoadingSettingsSO.Current.PlayerCreatures()?.GetInstances().FirstOrDefault(c => c?.model?.isMainDragon == true) is { } owned) return owned;
        return Assets.All<CharacterSO>().FirstOrDefault(k => k.isMainDragon)?.GetInstance();
    }

    /// <summary>
    /// Returns a traveller in every case, so the managers that refer to it never get null; only the
    /// creature on it is optional.
    /// </summary>
    static MainCharacterMapTraveller BuildDragon(GameObject root, WorldMapLayoutSO layout, Dictionary<MapLocationSO, MapLocationController> byModel,
        MapTravellerTypeSO? type, CityRepresentationDataSO? city, Texture2D dash)
    {
        var go = root.Child("MainDragon");
        // Falls back to the world origin when the route is empty, its first stop is null or that
        // stop was not placed.
        var first = layout.route.Count > 0 && layout.route[0] is { } stop && byModel.TryGetValue(stop, out var l) ? l.Transform.Position : Vector3.Zero;
        // Beside the stop and not on it, and a little towards the camera: a stop at (20, 10) puts
        // the dragon at (6, 6, 2).
        go.Transform.Position = new Vector3(first.X - 14f, first.Y - 4f, 2f);
        var traveller = go.AddComponent<MainCharacterMapTraveller>();
        traveller.travellerType = type;
        traveller.pathController = WorldMapViews.Route(go, Color.FromHtml("#FFD25A"), dash);
        traveller.hudPositionOffset = new Vector3(0f, 4.2f, 1f);
        traveller.mapTravellerHud = WorldMapViews.TimeDisplay(root);
        // Both a record and a spawned creature are needed. Without them the traveller keeps its
        // type, route line and time display but is not initialized and has no mainCharacter.
        if (MainDragonRecord() is { } record && MapTravellerTemplates.Spawn(record, city) is { } creature)
        {
            traveller.Initialize(record, creature, city);
            creature.Transform.LocalScale = Vector3.One * 2.2f;
            traveller.mainCharacter = creature.Transform;
        }
        return traveller;
    }
}
