using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>A failed player turn: the round's identifier followed by why it failed.</summary>
public class AnalyticsFailTarvikRoundEmitter : AnalyticsTarvikRoundEmitter
{
    [NonSaved] public PlayerPhaseGameplay? playerPhaseGameplay;

    public override void SendEvent() =>
        analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, TarvikId, analyticisProgressionClass, GetFoormattedLevel() + "_" + playerPhaseGameplay?.GetFailReason());
}
