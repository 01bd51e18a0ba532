/*
 * Starts an arrow's animation, then places it over the object its unit's provider returns at that
 * moment. currentArrow links the calls: ShowUnique sends it away before showing the next.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Shows arrows at their targets, remembering the one shown last.</summary>
public class TutorialArrowGUI : Component
{
    [NonSaved] public TutorialArrowController? tutorialArrowController;
    [NonSaved] public TutorialArrowController? currentArrow;

    public void Show(TutorialArrowFunnelUnit unit)
    {
        currentArrow = unit.arrowType;
        if (currentArrow == null) return;
        var target = unit.targetObject?.GetSceneObject();
        currentArrow.ShowArrow();
        // A missing target leaves the arrow where it stood.
        if (target != null) currentArrow.targetObject = target;
        currentArrow.PlaceOverTarget(target);
    }

    public void ShowUnique(TutorialArrowFunnelUnit unit)
    {
        // Liveness is checked before the arrow's object is touched. If the same arrow is shown
        // again, ShowArrow kills the shrink begun here and it grows in anew.
        if (currentArrow != null && IsAlive(currentArrow) && currentArrow.GameObject.ActiveInHierarchy && currentArrow.Enabled) currentArrow.HideArrow();
        Show(unit);
    }

    public void Hide(TutorialArrowFunnelUnit unit)
    {
        if (currentArrow != null) unit.arrowType?.HideArrow();
    }
}
