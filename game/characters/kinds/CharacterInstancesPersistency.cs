using Game.Foundation;

namespace Game.Characters;

public class CharacterInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> characterInstances = new();

    // Records refer to creatures by identifier: none is written without one.
    public override void PrepareForSave()
    {
        DropEmptyEntries(characterInstances, "saved creatures");
        foreach (var creature in characterInstances) (creature.uid ??= new UniqueIdentifierData()).GetUID();
    }
}
