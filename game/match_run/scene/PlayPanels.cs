using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The generated panels of a play: the play selection (run button first, then the plays, locked ones behind a
/// lock), the A, B and C receiver buttons, the pass percentage, the ball and the pass's timing circle.
/// </summary>
public static class PlayPanels
{
    public static PlaySelectionUI PlaySelection(Canvas canvas, out PlaySelectionController runTemplate, out PlaySelectionController playTemplate)
    {
        var panel = UiFactory.Panel(canvas.GameObject, "PlaySelectionPanel", Color.FromHtml("#1B2A3ACC"));
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1000f, 300f));
        var content = UiFactory.Row(panel.GameObject, "ContentView", 16f, 20f);
        var ui = panel.AddComponent<PlaySelectionUI>();
        ui.panelUI = panel.GameObject;
        ui.ContentView = content.Transform;
        ui.panelConfigurartion.panelTransform = panel.Transform;
        runTemplate = Template(canvas, "RunButtonTemplate", "Run", Color.FromHtml("#E07A5F"));
        playTemplate = Template(canvas, "PlayButtonTemplate", "", Color.FromHtml("#3D8FD1"));
        return ui;
    }

    static PlaySelectionController Template(Canvas canvas, string name, string label, Color fill)
    {
        var button = UiFactory.Button(canvas.GameObject, "", name: name);
        button.RectTransform.SizeDelta = new Vector2(170f, 220f);
        Prefer(button, 170f, 220f);
        var image = button.GetComponent<Image>()!;
        image.Color = fill;
        foreach (var old in button.GetComponentsInChildren<Text>(true)) old.GameObject.SetActive(false);
        var text = UiFactory.Label(button.GameObject, label, label.Length > 0 ? 48f : 26f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Name");
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, label.Length > 0 ? 80f : 14f), new Vector2(170f, 50f));
        var picture = UiFactory.Image(button.GameObject, "Picture", Color.White);
        picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -15f), new Vector2(140f, 140f));
        var lockImage = UiFactory.Image(button.GameObject, "Lock", Color.FromHtml("#F5C542"));
        lockImage.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 70f));
        UiFactory.Label(lockImage.GameObject, "L", 40f, TextAnchor.MiddleCenter, Color.FromHtml("#1B2A3A"), bold: true);
        lockImage.GameObject.SetActive(false);
        var controller = button.AddComponent<PlaySelectionController>();
        controller.buttonPlay = button;
        controller.namePlay = text;
        controller.playImage = picture;
        controller.lockImage = lockImage;
        if (label.Length > 0) picture.GameObject.SetActive(false);
        button.GameObject.SetActive(false);
        return controller;
    }

    /// <summary>The A, B and C buttons; <see cref="ReceiverButtonsPlacer"/> keeps each one over its receiver.</summary>
    public static GameObject ReceiverButtons(Canvas canvas, out Button a, out Button b, out Button c)
    {
        var panel = UiFactory.Node(canvas.GameObject, "ButtonsLettersPanel");
        panel.Stretch();
        int slot = 0;
        Button Letter(string letter, string key)
        {
            var button = UiFactory.Button(panel.GameObject, letter + " (" + key + ")", name: "Button_" + letter);
            // Until the receivers are known: a row low on the screen.
            button.RectTransform.Place(Vector2.Zero, new Vector2(300f + 240f * slot++, 1500f), new Vector2(160f, 100f));
            button.RectTransform.Pivot = new Vector2(0.5f, 1f);
            foreach (var text in button.GetComponentsInChildren<Text>(true)) text.FontSize = 36f;
            return button;
        }
        a = Letter("A", "Z");
        b = Letter("B", "X");
        c = Letter("C", "C");
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>The choice countdown: a dark disc, a gold ring that empties clockwise and the whole seconds left.</summary>
    public static CanvasGroup Countdown(Canvas canvas, out Image fill, out Text seconds)
    {
        var root = UiFactory.Node(canvas.GameObject, "CountdownDisplay");
        root.Place(new Vector2(1f, 0f), new Vector2(-40f, 240f), new Vector2(170f, 170f));
        var group = root.AddComponent<CanvasGroup>();
        var back = UiFactory.Image(root.GameObject, "Back", Color.FromHtml("#1B2A3ACC"), UiTheme.RoundedSprite(Color.White));
        back.CornerRadius = 85f;
        back.RectTransform.Stretch();
        fill = UiFactory.Image(root.GameObject, "Fill", Color.FromHtml("#F4B648"));
        fill.FillMethod = ImageFillMethod.Radial360;
        fill.FillAmount = 1f;
        fill.RectTransform.Stretch(12f, 12f, 12f, 12f);
        var inner = UiFactory.Image(root.GameObject, "Inner", Color.FromHtml("#1B2A3A"), UiTheme.RoundedSprite(Color.White));
        inner.CornerRadius = 55f;
        inner.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f));
        seconds = UiFactory.Label(root.GameObject, "", 64f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Seconds");
        seconds.RectTransform.Stretch();
        root.GameObject.SetActive(false);
        return group;
    }

    /// <summary>The pass's timing circle: a dark disc, a white target ring and the gold ring that shrinks onto it.</summary>
    public static GameObject PassCircle(Canvas canvas)
    {
        var root = UiFactory.Node(canvas.GameObject, "PassCircleTemplate");
        root.Place(Vector2.Zero, Vector2.Zero, new Vector2(260f, 260f));
        Image Ring(string name, string colour, float size)
        {
            var image = UiFactory.Image(root.GameObject, name, Color.FromHtml(colour), UiTheme.RoundedSprite(Color.White));
            image.CornerRadius = size / 2f;
            image.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
            return image;
        }
        var circle = root.AddComponent<ReceivePassTimingCircle>();
        circle.back = Ring("Back", "#1B2A3A99", 260f);
        circle.target = Ring("Target", "#FFFFFFCC", 260f);
        circle.dynamic = Ring("Dynamic", "#F4B64888", 260f);
        circle.dynamic.GameObject.SetActive(false);
        circle.back.Transform.LocalScale = Vector3.Zero;
        circle.target.Transform.LocalScale = Vector3.Zero;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = circle.back;
        circle.baseButton = button;
        // Quick enough for a half-second flight in slow motion.
        circle.DynamicScaleTimeToZero = 0.9f;
        circle.animationDurationDynamicDelayToAppear = 0.05f;
        circle.animationDurationDynamicDelayToScale = 0.05f;
        circle.animationDurationDynamic = 0.1f;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    static void Prefer(Component widget, float width, float height)
    {
        var e = widget.GetComponent<LayoutElement>() ?? widget.AddComponent<LayoutElement>();
        e.PreferredWidth = width;
        e.PreferredHeight = height;
    }

    /// <summary>The ball: a brown egg; its only child is the glow that shows while it flies.</summary>
    public static Transform Ball()
    {
        var ball = new GameObject("Ball");
        ball.Transform.LocalScale = new Vector3(0.34f, 0.24f, 0.24f);
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Sphere();
        renderer.SharedMaterial = new Material(Color.FromHtml("#8B4A23"), "Ball");
        var glow = MatchFigures.Part(ball, "Trail", MeshFactory.Sphere(), Color.FromHtml("#FFF3B0"), Vector3.Zero);
        glow.Transform.LocalPosition = new Vector3(-1.3f, 0f, 0f);
        glow.Transform.LocalScale = new Vector3(0.7f);
        glow.GetComponent<MeshRenderer>()!.SharedMaterial!.Unlit = true;
        glow.GetComponent<MeshRenderer>()!.CastShadow = false;
        glow.SetActive(false);
        return ball.Transform;
    }
}

