using Engine.Core;

namespace Game.Characters;

/// <summary>An event carrying one element of the storage panel: a creature or an egg.</summary>
public sealed class IStorageElementEvent
{
    readonly GameEvent<IStorageElement> _event = new();

    public void AddListener(Action<IStorageElement> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<IStorageElement> listener) => _event.RemoveListener(listener);

    public void Invoke(IStorageElement element) => _event.Invoke(element);
}
