/*
 * Builds a small scene for trying the kick game alone: a sun, the main camera, a canvas and the
 * kick view. Register hands the scene manager a delegate, so Build runs only when that delegate is
 * called. The game itself starts later, in the moment callback given to EconomyPreviewStarter.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.Match;

/// <summary>A scene with one kick game on a windy level's settings, kicked with the mouse.</summary>
public static class KickTurnPreviewScene
{
    public const string Name = "KickTurnPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var root = new GameObject(Name);
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new System.Numerics.Vector3(0.3f, -1f, 0.6f));
        sun.AddComponent<Light>().Intensity = 1.1f;
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHtml("#8EC5E8");
        cameraObject.AddComponent<CameraBrain>();
        var canvas = UiFactory.Canvas("KickCanvas", 10).GameObject;
        var parts = KickBallView.Build(root, System.Numerics.Vector3.Zero, canvas, camera);
        parts.Camera.Priority = 10;
        var level = Assets.Get<GlobalLevelSO>("level_05");
        root.AddComponent<EconomyPreviewStarter>().moment = () =>
        {
            // Assigned before Initialize so that the game starts on these settings; a null level
            // or a null configuration falls back to a default KickBallConfiguration.
            parts.Manager._kickBallConfiguration = level?.GetKickBallConfiguration() ?? new KickBallConfiguration();
            parts.Manager.Initialize();
        };
    }
}
