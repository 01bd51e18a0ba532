/*
 * Writes copies of the location records under one key and later lays the saved ones over the
 * scene's locations, matched by UID. LoadLocations reads the store once and fills the shared list;
 * ReconstructLocations works from what was read, so it comes second, and after MapLocationsManager
 * has found the scene's locations. Both directions copy the records, which keeps the saved state
 * apart from the one in play.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Saves the map's locations with the time of the save; on restore a refill counts down by the time passed.</summary>
public class LocationsPersistencyManager : Component, IPersistent
{
    public LocationInstancesPersistency locationInstancesPersistency = new();
    public MapLocationInstancesListSO? mapLocationInstancesList;
    public MapLocationsManager? mapLocationsManager;
    public bool locationsLoaded;
    public string locationPersistencyKey = "LocationsPersistence";

    public string GetKey() => locationPersistencyKey;

    public IPersistenData? GetPersistentData()
    {
        // Copies: the record keeps the state of this save while the map plays on.
        string now = MapTimeStamp.Now();
        var records = new List<MapLocationInstance>();
        foreach (var live in mapLocationsManager?.GetMapLocationInstances() ?? new List<MapLocationInstance>())
        {
            // The stamp is put on the live record first so that the copy carries it; all records
            // of one save share the same time.
            live.timeOfDisconnection = now;
            records.Add(live.Copy());
        }
        locationInstancesPersistency = new LocationInstancesPersistency { mapLocationInstances = records };
        return locationInstancesPersistency;
    }

    /// <summary>The map's phases load the locations; the start-up restore has nothing to do here.</summary>
    public void LoadPersistency() { }

    public void ClearData() => mapLocationInstancesList?.Clear();

    public void LoadAndReconstructLocations()
    {
        LoadLocations();
        ReconstructLocations();
    }

    public void LoadLocations()
    {
        if (locationsLoaded) return;
        locationsLoaded = true;
        if (PersistencyManager.get?.LoadData<LocationInstancesPersistency>(locationPersistencyKey) is { } stored)
            locationInstancesPersistency = stored;
        mapLocationInstancesList?.SetInstances(locationInstancesPersistency.mapLocationInstances.ToList());
    }

    public void ReconstructLocations()
    {
        var saved = locationInstancesPersistency.mapLocationInstances.Where(r => r != null).ToList();
        foreach (var element in mapLocationsManager?.GetMapLocations() ?? new List<IMapLocation>())
        {
            string uid = element.GetMapLocationInstance().GetUniqueIdentifierData().GetUID();
            var record = saved.FirstOrDefault(r => r.GetUniqueIdentifierData().GetUID() == uid);
            // A location without a saved record keeps the state it already has.
            if (record == null) continue;
            var adopted = record.Copy();
            // A refill saved with 100 seconds left and restored 30 seconds later goes on from 70.
            // The result may fall below zero: after 130 seconds it is -30.
            adopted.currentRechargeTime -= MapTimeStamp.ElapsedSeconds(record.timeOfDisconnection);
            element.Initialize(adopted);
            // The fog's transform belongs to the running scene, so the adopted record is pointed
            // at this location's own.
            adopted.fogData.fogTransform = element.GameObject.Transform;
        }
    }
}
