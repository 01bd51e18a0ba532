/*
 * Builds the tap toy in code and registers a preview scene that shows it on the loading screen.
 * AddTo makes a container, a template object with its two sprites, and a manager on the canvas
 * that clones the template into the container. The preview reaches AddTo through
 * LoadingScreenView.Build, so it shows the same layout as the real screen.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The loading toy on a loading screen: eggs of light to tap three times while the game loads.</summary>
public static class LoadingMinigameView
{
    public const string ObjectName = "LoadingToy";
    public const float SpawnInterval = 0.8f;
    const float Size = 150f;

    public const string PreviewScene = "LoadingPreview";

    /// <summary>The loading screen held open with its toy running (the start-up's own loading is over in a moment).</summary>
    public static void RegisterPreview(SceneManager scenes) => scenes.Register(PreviewScene, _ =>
    {
        var screen = new GameObject("LoadingPreview");
        var cameraObject = screen.Child("Camera");
        // GetFreeObject takes its spawn area from Camera.Main and falls back to the screen size
        // when there is none.
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.AddComponent<Camera>().BackgroundColor = GameLook.SkyTop;
        var view = LoadingScreenView.Build(screen.AddComponent<LoadingManager>());
        view.LoadingText.Content = "Loading...";
        if (view.Bar.filingImage != null) view.Bar.filingImage.FillAmount = 0.35f;
    });

    /// <summary>
    /// The argument must be the object that carries the Canvas, because the manager is added to it
    /// and looks the Canvas up there.
    /// </summary>
    public static LoadingMinigameManager AddTo(GameObject canvas)
    {
        var container = UiFactory.Node(canvas, "LoadingToys");
        // A point of zero size at the centre, so the manager's offsets of minus half to plus half
        // the view spread evenly around the middle.
        container.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0f, 0f));
        var template = GameObject.CreateTemplate(ObjectName);
        var rect = template.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Size, Size);
        var image = template.AddComponent<Image>();
        // Initialize puts this sprite back on reuse, and the last tap swaps in the broken one
        // before the fade.
        var normal = new Sprite { Name = "Toy", Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFD54A"), Outline = Color.FromHtml("#E0962B"), OutlineWidth = 6f };
        var broken = new Sprite { Name = "Toy broken", Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFF3C4"), Outline = Color.FromHtml("#F2B64B"), OutlineWidth = 6f, Glyph = "✦", GlyphColor = Color.FromHtml("#E0962B") };
        image.Sprite = normal;
        // The controller's Awake looks for a Button on its own object, so without this component
        // taps would not reach Select.
        var button = template.AddComponent<Button>();
        button.TargetGraphic = image;
        var toy = template.AddComponent<LoadingMinigameObjectController>();
        toy.rectTransform = rect;
        toy.selfImage = image;
        toy.normalSprite = normal;
        toy.brokenSprite = broken;

        var manager = canvas.AddComponent<LoadingMinigameManager>();
        manager.selfCanvas = canvas.GetComponent<Canvas>();
        manager.spawnedObjectsContainer = container;
        manager.objectControllerTemplate = template;
        // Replaces the manager's default of 1 second.
        manager.spawnInterval = SpawnInterval;
        return manager;
    }
}
