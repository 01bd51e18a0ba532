using Engine.Core;

namespace Game.Progression;

/// <summary>A condition a tutorial sequence must pass before it starts.</summary>
public abstract class PreviousFunnelCheck : Component
{
    public virtual bool ShouldRunFunnel() => true;
}
