/*
 * Carries the complement records between the live list asset and a save object stored under one
 * key. GetPersistentData points the save object at the live list; LoadPersistency reads a save
 * object back, removes records without a kind and hands the rest to the list, which can add the
 * missing kinds. After either path the list asset and the save object share one List instance, so
 * a change made through one shows in the other.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Saves the player's complement records; a load completes them with the kinds added since.</summary>
public class ComplementsPersistencyManager : Component, IPersistent
{
    public PlayerComplementInstancesListSO? complementsInstanceList;
    public ComplementsInstancesPersistency complementsInstancePersistency = new();
    public string complementsPersistencyKey = "ComplementsPersistency";
    public bool characctersLoaded;

    public IPersistenData? GetPersistentData()
    {
        if (complementsInstanceList == null)
        {
            Debug.LogError($"The complement saver on {Name} has no complement list; the member keeps its last value");
            return null;
        }
        complementsInstancePersistency.complementInstances = complementsInstanceList.GetComplementInstanceList();
        return complementsInstancePersistency;
    }

    public string GetKey() => complementsPersistencyKey;

    public void LoadPersistency()
    {
        if (complementsInstanceList == null)
        {
            Debug.LogError($"The complement saver on {Name} has no complement list to load into");
            return;
        }
        var loaded = complementsInstancePersistency.LoadData<ComplementsInstancesPersistency>(complementsPersistencyKey);
        if (loaded == null)
        {
            // With nothing saved, records already in the list stay, because filling only appends
            // kinds that have none.
            complementsInstanceList.FillWithModels();
            return;
        }
        complementsInstancePersistency = loaded;
        // A record whose kind left the content is dropped, so that kind's place is not counted as filled.
        var kept = (loaded.complementInstances ?? new List<ComplementInstance>()).Where(c => c?.complementModel != null).ToList();
        // With 5 saved records of which 2 have no kind, 3 are kept and 2 dropped; a null saved
        // list gives 0.
        int dropped = (loaded.complementInstances?.Count ?? 0) - kept.Count;
        if (dropped > 0) Debug.LogWarning($"{dropped} saved complement records named no known kind; they were dropped");
        loaded.complementInstances = kept;
        complementsInstanceList.SetInstances(kept);
    }

    public void ClearData() => complementsInstanceList?.Clear();
}
