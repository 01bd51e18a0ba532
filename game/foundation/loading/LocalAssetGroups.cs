/*
 * Answers each download request with a result that is already complete and successful, so a caller
 * polling IsDone, such as LoadAssetBundles, never enters its wait loop.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>The desktop reads every asset from the local content folder: nothing to download.</summary>
public sealed class LocalAssetGroups : IAssetGroups
{
    sealed class Done : IAssetGroupDownload
    {
        public bool IsDone => true;
        public bool Failed => false;
        public float PercentComplete => 1;
    }

    public long GetDownloadSize(string group) => 0;

    public IAssetGroupDownload DownloadDependencies(string group) => new Done();

    public static IAssetGroups Current
    {
        get
        {
            // A service registered earlier wins; otherwise this instance is registered, so later
            // reads find the same one.
            var groups = Runtime.Current.FindService<IAssetGroups>();
            if (groups != null) return groups;
            groups = new LocalAssetGroups();
            Runtime.Current.SetService(groups);
            return groups;
        }
    }
}
