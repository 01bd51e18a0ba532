using Game.Foundation;

namespace Game.Characters;

/// <summary>An item kind the game carries without using.</summary>
public class ItemSO : InstanceModelSO<ItemInstance>
{
    public ItemController? itemTemplate;

    public override ItemInstance GetInstance() => new();
}
