using Engine.Core;
using Engine.Storage;

namespace Game.Foundation;

/// <summary>
/// Writes and reads the single save record. A save asks every saver of the loaded scenes for its data and writes
/// the whole record, with the application's version beside it; loads read the stored record once per run and
/// hand out members by type.
/// </summary>
public class PersistencyManager : PersistentSingleton<PersistencyManager>
{
    /// <summary>The save file's key of the version that wrote it, read when the preferences have lost theirs.</summary>
    public const string SavedVersionKey = "CurrentVersion";

    public const string DefaultGlobalDataKey = "MegaGlobalData";

    public string globalDataKey = DefaultGlobalDataKey;
    public GameObject? dataSaver;
    public GameEvent OnDataSaved = new();
    public GameEvent OnLostFocusAndSaved = new();
    public GameEvent OnDeleteAll = new();
    [SaveField] SaveRecord _globalData = SaveRecord.Create();
    public bool isDataLoaded;

    int _leftAtFrame = -1;
    bool _heldSaveLogged;

    /// <summary>
    /// A first run under way: nothing is saved until it ends, so a game closed half-way starts the first run again
    /// instead of keeping its stand-in dragon as a saved game.
    /// </summary>
    [NonSaved] public bool firstRunUnderway;

    public SaveRecord GlobalData => _globalData;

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
        else _leftAtFrame = -1;
    }

    // Closing the window is the desktop's way of leaving the game: it saves like a loss of focus.
    void OnQuitting() => SaveOnLeaving();

    void SaveOnLeaving()
    {
        // Losing focus and closing in the same frame, with no return between, is one leaving: saved once.
        if (_leftAtFrame == Time.FrameCount) return;
        _leftAtFrame = Time.FrameCount;
        SaveAll();
        // The play-time analytics of the progression subsystem listen to this event.
        OnLostFocusAndSaved.Invoke();
    }

    public void SaveAll()
    {
        if (firstRunUnderway)
        {
            if (!_heldSaveLogged) Debug.Log("The first run is not over: nothing is saved until it ends");
            _heldSaveLogged = true;
            return;
        }
        var savers = FindSavers();
        CheckLoadGlobalData();
        AssignSaveDataToGlobalData(savers);
        foreach (var member in _globalData.MemberFields)
            if (member.GetValue(_globalData) is IPersistenData data) data.PrepareForSave();
        // One write for both: the record, and beside it the version that wrote it.
        var store = SaveFile.Store;
        int failedBefore = store.FailedWrites;
        store.Stage(globalDataKey, _globalData, _globalData.GetType());
        store.Save(SavedVersionKey, Application.Version);
        // A save that did not reach the disk is the player's to know: what they do is not kept until one does.
        if (store.FailedWrites != failedBefore) SaveProblemNotice.ShowNotSaved();
        OnDataSaved.Invoke();
    }

    public T? LoadData<T>(string key) where T : IPersistenData, new()
    {
        CheckLoadGlobalData();
        return _globalData.GetMember<T>();
    }

    public void SaveData<T>(string key, T data) => SaveFile.Save(key, data);

    public bool HasKey(string key) => SaveFile.KeyExists(key);

    /// <summary>Saves what the run holds, then lets the next load read the stored record again, as a new launch would.</summary>
    public void ReadAgain()
    {
        SaveAll();
        isDataLoaded = false;
    }

    /// <summary>The first run reached its end: saves go on from here (its own save among them).</summary>
    public void EndFirstRun()
    {
        firstRunUnderway = false;
        _heldSaveLogged = false;
    }

    /// <summary>Wipes preferences and every saver's state; the save files are moved aside, not deleted.</summary>
    public void DeleteAll()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        SaveFile.Store.MoveFilesAside("wiped");
        // A fresh record, so members of savers that are not loaded now do not come back with the next save.
        _globalData = SaveRecord.Create();
        isDataLoaded = true;
        foreach (var saver in FindSavers())
        {
            try { saver.ClearData(); }
            catch (Exception e) { Debug.LogError($"Clearing the data of {saver} failed: {e}"); }
        }
        OnDeleteAll.Invoke();
    }

    /// <summary>
    /// Once per run. A file whose record cannot be read whole (missing, not an object, a member absent, null or of
    /// the wrong shape) is set aside like a file that is not JSON and the backup is tried, so the empty record that
    /// follows is never written over the only copy.
    /// </summary>
    public void CheckLoadGlobalData()
    {
        if (isDataLoaded) return;
        isDataLoaded = true;
        var store = SaveFile.Store;
        while (store.LoadedFrom != null)
        {
            if (store.TryLoadWhole(_globalData.GetType(), globalDataKey, out var stored, out var problem))
            {
                _globalData = (SaveRecord)stored!;
                break;
            }
            if (!store.RejectLoadedFile($"its record \"{globalDataKey}\" {problem}")) break;
        }
        // Written earlier in this run (nothing was read from disk): the plain read.
        if (store.LoadedFrom == null && store.KeyExists(globalDataKey) && store.Load(globalDataKey, _globalData.GetType()) is SaveRecord written)
            _globalData = written;
        if (store.LastLoadProblem != null) SaveProblemNotice.Show(fromBackup: store.LoadedFrom == store.BackupPath);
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
            if (data == null || _globalData.IsKeptOnlyInRecord(data)) continue;
            if (_globalData.HasMemberFor(data)) SaveData(saver.GetKey(), data);
        }
    }

    static List<IPersistent> FindSavers() => Runtime.Current.Scenes.FindComponents<IPersistent>(true).ToList();
}
