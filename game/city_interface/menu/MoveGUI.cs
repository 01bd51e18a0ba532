/*
 * Builds move mode's interface in code and passes its button presses on as three events, without
 * deciding anything about the building itself. Build makes the canvas, banner and strip and links
 * them to the component; Start then joins the three buttons' events to OnConfirmMovement,
 * OnCancelMovement and OnResetMovement. MoveBuildingOnSelectAction listens to those events, calls
 * Show at the end of its delayed activation and calls Hide when move mode ends.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Move mode's interface: a title banner sliding in at the top and the confirm, cancel and reset strip at the bottom.</summary>
public class MoveGUI : Component
{
    public const string PlaceButtonName = "PlaceBuilding";
    public const string CancelButtonName = "CancelMove";
    public const string ResetButtonName = "ResetMove";
    public const string TitleText = "Drag it where it fits";

    public IShowHideSimplePanel? title;
    public MoveOptionButtons? moveOptions;
    [NonSaved] public GameEvent OnConfirmMovement = new();
    [NonSaved] public GameEvent OnCancelMovement = new();
    [NonSaved] public GameEvent OnResetMovement = new();

    /// <summary>
    /// The strip is looked up once here, so moveOptions and its triad must be set before Start
    /// runs; without them the three events are never raised by the buttons. The listeners are bound
    /// to the event objects present now, so replacing one of those objects later would cut it off
    /// from its button.
    /// </summary>
    protected override void Start()
    {
        if (moveOptions?.GetConfirmCancelReset() is not { } triad) return;
        triad.onConfirmEvent.AddListener(OnConfirmMovement.Invoke);
        triad.onCancelEvent.AddListener(OnCancelMovement.Invoke);
        triad.onResetEvent.AddListener(OnResetMovement.Invoke);
    }

    public void Show()
    {
        title?.ShowPanel();
        moveOptions?.ShowPanel();
    }

    public void Hide()
    {
        title?.HidePanel();
        moveOptions?.HidePanel();
    }

    /// <summary>The banner and the strip on a canvas of their own, over the city's other buttons; both hidden.</summary>
    public static MoveGUI Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("MoveCanvas", 45);
        canvas.Transform.SetParent(parent.Transform, false);
        var gui = canvas.AddComponent<MoveGUI>();

        var top = new Vector2(0.5f, 0f);
        var bannerSize = new Vector2(760f, 110f);
        var banner = UiFactory.Panel(canvas.GameObject, "MoveTitle", UiTheme.PanelDark with { a = 1f });
        // Half of the banner's height of 110, which makes its ends fully round.
        banner.CornerRadius = 55f;
        banner.RectTransform.Place(top, new Vector2(0f, -200f), bannerSize);
        var text = UiFactory.Label(banner.GameObject, TitleText, UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, true, "MoveTitleText");
        text.RectTransform.Stretch();
        // Only a title: a drag that starts on it still moves the building or the city under it.
        banner.RaycastTarget = false;
        text.RaycastTarget = false;
        var titlePanel = banner.AddComponent<IShowHideSimplePanel>();
        titlePanel.panelConfigurartion.panelTransform = banner.Transform;
        // Both placeholders hang from the canvas and not from the banner, so they stay put while
        // it slides. Offsets grow downwards from the top edge: hidden, the banner spans -200 to
        // -90, wholly above the canvas; shown, it spans 420 to 530.
        titlePanel.hidePlaceholder = Place(canvas.GameObject, "MoveTitleHidden", top, new Vector2(0f, -200f), bannerSize);
        titlePanel.showPlaceholder = Place(canvas.GameObject, "MoveTitleShown", top, new Vector2(0f, 420f), bannerSize);
        gui.title = titlePanel;

        var bottom = new Vector2(0.5f, 1f);
        var stripSize = new Vector2(1080f, 330f);
        var strip = UiFactory.Panel(canvas.GameObject, "MovePanel", UiTheme.Panel with { a = 1f });
        strip.CornerRadius = 40f;
        strip.RectTransform.Place(bottom, new Vector2(0f, 400f), stripSize);
        var place = UiFactory.Button(strip.GameObject, "Place here", null, PlaceButtonName, ButtonStyle.Primary);
        // The three buttons fill the strip's width of 1080 with equal gaps: 50 + 230 + 50 + 420 +
        // 50 + 230 + 50. Widening one means changing the others or the strip.
        place.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(420f, 150f));
        var cancel = UiFactory.Button(strip.GameObject, "Cancel", null, CancelButtonName, ButtonStyle.Secondary);
        cancel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(50f, -20f), new Vector2(230f, 150f));
        var reset = UiFactory.Button(strip.GameObject, "Reset", null, ResetButtonName, ButtonStyle.Secondary);
        reset.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-50f, -20f), new Vector2(230f, 150f));
        var triad = strip.AddComponent<ConfirmCancelResetButtonTriad>();
        triad.confirm = place;
        triad.cancel = cancel;
        triad.reset = reset;
        var buttons = strip.AddComponent<MoveOptionButtons>();
        buttons.confirmCancelResetButton = triad;
        buttons.panelConfigurartion.panelTransform = strip.Transform;
        // Measured from the bottom edge: at 400 a strip 330 high starts 70 below the canvas, and
        // at zero it rests on the edge.
        buttons.hidePlaceholder = Place(canvas.GameObject, "MovePanelHidden", bottom, new Vector2(0f, 400f), stripSize);
        buttons.showPlaceholder = Place(canvas.GameObject, "MovePanelShown", bottom, Vector2.Zero, stripSize);
        gui.moveOptions = buttons;

        // Only the banner and the strip are switched off. The canvas that carries this component
        // stays active, so Start can wire the buttons while nothing is shown.
        banner.GameObject.SetActive(false);
        strip.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Makes an empty node that only marks a position and size for a panel to slide to.
    /// </summary>
    static Transform Place(GameObject canvas, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var node = UiFactory.Node(canvas, name);
        node.Place(anchor, offset, size);
        return node.Transform;
    }
}
