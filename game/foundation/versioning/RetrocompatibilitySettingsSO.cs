using Engine.Assets;


namespace Game;

/// <summary>The data versioning's threshold, preference keys and processor settings.</summary>
public class RetrocompatibilitySettingsSO : DataAsset
{
    public string deleteIfOlderThanIncluded = "13";
    public string preferencesPreviousVersion = "RetrocompatibilityVersion";
    public string preferencesCurrentVersion = "CurrentVersion";
    public ResourceConfigurationSO? levelResource;
    public string retrocompatibilityExecutedKey = "LevelRetrocompatibilityExecuted";
    public bool applyAlways;
    public bool applyAlwaysIfVersionsDontMatch = true;
    public string untilOlderVersionsIncluded = "1";
}
