/*
 * Wraps a typed GameEvent in a class of its own and passes listeners and calls straight through,
 * so the theatre can announce its allies and enemies.
 */
using Engine.Core;

namespace Tarvik;

/// <summary>An event carrying a list of scene objects.</summary>
public sealed class SceneObjectsListEvent
{
    readonly GameEvent<List<GameObject>> _event = new();

    public void AddListener(Action<List<GameObject>> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<List<GameObject>> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(List<GameObject> objects) => _event.Invoke(objects);
}
