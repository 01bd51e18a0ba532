/*
 * Builds the city's fans, meteor challenges, camera sequences and territory covers under one
 * CityLife object. AddTo keeps that object switched off while its helpers add components and fill
 * their fields, then switches it on and returns the kit with the main components. AddLeavingMove
 * comes later, once for a way out: it finds the cinematics manager under the root and reuses its
 * city view, camera brain and interfaces. The camera blends refer to shots by name, so the name
 * constants tie the shots and the blend list together.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's life as a scene piece: the fans with their bubbles, the meteor challenges, the camera sequences with
/// the dragon's close view, and the territory covers.
/// </summary>
public sealed class CityLifeKit
{
    public const string CityViewCameraName = "CityViewCamera";
    public const string IntroCameraName = "IntroZoomCamera";
    public const string NavigationCameraName = "NavigationZoomCamera";
    public const string DragonCityViewName = "DragonZoomCityView";
    /// <summary>
    /// No shot of this name is made here: AddSequences looks it up in the scene, and when it is
    /// missing the dragon zoom gets a null final camera.
    /// </summary>
    public const string DragonViewCameraName = "DragonViewCamera";
    public const string LeaveCityViewName = "LeaveCityView";
    public const string LeaveCameraName = "LeaveCityCamera";
    public const string FanBubbleName = "FanBubble";
    public const string FanBubbleRootName = "FansBubble";
    public const string TerritoryPrefix = "Territory ";

    public required FansManager Fans { get; init; }
    public required FansHUDManager Bubbles { get; init; }
    public required MeteorRainChallenge Meteors { get; init; }
    public required PlaceChallengesPeriodically Challenges { get; init; }
    public required GameplayCinematicsManager Cinematics { get; init; }
    public required GameplayMainDragonZoom DragonZoom { get; init; }
    public required TerritoryUnlockingManager Territory { get; init; }

    /// <summary>What the city's life needs of the city around it.</summary>
    public sealed record Needs(
        Camera Camera,
        CameraManager CameraManager,
        BattlefieldManager Battlefield,
        BuildingsManager Buildings,
        BuildOnGridAction BuildOnGrid,
        WorkersManager Workers,
        WorkerTravellersManager Figures,
        RoadTravellersManager Walkers,
        HideShowInterfaces? Interfaces,
        MainCharacterManager? Dragon);

    /// <summary>
    /// The dragon's view camera and the dragon button have to be in the scene before this call,
    /// because AddSequences looks them up by name once and keeps what it finds. Interfaces and
    /// Dragon may be null, and the parts that use them are then wired with null.
    /// </summary>
    public static CityLifeKit AddTo(GameObject root, Needs needs)
    {
        var settings = CityLifeSettingsSO.Current;
        var loaded = LoadingSettingsSO.Current.onPersistencyLoaded;
        var life = root.Child("CityLife");
        // Off until the end, so that the components come alive together with their references
        // already filled. A new piece of the city's life belongs between this line and the
        // SetActive(true) below.
        life.SetActive(false);

        var (fans, bubbles) = AddFans(life, needs, settings, loaded);

        var challenges = life.Child("Challenges");
        var meteors = challenges.AddComponent<MeteorRainChallenge>();
        meteors.challengeBuildings = settings.challengeBuildings;
        meteors.maxBuildings = settings.maxMeteorBuildings;
        meteors.battlefieldManager = needs.Battlefield;
        meteors.buildOnGrid = needs.BuildOnGrid;
        meteors.buildingsManager = needs.Buildings;
        meteors.cameraManager = needs.CameraManager;
        challenges.AddComponent<DamageBuildigns>().buildingsManager = needs.Buildings;
        var loop = challenges.AddComponent<PlaceChallengesPeriodically>();
        // The loop works from a list of challenges, so a further kind is added here next to the
        // meteors and shares the same period.
        loop.challenges.Add(meteors);
        loop.period = settings.challengePeriod;
        loop.OnPersistenceLoaded = loaded;
        if (DeveloperTools.IsOn) challenges.AddComponent<MeteorRainChallengeDevTool>()._meteorRainChallenge = meteors;

        var (cinematics, zoom) = AddSequences(life, needs, settings, loaded);
        var territory = AddTerritory(life, needs, settings);

        life.SetActive(true);
        return new CityLifeKit
        {
            Fans = fans,
            Bubbles = bubbles,
            Meteors = meteors,
            Challenges = loop,
            Cinematics = cinematics,
            DragonZoom = zoom,
            Territory = territory,
        };
    }

    /// <summary>
    /// The order follows the references: the HUD manager first, then the states manager that needs
    /// it, then the fans manager that needs both. The walkers and the HUD go to the states and fans
    /// managers alike, so both must be given the same objects.
    /// </summary>
    static (FansManager, FansHUDManager) AddFans(GameObject life, Needs needs, CityLifeSettingsSO settings, EmptyEventSO? loaded)
    {
        var holder = life.Child("Fans");
        var hud = holder.AddComponent<FansHUDManager>();
        // The bubbles are made up front as a fixed set. With the default of 8 they are named
        // "FanBubble 0" to "FanBubble 7".
        for (int i = 0; i < settings.fanBubbles; i++) hud._fanNotificationHUDS.Add(Bubble(holder, i));
        var states = holder.AddComponent<FanStatesManager>();
        states._fansHUDManager = hud;
        states._happyFanState = settings.happyFanState;
        states._sadFanState = settings.sadFanState;
        states._roadTravellersManager = needs.Walkers;
        var fans = holder.AddComponent<FansManager>();
        fans._workerTravellersManager = needs.Figures;
        fans._workersManager = needs.Workers;
        fans._targetBuildings = settings.fansWishList;
        fans._buildingInstances = needs.Buildings.buildingInstances;
        fans._roadTravellersManager = needs.Walkers;
        fans._fansHUDManager = hud;
        fans._fansStatesManager = states;
        fans._buildingsManager = needs.Buildings;
        fans._onPersistencyLoaded = loaded;
        fans._minAmountOfDemandingFans = settings.minDemandingFans;
        // The upper bound is excluded, so it has to be at least one above the lower or the range
        // would be empty. The defaults 1 and 4 stay as they are and allow 1 to 3 wishes; a minimum
        // of 5 with a maximum of 4 becomes 5 and 6, which gives exactly 5.
        fans._maxAmountOfDemandingFans = Math.Max(settings.minDemandingFans + 1, settings.maxDemandingFans);
        return (fans, hud);
    }

    static readonly Color BubbleColor = Color.FromHtml("#FFF8EA");
    static readonly Color ShadowColor = new(0f, 0f, 0f, 0.28f);

    /// <summary>A speech bubble: a soft round cloud over the walker with its picture and the picture's shadow.</summary>
    static FansNotificationHUD Bubble(GameObject parent, int index)
    {
        var holder = parent.Child(FanBubbleName + " " + index);
        var bubble = holder.AddComponent<FansNotificationHUD>();
        bubble._localOffset = new Vector3(0f, 1.5f, 0f);
        // The visible parts hang on this child and not on the holder, so the bubble can be hidden
        // by switching the child off while the FansNotificationHUD on the holder stays active.
        var root = holder.Child(FanBubbleRootName);
        root.AddComponent<Billboard>();
        var back = root.Child("Back").AddComponent<SpriteRenderer>();
        back.Sprite = UiTheme.CircleSprite(BubbleColor);
        back.Size = new Vector2(1.15f, 1.15f);
        var tail = root.Child("Tail").AddComponent<SpriteRenderer>();
        tail.Sprite = UiTheme.CircleSprite(BubbleColor);
        tail.Size = new Vector2(0.3f, 0.3f);
        // The cloud's radius is 0.575 and the tail's 0.15, and this offset puts their centres
        // about 0.68 apart. That is less than the 0.725 of both radii, so the tail still touches
        // the cloud; changing one size means checking this offset too.
        tail.Transform.LocalPosition = new Vector3(-0.28f, -0.62f, 0f);
        bubble._buildingsPack = Pack(root, "Building", 0.8f);
        bubble._feelingsPack = Pack(root, "Feeling", 0.8f);
        bubble.root = root;
        root.SetActive(false);
        return bubble;
    }

    /// <summary>
    /// Makes one picture with its shadow and leaves it switched off, so a bubble starts with
    /// neither its building nor its feeling showing. The shadow's sorting order of 1 keeps it under
    /// the picture's 2, and the small offset lets its edge show.
    /// </summary>
    static SpritePack Pack(GameObject root, string name, float size)
    {
        var holder = root.Child(name);
        var pack = holder.AddComponent<SpritePack>();
        var shadow = holder.Child("Shadow").AddComponent<SpriteRenderer>();
        shadow.Size = new Vector2(size, size);
        shadow.Color = ShadowColor;
        shadow.SortingOrder = 1;
        shadow.Transform.LocalPosition = new Vector3(0.05f, -0.05f, 0.01f);
        var picture = holder.Child("Picture").AddComponent<SpriteRenderer>();
        picture.Size = new Vector2(size, size);
        picture.SortingOrder = 2;
        pack._shadowSprite = shadow;
        pack._originalSprite = picture;
        holder.SetActive(false);
        return pack;
    }

    static (GameplayCinematicsManager, GameplayMainDragonZoom) AddSequences(GameObject life, Needs needs, CityLifeSettingsSO settings, EmptyEventSO? loaded)
    {
        var holder = life.Child("CameraSequences");
        var camera = needs.CameraManager;
        // A brain already on the camera is reused, so blends that were added to it stay in its
        // list.
        var brain = needs.Camera.GetComponent<CameraBrain>() ?? needs.Camera.AddComponent<CameraBrain>();
        camera.cameraBrain = brain;
        var start = needs.Camera.Transform;
        var cityView = Shot(holder, CityViewCameraName, start.Position, start.Rotation, 11);
        // A point 20 units ahead of the city camera, which both opening shots look at. The intro
        // shot ends up 20 units behind the city camera and 6 higher: 20 forward to the aim, then
        // 40 back.
        var aim = start.Position + start.Forward * 20f;
        var introAt = aim - start.Forward * 40f + new Vector3(0f, 6f, 0f);
        var intro = Shot(holder, IntroCameraName, introAt, Mathf.LookRotation(aim - introAt), 12);
        var navigation = Shot(holder, NavigationCameraName, start.Position + new Vector3(-24f, 18f, 10f), Mathf.LookRotation(aim - (start.Position + new Vector3(-24f, 18f, 10f))), 12);
        brain.CustomBlends.Add(new CameraBlendOverride { From = IntroCameraName, To = CityViewCameraName, Blend = new CameraBlend(CameraBlendStyle.EaseInOut, settings.introBlend) });
        brain.CustomBlends.Add(new CameraBlendOverride { From = NavigationCameraName, To = CityViewCameraName, Blend = new CameraBlend(CameraBlendStyle.EaseInOut, settings.introBlend) });
        // Into the dragon's view the city view takes the camera exactly where it stands; back out, it blends.
        brain.CustomBlends.Add(new CameraBlendOverride { From = DragonViewCameraName, To = DragonCityViewName, Blend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.8f) });
        // With no From this entry covers arrivals from any camera. The entry that names the
        // dragon's view stands ahead of it, so the way back keeps its 0.8 second blend; keep the
        // two in this order.
        brain.CustomBlends.Add(new CameraBlendOverride { To = DragonCityViewName, Blend = CameraBlend.Cut });

        var introZoom = holder.AddComponent<GameplayIntroZoom>();
        Setup(introZoom, settings.introZoom, intro, cityView, needs, loaded);
        introZoom.transitionDuration = settings.introTransition;
        var navigationZoom = holder.AddComponent<GoToNavigationZoom>();
        Setup(navigationZoom, settings.navigationZoom, navigation, cityView, needs, loaded);
        navigationZoom.transitionDuration = settings.introTransition;

        var manager = holder.AddComponent<GameplayCinematicsManager>();
        manager.gameplayCinematicSequences.Add(introZoom);
        manager.gameplayCinematicSequences.Add(navigationZoom);
        manager.cameraManager = camera;
        manager.onPersistencyLoaded = loaded;
        manager.gameplayCinematicIdentifiersList = settings.cinematicsAnchor;
        // Just the two opening shots are listed; the city view, where both sequences end, is
        // handed over separately as the final camera.
        manager.virtualCameras.AddRange(new[] { intro, navigation });
        manager.hideShowInterfaces = needs.Interfaces;
        manager.finalCamera = cityView;
        manager._cinematicsActivated = settings.cinematicsActivated;

        var zoom = holder.AddComponent<GameplayMainDragonZoom>();
        // This second shot starts at the same place and angle as the city view but has its own
        // name, so the dragon zoom can have blends that the intro and navigation moves don't
        // share.
        zoom.initialCamera = Shot(holder, DragonCityViewName, start.Position, start.Rotation, GameplayMainDragonZoom.LeadPriority);
        zoom.finalCamera = FindDeep(life.Transform.Parent, DragonViewCameraName)?.GetComponent<VirtualCamera>();
        zoom.OnPersistencyLoaded = loaded;
        zoom.cameraManager = camera;
        zoom.hideShowInterfaces = needs.Interfaces;
        zoom.mainCharacterManager = needs.Dragon;
        zoom.mainCharacterSpawner = needs.Dragon?.mainCharaccterSpawner;
        zoom.postProcessingMain = holder.Child("DragonViewPostProcessing");
        zoom.postProcessingMain.SetActive(false);
        zoom.transitionDuration = settings.dragonZoomTransition;
        zoom.goToDragonButton = DragonButton(life.Transform.Parent);
        // The cover is optional: without a dragon, a spawner or a DragonViewCover on it, the zoom
        // is still built and has no cover listeners.
        if (needs.Dragon?.mainCharaccterSpawner?.GameObject.GetComponent<DragonViewCover>() is { } cover)
        {
            zoom.OnEnterDragonZoom.AddListener(cover.Cover);
            zoom.OnExitDragonZoom.AddListener(cover.Uncover);
        }
        var music = holder.Child("DragonViewMusic");
        // Off while the action and its two players are given their fields, and on again once they
        // are complete.
        music.SetActive(false);
        var sounds = music.AddComponent<PlayAudiosOnDragonViewAction>();
        sounds.gameplayMainDragonZoomer = zoom;
        sounds.dragonViewPlayer = Player(music, "DragonViewPlayer", settings.dragonViewMusic);
        sounds.cityPlayer = Player(music, "CityPlayer", settings.cityMusic);
        music.SetActive(true);
        return (manager, zoom);
    }

    static PlayAudioBank Player(GameObject parent, string name, SoundWaveContextSO? context)
    {
        var player = parent.Child(name).AddComponent<PlayAudioBank>();
        player.context = context;
        return player;
    }

    /// <summary>
    /// Gives a way out of the city the camera move before it leaves: the button starts the move, and the move takes
    /// the way out. None where the city has no camera sequences; the button then leaves at once.
    /// </summary>
    public static GameplayGoToWithSequence? AddLeavingMove(GameObject root, GoToAnotherScene way, ISimpleButton button, float seconds)
    {
        // The manager is searched for under the root, so AddTo must have run on it first. A
        // missing manager, final camera, camera manager or brain ends the method with null before
        // anything is added to the scene.
        var manager = root.GetComponentInChildren<GameplayCinematicsManager>(true);
        if (manager?.finalCamera is not { } cityView || manager.cameraManager?.cameraBrain is not { } brain) return null;
        var holder = manager.GameObject;
        // The city view's place is read now and copied into the new shot, so moving the city view
        // afterwards doesn't move the start of the leaving move.
        var at = cityView.Transform;
        var view = Shot(holder, LeaveCityViewName, at.Position, at.Rotation, 12);
        // Up and away, the city shrinking below, on the way to the map's planets.
        var aim = at.Position + at.Forward * 20f;
        // The end shot is 34 units higher and 16 further along z, and turns to look at the point
        // 20 units ahead of the city view, so the city stays in sight while the camera climbs.
        var up = at.Position + new Vector3(0f, 34f, 16f);
        var final = Shot(holder, LeaveCameraName, up, Mathf.LookRotation(aim - up), 12);
        // Both entries go to the front of the list, ahead of those AddSequences made. The named
        // pair comes first and blends over the given seconds; the open one after it cuts straight
        // to the start shot from any other camera.
        brain.CustomBlends.Insert(0, new CameraBlendOverride { From = LeaveCityViewName, To = LeaveCameraName, Blend = new CameraBlend(CameraBlendStyle.EaseInOut, seconds) });
        brain.CustomBlends.Insert(1, new CameraBlendOverride { To = LeaveCityViewName, Blend = CameraBlend.Cut });

        // Not on the button: the main menu switches that off as it slides away, and the move would stop with it.
        var move = holder.Child("LeaveWithMove " + way.Name).AddComponent<GameplayGoToWithSequence>();
        move.goToAnotherScene = way;
        move.cameraManager = manager.cameraManager;
        move.hideShowInterfaces = manager.hideShowInterfaces;
        move.initialCamera = view;
        move.finalCamera = final;
        move.simpleButton = button;
        move.resourcesDisplay = EconomyContent.PlayerWallet;
        // The same seconds as the blend above, so that the move's time and the camera's blend
        // match; change them together.
        move.goToNavigationTiime = seconds;
        return move;
    }

    /// <summary>
    /// Fills what the intro and navigation sequences have in common. The transition duration isn't
    /// set here, so a caller has to set it itself.
    /// </summary>
    static void Setup(GameplayCinematicSequence sequence, GameplayCinematicIdentifierSO? id, VirtualCamera from, VirtualCamera to, Needs needs, EmptyEventSO? loaded)
    {
        sequence.cinematicIdentifier = id;
        sequence.initialCamera = from;
        sequence.finalCamera = to;
        sequence.OnPersistencyLoaded = loaded;
        sequence.cameraManager = needs.CameraManager;
        sequence.hideShowInterfaces = needs.Interfaces;
    }

    /// <summary>
    /// Makes a camera that starts switched off, for a sequence to use when its turn comes. The
    /// opening and leaving shots have priority 12, one above the city view's 11. The field of view
    /// is 45 for all of them, so a move between two shots changes place and angle but not the lens.
    /// </summary>
    static VirtualCamera Shot(GameObject parent, string name, Vector3 position, Quaternion rotation, int priority)
    {
        var shot = parent.Child(name);
        shot.Transform.SetPositionAndRotation(position, rotation);
        var camera = shot.AddComponent<VirtualCamera>();
        camera.FieldOfView = 45f;
        camera.Priority = priority;
        shot.SetActive(false);
        return camera;
    }

    /// <summary>
    /// Gives the dragon's button an ISimpleButton wrapper that the zoom can listen to. It returns
    /// null when the object or its Button isn't found; a missing emblem just leaves buttonImage
    /// null.
    /// </summary>
    static ISimpleButton? DragonButton(Transform? root)
    {
        var found = FindDeep(root, MainDragonCityKit.DragonButtonName);
        var button = found?.GetComponent<Button>();
        if (found == null || button == null) return null;
        // The button is switched off while the wrapper gets its fields, then put back to the state
        // it had, so a button that was hidden stays hidden.
        bool active = found.GameObject.ActiveSelf;
        found.GameObject.SetActive(false);
        var simple = found.GameObject.AddComponent<ISimpleButton>();
        simple.button = button;
        simple.buttonImage = found.FindDeep(MainDragonCityKit.DragonEmblemName)?.GetComponent<Image>();
        found.GameObject.SetActive(active);
        return simple;
    }

    static Transform? FindDeep(Transform? root, string name)
    {
        if (root == null) return null;
        var scene = root.GameObject.Scene;
        // The search goes over all the root objects of the scene, because a canvas can be a root
        // of its own beside the city. Without a scene it falls back to the given root alone. The
        // first match in root order wins, so the names looked up here should be unique in the
        // scene.
        foreach (var top in scene?.RootObjects ?? new List<GameObject> { root.GameObject })
        {
            if (top.Name == name) return top.Transform;
            if (top.Transform.FindDeep(name) is { } hit) return hit;
        }
        return null;
    }

    static readonly Color CoverColor = Color.FromHtml("#3E5A4A");
    static readonly Color CoverTop = Color.FromHtml("#5E8A63");

    static TerritoryUnlockingManager AddTerritory(GameObject life, Needs needs, CityLifeSettingsSO settings)
    {
        // The covers are made as children of the manager's object and aren't handed to it in a
        // list. An empty territories list leaves the manager in place with no areas.
        var holder = life.Child("Territory");
        var manager = holder.AddComponent<TerritoryUnlockingManager>();
        manager.resourcesManager = ResourcesManager.get;
        manager.touchCamera = needs.CameraManager.GetTouchCamera();
        foreach (var cover in settings.territories) Cover(holder, cover);
        return manager;
    }

    /// <summary>A wooded hill over the land, with a price sign that faces the camera.</summary>
    static void Cover(GameObject parent, TerritoryCover cover)
    {
        var area = parent.Child(TerritoryPrefix + cover.name);
        area.SetActive(false);
        // The settings give a point on the ground, so the vector's Y becomes the world's z: (10,
        // -6) stands at x 10, z -6.
        area.Transform.Position = new Vector3(cover.position.X, 0f, cover.position.Y);
        var ground = area.Child("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = MeshFactory.Box(cover.size.X, 0.5f, cover.size.Y);
        ground.SharedMaterial = new Material(CoverColor, "TerritoryCover");
        // The slab is 0.5 high, so raising its centre by half of that puts its underside on the
        // ground.
        ground.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        // About one tree for 3 square units, held between 3 and 40. The default 4 by 4 gives 16 /
        // 3, cut to 5; 2 by 2 would give 1 and is raised to 3; 20 by 20 would give 133 and is held
        // to 40.
        int trees = Math.Clamp((int)(cover.size.X * cover.size.Y / 3f), 3, 40);
        // The seed comes from the name, so the same cover gets the same trees while the program
        // runs. .NET's string hashes can differ between runs, so the layout isn't something to
        // save or compare.
        var random = new Random(cover.name.GetHashCode(StringComparison.Ordinal));
        for (int i = 0; i < trees; i++)
        {
            var tree = area.Child("Tree " + i).AddComponent<MeshRenderer>();
            tree.Mesh = MeshFactory.Cone(12, 0.5f, 1.3f);
            tree.SharedMaterial = new Material(CoverTop, "TerritoryTree");
            // The random part runs from -0.5 to 0.5, and taking 0.8 off the size keeps the trunk
            // at least 0.4 from the edge: on a cover 4 wide, x stays between -1.6 and 1.6.
            float x = ((float)random.NextDouble() - 0.5f) * (cover.size.X - 0.8f);
            float z = ((float)random.NextDouble() - 0.5f) * (cover.size.Y - 0.8f);
            // The height is the slab's top at 0.5 plus half of the cone's 1.3, so the tree stands
            // on the slab. It changes with either of them.
            tree.Transform.LocalPosition = new Vector3(x, 1.15f, z);
        }
        // One box for the whole cover sits on the same object as the TerritoryUnlockingArea, so
        // the trees need no colliders of their own.
        area.AddComponent<BoxCollider>().Size = new Vector3(cover.size.X, 1.6f, cover.size.Y);

        var canvas = UiFactory.WorldCanvas("PriceSign", new Vector2(360f, 130f), 100f);
        // Parented before it is placed, so the position on the next line is measured from the
        // cover and not from the world's origin.
        canvas.Transform.SetParent(area.Transform, false);
        canvas.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        canvas.AddComponent<Billboard>();
        var sign = UiFactory.Panel(canvas.GameObject, "Sign", UiTheme.PanelDark);
        sign.RectTransform.Stretch();
        var icon = UiFactory.Image(sign.GameObject, "Icon", Color.White, cover.price?.resourceConfiguration?.GetSprite());
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(90f, 90f));
        var text = UiFactory.Label(sign.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, Color.White, true, "Price");
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(45f, 0f), new Vector2(240f, 110f));

        var unlocking = area.AddComponent<TerritoryUnlockingArea>();
        // The area gets a ResourceAmount object of its own, built from the price, instead of the
        // one held by the shared settings. A cover without a price gets null here, and its sign
        // has no icon.
        unlocking.amount = cover.price != null ? new ResourceAmount(cover.price) : null;
        unlocking.amountText = text;
        area.SetActive(true);
    }
}
