using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>A reminder: its texts and how long after it is scheduled it fires.</summary>
public class PushNotificationSO : DataAsset
{
    [Required, NotEmpty]
    public string notificationTitle = "";
    [Required, NotEmpty]
    public string notificationContent = "";
    public NotificationTimeInterval scheduleIntervalType;
    [Range(0)]
    public float scheduleInterval;

    public string NotificationTitle => notificationTitle;
    public string NotificationContent => notificationContent;

    /// <summary>
    /// Now (local) plus the interval in its unit, fractions included; an unknown unit gives now. Always
    /// computed at the moment it is read, so setting it keeps nothing.
    /// </summary>
    public DateTime TimeInterval
    {
        get => TryGetFireTime(out var fireTime) ? fireTime : DateTime.MaxValue;
        set { }
    }

    /// <summary>False (with an error) when the interval gives no date: not a number, or past the calendar's end.</summary>
    public bool TryGetFireTime(out DateTime fireTime)
    {
        var now = Clock.Now;
        fireTime = now;
        if (!Enum.IsDefined(scheduleIntervalType)) return true;
        if (!float.IsFinite(scheduleInterval))
        {
            LogNoDate();
            return false;
        }
        try
        {
            fireTime = scheduleIntervalType switch
            {
                NotificationTimeInterval.SECONDS => now.AddSeconds(scheduleInterval),
                NotificationTimeInterval.MINUTES => now.AddMinutes(scheduleInterval),
                NotificationTimeInterval.HOURS => now.AddHours(scheduleInterval),
                _ => now.AddDays(scheduleInterval),
            };
            return true;
        }
        catch (ArgumentException)
        {
            LogNoDate();
            return false;
        }
    }

    void LogNoDate() =>
        Debug.LogError($"The notification \"{id}\" has an interval of {scheduleInterval.ToString(System.Globalization.CultureInfo.InvariantCulture)} " +
            $"{scheduleIntervalType} that gives no date; it is not scheduled");
}
