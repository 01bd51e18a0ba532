using Game.Characters;

namespace Game.Progression;

/// <summary>Counts the purchases of one egg kind.</summary>
public class CharacterContainerShoppedCounter : IPlayerStatisticsImplementation
{
    public CharacterContainerSO? characterModelToCount;
}
