/*
 * Gathers references to the start, win, loose and player emitters in one component, so a caller
 * can reach them and send; it sends nothing itself.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Holds a match's battle emitters for the scene's events.</summary>
public class AnalyticsProgressionBattleManager : Component
{
    [NonSaved] public AnalyticsProgressionBattleEventEmitter? battleStartAnalytic;
    [NonSaved] public AnalyticsProgressionBattleEventEmitter? battleWinAnalytic;
    [NonSaved] public AnalyticsProgressionBattleEventEmitter? battleLooseAnalytic;
    [NonSaved] public AnalyticsPlayerBattleEventEmitter? battlePlayerAnalytic;
}
