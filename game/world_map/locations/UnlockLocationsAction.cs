using Engine.Core;

namespace Game.WorldMap;

/// <summary>Opens a location and lifts its fog; at the start, fogs every locked one.</summary>
public class UnlockLocationsAction : Component
{
    public FogManager? fogManager;
    public MapLocationsManager? mapLocationsManager;

    public void UnlockLocation(MapLocationController location, bool skipEffects)
    {
        location.Unlock(skipEffects);
        fogManager?.HideFog(location);
    }

    public void SetFogsToAllLockedLocations()
    {
        if (mapLocationsManager == null || fogManager == null) return;
        foreach (var element in mapLocationsManager.GetMapLocations())
            if (element.GetMapLocationInstance().isLocked && element is IFogable fogable) fogManager.ShowFog(fogable);
    }
}
