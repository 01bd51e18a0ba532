using Game.Foundation;

namespace Tarvik;

/// <summary>The intro of the running match: it has nothing to show and ends at once.</summary>
public class ShowInitialIntroPhase : IPhase
{
    public override void PhaseLogic() => EndPhase();
}
