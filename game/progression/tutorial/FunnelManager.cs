using System.Collections;
using Engine.Core;

namespace Game.Progression;

/// <summary>Runs one tutorial sequence step after step; other systems hold back while it runs.</summary>
public class FunnelManager : Component
{
    public bool funnelUnitFinished;
    [NonSaved] public FunnelSequence? currentFunnel;
    [NonSaved] public FunnelUnit? currentUnit;
    public bool isRunningFunnelSequence;

    /// <summary>Whether any live runner is in a sequence: what the city's challenges and the map wait on.</summary>
    public static bool IsAnyFunnelRunning() =>
        Runtime.Current.Scenes.FindComponents<FunnelManager>(false).Any(m => m.isRunningFunnelSequence);

    public void RunFunnel(FunnelSequence sequence, Action? onFinish, Action? onStartLastStep) =>
        StartCoroutine(FunnelSequence(sequence, onFinish, onStartLastStep));

    public bool IsActiveFunnel() => isRunningFunnelSequence;

    IEnumerator FunnelSequence(FunnelSequence sequence, Action? onFinish, Action? onStartLastStep)
    {
        isRunningFunnelSequence = true;
        currentFunnel = sequence;
        int count = sequence.GetFunnelCount();
        if (count == 0) onStartLastStep?.Invoke();
        for (int i = 0; i < count; i++)
        {
            if (i == count - 1) onStartLastStep?.Invoke();
            var unit = sequence.GetFunnelUnit(i);
            currentUnit = unit;
            funnelUnitFinished = false;
            unit.ExecuteFunnelUnit(() => funnelUnitFinished = true);
            yield return new WaitUntil(() => funnelUnitFinished);
            unit.DeactivateFunnelUnit();
        }
        isRunningFunnelSequence = false;
        onFinish?.Invoke();
    }
}
