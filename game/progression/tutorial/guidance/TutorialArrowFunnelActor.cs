using System.Collections;
using Engine.Core;

namespace Game.Progression;

/// <summary>Shows an arrow while its step runs; a unique arrow first sends the one shown before away.</summary>
public class TutorialArrowFunnelActor : Component, IFunnelActor
{
    [NonSaved] public TutorialArrowManager? tutorialArrowManager;
    public bool deactivatesInTheEnd = true;
    public float executionDelay;
    public bool isUnique = true;
    [NonSaved] public TutorialArrowFunnelUnit arrowConfiguration = new();

    public void ExecuteFunnelActor() => StartCoroutine(Show());

    IEnumerator Show()
    {
        if (executionDelay > 0f) yield return new WaitForSeconds(executionDelay);
        if (isUnique) tutorialArrowManager?.ShowUnique(arrowConfiguration);
        else tutorialArrowManager?.Show(arrowConfiguration);
    }

    public void DeactivateFunnelActor()
    {
        // A step ended before its arrow's delay ran out must not leave that arrow showing for good.
        StopAllCoroutines();
        if (deactivatesInTheEnd) tutorialArrowManager?.Hide(arrowConfiguration);
    }
}
