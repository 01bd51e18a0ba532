using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves each farm's training; a running training resumes from its saved start after a restart.</summary>
public class FarmPersistencyManager : IBuildingPersistencyManager<FarmBuilding, FarmPersistency>
{
    List<FarmPack> _unplaced = new();

    public override IPersistenData? GetPersistentData()
    {
        if (!loadedOnce) return null;
        var packs = buildingPersistency.instances ??= new List<FarmPack>();
        packs.Clear();
        foreach (var c in LiveBuildings())
        {
            var farm = (FarmBuilding)c.GetBuildingType()!;
            packs.Add(new FarmPack
            {
                buildingInstance = c.buildingInstance,
                selectedBuildingTask = farm.currentBuildingTask,
                taskInstance = TimerStart(farm.taskInstance),
                isEmpty = farm.IsEmpty(),
            });
        }
        packs.AddRange(_unplaced);
        return buildingPersistency;
    }

    public override void LoadPersistency()
    {
        buildingPersistency.instances?.Clear();
        loadedOnce = true;
        if (PersistencyManager.get == null) return;
        var loaded = buildingPersistency.LoadData<FarmPersistency>(buildingPersistencyKey);
        if (loaded == null) return;
        loaded.instances ??= new List<FarmPack>();
        buildingPersistency = loaded;
        _unplaced = PacksOfUnplaced(loaded.instances, p => p.buildingInstance);
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(loaded.instances, c, p => p.buildingInstance);
            if (pack is not { isEmpty: false }) continue;
            if (pack.selectedBuildingTask == null || pack.taskInstance == null)
            {
                Debug.LogWarning($"The saved training of the farm {pack.buildingInstance?.uniqueIdentifierData?.uid} lacks its training or its timer; the farm starts empty");
                continue;
            }
            ((FarmBuilding)c.GetBuildingType()!).CompleteContract(pack.selectedBuildingTask, pack.taskInstance);
        }
    }
}
