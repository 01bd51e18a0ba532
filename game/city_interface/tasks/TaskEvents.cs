/*
 * Provides the event types that carry building tasks: TaskSOEvent is a project-wide alias of the
 * engine's generic event, while the two classes each wrap a private one.
 */
global using TaskSOEvent = Engine.Core.GameEvent<Game.CityInterface.BuildingTaskSO>;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>An event whose payload is a building task.</summary>
public class BuildingTaskEvent
{
    /// <summary>
    /// Kept private, so callers can only add, remove and invoke.
    /// </summary>
    readonly GameEvent<BuildingTaskSO> _event = new();

    public void AddListener(Action<BuildingTaskSO> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<BuildingTaskSO> listener) => _event.RemoveListener(listener);

    public void Invoke(BuildingTaskSO task) => _event.Invoke(task);
}

/// <summary>An event whose payload is a farm's task.</summary>
public class PlantTaskSOEvent
{
    /// <summary>
    /// Typed to plant tasks, so listeners receive a PlantTaskSO without a cast.
    /// </summary>
    readonly GameEvent<PlantTaskSO> _event = new();

    public void AddListener(Action<PlantTaskSO> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<PlantTaskSO> listener) => _event.RemoveListener(listener);

    public void Invoke(PlantTaskSO task) => _event.Invoke(task);
}
