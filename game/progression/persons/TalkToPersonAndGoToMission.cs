/*
 * Reacts to the selection event of PersonsManager according to what the person carries. An offer
 * locks the city, plays the mission's opening script and, in the callback, moves the mission from
 * activeMissions to missions; a held mission opens the mission panel.
 */
using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>A tap on a person: an offer plays its opening dialogue and is accepted; a holder opens its mission.</summary>
public class TalkToPersonAndGoToMission : Component
{
    public PersonsManager? personsManager;
    public MissionInstancesListSO? missions;
    public MissionInstancesListSO? activeMissions;
    public CameraManager? cameraManager;
    public HideShowInterfaces? hideShowInterfaces;
    public MissionPanelGUI? missionPanelGUI;
    [NonSaved] public PersonController? currentPersonController;
    /// <summary>Closes the building selection when the dialogue starts; the city's menu answers it.</summary>
    public BuildingMenuOptionsManager? buildingMenuOptionsManager;

    protected override void Start() => personsManager?.OnPersonSelectedEvent.AddListener(OnPersonSelected);

    void OnPersonSelected(PersonController person)
    {
        currentPersonController = person;
        if (person.HasMissionOffer()) TalkToPersonAndAddMission(person);
        if (person.HasMissionHold()) GoToMissionShorcut(person);
    }

    void TalkToPersonAndAddMission(PersonController person)
    {
        var mission = person.GetCurrentMissionInstance();
        if (mission == null) return;
        // Camera, selection and general interface stay off until the dialogue's callback restores
        // them, so a second tap cannot start the same offer again. Anything switched off here
        // needs its counterpart there.
        cameraManager?.DeactivateCameraMovement();
        personsManager?.DeactivateSelection();
        hideShowInterfaces?.HideGeneralGUI();
        buildingMenuOptionsManager?.UnselectAndHideBuilding();
        MissionDialogues.Play(mission.model?.initialScript, () =>
        {
            mission.SetIsNew(true);
            // Flagged as new before it is added, so listeners to the addition see the flag; added
            // before it is removed, so the mission is never absent from both lists.
            missions?.Add(mission);
            activeMissions?.Remove(mission);
            personsManager?.ActivateSelection();
            cameraManager?.ActivateCameraMovement();
            hideShowInterfaces?.ShowGeneralGUI();
            // The figure may be gone by the time the dialogue ends; the mission is accepted all
            // the same.
            if (person != null && IsAlive(person)) person.SetMissionHolder(mission);
        });
    }

    void GoToMissionShorcut(PersonController person)
    {
        if (person.GetCurrentMissionInstance() is { } mission) missionPanelGUI?.SetupAndShow(mission);
    }
}
