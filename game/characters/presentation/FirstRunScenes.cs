using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The first-run chain: the presentation (logo, team draw, name), the intro pages, then the dragon choice and its
/// presentation, which leads into the city.
/// </summary>
public static class FirstRunScenes
{
    public const string Intro = "Intro";
    public const string DragonSelection = "DragonSelection";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(FoundationScenes.Presentation, _ => PresentationSceneView.Build());
        scenes.Register(Intro, _ => IntroSceneView.Build());
        scenes.Register(DragonSelection, _ => DragonSelectionSceneView.Build());
    }

    internal static T? Content<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;

    internal static GameObject Root(string name, Color background) => Root(name, background, out _);

    internal static GameObject Root(string name, Color background, out Camera camera)
    {
        var root = new GameObject(name);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = background;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        return root;
    }
}
