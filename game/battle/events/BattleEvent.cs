using Engine.Core;

namespace Game.Battle;

/// <summary>An event with one payload; the battle's named events derive from it (the engine's typed events are sealed).</summary>
public abstract class BattleEvent<T>
{
    readonly GameEvent<T> _event = new();

    public void AddListener(Action<T> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<T> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public int ListenerCount => _event.RuntimeListenerCount;

    public void Invoke(T value) => _event.Invoke(value);
}
