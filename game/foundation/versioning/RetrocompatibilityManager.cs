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
        var stored = Prefs.HasKey(preferencesCurrentVersion) ? Prefs.GetString(preferencesCurrentVersion, "") : SavedVersion();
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
    /// Lost preferences are no sign of an old save: the version that wrote the save file stands in for them.
    /// Null when the save holds none (no save, or one from before the version was kept in it).
    /// </summary>
    static string? SavedVersion()
    {
        var saved = SaveFile.KeyExists(PersistencyManager.SavedVersionKey) ? SaveFile.Load<string>(PersistencyManager.SavedVersionKey) : null;
        if (string.IsNullOrEmpty(saved)) return null;
        Debug.LogWarning($"The preferences hold no version; the save file's version \"{saved}\" is used");
        return saved;
    }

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
