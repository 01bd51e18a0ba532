/*
 * Holds the eggs as a typed instance list, with an egg kind as debug value.
 */
using Game.Foundation;

namespace Game.Characters;

public class CharacterContainerInstanceListSO : InstancesListSO<CharacterContainerInstance>
{
    public CharacterContainerSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}
