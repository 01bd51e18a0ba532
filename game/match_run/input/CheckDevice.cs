using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarvik;

/// <summary>Whether the device can play haptic pulses: only phones of the mobile system below API level 24 cannot.</summary>
public static class CheckDevice
{
    public static bool alreadyChecked;
    public static bool checkIsNewDevice;

    /// <summary>Worked out on the first call from the operating system's description, then kept.</summary>
    public static bool isNewDevice()
    {
        if (alreadyChecked) return checkIsNewDevice;
        checkIsNewDevice = IsNewDevice(RuntimeInformation.OSDescription);
        alreadyChecked = true;
        return checkIsNewDevice;
    }

    /// <summary>
    /// False only for a description whose first word is "Android" and whose two characters after the first "-"
    /// read as a number below 24; a description without that number counts as new.
    /// </summary>
    public static bool IsNewDevice(string? description)
    {
        if (string.IsNullOrEmpty(description)) return true;
        var firstWord = description.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (firstWord != "Android") return true;
        int dash = description.IndexOf('-');
        if (dash < 0 || dash + 3 > description.Length) return true;
        return !int.TryParse(description.AsSpan(dash + 1, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int apiLevel) || apiLevel >= 24;
    }
}
