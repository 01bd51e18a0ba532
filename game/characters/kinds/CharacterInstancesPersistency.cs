using Game.Foundation;

namespace Game.Characters;

public class CharacterInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> characterInstances = new();
}
