namespace Game.Progression;

/// <summary>Holds how many creatures stand at or above its level.</summary>
public class CounterLevelPlayerStatistic : IPlayerStatisticsImplementation
{
    public int level;
}
