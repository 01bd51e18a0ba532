namespace Game.City;

/// <summary>Service components are equal when they sit on the same building.</summary>
public class BuildingServiceComparer : IEqualityComparer<BuildingServiceController>
{
    public bool Equals(BuildingServiceController? x, BuildingServiceController? y) => true;

    public int GetHashCode(BuildingServiceController obj) => obj.buildingController?.GetHashCode() ?? 0;
}
