using Engine.Core;

namespace Tarvik;

/// <summary>An event carrying one user-side player (the engine's typed events are sealed, so this one holds one).</summary>
public sealed class CharacterControllerEvent
{
    readonly GameEvent<CharacterController> _event = new();

    public void AddListener(Action<CharacterController> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CharacterController> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CharacterController player) => _event.Invoke(player);
}
