namespace Game.Foundation;

/// <summary>The entity creation channel.</summary>
public class EntityEventSO : GenericEventSO<IEntity>
{
}
