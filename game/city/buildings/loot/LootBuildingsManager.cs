namespace Game.City;

/// <summary>The loot piles of the city: a claimed one is taken off the grid.</summary>
public class LootBuildingsManager : IBuildingManager<LootBuilding>
{
    public BuildingsManager? buildingsManager;

    public static LootBuildingsManager? Current => get as LootBuildingsManager;

    public override void OnBuildingAdded(LootBuilding loot) => loot.OnPlayerClaimedLoot.AddListener(() =>
    {
        var registry = ApartmentsManager.Registry(buildingsManager);
        if (registry?.BuildingTypeToBuildingController(loot) is { } controller) registry.DestroyBuilding(controller);
    });

    public override void OnBuildingRemoved(LootBuilding loot) { }
}
