/*
 * Ties an item record to its kind; GetModel returns null until model is assigned.
 */
using Engine.Assets;
using Game.Foundation;

namespace Game.Characters;

public class ItemInstance : IInstance<ItemInstance>
{
    public ItemSO? model;

    public DataAsset? GetModel() => model;
}
