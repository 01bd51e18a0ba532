using Engine.Storage.Serialization;

namespace Engine.Assets;

/// <summary>
/// A content folder being read away from the caller, so a start-up can check its data folder, open its log and
/// make its runtime meanwhile; <see cref="AssetDatabase.LoadDirectory(ContentRead)"/> takes it in, with the same
/// assets and faults, in the same order, as loading the folder there and then. It can be taken in once.
/// </summary>
public sealed class ContentRead
{
    internal readonly ContentLoader Loader;

    ContentRead(string contentDir, Thread index) => Loader = new ContentLoader(contentDir, index);

    // The type index is begun before anything of the loader is made: it is what the first reads wait for.
    public static ContentRead Begin(string contentDir) => new(contentDir, TypeIndex.PrepareInBackground());
}
