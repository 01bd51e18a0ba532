/*
 * Assembles the level map's object tree in code and returns the manager that runs it. Build makes
 * the panel, the scroll area and the node list, then calls Node once per level, which calls Road
 * for its two dotted lines and Star for its three icons. The class keeps no objects of its own:
 * what it makes is handed on through the fields of the GUI, the nodes, the data pack and the
 * manager. NodePlace is the single source of the road's geometry, used for the nodes and for the
 * width of the scrolled content, so both stay in step.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>Builds the level map: a full-screen panel with a horizontally scrolling road of one node per level.</summary>
public static class LevelProgressionView
{
    public const string FightButtonName = "FightButton";
    public const string CloseButtonName = "LevelMapClose";
    /// <summary>
    /// Distance between neighbouring nodes along x; with NodeSize at 190 it leaves a gap of 110
    /// between two faces.
    /// </summary>
    public const float NodeSpacing = 300f;
    public const float NodeSize = 190f;

    // Opaque: the map takes the screen, and nothing of the city behind it should read as part of it.
    static readonly Color Dark = Color.FromHtml("#1B2238");
    static readonly Color Gold = Color.FromHtml("#F4B648");

    public static Sprite NodeSprite(string fill, string outline) =>
        new() { Shape = SpriteShape.Circle, Fill = Color.FromHtml(fill), Outline = Color.FromHtml(outline), OutlineWidth = 8f };

    /// <summary>
    /// Labels lie over buttons such as a node's face, so they are taken out of raycasting;
    /// otherwise the text would catch the press meant for the button.
    /// </summary>
    static Text Label(GameObject parent, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, Color? color = null, string name = "Label")
    {
        var label = UiFactory.Label(parent, text, size, TextAnchor.MiddleCenter, color ?? Color.White, true, name);
        label.RectTransform.Place(anchor, position, box);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>The road's margin at both ends: wide enough that the first node stays whole while the second is current.</summary>
    public const float RoadMargin = 300f;

    /// <summary>The map's layout place of node i: along the road, up and down in a gentle wave.</summary>
    public static Vector2 NodePlace(int i) => new(RoadMargin + i * NodeSpacing, (i % 4) switch { 0 => 120f, 1 => -60f, 2 => -160f, _ => 20f });

    /// <summary>
    /// The node count comes separately from the levels, and LevelProgressionNodeList.Setup later
    /// pairs nodes and records by index. A count above the number of records makes it log an error
    /// and leave the extra nodes without a level.
    /// </summary>
    public static LevelProgressionManager Build(GameObject parent, GameObject canvas, GlobalLevelManager levels, int nodeCount)
    {
        var holder = UiFactory.Node(canvas, "LevelMap");
        holder.Stretch();
        var gui = holder.AddComponent<LevelProgressionGUI>();
        var body = UiFactory.Panel(holder.GameObject, "LevelMapBody", Dark, outline: false);
        body.CornerRadius = 0f;
        body.RectTransform.Stretch();
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.hidePlaceholder = PanelPlaceholders.Stretched(holder.GameObject, "LevelMapHidden", new Vector2(0f, 1920f));
        gui.showPlaceholder = PanelPlaceholders.Stretched(holder.GameObject, "LevelMapShown", Vector2.Zero);
        gui.ScrollOffset = 0.05f;

        Label(body.GameObject, "LEVELS", 90f, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(900f, 120f), Gold, "LevelMapTitle");
        gui.starsAmountObtained = Label(body.GameObject, "0 / 0", 56f, new Vector2(0.5f, 0f), new Vector2(40f, 370f), new Vector2(400f, 80f), name: "LevelMapStars");
        Label(body.GameObject, "★", 60f, new Vector2(0.5f, 0f), new Vector2(-150f, 368f), new Vector2(80f, 80f), Gold, "LevelMapStarIcon");
        var close = UiFactory.Button(body.GameObject, "✕", null, CloseButtonName, ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-110f, 250f), new Vector2(120f, 120f));
        gui.progressionCloseButton = close;

        // The scrolling road.
        var area = UiFactory.Image(body.GameObject, "LevelMapScroll", Color.FromHtml("#FFFFFF08"));
        area.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1080f, 900f));
        // The viewport fills the scroll area and its mask cuts off the part of the road that lies
        // outside it.
        var viewport = UiFactory.Image(area.GameObject, "Viewport", Color.Clear);
        viewport.RectTransform.Stretch();
        viewport.AddComponent<RectMask>();
        var content = UiFactory.Node(viewport.GameObject, "Content");
        // Both x anchors sit on the left edge, so the width in SizeDelta is the real width, while
        // the y anchors span the viewport and a height of 0 means its full height. The left pivot
        // makes a longer road grow to the right.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // The last node's x plus the end margin: 10 nodes give 300 + 9 * 300 + 300 = 3300. With no
        // nodes the index is held at 0, which gives 600 and not a narrower road.
        content.SizeDelta = new Vector2(NodePlace(Math.Max(0, nodeCount - 1)).X + RoadMargin, 0f);
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport.RectTransform;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovement.Clamped;
        gui.scrollRect = scroll;

        // The list reads its nodes from the children of this object, once and in child order. The
        // loop below must therefore have made all nodes, lowest level first, before anything asks
        // the list for them; later children would not be taken in.
        var list = content.AddComponent<LevelProgressionNodeList>();
        // Looked up once and shared by all nodes; a missing asset is passed on as null.
        var stars = (Assets.Get<StarTypeSO>("star_run"), Assets.Get<StarTypeSO>("star_circles"), Assets.Get<StarTypeSO>("star_kick"));
        for (int i = 0; i < nodeCount; i++) Node(content.GameObject, i, stars);
        gui._nodeList = list;
        // Only the body is switched off. The holder stays active, and with it the GUI component
        // that refers to the body as its panel.
        body.GameObject.SetActive(false);

        var managerObject = parent.Child("LevelProgression");
        // The pack and the manager get the same level manager, and the manager gets the very GUI
        // and list built above, so they work on one map.
        var pack = managerObject.AddComponent<LevelProgressionDataPack>();
        pack.LvlManager = levels;
        var manager = managerObject.AddComponent<LevelProgressionManager>();
        manager._globalLevelManager = levels;
        manager._levelProgressionGUI = gui;
        manager._levelProgressionNodeList = list;
        manager._levelProgressionDataPack = pack;
        return manager;
    }

    /// <summary>
    /// Builds one node: its lines, face, badges, stars and unlock burst, each stored in the node's
    /// fields. The index is zero-based, while object names and the visible number count from 1.
    /// </summary>
    static void Node(GameObject content, int index, (StarTypeSO? run, StarTypeSO? circles, StarTypeSO? kick) stars)
    {
        var rt = UiFactory.Node(content, $"LevelNode{index + 1}");
        // Anchored to the left edge at mid-height, so x counts from the road's start and y from
        // its middle: index 0 stands at (300, 120), index 1 at (600, -60).
        // LevelProgressionNodeList.GetPositionOfNode reads this anchored position back to work out
        // the road to the next node.
        rt.Place(new Vector2(0f, 0.5f), NodePlace(index), new Vector2(NodeSize, NodeSize));
        var node = rt.AddComponent<LevelProgressionNode>();
        // Both lines are made before the node's content, so they precede it in child order. The
        // back dots are 16 wide and the upper ones 11, so where both lines share an end a rim of
        // 2.5 shows around each upper dot.
        node._LineBack = Road(rt.GameObject, "LineBack", 16f);
        node._LineUp = Road(rt.GameObject, "LineUp", 11f);

        var nodeContent = UiFactory.Node(rt.GameObject, "NodeContent");
        nodeContent.Stretch();
        node._nodeContent = nodeContent.Transform;
        node._stateUnclearImage = NodeSprite("#4A5266", "#2B3144");
        node._stateActualImage = NodeSprite("#F4B648", "#FFFFFF");
        node._stateClearImage = NodeSprite("#3CCB5A", "#1E7A35");
        // The big variants are the same sprite objects as the normal ones, so changing one changes
        // the other.
        node._stateUnclearImageBig = node._stateUnclearImage;
        node._stateActualImageBig = node._stateActualImage;
        node._stateClearImageBig = node._stateClearImage;
        var face = UiFactory.Image(nodeContent.GameObject, $"LevelNodeButton{index + 1}", Color.White, node._stateUnclearImage);
        face.RectTransform.Stretch();
        var button = face.AddComponent<Button>();
        button.TargetGraphic = face;
        node._button = button;
        node._levelText = Label(nodeContent.GameObject, (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 80f,
            new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), new Vector2(NodeSize, 100f), Color.FromHtml("#C9CED6"), "LevelNumber");

        var team = UiFactory.Image(nodeContent.GameObject, "TeamImage", Color.White, new Sprite { Shape = SpriteShape.Shield, Fill = Color.White });
        team.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, -40f), new Vector2(70f, 80f));
        team.RaycastTarget = false;
        team.GameObject.SetActive(false);
        node._teamImage = team.GameObject;

        var clear = UiFactory.Image(nodeContent.GameObject, "ClearImage", Color.White,
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.FromHtml("#1E7A35"), Glyph = "✓", GlyphColor = Color.White });
        clear.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(60f, 60f));
        clear.RaycastTarget = false;
        clear.GameObject.SetActive(false);
        node._clearImage = clear.GameObject;
        node._ScoreLetterText = Label(nodeContent.GameObject, "", 70f, new Vector2(0.5f, 1f), new Vector2(0f, 50f), new Vector2(150f, 90f), name: "LetterText");
        node._ScoreLetterText.GameObject.SetActive(false);

        var starsParent = UiFactory.Node(nodeContent.GameObject, "Stars");
        starsParent.Place(new Vector2(0.5f, 1f), new Vector2(0f, 120f), new Vector2(180f, 60f));
        node._starsParent = starsParent.GameObject;
        node._starGameplay = Star(starsParent.GameObject, "StarRun", -55f);
        node._starCircles = Star(starsParent.GameObject, "StarCircles", 0f);
        node._starShoot = Star(starsParent.GameObject, "StarKick", 55f);
        // Each star type must stay paired with the icon of its kind, although the names differ:
        // run goes with the gameplay icon and kick with the shoot icon.
        node._starTypeGameplay = stars.run;
        node._starTypeCircles = stars.circles;
        node._starTypeShoot = stars.kick;
        // The parent is off and so is each star inside it; a star is seen only once both have been
        // switched on.
        starsParent.GameObject.SetActive(false);

        var burst = rt.GameObject.Child("UnlockParticles");
        var particles = burst.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Loop = false;
        particles.Duration = 0.5f;
        // With no steady emission the particles come only from the burst of 30 at time 0. As it
        // neither loops nor plays on awake, it fires once per explicit play, and the particles
        // outlive the 0.5 second duration by living 0.8 seconds.
        particles.EmissionRate = 0f;
        particles.StartColor = Gold;
        particles.StartSpeed = 400f;
        particles.StartSize = 14f;
        particles.StartLifetime = 0.8f;
        particles.Bursts = new List<ParticleBurst> { new(0f, 30) };
        node._unlockParticles = particles;
    }

    static GameObject Star(GameObject parent, string name, float x)
    {
        var star = Label(parent, "★", 52f, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(60f, 60f), Gold, name);
        star.GameObject.SetActive(false);
        return star.GameObject;
    }

    /// <summary>
    /// Makes a line whose dots all start on the node's centre; LevelRoadLine.SetEnd spreads them
    /// later.
    /// </summary>
    static LevelRoadLine Road(GameObject node, string name, float size)
    {
        var rt = UiFactory.Node(node, name);
        rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1f, 1f));
        var line = rt.AddComponent<LevelRoadLine>();
        // Nine dots divide the road into tenths: for the way from the first node to the second,
        // (300, -180), SetEnd puts the first dot at (30, -18) and the last at (270, -162), leaving
        // both ends free.
        for (int i = 0; i < 9; i++)
        {
            var dot = UiFactory.Image(rt.GameObject, $"Dot{i}", Color.White, UiTheme.CircleSprite(Color.White));
            dot.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
            dot.RaycastTarget = false;
            line._dots.Add(dot);
        }
        return line;
    }
}
