using Engine.Assets;
using Engine.Core;

namespace Game.Progression;

/// <summary>Counts the map rewards claimed, all together and per location.</summary>
public class PlanetsVisitedPlayerStatisticsManager : IPlayerStatisticsManager
{
    /// <summary>The map's claim; it reports each claim through <see cref="LocationClaimed"/>.</summary>
    public Component? claimLocationRewardsForTravellersAction;
    public SimplePlayerStatisticCounter? planetsVisitedCounter;
    public List<PlanetPlayerStatisticCounter> planetPlayerStatisticsCounter = new();

    bool _initialized;

    public override void Initialize() => _initialized = true;

    /// <summary>A map reward claimed on a location; the map calls this through the game's wiring.</summary>
    public static void LocationClaimed(DataAsset? location)
    {
        foreach (var driver in Runtime.Current.Scenes.FindComponents<PlanetsVisitedPlayerStatisticsManager>(false).ToList())
            driver.CountClaim(location);
    }

    public void CountClaim(DataAsset? location)
    {
        if (!_initialized) return;
        planetsVisitedCounter?.CountEvent(1);
        if (location == null) return;
        planetPlayerStatisticsCounter.FirstOrDefault(c => c != null && ReferenceEquals(c.mapLocation, location))?.CountEvent(1);
    }
}
