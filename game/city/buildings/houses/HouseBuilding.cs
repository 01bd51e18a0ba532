using Game.Characters;
using Game.CityInterface;

namespace Game.City;

/// <summary>A house kind: the property that gives its number of tenants.</summary>
public class HouseBuildingSO : BuildingSO
{
    public PropertySO? containsWorkersProperty;

    public int GetWorkers() => GetProperty(containsWorkersProperty);
}

/// <summary>A building that holds tenants.</summary>
public interface IContainsTentants
{
    TenantsData GetTenantsData();
}

public class TenantsData
{
    public int currentTenants;
}

/// <summary>A house: holds as many tenants as its kind says; it has no manager and no work of its own.</summary>
public class HouseBuilding : IBuildingType, IContainsTentants
{
    public HouseBuildingSO? houseBuildingModel;
    public TenantsData tenantsData = new();

    public override void StartBuildingSequence() { }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        return options;
    }

    public TenantsData GetTenantsData()
    {
        houseBuildingModel ??= currentBuilding as HouseBuildingSO;
        tenantsData.currentTenants = houseBuildingModel?.GetWorkers() ?? 0;
        return tenantsData;
    }
}
