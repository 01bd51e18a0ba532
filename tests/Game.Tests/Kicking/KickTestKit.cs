/*
 * Builds a host with one kick scene and drives a kick game in it. Host comes first, because it
 * loads the scene and hands back the built parts, from which a test takes the manager. Start then
 * gives that manager a configuration and lets half a second pass, so that Flick can swipe a ball
 * away and LastKicked can find it. Judge skips the flight and hands a ball straight to a goal or
 * fail trigger.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Match;

namespace Game.Tests.Kicking;

/// <summary>A scene with the kick field, its panels and a camera where the kick camera stands.</summary>
internal static class KickTestKit
{
    public const string SceneName = "KickTest";

    public static EngineHost Host(out Func<KickBallView.Parts> parts)
    {
        var host = new EngineHost();
        // A lambda cannot capture an out parameter, so the scene callback writes to this local and
        // the returned delegate reads it.
        KickBallView.Parts? built = null;
        host.RegisterScene(SceneName, _ =>
        {
            var root = new GameObject("KickTest");
            var cameraObject = root.Child("Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            var camera = cameraObject.AddComponent<Camera>();
            var canvas = UiFactory.Canvas("KickCanvas", 10).GameObject;
            built = KickBallView.Build(root, Vector3.Zero, canvas, camera);
            camera.Transform.Position = built.Camera.Transform.Position;
            camera.Transform.Rotation = built.Camera.Transform.Rotation;
            camera.FieldOfView = built.Camera.FieldOfView;
        });
        host.LoadScene(SceneName);
        host.Step();
        parts = () => built!;
        return host;
    }

    public static KickBallConfiguration Configuration(int balls = 5, float amplitude = 0f, float frequency = 0f, bool right = true, float wind = 0f) => new()
    {
        _givenBalls = balls,
        _goalPostAmplitude = amplitude,
        _goalPostFrequency = frequency,
        _windConfiguration = new WindConfiguration { isGoRight = right, windStrength = wind },
    };

    /// <summary>Starts one game and waits for the counter's first highlight.</summary>
    public static void Start(EngineHost host, KickBallManager manager, KickBallConfiguration configuration)
    {
        manager._kickBallConfiguration = configuration;
        manager.Initialize();
        host.StepSeconds(0.5f);
    }

    /// <summary>An upward flick from the lower middle; <paramref name="side"/> in screen pixels leans it right (+) or left (-).</summary>
    public static void Flick(EngineHost host, float side = 0f) =>
        host.Swipe(new Vector2(540f, 1600f), new Vector2(540f + side, 600f), 6);

    /// <summary>
    /// Last goes by the spawner's list order. Balls still waiting are skipped, and the call throws
    /// when none has been kicked.
    /// </summary>
    public static KickBallController LastKicked(KickBallManager manager) =>
        manager._kickBallEnvironment!._kickBallSpawner!._kickBallControllers.Where(b => b.IsInFlight() || b.IsAlreadyEvaluated()).Last();

    public static void Judge(KickBallManager manager, KickBallController ball, bool goal)
    {
        var detector = manager._kickBallEnvironment!._kickBallDetector!;
        var trigger = goal ? detector._goalTrigger! : detector._failTrigger[0];
        // The trigger's handler is called directly with the ball's collider, so the verdict needs
        // no physics step.
        trigger.OnTriggerEnter(ball.GetComponent<Engine.Physics.Collider>()!);
    }
}
