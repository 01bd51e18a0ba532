using Engine.Core;
using Engine.Storage;

namespace Engine.Assets;

/// <summary>
/// Base of designers' data objects. Loaded once from content/ by id, shared by everyone, and kept for the
/// whole run: a value written at run time stays until the game ends.
/// </summary>
public abstract class DataAsset : ISharedResource, IStoredById
{
    /// <summary>The asset's id; references in content and saves name it.</summary>
    public string id = "";

    public string Name => id;

    string IStoredById.Id => id;

    /// <summary>Called once every asset of the database is loaded and its references resolved.</summary>
    public virtual void OnLoaded() { }

    /// <summary>Makes an asset in code (tests, generated content) with the given id.</summary>
    public static T Create<T>(string id) where T : DataAsset, new() => new() { id = id };

    public override string ToString() => $"{id} ({GetType().Name})";
}
