using Engine.Core;

namespace Game.Foundation;

/// <summary>A channel with one typed payload; its event is made on first use.</summary>
public class GenericEventSO<T> : GameEventSO
{
    [NonSaved] public GameEvent<T>? genericEvent;
    public T? debugValue;

    public void AddListener(Action<T> listener) => CheckNullEvent().AddListener(listener);

    public void RemoveListener(Action<T> listener) => CheckNullEvent().RemoveListener(listener);

    public void RaiseEvent(T value) => CheckNullEvent().Invoke(value);

    public T? GetDebugValue() => debugValue;

    protected GameEvent<T> CheckNullEvent() => genericEvent ??= new GameEvent<T>();
}
