using Engine.Core;

namespace Game.Characters;

/// <summary>What higher subsystems add to the sanctuary scene.</summary>
public sealed class SanctuarySceneOptions
{
    /// <summary>
    /// Savers of the records the sanctuary changes that higher subsystems keep (the creature list), each added to
    /// the scene's saver object beside the complements' and the wallet's, so a save from the sanctuary writes them.
    /// </summary>
    public List<Action<GameObject>> Savers { get; } = new();

    /// <summary>Pieces higher subsystems add to the scene's root once it is built (its analytics).</summary>
    public List<Action<GameObject>> Additions { get; } = new();
}
