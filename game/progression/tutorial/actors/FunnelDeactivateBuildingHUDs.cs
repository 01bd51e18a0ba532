/*
 * Recomputes isVisible each time the restore event is raised while this component is enabled. The
 * event starts a coroutine that sets the flag, waits seven frames, then holds it false until the
 * global funnel is finished and the funnel manager runs no sequence.
 */
using System.Collections;
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.Progression;

/// <summary>After each restore, whether the building displays should show: not while the tutorial still runs.</summary>
public class FunnelDeactivateBuildingHUDs : Component
{
    [NonSaved] public BuildingsManager? buildingsManager;
    [NonSaved] public FunnelManager? funnelManager;
    public EmptyEventSO? onPersistencyLoaded;
    public FunnelGlobalSO? funnelGlobal;
    public bool isVisible;

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(CheckIfFunnelIsActive);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(CheckIfFunnelIsActive);

    public void CheckIfFunnelIsActive() => StartCoroutine(CheckIfFunnelIsActiveSequence());

    IEnumerator CheckIfFunnelIsActiveSequence()
    {
        isVisible = true;
        yield return new WaitForFrames(7);
        // A missing funnelGlobal counts as finished and a missing funnelManager as idle, so with
        // neither assigned the flag stays true throughout.
        bool finished = funnelGlobal?.IsGlobalFunnelFinnished() ?? true;
        if (!finished || (funnelManager?.isRunningFunnelSequence ?? false))
        {
            isVisible = false;
            yield return new WaitUntil(() => funnelGlobal?.IsGlobalFunnelFinnished() ?? true);
            yield return new WaitUntil(() => !(funnelManager?.isRunningFunnelSequence ?? false));
        }
        yield return null;
        isVisible = true;
    }
}
