using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves each commerce building's production timer and store; after a load the store holds the saved amount plus
/// what the time since the save earned.
/// </summary>
public class CommercePersistencyManager : IBuildingPersistencyManager<CommerceBuilding, CommercePersistency>
{
    public float finalReward;
    public float time;
    public CommerceBuilding? foundCommerce;
    List<CommercePack> _unplaced = new();

    public override IPersistenData? GetPersistentData()
    {
        if (!loadedOnce) return null;
        var packs = buildingPersistency.instances ??= new List<CommercePack>();
        packs.Clear();
        foreach (var c in LiveBuildings())
        {
            var commerce = (CommerceBuilding)c.GetBuildingType()!;
            packs.Add(new CommercePack { buildingInstance = c.buildingInstance, taskInstance = commerce.taskInstance, currentReward = commerce.GetCurrentREwardAmount() });
        }
        packs.AddRange(_unplaced);
        return buildingPersistency;
    }

    public override void LoadPersistency()
    {
        buildingPersistency.instances?.Clear();
        loadedOnce = true;
        if (PersistencyManager.get == null) return;
        var loaded = buildingPersistency.LoadData<CommercePersistency>(buildingPersistencyKey);
        if (loaded == null) return;
        loaded.instances ??= new List<CommercePack>();
        buildingPersistency = loaded;
        _unplaced = PacksOfUnplaced(loaded.instances, p => p.buildingInstance);
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(loaded.instances, c, p => p.buildingInstance);
            // Saved under construction: nothing to restore.
            if (pack?.taskInstance == null) continue;
            foundCommerce = (CommerceBuilding)c.GetBuildingType()!;
            time = (float)pack.taskInstance.GetTimeDifferenceFromNow() - (float)pack.taskInstance.currentTaskTime;
            finalReward = foundCommerce.GetRewardBasedOnTime(time);
            foundCommerce.SetRewardAmount(finalReward + pack.currentReward);
        }
    }
}
