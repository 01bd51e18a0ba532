using Engine.Assets;
using Game.Economy;

namespace Game.Progression;

/// <summary>
/// The player-level table: the experience each level needs.
/// </summary>
public class LevelUpProgressionSO : DataAsset, ILevelExperienceTable
{
    /// <summary>While set, every lookup answers with the first row whatever the level.</summary>
    public bool debugLevelProgresion = true;
    public List<LevelUpProgressionUnit> levelUpProgression = new();

    public LevelUpProgressionUnit? GetCurrentLevelProgressionUnit(float level)
    {
        if (levelUpProgression == null || levelUpProgression.Count == 0) return null;
        if (debugLevelProgresion) return levelUpProgression[0];
        int whole = WholeAmounts.Truncate(level);
        return levelUpProgression.Find(u => u != null && u.requiredLevel == whole);
    }

    /// <summary>0 when no row matches.</summary>
    public float GetExperienceForNextLevel(float level) => GetCurrentLevelProgressionUnit(level)?.experienceForNextLevel ?? 0;
}

/// <summary>One row of the level table.</summary>
public class LevelUpProgressionUnit
{
    public int requiredLevel = 1;
    public int experienceForNextLevel = 100;
}
