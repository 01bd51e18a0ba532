using Game.Economy;

namespace Game.City;

/// <summary>The locks' manager: the cost of the next expansion, and the destruction of a lock whose removal ended.</summary>
public class LockBuildingManager : IBuildingManager<LockBuilding>
{
    public BuildingsManager? buildingsManager;
    public List<Specification> expansionUnlockCosts = new();

    public static LockBuildingManager? Current => get as LockBuildingManager;

    /// <summary>
    /// The entry at E − R − 1 (E entries, R locks not being removed); index 0 when that is negative and the last
    /// entry when the list is too short for the locks still standing.
    /// </summary>
    public Specification? GetCurrentExpansionCost()
    {
        if (expansionUnlockCosts.Count == 0) return null;
        int standing = targetBuildings.Count(l => l != null && !l.IsRemoving());
        int index = expansionUnlockCosts.Count - standing - 1;
        if (expansionUnlockCosts.Count - standing < 0) index = 0;
        return expansionUnlockCosts[Math.Clamp(index, 0, expansionUnlockCosts.Count - 1)];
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
