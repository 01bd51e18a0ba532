using Game.Foundation;

namespace Game.Characters;

public class CharacterContainerInstancesPersistency : IPersistenData
{
    public List<CharacterContainerInstance> characterContainerInstances = new();
}
