using Engine.Core;
using Engine.Storage;

namespace Game.Foundation;

/// <summary>
/// Keeps the last two application versions in the preferences, wipes the whole game when the stored version is
/// missing or not newer than the threshold, and runs the processors on every loaded member.
/// </summary>
public class RetrocompatibilityManager : PersistentSingleton<RetrocompatibilityManager>
{
    public List<RetrocompatibilityProcessors> retrocompatibilityProcessors = new();
    public DeletePersistencyIfNoTutorialCompleted? deletePersistency;
    public string preferencesPreviousVersion = "RetrocompatibilityVersion";
    public string preferencesCurrentVersion = "CurrentVersion";
    public string deleteIfOlderThanIncluded = "13";
    public string previousVersion = "";
    public string currentVersion = "";

    bool _wiping;

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate) return;
        currentVersion = Application.Version;
        previousVersion = GetPreviousVersion();
        deletePersistency?.OnAllGameDeleted.AddListener(OnAllGameDeleted);
        UpdateVersioningPersistence();
    }

    protected override void OnDestroy()
    {
        if (deletePersistency != null) deletePersistency.OnAllGameDeleted.RemoveListener(OnAllGameDeleted);
    }

    void OnAllGameDeleted()
    {
        SetVersion(preferencesCurrentVersion, Application.Version);
        UpdateVersioningPersistence();
    }

    public string GetCurrentVersion()
    {
        currentVersion = Application.Version;
        return currentVersion;
    }

    public string GetPreviousVersion()
    {
        var app = Application.Version;
        string taken;
        if (Prefs.HasKey(preferencesPreviousVersion)) taken = Prefs.GetString(preferencesPreviousVersion, app);
        else
        {
            SetVersion(preferencesPreviousVersion, app);
            taken = app;
        }
        if (VersionComparison.IsStrictlyOlder(taken, app)) previousVersion = taken;
        else previousVersion = currentVersion = app;
        return previousVersion;
    }

    public void UpdateVersioningPersistence()
    {
        var stored = StoredVersion();
        if (stored == null && HasSavedGame())
        {
            // A version that cannot be read is no sign of an old game: the saved game is kept, and from now on
            // this version stands for it.
            Debug.LogWarning("The version that wrote the saved game cannot be read (neither the preferences nor the save file keep one that can); the saved game is kept as this version's");
            SetVersion(preferencesCurrentVersion, Application.Version);
            return;
        }
        if (stored == null || VersionComparison.IsOlderOrEqual(stored, deleteIfOlderThanIncluded))
        {
            if (CanWipe()) WipeOutDataAndRestart();
            return;
        }
        currentVersion = Application.Version;
        if (VersionComparison.IsOlderOrEqual(stored, currentVersion))
        {
            SetVersion(preferencesPreviousVersion, stored);
            SetVersion(preferencesCurrentVersion, currentVersion);
        }
    }

    /// <summary>
    /// A running version not newer than the threshold would write a version that asks for another wipe, without end;
    /// such a build keeps the data and says so once. A wipe never asks for a second one while it runs.
    /// </summary>
    bool CanWipe()
    {
        if (_wiping) return false;
        if (!VersionComparison.IsOlderOrEqual(Application.Version, deleteIfOlderThanIncluded)) return true;
        Debug.LogError($"The application version \"{Application.Version}\" is not newer than the wipe threshold \"{deleteIfOlderThanIncluded}\"; saved data is not wiped");
        SetVersion(preferencesCurrentVersion, Application.Version);
        return false;
    }

    /// <summary>
    /// The version the preferences keep; when they keep none that can be read, the version that wrote the save file
    /// stands in. Null when neither can be read (no save, or one from before the version was kept in it).
    /// </summary>
    string? StoredVersion()
    {
        if (Prefs.HasKey(preferencesCurrentVersion))
        {
            var kept = Prefs.GetString(preferencesCurrentVersion, "");
            if (VersionComparison.IsReadable(kept)) return kept;
            Debug.LogWarning($"The preferences' version \"{kept}\" cannot be read");
        }
        var saved = SaveFile.KeyExists(PersistencyManager.SavedVersionKey) ? SaveFile.Load<string>(PersistencyManager.SavedVersionKey) : null;
        if (saved == null) return null;
        if (!VersionComparison.IsReadable(saved))
        {
            Debug.LogWarning($"The save file's version \"{saved}\" cannot be read");
            return null;
        }
        Debug.LogWarning($"The preferences hold no version; the save file's version \"{saved}\" is used");
        return saved;
    }

    static bool HasSavedGame() => SaveFile.KeyExists(PersistencyManager.get?.globalDataKey ?? PersistencyManager.DefaultGlobalDataKey);

    public void WipeOutDataAndRestart()
    {
        _wiping = true;
        try
        {
            if (deletePersistency != null) deletePersistency.DeleteAllDataAndReloadGame();
            else Debug.LogError("No data wipe component is set; saved data is kept");
            SetVersion(preferencesCurrentVersion, currentVersion);
        }
        finally { _wiping = false; }
    }

    public void ProcessData<T>(T? loadedData)
    {
        if (loadedData == null) return;
        var processor = retrocompatibilityProcessors.Find(p => p != null && p.IsCompatibleWith(loadedData));
        if (processor == null) return;
        if (processor.ShouldExecuteRetrocompatibilityChange(GetPreviousVersion(), GetCurrentVersion()))
            processor.ExecuteRetrocompatibility(loadedData);
    }

    public bool IsCurrentVersionNewerThan(string version)
    {
        currentVersion = Application.Version;
        return VersionComparison.IsOlderOrEqual(version, currentVersion);
    }

    public void SetPreviousVersion(string version)
    {
        SetVersion(preferencesPreviousVersion, version);
        SetVersion(preferencesCurrentVersion, version);
    }

    public static bool IsThisVersionOlderThanOther(string a, string b) => VersionComparison.IsOlderOrEqual(a, b);

    static void SetVersion(string key, string version)
    {
        Prefs.SetString(key, version);
        Prefs.Save();
    }
}
