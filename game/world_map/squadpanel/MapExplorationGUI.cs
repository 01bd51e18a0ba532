/*
 * Joins the location details and the unit rows into one panel. Start passes the child controls'
 * events on as the panel's own, so outside code need not know the children; the references must be
 * set before then, since a missing one is skipped. Setup shows the panel and fills both parts.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The older squad assembly panel: a location with the units at home and the units to send.</summary>
public class MapExplorationGUI : ISimplePanel
{
    public MapLocationGUI? mapLocationGUI;
    public UnitManagementGUI? unitManagementGUI;
    public Button? closeButton;
    [NonSaved] public GameEvent OnCloseButtonPresssed = new();
    [NonSaved] public GameEvent OnSendUnitsPressed = new();
    [NonSaved] public GameEvent OnMovedUnitsFromPanelToPanel = new();

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(() => OnCloseButtonPresssed.Invoke());
        mapLocationGUI?.OnGoToLocationPressed.AddListener(() => OnSendUnitsPressed.Invoke());
        unitManagementGUI?.OnUnitsMoved.AddListener(() => OnMovedUnitsFromPanelToPanel.Invoke());
    }

    public void Setup(List<UnitData> units, MapLocationController location)
    {
        ShowPanel();
        mapLocationGUI?.ShowLocation(location);
        unitManagementGUI?.Setup(units);
    }

    public void SetCurrentTime(string text) => mapLocationGUI?.SetCurrentTime(text);

    public void SetCurrentDragons(int count) => mapLocationGUI?.SetCurrentDragons(count);

    public void Hide() => HidePanel();

    /// <summary>
    /// Gives an empty list, not null, when there is no unit panel, so callers can loop over it
    /// directly.
    /// </summary>
    public List<UnitData> GetCurrentUnits() => unitManagementGUI?.GetUnitsOnSendingPanel() ?? new List<UnitData>();
}
