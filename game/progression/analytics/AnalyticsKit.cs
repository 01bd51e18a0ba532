using Engine.Core;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>The analytics pieces of the scenes: the run-long manager with its time counter, and each scene's mode.</summary>
public static class AnalyticsKit
{
    public static AnalyticsManager AddManager(GameObject persistentRoot)
    {
        var host = persistentRoot.Child("Analytics");
        host.SetActive(false);
        var anchor = LoadingSettingsSO.Current.Analytics();
        var time = host.AddComponent<TimeAnalyticsController>();
        time.analyticsAnchor = anchor;
        var manager = host.AddComponent<AnalyticsManager>();
        manager.analyticsAnchor = anchor;
        manager.timeAnalyticsController = time;
        host.SetActive(true);
        return manager;
    }

    /// <summary>The match's level events, first time or replay, with the star count of a first win.</summary>
    public static SendGlobalLevelAnalytics AddLevelEmitters(GameObject parent, PhaseManager phases, ResultsManager results)
    {
        var host = parent.Child("LevelAnalytics");
        host.SetActive(false);
        var anchor = LoadingSettingsSO.Current.Analytics();
        var levels = parent.GetComponentInChildren<GlobalLevelManager>(true) ?? GlobalLevelManager.get;
        T Emitter<T>(AnalyticsProgressionClasss kind) where T : AnalyticsGlobalLevelEventEmitter, new()
        {
            var emitter = host.Child("Level " + kind).AddComponent<T>();
            emitter.analyticsAnchor = anchor;
            emitter.analyticsProgressionMode = AnalyticsProgressionMode.BATTLE;
            emitter.analyticisProgressionClass = kind;
            emitter.globalLevelManager = levels;
            return emitter;
        }
        var send = host.AddComponent<SendGlobalLevelAnalytics>();
        send._phaseManager = phases;
        send._resultsManager = results;
        send._globalLevelManager = levels;
        send._startEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.START);
        send._winEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.WIN);
        send._failEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.FAIL);
        send._completeEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.COMPLETE);
        send._rStarEmitter = Emitter<AnalyticsGlobalLevelStarEventEmitter>(AnalyticsProgressionClasss.STARS_COLLECTED);
        send._rStartEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_START);
        send._rWinEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_WIN);
        send._rFailEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_FAIL);
        send._rCompleteEmitter = Emitter<AnalyticsGlobalLevelEventEmitter>(AnalyticsProgressionClasss.R_COMPLETE);
        host.SetActive(true);
        return send;
    }

    public static AnalyticsGameModeConfigurer AddModeConfigurer(GameObject parent, AnalyticsGameMode mode)
    {
        var host = parent.Child("AnalyticsMode");
        host.SetActive(false);
        var configurer = host.AddComponent<AnalyticsGameModeConfigurer>();
        configurer.funnelGameMode = mode;
        configurer.analyticsAnchor = LoadingSettingsSO.Current.Analytics();
        host.SetActive(true);
        return configurer;
    }
}
