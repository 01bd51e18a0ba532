using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Saves the accepted missions; both mission savers share a key and are told apart by their record's type.</summary>
public class MissionsPersistencyManager : Component, IPersistent
{
    public string persistencyKey = "MissionsPersistency";
    public MissionInstancesListSO? missionInstancesList;
    public MissionPersistency missionPersistentData = new();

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
        var loaded = missionPersistentData.LoadData<MissionPersistency>(persistencyKey);
        // A record without the member (a fresh save) keeps an empty list, never none.
        missionPersistentData = loaded ?? new MissionPersistency();
        missionPersistentData.missionInstances = MissionsRestore.Mend(missionPersistentData.missionInstances, "accepted missions");
        missionInstancesList.SetInstances(missionPersistentData.missionInstances);
        missionInstancesList.RelayAll();
    }

    public void ClearData() => missionInstancesList?.Clear();
}
