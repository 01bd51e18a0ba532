using Engine.Core;


namespace Game;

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
        characterInstancesList.GetUnique()?.Print();
        characterInstancePersistency.characterInstances = characterInstancesList.GetInstances();
        return characterInstancePersistency;
    }

    public string GetKey() => characterPersistencyKey;

    public void LoadPersistency()
    {
        var loaded = characterInstancePersistency.LoadData<CharacterInstancesPersistency>(characterPersistencyKey);
        if (loaded == null) return;
        loaded.characterInstances ??= new List<CharacterInstance>();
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
}
