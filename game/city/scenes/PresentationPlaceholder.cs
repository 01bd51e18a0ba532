/*
 * Builds a bare first scene in one call to Build: a tagged main camera, an empty stage object, the
 * menu's sound piece, and a canvas with a title, a subtitle and a button that asks for the
 * gameplay scene.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The first-run scene until the presentation is built: the title and a way on to the city.</summary>
public static class PresentationPlaceholder
{
    public static void Build()
    {
        var root = new GameObject("Presentation");
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHtml("#2E1A47");
        root.Child("PresentationStage");
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.MenuContext);

        var canvas = UiFactory.Canvas("Presentation Canvas");
        var title = UiFactory.Label(canvas.GameObject, "KICKWING", UiTheme.TitleFontSize * 1.6f, TextAnchor.MiddleCenter, Color.White, true, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0.35f), Vector2.Zero, new Vector2(900f, 160f));
        var line = UiFactory.Label(canvas.GameObject, "Your dragons are waiting in the city.", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, name: "Subtitle");
        line.RectTransform.Place(new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(900f, 80f));
        var go = UiFactory.Button(canvas.GameObject, "To the city", () =>
        {
            // The settings are read on the press, not while the scene is built, so the request
            // follows what they hold at that moment. With no loadScene event the press does
            // nothing.
            var settings = LoadingSettingsSO.Current;
            settings.loadScene?.RaiseEvent(settings.gameplayScene);
        }, "To the city");
        go.RectTransform().Place(new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(480f, 120f));
    }

    /// <summary>
    /// Inside this class the bare name RectTransform in an expression would mean this method, so
    /// the type is written with its namespace.
    /// </summary>
    static RectTransform RectTransform(this Component c) => Engine.UI.RectTransform.Of(c.GameObject);
}
