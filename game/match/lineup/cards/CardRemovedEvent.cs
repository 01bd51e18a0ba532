using Engine.Core;

namespace Game.Match;

/// <summary>A card leaving the player's hold: the card and whether it is withdrawn by force.</summary>
public sealed class CardRemovedEvent
{
    readonly GameEvent<CardController, bool> _event = new();

    public void AddListener(Action<CardController, bool> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CardController, bool> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CardController card, bool forceCard) => _event.Invoke(card, forceCard);
}
