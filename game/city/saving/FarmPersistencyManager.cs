/*
 * Packs each live farm's training on save and hands it back to the farm on load. The base class's
 * SavePacks and LoadPacks deal with the record; the lambdas here name the list and build a pack.
 * Packs are matched to live farms, so the buildings have to be restored beforehand.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves each farm's training; a running training resumes from its saved start after a restart.</summary>
public class FarmPersistencyManager : IBuildingPersistencyManager<FarmBuilding, FarmPersistency>
{
    /// <summary>
    /// Carries packs from LoadPacks over to the next SavePacks call.
    /// </summary>
    List<FarmPack> _unplaced = new();

    public override IPersistenData? GetPersistentData() => SavePacks(p => p.instances, (p, l) => p.instances = l,
        (c, farm) => new FarmPack
        {
            buildingInstance = c.buildingInstance,
            selectedBuildingTask = farm.currentBuildingTask,
            taskInstance = TimerStart(farm.taskInstance),
            isEmpty = farm.IsEmpty(),
        },
        _unplaced);

    public override void LoadPersistency()
    {
        var packs = LoadPacks(p => p.instances, (p, l) => p.instances = l, p => p.buildingInstance, out _unplaced);
        if (packs == null) return;
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            // Skips both a farm with no pack and one saved empty.
            if (pack is not { isEmpty: false }) continue;
            // CompleteContract needs both the training and its timer, so half a pack is logged and
            // passed over.
            if (pack.selectedBuildingTask == null || pack.taskInstance == null)
            {
                Debug.LogWarning($"The saved training of the farm {pack.buildingInstance?.uniqueIdentifierData?.uid} lacks its training or its timer; the farm starts empty");
                continue;
            }
            ((FarmBuilding)c.GetBuildingType()!).CompleteContract(pack.selectedBuildingTask, pack.taskInstance);
        }
    }
}
