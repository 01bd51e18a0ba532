using Engine.Rendering;

namespace Game.Foundation;

/// <summary>The scene's hold on the world-bending controller that colliders follow.</summary>
public class WorldBendingManager : Singleton<WorldBendingManager>
{
    public CurvedWorldController? bendingController;

    public CurvedWorldController? GetBendingController() => bendingController;
}
