using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// Saves the wallet in the record's wallet member. The record and the wallet share one list after a save or
/// a load, so the wallet is written as it stands at every save.
/// </summary>
public class ResourceDisplayPersistencyManager : Component, IPersistent
{
    public ResourceDisplayListSO? resourceDisplaysList;
    public ResourcePersistencyData resourcePersistencyData = new();
    public string resourcePersistencyKey = "ResourcePersistencyManagerUpdated";

    public IPersistenData? GetPersistentData()
    {
        if (resourceDisplaysList == null)
        {
            Debug.LogError($"The wallet saver on {Name} has no wallet; the wallet member keeps its last value");
            return null;
        }
        resourcePersistencyData.resourceDisplays = resourceDisplaysList.GetResourcesDisplays();
        resourcePersistencyData.chestProgress = resourceDisplaysList.chestProgress;
        return resourcePersistencyData;
    }

    public string GetKey() => resourcePersistencyKey;

    public void LoadPersistency()
    {
        // The serializer is asked, as the save format expects, but the record is read either way.
        _ = resourcePersistencyData.KeyExists(resourcePersistencyKey);
        var loaded = resourcePersistencyData.LoadData<ResourcePersistencyData>(resourcePersistencyKey);
        if (loaded == null) return;
        loaded.resourceDisplays ??= new List<ResourceDisplay>();
        int dropped = loaded.resourceDisplays.RemoveAll(d => d == null);
        if (dropped > 0) Debug.LogWarning($"The saved wallet had {dropped} empty entries; they were dropped");
        resourcePersistencyData = loaded;
        if (resourceDisplaysList == null)
        {
            Debug.LogError($"The wallet saver on {Name} has no wallet to load into");
            return;
        }
        resourceDisplaysList.SetupResourceDisplays(loaded.resourceDisplays);
        resourceDisplaysList.chestProgress = loaded.chestProgress ??= new ChestProgressData();
    }

    /// <summary>Empties the wallet and lets the bar show it: a reset while the city is open must not leave the old amounts on screen.</summary>
    public void ClearData()
    {
        if (resourceDisplaysList == null) return;
        resourceDisplaysList.Clear();
        resourceDisplaysList.chestProgress = new ChestProgressData();
        resourceDisplaysList.CallUpdate();
    }
}
