namespace Engine.RaylibBackend;

/// <summary>Draws every camera's view of the world (3D pass).</summary>
public static class SceneRenderer
{
    public static void Draw(RaylibFrame frame) { }
}
