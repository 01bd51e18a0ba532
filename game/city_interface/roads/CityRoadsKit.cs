/*
 * Builds the whole road feature in code and joins its parts by assigning their public fields.
 * AddManager comes first and its result is handed to AddTo, which builds the interface, then the
 * trace and delete tools, then the road mode that refers to both, and last the walkers. One
 * RoadsGUI, one RoadsManager and one camera are shared among these parts. The scene objects hang
 * under a single root that stays inactive until the references are set. The private methods make
 * the single pieces: interface nodes, preview templates, the two draggable handles and the walker
 * template.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's roads as a scene piece: the road manager, the road mode with its button, panel, tracing and delete
/// tools (handles, previews and marks), and the people walking the roads.
/// </summary>
public sealed class CityRoadsKit
{
    /// <summary>
    /// BuildInterface gives these names to the objects it creates, so a lookup by name depends on
    /// them.
    /// </summary>
    public const string RoadModePanelName = "RoadModePanel";
    public const string BuildTabName = "RoadBuildTab";
    public const string DeleteTabName = "RoadDeleteTab";
    public const string ConfirmBuildName = "ConfirmRoad";
    public const string CancelBuildName = "CancelRoad";
    public const string ConfirmDeleteName = "ConfirmDeleteRoad";
    public const string CancelDeleteName = "CancelDeleteRoad";
    public const string InitialMessage = "Tap a free slot to start a road";
    public const string DrawingMessage = "Drag the arrows to stretch the road";
    public const string DeleteMessage = "Tap or drag over roads to remove them";

    /// <summary>
    /// AddTo fills these with the very instances it has wired to each other, so a caller can reach
    /// a tool without searching the scene.
    /// </summary>
    public required RoadsManager Manager { get; init; }
    public required ActivateRoadMode Mode { get; init; }
    public required TraceRoadAction Trace { get; init; }
    public required DeleteRoadAction Delete { get; init; }
    public required RoadsGUI Gui { get; init; }
    public required RoadTravellersManager Travellers { get; init; }
    public required SpawnRandomRoadTravellersAction Walkers { get; init; }

    /// <summary>Everything the roads need from the city around them.</summary>
    public sealed record Needs(
        CameraManager Camera,
        BattlefieldManager Battlefield,
        BuildingsManager Buildings,
        HeadquarterManager Headquarters,
        BuildOnGridAction BuildOnGrid,
        MoveBuildingOnSelectAction Move,
        WorkersManager Workers,
        HideShowInterfaces Interfaces,
        RoadSO? Road,
        EmptyEventSO? Activated,
        EmptyEventSO? Deactivated);

    /// <summary>The road manager goes with the kinds' managers, before the registry starts.</summary>
    public static RoadsManager AddManager(GameObject managers, BattlefieldManager battlefield, BuildingsManager buildings, HeadquarterManager headquarters)
    {
        // The manager gets three of its references here; roadModeGUI stays unset until AddTo
        // assigns it, so code that runs between the two calls must not count on the interface.
        var manager = managers.AddComponent<RoadsManager>();
        manager.battlefieldManager = battlefield;
        manager.buildingsManager = buildings;
        manager.headquarterManager = headquarters;
        return manager;
    }

    /// <summary>
    /// Takes the manager that AddManager returned. The main menu, the worker resource and the
    /// resources display are read out of needs once, during this call, so they must already be set
    /// on Interfaces and Workers; a later change there does not reach the road parts.
    /// </summary>
    public static CityRoadsKit AddTo(GameObject city, RoadsManager manager, Needs needs)
    {
        var root = city.Child("Roads");
        // Held inactive while components are added and their fields filled. DeleteRoadAction, for
        // one, subscribes to the interface and the camera in Start and skips whichever is null, so
        // it must not start before its fields are set.
        root.SetActive(false);

        // Above the road panel, which holds the city's other buttons back: the way out of road mode stays open.
        var buttonCanvas = UiFactory.Canvas("RoadModeButtonCanvas", 45);
        buttonCanvas.Transform.SetParent(root.Transform, false);
        var panelCanvas = UiFactory.Canvas("RoadModeCanvas", 44);
        panelCanvas.Transform.SetParent(root.Transform, false);
        // The road panel is a layer of its own while it shows: the city's other buttons cannot be pressed through it.
        panelCanvas.BlocksCanvasesBelow = true;
        // Comes before the tools because the trace tool, the delete tool and the road mode all
        // take this same object.
        var gui = BuildInterface(buttonCanvas, panelCanvas, needs.Camera, needs.Road);
        manager.roadModeGUI = gui;
        needs.Interfaces.roadGUI = gui;

        var tools = root.Child("RoadTools");
        var trace = tools.AddComponent<TraceRoadAction>();
        trace.roadsManager = manager;
        trace.roadModeGUI = gui;
        trace.cameraManager = needs.Camera;
        trace.currentRoad = needs.Road;
        trace.battlefieldManager = needs.Battlefield;
        trace.buildOnGridAction = needs.BuildOnGrid;
        trace.moveBuildingAction = needs.Move;
        // The last two digits of each colour are its alpha: CC is 204 of 255, or 0.8, and D9 is
        // 217 of 255, or 0.85. Slab sees both below 1 and makes the materials transparent.
        trace.roadPreviewControllerTemplate = Preview("RoadPreview", Color.FromHtml("#DCE3ECCC"), Color.FromHtml("#FF7A59D9"));
        // Unlike the preview, which is a template, the two handles are real children of the tools
        // object; Handle returns them already hidden.
        trace.roadHandler1 = Handle(tools, "RoadHandle1", Color.FromHtml("#5B8DEF"));
        trace.roadHandler2 = Handle(tools, "RoadHandle2", Color.FromHtml("#F4B648"));

        var delete = tools.AddComponent<DeleteRoadAction>();
        delete.roadModeGUI = gui;
        delete.cameraManager = needs.Camera;
        delete.buildingsManager = needs.Buildings;
        delete.roadsManager = manager;
        delete.moveBuildingAction = needs.Move;
        // DeleteRoadAction copies this template for each road it marks; without it roads would
        // still be collected, but no mark would show.
        delete.roadPreviewTemplate = DeleteMark();

        var mode = tools.AddComponent<ActivateRoadMode>();
        mode.roadsGUI = gui;
        mode.traceRoadAction = trace;
        mode.deleteRoadAction = delete;
        mode.cameraManager = needs.Camera;
        mode.buildingsManager = needs.Buildings;
        mode.roadsManager = manager;
        mode.mainMenuManager = needs.Interfaces.mainMenuManager;
        mode.onRoadModeActivated = needs.Activated;
        mode.onRoadModeDeactivated = needs.Deactivated;

        var people = root.Child("RoadTravellers");
        var travellers = people.AddComponent<RoadTravellersManager>();
        travellers.roadManager = manager;
        var walkers = people.AddComponent<SpawnRandomRoadTravellersAction>();
        walkers.roadTravellersManager = travellers;
        walkers.roadManager = manager;
        walkers.battlefieldManager = needs.Battlefield;
        walkers.buildingsManager = needs.Buildings;
        walkers.workersManager = needs.Workers;
        walkers.workersResource = needs.Workers.workerResource;
        walkers.resourcesDisplay = needs.Workers._resourcesDisplay;
        walkers.roadTravellerTemplate = Walker();
        // Activation comes last, once the fields above are filled. Moving it up would let
        // components start with missing references.
        root.SetActive(true);

        return new CityRoadsKit
        {
            Manager = manager,
            Mode = mode,
            Trace = trace,
            Delete = delete,
            Gui = gui,
            Travellers = travellers,
            Walkers = walkers,
        };
    }

    // Interface: the road-mode button under the shop, and the road panel at the bottom with its two tabs.

    static RoadsGUI BuildInterface(Canvas buttonCanvas, Canvas canvas, CameraManager camera, RoadSO? road)
    {
        // RoadsGUI lives on the button's canvas, not the panel's, because the panel canvas is
        // switched off at the end of this method while the button has to stay usable.
        var gui = buttonCanvas.AddComponent<RoadsGUI>();
        gui.enterRoadModeButton = ModeButton(buttonCanvas.GameObject, road);

        // Anchors count y downward from the top, so (0.5, 1) is the middle of the bottom edge, and
        // the y of 0 used inside the pages is their top.
        var bottom = new Vector2(0.5f, 1f);
        var size = new Vector2(1080f, 430f);
        // The theme's colour is kept but its alpha is forced to 1, so the city does not show
        // through the sheet.
        var sheet = UiFactory.Panel(canvas.GameObject, RoadModePanelName, UiTheme.Panel with { a = 1f });
        sheet.CornerRadius = 44f;
        sheet.RectTransform.Place(bottom, Vector2.Zero, size);
        // The order of the titles fixes what the indexes below mean: 0 is build and 1 is delete,
        // for Tabs and Pages alike. Reordering the titles means changing those uses too.
        var tabs = UiFactory.TabBar(sheet.GameObject, new[] { "Build roads", "Delete roads" }, "RoadTabs");
        RectTransform.Of(tabs.GameObject).Stretch(40f, 30f, 40f, 30f);
        if (tabs.Tabs.Count == 2)
        {
            tabs.Tabs[0].GameObject.Name = BuildTabName;
            tabs.Tabs[1].GameObject.Name = DeleteTabName;
        }

        var buildPage = tabs.Pages[0];
        var build = buildPage.AddComponent<BuildingRoadPanel>();
        // This panel and the confirm and cancel panel below both stretch over the same page, so
        // they have to take turns. The page begins with this one showing and the other inactive,
        // and BuildingRoadPanel holds both.
        var start = UiFactory.Node(buildPage, "RoadInitialPanel");
        start.Stretch();
        Message(start.GameObject, "RoadInitialMessage", InitialMessage);
        Sensitivity(start.GameObject, camera);
        build.intialMessagePanel = start.GameObject;
        var buttons = UiFactory.Node(buildPage, "RoadConfirmCancel");
        buttons.Stretch();
        var drawing = UiFactory.Label(buttons.GameObject, DrawingMessage, UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "RoadDrawingMessage");
        drawing.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(960f, 60f));
        build.confirmationCancelPanel = buttons.GameObject;
        build.confirmCancelButtons = Pair(buttons.GameObject, "Build", ConfirmBuildName, CancelBuildName);
        buttons.GameObject.SetActive(false);

        var deletePage = tabs.Pages[1];
        var deleting = deletePage.AddComponent<DeletingRoadPanel>();
        var deleteMessage = UiFactory.Label(deletePage, DeleteMessage, UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "RoadDeleteMessage");
        deleteMessage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(960f, 60f));
        // This pair is attached to the page itself, so its buttons show whenever the page does,
        // whereas the build page keeps its pair on a panel that starts hidden.
        deleting.confirmCancelButtons = Pair(deletePage, "Remove", ConfirmDeleteName, CancelDeleteName, ButtonStyle.Danger);

        var panel = sheet.AddComponent<RoadModeGUI>();
        panel.tabManager = tabs;
        panel.buildingRoadPanel = build;
        panel.deletingRoadPanel = deleting;
        // The whole canvas is handed over, not just the sheet, since the canvas is what blocks the
        // buttons beneath it.
        panel.roadModePanel = canvas.GameObject;
        gui.roadModeGUI = panel;
        canvas.GameObject.SetActive(false);
        return gui;
    }

    static RoadModeButton ModeButton(GameObject canvas, RoadSO? road)
    {
        var anchor = new Vector2(1f, 0f);
        var size = new Vector2(150f, 176f);
        var holder = UiFactory.Node(canvas, "RoadModeButtonPanel");
        holder.Place(anchor, new Vector2(-30f, 420f), size);
        var circle = UiFactory.Image(holder.GameObject, RoadModeButton.ButtonName, Color.White, UiTheme.CircleSprite(new Color(0.05f, 0.07f, 0.11f, 0.82f), new Color(1f, 1f, 1f, 0.25f), 3f));
        circle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(140f, 140f));
        var button = circle.AddComponent<Button>();
        button.TargetGraphic = circle;
        // The road kind's own picture, so the glyph it draws is one the content's font carries.
        var normal = UiFactory.Image(circle.GameObject, "RoadIcon", Color.White, road?.sprite ?? RoadIcon);
        // The icon, the tick and the caption ignore the pointer, so a press on the picture lands
        // on the circle, which carries the button.
        normal.RaycastTarget = false;
        normal.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f));
        var done = UiFactory.Label(circle.GameObject, "✓", 78f, TextAnchor.MiddleCenter, UiTheme.Success, true, "RoadModeDone");
        done.RaycastTarget = false;
        done.RectTransform.Stretch();
        // Icon and tick share the circle and stand for its two states; the button starts in the
        // normal one.
        done.GameObject.SetActive(false);
        var caption = UiFactory.Label(holder.GameObject, "Roads", UiTheme.SmallFontSize * 0.8f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "RoadModeCaption");
        caption.RaycastTarget = false;
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(200f, 40f));

        var simple = circle.AddComponent<RoadModeButton>();
        simple.button = button;
        simple.buttonImage = circle;
        simple.roadMode = done.GameObject;
        simple.normlaMode = normal.GameObject;
        var slide = holder.AddComponent<IShowHideSimplePanel>();
        slide.panelConfigurartion.panelTransform = holder.Transform;
        slide.showPlaceholder = Placeholder(canvas, "RoadModeButtonShown", anchor, new Vector2(-30f, 420f), size);
        // The slide is purely sideways: both placeholders keep the 420 offset, while x goes from
        // -30 to 200. At 200 past the right edge the 150-wide button is wholly off the screen. The
        // shown placeholder repeats the holder's own placement, so change the two together.
        slide.hidePlaceholder = Placeholder(canvas, "RoadModeButtonHidden", anchor, new Vector2(200f, 420f), size);
        simple.buttonPanel = slide;
        return simple;
    }

    /// <summary>
    /// Used when there is no road kind or the kind has no sprite. It is one shared instance, so a
    /// change to it shows wherever it is displayed.
    /// </summary>
    static readonly Sprite RoadIcon = new()
    {
        Name = "Road",
        Shape = SpriteShape.RoundedRectangle,
        Fill = Color.FromHtml("#4B5262"),
        Outline = Color.FromHtml("#F5E6A8"),
        OutlineWidth = 6,
        Glyph = "+",
        GlyphColor = Color.FromHtml("#F5E6A8"),
        Width = 96,
        Height = 96,
    };

    /// <summary>
    /// Makes an empty node that draws nothing; its transform serves the slide as a position to move
    /// to.
    /// </summary>
    static Transform Placeholder(GameObject canvas, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var node = UiFactory.Node(canvas, name);
        node.Place(anchor, offset, size);
        return node.Transform;
    }

    static GameObject Message(GameObject page, string name, string text)
    {
        var label = UiFactory.Label(page, text, UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, name);
        label.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(960f, 80f));
        return label.GameObject;
    }

    /// <summary>
    /// Both buttons are 320 wide with centres 170 to either side of the middle, so cancel covers
    /// -330 to -10 and confirm 10 to 330, a gap of 20. The component that joins them goes on the
    /// parent, so hiding the parent hides the buttons and disables the pair together.
    /// </summary>
    static ConfirmCancelButtonPair Pair(GameObject parent, string confirmText, string confirmName, string cancelName, ButtonStyle style = ButtonStyle.Success)
    {
        var confirm = UiFactory.Button(parent, confirmText, null, confirmName, style);
        confirm.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(170f, 140f), new Vector2(320f, 120f));
        var cancel = UiFactory.Button(parent, "Cancel", null, cancelName, ButtonStyle.Secondary);
        cancel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-170f, 140f), new Vector2(320f, 120f));
        var pair = parent.AddComponent<ConfirmCancelButtonPair>();
        pair.confirm = confirm;
        pair.cancel = cancel;
        return pair;
    }

    // How long a press may last and still be a tap, for players who tap slowly or quickly.
    static void Sensitivity(GameObject page, CameraManager camera)
    {
        var row = UiFactory.Node(page, "RoadTapTime");
        row.Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(960f, 60f));
        var caption = UiFactory.Label(row.GameObject, "Tap time", UiTheme.SmallFontSize * 0.8f, TextAnchor.MiddleLeft, UiTheme.TextMuted, false, "RoadTapTimeCaption");
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(180f, 50f));
        // The slider runs from 0.1 to 1 and opens at the camera's present value. At 560 wide and
        // 20 right of centre it covers 220 to 780 of the 960-wide row, which leaves room for the
        // caption before it and the value after it.
        var slider = UiFactory.Slider(row.GameObject, 0.1f, 1f, camera.defaultClickDuration, "RoadTapTimeSlider");
        slider.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(20f, 0f), new Vector2(560f, 44f));
        var value = UiFactory.Label(row.GameObject, "", UiTheme.SmallFontSize * 0.8f, TextAnchor.MiddleRight, UiTheme.TextMuted, false, "RoadTapTimeValue");
        value.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(0f, 0f), new Vector2(150f, 50f));
        var sync = row.AddComponent<RoadSensitivitySynchronizer>();
        sync.slider = slider;
        sync.currentValue = value;
        sync.cameraManager = camera;
    }

    // World pieces: templates held outside the scene, and the two handles placed in it, hidden.

    static RoadPreviewController Preview(string name, Color normal, Color taken)
    {
        var root = GameObject.CreateTemplate(name);
        Slab(root, "Look", normal, new Vector3(0.9f, 0.05f, 0.9f), 0.3f);
        // Slightly larger than the normal slab and set 0.01 higher, so that when it is switched on
        // it covers the normal look instead of flickering against a surface at the same height.
        var alternative = Slab(root, "Taken", taken, new Vector3(0.92f, 0.06f, 0.92f), 0.31f);
        alternative.SetActive(false);
        var preview = root.AddComponent<RoadPreviewController>();
        preview.alternativePreview = alternative;
        return preview;
    }

    /// <summary>
    /// Shares the controller type of the trace preview but has a single look: alternativePreview is
    /// left unset, so code that switches looks must not expect one here.
    /// </summary>
    static RoadPreviewController DeleteMark()
    {
        var root = GameObject.CreateTemplate("RoadDeleteMark");
        Slab(root, "Look", Color.FromHtml("#E7737C99"), new Vector3(0.94f, 0.05f, 0.94f), 0.33f);
        var cross = new Material(Color.FromHtml("#B3261E"), "RoadDeleteCross") { Unlit = true };
        // Two bars turned 45 degrees either way about the vertical form an X. Turned so, a bar of
        // 0.75 by 0.12 spans about 0.62 along each ground axis, well inside the 0.94 slab. Both
        // share one material.
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = root.Child("Cross");
            bar.Transform.LocalPosition = new Vector3(0f, 0.37f, 0f);
            bar.Transform.LocalRotation = Mathf.Euler(0f, angle, 0f);
            var r = bar.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Box(0.75f, 0.04f, 0.12f);
            r.SharedMaterial = cross;
        }
        return root.AddComponent<RoadPreviewController>();
    }

    static GameObject Slab(GameObject parent, string name, Color colour, Vector3 size, float height)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.RoundedBox(size.X, size.Y, size.Z, 0.08f);
        // Transparency follows from the alpha: 99 in the delete mark is 153 of 255, or 0.6, and so
        // transparent, while a colour with full alpha gives an opaque material.
        r.SharedMaterial = new Material(colour, name) { Transparent = colour.a < 1f, Unlit = true };
        return go;
    }

    /// <summary>A pad with four arrows; each arrow is dragged on its own and the pad follows it.</summary>
    static RoadHandlerController Handle(GameObject tools, string name, Color colour)
    {
        var go = tools.Child(name);
        var handle = go.AddComponent<RoadHandlerController>();
        // This is the handle's own transform, the parent of the pad and of the arrows made below.
        handle.originalParent = go.Transform;
        var pad = go.Child("Pad");
        pad.Transform.LocalPosition = new Vector3(0f, 0.42f, 0f);
        var padRenderer = pad.AddComponent<MeshRenderer>();
        padRenderer.Mesh = MeshFactory.Cylinder(32, 0.34f, 0.08f);
        padRenderer.SharedMaterial = new Material(Color.White, name + "Pad");
        var ring = pad.Child("Ring");
        ring.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var ringRenderer = ring.AddComponent<MeshRenderer>();
        ringRenderer.Mesh = MeshFactory.Cylinder(32, 0.22f, 0.04f);
        ringRenderer.SharedMaterial = new Material(colour, name + "Ring");
        // Sits below the pad and is wider than it, 0.48 against 0.34, so it shows as a glowing rim
        // around the pad when switched on.
        var highlight = go.Child("Highlight");
        highlight.Transform.LocalPosition = new Vector3(0f, 0.33f, 0f);
        var glow = highlight.AddComponent<MeshRenderer>();
        glow.Mesh = MeshFactory.Cylinder(32, 0.48f, 0.03f);
        glow.SharedMaterial = new Material(colour.WithAlpha(0.45f), name + "Glow") { Transparent = true, Unlit = true };
        highlight.SetActive(false);
        handle.higlightActive = highlight;
        // The pad's box reaches 0.3 from the centre, and the arrows' boxes start at 0.62 - 0.25 =
        // 0.37, so a press hits either the pad or an arrow, not both. Keep that gap when changing
        // a size.
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.6f, 0.2f, 0.6f);
        box.Center = new Vector3(0f, 0.42f, 0f);
        go.AddComponent<Pickable>();

        // The four arrows share these two materials, so recolouring one would recolour its
        // siblings. That is why a held arrow is shown by switching on a second look.
        var arrowMaterial = new Material(colour, name + "Arrow");
        var heldMaterial = new Material(Color.FromHtml("#FFF3B0"), name + "ArrowHeld") { Emission = Color.FromHtml("#6B5B00") };
        foreach (var direction in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var arrow = go.Child("Arrow");
            // The arrow stands 0.62 out along its direction at the pad's height: +X gives (0.62,
            // 0.42, 0) and -Z gives (0, 0.42, -0.62).
            arrow.Transform.LocalPosition = direction * 0.62f + new Vector3(0f, 0.42f, 0f);
            arrow.Transform.LocalRotation = Mathf.LookRotation(direction);
            ArrowLook(arrow, "Look", arrowMaterial, 1f);
            // At 1.15 times the size, the held look encloses the normal one, which therefore need
            // not be hidden.
            var held = ArrowLook(arrow, "Held", heldMaterial, 1.15f);
            held.SetActive(false);
            // The collider belongs to the arrow and not to a look, so switching looks does not
            // affect picking.
            var collider = arrow.AddComponent<BoxCollider>();
            collider.Size = new Vector3(0.5f, 0.3f, 0.5f);
            arrow.AddComponent<Pickable>().Draggable = true;
            var blocker = arrow.AddComponent<AxisBlocker>();
            // The same direction sets the arrow's offset, its facing and the axis given to the
            // blocker; the three must agree, or an arrow would point one way and be dragged
            // another.
            blocker.movementDirection = direction;
            blocker.blockY = true;
            blocker.roadHandlerController = handle;
            blocker.selectedColor = held;
        }
        go.SetActive(false);
        return handle;
    }

    // A flat arrow head lying on the ground, pointing along the object's forward axis.
    static GameObject ArrowLook(GameObject arrow, string name, Material material, float scale)
    {
        var look = arrow.Child(name);
        look.Transform.LocalScale = new Vector3(scale);
        // A cone with three sides gives the triangular outline of an arrow head; turning it -90
        // degrees about x lays its upward tip along -z.
        var head = look.Child("Head");
        // Forward is -z: the tip points there.
        head.Transform.LocalRotation = Mathf.Euler(-90f, 0f, 0f);
        head.Transform.LocalPosition = new Vector3(0f, 0f, -0.06f);
        var headRenderer = head.AddComponent<MeshRenderer>();
        headRenderer.Mesh = MeshFactory.Cone(3, 0.2f, 0.26f);
        headRenderer.SharedMaterial = material;
        var shaft = look.Child("Shaft");
        // The shaft lies on the +z side, behind the tip: 0.2 long around 0.12, it runs from 0.02
        // to 0.22.
        shaft.Transform.LocalPosition = new Vector3(0f, 0f, 0.12f);
        var shaftRenderer = shaft.AddComponent<MeshRenderer>();
        shaftRenderer.Mesh = MeshFactory.Box(0.12f, 0.06f, 0.2f);
        shaftRenderer.SharedMaterial = material;
        return look;
    }

    /// <summary>A person walking, its origin a unit above the road it walks on; shirt and trousers take the colour variation.</summary>
    static IRoadTraveller Walker()
    {
        var root = GameObject.CreateTemplate("RoadTraveller");
        var body = root.Child("Body");
        // StartTravelling moves the root, not the body, so the points it is given must lie at the
        // height of this raised origin for the feet to meet the road.
        body.Transform.LocalPosition = new Vector3(0f, -0.95f, 0f);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = PersonFigure.Body;
        // The order matters: SetColorVariation recolours index 0 from its first draw and index 1
        // from the sum of both draws modulo 12. Draws of 10 and 5 give shirt 10 and trousers 3.
        // The colours set here hold until then.
        renderer.SharedMaterials = new List<Material> { new(IRoadTraveller.Palette[0], "Shirt"), new(IRoadTraveller.Palette[4], "Trousers") };
        PersonFigure.Head(body, Color.FromHtml("#F1C8A0"), Color.FromHtml("#4A3426"));
        var collider = root.AddComponent<CapsuleCollider>();
        collider.Radius = 0.16f;
        collider.Height = 0.6f;
        // The collider sits on the root, so it needs its own downward shift to cover the lowered
        // body.
        collider.Center = new Vector3(0f, -0.62f, 0f);
        root.AddComponent<WorkerTravellerController>();
        var traveller = root.AddComponent<IRoadTraveller>();
        // Without this reference SetColorVariation returns at once and the walker keeps its
        // starting colours.
        traveller._renderer = renderer;
        return traveller;
    }
}
