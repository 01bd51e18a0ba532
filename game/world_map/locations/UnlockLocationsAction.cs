using System.Collections;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>Opens a location and lifts its fog; at the start, fogs every locked one.</summary>
public class UnlockLocationsAction : Component
{
    public FogManager? fogManager;
    public MapLocationsManager? mapLocationsManager;

    public void UnlockLocation(MapLocationController location, bool skipEffects)
    {
        var satellites = location.subLocationControllers.Where(s => s != null && s.IsLocked()).ToList();
        location.Unlock(skipEffects);
        fogManager?.HideFog(location);
        // The satellites the location opens a moment later leave the fog with it; kept, their fog would hold the
        // fog's edge at the first satellite for good.
        if (satellites.Count > 0 && fogManager != null) StartCoroutine(LiftSatelliteFogs(satellites, location.subLocationsUnlockDelay));
    }

    IEnumerator LiftSatelliteFogs(List<MapLocationController> satellites, float delay)
    {
        yield return new WaitForSeconds(delay);
        foreach (var satellite in satellites)
            if (IsAlive(satellite) && !satellite.IsLocked()) fogManager?.HideFog(satellite);
    }

    /// <summary>
    /// Fog over what is not reached yet. A location on a mission or refilling is locked too, but it has been
    /// reached: a restored map does not fog it again.
    /// </summary>
    public void SetFogsToAllLockedLocations()
    {
        if (mapLocationsManager == null || fogManager == null) return;
        foreach (var element in mapLocationsManager.GetMapLocations())
        {
            var record = element.GetMapLocationInstance();
            if (record.isLocked && !record.isOnMission && !record.isRecharging && element is IFogable fogable) fogManager.ShowFog(fogable);
        }
    }
}
