/*
 * Passes one transform to the listeners added on the same asset; `RaiseTransformListener` takes it
 * from the caller and consults neither the key fields nor `debugTransformName`.
 */
using Engine.Core;
using Engine.Input;

namespace Game.Foundation;

public class TransformEventSO : GameEventSO
{
    [NonSaved] public GameEvent<Transform> transformEvent = new();
    public string debugTransformName = "";
    public bool useKey;
    public Key targetKeyCode;

    public void AddTransformListener(Action<Transform> listener) => transformEvent.AddListener(listener);

    public void RemoveTransformListener(Action<Transform> listener) => transformEvent.RemoveListener(listener);

    public void RaiseTransformListener(Transform value) => transformEvent.Invoke(value);
}
