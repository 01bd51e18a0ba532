using Engine.Core;

namespace Game.Foundation;

/// <summary>What the two persistent singleton bases do when they are created.</summary>
internal static class PersistentSingletonRules
{
    /// <summary>False when another instance is already stored: the newcomer's object is gone.</summary>
    public static bool Claim<T>(Component self, ref T? instance) where T : Component
    {
        if (EngineObject.IsAlive(instance))
        {
            // Destroyed at once so the duplicate never enables and never answers a channel.
            EngineObject.DestroyImmediate(self.GameObject);
            return false;
        }
        instance = EngineObject.FindFirstObjectByType<T>() ?? self as T;
        self.Transform.SetParent(null);
        EngineObject.DontDestroyOnLoad(self.GameObject);
        return true;
    }
}
