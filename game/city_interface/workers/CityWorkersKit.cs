/*
 * Builds the worker side of the city in one call to AddTo: it fills the given workers manager with
 * its records, figure template and panel, and adds a second manager that answers taps on the
 * figures. The template carries both the WorkerController that the pool instantiates and the
 * WorkerTravellerController that a tap looks for, so one lent worker serves both managers. Call
 * AddTo before SetupWorkersManager, which pools from the template, and with workerResource already
 * set, since the panel takes its icon from it.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The city's workers as a scene piece: the pool's worker figure, the workers panel where their icons land, the
/// tappable figures with their rewards, and the workers manager wired to them.
/// </summary>
public sealed class CityWorkersKit
{
    public required WorkersManager Workers { get; init; }
    public required WorkersGUI Panel { get; init; }
    public required WorkerTravellersManager Figures { get; init; }

    public static CityWorkersKit AddTo(GameObject city, WorkersManager workers, GameObject interfaceCanvas, TouchCameraController? touch,
        FeedbacksGUIManager? feedback, WorkerSO? workerKind, WorkerInstancesListSO? busyWorkers, List<Specification> figureRewards)
    {
        workers.defaultWorker = workerKind;
        // The manager subtracts this list's count from the total, so with no list at all busy
        // workers would still read as free.
        workers.currentWorkers = busyWorkers ?? DataAsset.Create<WorkerInstancesListSO>("busy_workers");
        workers.workerControllerTemplate = WorkerFigure();
        workers.feedbacksGUIManager = feedback;
        workers.workersGUI = BuildPanel(interfaceCanvas, workers.workerResource);
        // AddWorkersFromBuilding moves this origin to the finished building before the icons fly,
        // so its starting position does not matter.
        workers._simpleTravelersOrigin = city.Child("WorkersIconsOrigin").AddComponent<SimpleTravelerOrigin>();

        var figures = city.Child("WorkerFigures").AddComponent<WorkerTravellersManager>();
        figures.mobileTouchCamera = touch;
        // Copied, so later changes to the caller's list do not reach the draws; with an empty list
        // taps still bounce a figure but give nothing.
        figures.possisbleRewards = new List<Specification>(figureRewards);
        figures.travellerOrigin = city.Child("WorkerFiguresRewardOrigin").AddComponent<SimpleTravelerOrigin>();
        return new CityWorkersKit { Workers = workers, Panel = workers.workersGUI, Figures = figures };
    }

    static readonly Color PillColor = new(0.05f, 0.07f, 0.11f, 0.82f);

    /// <summary>A pill under the team counter: the workers' icon and free/total.</summary>
    static WorkersGUI BuildPanel(GameObject canvas, ResourceConfigurationSO? workersKind)
    {
        var anchor = Vector2.Zero;
        var size = new Vector2(290f, 84f);
        var offset = new Vector2(20f, ResourceBarBuilder.BarHeight() + 160f);
        var pill = UiFactory.Image(canvas, WorkersGUI.PanelName, Color.White, UiTheme.RoundedSprite(PillColor, new Color(1f, 1f, 1f, 0.12f), 2f));
        pill.CornerRadius = size.Y / 2f;
        pill.RectTransform.Place(anchor, offset, size);
        var icon = UiFactory.Image(pill.GameObject, "Icon", Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(70f, 70f));
        var text = UiFactory.Label(pill.GameObject, "0/0", 44f, TextAnchor.MiddleLeft, Color.White, true, "WorkersAmount");
        text.Wrap = false;
        text.RaycastTarget = false;
        text.RectTransform.Pivot = new Vector2(0f, 0.5f);
        // The 96 on the left clears the icon, which takes 8 + 70 = 78 units, and leaves a gap of
        // 18.
        text.RectTransform.Stretch(96f, 0f, 16f, 0f);

        var panel = pill.AddComponent<WorkersResourcePanel>();
        panel.priceImage = icon;
        panel.priceText = text;
        panel.usesFree = false;
        panel.workersResource = workersKind;
        panel._resourcePanelView = pill.Transform;
        if (workersKind != null) icon.Sprite = workersKind.GetSprite();

        var gui = pill.AddComponent<WorkersGUI>();
        gui.workersResourcePanel = panel;
        // The flying icons land here; without an end AddWorkersFromBuilding skips the flight and
        // the panel counts new workers at once.
        gui._simpleTravelersEnd = icon.AddComponent<SimpleTravelerEnd>();
        gui.panelConfigurartion.panelTransform = pill.Transform;
        gui.showPlaceholder = Placeholder(canvas, "WorkersPanelShown", anchor, offset, size);
        // At x = -290 - 40 = -330 the pill's right edge lies 40 units outside the canvas's left
        // edge, so nothing of it shows.
        gui.hidePlaceholder = Placeholder(canvas, "WorkersPanelHidden", anchor, new Vector2(-size.X - 40f, offset.Y), size);
        return gui;
    }

    static Transform Placeholder(GameObject canvas, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var node = UiFactory.Node(canvas, name);
        node.Place(anchor, offset, size);
        return node.Transform;
    }

    /// <summary>A worker in an orange vest and a yellow hard hat, standing on its origin; a tap bounces it.</summary>
    static WorkerController WorkerFigure()
    {
        // The pop-up and the tap bounce scale this root; its origin is at the feet, so the figure
        // grows from the ground.
        var root = GameObject.CreateTemplate("Worker");
        var body = root.Child("Body");
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = PersonFigure.Body;
        // The order follows the mesh's parts: vest for part 0, the upper body, and trousers for
        // part 1, the legs.
        renderer.SharedMaterials = new List<Material> { new(Color.FromHtml("#FF8C32"), "WorkerVest"), new(Color.FromHtml("#34506B"), "WorkerTrousers") };
        PersonFigure.Head(body, Color.FromHtml("#E9B98F"), Color.FromHtml("#FFD23F"), hardHat: true);
        var collider = root.AddComponent<CapsuleCollider>();
        collider.Radius = 0.17f;
        collider.Height = 0.8f;
        // Half the height of 0.8, so the capsule runs from the ground at 0 up to 0.8.
        collider.Center = new Vector3(0f, 0.4f, 0f);
        root.AddComponent<WorkerTravellerController>();
        return root.AddComponent<WorkerController>();
    }
}
