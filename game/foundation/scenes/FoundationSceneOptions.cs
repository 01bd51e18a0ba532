using Engine.Core;


namespace Game.Foundation;

/// <summary>What later subsystems add to the start-up scenes.</summary>
public sealed class FoundationSceneOptions
{
    /// <summary>
    /// Savers the start-up restore loads, in order, before the first-run test (the creature and tutorial savers).
    /// Each adds its saver component to the empty object it is given.
    /// </summary>
    public List<Action<GameObject>> LoadingSavers { get; } = new();
}