/// <summary>
/// The field's pick-ups of a play: a jumper pad on the right, where the receivers of the passing plays catch the
/// ball, with its landing mark further up, and a fever ring on the left.
/// </summary>
public static class PowerUpTemplates
{
    public static PowerUpManager Build(CharactersManager characters)
    {
        var root = new GameObject("PowerUps");
        float x = LevelViewTemplates.MarkerX;
        Pickup<FeverPowerUpController>(root, "FeverPickUp", new Vector3(x + 16f, FieldBuilder.Ground, -4.5f), "#FF7A1A", MeshFactory.Torus(0.45f, 0.12f));
        var jumper = Pickup<JumperPowerUpController>(root, "JumperPickUp", new Vector3(x + 7.5f, FieldBuilder.Ground, 4.5f), "#7CF2FF",
            MeshFactory.Cone(4, 0.5f, 0.4f));
        var landing = root.Child("JumperLanding");
        landing.Transform.Position = new Vector3(x + 17.5f, FieldBuilder.Ground, 4.5f);
        MatchFigures.Part(landing, "Mark", MeshFactory.Cylinder(24, 0.6f, 0.02f), Color.FromHtml("#7CF2FF"), Vector3.Zero)
            .GetComponent<MeshRenderer>()!.CastShadow = false;
        jumper.jumperDestinationTransform = landing.Transform;
        jumper.jumperPowerUpVisualAvatar = jumper.Transform.Find("Model");
        jumper.jumpPower = 3f;
        jumper.jumpDuration = 1.1f;
        jumper.jumpEase = Ease.Linear;

        var manager = root.AddComponent<PowerUpManager>();
        manager.characterManager = characters;
        return manager;
    }

