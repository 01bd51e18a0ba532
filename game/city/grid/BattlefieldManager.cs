using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The city's one service for questions about the grid and for putting things on it: footprints and fits, free and
/// fitting slots, the slot under a point, placement and the occupation map, detaching for a move, the ghost and the
/// grid's visibility.
/// </summary>
public class BattlefieldManager : Singleton<BattlefieldManager>
{
    public const float SlotSearchRadius = 3f;

    public BattlefieldController? battlefieldController;
    [NonSaved] public GameEvent OnCardPositioned = new();
    [NonSaved] public Dictionary<IBattlefieldBuilding, OccupationHelper>? battlefieldToOcupationHelper;
    public VisualEffectAssetSO? destructionEffect;
    public bool isShowingBattlefield;

    protected override void Start()
    {
        OnCardPositioned.AddListener(AfterPlacement);
        HideBattlefield();
    }

    void AfterPlacement()
    {
        if (GameObject.ActiveInHierarchy) StartCoroutine(AfterPlacementRoutine());
    }

    IEnumerator AfterPlacementRoutine()
    {
        yield return null;
        yield return null;
        yield return new WaitForSeconds(0.3f);
        CheckOcupationHelper();
    }

    public void CheckOcupationHelper() => battlefieldToOcupationHelper ??= new Dictionary<IBattlefieldBuilding, OccupationHelper>();

    /// <summary>Goes up whenever a building is put on the grid or lifted off it, so indexes of who stands where know to start again.</summary>
    public int OccupationVersion { get; private set; }

    Dictionary<IBattlefieldBuilding, OccupationHelper> Map
    {
        get
        {
            CheckOcupationHelper();
            return battlefieldToOcupationHelper!;
        }
    }

    // Geometry

    public List<LaneSlot> GetAllSlots() => battlefieldController?.GetAllSlots() ?? new List<LaneSlot>();

    public List<LaneSlot> GetAllRectAdjacentSlots(List<LaneSlot> slots) => battlefieldController?.GetAllRectAdjacentSlots(slots) ?? new List<LaneSlot>();

    public List<LaneSlot> GetAllAdjacentSlots(List<LaneSlot> slots) => battlefieldController?.GetAllAdjacentSlots(slots) ?? new List<LaneSlot>();

    public List<LaneSlot> GetAllFreeAdjacentSlots(List<LaneSlot> slots) => battlefieldController?.GetAllFreeAdjacentSlots(slots) ?? new List<LaneSlot>();

    public Vector2 GetBattlefieldSize() => battlefieldController?.GetBattlefieldSize() ?? Vector2.Zero;

    public bool CheckIfPositionInsideGlobalSize(float x, float y)
    {
        var size = GetBattlefieldSize();
        return x >= 0 && x <= size.X && y >= 0 && y <= size.Y;
    }

    public bool IsSizeFit(Vector2 size, LaneSlot? origin)
    {
        if (origin == null) return false;
        var o = origin.GetBoardPosition();
        return CheckIfPositionInsideGlobalSize(o.X, o.Y) && CheckIfPositionInsideGlobalSize(o.X + size.X - 1, o.Y - (size.Y - 1));
    }

    public bool IsFits(Vector2 size, LaneSlot? origin)
    {
        if (origin == null || battlefieldController == null || !IsSizeFit(size, origin)) return false;
        // The footprint's slots are walked on the board, without a list: fit tests run for every slot of a search.
        var o = origin.GetBoardPosition();
        int inside = 0;
        for (int x = (int)o.X; x < o.X + size.X; x++)
            for (int y = (int)(o.Y - size.Y) + 1; y <= o.Y; y++)
            {
                if (y < 0 || battlefieldController.GetLaneSlot(x, y) is not { } slot || !slot.IsInside(size, o)) continue;
                if (slot.IsFilled()) return false;
                inside++;
            }
        return inside > 0 && inside >= size.X * size.Y;
    }

    public bool IsFits(IBattlefieldBuilding? building, LaneSlot? origin) =>
        building != null && IsFits(building.GetBattlefieldBuildingData().GetBuildingSize(), origin);

    public bool IsFitBuildingInLaneSlot(IBattlefieldBuilding? building, LaneSlot? slot) =>
        slot != null && !slot.IsFilled() && IsFits(building, slot);

