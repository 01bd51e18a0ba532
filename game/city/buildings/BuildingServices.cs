/*
 * Links service components to the building on their own object and collects them from the scenes.
 * The manager refreshes its list when onGameStart fires and again at the start of
 * GetNearestServices and the parameterless ReturnAllServices, so the public list can be out of
 * date between those calls. BuildingServiceComparer lets Distinct reduce the list to one component
 * per building.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.City;

/// <summary>A service component on a building; shows its kind's picture.</summary>
public class BuildingServiceController : Component, IVisible
{
    /// <summary>
    /// Looked up on each enable; null before the first one or when the object has no
    /// BuildingController.
    /// </summary>
    public BuildingController? buildingController;

    protected override void OnEnable() => buildingController = GetComponent<BuildingController>();

    public Sprite? GetSprite() => buildingController?.currentBuildingSO?.sprite;
}

/// <summary>A small registry of the service components on the city's buildings.</summary>
public class BuildingServicesManager : Component
{
    public List<BuildingServiceController> buildingServiceControllers = new();
    public EmptyEventSO? onGameStart;

    protected override void OnEnable() => onGameStart?.AddEmptyListener(Fetch);

    protected override void OnDisable() => onGameStart?.RemoveEmptyListener(Fetch);

    /// <summary>
    /// A named method, so OnDisable removes the very listener OnEnable added; a separate lambda in
    /// each place would not match.
    /// </summary>
    void Fetch() => FetchBuildingServiceControllers();

    /// <summary>
    /// Assigns a new list, so a reference taken earlier keeps its old contents.
    /// </summary>
    public void FetchBuildingServiceControllers() =>
        buildingServiceControllers = Runtime.Current.Scenes.FindComponents<BuildingServiceController>(false).ToList();

    /// <summary>One service component per building, whatever the position.</summary>
    public List<BuildingServiceController> GetNearestServices(System.Numerics.Vector3 origin)
    {
        FetchBuildingServiceControllers();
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

public class BuildingServiceSO : DataAsset
{
    public Sprite? buildingServiceSprite;
    public float influenceArea = 10f;

    public Sprite? GetSprite() => buildingServiceSprite;
}

/// <summary>Service components are equal when they sit on the same building.</summary>
public class BuildingServiceComparer : IEqualityComparer<BuildingServiceController>
{
    /// <summary>
    /// Distinct calls this only for items whose hash codes already match, so the grouping is
    /// decided by GetHashCode.
    /// </summary>
    public bool Equals(BuildingServiceController? x, BuildingServiceController? y) => true;

    /// <summary>
    /// Components without a building all hash to 0 and form one group.
    /// </summary>
    public int GetHashCode(BuildingServiceController obj) => obj.buildingController?.GetHashCode() ?? 0;
}
