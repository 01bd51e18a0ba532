using Engine.Core;
using Game.Foundation;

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
