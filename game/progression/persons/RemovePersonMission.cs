/*
 * Listens for removals from currentMissions and then clears out the persons whose mission is not
 * in that list. The check covers all persons with a mission, so one still making an offer is
 * removed as well.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>When an accepted mission goes, every person whose mission is not accepted goes too.</summary>
public class RemovePersonMission : Component
{
    public MissionInstancesListSO? currentMissions;
    public PersonsManager? personsManager;

    protected override void OnEnable() => currentMissions?.OnInstanceRemoved.AddListener(RemovePerson);

    protected override void OnDisable() => currentMissions?.OnInstanceRemoved.RemoveListener(RemovePerson);

    public void RemovePerson()
    {
        if (personsManager == null || currentMissions == null) return;
        // ToList takes a snapshot first, since RemovePerson changes the list being read and would
        // break a lazy loop.
        var missions = personsManager.GetAllPersons().Where(p => p != null && p.HasMission()).Select(p => p.GetCurrentMissionInstance()).ToList();
        foreach (var mission in missions)
            if (mission != null && !currentMissions.ContainsInstance(mission)) personsManager.RemovePerson(personsManager.GetPersonControllerFromMission(mission));
    }
}
