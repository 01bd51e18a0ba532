using Engine.Core;

namespace Game.Foundation;

/// <summary>Adjusts a save-data object in place while it is loaded, for data written by older versions.</summary>
public abstract class RetrocompatibilityProcessors : Component
{
    public bool applyAlways;
    public bool applyAlwaysIfVersionsDontMatch = true;
    public string untilOlderVersionsIncluded = "1";

    public abstract bool IsCompatibleWith<T>(T loadedData);

    public abstract void ExecuteRetrocompatibility<T>(T loadedData);

    /// <summary>With the defaults always true: the previous version is never newer than the running one.</summary>
    public bool ShouldExecuteRetrocompatibilityChange(string previousVersion, string currentVersion)
    {
        if (applyAlways) return true;
        var manager = RetrocompatibilityManager.get;
        if (manager != null) manager.currentVersion = Application.Version;
        return VersionComparison.IsOlderOrEqual(previousVersion, Application.Version) &&
               (applyAlwaysIfVersionsDontMatch || VersionComparison.IsStrictlyOlder(previousVersion, untilOlderVersionsIncluded));
    }

    public T? ExecuteCast<T>(object? loadedData) where T : class => loadedData as T;
}
