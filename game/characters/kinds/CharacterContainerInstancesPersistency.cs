/*
 * Holds the eggs to be saved and, just before saving, drops empty entries and gives an identifier
 * to eggs without one.
 */
using Game.Foundation;

namespace Game.Characters;

public class CharacterContainerInstancesPersistency : IPersistenData
{
    public List<CharacterContainerInstance> characterContainerInstances = new();

    public override void PrepareForSave()
    {
        // Runs first because the loop dereferences every entry.
        DropEmptyEntries(characterContainerInstances, "saved eggs");
        foreach (var egg in characterContainerInstances) (egg.uniqueIdentifier ??= new UniqueIdentifierData()).GetUID();
    }
}
