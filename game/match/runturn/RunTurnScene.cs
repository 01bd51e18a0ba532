/*
 * Builds the run-turn scene in code whenever the scene manager loads it. Build creates the
 * managers in dependency order, keeps each in a local and passes it into the fields of the ones
 * that need it, then leaves the ball, the play choice and the pass to BuildPlay. Smaller helpers
 * make the interface, the scrimmage line, the landing gauge and the score canvas. Assets are
 * looked up by id through Content, which may return null. The stadium template and the player
 * template written onto character kinds outlast a single build.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Tarvik;
using InputManager = Tarvik.InputManager;

namespace Game.Match;

/// <summary>
/// The run-turn scene, loaded additively for every play and unloaded after it, so everything in it starts fresh:
/// the field, the camera rig, the formations' theatre, the user's players, the input with its floating joystick,
/// the level manager and the game manager that runs the play. It is the running match's play dressed with the
/// match's run-turn pieces (the level, the play panel, the one-job actions), so it is built here, above both.
/// </summary>
public static class RunTurnScene
{
    public const string Name = MatchRunScenes.RunTurn;

    /// <summary>
    /// Stores the builder without running it; objects are made when the scene is loaded, and the
    /// loader's argument is ignored.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    /// <summary>
    /// A miss is logged and returned as null instead of thrown, so the build carries on. Callers
    /// either pass the null along or guard it with ?., as the formation kinds and the team elements
    /// do.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        var asset = Assets.Get<T>(id);
        if (asset == null) Debug.LogError($"The run-turn scene misses its content {id}");
        return asset;
    }

    /// <summary>
    /// Components are added first and given their references afterwards, so code that runs at the
    /// moment of adding cannot see them yet. The run-turn actions subscribe in Start through ?.,
    /// which means a reference left unset here raises no error: the event is just never hooked.
    /// When adding a manager, create it above everything that takes it.
    /// </summary>
    static void Build()
    {
        var battleData = Content<IPlayerLineUp>("battle_data");
        var tuning = Content<RunTuningSO>(MatchTuning.Id);
        var phaseData = Content<TarvikPhaseDataSO>("tarvik_phase_data");
        // Runs ahead of the managers, so each kind has a template before any player can be made
        // from it.
        GiveKindsTheirPlayerTemplate();

        // The game manager first: the others hook onto it when they wake.
        var game = new GameObject("GameManager").AddComponent<GameManager>();

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(0.35f, -1f, 0.5f));
        sun.AddComponent<Light>().Intensity = 1.05f;

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 70f;
        camera.BackgroundColor = Color.FromHtml("#8EC5E8");
        // The blend lasts zero seconds, so switching cameras is a cut despite the easing style.
        cameraObject.AddComponent<CameraBrain>().DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0f);

        var rig = new GameObject("FollowCameraRig");
        // Where the play's carrier will stand, so the view opens on the field and not under it.
        rig.Transform.Position = new Vector3(LevelViewTemplates.MarkerX - 2.8f, 10f, 0f);
        var follow = rig.AddComponent<FollowCamera>();
        // Offsets, rotations and fields of view get two entries each, and the two are equal, so
        // either index gives the same view.
        follow.offsets = new[] { new Vector3(-9f, 10f, 0f), new Vector3(-9f, 10f, 0f) };
        follow.rotations = new[] { new Vector3(-38f, -90f, 0f), new Vector3(-38f, -90f, 0f) };
        follow.fovs = new[] { 70f, 70f };
        var playCamera = rig.Child("PlayCamera").AddComponent<VirtualCamera>();
        playCamera.Priority = 0;
        playCamera.FieldOfView = 70f;
        var resultsCamera = rig.Child("ResultsCamera").AddComponent<VirtualCamera>();
        // Its number is above the play camera's 0, but its object starts switched off, so it does
        // not compete for the view until something activates it.
        resultsCamera.Priority = 5;
        resultsCamera.FieldOfView = 45f;
        resultsCamera.GameObject.SetActive(false);
        var cameras = new GameObject("CameraManager").AddComponent<CameraManager>();
        cameras._mainCamera = camera;
        cameras._mainVirtualCamera = playCamera;

        // Kept in a local because the game manager takes this mesh further down as the limits of
        // the map.
        var grass = FieldBuilder.Build();
        var scrimmage = BuildScrimmageLine();

        // Comes before everything that takes the input or the UI. The UI manager is added to the
        // canvas object itself, which is why asking it for a Canvas is asserted to be non-null in
        // several places below.
        var (input, ui) = BuildInterface();
        BuildArrowPanel(ui, playCamera);
        MatchFx.Build();
        new GameObject("Environment").AddComponent<EnvironmentManager>().stadiumTemplate = Stadium ??= StadiumTemplates.Stadium();

        var shooter = new GameObject("Shooter").AddComponent<ShooterManager>();
        var theatre = new GameObject("Theatre").AddComponent<InitialTheatricalGameplayManager>();
        theatre.scrimmeageManager = scrimmage;
        theatre.teamFormationTemplate = FormationTemplates.UserFormation();
        theatre.rivalFormationTemplate = FormationTemplates.RivalFormation(Content<CharacterModelListSO>("rival_formation_kinds")?.characters, tuning);

        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.resources = Content<ResourceDisplayListSO>("player_wallet");
        levels.levelResource = Content<ResourceConfigurationSO>("resource_level");
        levels.levelPools = Content<LevelPacksListSO>("level_packs");
        levels._defaultLevel = LevelViewTemplates.Standard();

        var characters = new GameObject("CharactersManager").AddComponent<CharactersManager>();
        characters._battleData = battleData;
        characters.theatre = theatre;
        characters._mainCharacterInstanceList = Content<CharacterInstancesListSO>("player_creatures");
        characters.shooterManager = shooter;
        characters.scrimmeageManager = scrimmage;
        characters.speedProperty = Content<PropertySO>("prop_speed");
        characters.runTuning = tuning;
        characters.strengthProperty = Content<PropertySO>("prop_strength");
        characters.agilityProperty = Content<PropertySO>("prop_dexterity");
        characters.characterStatsManager = Content<CharacterStatsManagerSO>("character_stats");
        // One colour per enemy type, in the order Enum.GetValues returns them, which is ascending
        // by value. A type's place in the list therefore equals its number only while the enum
        // runs 0, 1, 2 and so on without gaps. A type without tuning gets white instead of being
        // skipped, so the colours after it keep their places.
        characters.enemyTypeColors = Enum.GetValues<NFLPlayerAI.EnemyType>().Select(k => tuning?.For(k)?.color ?? Color.White).ToList();
        characters.commonEnemy = FormationTemplates.DefenderTemplate(NFLPlayerAI.EnemyType.Runner, tuning);
        characters.fasterEnemy = FormationTemplates.DefenderTemplate(NFLPlayerAI.EnemyType.FastRunner, tuning);
        characters.giantEnemy = FormationTemplates.DefenderTemplate(NFLPlayerAI.EnemyType.Giant, tuning);
        characters.staticEnemy = FormationTemplates.DefenderTemplate(NFLPlayerAI.EnemyType.Static, tuning);

        var teams = new GameObject("TeamColours").AddComponent<SetupCharactersTeamAction>();
        teams._theatricalGameplayManager = theatre;
        teams._phaseData = phaseData;
        teams._playerData = Content<PlayerProfilesListSO>("player_profiles");
        // ToList makes a copy, so changing the action's teams does not change the shared asset. A
        // missing asset gives an empty list, not null.
        teams.possibleRandomTeams = Content<ElementListSO>("team_elements")?.elementList.ToList() ?? new List<ElementSO>();

        var transitions = new GameObject("PlayerTransition");
        var transitionView = transitions.AddComponent<PlayerTransitionViewController>();
        var transition = transitions.AddComponent<PlayerTransitionManager>();
        transition._playerTransitionView = transitionView;
        transition._playerTransitionViewSO = DataAsset.Create<PlayerTransitionViewSO>("player_transition_view");
        transition._phaseData = phaseData;

        game.uiManager = ui;
        game.charManager = characters;
        game.shooter = shooter;
        game.bubbleController = new GameObject("EmojiBubbles").AddComponent<EmojiBubbleController>();
        EmojiBubbles.Build(game.bubbleController);
        game.finalScene = EndScenes.Build(game, ui, ui.GetComponent<Canvas>()!);
        game._inputManager = input;
        game._tarvikTheatre = theatre;
        // Must be set before the two card queue actions below, which copy this reference as they
        // are wired.
        game._playerCardsManager = RunTurnCardQueueAction.Build(game);
        var queue = new GameObject("CardQueueActions");
        var showQueue = queue.AddComponent<EnableCardsManagerOnPassDoneAction>();
        showQueue.shooterManager = shooter;
        showQueue.playerCardsManager = game._playerCardsManager;
        showQueue.scrimmeageManager = scrimmage;
        game._levelManager = levels;
        game._tarvikCamera = playCamera;
        game._tarvikResultsCamera = resultsCamera;
        game.globalMapLimitsMesh = grass;
        game.worldSpaceCanvas = BuildWorldSpaceCanvas();

        new GameObject("MatchAnalytics").AddComponent<SendTarvikAnalytics>();
        new GameObject("FailCatchMessage").AddComponent<FailCatchMessageAction>().characterManager = characters;
        var powerUps = PowerUpTemplates.Build(characters);
        // The result is stored on the shooter first and read back for DisableCountersAction, so
        // both work on the same counters.
        shooter.endEvaluationCounterManager = EndEvaluationView.Counters(ui.GameObject, game, characters, theatre, shooter, powerUps);
        var counters = queue.AddComponent<DisableCountersAction>();
        counters.endEvaluationCounterManager = shooter.endEvaluationCounterManager;
        counters._playerCardsManager = game._playerCardsManager;
        // Goes last because it hands out the managers made above and reads the canvas and joystick
        // that BuildInterface prepared.
        BuildPlay(game, ui, input, shooter, theatre, characters, scrimmage);
    }

    /// <summary>
    /// The ball and the pass, the play panel and the receiver choice, and the framework's one-job actions that
    /// run the snap and the pass around them.
    /// </summary>
    static void BuildPlay(GameManager game, UIManager ui, InputManager input, ShooterManager shooter,
        InitialTheatricalGameplayManager theatre, CharactersManager characters, ScrimmeageManager scrimmage)
    {
        var canvas = ui.GetComponent<Canvas>()!;
        // One reference serves the receiver chooser, the snap and the wings' check below, which
        // compares by identity. An equal copy in any of these places would not count as the run
        // play.
        var runPlay = Content<SuperpassPlaySO>("play_run");
        var owned = Content<PlaySelectionInstancesListSO>("plays_owned");
        // A game that never loaded a save still owns the plays that start unlocked.
        owned?.FillWithModels();

        // The camera action reads the ball from the shooter when the pass is thrown, so this is
        // the object the view will follow.
        shooter.ball = PlayPanels.Ball();
        shooter.UIManager = ui;
        shooter.charactersManager = characters;
        shooter.initialTheatricalGameplayManager = theatre;

        var selection = new GameObject("PlaySelection").AddComponent<PlaySelectionManager>();
        selection.playSelectionInstancesListSO = owned;
        selection.playSelectionUI = PlayPanels.PlaySelection(canvas, out var runTemplate, out var playTemplate);
        selection.playSelectionRunTemplate = runTemplate;
        selection.playSelectionTemplate = playTemplate;

        var actions = new GameObject("RunTurnActions");
        var swipe = actions.AddComponent<InputSwipeManager>();
        swipe.swipeZone = actions.AddComponent<SwipeZone>();
        var chooser = actions.AddComponent<SuperpassAction>();
        chooser.ScrimmeageManager = scrimmage;
        chooser.UIManager = ui;
        chooser.ShooterManager = shooter;
        chooser.initialTheatricalGameplayManager = theatre;
        chooser.inputSwipeManager = swipe;
        chooser.inputManager = input;
        chooser.gameManager = game;
        chooser.RunPlay = runPlay;
        // The out arguments write the three buttons straight into the chooser's fields. The
        // placer's list below copies those fields, so it has to be filled after this call.
        chooser.ButtonsLettersPanel = PlayPanels.ReceiverButtons(canvas, out chooser.Button_A, out chooser.Button_B, out chooser.Button_C);
        chooser.timerCanvas = PlayPanels.Countdown(canvas, out var countdownFill, out var countdownText);
        chooser.timer = countdownFill;
        chooser.timerText = countdownText;
        var placer = chooser.ButtonsLettersPanel.AddComponent<ReceiverButtonsPlacer>();
        placer.chooser = chooser;
        placer.buttons = new List<Button> { chooser.Button_A!, chooser.Button_B!, chooser.Button_C! };

        var initialize = actions.AddComponent<InitializeGameAction>();
        initialize.characterManager = characters;
        initialize.shooterManager = shooter;
        initialize.scrimmeageManager = scrimmage;
        initialize.initialTheatricalGameplayManager = theatre;
        // This is the controller the floating stick is wired to in BuildInterface, so unlocking it
        // after the snap acts on the stick the player touches.
        initialize.JoystickController = input._joystickController;
        initialize.gameManager = game;

        // Created after the initializer and the chooser because it holds both. The local is also
        // captured by the wings' listener further down, which asks it which play was picked.
        var snap = actions.AddComponent<SnapBallAction>();
        snap.theatre = theatre;
        snap.playSelectionManager = selection;
        snap.UIManager = ui;
        snap.initializeGameAction = initialize;
        snap.superpassAction = chooser;
        snap.charactersManager = characters;
        snap.playRun = runPlay;

        actions.AddComponent<DisableAllEnemiesUntillFirstPlayerReady>().characterManager = characters;
        var camera = actions.AddComponent<ChangeToPassCameraAction>();
        // followCamera is left empty, so the action falls back to FollowCamera.get at the moment
        // of the pass.
        camera.shooterManager = shooter;
        var runAway = actions.AddComponent<MakeCharactersRunAwayAction>();
        runAway.shooterManager = shooter;
        runAway.charactersManager = characters;
        var receiver = actions.AddComponent<SetReceiverAsCurrentCharacterAction>();
        receiver.shooterManager = shooter;
        receiver.characterManager = characters;
        var line = actions.AddComponent<SetSurpassedScrimmageLineWhenPassDoneAction>();
        line.scrimmeageManager = scrimmage;
        line.shooterManager = shooter;
        var controls = actions.AddComponent<DisableAllControllsWhilePassingFirstBallAction>();
        controls.shooterManager = shooter;
        controls.inputManager = input;
        // No level is listed yet: the formation fight is a real contest in every level.
        actions.AddComponent<InvulnerablePlayersAction>().InitialTheatricalGameplayManager = theatre;
        actions.AddComponent<WorkingSceneItselfAction>();
        var touchdownStar = actions.AddComponent<GetTouchdownStarAction>();
        touchdownStar._starType = Content<StarTypeSO>("star_run");
        touchdownStar.gameManager = game;

        // The pass's timing circle: it pops around the receiver as the ball leaves the hand.
        var circles = actions.AddComponent<PassTimingCirclesManager>();
        circles.timeFractions = 4;
        circles.timeFractionCirclesToSpawn = new List<int> { 1 };
        circles.receivePassFadingCircle = PlayPanels.PassCircle(canvas);
        shooter.passTimingCirclesManager = circles;
        // The shooter and the circles refer to each other: the shooter holds the manager, and the
        // circle's data returns to the shooter through this event.
        circles.OnCircleDataReceived.AddListener(shooter.AddPercentagePassArrived);
        game.OnEndGameCalled.AddListener(circles.ClearCircles);
        // The receiver and camera in here are the listener's own and hide the outer locals of the
        // same names. Without a main camera or a living receiver no circle starts. The receiver's
        // place is turned into a screen point once, as the ball leaves, with its depth dropped to
        // 0; the circles get that fixed point, not the receiver's transform. passTime is also read
        // at that moment, so it belongs to the pass just thrown.
        shooter.OnQuarterbackPaseDone.AddListener(receiver =>
        {
            var camera = Camera.Main;
            if (camera == null || !EngineObject.IsAlive(receiver)) return;
            var screen = camera.WorldToScreenPoint(receiver.Transform.Position);
            circles.StartCircles(new Vector3(screen.X, screen.Y, 0f), canvas.Transform, shooter.passTime);
        });
        // The run play keeps the ball with the quarterback; the wings offer it a pass before the line.
        var wings = WingsPassTemplates.Build(canvas, shooter, scrimmage, input);
        // The play is compared when the snap lands, not during the build, because it has not been
        // picked yet at this point. With another play, or with no living quarterback in the team
        // pack, the wings stay idle.
        shooter.OnBallSnappedToQB.AddListener(() =>
        {
            if (!ReferenceEquals(snap.playToPerform, runPlay) || theatre.GetTeamPlayersPack()?.characterControllersQB.FirstOrDefault(EngineObject.IsAlive) is not { } qb) return;
            // Moved before StartPass, so the pass option starts from where the quarterback stands
            // now.
            wings.Transform.Position = qb.Transform.Position;
            wings.StartPass();
        });
        var disappear = actions.AddComponent<MakeOtherCharactersDisappearOnGameEndAction>();
        disappear.gameManager = game;
        disappear.shooterManager = shooter;
        RunTurnFeedback.Build(game, canvas, characters, shooter, theatre, scrimmage, snap);
    }

    // One stadium template for the run: the stadium it makes outlives every run-turn scene.
    static GameObject? Stadium;

    /// <summary>
    /// The text's object is switched off before it is handed over, so the bare template does not
    /// show on the field; text made from it has to be activated to be seen.
    /// </summary>
    static WorldSpaceCanvasController BuildWorldSpaceCanvas()
    {
        var canvas = new GameObject("WorldSpaceCanvas").AddComponent<WorldSpaceCanvasController>();
        var template = canvas.GameObject.Child("FinalScoreTemplate");
        var text = template.AddComponent<TextMesh>();
        text.FontSize = 0.3f;
        text.Bold = true;
        text.Color = Color.FromHtml("#FFE066");
        text.OutlineWidth = 0.04f;
        template.SetActive(false);
        canvas.finalScoreTemplate = text;
        return canvas;
    }

    /// <summary>
    /// The final jump's arrow: a gauge just in front of the play camera, red with a yellow band and a thin green
    /// middle, and a needle that swings about it.
    /// </summary>
    static void BuildArrowPanel(UIManager ui, VirtualCamera playCamera)
    {
        // A child of the play camera, so the gauge keeps its place in the view however that camera
        // moves.
        var panel = playCamera.GameObject.Child("EndGamePanel");
        // Cameras look along their −z.
        panel.Transform.LocalPosition = new Vector3(0f, 0.32f, -1.6f);
        var gauge = panel.Child("Gauge");
        // The sizes below are in gauge units and shrink by this factor: the red band, 0.9 wide,
        // measures 0.54 in the panel's space.
        gauge.Transform.LocalScale = new Vector3(0.6f);
        // The camera looks along −z, so a larger depth is nearer to it. Red at −0.02, yellow at
        // −0.01 and green at 0 therefore overlap with the narrowest in front, and the needle at
        // 0.01 lies over them all. Equal depths would make the bands flicker through each other.
        void Band(string name, float width, string colour, float depth) =>
            MatchFigures.Part(gauge, name, MeshFactory.Box(width, 0.06f, 0.01f), Color.FromHtml(colour), new Vector3(0f, 0.62f, depth))
                .GetComponent<MeshRenderer>()!.CastShadow = false;
        Band("Bad", 0.9f, "#DC2626", -0.02f);
        // The width follows from an angle. At height 0.6 above the pivot, a needle tilted by 13
        // degrees is 0.6 × tan 13° ≈ 0.139 off centre, so the band is twice that, about 0.277, and
        // reaches 13 degrees to each side. The green band does the same with 2.6 degrees, about
        // 0.054 wide. If the angles that grade a landing change, these have to change with them or
        // the colours will mislead the player.
        Band("Normal", 2f * 0.6f * MathF.Tan(13f * Mathf.Deg2Rad), "#FACC15", -0.01f);
        Band("Perfect", 2f * 0.6f * MathF.Tan(2.6f * Mathf.Deg2Rad), "#22C55E", 0f);
        var arrow = gauge.Child("IndicatorArrow");
        // The box is 0.66 long and centred at 0.33, so its foot sits on the arrow's origin.
        // Turning the arrow then swings the needle about its foot, and the tip reaches just past
        // the bands, which end at 0.65.
        var needle = MatchFigures.Part(arrow, "Needle", MeshFactory.Box(0.04f, 0.66f, 0.01f), Color.FromHtml("#FFFFFF"), new Vector3(0f, 0.33f, 0.01f));
        needle.GetComponent<MeshRenderer>()!.SharedMaterial!.Unlit = true;
        needle.GetComponent<MeshRenderer>()!.CastShadow = false;
        var swing = arrow.AddComponent<ArrowSwing>();
        // The swing is disabled separately from the panel, so showing the panel alone does not set
        // the needle moving.
        swing.Enabled = false;
        panel.SetActive(false);
        ui.endGamePanel = panel;
        ui.indicatorArrow = arrow.Transform;
        var canvas = ui.GetComponent<Canvas>()!;
        // Ordered from the best landing to the worst, so index 0 is the perfect one. All three
        // share one place on the screen and start hidden; two shown together would overlap.
        ui.indicatorFeedbackMessages = new[]
        {
            Banner(canvas, "PerfectLanding", 110f, 1180f, "Perfect!", "#22C55E"),
            Banner(canvas, "NormalLanding", 110f, 1180f, "Nice landing", "#FACC15"),
            Banner(canvas, "BadLanding", 110f, 1180f, "Rough landing", "#F87171"),
        };
        foreach (var grade in ui.indicatorFeedbackMessages) MatchMessages.Fades(grade);
    }

    /// <summary>Kinds without a match template play with the standard one.</summary>
    static void GiveKindsTheirPlayerTemplate()
    {
        // Built on the first kind that lacks a template and then shared by every other such kind,
        // so a change to it reaches them all. Kinds that already have one keep it, and if none
        // lacks one nothing is built.
        CharacterController? template = null;
        foreach (var kind in Assets.All<CharacterSO>())
            if (kind.tarvikDynamicCharacterTemplate == null) kind.tarvikDynamicCharacterTemplate = template ??= PlayerTemplates.CreaturePlayer();
    }

    static ScrimmeageManager BuildScrimmageLine()
    {
        // The line hangs under the manager as a child, so it can be switched off while the
        // manager's own object stays active.
        var manager = new GameObject("Scrimmage").AddComponent<ScrimmeageManager>();
        var line = manager.GameObject.Child("ScrimmageLine");
        line.Transform.LocalPosition = new Vector3(0f, FieldBuilder.Ground, 0f);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Centre 1 and height 2 make the trigger stand on the ground and reach 2 units up, across
        // the full width of the field. It is 0.3 deep along x, slightly more than the 0.22 of the
        // painted line.
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(0.3f, 2f, 2f * FieldBuilder.HalfWidth);
        manager.ScrimmeageLine = line.AddComponent<ScrimmeageController>();
        var mesh = MatchFigures.Part(line, "LineMesh", MeshFactory.Box(0.22f, 0.02f, 2f * FieldBuilder.HalfWidth), Color.FromHtml("#FFD23F"),
            new Vector3(0f, 0.02f, 0f)).GetComponent<MeshRenderer>()!;
        mesh.CastShadow = false;
        // The line has two switches: this renderer and the whole object, turned off below.
        // Activating the object brings the trigger to life while the paint stays invisible until
        // the renderer is enabled too.
        mesh.Enabled = false;
        manager.LineMesh = mesh;
        line.SetActive(false);
        return manager;
    }

    /// <summary>
    /// Wires the touch input as a chain: the stick feeds its view, the view goes to the joystick
    /// controller, and the controller to the input manager. The floating joystick on the
    /// surrounding area holds both the stick and the controller.
    /// </summary>
    static (InputManager input, UIManager ui) BuildInterface()
    {
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var area = UiFactory.Node(canvas.GameObject, "JoystickArea");
        area.Stretch();
        var stick = UiFactory.Joystick(area.GameObject, 300f, "FloatingJoystick");
        var stickView = stick.AddComponent<JoystickControllerUI>();
        stickView._touchJoystick = stick;
        stickView._joystickSceneObject = area.GameObject;
        var floating = area.AddComponent<FloatingJoystick>();
        floating.stick = stick;

        var inputObject = new GameObject("InputManager");
        var joystick = inputObject.AddComponent<JoystickController>();
        joystick.ui = stickView;
        // Assigned only now because the floating joystick was made before the controller existed.
        floating.controller = joystick;
        var input = inputObject.AddComponent<InputManager>();
        input._joystickController = joystick;

        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        return (input, ui);
    }

    /// <summary>
    /// Makes a centred label, anchored to the middle of the canvas's bottom edge and raised by y.
    /// It is returned switched off, so the caller decides when it appears.
    /// </summary>
    static Text Banner(Canvas canvas, string name, float size, float y, string content = "", string colour = "#FFFFFF")
    {
        var text = UiFactory.Label(canvas.GameObject, content, size, TextAnchor.MiddleCenter, Color.FromHtml(colour), bold: true, name: name);
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(1000f, 180f));
        text.GameObject.SetActive(false);
        return text;
    }
}
