/*
 * Relays in two directions between the road tools and the widgets: Start chains the widgets'
 * events to the ones declared here, while the show and hide calls go down to the tab panel and the
 * button. No mode is stored here, and a missing widget is skipped silently.
 */
using Engine.Core;

namespace Game.CityInterface;

/// <summary>The road mode's interface as the tools hear it: the road-mode button and the tab panel, passed on as nine events.</summary>
public class RoadsGUI : Component
{
    public RoadModeButton? enterRoadModeButton;
    public RoadModeGUI? roadModeGUI;
    [NonSaved] public GameEvent OnEnterBuildRoadMode = new();
    [NonSaved] public GameEvent OnExitBuildRoadMode = new();
    [NonSaved] public GameEvent OnConfirmBuildRoad = new();
    [NonSaved] public GameEvent OnCancelBuildRoad = new();
    [NonSaved] public GameEvent OnEnterDeleteRoaodMOde = new();
    [NonSaved] public GameEvent OnExitDeleteRoadMode = new();
    [NonSaved] public GameEvent OnConfirmDeleteRoad = new();
    [NonSaved] public GameEvent OnCancelDeleteRoad = new();
    [NonSaved] public GameEvent OnToogleRoadMode = new();

    protected override void Start()
    {
        if (roadModeGUI is { } gui)
        {
            // Each link binds the event object held now, so putting a new GameEvent in either
            // field after Start would cut the relay.
            gui.OnEnterBuildRoadMode.AddListener(OnEnterBuildRoadMode.Invoke);
            gui.OnConfirmBuildRoad.AddListener(OnConfirmBuildRoad.Invoke);
            gui.OnExitBuildRoadMode.AddListener(OnExitBuildRoadMode.Invoke);
            gui.OnCancelBuildRoad.AddListener(OnCancelBuildRoad.Invoke);
            gui.OnEnterDeleteRoaodMde.AddListener(OnEnterDeleteRoaodMOde.Invoke);
            gui.OnExitDeleteRoadMode.AddListener(OnExitDeleteRoadMode.Invoke);
            gui.OnConfirmDeleteRoad.AddListener(OnConfirmDeleteRoad.Invoke);
            gui.OnCancelDeleteRoad.AddListener(OnCancelDeleteRoad.Invoke);
        }
        // A click is only reported; the button's look stays as it was until ShowRoadMode or
        // HideRoadMode is called.
        enterRoadModeButton?.OnButtonClickedEvent.AddListener(OnToogleRoadMode.Invoke);
    }

    public void ShowRoadMode()
    {
        // With a tab bar present, opening selects the build tab, so OnEnterBuildRoadMode can reach
        // listeners before the button changes its look.
        roadModeGUI?.Show();
        enterRoadModeButton?.ShowRoadMode();
    }

    public void HideRoadMode()
    {
        // Hiding only switches the panel off and raises no exit event, so ending the active tool
        // is left to the caller.
        roadModeGUI?.Hide();
        enterRoadModeButton?.HideRoadMode();
    }

    public void ShowRoadModeButton() => enterRoadModeButton?.ShowButton();

    public void HideRoadModeButton() => enterRoadModeButton?.HideButton();

    public void ShowInitialMessage() => roadModeGUI?.ShowInitialMessage();

    public void ShowRoadBuildingConfirmButtons() => roadModeGUI?.ShowRoadBuildingConfirmButtons();
}
