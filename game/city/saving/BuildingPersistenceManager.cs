using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves the building records whole; on load makes the saved list the records' list and rebuilds every building on
/// the slot nearest its saved position, resuming its construction state. A record that cannot be rebuilt this run
/// (a kind the content lacks, no slot or no free place for it, a second headquarters) is logged and left out of the
/// city, and the restore goes on with the next; it stays in the save as it was, so it comes back once it can.
/// </summary>
public class BuildingPersistenceManager : Component, IPersistent
{
    public BuildingsManager? buildingsManager;
    public BuildingInstancesListSO? buildingInstancesList;
    public BuildingInstancesPersistency buildingInstancesPersistency = new();
    public BattlefieldManager? battlefieldManager;
    public Transform? placeholderPosition;
    public string buildingsPersistenceKey = "BuildingsInstances";

    // Until the saved buildings are back, the live list is not the city: a save then keeps the stored member.
    bool _loaded;
    // Where each record the city could not put back stood in the saved list.
    readonly Dictionary<BuildingInstance, int> _savedAt = new(ReferenceEqualityComparer.Instance);

    public bool IsLoaded => _loaded;

    public IPersistenData? GetPersistentData()
    {
        if (!_loaded) return null;
        if (buildingInstancesList == null)
        {
            Debug.LogError($"The building saver on {Name} has no building list; the building member keeps its last value");
            return null;
        }
        var live = buildingInstancesList.GetInstances();
        var unplaced = buildingsManager != null ? buildingsManager.unplacedBuildings : new List<BuildingInstance>();
        buildingInstancesPersistency.buildingInstances = unplaced.Count == 0 ? live : WithUnplaced(live, unplaced);
        return buildingInstancesPersistency;
    }

    /// <summary>The city's records with the waiting ones back where the save had them, so an unchanged city saves the same list.</summary>
    List<BuildingInstance> WithUnplaced(List<BuildingInstance> live, List<BuildingInstance> unplaced)
    {
        var all = live.Where(r => r != null).ToList();
        foreach (var record in unplaced.OrderBy(r => _savedAt.GetValueOrDefault(r, int.MaxValue)))
            all.Insert(Math.Min(_savedAt.GetValueOrDefault(record, int.MaxValue), all.Count), record);
        return all;
    }

    public string GetKey() => buildingsPersistenceKey;

    public void ClearData() => buildingInstancesList?.Clear();

    public void LoadPersistency()
    {
        // A city opened without the persistent managers (a developer shortcut) starts new.
        _loaded = true;
        if (PersistencyManager.get == null)
        {
            Debug.LogWarning("No save manager is running: the city starts new and its buildings are not restored");
            return;
        }
        var loaded = buildingInstancesPersistency.LoadData<BuildingInstancesPersistency>(buildingsPersistenceKey);
        if (loaded == null || buildingInstancesList == null) return;
        var saved = loaded.buildingInstances ?? new List<BuildingInstance>();
        buildingInstancesPersistency = loaded;
        // Only the records that come back as buildings are in the city's list; the others wait beside it and are
        // saved again as they were.
        buildingInstancesList.SetInstances(new List<BuildingInstance>());
        loaded.buildingInstances = buildingInstancesList.GetInstances();
        var unplaced = buildingsManager?.unplacedBuildings ?? new List<BuildingInstance>();
        unplaced.Clear();
        _savedAt.Clear();
        int dropped = 0;
        for (int i = 0; i < saved.Count; i++)
        {
            var record = saved[i];
            if (record == null)
            {
                dropped++;
                continue;
            }
            string? why;
            try { why = Rebuild(record); }
            catch (Exception e) { why = $"could not be rebuilt ({e})"; }
            if (why == null) continue;
            unplaced.Add(record);
            _savedAt[record] = i;
            Debug.LogError($"The saved building {i} ({record.uniqueIdentifierData?.uid ?? "no identifier"}, {KindOf(record)}) {why}; it is not in the city this run and is kept in the save as it was");
        }
        if (dropped > 0) Debug.LogWarning($"The saved buildings had {dropped} empty entries; they were dropped");
    }

    static string KindOf(BuildingInstance record) => record.model?.id ?? "a kind this run's content lacks";

    /// <summary>Puts one saved building back in the city; why it cannot be, or null when it is back.</summary>
    string? Rebuild(BuildingInstance record)
    {
        if (record.model == null) return "names a kind that is not in the content";
        if (battlefieldManager == null || buildingsManager == null) return "has no grid or registry to go to";
        // One headquarters leads the city: a second one waits.
        if (record.model is HeadquarterBuildingSO && buildingsManager.GetAllBuildingsOfType<HeadquarterBuilding>().Count > 0)
            return "is a second headquarters";
        if (placeholderPosition != null && IsFinite(record.position)) placeholderPosition.Position = record.position;
        var slot = IsFinite(record.position) ? battlefieldManager.GetLaneSlotAt(record.position) : null;
        if (slot == null) return $"stands where the grid has no slot within {BattlefieldManager.SlotSearchRadius} units";
        var template = record.model.GetBuildingTemplate();
        var templateController = template.GetComponent<BuildingController>()!;
        if (!battlefieldManager.IsFits(templateController, slot))
        {
            // Two saved buildings never share slots: the later one moves to the nearest place where it fits.
            var moved = battlefieldManager.GetRandomFreeSlot(templateController, slot);
            if (moved == null) return "overlaps another and no free place fits it";
            Debug.LogWarning($"The saved building {record.uniqueIdentifierData?.uid} ({record.model.id}) overlapped another and was moved to {moved.Name}");
            slot = moved;
        }
        var spawned = battlefieldManager.SpawnTemplateInSlot(template, slot);
        var controller = spawned.GetComponent<BuildingController>()!;
        record.uniqueIdentifierData ??= new UniqueIdentifierData();
        controller.buildingInstance = record;
        controller.FetchBuildingType();
        controller.SetCurrentState(record.buildingControllerState);
        buildingsManager.AddBuilding(controller);
        return null;
    }

    static bool IsFinite(System.Numerics.Vector3 p) => float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z);
}

/// <summary>Stores nothing; empties the building records when all data is deleted.</summary>
public class BuildingPersistencyClearer : Component, IPersistent
{
    public BuildingInstancesListSO? buildingInstancesList;
    public string buildingsPersistenceKey = "BuildingPersitencyClearer";

    public IPersistenData? GetPersistentData() => new IPersistenData();

    public string GetKey() => buildingsPersistenceKey;

    public void LoadPersistency() { }

    public void ClearData() => buildingInstancesList?.Clear();
}
