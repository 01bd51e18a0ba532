using Engine.Core;

namespace Game.Foundation;

/// <summary>A manager that lives for the whole run; a later copy destroys its own object.</summary>
public abstract class PersistentSingleton<T> : Component where T : Component
{
    static T? instance;

    public static T? get => IsAlive(instance) ? instance : null;

    /// <summary>True when this copy found another instance and destroyed itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void Awake()
    {
        IsDuplicate = !PersistentSingletonRules.Claim(this, ref instance);
    }
}