    static T Pickup<T>(GameObject root, string name, Vector3 at, string colour, Mesh mesh) where T : PowerUpController, new()
    {
        var go = root.Child(name);
        go.Transform.Position = at;
        var model = MatchFigures.Part(go, "Model", mesh, Color.FromHtml(colour), new Vector3(0f, 0.35f, 0f));
        model.GetComponent<MeshRenderer>()!.SharedMaterial!.Unlit = true;
        if (typeof(T) == typeof(FeverPowerUpController)) Spin.Start(model.Transform, new Vector3(0f, 90f, 0f));
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0.75f, 0f);
        trigger.Size = new Vector3(1.4f, 1.5f, 1.4f);
        return go.AddComponent<T>();
    }
}

/// <summary>
/// The wings pass of the run play: three winged receivers waiting under the field past the scrimmage line, each
/// with its exclamation mark and dotted trail, and the chooser that raises them once the quarterback has the ball.
/// </summary>
public static class WingsPassTemplates
{
    public static SuperpassPowerUpController Build(Canvas canvas, ShooterManager shooter, ScrimmeageManager scrimmage, InputManager input)
    {
        var root = new GameObject("WingsPass");
        root.SetActive(false);
        var chooser = root.AddComponent<SuperpassPowerUpController>();
        chooser.ShooterManager = shooter;
        chooser.ScrimmeageManager = scrimmage;
        chooser.inputManager = input;
        float x = LevelViewTemplates.MarkerX + 11f;
        // Five units under where players stand, which is a unit above the turf: the options raise them by five.
        foreach (var z in new[] { -5.5f, 0f, 5.5f }) chooser.PossiblePasses.Add(Option(new Vector3(x, FieldBuilder.Ground + 1f - 5f, z)));
        root.SetActive(true);
        return chooser;
    }

    // Roots of their own from the start: the chooser would detach them while it wakes, before they woke.
    static GameObject Option(Vector3 at)
    {
        var go = new GameObject("WingOption");
        go.Transform.Position = at;
        var option = go.AddComponent<SuperpassSpawnOption>();
        var wing = PlayerTemplates.FormationPlaceholder(go, "Wing", CharacterControllerState.RECEIVER, Vector3.Zero, Color.FromHtml("#7CF2FF"));
        wing.Transform.Position = at;
        option.wingCharacter = wing;
        var mark = go.Child("WingEndPoint");
        mark.Transform.Position = at + new Vector3(0f, -0.98f, 0f);
        MatchFigures.Part(mark, "Mark", MeshFactory.Cylinder(24, 0.7f, 0.02f), Color.FromHtml("#7CF2FF"), Vector3.Zero)
            .GetComponent<MeshRenderer>()!.CastShadow = false;
        option.wingEndPoint = mark;
        // A root of its own: the option moves it over the wing every frame.
        var exclamation = UiFactory.WorldCanvas("WingExclamation", new Vector2(120f, 160f), 100f);
        exclamation.AddComponent<Billboard>();
        UiFactory.Label(exclamation.GameObject, "!", 150f, TextAnchor.MiddleCenter, Color.FromHtml("#FFD23F"), bold: true).RectTransform.Stretch();
        exclamation.GameObject.SetActive(false);
        option.ExclamationCanvas = exclamation;
        option.offsetUp = new Vector3(0f, 2.6f, 0f);
        option.smokeWingAppear = Engine.Assets.Assets.TryGet<VisualEffectAssetSO>("fx_match_fight_smoke", out var smoke) ? smoke : null;

        var trail = go.Child("Trail").AddComponent<SuperpassTrailRenderer>();
        var dot = MatchFigures.Part(trail.GameObject, "Dot", MeshFactory.Sphere(), Color.FromHtml("#FFFFFF"), Vector3.Zero);
        dot.Transform.LocalScale = new Vector3(0.18f);
        dot.GetComponent<MeshRenderer>()!.SharedMaterial!.Unlit = true;
        dot.GetComponent<MeshRenderer>()!.CastShadow = false;
        dot.SetActive(false);
        trail.trail = dot;
        trail.trailsParent = trail.GameObject.Child("Dots").Transform;
        trail.movingObject = trail.GameObject.Child("Runner").Transform;
        option.trailRenderer = trail;
        return go;
    }
}

