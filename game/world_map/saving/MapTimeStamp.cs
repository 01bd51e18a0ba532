using System.Globalization;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>
/// The map's save stamps: written in UTC in the round-trip form, so a change of locale, daylight saving or time
/// zone reads them back right. Stamps of older saves, in the machine's locale, are still read.
/// </summary>
public static class MapTimeStamp
{
    public static string Now() => Write(Clock.Now);

    public static string Write(DateTime time) => time.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture);

    public static bool TryRead(string? stamp, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrWhiteSpace(stamp)) return false;
        if (DateTime.TryParseExact(stamp, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
        {
            utc = exact.ToUniversalTime();
            return true;
        }
        if (DateTime.TryParse(stamp, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var legacy))
        {
            utc = legacy.ToUniversalTime();
            return true;
        }
        return false;
    }

    /// <summary>Seconds from the stamp to now; 0 for a stamp that cannot be read or lies ahead (a clock set back).</summary>
    public static float ElapsedSeconds(string? stamp)
    {
        if (!TryRead(stamp, out var then))
        {
            if (!string.IsNullOrEmpty(stamp)) Debug.LogWarning($"The map's time stamp \"{stamp}\" cannot be read: no time has passed");
            return 0f;
        }
        double seconds = (Clock.UtcNow - then).TotalSeconds;
        return seconds > 0 && double.IsFinite(seconds) ? (float)Math.Min(seconds, float.MaxValue) : 0f;
    }
}
