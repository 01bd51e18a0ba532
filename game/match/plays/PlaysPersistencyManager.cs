using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>Saves which plays the player owns and which of them are unlocked.</summary>
public class PlaysPersistencyManager : Component, IPersistent
{
    public PlaySelectionInstancesListSO? playSelectionInstancesList;
    public PlaysInstancesPersistency playsInstancesPersistency = new();
    public string playsPersistencyKey = "PlaysPersistency";

    public string GetKey() => playsPersistencyKey;

    public IPersistenData? GetPersistentData()
    {
        if (playSelectionInstancesList == null) return null;
        playsInstancesPersistency.playsInstances = playSelectionInstancesList.GetPlaysInstanceList();
        return playsInstancesPersistency;
    }

    public void LoadPersistency()
    {
        if (playSelectionInstancesList == null) return;
        var loaded = playsInstancesPersistency.LoadData<PlaysInstancesPersistency>(playsPersistencyKey);
        if (loaded == null)
        {
            Debug.LogError("lo otro");
            playSelectionInstancesList.FillWithModels();
            return;
        }
        playsInstancesPersistency = loaded;
        // Entries whose play no longer exists are dropped, so a renamed play cannot leave a blank button.
        var kept = (loaded.playsInstances ?? new List<SuperpassPlayInstance>()).Where(i => i?.playModel != null).ToList();
        loaded.playsInstances = kept;
        playSelectionInstancesList.SetInstances(kept);
    }

    public void ClearData() => playSelectionInstancesList?.Clear();
}
