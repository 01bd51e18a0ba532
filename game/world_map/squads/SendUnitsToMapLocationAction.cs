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
    public CharacterInstancesListSO? currentCharacters;
    public PropertySO? levelProperty;
    public CharacterInstancesListSO? charactersOnMapMission;
    public CharacterInstancesListSO? occupiedCharactersOnMapMission;
    public GameSceneSO? formationSelectionScene;
    public MapLocationInstancesListSO? currentMapLocation;
    public MapLocationsManager? mapLocationsManager;
    public CharacterStatsManagerSO? characterStatsManager;
    public DetectMapLocationAction? detectMapLocation;
    public MapTravellersManager? mapTravellerManager;
    public MapMinionsManager? minionsManager;
    public MapTravellerController? playerTraveller;
    public MapExplorationGUI? mapExplorationGUI;
    public CenterCameraOnDragonAction? centerCameraOnDragonAction;
    public GameSceneEventSO? loadGameScene;
    public CityRepresentationDataSO? cityRepresentationData;
    [NonSaved] public MapLocationController? currentSelectedMapLocation;
    [NonSaved] public Dictionary<UnitData, CharacterInstance> unitDataToCharacterInstance = new();

    const int MaxFramesForTheMap = 120;

    // The map comes back from the formation room enabled again: what was chosen there flies now.
    protected override void OnEnable() => SendUnits(charactersOnMapMission);

    public void SendUnits(CharacterInstancesListSO? characterInstances)
    {
        if (characterInstances != null) StartCoroutine(SendUnitsRoutine(characterInstances));
    }

    IEnumerator SendUnitsRoutine(CharacterInstancesListSO characterInstances)
    {
        yield return new WaitForFrames(2);
        if (!characterInstances.HasInstances()) yield break;
        // The room is still fading out: the squad sets off once the map is the scene on screen again.
        for (int i = 0; i < MaxFramesForTheMap && Runtime.Current.Scenes.ActiveScene != Transform.Root.GameObject.Scene; i++) yield return null;
        var characters = characterInstances.GetInstances().Where(c => c != null).ToList();
        characterInstances.Clear();
        if (currentMapLocation?.GetUnique() is { } location) location.OnLocationMissionSent.Invoke(location);
        centerCameraOnDragonAction?.TravelCameraToMainDragon();
        SendUnitsToLocation(characters);
    }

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
        FaceAndFly(squad, target);
        StartCoroutine(Launch(squad, target, false));
        return squad;
    }

    static void FaceAndFly(MinionSquadTravellerController squad, MapLocationController target)
    {
        foreach (var member in squad.mapTravellers)
        {
            var p = member.Transform.Position;
            member.Transform.LookAt(new Vector3(target.Transform.Position.X, target.Transform.Position.Y, p.Z));
            if (member.GetCharacterInstance() is { } record) member.Setup(record);
        }
    }

    IEnumerator Launch(MinionSquadTravellerController squad, MapLocationController target, bool fromSavedDistance)
    {
        yield return new WaitForFrames(2);
        if (!IsAlive(squad) || mapTravellerManager == null) yield break;
        mapTravellerManager.SetDestinationFor(squad, target, fromSavedDistance);
        SetupTravellerGUI(squad);
    }

    // The older panel's buttons, wired whenever the map starts.
    protected override void Start()
    {
        if (mapExplorationGUI == null) return;
        mapExplorationGUI.OnCloseButtonPresssed.AddListener(() =>
        {
            currentSelectedMapLocation = null;
            DeactivateNavigationMode();
        });
        mapExplorationGUI.OnSendUnitsPressed.AddListener(() =>
        {
            if (loadGameScene != null && formationSelectionScene != null) loadGameScene.RaiseEvent(formationSelectionScene);
        });
        mapExplorationGUI.OnMovedUnitsFromPanelToPanel.AddListener(() => mapExplorationGUI.SetCurrentDragons(mapExplorationGUI.GetCurrentUnits().Count));
    }

    public void ActivateNavigationMode(MapLocationController newMapLocation)
    {
        var units = new List<UnitData>();
        unitDataToCharacterInstance = new Dictionary<UnitData, CharacterInstance>();
        foreach (var character in currentCharacters?.GetInstances() ?? new List<CharacterInstance>())
        {
            if (character == null) continue;
            var unit = GenerateUnitDataOutOfCharacterInstatnce(character);
            unitDataToCharacterInstance[unit] = character;
            units.Add(unit);
        }
        mapExplorationGUI?.Setup(units, newMapLocation);
        mapExplorationGUI?.SetCurrentTime("A million years");
        detectMapLocation?.DeactivateDetection();
        mapExplorationGUI?.SetCurrentDragons(0);
    }

    public UnitData GenerateUnitDataOutOfCharacterInstatnce(CharacterInstance character) => new()
    {
        name = character.GetName(),
        unitSprite = character.GetSprite(),
        className = character.model?.characterName ?? "",
        classSprites = character.model?.GetElementSprites() ?? new List<Engine.Rendering.Sprite?>(),
        level = levelProperty != null ? (int)character.GetProperty(levelProperty) : 0,
        isMainUnit = character.model?.isMainDragon == true,
    };

    public void DeactivateNavigationMode()
    {
        detectMapLocation?.ActivateDetection();
        mapExplorationGUI?.Hide();
    }

    public void SendReconstructedTravellers(List<TravellerUnitData> travellers)
    {
        foreach (var unit in travellers)
            if (unit.targetLocation != null) SendUnitsToLocationFromReconstruction(unit.travellerInstances, unit.travellerData, unit.targetLocation, unit.position);
    }

    /// <summary>
    /// A saved squad made again and sent on. It resumes on the line it flew along, from where it was saved
    /// (<paramref name="savedPosition"/>) to its location; without one, on the line from the main dragon.
    /// </summary>
    public MinionSquadTravellerController? SendUnitsToLocationFromReconstruction(List<CharacterInstance> characters, TravellerData data, MapLocationInstance location, Vector3? savedPosition = null)
    {
        var target = mapLocationsManager?.GetMapLocationController(location) as MapLocationController;
        if (target == null)
        {
            Debug.LogWarning($"A saved squad flies to a location the map does not have ({location.GetUniqueIdentifierData().GetUID()}); its creatures come home");
            return null;
        }
        var members = InstantiateMapTravellerCharacterControllers(characters);
        var squad = minionsManager?.SpawnMinionSquadAndAddTravellers(members);
        if (squad == null) return null;
        squad.characterController = squad.mapTravellers.FirstOrDefault();
        var to = target.Transform.Position;
        squad.travellerData = data;
        squad.travellerData.targetTransform = target.Transform;
        if (savedPosition is { } saved && Vector2.Distance(new Vector2(saved.X, saved.Y), new Vector2(to.X, to.Y)) > 0.00001f)
            squad.Transform.Position = new Vector3(saved.X, saved.Y, squad.Transform.Position.Z);
        else
        {
            var from = playerTraveller?.Transform.Position ?? to;
            var direction = new Vector2(to.X - from.X, to.Y - from.Y);
            direction = direction.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
            float back = data.remainingDistance / Math.Max(data.travellingSpeed, TravellerData.MinimumSpeed);
            squad.Transform.Position = new Vector3(to.X - direction.X * back, to.Y - direction.Y * back, squad.Transform.Position.Z);
        }
        squad.travellerData.Setup(squad.Transform);
        FaceAndFly(squad, target);
        StartCoroutine(Launch(squad, target, true));
        return squad;
    }

    public void SetupTravellerGUI(MapTravellerController traveller)
    {
        if (traveller.currentMapTravellerTask != null) tasksManager?.mapTravellerTasksGUI?.AddTask(traveller.currentMapTravellerTask);
    }
}
