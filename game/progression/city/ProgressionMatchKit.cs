/*
 * Adds the progression parts of a match to its managers object, using the phase, results, player,
 * round and level managers passed in. AddTo builds the level-up first, then the statistics under a
 * host that is off while being wired, then the analytics emitters and the tutorial arrow. The
 * statistics go to the store the city uses, found by the same id, so both scenes add to one
 * record. The level-up manager is returned to the caller.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>Progression in a match: the level-up its rewards may bring, and the statistics of matches and what the wallet gains.</summary>
public static class ProgressionMatchKit
{
    public static LevelUpManager AddTo(GameObject managers, PhaseManager phases, ResultsManager results, PlayerPhaseGameplay player, RoundsManager rounds, GlobalLevelManager levels)
    {
        var levelUp = LevelUpKit.AddTo(managers);
        var host = managers.Child("MatchStatistics");
        // Keeps the statistics from starting before their counters and managers are assigned.
        host.SetActive(false);
        var store = Assets.TryGet<PlayerStatisticsSO>(ProgressionCityKit.Statistics, out var s) ? s : null;
        host.AddComponent<PlayerStatisticsManager>();
        var battle = host.Child("Matches").AddComponent<BattlePlayerStatisticsManager>();
        battle._phaseManager = phases;
        battle._resultsManager = results;
        // Played, won, streak and best streak are four separate counters; the driver receives them
        // with the phase and results managers, whose events it needs to move them.
        battle.battleFightCounter = Counter(battle.GameObject, "stat_matches_played", store);
        battle.battleWinCounter = Counter(battle.GameObject, "stat_matches_won", store);
        battle.battleWinStreak = Counter(battle.GameObject, "stat_win_streak", store);
        battle.maxBattleWinStreak = Counter(battle.GameObject, "stat_best_win_streak", store);
        // Shares the city's code for coins and experience, so a match's gains land in the same two
        // statistics.
        CityStatistics.AddResources(host, store);
        host.SetActive(true);
        AnalyticsKit.AddModeConfigurer(managers, AnalyticsGameMode.BATTLE_TIME);
        AnalyticsKit.AddLevelEmitters(managers, phases, results, levels);
        AnalyticsKit.AddRoundEmitters(managers, player, rounds, levels);
        AddPlayPointer(managers, player);
        return levelUp;
    }

    /// <summary>The tutorial's arrow on the play panel's run button in a new player's first matches.</summary>
    static void AddPlayPointer(GameObject managers, PlayerPhaseGameplay player)
    {
        var view = TutorialView.Build(managers, null);
        var host = managers.Child("PlayPointer");
        host.SetActive(false);
        var arrow = host.AddComponent<TutorialArrowFunnelActor>();
        arrow.tutorialArrowManager = view.Arrows;
        // One provider goes both into the arrow's configuration and to the selector below. They
        // must share this instance, or the arrow would not see a target set through the selector.
        var target = host.AddComponent<SimpleFunnelSceneObjectProvider>();
        // The arrow type is the view's one for the Above side; another side means another key
        // here.
        arrow.arrowConfiguration = new TutorialArrowFunnelUnit { targetObject = target, arrowType = view.ArrowsBySide[TutorialView.Side.Above] };
        var pointer = host.AddComponent<FunnelPlayObjectSelector>();
        pointer.playerPhaseGameplay = player;
        pointer.tutorialArrowFunnelActor = arrow;
        pointer.simpleFunnelSceneObjectProvider = target;
        // Without the profiles asset the selector gets null here, and the arrow is still built.
        pointer.playerProfile = Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var profiles) ? profiles : null;
        host.SetActive(true);
    }

    /// <summary>
    /// Like the counter helper in CityStatistics, but fixed to the simple counter type; the id
    /// names both the child object and the PlayerStatSO, and an unknown id leaves influencedStat
    /// null.
    /// </summary>
    static SimplePlayerStatisticCounter Counter(GameObject parent, string stat, PlayerStatisticsSO? store)
    {
        var counter = parent.Child(stat).AddComponent<SimplePlayerStatisticCounter>();
        counter.influencedStat = Assets.TryGet<PlayerStatSO>(stat, out var found) ? found : null;
        counter.playerStatistic = store;
        return counter;
    }
}
