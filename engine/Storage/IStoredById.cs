namespace Engine.Storage;

/// <summary>
/// A shared object that saves and content files name by its id (the data assets) rather than write out.
/// A read finds it again through the run's <see cref="IStoredByIdSource"/>.
/// </summary>
public interface IStoredById
{
    string Id { get; }
}

/// <summary>Where a read finds the objects named by id (the asset database of the run).</summary>
public interface IStoredByIdSource
{
    IStoredById? FindById(string id);
}
