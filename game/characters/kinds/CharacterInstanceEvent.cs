using Engine.Core;

namespace Game.Characters;

/// <summary>An event carrying one creature (the engine's typed events are sealed, so this one holds one).</summary>
public sealed class CharacterInstanceEvent
{
    readonly GameEvent<CharacterInstance> _event = new();

    public void AddListener(Action<CharacterInstance> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CharacterInstance> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CharacterInstance character) => _event.Invoke(character);
}
