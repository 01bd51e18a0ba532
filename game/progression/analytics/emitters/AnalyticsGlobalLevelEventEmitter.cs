using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Sends one progression event about the football level being played: Level_{index}_R{position + 1}.</summary>
public class AnalyticsGlobalLevelEventEmitter : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsProgressionMode analyticsProgressionMode;
    public AnalyticsProgressionClasss analyticisProgressionClass;
    [NonSaved] public GlobalLevelManager? globalLevelManager;

    public virtual void SendEvent() => analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, analyticisProgressionClass, GetFoormattedLevel());

    public string GetFoormattedLevel() => FormattedLevel(globalLevelManager ?? GlobalLevelManager.get);

    /// <summary>The level's index (a forced level's own, else the player's) and its design's position in the list, from 1.</summary>
    public static string FormattedLevel(GlobalLevelManager? levels) =>
        AnalyticsAnchorSO.GetFormattedLevel(levels?.GetCurrentGlobalLevelIndex() ?? 0, (levels?.GetReal() ?? -1) + 1);
}
