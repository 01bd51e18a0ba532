/*
 * Passes one integer to the listeners added on the same asset; `RaiseIntegerListener` invokes the
 * event with its argument, not with `debugValue`.
 */
using Engine.Core;

namespace Game.Foundation;

public class IntegerEventSO : GameEventSO
{
    [NonSaved] public GameEvent<int> integerEvent = new();
    public int debugValue = 1;

    public void AddIntegerListener(Action<int> listener) => integerEvent.AddListener(listener);

    public void RemoveIntegerListener(Action<int> listener) => integerEvent.RemoveListener(listener);

    public void RaiseIntegerListener(int value) => integerEvent.Invoke(value);
}
