using Engine.Core;
using Engine.UI;

namespace Game.CityInterface;

/// <summary>The road mode's panel with its two tabs: building roads (0) and deleting them (1). Switching tabs leaves one tool and enters the other.</summary>
public class RoadModeGUI : Component
{
    public TabBar? tabManager;
    public BuildingRoadPanel? buildingRoadPanel;
    public DeletingRoadPanel? deletingRoadPanel;
    public int BUILDING_PANEL_TAB;
    public int DELETE_PANEL_TAB = 1;
    public GameObject? roadModePanel;
    [NonSaved] public GameEvent OnEnterBuildRoadMode = new();
    [NonSaved] public GameEvent OnExitBuildRoadMode = new();
    [NonSaved] public GameEvent OnConfirmBuildRoad = new();
    [NonSaved] public GameEvent OnCancelBuildRoad = new();
    [NonSaved] public GameEvent OnEnterDeleteRoaodMde = new();
    [NonSaved] public GameEvent OnExitDeleteRoadMode = new();
    [NonSaved] public GameEvent OnConfirmDeleteRoad = new();
    [NonSaved] public GameEvent OnCancelDeleteRoad = new();

    bool _wired;

    protected override void Start() => Wire();

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        buildingRoadPanel?.OnConfirmBuildRoad.AddListener(OnConfirmBuildRoad.Invoke);
        buildingRoadPanel?.OnCancelBuildRoad.AddListener(OnCancelBuildRoad.Invoke);
        deletingRoadPanel?.OnConfirmDeleteRoad.AddListener(OnConfirmDeleteRoad.Invoke);
        deletingRoadPanel?.OnCancelDeleteRoad.AddListener(OnCancelDeleteRoad.Invoke);
        tabManager?.OnTabChanged.AddListener(TabSwitched);
    }

    void TabSwitched(int tab)
    {
        if (tab == DELETE_PANEL_TAB)
        {
            OnEnterDeleteRoaodMde.Invoke();
            OnExitBuildRoadMode.Invoke();
        }
        else if (tab == BUILDING_PANEL_TAB)
        {
            OnEnterBuildRoadMode.Invoke();
            OnExitDeleteRoadMode.Invoke();
        }
    }

    /// <summary>The panel always opens on the build tab, which enters the tracing tool.</summary>
    public void Show()
    {
        Wire();
        roadModePanel?.SetActive(true);
        if (tabManager == null) return;
        // The tab control reports only a change of tab; opening on the tab it already shows enters it all the same.
        if (tabManager.SelectedIndex == BUILDING_PANEL_TAB)
        {
            tabManager.SelectedIndex = BUILDING_PANEL_TAB;
            TabSwitched(BUILDING_PANEL_TAB);
        }
        else tabManager.SelectedIndex = BUILDING_PANEL_TAB;
    }

    public void Hide() => roadModePanel?.SetActive(false);

    public void ShowInitialMessage() => buildingRoadPanel?.ShowInitialMessage();

    public void ShowRoadBuildingConfirmButtons() => buildingRoadPanel?.ShowConfirmationButtons();
}
