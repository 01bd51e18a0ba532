/*
 * On each level-up the feed bar reports, adds one to the upgrade counter, then recounts how many
 * current creatures reach each counted level. Initialize subscribes once, and only when the bar is
 * set.
 */
using Game.Characters;

namespace Game.Progression;

/// <summary>Counts the sanctuary's level-ups, and how many creatures stand at or above each counted level.</summary>
public class SanctuaryPlayerStatisticsManager : IPlayerStatisticsManager
{
    public SimplePlayerStatisticCounter? levelUpgradesCounter;
    public List<CounterLevelPlayerStatistic> counterToLevel = new();
    public int characterUpgradedAboveLevel;
    public CharacterInstancesListSO? currentCharacters;
    public PropertySO? levelProperty;
    public OnSanctuaryFeedIncreaseBar? sanctuaryFeedIncreaseBar;

    bool _initialized;

    public override void Initialize()
    {
        if (_initialized || sanctuaryFeedIncreaseBar == null) return;
        _initialized = true;
        sanctuaryFeedIncreaseBar.onCharacterIncreasedLevel.AddListener(OnCharacterLevelled);
    }

    public void OnCharacterLevelled()
    {
        levelUpgradesCounter?.CountEvent(1);
        // Zeroed because each creature is counted again below; otherwise the totals would grow
        // with each level-up.
        foreach (var counter in counterToLevel) counter?.SetPlayerStat(0);
        foreach (var creature in currentCharacters?.GetInstances() ?? new List<CharacterInstance>())
        {
            if (creature == null) continue;
            int level = (int)creature.GetProperty(levelProperty);
            // Levels are cumulative: a creature at 5 counts for 3 and 5, not for 10.
            foreach (var counter in counterToLevel)
                if (counter != null && counter.level <= level) counter.CountEvent(1);
        }
    }
}
