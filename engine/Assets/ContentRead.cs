namespace Engine.Assets;

/// <summary>
/// A content folder being read away from the caller, so a start-up can check its data folder, open its log and
/// make its runtime meanwhile; <see cref="AssetDatabase.LoadDirectory(ContentRead)"/> takes it in, with the same
/// assets and faults, in the same order, as loading the folder there and then. It can be taken in once.
/// </summary>
public sealed class ContentRead
{
    internal readonly ContentLoader Loader;

    ContentRead(string contentDir) => Loader = new ContentLoader(contentDir);

    public static ContentRead Begin(string contentDir) => new(contentDir);
}
