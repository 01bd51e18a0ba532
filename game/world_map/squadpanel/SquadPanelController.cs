using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>One row of unit cards: the main dragon's slot and the others.</summary>
public class SquadPanelController : Component
{
    public UnitPanelController? panelTemplate;
    public SlotPanelController? mainUnitSlotPanel;
    public ScrollRect? scrollView;
    public SlotPanelController? slotPanelTemplate;
    public List<SlotPanelController> slotPanelControllers = new();
    public Transform? slotsParent;
    [NonSaved] public Dictionary<UnitPanelController, SlotPanelController> panelToSlot = new();

    protected override void Awake() => panelToSlot ??= new Dictionary<UnitPanelController, SlotPanelController>();

    public void SetupSlots(int slotNumber)
    {
        if (slotsParent != null)
            foreach (var child in slotsParent.Children.ToList()) Destroy(child.GameObject);
        slotPanelControllers.Clear();
        panelToSlot.Clear();
        if (slotPanelTemplate != null && slotsParent != null)
            for (int i = 0; i < slotNumber; i++)
            {
                var slot = Instantiate(slotPanelTemplate, slotsParent);
                slot.GameObject.SetActive(true);
                slotPanelControllers.Add(slot);
            }
        if (GameObject.ActiveInHierarchy) StartCoroutine(ResetScroll());
    }

    // The layout settles over a few frames; the row starts at its left end.
    IEnumerator ResetScroll()
    {
        for (int i = 0; i < 3; i++)
        {
            yield return null;
            if (scrollView != null) scrollView.NormalizedPosition = new Vector2(0f, scrollView.NormalizedPosition.Y);
        }
    }

    public UnitPanelController? AddUnitToPanel(UnitData unit)
    {
        var slot = unit.isMainUnit ? GetMainEmptySlot() : GetFirstEmptySlot();
        if (slot == null || panelTemplate == null)
        {
            Debug.LogError("You may want to assign a main dragon in the list");
            return null;
        }
        var card = Instantiate(panelTemplate, slot.Transform);
        card.GameObject.SetActive(true);
        card.Setup(unit);
        FillSlot(card, slot);
        return card;
    }

    public SlotPanelController? GetFirstEmptySlot() => slotPanelControllers.FirstOrDefault(s => s != null && !s.IsFilled());

    public SlotPanelController? GetMainEmptySlot() => mainUnitSlotPanel;

    public void FillSlot(UnitPanelController card, SlotPanelController slot)
    {
        slot.Fill(card.Transform);
        panelToSlot[card] = slot;
    }

    public void FillSlot(UnitPanelController card)
    {
        var slot = card.IsMainPanel() ? GetMainEmptySlot() : GetFirstEmptySlot();
        if (slot == null)
        {
            Debug.LogError("You may want to assign a main dragon in the list");
            return;
        }
        FillSlot(card, slot);
    }

    public bool HasPanel(UnitPanelController card) => panelToSlot.ContainsKey(card);

    public List<UnitPanelController> GetUnitPanels() => panelToSlot.Keys.ToList();

    public void EmptSlot(UnitPanelController card)
    {
        if (!panelToSlot.TryGetValue(card, out var slot)) return;
        slot.Empty();
        panelToSlot.Remove(card);
    }
}
