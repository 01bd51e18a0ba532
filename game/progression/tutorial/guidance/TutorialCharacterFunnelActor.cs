/*
 * Waits out the delay, then has the manager's text box show this actor's message; the end of the
 * step hides the box.
 */
using System.Collections;
using Engine.Core;

namespace Game.Progression;

/// <summary>Shows one message of the tutorial's text box while its step runs.</summary>
public class TutorialCharacterFunnelActor : Component, IFunnelActor
{
    [NonSaved] public TutorialCharacterFunnelUnit tutorialCharaccterFunnelUnit = new();
    [NonSaved] public TutorialCharacterManager? tutorialCharacterManager;
    public float delay;

    public void ExecuteFunnelActor() => StartCoroutine(Show());

    IEnumerator Show()
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        tutorialCharacterManager?.tutorialCharacterGUI?.Show(tutorialCharaccterFunnelUnit);
    }

    public void DeactivateFunnelActor()
    {
        // Stops a message still waiting for its delay, which would otherwise open the box after it
        // was hidden.
        StopAllCoroutines();
        tutorialCharacterManager?.tutorialCharacterGUI?.Hide();
    }
}
