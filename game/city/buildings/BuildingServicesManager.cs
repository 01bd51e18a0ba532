/*
 * Maintains a list of the service components found in the scenes, refreshed on onGameStart while
 * the manager is enabled. GetNearestServices and the parameterless ReturnAllServices refresh it
 * again before using it, so they do not depend on that event having fired.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>A small registry of the service components on the city's buildings.</summary>
public class BuildingServicesManager : Component
{
    public List<BuildingServiceController> buildingServiceControllers = new();
    public EmptyEventSO? onGameStart;

    protected override void OnEnable() => onGameStart?.AddEmptyListener(Fetch);

    protected override void OnDisable() => onGameStart?.RemoveEmptyListener(Fetch);

    /// <summary>
    /// Gives the event one stable method to add and remove, which keeps the subscription paired
    /// across enable and disable.
    /// </summary>
    void Fetch() => FetchBuildingServiceControllers();

    public void FetchBuildingServiceControllers() =>
        buildingServiceControllers = Runtime.Current.Scenes.FindComponents<BuildingServiceController>(false).ToList();

    /// <summary>One service component per building, whatever the position.</summary>
    public List<BuildingServiceController> GetNearestServices(System.Numerics.Vector3 origin)
    {
        FetchBuildingServiceControllers();
        // Distinct groups by the comparer's hash, taken from each component's buildingController,
        // so that field must be set by OnEnable beforehand.
        return buildingServiceControllers.Distinct(new BuildingServiceComparer()).ToList();
    }

    public List<BuildingServiceSO> ReturnAllServices()
    {
        FetchBuildingServiceControllers();
        return ReturnAllServices(buildingServiceControllers);
    }

    public List<BuildingServiceSO> ReturnAllServices(List<BuildingServiceController> list)
    {
        _ = list.Distinct(new BuildingServiceComparer()).ToList();
        return new List<BuildingServiceSO>();
    }
}
