using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>Saves which plays the player owns and which of them are unlocked.</summary>
public class PlaysPersistencyManager : Component, IPersistent
{
    public PlaySelectionInstancesListSO? playSelectionInstancesList;
    public PlaysInstancesPersistency playsInstancesPersistency = new();
    public string playsPersistencyKey = "PlaysPersistency";

    // Saved plays this run's content lacks: not offered, and saved again as they were.
    List<SuperpassPlayInstance> _unknown = new();

    public string GetKey() => playsPersistencyKey;

    public IPersistenData? GetPersistentData()
    {
        if (playSelectionInstancesList == null) return null;
        var owned = playSelectionInstancesList.GetPlaysInstanceList();
        playsInstancesPersistency.playsInstances = _unknown.Count == 0 ? owned : owned.Concat(_unknown).ToList();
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
        var saved = loaded.playsInstances ?? new List<SuperpassPlayInstance>();
        IPersistenData.DropEmptyEntries(saved, "saved plays");
        // A play the content lacks would leave a blank button: it waits, kept for the save.
        _unknown = saved.Where(i => i.playModel == null).ToList();
        if (_unknown.Count > 0) Debug.LogWarning($"{_unknown.Count} saved plays are of kinds this run's content lacks; they are not offered and are kept in the save");
        var kept = saved.Where(i => i.playModel != null).ToList();
        loaded.playsInstances = kept;
        playSelectionInstancesList.SetInstances(kept);
    }

    public void ClearData() => playSelectionInstancesList?.Clear();
}
