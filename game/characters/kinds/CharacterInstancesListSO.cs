using Game.Foundation;

namespace Game.Characters;

/// <summary>A list of creatures (the player's creatures, the main dragon, line-ups, squads...).</summary>
public class CharacterInstancesListSO : InstancesListSO<CharacterInstance>
{
    public CharacterSO? generateFromTarget;

    public override object? GetDebugValue() => generateFromTarget;
}