    // Lookups

    /// <summary>
    /// The slot nearest the point among those whose box lies within 3 units (as a sphere query of that radius finds
    /// them); ties keep the earlier one on the board. Looked up on the board's cells rather than asked of physics: the
    /// restore asks it for every saved building.
    /// </summary>
    public LaneSlot? GetLaneSlotAt(Vector3 worldPosition)
    {
        var cells = SlotCells();
        LaneSlot? best = null;
        int bestOrder = int.MaxValue;
        float bestDistance = float.PositiveInfinity;
        int reach = (int)MathF.Ceiling(SlotSearchRadius) + 1;
        int cx = (int)MathF.Floor(worldPosition.X), cz = (int)MathF.Floor(worldPosition.Z);
        // The point's own cell first: a slot found there rules out the cells that cannot hold a nearer one (with a
        // little slack, so a tie that rounding hides is still weighed).
        int side = 2 * reach + 1;
        for (int i = -1; i < side * side; i++)
        {
            int x = i < 0 ? cx : cx - reach + i / side, z = i < 0 ? cz : cz - reach + i % side;
            if (i >= 0 && x == cx && z == cz) continue;
            float gapX = MathF.Max(0f, MathF.Max(x - worldPosition.X, worldPosition.X - (x + 1)));
            float gapZ = MathF.Max(0f, MathF.Max(z - worldPosition.Z, worldPosition.Z - (z + 1)));
            if (MathF.Sqrt(gapX * gapX + gapZ * gapZ) > bestDistance + 1e-3f) continue;
            if (!cells.TryGetValue(CellKey(x, z), out var inCell)) continue;
            foreach (var (slot, order, at) in inCell)
            {
                // The centre's distance first: a slot that cannot be nearer is not asked about its box.
                float d = Vector3.Distance(at, worldPosition);
                if (d > bestDistance || (d == bestDistance && order > bestOrder)) continue;
                var box = slot.GameObject.GetComponent<Collider>();
                if (box == null || !box.IsActiveAndEnabled || Vector3.Distance(box.ClosestPoint(worldPosition), worldPosition) > SlotSearchRadius) continue;
                if (d < bestDistance || (d == bestDistance && order < bestOrder))
                {
                    best = slot;
                    bestDistance = d;
                    bestOrder = order;
                }
            }
        }
        return best;
    }

    List<LaneSlot>? _cellsOf;
    int _cellsCount;
    Dictionary<long, List<(LaneSlot slot, int order, Vector3 at)>>? _cells;

    static long CellKey(int x, int z) => ((long)x << 32) ^ (uint)z;

