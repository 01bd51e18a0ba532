/*
 * Declares the typed lists and the save records for creatures and eggs. The lists inherit their
 * behaviour from InstancesListSO and add only the kind asset they return as debug value; the
 * records start with an empty list rather than null.
 */
using Game.Foundation;

namespace Game.Characters;

/// <summary>A list of creatures (the player's creatures, the main dragon, line-ups, squads...).</summary>
public class CharacterInstancesListSO : InstancesListSO<CharacterInstance>
{
    public CharacterSO? generateFromTarget;

    public override object? GetDebugValue() => generateFromTarget;
}

public class CharacterContainerInstanceListSO : InstancesListSO<CharacterContainerInstance>
{
    public CharacterContainerSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}

public class CharacterInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> characterInstances = new();
}

public class CharacterContainerInstancesPersistency : IPersistenData
{
    public List<CharacterContainerInstance> characterContainerInstances = new();
}
