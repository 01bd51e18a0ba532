/*
 * Gives the map's events distinct types by wrapping a typed engine event rather than inheriting
 * from it. Adding, removing and invoking all go to that one inner event, and the sealed classes
 * below only fix the payload type.
 */
using Engine.Core;

namespace Game.WorldMap;

/// <summary>An event with one payload; the map's named events derive from it (the engine's typed events are sealed).</summary>
public abstract class MapEvent<T>
{
    readonly GameEvent<T> _event = new();

    public void AddListener(Action<T> listener) => _event.AddListener(listener);

    /// <summary>
    /// Needs the same delegate that was added; a lambda written anew at the call is a different one
    /// and would not match.
    /// </summary>
    public void RemoveListener(Action<T> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public int ListenerCount => _event.RuntimeListenerCount;

    public void Invoke(T value) => _event.Invoke(value);
}

public sealed class MapLocationEvent : MapEvent<MapLocationController> { }

public sealed class MapLocationControllerEvent : MapEvent<MapLocationController> { }

public sealed class IMapLocationEvent : MapEvent<IMapLocation> { }

public sealed class MapLocationInstanceEvent : MapEvent<MapLocationInstance> { }

public sealed class MapLocationSOEvent : MapEvent<MapLocationSO> { }

public sealed class MapTravellerControllerEvent : MapEvent<MapTravellerController> { }

public sealed class IMapTravellerEvent : MapEvent<IMapTraveller> { }

public sealed class MapTravellerTaskEvent : MapEvent<MapTravellerTask> { }
