using Engine.Core;
using Engine.Storage;


namespace Game;

/// <summary>
/// Writes and reads the single save record. A save asks every saver of the loaded scenes for its data and writes
/// the whole record; loads read the stored record once per run and hand out members by type.
/// </summary>
public class PersistencyManager : PersistentSingleton<PersistencyManager>
{
    public string globalDataKey = "MegaGlobalData";
    public GameObject? dataSaver;
    public GameEvent OnDataSaved = new();
    public GameEvent OnLostFocusAndSaved = new();
    public GameEvent OnDeleteAll = new();
    [SaveField] GlobalDataToSave _globalData = new();
    public bool isDataLoaded;

    public GlobalDataToSave GlobalData => _globalData;

    protected override void OnEnable()
    {
        Application.FocusChanged += OnFocusChanged;
        Application.Quitting += OnQuitting;
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocusChanged;
        Application.Quitting -= OnQuitting;
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused) SaveOnLeaving();
    }

    // Closing the window is the desktop's way of leaving the game: it saves like a loss of focus.
    void OnQuitting() => SaveOnLeaving();

    void SaveOnLeaving()
    {
        SaveAll();
        // The play-time analytics of the progression subsystem listen to this event.
        OnLostFocusAndSaved.Invoke();
    }

    public void SaveAll()
    {
        var savers = FindSavers();
        CheckLoadGlobalData();
        AssignSaveDataToGlobalData(savers);
        SaveFile.Save(globalDataKey, _globalData);
        OnDataSaved.Invoke();
    }

    public T? LoadData<T>(string key) where T : IPersistenData, new()
    {
        CheckLoadGlobalData();
        return _globalData.GetMember<T>();
    }

    public void SaveData<T>(string key, T data) => SaveFile.Save(key, data);

    public bool HasKey(string key) => SaveFile.KeyExists(key);

    /// <summary>Wipes preferences, the save file and every saver's state.</summary>
    public void DeleteAll()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        SaveFile.DeleteFile();
        // A fresh record, so members of savers that are not loaded now do not come back with the next save.
        _globalData = new GlobalDataToSave();
        isDataLoaded = true;
        foreach (var saver in FindSavers())
        {
            try { saver.ClearData(); }
            catch (Exception e) { Debug.LogError($"Clearing the data of {saver} failed: {e}"); }
        }
        OnDeleteAll.Invoke();
    }

    public void CheckLoadGlobalData()
    {
        if (isDataLoaded) return;
        if (SaveFile.KeyExists(globalDataKey))
        {
            var stored = SaveFile.Load<GlobalDataToSave>(globalDataKey);
            if (stored != null) _globalData = stored;
            else Debug.LogError($"The saved record \"{globalDataKey}\" could not be read; the game starts from an empty record");
        }
        isDataLoaded = true;
    }

    /// <summary>The later saver of a data class wins; data of no member class is skipped.</summary>
    public void AssignSaveDataToGlobalData(List<IPersistent> persistentObjects)
    {
        foreach (var saver in persistentObjects)
        {
            IPersistenData? data;
            try { data = saver.GetPersistentData(); }
            catch (Exception e)
            {
                Debug.LogError($"The saver {saver} failed to give its data; its member keeps its last value: {e}");
                continue;
            }
            if (data != null) _globalData.SetMember(data);
        }
    }

    public void CallSaveDataForEveryObject(List<IPersistent> persistentObjects)
    {
        foreach (var saver in persistentObjects)
        {
            var data = saver.GetPersistentData();
            if (data == null || data is MissionPersistency or ComplementsInstancesPersistency or PlaysInstancesPersistency) continue;
            if (GlobalDataToSave.Members.Any(f => f.FieldType.IsInstanceOfType(data))) SaveData(saver.GetKey(), data);
        }
    }

    static List<IPersistent> FindSavers() => Runtime.Current.Scenes.FindComponents<IPersistent>(true).ToList();
}
