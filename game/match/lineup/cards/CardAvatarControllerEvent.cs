/*
 * Wraps a generic event that carries one card avatar, so that fields can be declared with a plain
 * type name; each call goes straight to the inner event.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>An event carrying one card avatar.</summary>
public sealed class CardAvatarControllerEvent
{
    readonly GameEvent<CardAvatarController> _event = new();

    public void AddListener(Action<CardAvatarController> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<CardAvatarController> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(CardAvatarController avatar) => _event.Invoke(avatar);
}
