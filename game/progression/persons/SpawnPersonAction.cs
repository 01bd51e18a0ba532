using System.Collections;
using Engine.Core;
using Engine.Rendering;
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

    // A draw of its own: where a person stands must not shift the game's seeded draws (a scripted match's).
    static readonly System.Random Placement = new();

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

    /// <summary>
    /// A random free cell the player sees now, in the upper part of the view, clear of the bars; else one in view or
    /// anywhere, away from the cells round the view's centre, where new buildings are put down and most taps fall:
    /// a person out of sight is a mission never found, and one in the middle stands in the builder's way.
    /// </summary>
    LaneSlot? FreeSlotInView()
    {
        if (battlefieldManager == null || Camera.Main is not { } camera) return null;
        var free = battlefieldManager.GetAllSlots().Where(s => !s.IsFilled()).ToList();
        var centre = battlefieldManager.GetCenterCameraLaneSlot();
        bool AwayFromCentre(LaneSlot s) => centre == null || System.Numerics.Vector3.Distance(s.Transform.Position, centre.Transform.Position) > 2.5f;
        System.Numerics.Vector3 Seen(LaneSlot s) => camera.WorldToScreenPoint(s.Transform.Position);
        foreach (var pick in new Func<LaneSlot, bool>[]
        {
            s => AwayFromCentre(s) && InUpperView(Seen(s)),
            s => AwayFromCentre(s) && InView(Seen(s)),
            AwayFromCentre,
        })
        {
            var candidates = free.Where(pick).ToList();
            if (candidates.Count > 0) return candidates[Placement.Next(candidates.Count)];
        }
        return null;
    }

    static bool InView(System.Numerics.Vector3 p) =>
        p.Z > 0f && p.X > 120f && p.X < Screen.Width - 220f && p.Y > 480f && p.Y < Screen.Height - 560f;

    static bool InUpperView(System.Numerics.Vector3 p) => InView(p) && p.X > 150f && p.X < Screen.Width - 150f && p.Y < 860f;

    /// <summary>None when no cell is free: the person waits for the next placement pass.</summary>
    PersonController? SpawnNewMissionInstance(MissionInstance mission)
    {
        var slot = FreeSlotInView() ?? battlefieldManager?.GetRandomFreeSlot();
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
