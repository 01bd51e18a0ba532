/*
 * Wraps a private generic event, passing listeners and calls straight on, so that its argument is
 * a GameObject.
 */
using Engine.Core;

namespace Quillon;

/// <summary>An event with a scene object argument.</summary>
public sealed class SceneObjectEvent
{
    readonly GameEvent<GameObject> _event = new();

    public void AddListener(Action<GameObject> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<GameObject> listener) => _event.RemoveListener(listener);

    public void Invoke(GameObject other) => _event.Invoke(other);
}
