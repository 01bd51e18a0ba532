/*
 * Supplies the obstacles for the selection mode, copied from the assigned manager while it is
 * alive, else from ObstacleManager.Current.
 */
namespace Game.City;

/// <summary>Picking one of the city's obstacles.</summary>
public class ObstacleBuildingSelector : BuildingSelector<ObstacleBuilding>
{
    public ObstacleManager? obstacleManager;

    public override List<ObstacleBuilding> GetTargetBuildings() =>
        new((obstacleManager != null && IsAlive(obstacleManager) ? obstacleManager : ObstacleManager.Current)?.GetBuildings() ?? new List<ObstacleBuilding>());
}
