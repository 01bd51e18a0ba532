using Engine.Core;
using Game.Foundation;
using Game.Progression;

namespace Game.City;

/// <summary>Saves the profile list whole; the record member and the list share one list after a save or a load.</summary>
public class PlayerProfilePersistencyManager : Component, IPersistent
{
    public PlayerProfilesListSO? playerProfileInstancesList;
    public PlayerProfilePersistency playerInstancesPersistency = new();
    public string playerProfilePersistencyKey = "PlayerProfileInstancesPersistentKey";

    public IPersistenData? GetPersistentData()
    {
        if (playerProfileInstancesList == null)
        {
            Debug.LogError($"The profile saver on {Name} has no profile list; the profile member keeps its last value");
            return null;
        }
        playerProfileInstancesList.GetUnique();
        playerInstancesPersistency.playerProfilesInstances = playerProfileInstancesList.GetInstances();
        return playerInstancesPersistency;
    }

    public string GetKey() => playerProfilePersistencyKey;

    public void LoadPersistency()
    {
        var loaded = playerInstancesPersistency.LoadData<PlayerProfilePersistency>(playerProfilePersistencyKey);
        if (loaded == null) return;
        loaded.playerProfilesInstances ??= new List<PlayerProfileInstance>();
        // A broken entry reads as null; it is dropped so the first profile stays the user's.
        IPersistenData.DropEmptyEntries(loaded.playerProfilesInstances, "saved profiles");
        foreach (var profile in loaded.playerProfilesInstances) profile.MendLoaded();
        playerInstancesPersistency = loaded;
        if (playerProfileInstancesList == null)
        {
            Debug.LogError($"The profile saver on {Name} has no profile list to load into");
            return;
        }
        playerProfileInstancesList.SetInstances(loaded.playerProfilesInstances);
    }

    public void ClearData() => playerProfileInstancesList?.Clear();
}
