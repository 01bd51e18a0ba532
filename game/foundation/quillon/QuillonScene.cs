/*
 * Builds the whole scene in code when the scene manager calls the registered builder. Build
 * creates the view, the interface, the managers and the systems under one inactive root, wires
 * their fields, and activates the root last. GameManager's Start then sets the systems up in list
 * order, and the phase system's turn starts the sequence that spawns the pawn and hands it to the
 * player.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Quillon;

/// <summary>
/// The scene the small framework runs in: a meadow, a camera that follows, the touch joystick (dragged with the
/// mouse), and the player's main creature spawned by the set-up phase and then walked about.
/// </summary>
public static class QuillonScene
{
    public const string Name = "QuillonDev";
    public const string JoystickName = "QuillonJoystick";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var root = new GameObject("Quillon");
        // Kept inactive so the components below do not start before their fields are assigned.
        root.SetActive(false);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.Sky;
        camera.FieldOfView = 45f;
        cameraObject.Transform.Position = new Vector3(0f, 4f, -10f);
        cameraObject.Transform.LookAt(Vector3.Zero);
        cameraObject.AddComponent<CameraBrain>();
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, 0.5f));
        sun.AddComponent<Light>();
        var ground = root.Child("Meadow");
        var meadow = ground.AddComponent<MeshRenderer>();
        meadow.Mesh = MeshFactory.Plane(60f, 60f);
        meadow.SharedMaterial = new Material(Color.FromHtml("#9BD38A"), "Meadow");
        for (int i = 0; i < 12; i++)
        {
            // Twelve stones stand 30 degrees apart on a circle of radius 8: stone 0 is at (8, 0.2,
            // 0) and stone 3 at about (0, 0.2, 8).
            float angle = i * MathF.Tau / 12f;
            var stone = root.Child("Stone" + i);
            stone.Transform.Position = new Vector3(MathF.Cos(angle) * 8f, 0.2f, MathF.Sin(angle) * 8f);
            var r = stone.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Sphere(12, 8, 0.4f);
            // Even stones are grey and odd ones orange, so the colours alternate around the
            // circle.
            r.SharedMaterial = new Material(Color.FromHtml(i % 2 == 0 ? "#A7A9B4" : "#F4B648"), "Stone");
        }

        var canvas = UiFactory.Canvas("QuillonInterface", 10);
        canvas.Transform.SetParent(root.Transform, false);
        var hint = UiFactory.Label(canvas.GameObject, "Drag the stick to walk", 36f, TextAnchor.MiddleCenter, Color.White, true, "QuillonHint");
        hint.OutlineColor = new Color(0f, 0f, 0f, 0.45f);
        hint.OutlineWidth = 3f;
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(900f, 80f));
        var stick = UiFactory.Joystick(canvas.GameObject, 300f, JoystickName);
        stick.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -320f), new Vector2(300f, 300f));
        var stickView = stick.AddComponent<JoystickControllerUI>();
        stickView._touchJoystick = stick;
        stickView._joystickSceneObject = stick.GameObject;

        var managersObject = root.Child("Managers");
        var joystick = managersObject.AddComponent<JoystickController>();
        joystick.ui = stickView;
        var input = managersObject.AddComponent<InputManager>();
        input._joystickController = joystick;
        var cameraManager = managersObject.AddComponent<CameraManager>();
        var virtualCamera = root.Child("FollowCamera").AddComponent<VirtualCamera>();
        virtualCamera.FieldOfView = 45f;
        // Without this camera FollowTarget returns early and the pawn is not followed.
        cameraManager.camera = virtualCamera;

        // The pawn is a template outside the root; CharactersSystem instantiates a copy of it at
        // each spawn.
        var pawn = GameObject.CreateTemplate("QuillonPawn");
        pawn.AddComponent<CharacterController>().speed = 3f;
        var systems = root.Child("Systems");
        var characters = systems.AddComponent<CharactersSystem>();
        characters.characterInstance = LoadingSettingsSO.Current.characterInstancesList;
        characters.characterControllerTemplate = pawn.GetComponent<CharacterController>();
        var player = systems.AddComponent<PlayerControllerSystem>();
        // The phases sit on a child object, and their order below it is the order they run in:
        // set-up must come before free play.
        var phases = systems.Child("Phases").AddComponent<PhaseSystem>();
        var setup = phases.GameObject.Child("SetupPhase").AddComponent<SetupPhase>();
        setup.spawnPoint = root.Child("SpawnPoint").Transform;
        setup.charactersManager = characters;
        setup.playerController = player;
        phases.GameObject.Child("GameplayPhase").AddComponent<GameplayPhase>();

        var game = systems.AddComponent<GameManager>();
        game.managers = new Managers(input, cameraManager);
        // The phase system comes last because its SetupSystem starts the sequence at once; by then
        // the player system has its managers and its joystick listeners.
        game.gameSystems.AddRange(new GameSystem[] { characters, player, phases });
        // Activation comes after all the wiring; the phase system also skips phases that are not
        // active in the hierarchy.
        root.SetActive(true);
    }
}
