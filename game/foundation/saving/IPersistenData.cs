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
}
