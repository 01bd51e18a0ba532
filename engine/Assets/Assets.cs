/*
 * Gives static access to the current runtime's asset database by forwarding calls to it, holding
 * no state of its own.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Core;

namespace Engine.Assets;

/// <summary>The data assets of the run (the <see cref="AssetDatabase"/> service).</summary>
public static class Assets
{
    /// <summary>
    /// Looked up on each access rather than cached, so calls follow whatever Runtime.Current is at
    /// the time.
    /// </summary>
    public static AssetDatabase Database => Runtime.Current.GetService<AssetDatabase>();

    public static int LoadDirectory(string contentDir) => Database.LoadDirectory(contentDir);
    public static T? Get<T>(string id) where T : class => Database.Get<T>(id);
    public static bool TryGet<T>(string id, [NotNullWhen(true)] out T? asset) where T : class => Database.TryGet(id, out asset);
    public static List<T> All<T>() where T : class => Database.All<T>();
    public static T? ByAddress<T>() where T : class => Database.ByAddress<T>();
    public static bool Register(DataAsset asset) => Database.Register(asset);
    public static void Clear() => Database.Clear();
    /// <summary>
    /// Reading this first takes in a content folder still pending, so it may wait for loading.
    /// </summary>
    public static IReadOnlyList<AssetFault> Faults => Database.Faults;
}
