/*
 * Writes the creature list into a save record and puts it back on load. Other records, such as the
 * breedings, point at creatures by identifier, so identifiers are filled in before a save and made
 * unique after a load. The repaired list reaches the game only after that step.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves the player's creature list whole; the record member and the list share one list after a save or a load.</summary>
public class CharacterPersistencyManager : Component, IPersistent
{
    public CharacterInstancesListSO? characterInstancesList;
    public CharacterInstancesPersistency characterInstancePersistency = new();
    public string characterPersistencyKey = "CharacterInstancesPersistentKey";

    public IPersistenData? GetPersistentData()
    {
        if (characterInstancesList == null)
        {
            Debug.LogError($"The creature saver on {Name} has no creature list; the creature member keeps its last value");
            return null;
        }
        // Prints before the record is filled; the result plays no part in what is saved.
        characterInstancesList.GetUnique()?.Print();
        characterInstancePersistency.characterInstances = characterInstancesList.GetInstances();
        // Records refer to creatures by identifier: none is written without one.
        foreach (var creature in characterInstancePersistency.characterInstances)
            if (creature != null) (creature.uid ??= new UniqueIdentifierData()).GetUID();
        return characterInstancePersistency;
    }

    public string GetKey() => characterPersistencyKey;

    public void LoadPersistency()
    {
        var loaded = characterInstancePersistency.LoadData<CharacterInstancesPersistency>(characterPersistencyKey);
        if (loaded == null) return;
        loaded.characterInstances ??= new List<CharacterInstance>();
        // Nulls must go before the identifier pass, which reads each creature without a null
        // check.
        int dropped = loaded.characterInstances.RemoveAll(c => c == null);
        if (dropped > 0) Debug.LogWarning($"The saved creatures had {dropped} empty entries; they were dropped");
        GiveMissingIdentifiers(loaded.characterInstances);
        // The record is adopted even when the list asset is missing, a case that then only logs an
        // error.
        characterInstancePersistency = loaded;
        if (characterInstancesList == null)
        {
            Debug.LogError($"The creature saver on {Name} has no creature list to load into");
            return;
        }
        characterInstancesList.SetInstances(loaded.characterInstances);
        foreach (var creature in loaded.characterInstances) creature?.Print();
    }

    public void ClearData() => characterInstancesList?.Clear();

    /// <summary>An empty or repeated identifier would make records point at the wrong creature: it is logged and replaced.</summary>
    static void GiveMissingIdentifiers(List<CharacterInstance> creatures)
    {
        // Ordinal comparison keeps identifiers that differ only in case apart.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var creature in creatures)
        {
            var id = creature.uid?.uid;
            // Add returns false for an identifier already seen, so the first holder keeps it. For
            // "a", "a" and an empty one, the first stays "a" and the other two get new
            // identifiers.
            if (!string.IsNullOrEmpty(id) && seen.Add(id)) continue;
            creature.uid = new UniqueIdentifierData();
            // The replacement counts as seen too, so a later creature carrying the same one would
            // be replaced in turn.
            seen.Add(creature.uid.uid);
            Debug.LogWarning(string.IsNullOrEmpty(id)
                ? $"The saved creature {creature.configuredName} had no identifier; it was given {creature.uid.uid}"
                : $"The saved creature {creature.configuredName} repeated the identifier {id}; it was given {creature.uid.uid}");
        }
    }
}
