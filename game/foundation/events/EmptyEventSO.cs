/*
 * Passes a signal without a payload from whoever raises it to the listeners added on the same
 * asset.
 */
using Engine.Core;

namespace Game.Foundation;

public class EmptyEventSO : GameEventSO
{
    [NonSaved] public GameEvent emptyEvent = new();

    public void AddEmptyListener(Action listener) => emptyEvent.AddListener(listener);

    public void RemoveEmptyListener(Action listener) => emptyEvent.RemoveListener(listener);

    public void RaiseEmptyEvent() => emptyEvent.Invoke();
}
