namespace Game;

/// <summary>The entity creation channel.</summary>
public class EntityEventSO : GenericEventSO<IEntity>
{
}
