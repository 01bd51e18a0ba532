/*
 * Searches the loaded assets on first access and keeps the first match in a static field, one for
 * each `T`; a search that finds nothing stores null, so the next access searches and logs again.
 */
using Engine.Assets;
using Engine.Core;

namespace ModelInstanceCollection;

/// <summary>The one asset of its type among the loaded content.</summary>
public abstract class SingletonDataAsset<T> : DataAsset where T : DataAsset
{
    static T? instance;

    public static T? get => instance ??= SingletonAssetLookup.Find<T>();
}

internal static class SingletonAssetLookup
{
    public static T? Find<T>() where T : DataAsset
    {
        var all = Assets.All<T>().ToList();
        if (all.Count == 0)
        {
            Debug.LogError("Could not find any instance");
            return null;
        }
        if (all.Count > 1) Debug.LogWarning("Found more than 1 instance of the singleton");
        return all[0];
    }
}
