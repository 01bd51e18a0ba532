using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The map's play starts: fog over every locked location, the dragon's route step, the camera on the dragon. It does not end.</summary>
public class StartMapGameplayPhase : IPhase
{
    public FogManager? fogManager;
    public MajorDragonSendToRandomLocationAction? majorDragonSender;
    public UnlockLocationsAction? unlockLocationsAction;
    public CenterCameraOnDragonAction? centerCameraOnDragonAction;

    public override void PhaseLogic()
    {
        unlockLocationsAction?.SetFogsToAllLockedLocations();
        majorDragonSender?.SendToNextLocation(null, false, true);
        centerCameraOnDragonAction?.TravelCameraToMainDragon();
        centerCameraOnDragonAction?.AssignOnTaskSelectedEvent();
        fogManager?.StartFog();
    }
}
