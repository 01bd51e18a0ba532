/*
 * Builds the identifier of a player turn from the level, the round and the level view, and sends
 * it with TarvikId between the mode and the class. SendEvent calls GetFoormattedLevel, which
 * collects the live values and leaves the text to the static RoundIdentifier. BattleIdentifier is
 * a separate helper that AnalyticsProgressionBattleEventEmitter uses for its own events.
 */
using System.Globalization;
using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Sends one event of a player turn: mode:TARVIK:class:Level_{index}_R{n}_{round:00}_{view}.</summary>
public class AnalyticsTarvikRoundEmitter : Component
{
    public const string TarvikId = "TARVIK";

    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsProgressionMode analyticsProgressionMode;
    public AnalyticsProgressionClasss analyticisProgressionClass;
    [NonSaved] public GlobalLevelManager? globalLevelManager;
    [NonSaved] public RoundsManager? _roundsManager;

    public virtual void SendEvent() =>
        analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, TarvikId, analyticisProgressionClass, GetFoormattedLevel());

    public string GetFoormattedLevel()
    {
        // An assigned manager wins over the global one; with neither, the round and view fall back
        // to 0 and an empty name.
        var levels = globalLevelManager ?? GlobalLevelManager.get;
        return RoundIdentifier(AnalyticsGlobalLevelEventEmitter.FormattedLevel(levels), _roundsManager?.GetRound() ?? 0, levels?.GetCurrentLevelView()?.Name ?? "");
    }

    /// <summary>
    /// Level "Level_4_R2", round 3 and view "Field" give "Level_4_R2_03_Field"; the invariant
    /// culture keeps the digits the same on every device.
    /// </summary>
    public static string RoundIdentifier(string level, int round, string view) =>
        level + string.Format(CultureInfo.InvariantCulture, "_{0:00}_{1}", round, view);

    /// <summary>A level view's name without the copy mark and what follows it.</summary>
    public static string BattleIdentifier(string viewName)
    {
        // "Field(Clone)" finds the mark at index 5 and returns "Field"; a name without it gives -1
        // and is returned whole.
        int clone = viewName.IndexOf("(Clone)", StringComparison.Ordinal);
        return clone < 0 ? viewName : viewName[..clone];
    }
}
