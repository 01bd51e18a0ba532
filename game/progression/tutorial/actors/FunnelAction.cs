using System.Collections;
using Engine.Core;

namespace Game.Progression;

/// <summary>Calls the scene's wiring when its step starts (after a delay) and when it ends.</summary>
public class FunnelAction : Component, IFunnelActor
{
    public float actionDelay;
    [NonSaved] public GameEvent OnActivateActor = new();
    [NonSaved] public GameEvent OnDeactivateActor = new();
    [NonSaved] public WaitForSeconds? waitForSeconds;

    protected override void Awake() => waitForSeconds = new WaitForSeconds(actionDelay);

    public void ExecuteFunnelActor() => StartCoroutine(Activate());

    // An end of the step during the wait does not cancel the activation.
    IEnumerator Activate()
    {
        if (actionDelay > 0f) yield return waitForSeconds ?? new WaitForSeconds(actionDelay);
        OnActivateActor.Invoke();
    }

    public void DeactivateFunnelActor() => OnDeactivateActor.Invoke();
}
