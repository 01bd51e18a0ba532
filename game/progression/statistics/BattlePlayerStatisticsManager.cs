/*
 * Turns match events into four counters: fights count from creation on, results only once
 * Initialize has subscribed. A loss resets the running streak; a win raises wins and streak, then
 * lifts the record if passed.
 */
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>Counts matches started, matches won and the winning streaks.</summary>
public class BattlePlayerStatisticsManager : IPlayerStatisticsManager
{
    public SimplePlayerStatisticCounter? battleFightCounter;
    public SimplePlayerStatisticCounter? battleWinCounter;
    public SimplePlayerStatisticCounter? battleWinStreak;
    public SimplePlayerStatisticCounter? maxBattleWinStreak;
    public PhaseManager? _phaseManager;
    public ResultsManager? _resultsManager;
    public Engine.Assets.DataAsset? playerTeam;

    bool _initialized;

    // Created: only the fights are counted; the results wait for the statistics manager's start.
    protected override void Awake() => _phaseManager?.OnStartPhaseSequence.AddListener(CountFight);

    void CountFight() => battleFightCounter?.CountEvent(1);

    public override void Initialize()
    {
        // A second subscription would count each result twice.
        if (_initialized) return;
        _initialized = true;
        _resultsManager?.OnShowResults.AddListener(CountResult);
    }

    void CountResult()
    {
        if (_resultsManager == null) return;
        if (!_resultsManager.IsWinResults())
        {
            battleWinStreak?.SetPlayerStat(0);
            return;
        }
        battleWinCounter?.CountEvent(1);
        battleWinStreak?.CountEvent(1);
        // Read back after the count, so this win is included: with record 3 and a streak going
        // from 3 to 4, the record becomes 4.
        int streak = battleWinStreak?.GetPlayerStat() ?? 0;
        if (maxBattleWinStreak != null && maxBattleWinStreak.GetPlayerStat() < streak) maxBattleWinStreak.SetPlayerStat(streak);
    }
}
