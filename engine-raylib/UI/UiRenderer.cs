namespace Engine.RaylibBackend;

/// <summary>Draws the interface canvases and the developer overlay over the world (2D pass).</summary>
public static class UiRenderer
{
    public static void Draw(RaylibFrame frame) { }
}
