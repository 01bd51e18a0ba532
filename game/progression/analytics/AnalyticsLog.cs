/*
 * Appends each event to a text file as a UTC time, the event's text and, when given, its value. A
 * failed write loses that line but does not stop the game.
 */
using System.Globalization;
using Engine.Core;

namespace Game.Progression;

/// <summary>The local analytics log, analytics.log in the data folder: one line per event sent, nothing leaves the machine.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.log";
    static bool failing;

    public static string PathOf() => Path.Combine(Application.PersistentDataPath, FileName);

    public static void Write(string text, int? value = null)
    {
        // A null value adds nothing, while 0 is still written as " 0".
        var line = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture) + " " + text
            + (value is { } v ? " " + v.ToString(CultureInfo.InvariantCulture) : "");
        try
        {
            File.AppendAllText(PathOf(), line + "\n");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Warns once per run of failures; the next successful write clears the flag, so a
            // later failure warns again.
            if (!failing) Debug.LogWarning($"The analytics log {PathOf()} could not be written: {e.Message}");
            failing = true;
        }
    }
}
