using System.Collections;
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Places one person per offered or accepted mission on random free cells, after every restore and each new offer.</summary>
public class SpawnPersonAction : Component
{
    public PersonsManager? personsManager;
    public MissionInstancesListSO? activeMissions;
    public MissionInstancesListSO? currentMissions;
    public BattlefieldManager? battlefieldManager;
    public EmptyEventSO? onPersistencyLoaded;
    public bool activatePersonSpawning;

    protected override void OnEnable()
    {
        activeMissions?.OnInstanceAdded.AddListener(UpdateCurrentSpawnedPersons);
        onPersistencyLoaded?.AddEmptyListener(OnLoaded);
    }

    protected override void OnDisable()
    {
        activeMissions?.OnInstanceAdded.RemoveListener(UpdateCurrentSpawnedPersons);
        onPersistencyLoaded?.RemoveEmptyListener(OnLoaded);
    }

    void OnLoaded() => StartCoroutine(AfterRestore());

    IEnumerator AfterRestore()
    {
        yield return null;
        yield return null;
        activatePersonSpawning = true;
        UpdateCurrentSpawnedPersons();
    }

    public void UpdateCurrentSpawnedPersons()
    {
        if (!activatePersonSpawning || personsManager == null) return;
        foreach (var mission in activeMissions?.GetInstances().ToList() ?? new List<MissionInstance>())
            if (mission != null && !personsManager.HasPersonWithMission(mission)) SpawnNewMissionInstance(mission)?.SetNewMissionOffer(mission);
        foreach (var mission in currentMissions?.GetInstances().ToList() ?? new List<MissionInstance>())
            if (mission != null && !personsManager.HasPersonWithMission(mission)) SpawnNewMissionInstance(mission)?.SetMissionHolder(mission);
    }

    /// <summary>None when no cell is free: the person waits for the next placement pass.</summary>
    PersonController? SpawnNewMissionInstance(MissionInstance mission)
    {
        var slot = battlefieldManager?.GetRandomFreeSlot();
        if (slot == null)
        {
            Debug.LogWarning($"No free cell for the person of the mission {mission.model?.id}; it is placed at the next pass");
            return null;
        }
        Transform.Position = slot.Transform.Position;
        var person = personsManager!.SpawnPerson(mission.model?.missionPerson, slot.Transform);
        person?.SetLaneSlot(slot);
        return person;
    }
}