    // The board's slots by the unit cell they stand on, with where they stand (the board does not move), made again when the board is.
    Dictionary<long, List<(LaneSlot slot, int order, Vector3 at)>> SlotCells()
    {
        var slots = GetAllSlots();
        if (_cells != null && ReferenceEquals(slots, _cellsOf) && slots.Count == _cellsCount) return _cells;
        var cells = new Dictionary<long, List<(LaneSlot, int, Vector3)>>();
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] == null) continue;
            var p = slots[i].Transform.Position;
            long key = CellKey((int)MathF.Floor(p.X), (int)MathF.Floor(p.Z));
            if (!cells.TryGetValue(key, out var list)) cells[key] = list = new List<(LaneSlot, int, Vector3)>();
            list.Add((slots[i], i, p));
        }
        _cellsOf = slots;
        _cellsCount = slots.Count;
        return _cells = cells;
    }

    public LaneSlot? GetLaneSlotAt(Transform transform) => GetLaneSlotAt(transform.Position);

    public LaneSlot? GetRandomFreeSlot()
    {
        var free = GetAllSlots().Where(s => !s.IsFilled()).ToList();
        return free.Count == 0 ? null : free[GameRandom.Range(0, free.Count)];
    }

    public LaneSlot? GetRandomFreeSlot(IBattlefieldBuilding? building)
    {
        var fitting = GetAllSlots().Where(s => IsFitBuildingInLaneSlot(building, s)).ToList();
        return fitting.Count == 0 ? null : fitting[GameRandom.Range(0, fitting.Count)];
    }

    /// <summary>The target when the building fits there, else a fitting slot of the smallest key trunc(distance) × 100.</summary>
    public LaneSlot? GetRandomFreeSlot(IBattlefieldBuilding? building, LaneSlot? targetAroundLaneSlot)
    {
        if (targetAroundLaneSlot == null) return GetRandomFreeSlot(building);
        if (IsFits(building, targetAroundLaneSlot)) return targetAroundLaneSlot;
        var target = targetAroundLaneSlot.Transform.Position;
        LaneSlot? best = null;
        int bestKey = int.MaxValue;
        foreach (var s in GetAllSlots())
        {
            if (!IsFits(building, s)) continue;
            int key = (int)MathF.Truncate(Vector3.Distance(s.Transform.Position, target)) * 100;
            if (key < bestKey)
            {
                best = s;
                bestKey = key;
            }
        }
        return best;
    }

    /// <summary>The slot nearest the screen centre; on a full board with nothing to start from, the first nearest slot.</summary>
    public LaneSlot? GetCenterCameraLaneSlot()
    {
        var candidate = GetRandomFreeSlot();
        var camera = Camera.Main;
        if (camera == null) return candidate;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        float best = candidate != null ? Distance(camera, candidate, centre) : float.PositiveInfinity;
        foreach (var s in GetAllSlots())
        {
            float d = Distance(camera, s, centre);
            if (d < best)
            {
                best = d;
                candidate = s;
            }
        }
        return candidate;
    }

    static float Distance(Camera camera, LaneSlot slot, Vector2 centre)
    {
        var p = camera.WorldToScreenPoint(slot.Transform.Position);
        return Vector2.Distance(new Vector2(p.X, p.Y), centre);
    }

    public List<LaneSlot> GetBuildingLaneSlots(IBattlefieldBuilding building) =>
        battlefieldToOcupationHelper != null && battlefieldToOcupationHelper.TryGetValue(building, out var entry) ? entry.occupiedSlots : new List<LaneSlot>();

    public LaneSlot? GetBuildingOriginSlot(IBattlefieldBuilding building) =>
        battlefieldToOcupationHelper != null && battlefieldToOcupationHelper.TryGetValue(building, out var entry) ? entry.originalSlot : null;

    // Placement

    public GameObject SpawnTemplateInSlot(GameObject template, LaneSlot slot)
    {
        CheckOcupationHelper();
        slot.GetSelectableData().Deselect();
        var spawned = Instantiate(template);
        FillSlotsWithTemplate(slot, spawned);
        return spawned;
    }

    /// <summary>Occupies the footprint (or the one slot) without a fit test; callers test first.</summary>
    public void FillSlotsWithTemplate(LaneSlot slot, GameObject sceneObject)
    {
        sceneObject.Transform.Position = slot.Transform.Position;
        var building = sceneObject.GetComponent<IBattlefieldBuilding>();
        if (building != null && battlefieldController != null)
        {
            var slots = battlefieldController.GetAllSlotsInside(building.GetBattlefieldBuildingData().GetBuildingSize(), slot.GetBoardPosition());
            foreach (var s in slots) s.FillSlot(sceneObject);
            AddBuildingToBattlefield(building, slots, slot);
        }
        else slot.FillSlot(sceneObject);
        OnCardPositioned.Invoke();
    }

    public void AddBuildingToBattlefield(IBattlefieldBuilding building, List<LaneSlot> slots, LaneSlot originSlot)
    {
        Map[building] = new OccupationHelper { building = building, occupiedSlots = slots, originalSlot = originSlot };
        OccupationVersion++;
        var data = building.GetBattlefieldBuildingData();
        data.OnRemoveBattlefieldBuilding.AddListener(() =>
        {
            if (battlefieldToOcupationHelper == null || !battlefieldToOcupationHelper.TryGetValue(building, out var entry)) return;
            // Only slots still held by this building: an upgrade in place has already refilled the same slots.
            foreach (var s in entry.occupiedSlots)
                if (s != null && ReferenceEquals(s.GetContent(), data.GetSceneObject())) s.EmptyFill();
        });
    }

    /// <summary>Lifts a building off the grid (the start of a move); its origin slot, or null when it is not on the grid.</summary>
    public LaneSlot? DetachFromGrid(IBattlefieldBuilding building)
    {
        if (!Map.TryGetValue(building, out var entry))
        {
            Debug.LogWarning("A building that is not on the grid cannot be detached from it");
            return null;
        }
        foreach (var s in entry.occupiedSlots) s.EmptyFill();
        Map.Remove(building);
        OccupationVersion++;
        return entry.originalSlot;
    }

    /// <summary>Fills the footprint when it lies on the board; no map entry and no test of filled slots.</summary>
    public bool TryPositionBuildingOnSlot(IBattlefieldBuilding building, LaneSlot slot)
    {
        slot.GetSelectableData().Deselect();
        var size = building.GetBattlefieldBuildingData().GetBuildingSize();
        if (!IsSizeFit(size, slot) || battlefieldController == null) return false;
        foreach (var s in battlefieldController.GetAllSlotsInside(size, slot.GetBoardPosition()))
            s.FillSlot(building.GetBattlefieldBuildingData().GetSceneObject());
        return true;
    }

    // Ghost

    public GameObject SpawnGhostTemplateInSlot(GameObject template, LaneSlot slot)
    {
        slot.GetSelectableData().Deselect();
        var ghost = Instantiate(template);
        ghost.Transform.Position = slot.Transform.Position;
        return ghost;
    }

    public void PositionGhostTemplateInSlot(GameObject ghost, LaneSlot slot)
    {
        ghost.Transform.Position = slot.Transform.Position;
        PositionGhostTemplateInSlotWithoutForcingPosition(ghost, slot);
    }

    public void PositionGhostTemplateInSlotWithoutForcingPosition(GameObject ghost, LaneSlot slot)
    {
        foreach (var s in GetAllSlots()) s.DeactivateAllHighlights();
    }

    public void ClearGhostTemplate(GameObject? ghost)
    {
        foreach (var s in GetAllSlots()) s.DeactivateHiglightSlot();
        if (ghost != null) Destroy(ghost);
    }

    // Visibility

    public void ShowBattlefield()
    {
        isShowingBattlefield = true;
        battlefieldController?.ShowBattlefield();
    }

    public void HideBattlefield()
    {
        isShowingBattlefield = false;
        battlefieldController?.HideBattlefield();
    }

    public bool IsShowingBattlefield() => isShowingBattlefield;

    public void SecondaryHighlight(List<LaneSlot> slots)
    {
        foreach (var s in slots) s.HiglightSecondarySlot();
    }

    public void DeactivateSecondaryHighlight()
    {
        foreach (var s in GetAllSlots())
            if (s.secondaryHighlightEffect != null) s.DeactivateHiglightSecondarySlot();
    }

    public void GenerateNewBattlefield(Vector2 size, Action? onFinish) => battlefieldController?.GenerateBattlefield(size, onFinish);

    /// <summary>A depth-first walk of the board toward the slot nearest <paramref name="target"/>; see the notes on its order.</summary>
    public List<Vector3> GetPositionsPath(Vector3 origin, Vector3 target)
    {
        var result = new List<Vector3>();
        var start = GetLaneSlotAt(origin);
        var end = GetLaneSlotAt(target);
        if (start == null || end == null || battlefieldController == null) return result;
        var size = GetBattlefieldSize();
        Walk(start, end, size, result);
        foreach (var s in GetAllSlots()) s.alreadyLooked = false;
        return result;
    }

    bool Walk(LaneSlot s, LaneSlot target, Vector2 size, List<Vector3> result)
    {
        if (s.alreadyLooked) return false;
        s.alreadyLooked = true;
        var p = s.GetBoardPosition();
        float a = p.X, b = p.Y;
        var right = a + 1 <= size.X ? battlefieldController!.GetLaneSlot(a + 1, b) : null;
        var left = a > 0 ? battlefieldController!.GetLaneSlot(a - 1, b) : null;
        var up = b + 1 <= size.Y ? battlefieldController!.GetLaneSlot(a, b + 1) : null;
        var down = b > 0 ? battlefieldController!.GetLaneSlot(a, b - 1) : null;
        bool nextToTarget = ReferenceEquals(right, target) || ReferenceEquals(left, target) || ReferenceEquals(up, target) || ReferenceEquals(down, target);
        if (!nextToTarget)
        {
            bool any = false;
            foreach (var n in new[] { up, down, left, right })
                if (n != null && Walk(n, target, size, result)) any = true;
            if (!any) return false;
        }
        result.Add(s.Transform.Position);
        return true;
    }
}
