using Engine.Core;

namespace Quillon;

/// <summary>A game system: given the shared managers, then set up once.</summary>
public abstract class GameSystem : Component
{
    public Managers? managers;

    public Managers? Managers => managers;

    public abstract void SetupSystem();

    public void InitSystem(InputManager? inputManager, CameraManager? cameraManager)
    {
        managers = new Managers(inputManager, cameraManager);
        SetupSystem();
    }
}
