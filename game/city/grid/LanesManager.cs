/*
 * Builds the slot board and keeps it indexed. SetBoardSize runs Generate, which trims or clones
 * lanes, lets each lane resize its slots over the following frames, realigns the lanes and ends in
 * SetupLaneSlots. That step refreshes identifiers, event wiring, the board table and the
 * path-search neighbours. GetLaneSlot reads the table while fades and highlights walk lists, so a
 * change of slots must be followed by SetupLaneSlots to keep them in agreement.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;

namespace Game.City;

/// <summary>The whole board as a table indexed by lane and slot, the grid fade and the cross highlight.</summary>
public class LanesManager : Component
{
    public List<LaneController> laneControllers = new();
    /// <summary>
    /// The slots lit by the latest HighlightSlot call, kept so that NormalSlots can switch them
    /// off.
    /// </summary>
    public List<LaneSlot>? laneSlotsCache;
    public List<LaneSlot> allLaneSlots = new();
    public bool isAllLaneSlotsInitialized;
    public LaneSlot[][] laneSlotsBoard = Array.Empty<LaneSlot[]>();
    [NonSaved] public SlotEvent OnSlotFilled = new();
    [NonSaved] public SlotEvent OnSlotCleared = new();
    public static float interLaneSeparation = 1f;

    protected override void Awake()
    {
        // The fade flag is shared by every slot; a fade cut short by an earlier scene must not hold it.
        LaneSlot.isGlobalChanging = false;
        BuildBoard();
    }

    /// <summary>
    /// Each row is a copy, so changes to a lane's list do not show in the table until this runs
    /// again; rows may differ in length.
    /// </summary>
    void BuildBoard() => laneSlotsBoard = laneControllers.Select(l => l.laneSlots.ToArray()).ToArray();

    public List<LaneSlot> GetAllLaneSlots()
    {
        if (isAllLaneSlotsInitialized) return allLaneSlots;
        allLaneSlots = new List<LaneSlot>();
        foreach (var lane in laneControllers) allLaneSlots.AddRange(lane.laneSlots);
        isAllLaneSlotsInitialized = true;
        return allLaneSlots;
    }

    public LaneSlot[][] GetLaneSlotBoard() => laneSlotsBoard;

    public LaneSlot? GetLaneSlot(float x, float y)
    {
        if (x < 0 || y < 0) return null;
        // The negated comparison also turns away NaN, which gets past the test above. Fractions
        // are cut off: (2.7, 0.4) gives lane 2, slot 0.
        if (!(x < laneSlotsBoard.Length)) return null;
        var row = laneSlotsBoard[(int)x];
        if (!(y < row.Length)) return null;
        return row[(int)y];
    }

    /// <summary>The cross highlight: the free slots of the slot's lane and the free same-index slots of every other lane.</summary>
    public void HighlightSlot(LaneSlot slot)
    {
        laneSlotsCache ??= new List<LaneSlot>();
        // Clearing the list does not unlight its slots, so the old selection has to be deselected
        // first, as PlayerSlotSelectorManager.SelectSlot does.
        laneSlotsCache.Clear();
        if (slot.laneIdentifier >= 0 && slot.laneIdentifier < laneControllers.Count)
            foreach (var s in laneControllers[slot.laneIdentifier].laneSlots)
                if (!s.IsFilled()) laneSlotsCache.Add(s);
        for (int i = 0; i < laneControllers.Count; i++)
        {
            // The slot's own lane was added above. On an empty board of 3 lanes by 4 slots, a
            // cross holds 4 + 2 = 6 slots.
            if (i == slot.laneIdentifier) continue;
            var slots = laneControllers[i].laneSlots;
            if (slot.laneSlotIdentifier >= 0 && slot.laneSlotIdentifier < slots.Count && !slots[slot.laneSlotIdentifier].IsFilled())
                laneSlotsCache.Add(slots[slot.laneSlotIdentifier]);
        }
        foreach (var s in laneSlotsCache) s.HighlightSlot();
    }

    public void NormalSlots()
    {
        if (laneSlotsCache == null) return;
        foreach (var s in laneSlotsCache) s.DeactivateHiglightSlot();
    }

    public void ShowBattlefield()
    {
        foreach (var s in GetAllLaneSlots()) s.ShowSlot();
    }

    public void HideBattlefield()
    {
        foreach (var s in GetAllLaneSlots()) s.HideSlot();
    }

    public void CallSlotFilled(LaneSlot slot) => OnSlotFilled.Invoke(slot);

    public void CallSlotCleared(LaneSlot slot) => OnSlotCleared.Invoke(slot);

    /// <summary>The board generator: size.x lanes of size.y slots, made by cloning lane 0 and slot 0.</summary>
    public void SetBoardSize(Vector2 size, Action? onFinish = null) => StartCoroutine(Generate(size, onFinish));

    IEnumerator Generate(Vector2 size, Action? onFinish)
    {
        while (laneControllers.Count > size.X && laneControllers.Count > 0)
        {
            var last = laneControllers[^1];
            laneControllers.RemoveAt(laneControllers.Count - 1);
            Destroy(last.GameObject);
        }
        // Lane 0 is the template, so a board without lanes cannot grow; the count test keeps the
        // index from throwing.
        while (laneControllers.Count > 0 && laneControllers.Count < (int)size.X)
            laneControllers.Add(Instantiate(laneControllers[0], Transform));
        yield return null;
        SetAllLanesTo((int)size.Y);
        // Matches LaneController's coroutine, which waits one frame, resizes, then waits two more
        // before it realigns. If the waits there grow, this one must too, or setup would read
        // unfinished slot lists.
        yield return new WaitForFrames(3);
        isAllLaneSlotsInitialized = false;
        AlignOnce();
        // AlignOnce centres by the spread it finds on entry, so the second call uses the spacing
        // the first one made: three lanes at separation 1 span 2, giving offsets of -1, 0 and 1.
        AlignOnce();
        yield return null;
        SetupLaneSlots();
        // Runs last, so the callback finds the table, identifiers and neighbours ready.
        onFinish?.Invoke();
    }

    public void SetAllLanesTo(int n)
    {
        foreach (var lane in laneControllers) lane.SetLaneLongitude(n);
    }

    /// <summary>
    /// Child order becomes lane order, and lanes already marked for destruction are left out.
    /// </summary>
    public void AlignOnce()
    {
        laneControllers = new List<LaneController>();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<LaneController>() is { IsDestroyRequested: false } lane) laneControllers.Add(lane);
        if (laneControllers.Count == 0) return;
        float half = 0.5f * Vector3.Distance(laneControllers[0].Transform.Position, laneControllers[^1].Transform.Position);
        for (int i = 0; i < laneControllers.Count; i++)
            laneControllers[i].Transform.Position = Transform.Position + Transform.Right * (interLaneSeparation * i) - Transform.Right * half;
    }

    /// <summary>Identifiers, events, numbering and neighbours of every slot, from the lanes as they stand.</summary>
    public void SetupLaneSlots()
    {
        for (int i = 0; i < laneControllers.Count; i++)
        {
            var lane = laneControllers[i];
            lane.laneIdentifier = i;
            for (int j = 0; j < lane.laneSlots.Count; j++)
            {
                lane.laneSlots[j].laneIdentifier = i;
                lane.laneSlots[j].laneSlotIdentifier = j;
            }
        }
        foreach (var lane in laneControllers)
            foreach (var slot in lane.laneSlots)
            {
                slot.ClearEvents();
                slot.OnSlotSelected.AddListener(HighlightSlot);
                slot.selectableData.OnDeselectedEvent.AddListener(NormalSlots);
                // Relaying through the board's events lets outside listeners subscribe once and
                // keep hearing from slots cloned later.
                slot.OnSlotFilled.AddListener(OnSlotFilled.Invoke);
                slot.OnSlotCleared.AddListener(OnSlotCleared.Invoke);
            }
        isAllLaneSlotsInitialized = false;
        GetAllLaneSlots();
        BuildBoard();
        for (int x = 0; x < laneSlotsBoard.Length; x++)
            for (int y = 0; y < laneSlotsBoard[x].Length; y++)
                laneSlotsBoard[x][y].SetBoardPosition(x, y);
        for (int x = 0; x < laneSlotsBoard.Length; x++)
            for (int y = 0; y < laneSlotsBoard[x].Length; y++)
            {
                // The order decides which of several equally short paths a breadth-first search
                // returns. Filled slots are linked too, and the length tests allow for uneven
                // rows. On a 3 by 3 board, slot (0, 0) gets (1, 0), then (0, 1).
                var n = new List<Pathfinding.INode>();
                if (x > 0 && y < laneSlotsBoard[x - 1].Length) n.Add(laneSlotsBoard[x - 1][y]);
                if (x < laneSlotsBoard.Length - 1 && y < laneSlotsBoard[x + 1].Length) n.Add(laneSlotsBoard[x + 1][y]);
                if (y > 0) n.Add(laneSlotsBoard[x][y - 1]);
                if (y < laneSlotsBoard[x].Length - 1) n.Add(laneSlotsBoard[x][y + 1]);
                laneSlotsBoard[x][y].nodeData.neighbors = n.ToArray();
            }
    }
}
