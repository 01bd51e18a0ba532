/*
 * Creates the analytics objects of the scenes and wires them to the shared anchor from the loading
 * settings. Most methods follow one order: make a child object, switch it off, add the components
 * and fill their fields, then switch it on. That keeps the components' start-up code from running
 * on empty fields. The level and round methods each use a local Emitter function that makes one
 * child per event kind, and a sender component on the host holds those emitters.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>The analytics pieces of the scenes: the run-long manager with its time counter, and each scene's mode.</summary>
public static class AnalyticsKit
{
    public static AnalyticsManager AddManager(GameObject persistentRoot)
    {
        var host = persistentRoot.Child("Analytics");
        // Off while it is wired: the time controller's Start hands its array to the anchor and the
        // manager's Start clears the anchor's funnel log, and both skip that step when the anchor
        // is null.
        host.SetActive(false);
        var anchor = LoadingSettingsSO.Current.Analytics();
        var time = host.AddComponent<TimeAnalyticsController>();
        time.analyticsAnchor = anchor;
        var manager = host.AddComponent<AnalyticsManager>();
        manager.analyticsAnchor = anchor;
        // The manager reads and resets the seconds through this reference; without it no time
        // events are sent.
        manager.timeAnalyticsController = time;
        host.SetActive(true);
        return manager;
    }

    /// <summary>The match's level events, first time or replay, with the star count of a first win.</summary>
    public static SendGlobalLevelAnalytics AddLevelEmitters(GameObject parent, PhaseManager phases, ResultsManager results, GlobalLevelManager levels)
    {
        var host = parent.Child("LevelAnalytics");
        host.SetActive(false);
        var anchor = LoadingSettingsSO.Current.Analytics();
        // Makes a child named after the kind and sets the fields all level emitters share. The
        // child sits under the switched-off host, so it stays inactive until the host is switched
        // on.
        T Emitter<T>(AnalyticsProgressionClasss kind) where T : AnalyticsGlobalLevelEventEmitter, new()
        {
            var emitter = host.Child("Level " + kind).AddComponent<T>();
            emitter.analyticsAnchor = anchor;
            emitter.analyticsProgressionMode = AnalyticsProgressionMode.BATTLE;
            emitter.analyticisProgressionClass = kind;
            emitter.globalLevelManager = levels;
            return emitter;
        }
        // Each emitter's kind becomes the class part of its event, so a field paired with the
        // wrong kind would report, say, a win as a fail. The R_ kinds are the replay counterparts
        // of the first-time ones.
        var send = host.AddComponent<SendGlobalLevelAnalytics>();
        send._phaseManager = phases;
        send._resultsManager = results;
        send._globalLevelManager = levels;
        send._startEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.START);
        send._winEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.WIN);
        send._failEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.FAIL);
        send._completeEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.COMPLETE);
        // The one emitter here of a type of its own, as it also has the stars to report.
        send._rStarEmitter = Emitter<AnalyticsGlobalLevelStarEventEmitter>(AnalyticsProgressionClasss.STARS_COLLECTED);
        send._rStartEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_START);
        send._rWinEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_WIN);
        send._rFailEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_FAIL);
        send._rCompleteEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_COMPLETE);
        host.SetActive(true);
        return send;
    }

    /// <summary>The player turn's events, each with the round and the level view.</summary>
    public static SendTarvikRoundAnalytics AddRoundEmitters(GameObject parent, PlayerPhaseGameplay player, RoundsManager rounds, GlobalLevelManager levels)
    {
        var host = parent.Child("RoundAnalytics");
        host.SetActive(false);
        var anchor = LoadingSettingsSO.Current.Analytics();
        // Like the level emitters, but with the rounds manager as well, since these events name
        // the round.
        T Emitter<T>(AnalyticsProgressionClasss kind) where T : AnalyticsTarvikRoundEmitter, new()
        {
            var emitter = host.Child("Round " + kind).AddComponent<T>();
            emitter.analyticsAnchor = anchor;
            emitter.analyticsProgressionMode = AnalyticsProgressionMode.BATTLE;
            emitter.analyticisProgressionClass = kind;
            emitter.globalLevelManager = levels;
            emitter._roundsManager = rounds;
            return emitter;
        }
        var send = host.AddComponent<SendTarvikRoundAnalytics>();
        send._playerPhaseGameplay = player;
        send._start = Emitter<AnalyticsTarvikRoundEmitter>(AnalyticsProgressionClasss.START);
        send._fail = Emitter<AnalyticsFailTarvikRoundEmitter>(AnalyticsProgressionClasss.FAIL);
        // The fail emitter takes its reason from the player phase. Without this reference its text
        // would still be sent but end in a bare underscore, after the level.
        send._fail.playerPhaseGameplay = player;
        send._win = Emitter<AnalyticsTarvikRoundEmitter>(AnalyticsProgressionClasss.WIN);
        send._retry = Emitter<AnalyticsTarvikRoundEmitter>(AnalyticsProgressionClasss.RETRY);
        host.SetActive(true);
        return send;
    }

    /// <summary>The sanctuary's time and its creatures' level and feed.</summary>
    public static void AddToSanctuary(GameObject root)
    {
        // The configurer gets its own child object, so the time counter books this scene under the
        // sanctuary as soon as it is enabled.
        AddModeConfigurer(root, AnalyticsGameMode.SANCTUARY_TIME);
        var emitter = root.Child("SanctuaryAnalytics").AddComponent<SendOnUpgradeAnalytics>();
        emitter._analyticsAnchor = LoadingSettingsSO.Current.Analytics();
        // Both searches look below root and include inactive objects, so the sanctuary must
        // already be built there when this is called; otherwise the fields stay null.
        emitter._onSanctuaryFeedIncrease = root.GetComponentInChildren<OnSanctuaryFeedIncreaseBar>(true);
        emitter._sanctuaryManager = root.GetComponentInChildren<SanctuaryManager>(true);
    }

    public static AnalyticsGameModeConfigurer AddModeConfigurer(GameObject parent, AnalyticsGameMode mode)
    {
        var host = parent.Child("AnalyticsMode");
        // The order matters here: the configurer sets the anchor's mode in OnEnable and does
        // nothing when the anchor is null. Added to an active object, it would run before its
        // fields are filled, and the scene's time would go on counting for the mode set before.
        host.SetActive(false);
        var configurer = host.AddComponent<AnalyticsGameModeConfigurer>();
        configurer.funnelGameMode = mode;
        configurer.analyticsAnchor = LoadingSettingsSO.Current.Analytics();
        host.SetActive(true);
        return configurer;
    }
}
