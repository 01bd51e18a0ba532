using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Met when one phase ends; without a phase it never is.</summary>
public class OnFightFinished : IFunnelCondition
{
    [NonSaved] public IPhase? _targetPhase;

    public override void SetupCondition() => _targetPhase?.OnPhaseEnd.AddListener(RaiseConditionsMet);
}
