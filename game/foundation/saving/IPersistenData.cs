using Engine.Core;
using Engine.Storage;

namespace Game.Foundation;

/// <summary>Base of every save-data class. A bare object of this class matches no member of the record.</summary>
public class IPersistenData
{
    /// <summary>The record's member of type T after the versioning processors ran on it; the key is not used.</summary>
    public T? LoadData<T>(string key) where T : IPersistenData, new()
    {
        var manager = PersistencyManager.get;
        if (manager == null)
        {
            Debug.LogError($"No persistency manager to load {typeof(T).Name}");
            return null;
        }
        var data = manager.LoadData<T>(key);
        RetrocompatibilityManager.get?.ProcessData(data);
        return data;
    }

    public void SaveData<T>(string key) where T : IPersistenData
    {
        if (PersistencyManager.get is { } manager) manager.SaveData(key, (T)this);
        else Debug.LogError($"No persistency manager to save {typeof(T).Name}");
    }

    public bool KeyExists(string key) => SaveFile.KeyExists(key);

    /// <summary>
    /// Puts the member in the shape every save must have, whichever savers are loaded (no empty list entry, every
    /// record with its identifier); the record calls it on each member before it is written.
    /// </summary>
    public virtual void PrepareForSave() { }

    /// <summary>Drops the null entries of a saved list, with a line naming what they were.</summary>
    public static void DropEmptyEntries<T>(List<T>? list, string what) where T : class
    {
        int dropped = list?.RemoveAll(e => e == null) ?? 0;
        if (dropped > 0) Debug.LogWarning($"The {what} had {dropped} empty entries; they were dropped");
    }
}
