/*
 * Turns game events into colon-separated texts and sends them on. Funnel events pass through
 * SendFunnelText into funnelLog; progression events go into progressionLog, which is trimmed after
 * each one. Deliver and DeliverWithValue then write the local log file before the event goes to
 * the scene's manager or the SDK. The asset also holds the current game mode and the array of
 * seconds per mode, which the time controller fills and the developer overlay reads.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Services;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// Where game code sends its analytics: builds each event's text, keeps the funnel and progression logs, and
/// hands the event on (value-less events through the scene's analytics manager, the others to the SDK).
/// </summary>
public class AnalyticsAnchorSO : DataAsset, IStartUpAnalytics, ISettingsAnalytics
{
    public const int TrimAt = 50;
    public const int TrimCount = 30;

    public AnalyticsGameMode currentGameMode;
    /// <summary>
    /// Indexed by the number of the mode, so it needs one slot for each enum value.
    /// </summary>
    [NonSaved] public float[] currentGameModeTime = new float[Enum.GetValues<AnalyticsGameMode>().Length];
    [NonSaved] public List<string> funnelLog = new();
    [NonSaved] public List<string> progressionLog = new();

    /// <summary>
    /// The number is padded to three digits and the modifier follows it directly: CITY, 1, LOADING
    /// with an empty modifier gives "FUNNEL:CITY:001_LOADING", and with "b" it gives
    /// "FUNNEL:CITY:001b_LOADING".
    /// </summary>
    public static string GetFunnelProcessedString(AnalyticsFunnelType type, int number, AnalyticsFunnelInstant instant, string? modifier) =>
        string.Format(CultureInfo.InvariantCulture, "FUNNEL:{0}:{1}_{2}", type, number.ToString("000", CultureInfo.InvariantCulture) + modifier, instant);

    /// <summary>
    /// A null id leaves the last part empty but keeps its colon, as in "BATTLE:WIN:".
    /// </summary>
    public static string GetProgressionProcessedString(AnalyticsProgressionMode mode, AnalyticsProgressionClasss @class, string? id) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", mode, @class, id);

    public static string GetProgressionProcessedInt(AnalyticsProgressionMode mode, AnalyticsProgressionClasss @class) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}", mode, @class);

    /// <summary>
    /// For example, 3 and 12 give "Level_3_R12".
    /// </summary>
    public static string GetFormattedLevel(int currentLevel, int realLevel) =>
        string.Format(CultureInfo.InvariantCulture, "Level_{0}_R{1}", currentLevel, realLevel);

    public void SendFunnelEvent(AnalyticsFunnelType type, int number, AnalyticsFunnelInstant instant, string? modifier) =>
        SendFunnelText(GetFunnelProcessedString(type, number, instant, modifier));

    public void SendLoadingFunnelEvent() => SendFunnelEvent(AnalyticsFunnelType.CITY, 1, AnalyticsFunnelInstant.LOADING, "");

    public void AllDataDeleted() => SendFunnelText("INTERRUPTED_FUNNEL");

    public void SendDiscordOpenedEvent() => SendFunnelText("DISCORD_OPENED");

    public void SendProgressionEvent(AnalyticsProgressionMode mode, AnalyticsProgressionClasss @class, string? id)
    {
        var text = GetProgressionProcessedString(mode, @class, id);
        AddToProgressionLog(text);
        Deliver(text);
        TryClearCache();
    }

    /// <summary>
    /// The argument order picks the overload and with it the text: here the id stands before the
    /// class, as in "BATTLE:id:START", while the overload above puts it last.
    /// </summary>
    public void SendProgressionEvent(AnalyticsProgressionMode mode, string? id, AnalyticsProgressionClasss @class)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", mode, id, @class);
        AddToProgressionLog(text);
        Deliver(text);
        TryClearCache();
    }

    public void SendProgressionEvent(AnalyticsProgressionMode mode, string? id, AnalyticsProgressionClasss @class, string? extra)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}:{3}", mode, id, @class, extra);
        AddToProgressionLog(text);
        Deliver(text);
        TryClearCache();
    }

    /// <summary>
    /// The amount is not part of the event's text. It travels as a separate value and is added only
    /// to the log lines, after a space.
    /// </summary>
    public void SendProgressionEvent(AnalyticsProgressionMode mode, AnalyticsProgressionClasss @class, string? id, int amount)
    {
        var text = GetProgressionProcessedString(mode, @class, id);
        AddToProgressionLog(amount, text);
        DeliverWithValue(text, amount);
        TryClearCache();
    }

    public void SendProgressionEvent(AnalyticsProgressionMode mode, AnalyticsProgressionClasss @class, int amount)
    {
        var text = GetProgressionProcessedInt(mode, @class);
        AddToProgressionLog(amount, text);
        DeliverWithValue(text, amount);
        TryClearCache();
    }

    /// <summary>
    /// Empties the funnel log only; the progression log is shortened by TryClearCache.
    /// </summary>
    public void ClearLog() => funnelLog.Clear();

    /// <summary>Keeps the progression log short: at 50 entries the oldest 30 go.</summary>
    public void TryClearCache()
    {
        // Runs after the new entry is added, so 50 entries become 20. Entries added straight
        // through AddToProgressionLog, such as the time reports, do not trim: 49 entries plus 4 of
        // those make 53, and the next progression event makes 54 and leaves 24.
        if (progressionLog.Count >= TrimAt) progressionLog.RemoveRange(0, TrimCount);
    }

    public void AddToProgressionLog(string text) => progressionLog.Add(text);

    public void AddToProgressionLog(int amount, string text) => progressionLog.Add(text + " " + amount.ToString(CultureInfo.InvariantCulture));

    public AnalyticsGameMode GetCurrentGameMode() => currentGameMode;

    public void SetCurrentGameMode(AnalyticsGameMode mode) => currentGameMode = mode;

    /// <summary>
    /// Keeps the caller's array itself, not a copy, so the seconds the time controller writes each
    /// frame show up here without another call.
    /// </summary>
    public void SetCurrentGameModeTime(float[] times) => currentGameModeTime = times;

    void SendFunnelText(string text)
    {
        funnelLog.Add(text);
        Deliver(text);
    }

    // Without an analytics manager in the scene a value-less event is kept in the logs and not sent.
    static void Deliver(string text)
    {
        AnalyticsLog.Write(text);
        Debug.Log("[analytics] " + text);
        if (AnalyticsManager.get is { } manager) manager.SendCustomEvent(text);
        else Debug.Log("[analytics] not sent, the scene has no analytics manager");
    }

    static void DeliverWithValue(string text, int amount)
    {
        AnalyticsLog.Write(text, amount);
        Debug.Log("[analytics] " + text + " " + amount.ToString(CultureInfo.InvariantCulture));
        // Goes straight to the SDK, so events with a value need no analytics manager in the scene.
        PlatformServices.Current.Analytics.DesignEvent(text, amount);
    }
}
