/*
 * Contract for an entity that carries optional data and runs a callback when EntityManager
 * announces its creation.
 */
namespace Game.Foundation;

public interface IEntity
{
    IEntityData? GetEntityData();
    void SetEntiData(IEntityData? data);
    void AddListenerToOnEntityCreation(Action callback);
    void RaiseOnEntityCreated();
}
