using Game.Economy;

namespace Game.City;

/// <summary>The locks' manager: the cost of the next expansion, and the destruction of a lock whose removal ended.</summary>
public class LockBuildingManager : IBuildingManager<LockBuilding>
{
    public BuildingsManager? buildingsManager;
    public List<Specification> expansionUnlockCosts = new();

    public static LockBuildingManager? Current => get as LockBuildingManager;

    /// <summary>
    /// The entry at E − R − 1 (E entries, R locks not being removed); the first entry when E − R is negative, and
    /// the last one when there are as many locks standing as entries (the list is one entry short).
    /// </summary>
    public Specification? GetCurrentExpansionCost()
    {
        if (expansionUnlockCosts.Count == 0) return null;
        int standing = targetBuildings.Count(l => l != null && !l.IsRemoving());
        int spare = expansionUnlockCosts.Count - standing;
        int index = spare < 0 ? 0 : spare == 0 ? expansionUnlockCosts.Count - 1 : spare - 1;
        return expansionUnlockCosts[index];
    }

    public override void OnBuildingAdded(LockBuilding building)
    {
        building.OnLockBuildingExpansionFinished.AddListener(() =>
        {
            var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
            var controller = building.GetComponent<BuildingController>();
            if (registry != null && controller != null) registry.DestroyBuilding(controller);
        });
    }

    public override void OnBuildingRemoved(LockBuilding building) { }
}
