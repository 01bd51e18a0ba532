using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Watches one thing in the game and raises its event asset when it happens; the step waiting on that asset ends.</summary>
public abstract class IFunnelCondition : Component
{
    public EmptyEventSO? conditionMet;
    public float delay;

    protected override void Start() => SetupCondition();

    public virtual void SetupCondition() { }

    public void RaiseConditionsMet() => conditionMet?.RaiseEmptyEvent();

    public void RaiseConditionsMet(float seconds) => StartCoroutine(DelayedRaiseConditionsMet(seconds));

    protected IEnumerator DelayedRaiseConditionsMet(float seconds)
    {
        if (seconds > 0f) yield return new WaitForSeconds(seconds);
        RaiseConditionsMet();
    }
}
