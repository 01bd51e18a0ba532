/*
 * Wraps a float event and passes each call straight to it, so listeners added directly to onEvent
 * hear Invoke too.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>An event with one number.</summary>
public class FloatEventController
{
    public GameEvent<float> onEvent = new();

    public void AddListener(Action<float> listener) => onEvent.AddListener(listener);

    public void RemoveListener(Action<float> listener) => onEvent.RemoveListener(listener);

    public void Invoke(float value) => onEvent.Invoke(value);
}
