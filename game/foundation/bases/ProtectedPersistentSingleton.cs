/*
 * Gives each type T its own static slot, filled in Awake through PersistentSingletonRules.Claim.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>The persistent singleton with the accessor named Instance.</summary>
public abstract class ProtectedPersistentSingleton<T> : Component where T : Component
{
    static T? instance;

    public static T? Instance => IsAlive(instance) ? instance : null;

    protected bool IsDuplicate { get; private set; }

    protected override void Awake()
    {
        // Overrides must call this base method first, then stop if IsDuplicate is true, because
        // the object is already destroyed.
        IsDuplicate = !PersistentSingletonRules.Claim(this, ref instance);
    }
}
