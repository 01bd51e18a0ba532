/*
 * Keeps the city's obstacles through its base class, adding no reaction when one comes or goes.
 */
namespace Game.City;

/// <summary>The obstacles of the city.</summary>
public class ObstacleManager : IBuildingManager<ObstacleBuilding>
{
    public static ObstacleManager? Current => get as ObstacleManager;

    public override void OnBuildingAdded(ObstacleBuilding building) { }

    public override void OnBuildingRemoved(ObstacleBuilding building) { }
}
