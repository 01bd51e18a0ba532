using Engine.Core;

namespace Game.Characters;

/// <summary>Fills an element's storage data before the storage panel shows it.</summary>
public abstract class IStorageDescriptor : Component
{
    public abstract bool MatchesStorageElement(IStorageElement element);

    public abstract void Process(IStorageElement element);
}
