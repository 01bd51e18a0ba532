/*
 * Builds the whole run-turn scene in code when the scene manager loads it under its registered
 * name. Build creates the managers one by one, hands each the content and the earlier objects it
 * works with, and wires the game manager last, though that object is created first. Helpers make
 * the scrimmage line and the interface and return the components that Build passes on. Nothing is
 * kept in static fields here, but the player template is stored on the creature kinds' content
 * assets.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game;

namespace Tarvik;

/// <summary>
/// The run-turn scene, loaded additively for every play and unloaded after it, so everything in it starts fresh:
/// the field, the camera rig, the formations' theatre, the user's players, the input with its floating joystick,
/// the level manager and the game manager that runs the play.
/// </summary>
public static class RunTurnScene
{
    public const string Name = "GameplayTarvik";

    /// <summary>
    /// Registering builds nothing; the callback runs Build when the scene is loaded, so the content
    /// must be available by then.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    /// <summary>
    /// A missing asset is logged and returned as null instead of stopping the build, so one gap in
    /// the content still gives a scene, with that field left null.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        var asset = Assets.Get<T>(id);
        if (asset == null) Debug.LogError($"The run-turn scene misses its content {id}");
        return asset;
    }

    static void Build()
    {
        var battleData = Content<BattleDataSO>("battle_data");
        var phaseData = Content<TarvikPhaseDataSO>("tarvik_phase_data");
        // Done before any manager exists, so that none can meet a kind without a player template.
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
        // A blend of 0 seconds is a cut, whatever its style says.
        cameraObject.AddComponent<CameraBrain>().DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0f);

        var rig = new GameObject("FollowCameraRig");
        var follow = rig.AddComponent<FollowCamera>();
        // Both entries of each array are equal, so the two views look the same. From 9 behind and
        // 10 up, a pitch of 38 degrees down meets the target's height 10 / tan 38 = 12.8 ahead,
        // which is 3.8 in front of the target and shows more of the field it runs into.
        follow.offsets = new[] { new Vector3(-9f, 10f, 0f), new Vector3(-9f, 10f, 0f) };
        follow.rotations = new[] { new Vector3(-38f, -90f, 0f), new Vector3(-38f, -90f, 0f) };
        follow.fovs = new[] { 70f, 70f };
        var playCamera = rig.Child("PlayCamera").AddComponent<VirtualCamera>();
        playCamera.Priority = 0;
        playCamera.FieldOfView = 70f;
        var resultsCamera = rig.Child("ResultsCamera").AddComponent<VirtualCamera>();
        // Ranks above the play camera's 0, so switching this object on is enough to take over the
        // view and switching it off gives it back. It has to start inactive, or the play would
        // open on the results view.
        resultsCamera.Priority = 5;
        resultsCamera.FieldOfView = 45f;
        resultsCamera.GameObject.SetActive(false);
        var cameras = new GameObject("CameraManager").AddComponent<CameraManager>();
        cameras._mainCamera = camera;
        cameras._mainVirtualCamera = playCamera;

        var grass = FieldBuilder.Build();
        var scrimmage = BuildScrimmageLine();

        var (input, ui) = BuildInterface();

        var shooter = new GameObject("Shooter").AddComponent<ShooterManager>();
        var theatre = new GameObject("Theatre").AddComponent<InitialTheatricalGameplayManager>();
        theatre.scrimmeageManager = scrimmage;
        theatre.teamFormationTemplate = FormationTemplates.UserFormation();
        // When the list is missing, RivalFormation is given null for the kinds.
        theatre.rivalFormationTemplate = FormationTemplates.RivalFormation(Content<CharacterModelListSO>("rival_formation_kinds")?.characters);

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
        characters.strengthProperty = Content<PropertySO>("prop_strength");
        characters.agilityProperty = Content<PropertySO>("prop_dexterity");
        characters.characterStatsManager = Content<CharacterStatsManagerSO>("character_stats");
        characters.enemyTypeColors = new List<Color>
        {
            Color.FromHtml("#6B7280"), Color.FromHtml("#D97706"), Color.FromHtml("#7C3AED"), Color.FromHtml("#374151"),
        };

        var teams = new GameObject("TeamColours").AddComponent<SetupCharactersTeamAction>();
        teams._theatricalGameplayManager = theatre;
        teams._phaseData = phaseData;
        teams._playerData = Content<PlayerProfilesListSO>("player_profiles");
        // ToList makes a copy, so changes to the candidates leave the content asset alone. Missing
        // content gives an empty list, not null.
        teams.possibleRandomTeams = Content<ElementListSO>("team_elements")?.elementList.ToList() ?? new List<ElementSO>();

        var transitions = new GameObject("PlayerTransition");
        var transitionView = transitions.AddComponent<PlayerTransitionViewController>();
        var transition = transitions.AddComponent<PlayerTransitionManager>();
        transition._playerTransitionView = transitionView;
        // Created here and not read from content, so each build has its own instance.
        transition._playerTransitionViewSO = DataAsset.Create<PlayerTransitionViewSO>("player_transition_view");
        transition._phaseData = phaseData;

        // The game manager has existed since the start of the build, but these references are null
        // until here. Code that runs as it or another manager wakes must not count on them.
        game.uiManager = ui;
        game.charManager = characters;
        game.shooter = shooter;
        game.bubbleController = new GameObject("EmojiBubbles").AddComponent<EmojiBubbleController>();
        game.finalScene = new GameObject("FinalScene").AddComponent<FinalSceneManager>();
        game._inputManager = input;
        game._tarvikTheatre = theatre;
        game._playerCardsManager = new GameObject("PlayerCards").AddComponent<PlayerCardsManager>();
        game._levelManager = levels;
        game._tarvikCamera = playCamera;
        game._tarvikResultsCamera = resultsCamera;
        game.globalMapLimitsMesh = grass;
        game.worldSpaceCanvas = new GameObject("WorldSpaceCanvas").AddComponent<WorldSpaceCanvasController>();

        new GameObject("MatchAnalytics").AddComponent<SendTarvikAnalytics>();
    }

    /// <summary>Kinds without a match template play with the standard one.</summary>
    static void GiveKindsTheirPlayerTemplate()
    {
        // One template serves the kinds that lack one: the first of them builds it and the rest
        // reuse it, so with three such kinds CreaturePlayer runs once, and with none it doesn't
        // run. It is written to the content asset, so a later load passes over a kind whose field
        // is still filled.
        CharacterController? template = null;
        foreach (var kind in Assets.All<CharacterSO>())
            if (kind.tarvikDynamicCharacterTemplate == null) kind.tarvikDynamicCharacterTemplate = template ??= PlayerTemplates.CreaturePlayer();
    }

    static ScrimmeageManager BuildScrimmageLine()
    {
        var manager = new GameObject("Scrimmage").AddComponent<ScrimmeageManager>();
        var line = manager.GameObject.Child("ScrimmageLine");
        line.Transform.LocalPosition = new Vector3(0f, FieldBuilder.Ground, 0f);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Centre 1 and height 2 make the trigger reach from the ground to 2 units up, across the
        // full width of the field, so a player can't go around or under it.
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(0.3f, 2f, 2f * FieldBuilder.HalfWidth);
        manager.ScrimmeageLine = line.AddComponent<ScrimmeageController>();
        var mesh = MatchFigures.Part(line, "LineMesh", MeshFactory.Box(0.22f, 0.02f, 2f * FieldBuilder.HalfWidth), Color.FromHtml("#FFD23F"),
            new Vector3(0f, 0.02f, 0f)).GetComponent<MeshRenderer>()!;
        mesh.CastShadow = false;
        // The line has two switches: its object, inactive below, and this renderer. Activating the
        // object alone gives a working trigger with nothing to see; both must be on for the line
        // to show.
        mesh.Enabled = false;
        manager.LineMesh = mesh;
        line.SetActive(false);
        return manager;
    }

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
        // Set only now because the controller is created after the floating stick, and the
        // controller itself needs the stick's view first.
        floating.controller = joystick;
        var input = inputObject.AddComponent<InputManager>();
        input._joystickController = joystick;

        var ui = canvas.AddComponent<UIManager>();
        ui.messageText = Banner(canvas, "Message", 120f, 520f);
        ui.resultsText = Banner(canvas, "Results", 110f, 760f);
        return (input, ui);
    }

    static Text Banner(Canvas canvas, string name, float size, float y)
    {
        var text = UiFactory.Label(canvas.GameObject, "", size, TextAnchor.MiddleCenter, Color.White, bold: true, name: name);
        // Offsets run down from the top centre. The message at 520 and the results at 760 are 240
        // apart and each is 180 high, which leaves 60 between them when both show.
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(1000f, 180f));
        // Starts empty and hidden, so whoever sets the text must also activate the object.
        text.GameObject.SetActive(false);
        return text;
    }
}
