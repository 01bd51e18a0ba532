/*
 * One coroutine steps through the arrow list, publishing each entry in funnelUnit and
 * currentTutorialArrow before it sets the waiting state. ConditionMet, called from outside, sets
 * the completed state that releases the wait; the coroutine then hides that arrow and moves on.
 * funnelTutorialActive stays true from the start of a walk until its last entry is done or
 * RestartFunnelSequence stops it.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// Walks a list of arrows outside the step runner: each entry waits until its condition is reported met. The
/// arrows themselves are shown by whoever listens to the state machine.
/// </summary>
public class TutorialArrowFunnelController : Component
{
    [NonSaved] public StateMachine? stateMachine = new();
    public string normalState = "Normal state";
    public string waitingForCondition = "WaitingForCCondition";
    public string conditionCompleted = "ConditionCompleted";
    public bool funnelTutorialActive;
    [NonSaved] public Routine? currentRoutine;
    [NonSaved] public TutorialArrowController? currentTutorialArrow;
    [NonSaved] public TutorialArrowFunnelUnit? funnelUnit;

    public void StartFunnelSequence(TutorialArrowFunnel arrowFunnel)
    {
        if (funnelTutorialActive)
        {
            RestartFunnelSequence();
            return;
        }
        funnelTutorialActive = true;
        currentRoutine = StartCoroutine(Sequence(arrowFunnel));
    }

    IEnumerator Sequence(TutorialArrowFunnel arrowFunnel)
    {
        yield return null;
        stateMachine?.SetStateActive(normalState);
        // This is the funnel's own list, not a copy; adding or removing entries during a walk
        // makes the enumeration throw.
        foreach (var entry in arrowFunnel.GetArrowFunnelList())
        {
            funnelUnit = entry;
            currentTutorialArrow = entry.arrowType;
            stateMachine?.SetStateActive(waitingForCondition);
            // Without a state machine the wait passes at once, so no entry holds up the walk.
            yield return new WaitUntil(() => stateMachine == null || stateMachine.IsActiveState(conditionCompleted));
            entry.arrowType?.HideArrow();
            stateMachine?.SetStateActive(normalState);
        }
        funnelTutorialActive = false;
    }

    public void ConditionMet() => stateMachine?.SetStateActive(conditionCompleted);

    public void RestartFunnelSequence()
    {
        if (currentRoutine != null) StopCoroutine(currentRoutine);
        currentRoutine = null;
        // The stopped coroutine no longer reaches its own HideArrow or its final reset of the
        // flag, so both are done here.
        currentTutorialArrow?.HideArrow();
        funnelTutorialActive = false;
    }

    public void ClearCallbacks() { }
}
