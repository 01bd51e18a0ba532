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

/// <summary>An event carrying one card avatar.</summary>
public sealed class CardAvatarControllerEvent
{
    readonly GameEvent<CardAvatarController> _event = new();

    public void AddListener(Action<CardAvatarController> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CardAvatarController> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CardAvatarController avatar) => _event.Invoke(avatar);
}

/// <summary>A card leaving the player's hold: the card and whether it is withdrawn by force.</summary>
public sealed class CardRemovedEvent
{
    readonly GameEvent<CardController, bool> _event = new();

    public void AddListener(Action<CardController, bool> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CardController, bool> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CardController card, bool forceCard) => _event.Invoke(card, forceCard);
}
