/*
 * Maps each live apartment to a pack on save and replays the packs on load. The inherited
 * SavePacks and LoadPacks handle the record, while this class supplies the fields. Loading walks
 * the live buildings, so those must be back in the city first.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves each apartment's contract; a running contract resumes from its saved start after a restart.</summary>
public class ApartmentPersistencyManager : IBuildingPersistencyManager<ApartmentBuilding, ApartmentPersistency>
{
    /// <summary>
    /// Filled by LoadPacks on load and handed to SavePacks on the next save.
    /// </summary>
    List<ApartmentPack> _unplaced = new();

    public override IPersistenData? GetPersistentData() => SavePacks(p => p.instances, (p, l) => p.instances = l,
        (c, apartment) => new ApartmentPack
        {
            buildingInstance = c.buildingInstance,
            selectedBuildingTask = apartment.currentBuildingTask,
            taskInstance = TimerStart(apartment.taskInstance),
            isEmpty = apartment.IsEmpty(),
        },
        _unplaced);

    public override void LoadPersistency()
    {
        var packs = LoadPacks(p => p.instances, (p, l) => p.instances = l, p => p.buildingInstance, out _unplaced);
        if (packs == null) return;
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            // The pattern also rejects null, so an apartment without a pack is skipped just like
            // one saved empty.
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
