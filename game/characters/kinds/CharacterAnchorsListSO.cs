using Engine.Assets;

namespace Game.Characters;

/// <summary>The main-dragon kinds offered on the first run.</summary>
public class CharacterAnchorsListSO : DataAsset
{
    public List<CharacterSO> characters = new();

    public List<CharacterSO> GetModels() => characters;
}
