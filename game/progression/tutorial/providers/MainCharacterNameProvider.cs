using Game.Characters;

namespace Game.Progression;

/// <summary>The main dragon's name: the one its player gave it, else its kind's.</summary>
public class MainCharacterNameProvider : VariableProviderSO
{
    public CharacterInstancesListSO? mainCharacter;

    public override string GetFinalMessage() => mainCharacter?.GetUnique()?.GetName() ?? "";
}
