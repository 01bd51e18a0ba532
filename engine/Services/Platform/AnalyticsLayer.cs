/*
 * Turns analytics calls into named records for PlatformServices, which keeps them in memory and
 * appends them to its log, and refuses events whose required text is missing.
 */
using Engine.Core;

namespace Engine.Services;

/// <summary>The analytics SDK: design events with an optional value, and progression events with up to three parts.</summary>
public sealed class AnalyticsLayer
{
    public const string LayerName = "analytics";

    readonly PlatformServices _services;

    internal AnalyticsLayer(PlatformServices services) => _services = services;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A repeated call is recorded again and leaves the flag true.
    /// </summary>
    public void Initialize()
    {
        _services.Record(LayerName, nameof(Initialize));
        IsInitialized = true;
    }

    public void DesignEvent(string eventName, float? value = null)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Debug.LogWarning("A design event needs a name; it was not sent");
            return;
        }
        // A missing value is still passed on, so the log line carries "value":null instead of
        // leaving the key out.
        _services.Record(LayerName, nameof(DesignEvent), new ServiceArgument("eventName", eventName), new ServiceArgument("value", value));
    }

    public void ProgressionEvent(string status, string p1, string? p2 = null, string? p3 = null)
    {
        // Null and empty are refused with a warning, not an exception, so the caller carries on.
        if (string.IsNullOrEmpty(status) || string.IsNullOrEmpty(p1))
        {
            Debug.LogWarning($"A progression event needs a status and a first part (got \"{status}\", \"{p1}\"); it was not sent");
            return;
        }
        // Unused parts are logged as null, which gives each progression line the same four keys.
        _services.Record(LayerName, nameof(ProgressionEvent), new ServiceArgument("status", status), new ServiceArgument("p1", p1),
            new ServiceArgument("p2", p2), new ServiceArgument("p3", p3));
    }
}
