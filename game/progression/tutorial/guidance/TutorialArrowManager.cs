/*
 * Forwards each call to tutorialArrowGUI, so the arrow actors need only this one reference; with
 * no GUI assigned, nothing is shown or hidden.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Reaches the tutorial's arrows.</summary>
public class TutorialArrowManager : Component
{
    [NonSaved] public TutorialArrowGUI? tutorialArrowGUI;

    public void Show(TutorialArrowFunnelUnit unit) => tutorialArrowGUI?.Show(unit);

    public void ShowUnique(TutorialArrowFunnelUnit unit) => tutorialArrowGUI?.ShowUnique(unit);

    public void Hide(TutorialArrowFunnelUnit unit) => tutorialArrowGUI?.Hide(unit);
}
