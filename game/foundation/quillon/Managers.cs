namespace Quillon;

/// <summary>The shared managers the game manager hands to every system.</summary>
public sealed record Managers(InputManager? inputManager, CameraManager? cameraManager);
