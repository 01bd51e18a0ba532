/*
 * Moves the offered missions between their shared list and a saved record. Saving puts the list's
 * missions into the record. Loading reads the record back, has MissionsRestore repair it, and then
 * hands the result to the list and relays it.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Saves the offered missions under the same key as the accepted ones, in a record of its own type.</summary>
public class MissionsPersistencyManagerActive : Component, IPersistent
{
    public string persistencyKey = "MissionsPersistency";
    public MissionInstancesListSO? missionInstancesList;
    public MissionPersistencyActive missionPersistentData = new();

    public string GetKey() => persistencyKey;

    public IPersistenData? GetPersistentData()
    {
        if (missionInstancesList == null) return null;
        missionPersistentData.missionInstances = missionInstancesList.GetInstances();
        return missionPersistentData;
    }

    public void LoadPersistency()
    {
        if (missionInstancesList == null) return;
        var loaded = missionPersistentData.LoadData<MissionPersistencyActive>(persistencyKey);
        // With nothing saved, a new record takes over, and Mend turns a missing list into an empty
        // one.
        missionPersistentData = loaded ?? new MissionPersistencyActive();
        missionPersistentData.missionInstances = MissionsRestore.Mend(missionPersistentData.missionInstances, "offered missions");
        // The list is filled before the relay, so that those who listen find the restored missions
        // in it.
        missionInstancesList.SetInstances(missionPersistentData.missionInstances);
        missionInstancesList.RelayAll();
    }

    public void ClearData() => missionInstancesList?.Clear();
}
