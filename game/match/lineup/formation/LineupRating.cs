using Game.Characters;

namespace Game.Match;

/// <summary>The team rating of a line-up: the three converted stats summed over it, ÷ 3 × 0.125 (their mean over a team of 8).</summary>
public static class LineupRating
{
    public const int TeamSize = 8;

    public static int StatSum(CharacterStatsManagerSO? stats, CharacterInstance creature) =>
        stats == null ? 0 : stats.GetConvertedSpeed(creature) + stats.GetConvertedDexterity(creature) + stats.GetConvertedStrength(creature);

    public static float Of(CharacterStatsManagerSO? stats, IEnumerable<CharacterInstance> lineUp)
    {
        float sum = 0f;
        foreach (var creature in lineUp)
            if (creature != null) sum += StatSum(stats, creature);
        return sum / 3f * 0.125f;
    }

    public static string Text(float rating) => ((int)MathF.Floor(rating)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
