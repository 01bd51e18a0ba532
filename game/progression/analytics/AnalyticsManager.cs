/*
 * Connects the game to the analytics SDK and to the developer overlay. Start initializes the SDK
 * and subscribes to the save made when the game loses focus; each such save sends the seconds
 * counted per mode. Events without a value arrive from the anchor through SendCustomEvent.
 */
using System.Globalization;
using Engine.Core;
using Engine.Services;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The one component that talks to the analytics SDK; the developer overlay shows the logs live.</summary>
public class AnalyticsManager : Singleton<AnalyticsManager>, IDevGuiDrawer
{
    public const int ShownLines = 8;

    public AnalyticsAnchorSO? analyticsAnchor;
    [NonSaved] public TimeAnalyticsController? timeAnalyticsController;
    public bool noGA;

    static AnalyticsLayer Sdk => PlatformServices.Current.Analytics;

    protected override void OnEnable() => DevGui.Register(this);

    protected override void OnDisable() => DevGui.Unregister(this);

    protected override void Start()
    {
        Sdk.Initialize();
        Sdk.ProgressionEvent("start", "0");
        // Funnel events sent before this point vanish from the overlay but remain in the log file.
        analyticsAnchor?.ClearLog();
        // The desktop SDK is part of the platform services, so its object is never missing.
        noGA = false;
        // Subscribes only if the persistency manager already exists when Start runs; otherwise no
        // time report is triggered by a save.
        if (PersistencyManager.get is { } saving) saving.OnLostFocusAndSaved.AddListener(SendTimeAnalytics);
    }

    protected override void OnDestroy()
    {
        if (PersistencyManager.get is { } saving) saving.OnLostFocusAndSaved.RemoveListener(SendTimeAnalytics);
    }

    public void SendCustomEvent(string text)
    {
        // An event can arrive before this component's Start has run, so the SDK is initialized on
        // demand.
        if (!Sdk.IsInitialized) Sdk.Initialize();
        Sdk.DesignEvent(text);
    }

    public void SendCustomEvent(string text, float amount) => Sdk.DesignEvent(text, amount);

    /// <summary>Every mode's whole seconds since the last report, 0 included; then the counts restart.</summary>
    public void SendTimeAnalytics()
    {
        // Seconds are rounded down: 12.9 is sent as 12, and the reset below drops the remaining
        // 0.9. The reset must come last, as it replaces the counts read here.
        if (timeAnalyticsController?.GetTimeAnalytics() is { } times)
            foreach (var mode in Enum.GetValues<AnalyticsGameMode>())
                SendCustomTimeEvent(mode.ToString(), (int)Math.Floor(times.GetValueOrDefault(mode)));
        timeAnalyticsController?.SetupAndResetTimeAnalytics();
    }

    public void SendCustomTimeEvent(string id, int value)
    {
        // Adds to the log without trimming it; the next progression event does that.
        analyticsAnchor?.AddToProgressionLog(value, id);
        AnalyticsLog.Write(id, value);
        Sdk.DesignEvent(id, value);
    }

    public void OnDevGui()
    {
        if (noGA) DevGui.Label("The analytics SDK object is missing");
        if (analyticsAnchor == null) return;
        DevGui.Label("Analytics (" + AnalyticsLog.FileName + ")");
        foreach (var line in analyticsAnchor.funnelLog.TakeLast(ShownLines)) DevGui.Label("  " + line);
        foreach (var line in analyticsAnchor.progressionLog.TakeLast(ShownLines)) DevGui.Label("  " + line);
        // Shows 0 when the array has no slot for the current mode.
        DevGui.Label(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:0} s", analyticsAnchor.currentGameMode,
            analyticsAnchor.currentGameModeTime.ElementAtOrDefault((int)analyticsAnchor.currentGameMode)));
    }
}
