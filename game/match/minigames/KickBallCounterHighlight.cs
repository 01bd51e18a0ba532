using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>The ring over the current ball's slot.</summary>
public class KickBallCounterHighlight : Component
{
    // Interface objects are placed by their rectangles, so the move goes through them.
    public void HiglightOver(KickBAllGoalCounterItem item) =>
        UiPositions.TweenTo(Transform, UiPositions.GetWorld(item.Transform), 0.3f, local: false).SetTarget(GameObject);
}
