/*
 * Holds entity data both as a plain list and as a lookup by model.
 */
using Engine.Assets;

namespace Game.Foundation;

public class EntityAnchorSO : DataAsset
{
    public List<IEntityData> allEntities = new();
    public Dictionary<IEntityModel, IEntityData> entities = new();
}
