using Game.Foundation;

namespace Quillon;

/// <summary>The phase of free play: it never ends by itself.</summary>
public sealed class GameplayPhase : IPhase
{
    public override void PhaseLogic() { }
}
