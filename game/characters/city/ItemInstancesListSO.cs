/*
 * Lists item records through the generic base, with an item kind as debug value.
 */
using Game.Foundation;

namespace Game.Characters;

public class ItemInstancesListSO : InstancesListSO<ItemInstance>
{
    public ItemSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}
