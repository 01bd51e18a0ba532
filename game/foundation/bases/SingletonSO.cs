/*
 * Finds the asset on first access and keeps it for later reads.
 */
using Engine.Assets;
using Engine.Core;

namespace OrvaneBuildAutomation;

/// <summary>The one asset of its type among the loaded content.</summary>
public abstract class SingletonSO<T> : DataAsset where T : DataAsset
{
    static T? instance;

    public static T? get
    {
        get
        {
            if (instance != null) return instance;
            var all = Assets.All<T>().ToList();
            // A failed search is not remembered, so a read made after the content has loaded can
            // still succeed.
            if (all.Count == 0)
            {
                Debug.LogError("Could not find any instance");
                return null;
            }
            // Several matches only cause a warning; the first one listed is used from then on.
            if (all.Count > 1) Debug.LogWarning("Found more than 1 instance of the singleton");
            instance = all[0];
            return instance;
        }
    }
}
