using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The end scenes of a won play: four photographers that rise around the hero with their flashes and a coin
/// fountain, the coin counter, the photo camera, and the win panel along the foot of the screen (below the
/// play's rating), with the hero's photo in its frame and the one-man badge.
/// </summary>
public static class EndScenes
{
    public const int Photographers = 4;
    /// <summary>Seconds after a won play is decided before the photographers come, once the results camera has moved.</summary>
    public const float SecondsBeforePaparazzi = 1f;

    public static FinalSceneManager Build(GameManager game, UIManager ui, Canvas canvas)
    {
        var root = new GameObject("FinalScene");
        var scene = root.AddComponent<FinalSceneManager>();
        var group = root.Child("Paparazzi");
        // They stand a unit below the field and rise onto it.
        group.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        scene.paparazzi = group.Transform;
        // Ahead of the hero, facing it and the camera behind it: the scene's forward points back down the field.
        var places = new[] { new Vector3(-1.9f, 0f, 4.6f), new Vector3(1.9f, 0f, 4.6f), new Vector3(-3.9f, 0f, 3.4f), new Vector3(3.9f, 0f, 3.4f) };
        string[] shirts = { "#3D5A80", "#E07A5F", "#81B29A", "#F2CC8F" };
        for (int i = 0; i < Photographers; i++)
        {
            var (person, lens) = Photographer(group, i, places[i], shirts[i]);
            scene.photographersList.Add(person);
            scene.camerasList.Add(lens);
        }
        scene.flashParticle = Flash();
        scene.coinFountainParticles = CoinFountain(root);
        scene.gainedCoins = Counter(canvas);
        root.SetActive(false);

        var photoCamera = new GameObject("PhotoshootCamera").AddComponent<Camera>();
        photoCamera.FieldOfView = 40f;
        photoCamera.BackgroundColor = Color.FromHtml("#8EC5E8");
        photoCamera.GameObject.SetActive(false);
        ui.winResults = WinPanel(canvas, photoCamera);

        game.OnEndGameCalled.AddListener(() =>
        {
            if (game.isWin) game.StartCoroutine(Celebrate(game, scene));
        });
        return scene;
    }

