/*
 * Holds data only; its defaults equal those of the same-named fields in RetrocompatibilityManager
 * and the processors.
 */
using Engine.Assets;

namespace Game.Foundation;

/// <summary>The data versioning's threshold, preference keys and processor settings.</summary>
public class RetrocompatibilitySettingsSO : DataAsset
{
    [NotEmpty]
    public string deleteIfOlderThanIncluded = "13";
    [NotEmpty]
    public string preferencesPreviousVersion = "RetrocompatibilityVersion";
    [NotEmpty]
    public string preferencesCurrentVersion = "CurrentVersion";
    public LabelSO? levelResource;
    [NotEmpty]
    public string retrocompatibilityExecutedKey = "LevelRetrocompatibilityExecuted";
    public bool applyAlways;
    /// <summary>
    /// In the processors' check, a true value here means untilOlderVersionsIncluded is not
    /// consulted.
    /// </summary>
    public bool applyAlwaysIfVersionsDontMatch = true;
    [NotEmpty]
    public string untilOlderVersionsIncluded = "1";
}
