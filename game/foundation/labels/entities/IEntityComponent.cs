/*
 * Base for entities that live on scene objects, keeping their data and their creation callback.
 */
using Engine.Core;

namespace Game.Foundation;

public abstract class IEntityComponent : Component, IEntity
{
    public IEntityData? entityData;
    Action? onEntityCreated;

    public IEntityData? GetEntityData() => entityData;

    public void SetEntiData(IEntityData? data) => entityData = data;

    /// <summary>
    /// Holds a single callback: a later call replaces the earlier one.
    /// </summary>
    public void AddListenerToOnEntityCreation(Action callback) => onEntityCreated = callback;

    public void RaiseOnEntityCreated() => onEntityCreated?.Invoke();
}
