using System.Globalization;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Application versions as dotted whole numbers, compared after ".0" is appended to each: parts in order, and
/// with equal shared parts the text with fewer parts is the older (so "13" is older than "13.0").
/// </summary>
public static class VersionComparison
{
    /// <summary>Whether a text is a version that can be compared: one to three dotted whole numbers.</summary>
    public static bool IsReadable(string? version)
    {
        if (string.IsNullOrWhiteSpace(version)) return false;
        var parts = version.Trim().Split('.');
        return parts.Length <= 3 && parts.All(p => p.Length > 0 && p.All(char.IsAsciiDigit));
    }

    /// <summary>True when a is older than or equal to b.</summary>
    public static bool IsOlderOrEqual(string? a, string? b) => Compare(a, b) <= 0;

    public static bool IsStrictlyOlder(string? a, string? b) => Compare(a, b) < 0;

    public static int Compare(string? a, string? b)
    {
        var pa = Parts(a);
        var pb = Parts(b);
        for (int i = 0; i < Math.Min(pa.Length, pb.Length); i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return pa.Length.CompareTo(pb.Length);
    }

    static long[] Parts(string? version)
    {
        var text = (version ?? "").Trim() + ".0";
        var parts = text.Split('.');
        var result = new long[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (long.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var n)) result[i] = n;
            else Debug.LogWarning($"Version \"{version}\" is not a dotted number; its part \"{parts[i]}\" counts as 0");
        }
        return result;
    }
}
