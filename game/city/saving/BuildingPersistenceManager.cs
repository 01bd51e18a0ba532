using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves the building records whole; on load makes the saved list the records' list and rebuilds every building on
/// the slot nearest its saved position, resuming its construction state. A record that cannot be rebuilt is logged
/// and left out, and the restore goes on with the next.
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

    public bool IsLoaded => _loaded;

    public IPersistenData? GetPersistentData()
    {
        if (!_loaded) return null;
        if (buildingInstancesList == null)
        {
            Debug.LogError($"The building saver on {Name} has no building list; the building member keeps its last value");
            return null;
        }
        buildingInstancesPersistency.buildingInstances = buildingInstancesList.GetInstances();
        return buildingInstancesPersistency;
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
        // Only the records that come back as buildings stay in the list; a broken one would otherwise be saved
        // again without a building and never show.
        buildingInstancesList.SetInstances(new List<BuildingInstance>());
        loaded.buildingInstances = buildingInstancesList.GetInstances();
        for (int i = 0; i < saved.Count; i++)
        {
            try { Rebuild(saved[i], i); }
            catch (Exception e) { Debug.LogError($"The saved building {i} could not be rebuilt and is left out: {e}"); }
        }
    }

    void Rebuild(BuildingInstance? record, int index)
    {
        if (record == null)
        {
            Debug.LogError($"The saved building {index} is empty and is left out");
            return;
        }
        if (record.model == null)
        {
            Debug.LogError($"The saved building {index} ({record.uniqueIdentifierData?.uid ?? "no identifier"}) names a kind that is not in the content; it is left out");
            return;
        }
        if (battlefieldManager == null || buildingsManager == null)
        {
            Debug.LogError($"The building saver on {Name} has no grid or registry; the saved building {index} is left out");
            return;
        }
        if (placeholderPosition != null) placeholderPosition.Position = record.position;
        var slot = battlefieldManager.GetLaneSlotAt(record.position);
        if (slot == null)
        {
            Debug.LogError($"The saved building {index} ({record.model.id}) stands where the grid has no slot within {BattlefieldManager.SlotSearchRadius} units; it is left out");
            return;
        }
        var template = record.model.GetBuildingTemplate();
        var templateController = template.GetComponent<BuildingController>()!;
        if (!battlefieldManager.IsFits(templateController, slot))
        {
            // Two saved buildings never share slots: the later one moves to the nearest place where it fits.
            var moved = battlefieldManager.GetRandomFreeSlot(templateController, slot);
            if (moved == null)
            {
                Debug.LogError($"The saved building {index} ({record.model.id}) overlaps another and no free place fits it; it is left out");
                return;
            }
            Debug.LogWarning($"The saved building {index} ({record.model.id}) overlapped another and was moved to {moved.Name}");
            slot = moved;
        }
        var spawned = battlefieldManager.SpawnTemplateInSlot(template, slot);
        var controller = spawned.GetComponent<BuildingController>()!;
        record.uniqueIdentifierData ??= new UniqueIdentifierData();
        controller.buildingInstance = record;
        controller.FetchBuildingType();
        controller.SetCurrentState(record.buildingControllerState);
        buildingsManager.AddBuilding(controller);
    }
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
