using System.Collections;
using Engine.Core;

namespace Game.Progression;

/// <summary>Decides, each time it is enabled, whether its sequence runs now, and starts it on the runner.</summary>
public class RunMainFunnel : Component
{
    public FunnelManager? funnelManager;
    public FunnelSequence? mainFunnelSequence;
    public FunnelSequenceSO? currentSequence;
    public FunnelGlobalSO? funnelGlobalSO;
    public bool finishesFunnelOnStart = true;
    public List<PreviousFunnelCheck> funnelChecks = new();
    /// <summary>The city's opening camera sequence, when the sequence waits for it: true once it has ended.</summary>
    [NonSaved] public Func<bool>? gameplayCinematicsManager;
    public bool runThisFunnelAlways;
    public bool currentFunnelFinished;
    bool _deciding;

    protected override void OnEnable()
    {
        _deciding = true;
        StartCoroutine(Decide());
    }

    protected override void OnDisable() => _deciding = false;

    IEnumerator Decide()
    {
        yield return new WaitForFrames(5);
        currentFunnelFinished = funnelGlobalSO?.IsThisFunnelFinished(currentSequence) ?? false;
        if (!ShouldRunFunnel())
        {
            _deciding = false;
            yield break;
        }
        if (gameplayCinematicsManager != null) yield return new WaitUntil(gameplayCinematicsManager);
        StartFunnelSequence();
        _deciding = false;
    }

    /// <summary>Whether its sequence is running or may still start: what other panels wait on before they show.</summary>
    public bool IsHoldingTheScreen() => _deciding || (funnelManager?.isRunningFunnelSequence ?? false);

    public bool ShouldRunFunnel()
    {
        if (!(funnelGlobalSO?.IsThisCurrentSequence(currentSequence) ?? false) && !runThisFunnelAlways) return false;
        bool all = true;
        // Every check is asked, even after one fails: a check may change the progress.
        foreach (var check in funnelChecks)
            if (check != null && !check.ShouldRunFunnel()) all = false;
        return all;
    }

    public void StartFunnelSequence()
    {
        if (finishesFunnelOnStart) funnelGlobalSO?.FinishSequence(currentSequence);
        if (funnelManager == null || mainFunnelSequence == null)
        {
            Debug.LogError($"The tutorial starter on {Name} has no runner or no sequence");
            return;
        }
        funnelManager.RunFunnel(mainFunnelSequence, () => currentFunnelFinished = true, () => funnelGlobalSO?.FinishSequence(currentSequence));
    }

    public bool IsFunnelFinnished() => currentFunnelFinished;
}
