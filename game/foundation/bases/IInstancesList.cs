using Engine.Storage;

namespace Game.Foundation;

/// <summary>An instance list as the start-up and the wipe see it, whatever it holds.</summary>
public interface IInstancesList : IStoredById
{
    bool HasInstances();
    int GetCount();
    void Clear();
    /// <summary>Makes the list hold this one instance; false when it is not of the list's kind.</summary>
    bool TrySetUnique(object instance);
    /// <summary>Adds the instance; false when it is not of the list's kind.</summary>
    bool TryAdd(object instance);
}
