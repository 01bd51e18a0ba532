using System.Collections;
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>
/// The main dragon's route: each step opens the next location as the dragon sets off to it. The first flight
/// waits for the first tutorial sequence, which the tutorial plugs in through <see cref="InitialFunnelFinished"/>.
/// </summary>
public class MajorDragonSendToRandomLocationAction : Component
{
    /// <summary>Whether the first tutorial sequence is over; unplugged, the first flight starts at once.</summary>
    public static Func<bool>? InitialFunnelFinished { get; set; }

    public MainTravellerManager? majorDragonTravelManager;
    public MapLocationsManager? mapLocationsManager;
    public UnlockLocationsAction? unlockLocationsAction;
    public List<MapLocationController> orderedMapLocationsToExplore = new();

    public static bool IsInitialFunnelFinished()
    {
        var hook = InitialFunnelFinished;
        if (hook == null) return true;
        try { return hook(); }
        catch (Exception e)
        {
            Debug.LogError($"The tutorial's first-sequence check failed; the dragon sets off: {e}");
            return true;
        }
    }

    public void SendToNextLocation(IMapLocation? specificLocation, bool overrideOriginPosition, bool skipEffects)
    {
        var manager = majorDragonTravelManager;
        if (manager == null) return;
        if (specificLocation != null) manager.SetLastArrivedLocation(specificLocation);
        if (manager.GetCurrentTraveller()?.IsTravelling() == true) return;
        var last = manager.GetLastArrivedLocation();
        if (last == null)
        {
            // The restore and the start of play both take a step: one first flight waits, not two.
            if (!_firstFlightWaiting) StartCoroutine(SendToFirstDestionation());
            return;
        }
        MapLocationController? next;
        if (specificLocation != null) next = specificLocation as MapLocationController;
        else
        {
            int index = last is MapLocationController lastController ? orderedMapLocationsToExplore.IndexOf(lastController) : -1;
            if (index >= 0 && index == orderedMapLocationsToExplore.Count - 1) return;
            next = orderedMapLocationsToExplore.Count == 0 ? null : orderedMapLocationsToExplore[index + 1];
        }
        if (next == null) return;
        if (!next.IsOnMission() && !next.IsRecharging()) unlockLocationsAction?.UnlockLocation(next, skipEffects);
        manager.SendTo(next, overrideOriginPosition);
    }

    bool _firstFlightWaiting;

    public IEnumerator SendToFirstDestionation()
    {
        if (orderedMapLocationsToExplore.Count == 0 || orderedMapLocationsToExplore[0] is not { } first) yield break;
        _firstFlightWaiting = true;
        unlockLocationsAction?.UnlockLocation(first, false);
        while (!IsInitialFunnelFinished()) yield return null;
        _firstFlightWaiting = false;
        if (majorDragonTravelManager?.GetCurrentTraveller()?.IsTravelling() != true) majorDragonTravelManager?.SendTo(first, false);
    }

    public IMapLocation? GetRandomLocation()
    {
        var all = mapLocationsManager?.GetMapLocations();
        return all == null || all.Count == 0 ? null : all[GameRandom.Range(0, all.Count)];
    }

    protected override void Update()
    {
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.S)) SendToNextLocation(null, false, false);
    }
}
