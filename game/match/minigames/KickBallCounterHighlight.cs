using Engine.Core;
using Engine.Tweens;

namespace Game;

/// <summary>The ring over the current ball's slot.</summary>
public class KickBallCounterHighlight : Component
{
    public void HiglightOver(KickBAllGoalCounterItem item) => Transform.TweenMove(item.Transform.Position, 0.3f);
}
