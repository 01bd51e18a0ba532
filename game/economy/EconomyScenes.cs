using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The economy's own scene: the resource bar over an empty city backdrop, driven by the developer keys.</summary>
public static class EconomyScenes
{
    public const string ResourceBarPreview = "ResourceBarPreview";

    public static void Register(SceneManager scenes) => scenes.Register(ResourceBarPreview, _ => BuildPreview());

    static void BuildPreview()
    {
        var root = new GameObject(ResourceBarPreview);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHtml("#3C6E47");
        camera.ClearFlags = CameraClearFlags.SolidColor;

        ResourceBarBuilder.AddToScene(root, developerKeys: true);

        var hintCanvas = UiFactory.Canvas("HintCanvas", 10);
        hintCanvas.Transform.SetParent(root.Transform, false);
        var hint = UiFactory.Label(hintCanvas.GameObject, "1–6 add  ·  Shift + 1–6 subtract", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.75f));
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(900f, 60f));
    }
}
