using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// An obstacle on the grid, a workplace whose time and workers come with its template. Nothing it does ends a
/// job: workers sent to it stay until something else takes the obstacle away.
/// </summary>
public class ObstacleBuilding : IBuildingType, IWorkplace
{
    public ObstacleBuildingSO? obstacleBuildingSO;
    public WorkplaceData workplaceData = new();

    protected override void OnEnable() => ObstacleManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (ObstacleManager.Current is { } manager) manager.Remove(this);
    }

    public WorkplaceData GetWorkplaceData()
    {
        obstacleBuildingSO ??= currentBuilding as ObstacleBuildingSO;
        workplaceData.Setup(Transform);
        return workplaceData;
    }

    public UniqueIdentifierData? GetUniqueIdentifierData() => currentBuildingInstance?.uniqueIdentifierData;

    public override void StartBuildingSequence() { }

    public override List<MenuOptionInstance> GetMenuOptions() => currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();

    public void OnWorkFinished() { }

    public void OnWorkStarted(float elapsedSeconds) { }
}
