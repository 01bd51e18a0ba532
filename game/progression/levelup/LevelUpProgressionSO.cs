using Engine.Assets;
using Game.Economy;

namespace Game.Progression;

/// <summary>
/// The player-level table: the experience each level needs, and what reaching a level brings. Levels are compared
/// truncated to whole numbers.
/// </summary>
public class LevelUpProgressionSO : DataAsset, ILevelExperienceTable
{
    /// <summary>While set, nothing levels up and every lookup answers with the first row whatever the level.</summary>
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

    /// <summary>A row below 1 would pass again after every wallet change; it never levels up.</summary>
    public bool ShouldLevelUp(float experience, float level) =>
        GetCurrentLevelProgressionUnit(level) is { } row && row.experienceForNextLevel >= 1 && experience >= row.experienceForNextLevel;

    public float GetExtraRemainingExperience(float experience, float level) =>
        GetCurrentLevelProgressionUnit(level) is { } row ? experience - row.experienceForNextLevel : 0;

    public List<Specification> GetCurrentRewards(float level) => GetCurrentLevelProgressionUnit(level)?.rewards ?? new List<Specification>();

    public List<LevelUpUnlockableSO> GetCurrentUnlockables(float level) =>
        GetCurrentLevelProgressionUnit(level)?.levelUpUnlockable ?? new List<LevelUpUnlockableSO>();
}

/// <summary>One row of the level table.</summary>
public class LevelUpProgressionUnit
{
    public int requiredLevel = 1;
    [Range(1)] public int experienceForNextLevel = 100;
    public List<LevelUpUnlockableSO> levelUpUnlockable = new();
    public List<Specification> rewards = new();
}
