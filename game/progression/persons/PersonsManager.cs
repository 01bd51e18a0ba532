/*
 * Keeps the persons standing in the city and turns taps on them into one selection event. Camera
 * picks and bubble clicks both end in OnPersonSelected, which drops them while selection is off
 * and otherwise raises OnPersonSelectedEvent. Other components spawn and remove persons through
 * this class, so currentPersons stays the list that mission lookups search.
 */
using Engine.Core;
using Engine.Input;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The persons standing in the city: spawns them, hears taps on them and lets them be selected or not.</summary>
public class PersonsManager : Component, IPersonsSelection
{
    public CameraManager? cameraManager;
    [NonSaved] public GameEvent<PersonController> OnPersonSelectedEvent = new();
    [NonSaved] public List<PersonController> currentPersons = new();
    [NonSaved] public PersonController? currentPersonController;
    public bool selectionActivated = true;

    /// <summary>
    /// Kept from Start so that OnDestroy unsubscribes from the same controller, even if
    /// cameraManager has changed since.
    /// </summary>
    TouchCameraController? _camera;

    protected override void Start()
    {
        _camera = cameraManager?.cameraMovement;
        _camera?.OnPick.AddListener(OnPick);
    }

    protected override void OnDestroy() => _camera?.OnPick.RemoveListener(OnPick);

    void OnPick(PickInfo pick)
    {
        // A tap over the interface would otherwise also select the person behind it.
        if (InputManager.IsPointerOverUIObject()) return;
        // A collider that belongs to no person gives null here, which OnPersonSelected ignores.
        OnPersonSelected(pick.Collider.GetComponentInParent<PersonController>());
    }

    public void OnPersonSelected(PersonController? person)
    {
        if (person == null || !selectionActivated) return;
        currentPersonController = person;
        OnPersonSelectedEvent.Invoke(person);
    }

    public PersonController? SpawnPerson(PersonSO? personModel, Transform place)
    {
        var template = personModel?.GetPersonControllerTemplate();
        if (template == null)
        {
            Debug.LogError($"The person {personModel?.id ?? "(none)"} has no figure to spawn");
            return null;
        }
        var person = EngineObject.Instantiate(template, Transform.Parent);
        person.Transform.Position = place.Position;
        person.personModel = personModel;
        // The copy is captured, so a click on its bubble selects this person and passes the same
        // selectionActivated gate as a city tap.
        person.OnNotifcationClicked.AddListener(() => OnPersonSelected(person));
        currentPersons.Add(person);
        return person;
    }

    /// <summary>
    /// Missions are matched by reference, so an equal-looking but separate instance finds nobody.
    /// </summary>
    public PersonController? GetPersonControllerFromMission(MissionInstance? mission) =>
        mission == null ? null : currentPersons.FirstOrDefault(p => p != null && p.HasMission() && ReferenceEquals(p.GetCurrentMissionInstance(), mission));

    public bool HasPersonWithMission(MissionInstance? mission) => GetPersonControllerFromMission(mission) != null;

    public void RemovePerson(PersonController? person)
    {
        if (person == null) return;
        // Leaves the list before the object is destroyed, so a lookup for its mission no longer
        // finds it.
        currentPersons.Remove(person);
        person.GameObject.SetActive(false);
        EngineObject.Destroy(person.GameObject);
    }

    public void ActivateSelection() => selectionActivated = true;

    public void DeactivateSelection() => selectionActivated = false;

    /// <summary>
    /// Returns the live list: copy it before a loop that calls RemovePerson.
    /// </summary>
    public List<PersonController> GetAllPersons() => currentPersons;
}
