/*
 * Sends the main dragon to a target through the travellers' manager and keeps the location it last
 * reached, from which the route picks its next step. SendTo sets the destination, turns the
 * creature and shows the display; the arrival listener records the location and hides the display
 * again. The last location can also be set from outside, as the route does when it is given a
 * specific one.
 */
using System.Numerics;
using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>Sends the main dragon and remembers where it last arrived.</summary>
public class MainTravellerManager : Component
{
    public CityRepresentationDataSO? cityRepresentationData;
    public MainCharacterMapTraveller? currentTraveller;
    public MapTravellersManager? mapTravellersManager;
    public MapLocationsManager? mapLocationsManager;
    [NonSaved] public IMapLocation? lastArrivedLocation;
    [NonSaved] public GameEvent OnMainDragonSpawned = new();
    bool _arrivalHandled;

    public void SendTo(IMapTravellerTarget target, bool overrideOriginPosition)
    {
        if (currentTraveller == null || mapTravellersManager == null) return;
        mapTravellersManager.SetDestinationFor(currentTraveller, target, overrideOriginPosition);
        if (currentTraveller.characterController is { } creature)
        {
            var p = creature.Transform.Position;
            // Taking just the target's X and the creature's own Y and Z turns it straight left or
            // right, never tilted up or down.
            creature.Transform.LookAt(new Vector3(target.GetTransform().Position.X, p.Y, p.Z));
        }
        SetupMainTravellerGUI();
    }

    public void SetupMainTravellerGUI()
    {
        if (currentTraveller == null) return;
        currentTraveller.ShowHUD();
        // This method runs at every send; without the flag each flight would add one more arrival
        // listener.
        if (_arrivalHandled) return;
        _arrivalHandled = true;
        currentTraveller.OnMapTravellerArrived.AddListener(traveller =>
        {
            // A target without a MapLocationController makes this null, which the route reads as
            // no location reached yet.
            lastArrivedLocation = traveller.GetTravellerData().targetTransform?.GameObject.GetComponent<MapLocationController>();
            traveller.HideHUD();
        });
    }

    public void SpawnCurrentMajorDragon(CharacterInstance? _) => OnMainDragonSpawned.Invoke();

    public IMapLocation? GetLastArrivedLocation() => lastArrivedLocation;

    public void SetLastArrivedLocation(IMapLocation? location) => lastArrivedLocation = location;

    public MainCharacterMapTraveller? GetCurrentTraveller() => currentTraveller;
}
