using System.Numerics;
using Engine.Core;

namespace Game.City;

/// <summary>Anything on the grid with a footprint; every building controller is one.</summary>
public interface IBattlefieldBuilding
{
    BattlefieldBuildingData GetBattlefieldBuildingData();
}

public enum BuildingSpawnDirection { NORTH = 0, SOUTH = 1, EAST = 2, WEST = 3 }

public class BuildingSpawnPosition
{
    public BuildingSpawnDirection direction;
    public Transform? spawnPlaceholder;
}

/// <summary>A building's footprint (x lanes by y slots) and its link to the grid.</summary>
public class BattlefieldBuildingData
{
    public Vector2 size;
    public int range;
    public BuildingSpawnDirection currentSpawnPosition;
    public int team;
    public GameObject? sceneObject;
    public Vector3 originalPosition;
    [NonSaved] public GameEvent OnRemoveBattlefieldBuilding = new();

    public void Setup(GameObject sceneObject)
    {
        this.sceneObject = sceneObject;
        originalPosition = sceneObject.Transform.Position;
    }

    public Vector2 GetBuildingSize() => size;

    public int GetTeam() => team;

    public GameObject? GetSceneObject() => sceneObject;

    public void RemoveBattlefieldBuilding() => OnRemoveBattlefieldBuilding.Invoke();
}

/// <summary>Which slots one building occupies, and the origin slot it was placed on.</summary>
public class OccupationHelper
{
    public IBattlefieldBuilding? building;
    public List<LaneSlot> occupiedSlots = new();
    public LaneSlot? originalSlot;
}

public static class BuildingSpawnDirectionUtilities
{
    public static Vector3 GetVector3(BuildingSpawnDirection direction) => direction switch
    {
        BuildingSpawnDirection.NORTH => new Vector3(0, 0, 1),
        BuildingSpawnDirection.SOUTH => new Vector3(0, 0, -1),
        BuildingSpawnDirection.EAST => new Vector3(1, 0, 0),
        BuildingSpawnDirection.WEST => new Vector3(-1, 0, 0),
        _ => new Vector3(0, 0, 1),
    };

    /// <summary>The object on the "Obstacle" layer within <paramref name="range"/> along the direction, or null.</summary>
    public static GameObject? IsAdjacent(Vector3 origin, BuildingSpawnDirection direction, int range)
    {
        var dir = GetVector3(direction) * range;
        int mask = Engine.Physics.LayerMask.GetMask("Obstacle");
        if (mask == 0) return null;
        return Engine.Physics.Physics.Raycast(origin, dir, out var hit, range, mask) ? hit.Transform?.GameObject : null;
    }
}
