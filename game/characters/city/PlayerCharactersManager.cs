using Engine.Core;

namespace Game.Characters;

/// <summary>The scene's holder of the player's creature list and default kind; it has no behaviour.</summary>
public class PlayerCharactersManager : Component
{
    public CharacterInstancesListSO? characterInstancesList;
    public CharacterSO? defaultCharacterModel;
}
