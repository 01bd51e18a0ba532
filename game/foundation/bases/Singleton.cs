using Engine.Core;

namespace Game.Foundation;

/// <summary>A scene manager reached through a static accessor; the last one created wins.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    static T? instance;

    /// <summary>The live instance, or null when none was created (or it is gone).</summary>
    public static T? get => IsAlive(instance) ? instance : null;

    protected override void Awake()
    {
        instance = this as T;
    }
}
