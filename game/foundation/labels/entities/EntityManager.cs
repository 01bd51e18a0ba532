/*
 * Listens to the creation channel while enabled and has each entity raised there run its creation
 * callback.
 */
namespace Game.Foundation;

public class EntityManager : Singleton<EntityManager>
{
    public EntityAnchorSO? entityAnchor;
    public EntityEventSO? createEntityEvent;

    /// <summary>
    /// Paired with the removal in OnDisable, so switching the manager off and on does not leave two
    /// subscriptions.
    /// </summary>
    protected override void OnEnable() => createEntityEvent?.AddListener(CreateEntity);

    protected override void OnDisable() => createEntityEvent?.RemoveListener(CreateEntity);

    public void CreateEntity(IEntity entity) => entity.RaiseOnEntityCreated();
}
