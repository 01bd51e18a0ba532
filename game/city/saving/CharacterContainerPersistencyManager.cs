/*
 * Moves the egg list between the player's list asset and a save record under one key. Both
 * directions drop empty entries, and a load ends by handing the loaded list to the asset.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>Saves the player's eggs whole.</summary>
public class CharacterContainerPersistencyManager : Component, IPersistent
{
    public CharacterContainerInstanceListSO? characterContainerInstancesList;
    public CharacterContainerInstancesPersistency characterCcontainerPersistency = new();
    public string charracterCoontainersPersistencyKey = "CharacterContainersPersistency";

    public IPersistenData? GetPersistentData()
    {
        // With no list assigned there is nothing to read, so null is returned instead of a record.
        if (characterContainerInstancesList == null) return null;
        characterCcontainerPersistency.characterContainerInstances = characterContainerInstancesList.GetInstances();
        IPersistenData.DropEmptyEntries(characterCcontainerPersistency.characterContainerInstances, "eggs to save");
        return characterCcontainerPersistency;
    }

    public string GetKey() => charracterCoontainersPersistencyKey;

    public void LoadPersistency()
    {
        var loaded = characterCcontainerPersistency.LoadData<CharacterContainerInstancesPersistency>(charracterCoontainersPersistencyKey);
        // Without stored data or a list asset the load stops before anything is replaced, so the
        // current record and eggs stay.
        if (loaded == null || characterContainerInstancesList == null) return;
        // A stored record may lack the member; the cleanup and SetInstances then work on an empty
        // list.
        loaded.characterContainerInstances ??= new List<CharacterContainerInstance>();
        IPersistenData.DropEmptyEntries(loaded.characterContainerInstances, "saved eggs");
        characterCcontainerPersistency = loaded;
        characterContainerInstancesList.SetInstances(loaded.characterContainerInstances);
    }

    public void ClearData() => characterContainerInstancesList?.Clear();
}
