using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.City;

namespace Game.CityInterface;

/// <summary>
/// The live roads. Two frames after a road comes or goes, every road learns which roads touch it on its four sides
/// and gets the tile for them; any number of changes within those frames make one rebuild. The roads' tap colliders
/// are off but while a road tool needs them.
/// </summary>
public class RoadsManager : IBuildingManager<RoadBuilding>
{
    const float SameOffset = 1e-10f;

    public RoadsGUI? roadModeGUI;
    public BattlefieldManager? battlefieldManager;
    public BuildingsManager? buildingsManager;
    public HeadquarterManager? headquarterManager;
    public bool updatingRoads;
    /// <summary>Every road has its neighbours and tile again.</summary>
    [NonSaved] public GameEvent OnRoadsRebuilt = new();

    public static RoadsManager? Current => get as RoadsManager;

    /// <summary>How many rebuilds have run.</summary>
    public int RebuildCount { get; private set; }

    BattlefieldManager? Grid => battlefieldManager != null && IsAlive(battlefieldManager) ? battlefieldManager : BattlefieldManager.get;

    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    /// <summary>The road's body must not catch the taps meant for the slots.</summary>
    public override void OnBuildingAdded(RoadBuilding road)
    {
        var collider = road.GetComponent<Collider>() ?? road.GetComponentInParent<Collider>();
        if (collider != null) collider.Enabled = false;
        UpdateRoads();
    }

    public override void OnBuildingRemoved(RoadBuilding road) => UpdateRoads();

    public void UpdateRoads()
    {
        if (GameObject.ActiveInHierarchy) StartCoroutine(DelayedUpdate());
    }

    IEnumerator DelayedUpdate()
    {
        if (updatingRoads)
        {
            yield return null;
            yield break;
        }
        updatingRoads = true;
        yield return null;
        yield return null;
        UpdateRoadNodes();
        UpdateRoadVisuals();
        updatingRoads = false;
        RebuildCount++;
        OnRoadsRebuilt.Invoke();
        yield return null;
    }

    /// <summary>Each road's neighbours are the roads on the slots beside its own, never across a corner.</summary>
    public void UpdateRoadNodes()
    {
        var grid = Grid;
        foreach (var road in targetBuildings.ToArray())
        {
            if (!IsAlive(road)) continue;
            var controller = road.GetComponent<BuildingController>();
            var occupied = grid != null && controller != null ? grid.GetBuildingLaneSlots(controller) : new List<LaneSlot>();
            var found = new List<RoadBuilding>();
            foreach (var slot in grid?.GetAllRectAdjacentSlots(occupied) ?? new List<LaneSlot>())
                if (RoadOn(slot) is { } other && other != road) found.Add(other);
            road.neighboors = found;
            road.GetNodeData().neighbors = found.Cast<Pathfinding.INode>().ToArray();
        }
    }

    static RoadBuilding? RoadOn(LaneSlot slot)
    {
        if (!slot.IsFilled() || slot.GetContent() is not { } occupier || !IsAlive(occupier)) return null;
        return occupier.GetComponent<BuildingController>()?.GetBuildingType() as RoadBuilding;
    }

    /// <summary>Every road gets a fresh tile, changed or not; a road of no road kind keeps its look.</summary>
    public void UpdateRoadVisuals()
    {
        foreach (var road in targetBuildings.ToArray())
        {
            if (!IsAlive(road) || road.RoadModel is not { } model) continue;
            if (GetCorrectAvatar(road, model) is { } tile) road.SetAvatar(tile);
        }
    }

    public static RoadConfigurations GetConfiguration(RoadBuilding road)
    {
        bool up = false, down = false, right = false, left = false;
        var here = road.Transform.Position;
        foreach (var node in road.GetNodeData().neighbors ?? Array.Empty<Pathfinding.INode>())
        {
            if (node == null || !IsAlive(node)) continue;
            var offset = node.Transform.Position - here;
            if (Same(offset, Vector3.UnitZ)) up = true;
            if (Same(offset, -Vector3.UnitZ)) down = true;
            if (Same(offset, Vector3.UnitX)) right = true;
            if (Same(offset, -Vector3.UnitX)) left = true;
        }
        int count = (up ? 1 : 0) + (down ? 1 : 0) + (right ? 1 : 0) + (left ? 1 : 0);
        return count switch
        {
            1 => up ? RoadConfigurations.UP : down ? RoadConfigurations.DOWN : right ? RoadConfigurations.RIGHT : RoadConfigurations.LEFT,
            2 when up && down => RoadConfigurations.VERTICAL,
            2 when right && left => RoadConfigurations.HORIZONTAL,
            2 when up && right => RoadConfigurations.UP_RIGHT,
            2 when up && left => RoadConfigurations.UP_LEFT,
            2 when down && right => RoadConfigurations.DOWN_RIGHT,
            2 => RoadConfigurations.DOWN_LEFT,
            3 when !left => RoadConfigurations.THREE_RIGHT,
            3 when !right => RoadConfigurations.THREE_LEFT,
            3 when !up => RoadConfigurations.THREE_DOWN,
            3 => RoadConfigurations.THREE_UP,
            4 => RoadConfigurations.FOUR,
            _ => RoadConfigurations.VERTICAL,
        };
    }

    static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < SameOffset;

    public static RoadAvatar? GetCorrectAvatar(RoadBuilding road, RoadSO kind) => kind.GetRoadInstance(GetConfiguration(road));

    /// <summary>The roads standing on the slots, in slot order; a road not yet through a rebuild is left out.</summary>
    public List<RoadBuilding> GetRoadsInSlots(List<LaneSlot> slots)
    {
        var roads = new List<RoadBuilding>();
        foreach (var slot in slots)
            if (slot != null && RoadOn(slot) is { } road && road.IsInitialized()) roads.Add(road);
        return roads;
    }

    public RoadBuilding? GetRoadOn(Vector3 position)
    {
        var slot = Grid?.GetLaneSlotAt(position);
        return slot == null ? null : GetRoadsInSlots(new List<LaneSlot> { slot }).FirstOrDefault();
    }

    /// <summary>Any live road, each as likely as the others; none when there is none.</summary>
    public RoadBuilding? GetRandomRoad() => targetBuildings.Count == 0 ? null : targetBuildings[GameRandom.Range(0, targetBuildings.Count)];

    public void ActivateRoadsSelection()
    {
        foreach (var controller in Registry?.GetAllBuildingControllersOfType<RoadBuilding>() ?? new List<BuildingController>())
            controller.ActivateInteraction();
    }

    public void DeactivateRoadSelectioN()
    {
        foreach (var controller in Registry?.GetAllBuildingControllersOfType<RoadBuilding>() ?? new List<BuildingController>())
            controller.DeactivateInteraction();
    }
}
