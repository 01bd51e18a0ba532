using Engine.Core;

namespace Game.WorldMap;

/// <summary>The two rows of unit cards, the units at home and the units to send; a tap moves a card across.</summary>
public class UnitManagementGUI : Component
{
    public SquadPanelController? currentUnitsPanel;
    public SquadPanelController? sendingUnitsPanel;
    public List<UnitPanelController> spawnedPanels = new();
    [NonSaved] public GameEvent OnUnitsMoved = new();

    public void Setup(List<UnitData> units)
    {
        ClearUnitPanels();
        currentUnitsPanel?.SetupSlots(units.Count - 1);
        sendingUnitsPanel?.SetupSlots(units.Count - 1);
        foreach (var unit in units)
        {
            var card = SpawnUnitPanel(unit);
            card?.onPanelPressed.AddListener(() => ManageMovementLogic(unit, card));
        }
    }

    public void ClearUnitPanels()
    {
        foreach (var card in spawnedPanels) if (card != null && IsAlive(card)) Destroy(card.GameObject);
        spawnedPanels.Clear();
    }

    public UnitPanelController? SpawnUnitPanel(UnitData unit)
    {
        var card = currentUnitsPanel?.AddUnitToPanel(unit);
        if (card != null) spawnedPanels.Add(card);
        return card;
    }

    public void ManageMovementLogic(UnitData unit, UnitPanelController card)
    {
        if (currentUnitsPanel == null || sendingUnitsPanel == null) return;
        var origin = currentUnitsPanel.HasPanel(card) ? currentUnitsPanel : sendingUnitsPanel;
        var target = sendingUnitsPanel.HasPanel(card) ? currentUnitsPanel : sendingUnitsPanel;
        MovePanelFromTo(card, origin, target);
        if (!unit.isMainUnit) return;
        // The main dragon leads: every card goes with it.
        foreach (var other in spawnedPanels.ToList()) MovePanelFromTo(other, origin, target);
    }

    public void MovePanelFromTo(UnitPanelController card, SquadPanelController origin, SquadPanelController target)
    {
        if (!origin.HasPanel(card)) return;
        origin.EmptSlot(card);
        target.FillSlot(card);
        OnUnitsMoved.Invoke();
    }

    public List<UnitData> GetUnitsOnSendingPanel() =>
        sendingUnitsPanel?.GetUnitPanels().Select(c => c.GetUnitData()).OfType<UnitData>().ToList() ?? new List<UnitData>();
}
