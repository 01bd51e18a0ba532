using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The saved map in one frame: the locations, then the main dragon, then the squads, each moved on by the time passed.</summary>
public class LoadMapPersistencyPhase : IPhase
{
    public LocationsPersistencyManager? locationsPersistencyManager;
    public TravellersPersistencyManager? travellersPersistencyManager;
    public MainTravellerPersistencyManager? mainTravellerPersistencyManager;

    public override void PhaseLogic()
    {
        locationsPersistencyManager?.LoadAndReconstructLocations();
        mainTravellerPersistencyManager?.LoadAndReconstructMainTraveller();
        travellersPersistencyManager?.LoadAndReconstructTravellers();
        EndPhase();
    }
}
