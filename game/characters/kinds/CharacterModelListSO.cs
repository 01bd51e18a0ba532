using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

/// <summary>Creature kinds of one group (one rarity for hatching, an enemy pool, a developer list).</summary>
public class CharacterModelListSO : DataAsset
{
    public List<CharacterSO> characters = new();

    public List<CharacterSO> Characters => characters;

    public CharacterSO? GetRandomCharacter()
    {
        if (characters.Count == 0)
        {
            Debug.LogError($"No creature kinds in {id}");
            return null;
        }
        return characters[GameRandom.Range(0, characters.Count)];
    }
}
