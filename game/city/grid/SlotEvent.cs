/*
 * Wraps a GameEvent of LaneSlot and forwards each call to it, giving slots, board and slot
 * selector one event type that carries the slot.
 */
using Engine.Core;

namespace Game.City;

/// <summary>An event whose payload is one grid slot.</summary>
public class SlotEvent
{
    readonly GameEvent<LaneSlot> _event = new();

    public void AddListener(Action<LaneSlot> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<LaneSlot> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(LaneSlot slot) => _event.Invoke(slot);
}
