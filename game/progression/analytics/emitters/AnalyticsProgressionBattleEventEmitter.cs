using Engine.Core;
using Game.Economy;
using Game.Match;

namespace Game.Progression;

/// <summary>Sends its mode and class with the level view's name, without its copy mark, when a scene event asks.</summary>
public class AnalyticsProgressionBattleEventEmitter : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsProgressionMode analyticsProgressionMode;
    public AnalyticsProgressionClasss analyticisProgressionClass;
    public ResourceConfigurationSO? levelAmount;
    public ResourceDisplayListSO? resourcesDisplay;
    [NonSaved] public LevelManager? _levelManager;

    public void SendEvent() => analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, analyticisProgressionClass, GetFoormattedLevel());

    public string GetFoormattedLevel() => AnalyticsTarvikRoundEmitter.BattleIdentifier((_levelManager ?? LevelManager.get)?._currentLevelView?.Name ?? "");
}
