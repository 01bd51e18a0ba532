using Engine.Core;

namespace Game.Foundation;

/// <summary>A decoration of the fader, switched on with each fade in and off when a fade out ends.</summary>
public abstract class FaderEffect : Component
{
    public abstract void ActivateEffect();

    public abstract void DeactivateEffect();
}
