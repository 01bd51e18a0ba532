namespace Game.Economy;

/// <summary>The experience each player level needs to reach the next; the player-level table answers.</summary>
public interface ILevelExperienceTable
{
    /// <summary>0 when the table has no row for the level.</summary>
    float GetExperienceForNextLevel(float level);
}
