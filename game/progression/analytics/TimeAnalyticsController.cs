/*
 * Adds each frame's real time to the total of the anchor's current mode. The totals live in a
 * dictionary, with a float copy in an array shared with the anchor for display.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Counts real seconds of play for the mode the current scene declared.</summary>
public class TimeAnalyticsController : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    [NonSaved] public Dictionary<AnalyticsGameMode, double>? gameModeToTime;
    [NonSaved] public float[] debugValues = Array.Empty<float>();

    protected override void Start() => SetupAndResetTimeAnalytics();

    public void SetupAndResetTimeAnalytics()
    {
        gameModeToTime = new Dictionary<AnalyticsGameMode, double>();
        foreach (var mode in Enum.GetValues<AnalyticsGameMode>()) gameModeToTime[mode] = 0d;
        debugValues = new float[gameModeToTime.Count];
        // Each reset makes a new array, so the anchor must be given it again or it would keep
        // showing the old figures.
        analyticsAnchor?.SetCurrentGameModeTime(debugValues);
    }

    protected override void Update()
    {
        if (gameModeToTime == null || analyticsAnchor == null) return;
        var mode = analyticsAnchor.currentGameMode;
        // Unscaled time keeps slow motion and pauses from distorting the count.
        gameModeToTime[mode] = gameModeToTime.GetValueOrDefault(mode) + Time.UnscaledDeltaTime;
        debugValues[(int)mode] = (float)gameModeToTime[mode];
    }

    public Dictionary<AnalyticsGameMode, double>? GetTimeAnalytics() => gameModeToTime;
}