    static IEnumerator Celebrate(GameManager game, FinalSceneManager scene)
    {
        yield return new WaitForSeconds(SecondsBeforePaparazzi);
        var hero = game.shooter?.character;
        if (!EngineObject.IsAlive(scene) || hero == null || !EngineObject.IsAlive(hero)) yield break;
        var at = hero.Transform.Position;
        scene.Transform.Position = new Vector3(at.X, at.Y - 1f, at.Z);
        // Its forward back down the field, towards the camera behind the hero.
        scene.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);
        scene.hero = hero.Transform;
        scene.GameObject.SetActive(true);
    }

    static (GameObject person, Transform lens) Photographer(GameObject group, int i, Vector3 place, string shirt)
    {
        var person = group.Child($"Photographer{i + 1}");
        person.Transform.LocalPosition = place;
        person.Transform.LocalRotation = Mathf.LookRotation(new Vector3(-place.X, 0f, -place.Z));
        MatchFigures.Part(person, "Legs", MeshFactory.Box(0.45f, 0.8f, 0.3f), Color.FromHtml("#2B2D42"), new Vector3(0f, 0.4f, 0f));
        MatchFigures.Part(person, "Body", MeshFactory.RoundedBox(0.6f, 0.75f, 0.38f), Color.FromHtml(shirt), new Vector3(0f, 1.15f, 0f));
        MatchFigures.Part(person, "Head", MeshFactory.Sphere(radius: 0.24f), Color.FromHtml("#F1C8A0"), new Vector3(0f, 1.75f, 0f));
        MatchFigures.Part(person, "Cap", MeshFactory.Cylinder(16, 0.25f, 0.12f), Color.FromHtml("#1B1F2A"), new Vector3(0f, 1.95f, 0f));
        var body = MatchFigures.Part(person, "Camera", MeshFactory.Box(0.34f, 0.24f, 0.2f), Color.FromHtml("#1B1F2A"), new Vector3(0f, 1.7f, -0.34f));
        var lens = MatchFigures.Part(body, "Lens", MeshFactory.Cylinder(16, 0.08f, 0.12f), Color.FromHtml("#5C677D"), new Vector3(0f, 0f, -0.14f),
            Mathf.Euler(90f, 0f, 0f));
        person.SetActive(false);
        return (person, lens.Transform);
    }

    /// <summary>One flash: a white burst that is over in a blink.</summary>
    static ParticleSystem Flash()
    {
        var template = GameObject.CreateTemplate("Flash");
        var flash = template.AddComponent<ParticleSystem>();
        flash.Loop = false;
        flash.Duration = 0.3f;
        flash.EmissionRate = 0f;
        flash.Bursts.Add(new ParticleBurst(0f, 10));
        flash.StartLifetime = new ParticleRange(0.12f, 0.2f);
        flash.StartSpeed = new ParticleRange(0.5f, 1.5f);
        flash.StartSize = new ParticleRange(0.35f, 0.6f);
        flash.StartColor = new ParticleColorRange(Color.White, Color.FromHtml("#FFF6C8"));
        flash.Shape.Type = ParticleShapeType.Sphere;
        flash.Shape.Radius = 0.1f;
        return flash;
    }

    static ParticleSystem CoinFountain(GameObject root)
    {
        var go = root.Child("CoinFountain");
        go.Transform.LocalPosition = new Vector3(0f, 0.2f, 0.6f);
        var coins = go.AddComponent<ParticleSystem>();
        coins.PlayOnAwake = false;
        coins.Loop = true;
        coins.EmissionRate = 45f;
        coins.StartLifetime = new ParticleRange(1f, 1.4f);
        coins.StartSpeed = new ParticleRange(5f, 7f);
        coins.StartSize = new ParticleRange(0.18f, 0.26f);
        coins.StartColor = new ParticleColorRange(Color.FromHtml("#FFD23F"), Color.FromHtml("#F4A300"));
        coins.Gravity = new Vector3(0f, -9f, 0f);
        coins.Shape.Type = ParticleShapeType.Cone;
        coins.Shape.Angle = 22f;
        coins.Shape.Radius = 0.2f;
        go.Transform.LocalRotation = Mathf.Euler(-90f, 0f, 0f);
        coins.SimulationSpace = ParticleSimulationSpace.World;
        return coins;
    }

    /// <summary>The coin counter at the foot of the screen, on the right: "+ 10" beside a gold coin.</summary>
    static Text Counter(Canvas canvas)
    {
        var text = UiFactory.Label(canvas.GameObject, "+ 0", 96f, TextAnchor.MiddleRight, Color.FromHtml("#FFE066"), bold: true, name: "GainedCoins");
        // Low in the corner, below the match's prompt that a won play brings up beside it.
        text.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-40f, -45f), new Vector2(300f, 120f));
        text.OutlineColor = Color.FromHtml("#5A3A05");
        text.OutlineWidth = 5f;
        var coin = UiFactory.Image(text.GameObject, "Coin", Color.White,
            new Sprite { Name = "Coin", Shape = SpriteShape.Circle, Fill = Color.FromHtml("#FFD23F"), Outline = Color.FromHtml("#B7791F"), OutlineWidth = 6f, Glyph = "¢", GlyphColor = Color.FromHtml("#8A5A12") });
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(-110f, 0f), new Vector2(110f, 110f));
        coin.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text;
    }

    static GameObject WinPanel(Canvas canvas, Camera photoCamera)
    {
        var panel = UiFactory.Node(canvas.GameObject, "WinResults");
        panel.Stretch();
        panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var win = panel.AddComponent<WinResults>();
        win.photoshootCam = photoCamera;

        var frame = UiFactory.Panel(panel.GameObject, "PhotoContainer", Color.White, outline: false);
        // In the lower left corner, clear of the match's prompt and rounds panel that a won play brings up.
        frame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(30f, -50f), new Vector2(300f, 345f));
        frame.RaycastTarget = false;
        var picture = UiFactory.Node(frame.GameObject, "Photo");
        picture.Place(new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(268f, 268f));
        var raw = picture.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        var caption = UiFactory.Label(frame.GameObject, "MVP", 46f, TextAnchor.MiddleCenter, Color.FromHtml("#2F3542"), bold: true, name: "Caption");
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(280f, 52f));
        frame.GameObject.SetActive(false);
        win.photoContainer = frame.Transform;
        win.photoTexture = raw;

        var oneMan = UiFactory.Panel(panel.GameObject, "OneManTextImage", Color.FromHtml("#E63946"), outline: false);
        // Above the coins in the lower right corner: the words over the bonus.
        oneMan.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-30f, -175f), new Vector2(300f, 130f));
        oneMan.RaycastTarget = false;
        var badge = UiFactory.Label(oneMan.GameObject, "+100", 56f, TextAnchor.MiddleCenter, Color.FromHtml("#FFE066"), bold: true, name: "Badge");
        badge.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(280f, 70f));
        var words = UiFactory.Label(oneMan.GameObject, "ONE MAN SHOW", 32f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Words");
        words.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(290f, 46f));
        words.Wrap = false;
        oneMan.GameObject.SetActive(false);
        win.oneManTextImage = oneMan;
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
