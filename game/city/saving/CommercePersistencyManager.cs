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

    public override IPersistenData? GetPersistentData() => SavePacks(p => p.instances, (p, l) => p.instances = l,
        (c, commerce) => new CommercePack { buildingInstance = c.buildingInstance, taskInstance = commerce.taskInstance, currentReward = commerce.GetCurrentREwardAmount() },
        _unplaced);

    public override void LoadPersistency()
    {
        var packs = LoadPacks(p => p.instances, (p, l) => p.instances = l, p => p.buildingInstance, out _unplaced);
        if (packs == null) return;
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            // Saved under construction: nothing to restore.
            if (pack?.taskInstance == null) continue;
            foundCommerce = (CommerceBuilding)c.GetBuildingType()!;
            time = (float)pack.taskInstance.GetTimeDifferenceFromNow() - (float)pack.taskInstance.currentTaskTime;
            finalReward = foundCommerce.GetRewardBasedOnTime(time);
            foundCommerce.SetRewardAmount(finalReward + pack.currentReward);
        }
    }
}
