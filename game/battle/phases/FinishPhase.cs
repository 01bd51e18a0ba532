using Game.Foundation;

namespace Game.Battle;

/// <summary>Gives the camera back to the cinematic brain; the scene is left through the results.</summary>
public class FinishPhase : IPhase
{
    public CameraControllersSwappingAction? cameraControllerSwappingAction;

    public override void PhaseLogic() => cameraControllerSwappingAction?.EnableVirtualCameraBrain();
}
