/*
 * Saves one record of the main dragon's flight and puts it back in two steps. LoadMainTraveller
 * reads the store once, builds a separate unit and shortens its remaining distance by the time
 * away. ReconstructMainTraveller hands that unit to the scene's dragon and then asks the route for
 * a step, to the saved target if there is one. The scene's locations have to be found before the
 * second step, because the target is looked up among them by UID.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Saves the main dragon's flight; on restore it is moved on by the time passed and flies on.</summary>
public class MainTravellerPersistencyManager : Component, IPersistent
{
    public MainTravellerInstancePersistency mainTravellerInstancePersistency = new();
    public MajorDragonSendToRandomLocationAction? sendToLocationsController;
    public MainTravellerManager? mainTravellerManager;
    public MapLocationsManager? mapLocationsManager;
    public CharacterInstancesListSO? currentMainDragon;
    [NonSaved] public TravellerMajorUnitData? mainTravellerLoadedFromPersistency;
    public string persistentTravellersKey = "MainTravellersPersistent";
    public bool travellerLoaded;
    [NonSaved] bool _unsupportedLogged;

    public string GetKey() => persistentTravellersKey;

    public IPersistenData? GetPersistentData()
    {
        // Without a dragon the record last built or loaded is returned as it stands, so saving
        // then does not replace it with a new empty one.
        if (mainTravellerManager?.GetCurrentTraveller() is not { } dragon) return mainTravellerInstancePersistency;
        mainTravellerInstancePersistency = new MainTravellerInstancePersistency();
        mainTravellerInstancePersistency.SetInstance(dragon, TargetRecord(dragon.GetTravellerData().targetTransform));
        return mainTravellerInstancePersistency;
    }

    /// <summary>
    /// Null when there is no target or the target carries no MapLocationController; the restore
    /// then starts the route without a saved target.
    /// </summary>
    MapLocationInstance? TargetRecord(Transform? target) =>
        target?.GameObject.GetComponent<MapLocationController>()?.GetMapLocationInstance().Copy();

    /// <summary>The map's phases restore the dragon; a generic restore of every saver finds nothing to do here.</summary>
    public void LoadPersistency()
    {
        if (_unsupportedLogged) return;
        _unsupportedLogged = true;
        Debug.Log("The main dragon is restored by the world map itself, not by the start-up restore");
    }

    public void ClearData() { }

    public TravellerMajorUnitData? GetTravellersPersistentData() => mainTravellerLoadedFromPersistency;

    public void LoadAndReconstructMainTraveller()
    {
        LoadMainTraveller();
        ReconstructMainTraveller();
    }

    public void LoadMainTraveller()
    {
        if (travellerLoaded) return;
        travellerLoaded = true;
        // A stored record without a unit counts as nothing stored: the loaded unit stays null and
        // the reconstruction leaves the dragon's data and position alone.
        if (PersistencyManager.get?.LoadData<MainTravellerInstancePersistency>(persistentTravellersKey) is not { travellerUnitData: { } saved } stored) return;
        mainTravellerInstancePersistency = stored;
        // A unit of its own: the saved record stays as written.
        var unit = new TravellerMajorUnitData
        {
            characterInstance = currentMainDragon?.GetInstances().FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(saved.characterInstance?.GetUniqueIdentifierData()) == true),
            travellerData = saved.travellerData?.Copy() ?? new TravellerData(),
            position = saved.position,
            targetLocation = saved.targetLocation,
            isTravelling = saved.isTravelling,
            timeOfDisconnection = saved.timeOfDisconnection,
            speedModifier = saved.speedModifier,
        };
        float elapsed = MapTimeStamp.ElapsedSeconds(saved.timeOfDisconnection);
        unit.travellerData.travellingSpeed = saved.speedModifier;
        // With 50 left, a speed of 2 and 10 seconds away, 30 remain. A longer absence can take the
        // value below zero: 40 seconds give -30.
        unit.travellerData.remainingDistance = unit.travellerData.remainingDistance - elapsed * SafeSpeed(saved.speedModifier);
        mainTravellerLoadedFromPersistency = unit;
    }

    /// <summary>
    /// A speed that is zero, negative, infinite or NaN counts as 0, so the remaining distance stays
    /// as saved instead of growing or turning into NaN.
    /// </summary>
    static float SafeSpeed(float speed) => float.IsFinite(speed) && speed > 0f ? speed : 0f;

    public void ReconstructMainTraveller()
    {
        mainTravellerManager?.SpawnCurrentMajorDragon(currentMainDragon?.GetUnique());
        var dragon = mainTravellerManager?.GetCurrentTraveller();
        MapLocationController? target = null;
        if (mainTravellerLoadedFromPersistency is { } unit && dragon != null)
        {
            dragon.travellerData = unit.travellerData;
            dragon.Transform.Position = unit.position;
            // The position is restored before this call, so Setup receives the transform at its
            // saved place.
            dragon.travellerData.Setup(dragon.Transform);
            if (unit.targetLocation != null)
            {
                target = mapLocationsManager?.GetMapLocationController(unit.targetLocation) as MapLocationController;
                if (target == null) Debug.LogWarning("The main dragon's saved target is not on the map: its route starts again");
                else dragon.travellerData.cargo = dragon.GetCargo();
            }
        }
        // Runs with or without a saved flight. A found target is passed with the origin override
        // on and its unlocking effects skipped. With null the route goes on from the last arrived
        // location or, when there is none, begins the first flight, which unlocks its location
        // with effects whatever is passed here.
        sendToLocationsController?.SendToNextLocation(target, target != null, true);
    }
}
