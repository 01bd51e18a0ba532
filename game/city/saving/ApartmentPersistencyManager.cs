using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves each apartment's contract; a running contract resumes from its saved start after a restart.</summary>
public class ApartmentPersistencyManager : IBuildingPersistencyManager<ApartmentBuilding, ApartmentPersistency>
{
    List<ApartmentPack> _unplaced = new();

    public override IPersistenData? GetPersistentData()
    {
        if (!loadedOnce) return null;
        var packs = buildingPersistency.instances ??= new List<ApartmentPack>();
        packs.Clear();
        foreach (var c in LiveBuildings())
        {
            var apartment = (ApartmentBuilding)c.GetBuildingType()!;
            packs.Add(new ApartmentPack
            {
                buildingInstance = c.buildingInstance,
                selectedBuildingTask = apartment.currentBuildingTask,
                taskInstance = TimerStart(apartment.taskInstance),
                isEmpty = apartment.IsEmpty(),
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
        var loaded = buildingPersistency.LoadData<ApartmentPersistency>(buildingPersistencyKey);
        if (loaded == null) return;
        loaded.instances ??= new List<ApartmentPack>();
        buildingPersistency = loaded;
        _unplaced = PacksOfUnplaced(loaded.instances, p => p.buildingInstance);
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(loaded.instances, c, p => p.buildingInstance);
            if (pack is not { isEmpty: false }) continue;
            if (pack.selectedBuildingTask == null || pack.taskInstance == null)
            {
                Debug.LogWarning($"The saved contract of the apartment {pack.buildingInstance?.uniqueIdentifierData?.uid} lacks its contract or its timer; the apartment starts empty");
                continue;
            }
            ((ApartmentBuilding)c.GetBuildingType()!).CompleteContract(pack.selectedBuildingTask, pack.taskInstance);
        }
    }
}
