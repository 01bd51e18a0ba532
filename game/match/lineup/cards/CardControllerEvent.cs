using Engine.Core;

namespace Game.Match;

/// <summary>An event carrying one card (the engine's typed events are sealed, so this one holds one).</summary>
public sealed class CardControllerEvent
{
    readonly GameEvent<CardController> _event = new();

    public void AddListener(Action<CardController> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CardController> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CardController card) => _event.Invoke(card);
}
