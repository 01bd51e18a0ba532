/*
 * Passes one string to the listeners added on the same asset; `RaiseStringListener` hands on its
 * argument as given, whatever `debugValue` and `showDebugs` hold.
 */
using Engine.Core;

namespace Game.Foundation;

public class StringEventSO : GameEventSO
{
    [NonSaved] public GameEvent<string> stringEvent = new();
    public string debugValue = "Hello There";
    public bool showDebugs;

    public void AddStringListener(Action<string> listener) => stringEvent.AddListener(listener);

    public void RemoveStringListener(Action<string> listener) => stringEvent.RemoveListener(listener);

    public void RaiseStringListener(string value) => stringEvent.Invoke(value);
}
