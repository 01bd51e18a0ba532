/*
 * Assembles the whole kick turn in code: Build makes the field, the balls, the goal with its
 * volumes, the camera and the panels, then links them by assigning fields. Each part is made
 * before the component that refers to it, so the environment and the manager are wired last. The
 * small helpers return either the component or the object that Build has to link. Field parts hang
 * under one root and use local positions, while panels hang under the canvas. The ball, wind and
 * counter components share the same objects, so the counts and sides chosen here must agree with
 * each other.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>
/// Builds the kick turn's field and panels: a kick spot with a queue of balls, a goal that sways, goal and miss
/// volumes, the wind, the swipe plane, the kick camera and the slot row, wind and result panels.
/// The field looks down +x from behind the kick spot; screen right is world +z, the wind's axis.
/// </summary>
public static class KickBallView
{
    /// <summary>Distance from the kick spot to the goal line.</summary>
    public const float GoalDistance = 24f;
    /// <summary>
    /// Half the distance between the upright centres, so the crossbar is 5.2 long and the uprights
    /// stand at z -2.6 and 2.6.
    /// </summary>
    public const float GoalHalfWidth = 2.6f;
    /// <summary>
    /// Measured from the goal's own base, which sits at y -1 in the field, so the bar is at field
    /// height 1.
    /// </summary>
    public const float CrossbarHeight = 2f;
    /// <summary>
    /// Height of the uprights' tops above the goal's base, not the length of the poles: they start
    /// at the crossbar and are 8 - 2 = 6 long.
    /// </summary>
    public const float UprightHeight = 8f;

    static readonly Color Gold = Color.FromHtml("#F4B648");
    /// <summary>
    /// The last two hex digits are alpha: DD is 221 of 255, so about 87% opaque.
    /// </summary>
    static readonly Color Dark = Color.FromHtml("#1E2433DD");

    /// <summary>
    /// What the caller gets back from Build; the other components are reached through the manager
    /// and the environment.
    /// </summary>
    public sealed class Parts
    {
        public required KickBallManager Manager;
        public required VirtualCamera Camera;
        public required GameObject Root;
        public required Tarvik.StarBehaviour Star;
    }

    /// <summary>
    /// The canvas receives the panels and the camera serves the swipe plane. A null camera is
    /// accepted, because the swipe code then falls back to the main camera.
    /// </summary>
    public static Parts Build(GameObject parent, Vector3 origin, GameObject canvas, Camera? camera)
    {
        var root = parent.Child("KickField");
        // This is a world position, while the field's parts below it are placed locally, so moving
        // the origin moves the whole field.
        root.Transform.Position = origin;

        // The ground casts no shadow of its own: only the ball and the goal darken it.
        Flat(MatchFigures.Part(root, "KickGround", MeshFactory.Plane(60f, 34f), Color.FromHtml("#3F9142"), new Vector3(GoalDistance / 2f, -1.0f, 0f)));
        // Seven stripes from x -2 to 28, five apart. They lie 0.01 above the ground at -1, so the
        // two surfaces do not flicker through each other.
        for (int i = 0; i <= 6; i++)
            Flat(MatchFigures.Part(root, $"KickYard{i}", MeshFactory.Plane(0.2f, 34f), Color.White, new Vector3(i * 5f - 2f, -0.99f, 0f)));

        var managerObject = root.Child("KickBallManager");
        var manager = managerObject.AddComponent<KickBallManager>();

        // The kick spot and the ball queue.
        var spot = root.Child("KickSpot");
        // A ball of radius 0.28 centred here has its underside at -0.98, just clear of the ground
        // at -1.
        spot.Transform.LocalPosition = new Vector3(0f, -0.7f, 0f);
        var circle = spot.Child("KickSpotCircle").AddComponent<SpriteRenderer>();
        circle.Sprite = UiTheme.CircleSprite(Color.Clear, Color.White, 10f);
        circle.Color = Gold;
        circle.Size = new Vector2(1.6f, 1.6f);
        // The height is local to the spot: -0.7 - 0.28 = -0.98, just above both the ground and the
        // stripes.
        circle.Transform.LocalPosition = new Vector3(0f, -0.28f, 0f);
        // A quarter turn about x lays the upright sprite flat on the ground.
        circle.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, -MathF.PI / 2f, 0f);
        var waiting = root.Child("BallWaitingSpot");
        // Behind the kick spot and to screen right, at the same height. It is a child of the root
        // rather than of the spot, and serves as the reset position of the waiting balls.
        waiting.Transform.LocalPosition = new Vector3(-1.2f, -0.7f, 2.2f);
        var spawner = spot.AddComponent<KickBallSpawner>();
        spawner._originalPosition = waiting.Transform;
        var wind = root.Child("Wind");
        // The controller pushes only while its object is active, since it joins the physics steps
        // in OnEnable and leaves in OnDisable. Hiding the wind object therefore also stops the
        // force.
        var windController = wind.AddComponent<KickBallWindController>();
        // Five balls match the spawner's default limit and the five counter slots; change them
        // together.
        for (int i = 0; i < 5; i++)
        {
            // Balls must be children of the spot, because NextBall moves the head of the queue to
            // local zero.
            var ball = Ball(spot, i);
            // The spawner's Start fills its queue from this list, so a ball has to be in it before
            // Start runs.
            spawner._kickBallControllers.Add(ball);
            windController._kickBallWindTargets.Add(ball);
        }
        // The tee gets its own parent, so the environment can handle the preparation props as one
        // object.
        var preparation = spot.Child("KickPreparation");
        MatchFigures.Part(preparation, "Tee", MeshFactory.Cone(16, 0.18f, 0.25f), Color.FromHtml("#E8572A"), new Vector3(0f, -0.2f, 0f));

        // The goal that sways, carrying the goal volume between the uprights above the crossbar.
        var goal = root.Child("GoalPost");
        // With the base at ground level, heights inside the goal are heights above the ground.
        goal.Transform.LocalPosition = new Vector3(GoalDistance, -1f, 0f);
        var yellow = Color.FromHtml("#FFD23F");
        MatchFigures.Part(goal, "Base", MeshFactory.Box(0.3f, CrossbarHeight, 0.3f), yellow, new Vector3(0f, CrossbarHeight / 2f, 0f));
        MatchFigures.Part(goal, "Crossbar", MeshFactory.Box(0.25f, 0.25f, GoalHalfWidth * 2f), yellow, new Vector3(0f, CrossbarHeight, 0f));
        // The centre is halfway between bar and top, (2 + 8) / 2 = 5, and the length is 6, so the
        // pole runs from 2 to 8.
        MatchFigures.Part(goal, "UprightLeft", MeshFactory.Box(0.22f, UprightHeight - CrossbarHeight, 0.22f), yellow, new Vector3(0f, (CrossbarHeight + UprightHeight) / 2f, -GoalHalfWidth));
        MatchFigures.Part(goal, "UprightRight", MeshFactory.Box(0.22f, UprightHeight - CrossbarHeight, 0.22f), yellow, new Vector3(0f, (CrossbarHeight + UprightHeight) / 2f, GoalHalfWidth));
        var post = goal.AddComponent<KickBallGoalPost>();
        // Ten high and centred at 7, the volume runs from the crossbar at 2 up to 12, so a kick
        // above the upright tops still counts. Its width of 4.9 keeps it between the poles, and as
        // a child of the goal it moves with it.
        var goalTrigger = Volume(goal, "GoalVolume", new Vector3(0f, CrossbarHeight + 5f, 0f), new Vector3(0.4f, 10f, GoalHalfWidth * 2f - 0.3f));

        // The kick star hangs in the middle of the opening, just in front of the goal volume: a kick through the
        // heart of the goal takes it.
        var star = KickStar(goal, new Vector3(-0.7f, CrossbarHeight + 2.6f, 0f));

        // Misses: past the goal line beside or under the goal, and the ground short of it.
        var misses = new List<KickBallDetectorTrigger>
        {
            Volume(root, "MissBehind", new Vector3(GoalDistance + 1.5f, 10f, 0f), new Vector3(0.6f, 40f, 80f)),
            Volume(root, "MissGround", new Vector3(GoalDistance / 2f + 10f, -1.8f, 0f), new Vector3(90f, 1f, 80f)),
        };
        var detector = root.Child("KickDetector").AddComponent<KickBallDetector>();
        detector._goalTrigger = goalTrigger;
        // The rear volume starts at x 25.2, behind the goal volume at about 24, so a good kick
        // meets the goal first. The ground volume's top is at -1.3, below a ball resting on its
        // spot, which therefore does not touch it.
        detector._failTrigger = misses;

        // Streamers at the top of the uprights show the wind's side.
        windController._windLeft = Streamer(goal, "WindToRight", 1f);
        // The controller turns _windRight on for a wind with negative z, which blows to screen
        // left, so it gets the streamer with side -1. _windLeft gets the opposite one; swapping
        // them would make the flags contradict the force.
        windController._windRight = Streamer(goal, "WindToLeft", -1f);

        var kickCamera = root.Child("KickCamera").AddComponent<VirtualCamera>();
        // Behind the ball, low enough to see it on its spot and the top of the uprights.
        kickCamera.Transform.LocalPosition = new Vector3(-5f, 1.8f, 0f);
        // LookAt takes a world point, hence the root's position is added. The view tilts down by
        // 2.4 over 29 units, a little under 5 degrees.
        kickCamera.Transform.LookAt(root.Transform.Position + new Vector3(GoalDistance, -0.6f, 0f));
        kickCamera.FieldOfView = 60f;
        kickCamera.Priority = 0;

        // Panels.
        var holder = UiFactory.Node(canvas, "KickInterface");
        holder.Stretch();
        var windGui = WindPanel(holder.GameObject);
        // The counter component goes on the manager's object, while its panel goes under the
        // holder.
        var counter = CounterPanel(holder.GameObject, managerObject);
        var kickGui = KickPanel(holder.GameObject);

        var swipeObject = root.Child("KickSwipe");
        var swipe = swipeObject.AddComponent<KickBallSwipeGUI>();
        swipe._camera = camera;
        swipe._canvas = canvas.GetComponent<Canvas>();
        var marker = MatchFigures.Part(swipeObject, "SwipeMarker", MeshFactory.Sphere(12, 8, 0.12f), Color.White, Vector3.Zero);
        // Hidden until a press: the swipe code shows the marker on mouse down and hides it on
        // release.
        marker.SetActive(false);
        swipe._targetSceneObject = marker;
        var detectorSwipe = swipeObject.AddComponent<KickBallSwipeDetector>();
        // The detector subscribes to this object in its Start, so the link must be set before
        // then.
        detectorSwipe._kickBallSwipeGUI = swipe;

        var windComponent = wind.AddComponent<KickBallWind>();
        windComponent._windGUI = windGui;
        windComponent._kickBallWindController = windController;

        var environment = root.AddComponent<KickBallEnvironment>();
        environment._kickBallSpawner = spawner;
        environment._preparationKickStuff = preparation;
        // The swipe and its marker live only while kicking: the marker stands in front of every camera.
        environment._stuffToHide = new List<GameObject> { goal, wind, swipeObject };
        environment._kickBallDetector = detector;
        environment._kickBallGoalPost = post;
        // The environment and the manager get the same counter, so both work on one tally.
        environment._kickBallGoalCounter = counter;
        environment._kickBallCircleFloor = circle;
        environment._starCollecatble = star.GameObject;

        manager._swipeDetector = detectorSwipe;
        manager._kickBallEnvironment = environment;
        manager._kickBallTimer = managerObject.AddComponent<KickBallTimer>();
        manager._kickBallWind = windComponent;
        manager._kickBallGUI = kickGui;
        manager._kickBallGoalCounter = counter;
        return new Parts { Manager = manager, Camera = kickCamera, Root = root, Star = star };
    }

    /// <summary>
    /// Builds the star as a child of the goal, so it follows the goal's movement; the position is
    /// local to the goal.
    /// </summary>
    static Tarvik.StarBehaviour KickStar(GameObject goal, Vector3 at)
    {
        var go = goal.Child("KickStar");
        go.Transform.LocalPosition = at;
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 1f;
        var star = go.AddComponent<Tarvik.StarBehaviour>();
        // A missing asset leaves the type null instead of stopping the build.
        star.starType = Engine.Assets.Assets.TryGet<StarTypeSO>("star_kick", out var kind) ? kind : null;
        star.normalMaterial = new Material(Color.FromHtml("#FFD23F"), "KickStarGold") { Emission = Color.FromHtml("#7A5A00") };
        star.transparentMaterial = new Material(Color.FromHtml("#FFD23F").WithAlpha(0.35f), "KickStarEarned") { Transparent = true };
        // The ring faces the kicker.
        var ring = MatchFigures.Part(go, "KickStarRing", MeshFactory.Torus(0.7f, 0.14f), Color.White, Vector3.Zero, Mathf.Euler(0f, 0f, 90f));
        star.meshStar = ring.GetComponent<MeshRenderer>();
        // Replaces the white the ring was made with; the renderer is kept in meshStar so the
        // material can be changed later.
        star.meshStar!.SharedMaterial = star.normalMaterial;
        star.particles = MatchFigures.Part(go, "KickStarGlow", MeshFactory.Sphere(12, 8, 0.26f), Color.FromHtml("#FFF4B0"), Vector3.Zero);
        // Starts hidden, and only an outside call makes it appear.
        go.SetActive(false);
        return star;
    }

    /// <summary>
    /// Turns off shadow casting for a ground part; a part without a mesh renderer is left as it is.
    /// </summary>
    static void Flat(GameObject part)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.CastShadow = false;
    }

    static KickBallController Ball(GameObject spot, int index)
    {
        var ballObject = spot.Child($"KickBall{index}");
        var collider = ballObject.AddComponent<SphereCollider>();
        // Equals the model's half height, 0.5 * 0.56 = 0.28, so the visible ball and the collider
        // touch the ground alike.
        collider.Radius = 0.28f;
        var body = ballObject.AddComponent<Rigidbody>();
        // A kinematic body is skipped by the wind, so balls waiting in the queue are not blown
        // away.
        body.IsKinematic = true;
        // The goal volume is only 0.4 deep, and a fast ball could otherwise pass it between two
        // physics steps.
        body.ContinuousTriggers = true;
        // A real ball's weight, so the wind carries it well off line over a long kick.
        body.Mass = 0.45f;
        var avatar = ballObject.Child("BallModel");
        var leather = MatchFigures.Part(avatar, "Leather", MeshFactory.Sphere(20, 14, 0.5f), Color.FromHtml("#8B4A2B"), Vector3.Zero);
        // Stretched along z only: the model reaches 0.41 sideways, beyond the round collider's
        // 0.28.
        leather.Transform.LocalScale = new Vector3(0.56f, 0.56f, 0.82f);
        MatchFigures.Part(avatar, "Lace", MeshFactory.Box(0.06f, 0.03f, 0.22f), Color.White, new Vector3(0f, 0.28f, 0f));
        var trail = ballObject.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.22f;
        trail.StartColor = Color.White.WithAlpha(0.8f);
        // No trail at first, otherwise moving the ball to its spot would draw one.
        trail.Emitting = false;
        var feedback = ballObject.Child("KickFeedback");
        MatchFigures.Part(feedback, "Puff", MeshFactory.Sphere(10, 6, 0.25f), Color.White.WithAlpha(0.6f), Vector3.Zero);
        feedback.SetActive(false);
        var ball = ballObject.AddComponent<KickBallController>();
        ball._rigidbody = body;
        ball._ballAvatar = avatar;
        ball._lineRenderer = trail;
        ball._kickFeedback = feedback;
        // Down the field, rising; the drag's side aims it, the wind drifts it.
        ball._defaultDirection = new Vector3(1f, 0.62f, 0f);
        ball._defaultStrength = 8.55f;
        ball._directionInfluence = 0.1f;
        return ball;
    }

    /// <summary>
    /// Makes an invisible trigger box and returns the component the detector listens through. The
    /// position is local to the parent and is the centre of the box.
    /// </summary>
    static KickBallDetectorTrigger Volume(GameObject parent, string name, Vector3 position, Vector3 size)
    {
        var volume = parent.Child(name);
        volume.Transform.LocalPosition = position;
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return volume.AddComponent<KickBallDetectorTrigger>();
    }

    static GameObject Streamer(GameObject goal, string name, float side)
    {
        var streamer = goal.Child(name);
        // One flag for each upright. The 0.9 long flag is shifted by half its length, so with side
        // 1 it runs from the pole at 2.6 out to 3.5.
        foreach (var z in new[] { -GoalHalfWidth, GoalHalfWidth })
            MatchFigures.Part(streamer, "Flag", MeshFactory.Box(0.04f, 0.3f, 0.9f), Color.FromHtml("#E8572A"), new Vector3(0f, UprightHeight - 0.2f, z + side * 0.45f));
        streamer.SetActive(false);
        return streamer;
    }

    /// <summary>
    /// Centred text placed in a box at the given anchor; a null color means white.
    /// </summary>
    static Text Label(GameObject parent, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, Color? color = null, string name = "Label")
    {
        var label = UiFactory.Label(parent, text, size, TextAnchor.MiddleCenter, color ?? Color.White, true, name);
        label.RectTransform.Place(anchor, position, box);
        // Labels ignore the pointer, so they do not take presses meant for what lies behind them.
        label.RaycastTarget = false;
        return label;
    }

    static KickBallWindGUI WindPanel(GameObject holder)
    {
        var node = UiFactory.Node(holder, "KickWind");
        node.Stretch();
        var gui = node.AddComponent<KickBallWindGUI>();
        var body = UiFactory.Panel(node.GameObject, "KickWindBody", Dark, outline: false);
        body.RaycastTarget = false;
        // Anchor y counts from the top down, so this is the top right corner and positive offsets
        // go downwards.
        var top = new Vector2(1f, 0f);
        body.RectTransform.Place(top, new Vector2(-190f, 330f), new Vector2(320f, 170f));
        Label(body.GameObject, "WIND", 40f, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(300f, 50f), Gold);
        gui._windStrength = Label(body.GameObject, "1.0 mph", 46f, new Vector2(0.5f, 0f), new Vector2(-40f, 105f), new Vector2(220f, 60f), name: "WindStrength");
        var arrow = UiFactory.Node(body.GameObject, "WindArrow");
        arrow.Place(new Vector2(0.5f, 0f), new Vector2(105f, 105f), new Vector2(70f, 60f));
        // The arrow points left; a scale of -1 on x turns it right (to screen right, the wind's +z).
        Label(arrow.GameObject, "<", 64f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 60f), Gold, "WindArrowGlyph");
        // The glyph's parent, not the glyph: the panel scales this node and then looks for the
        // text beneath it.
        gui._windDirection = arrow.GameObject;
        gui.panelConfigurartion.panelTransform = body.Transform;
        // With a width of 320 centred 220 past the right edge, the hidden panel starts 60 outside
        // the screen.
        gui.hidePlaceholder = PanelPlaceholders.At(node.GameObject, "KickWindHidden", top, new Vector2(220f, 330f));
        gui.showPlaceholder = PanelPlaceholders.At(node.GameObject, "KickWindShown", top, new Vector2(-190f, 330f));
        body.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Builds the row of slots and the counter that drives it, and returns the counter, since Build
    /// links that and not the panel.
    /// </summary>
    static KickBallGoalCounter CounterPanel(GameObject holder, GameObject managerObject)
    {
        var node = UiFactory.Node(holder, "KickCounter");
        node.Stretch();
        var gui = node.AddComponent<KickBallGoalCounterGUI>();
        var body = UiFactory.Panel(node.GameObject, "KickCounterBody", Dark, outline: false);
        body.RaycastTarget = false;
        var top = new Vector2(0.5f, 0f);
        body.RectTransform.Place(top, new Vector2(0f, 160f), new Vector2(700f, 150f));
        var list = body.AddComponent<KickBallGoalCounterListGUI>();
        for (int i = 0; i < 5; i++)
        {
            var slot = UiFactory.Image(body.GameObject, $"KickSlot{i}", Color.FromHtml("#FFFFFF33"), UiTheme.CircleSprite(Color.White));
            // Slots are centred around the middle one: (i - 2) * 130 gives -260, -130, 0, 130 and
            // 260.
            slot.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 130f, 0f), new Vector2(96f, 96f));
            slot.RaycastTarget = false;
            var item = slot.AddComponent<KickBAllGoalCounterItem>();
            // Three marks share the slot and start hidden. The plain kicked mark is smaller than
            // the slot, while the goal and miss marks cover it.
            item._usedSceneObject = Mark(slot.GameObject, "Kicked", UiTheme.CircleSprite(Color.White), Color.FromHtml("#C9CED6"), 60f);
            item._correctSceneObject = Mark(slot.GameObject, "Goal", UiTheme.CircleSprite(Color.White), Color.FromHtml("#3CCB5A"), 96f, "✓");
            item._wrongSceneObject = Mark(slot.GameObject, "Miss", UiTheme.CircleSprite(Color.White), Color.FromHtml("#E0433A"), 96f, "✗");
            // Items are added from left to right, so the list order is the order on screen.
            list._counterItems.Add(item);
        }
        var ring = UiFactory.Image(body.GameObject, "KickSlotHighlight", Gold, UiTheme.CircleSprite(Color.Clear, Color.White, 10f));
        // Starts around the first slot at -260; at 122 wide it leaves a margin of 13 around the
        // slot's 96.
        ring.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-260f, 0f), new Vector2(122f, 122f));
        ring.RaycastTarget = false;
        list._kickBallCounterHightlight = ring.AddComponent<KickBallCounterHighlight>();
        gui._counterList = list;
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.hidePlaceholder = PanelPlaceholders.At(node.GameObject, "KickCounterHidden", top, new Vector2(0f, -160f));
        gui.showPlaceholder = PanelPlaceholders.At(node.GameObject, "KickCounterShown", top, new Vector2(0f, 160f));
        body.GameObject.SetActive(false);
        var counter = managerObject.AddComponent<KickBallGoalCounter>();
        counter._kickBallCounterGUI = gui;
        return counter;
    }

    /// <summary>
    /// A coloured disc in the middle of the slot, with a sign on it only when a glyph is given.
    /// </summary>
    static GameObject Mark(GameObject slot, string name, Sprite sprite, Color color, float size, string? glyph = null)
    {
        var mark = UiFactory.Image(slot, name, color, sprite);
        mark.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        mark.RaycastTarget = false;
        if (glyph != null) Label(mark.GameObject, glyph, 64f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    static KickBallGUI KickPanel(GameObject holder)
    {
        var node = UiFactory.Node(holder, "KickPanel");
        node.Stretch();
        var gui = node.AddComponent<KickBallGUI>();
        var body = UiFactory.Node(node.GameObject, "KickPanelBody");
        body.Stretch();
        gui.panelConfigurartion.panelTransform = body.Transform;
        // This panel gets no show and hide placeholders, unlike the wind and counter panels, and
        // its scale-in is off.
        gui.panelConfigurartion.scaleIn = false;
        var tutorial = UiFactory.Node(body.GameObject, "SwipeTutorial");
        // Anchored to the bottom edge; the negative y lifts the hint 620 above it.
        tutorial.Place(new Vector2(0.5f, 1f), new Vector2(0f, -620f), new Vector2(900f, 220f));
        Label(tutorial.GameObject, "SWIPE UP TO KICK!", 70f, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(900f, 90f), Gold);
        Label(tutorial.GameObject, "Aim against the wind", 44f, new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(900f, 60f));
        tutorial.GameObject.SetActive(false);
        gui.swapTutorial = tutorial.GameObject;
        // The three results occupy the same place, so they are readable only when one is shown at
        // a time.
        gui._goalText = Result(body.GameObject, "GOAL!", Color.FromHtml("#3CCB5A"), "KickGoalText");
        gui._failText = Result(body.GameObject, "MISSED!", Color.FromHtml("#E0433A"), "KickMissText");
        gui._outOfTimeText = Result(body.GameObject, "OUT OF TIME", Gold, "KickOutOfTimeText");
        body.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Makes a large result text 250 above the screen's middle and leaves it inactive until a
    /// result is shown.
    /// </summary>
    static Text Result(GameObject body, string text, Color color, string name)
    {
        var label = Label(body, text, 150f, new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(1000f, 200f), color, name);
        label.GameObject.SetActive(false);
        return label;
    }
}
