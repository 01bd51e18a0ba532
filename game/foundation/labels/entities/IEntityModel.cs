/*
 * Declares the model side of an entity, which can spawn it, and the info type that entity data
 * refers to.
 */
namespace Game.Foundation;

public interface IEntityModel
{
    void SpawnEntity();
}

public class IEntityInfo
{
}
