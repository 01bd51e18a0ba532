/*
 * Saves each living squad as a unit with its members, position, target, flight data and time
 * stamp, and restores them in two steps. LoadTravellers reads the store once and rebuilds the
 * units around the player's live creatures, so the full creature list must be filled first.
 * ReconstructTravellers then takes the time away off each flight, fills the occupied list and
 * hands the squads over to be sent. The units pass from one step to the other in
 * travellersLoadedFromPersistency.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Saves the squads in flight and their creatures; on restore each squad is moved on by the time passed and flies on.</summary>
public class TravellersPersistencyManager : Component, IPersistent
{
    public MapTravellersManager? mapTravellersManager;
    public SendUnitsToMapLocationAction? sendUnitsToMapLocationAction;
    public CharacterStatsManagerSO? characterStatsManager;
    public CharacterInstancesListSO? allCharacters;
    public CharacterInstancesListSO? occupiedCharactersOnMission;
    public string travellerPersistencyKey = "TravellersPersistenceKey";
    public TravellerInstancesPersistency travellerInstancesPersistency = new();
    [NonSaved] public List<TravellerUnitData> travellersLoadedFromPersistency = new();
    public bool travellersLoaded;
    [NonSaved] bool _unsupportedLogged;

    public string GetKey() => travellerPersistencyKey;

    public IPersistenData? GetPersistentData()
    {
        var units = new List<TravellerUnitData>();
        foreach (var traveller in mapTravellersManager?.currentTravellers ?? new List<IMapTraveller>())
        {
            // Travellers other than squads are left out, and so is a squad that has been destroyed
            // but still stands in the list.
            if (traveller is not MinionSquadTravellerController squad || !IsAlive(squad)) continue;
            var data = squad.GetTravellerData();
            // The flight data is copied, so a squad that flies on does not change the unit just
            // made. A squad that is not travelling is saved as well, with isTravelling false.
            units.Add(new TravellerUnitData
            {
                travellerInstances = squad.GetMemberRecords(),
                position = squad.Transform.Position,
                targetLocation = TargetRecord(data.targetTransform),
                isTravelling = squad.IsTravelling(),
                timeOfDisconnection = MapTimeStamp.Now(),
                travellerData = data.Copy(),
                speed = data.travellingSpeed,
            });
        }
        travellerInstancesPersistency = new TravellerInstancesPersistency();
        travellerInstancesPersistency.SetInstances(units);
        return travellerInstancesPersistency;
    }

    /// <summary>
    /// The controller may sit on the target itself or on one of its children, and the target's own
    /// comes first. Null when neither has one; such a squad is dropped on restore.
    /// </summary>
    static MapLocationInstance? TargetRecord(Transform? target) =>
        (target?.GameObject.GetComponent<MapLocationController>() ?? target?.GameObject.GetComponentInChildren<MapLocationController>(true))
            ?.GetMapLocationInstance().Copy();

    /// <summary>The map's phases restore the squads; a generic restore of every saver finds nothing to do here.</summary>
    public void LoadPersistency()
    {
        if (_unsupportedLogged) return;
        _unsupportedLogged = true;
        Debug.Log("The squads are restored by the world map itself, not by the start-up restore");
    }

    public void ClearData()
    {
        allCharacters?.Clear();
        occupiedCharactersOnMission?.Clear();
    }

    public List<TravellerUnitData> GetTravellersPersistentData() => travellersLoadedFromPersistency;

    public void LoadAndReconstructTravellers()
    {
        LoadTravellers();
        ReconstructTravellers();
    }

    public void LoadTravellers()
    {
        if (travellersLoaded) return;
        travellersLoaded = true;
        travellersLoadedFromPersistency = new List<TravellerUnitData>();
        if (PersistencyManager.get?.LoadData<TravellerInstancesPersistency>(travellerPersistencyKey) is { } stored)
            travellerInstancesPersistency = stored;
        var creatures = allCharacters?.GetInstances() ?? new List<CharacterInstance>();
        foreach (var saved in travellerInstancesPersistency.travellerInstances)
        {
            if (saved == null) continue;
            // Units of their own, with the player's live creatures as members: the saved record stays as written.
            var members = saved.travellerInstances
                .Select(m => creatures.FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(m?.GetUniqueIdentifierData()) == true))
                .OfType<CharacterInstance>().Distinct().ToList();
            // A creature no longer among the player's drops out and a repeated one counts once:
            // saved members A, A and B, with B gone, give a squad of A alone. A unit left with no
            // members is still kept.
            travellersLoadedFromPersistency.Add(new TravellerUnitData
            {
                travellerInstances = members,
                travellerData = saved.travellerData?.Copy() ?? new TravellerData(),
                position = saved.position,
                targetLocation = saved.targetLocation,
                isTravelling = saved.isTravelling,
                timeOfDisconnection = saved.timeOfDisconnection,
                speed = saved.speed,
            });
        }
    }

    public void ReconstructTravellers()
    {
        // The occupied list is rebuilt from the squads that are restored here, replacing what it
        // held before. A creature whose squad is dropped below is therefore not marked as away.
        occupiedCharactersOnMission?.Clear();
        var restored = new List<TravellerUnitData>();
        foreach (var unit in travellersLoadedFromPersistency)
        {
            // The skip comes before the members are added to the occupied list, which is what
            // frees them.
            if (unit.targetLocation == null)
            {
                Debug.LogWarning("A saved squad has no location to fly to; its creatures come home");
                continue;
            }
            // The whole absence is counted at the speed worked out below, even if the squad was
            // saved with another one. Without a travellers' manager the slowest member's speed is
            // found here and still goes through UsableSpeedOf.
            float elapsed = MapTimeStamp.ElapsedSeconds(unit.timeOfDisconnection);
            // The speed it flies with once restored: its slowest creature's, or for none the one it was saved with.
            float speed = unit.travellerInstances.Count > 0 && mapTravellersManager != null
                ? mapTravellersManager.SquadSpeed(unit.travellerInstances)
                : MapTravellersManager.UsableSpeedOf(unit.travellerInstances.Count > 0 ? GetSlowestSpeedAmongCharacters(unit.travellerInstances) : unit.speed, mapTravellersManager);
            unit.travellerData.travellingSpeed = speed;
            // With 100 left, a speed of 3 and 20 seconds away, 40 remain; after 40 seconds the
            // value is -20.
            unit.travellerData.remainingDistance = unit.travellerData.remainingDistance - speed * elapsed;
            foreach (var member in unit.travellerInstances) occupiedCharactersOnMission?.Add(member);
            restored.Add(unit);
        }
        // The squads go out in one call, after the occupied list is complete.
        if (restored.Count > 0) sendUnitsToMapLocationAction?.SendReconstructedTravellers(restored);
    }

    /// <summary>The least speed among the creatures; +∞ for none (the caller gives an empty squad a speed of its own).</summary>
    public float GetSlowestSpeedAmongCharacters(List<CharacterInstance> records)
    {
        // Starting at +∞ lets the first real speed win: 4, 2.5 and 3 give 2.5. It also comes back
        // unchanged when no stats manager is set or the list holds just nulls, so a caller has to
        // be ready for an infinite result.
        float slowest = float.PositiveInfinity;
        foreach (var record in records)
            if (record != null && characterStatsManager != null) slowest = Math.Min(slowest, characterStatsManager.GetSpeed(record));
        return slowest;
    }
}
