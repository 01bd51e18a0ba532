/*
 * Turns a creature's stats into one line of at most max entries, each a short label and a value
 * with one decimal.
 */
using System.Globalization;

namespace Game.Characters;

/// <summary>A creature's stats as one short line: the kind's varied stats first, by their short names.</summary>
public static class CreatureStatsText
{
    public static string Of(CharacterInstance creature, int max)
    {
        var varied = creature.model?.statsToMultiplyOnCreate ?? new List<PropertySO>();
        // Stats outside the varied list share the key int.MaxValue and, as the sort is stable,
        // keep their own order: varied A, B with stats C, B, A gives A, B, C.
        var ordered = creature.GetStats()
            .Where(s => s?.propertyModel != null)
            .OrderBy(s => varied.IndexOf(s.propertyModel!) is var i && i >= 0 ? i : int.MaxValue)
            .Take(max)
            .Select(s => $"{Label(s.propertyModel!)} {s.propertyValue.ToString("0.0", CultureInfo.InvariantCulture)}");
        var line = string.Join("   ", ordered);
        return line.Length > 0 ? line : "no stats";
    }

    static string Label(PropertySO p) =>
        !string.IsNullOrEmpty(p.propertySubname) ? p.propertySubname! : !string.IsNullOrEmpty(p.propertyName) ? p.propertyName! : p.Name;
}
