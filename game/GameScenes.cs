using Engine;

namespace Game;

/// <summary>Registers every scene of the game; the foundation's first scene comes first (build index 0).</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes)
    {
        FoundationScenes.Register(scenes);
    }
}
