/*
 * Answers questions about the city board: its size, the slots under a footprint and the neighbours
 * of a group of slots. Slots come from LanesManager, and with no manager assigned the answers are
 * empty, null or zero. The adjacency methods are settings of one search,
 * GetAllAdjacentSlotsOfDirections. Generating, showing and hiding the board are passed on to the
 * manager.
 */
using System.Numerics;
using Engine.Core;

namespace Game.City;

/// <summary>Geometry questions over the lanes manager's board.</summary>
public class BattlefieldController : Component
{
    public LanesManager? lanesManager;
    [NonSaved] public GameEvent OnEnemyBrokeLane = new();
    public bool iscachedMaxSize;
    public Vector2 cachedMaxSize;

    // Up, down, left, right, then the four diagonals.
    static readonly Vector2[] Directions =
    {
        new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1),
    };

    public List<LaneSlot> GetAllSlots() => lanesManager?.GetAllLaneSlots() ?? new List<LaneSlot>();

    public LaneSlot[][] GetLaneSlotBoard() => lanesManager?.GetLaneSlotBoard() ?? Array.Empty<LaneSlot[]>();

    public LaneSlot? GetLaneSlot(float x, float y) => lanesManager?.GetLaneSlot(x, y);

    /// <summary>The farthest slot's board position, computed once: (L − 1, S − 1) on a rectangular board.</summary>
    public Vector2 GetBattlefieldSize()
    {
        if (iscachedMaxSize) return cachedMaxSize;
        var slots = GetAllSlots();
        // An empty board gives zero without caching it, so a call after the board is built still
        // computes the size.
        if (slots.Count == 0) return Vector2.Zero;
        var candidate = slots[0];
        foreach (var s in slots)
            if (s.GetBoardPosition().Length() > candidate.GetBoardPosition().Length()) candidate = s;
        cachedMaxSize = candidate.GetBoardPosition();
        iscachedMaxSize = true;
        return cachedMaxSize;
    }

    /// <summary>The footprint's slots in flat-list order (lane by lane, slot by slot).</summary>
    public List<LaneSlot> GetAllSlotsInside(Vector2 size, Vector2 origin)
    {
        // The origin is the footprint's corner of lowest x and highest y: size (2, 3) at (4, 5)
        // walks x 4 to 5 and y 3 to 5, six slots. Positions off the board are left out, so the
        // list can be shorter than the footprint's area.
        var result = new List<LaneSlot>();
        // Walking the board is the flat list's order restricted to the footprint.
        for (int x = (int)origin.X; x < origin.X + size.X; x++)
            for (int y = (int)(origin.Y - size.Y) + 1; y <= origin.Y; y++)
            {
                if (y < 0) continue;
                if (GetLaneSlot(x, y) is { } slot && slot.IsInside(size, origin)) result.Add(slot);
            }
        return result;
    }

    public List<LaneSlot> GetAllRectAdjacentSlots(List<LaneSlot> slots) => GetAllAdjacentSlotsOfDirections(slots, new List<LaneSlot>(), 4, false, true);

    public List<LaneSlot> GetAllAdjacentSlots(List<LaneSlot> slots) => GetAllAdjacentSlotsOfDirections(slots, new List<LaneSlot>(), 8, false, true);

    /// <summary>
    /// Input slots are not excluded here: a free one that touches another input slot is in the
    /// result.
    /// </summary>
    public List<LaneSlot> GetAllFreeAdjacentSlots(List<LaneSlot> slots) => GetAllAdjacentSlotsOfDirections(slots, new List<LaneSlot>(), 8, true, false);

    /// <summary>
    /// The count takes the first entries of Directions, so 4 looks up, down, left and right and 8
    /// adds the diagonals. Candidates already in result are skipped, so a neighbour shared by two
    /// input slots is listed once.
    /// </summary>
    public List<LaneSlot> GetAllAdjacentSlotsOfDirections(List<LaneSlot> slots, List<LaneSlot> result, int directions, bool freeOnly, bool excludeInput)
    {
        foreach (var slot in slots)
            for (int d = 0; d < directions; d++)
            {
                var p = slot.GetBoardPosition() + Directions[d];
                var candidate = GetLaneSlot(p.X, p.Y);
                if (candidate == null || result.Contains(candidate)) continue;
                if (excludeInput && slots.Contains(candidate)) continue;
                if (freeOnly && candidate.IsFilled()) continue;
                result.Add(candidate);
            }
        return result;
    }

    /// <summary>
    /// Without a lanes manager nothing is generated and onFinish is not called.
    /// </summary>
    public void GenerateBattlefield(Vector2 size, Action? onFinish) => lanesManager?.SetBoardSize(size, onFinish);

    public void ShowBattlefield() => lanesManager?.ShowBattlefield();

    public void HideBattlefield() => lanesManager?.HideBattlefield();
}
