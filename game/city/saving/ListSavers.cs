/*
 * Moves two player-owned lists, the eggs and the profiles, between their list assets and the save
 * record, one component for each. On a save, GetPersistentData puts the list's current instances
 * into the record and returns it. On a load, LoadPersistency reads the record by its key, fills in
 * a missing list and hands the instances to the asset. A saver with no list asset returns null on
 * a save and keeps its current record on a load.
 */
using Engine.Core;

namespace Game;

/// <summary>Saves the player's eggs whole.</summary>
public class CharacterContainerPersistencyManager : Component, IPersistent
{
    public CharacterContainerInstanceListSO? characterContainerInstancesList;
    public CharacterContainerInstancesPersistency characterCcontainerPersistency = new();
    public string charracterCoontainersPersistencyKey = "CharacterContainersPersistency";

    public IPersistenData? GetPersistentData()
    {
        if (characterContainerInstancesList == null) return null;
        characterCcontainerPersistency.characterContainerInstances = characterContainerInstancesList.GetInstances();
        return characterCcontainerPersistency;
    }

    public string GetKey() => charracterCoontainersPersistencyKey;

    public void LoadPersistency()
    {
        var loaded = characterCcontainerPersistency.LoadData<CharacterContainerInstancesPersistency>(charracterCoontainersPersistencyKey);
        if (loaded == null || characterContainerInstancesList == null) return;
        // A record without its list gives null here; an empty list takes its place, so
        // SetInstances is not handed null.
        loaded.characterContainerInstances ??= new List<CharacterContainerInstance>();
        characterCcontainerPersistency = loaded;
        characterContainerInstancesList.SetInstances(loaded.characterContainerInstances);
    }

    public void ClearData() => characterContainerInstancesList?.Clear();
}

/// <summary>Saves the player profiles whole.</summary>
public class PlayerProfilePersistencyManager : Component, IPersistent
{
    public PlayerProfilesListSO? playerProfileInstancesList;
    public PlayerProfilePersistency playerInstancesPersistency = new();
    public string playerProfilePersistencyKey = "PlayerProfileInstancesPersistentKey";

    public IPersistenData? GetPersistentData()
    {
        if (playerProfileInstancesList == null) return null;
        // The result is discarded; the call comes before GetInstances so that any change it makes
        // to the list is part of the save.
        _ = playerProfileInstancesList.GetUnique();
        playerInstancesPersistency.playerProfilesInstances = playerProfileInstancesList.GetInstances();
        return playerInstancesPersistency;
    }

    public string GetKey() => playerProfilePersistencyKey;

    public void LoadPersistency()
    {
        var loaded = playerInstancesPersistency.LoadData<PlayerProfilePersistency>(playerProfilePersistencyKey);
        if (loaded == null || playerProfileInstancesList == null) return;
        loaded.playerProfilesInstances ??= new List<PlayerProfileInstance>();
        playerInstancesPersistency = loaded;
        playerProfileInstancesList.SetInstances(loaded.playerProfilesInstances);
    }

    public void ClearData() => playerProfileInstancesList?.Clear();
}
