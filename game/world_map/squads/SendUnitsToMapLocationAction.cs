using System.Collections;
using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Turns a chosen location and a group of creatures into a flying squad beside the main dragon.</summary>
public class SendUnitsToMapLocationAction : Component
{
    public MapTravellerTasksManager? tasksManager;
    public CharacterInstancesListSO? charactersOnMapMission;
    public CharacterInstancesListSO? occupiedCharactersOnMapMission;
    public GameSceneSO? formationSelectionScene;
    public MapLocationInstancesListSO? currentMapLocation;
    public MapLocationsManager? mapLocationsManager;
    public MapTravellersManager? mapTravellerManager;
    public MapMinionsManager? minionsManager;
    public MapTravellerController? playerTraveller;
    public CenterCameraOnDragonAction? centerCameraOnDragonAction;
    public GameSceneEventSO? loadGameScene;
    public CityRepresentationDataSO? cityRepresentationData;
    [NonSaved] public MapLocationController? currentSelectedMapLocation;

    public void ActivateFormationRoom(MapLocationController newMapLocation)
    {
        currentSelectedMapLocation = newMapLocation;
        currentMapLocation?.SetUnique(newMapLocation.GetMapLocationInstance());
        if (loadGameScene != null && formationSelectionScene != null) loadGameScene.RaiseEvent(formationSelectionScene);
        else Debug.LogWarning($"No formation room to choose a squad for {newMapLocation.Name}");
    }

    /// <summary>Marks the creatures away and makes one traveller figure per creature, so the squad carries the ones sent.</summary>
    public List<MapTravellerCharacterController> InstantiateMapTravellerCharacterControllers(List<CharacterInstance> characters)
    {
        var members = new List<MapTravellerCharacterController>();
        foreach (var character in characters)
        {
            if (character == null) continue;
            var uid = character.GetUniqueIdentifierData();
            if (occupiedCharactersOnMapMission != null && !occupiedCharactersOnMapMission.GetInstances().Any(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(uid) == true))
                occupiedCharactersOnMapMission.Add(character);
            if (MapTravellerTemplates.Spawn(character, cityRepresentationData) is { } member) members.Add(member);
        }
        return members;
    }

    public MinionSquadTravellerController? SendUnitsToLocation(List<CharacterInstance> characters)
    {
        var members = InstantiateMapTravellerCharacterControllers(characters);
        var squad = minionsManager?.SpawnMinionSquadAndAddTravellers(members);
        if (squad == null) return null;
        squad.characterController = squad.mapTravellers.FirstOrDefault();
        if (playerTraveller != null) squad.Transform.Position = playerTraveller.Transform.Position;
        var target = mapLocationsManager?.GetMapLocationController(currentMapLocation?.GetUnique()) as MapLocationController ?? currentSelectedMapLocation;
        if (target == null)
        {
            Debug.LogError("The squad has no location to fly to");
            return squad;
        }
        squad.travellerData.targetTransform = target.Transform;
        foreach (var member in squad.mapTravellers)
        {
            var p = member.Transform.Position;
            member.Transform.LookAt(new Vector3(target.Transform.Position.X, target.Transform.Position.Y, p.Z));
            if (member.GetCharacterInstance() is { } record) member.Setup(record);
        }
        StartCoroutine(Launch(squad, target));
        return squad;
    }

    IEnumerator Launch(MinionSquadTravellerController squad, MapLocationController target)
    {
        yield return new WaitForFrames(2);
        if (!IsAlive(squad) || mapTravellerManager == null) yield break;
        mapTravellerManager.SetDestinationFor(squad, target, false);
        SetupTravellerGUI(squad);
    }

    public void SetupTravellerGUI(MapTravellerController traveller)
    {
        if (traveller.currentMapTravellerTask != null) tasksManager?.mapTravellerTasksGUI?.AddTask(traveller.currentMapTravellerTask);
    }
}
