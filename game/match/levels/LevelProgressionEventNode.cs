using Engine.Core;

namespace Game.Match;

/// <summary>An event carrying one level record (the engine's typed events are sealed, so this one holds one).</summary>
public sealed class LevelProgressionEventNode
{
    readonly GameEvent<GlobalLevelInstance> _event = new();

    public void AddListener(Action<GlobalLevelInstance> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<GlobalLevelInstance> listener) => _event.RemoveListener(listener);

    public void Invoke(GlobalLevelInstance level) => _event.Invoke(level);
}
